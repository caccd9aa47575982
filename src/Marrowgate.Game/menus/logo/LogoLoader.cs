using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Hosting;
using Marrowgate.Engine.Ui;

namespace Marrowgate.Game.menus.logo;

/// <summary>
/// The logos before the menus, one after another, each fading in and out on its own colour; a tap hurries one on.
/// The last one stays, and the menus load once it is fully shown.
/// </summary>
public partial class LogoLoader : Behaviour
{
    public const string MENU_SCENE = "Interface";
    /// <summary>The camera's half height on a 4:3 screen, where the last logo fills the view.</summary>
    public const float FULL_SIZE = 3.84f;
    /// <summary>The widest screen on which a logo that fills the width still shows all but its sky.</summary>
    public const float WIDEST = 16f / 9f;

    public Sprite?[] logos = [];
    public Color[] colors = [];
    public Camera? ortoCamera;
    /// <summary>The loading sign, shown once the menus start loading.</summary>
    public Entity? chamoline;
    public bool fadeInFirst;
    public bool lastStop = true;
    public float displayTime = 2f;
    public float fadeTime = 1f;
    public float minFadeTime = 0.5f;

    internal float _time;
    internal int _curTexture;
    internal SpriteRenderer? _renderer;
    internal bool _clickFlag;
    bool _loading;

    /// <summary>The shown logo's opacity.</summary>
    public float alpha => _renderer?.Color.A ?? 0f;
    public int current => _curTexture;
    public bool loading => _loading;

    bool Last => _curTexture >= logos.Length - 1;

    protected override void OnCreate()
    {
        CheckDeviceOrientation();
        _renderer = Get<SpriteRenderer>();
        _curTexture = 0;
        if (_renderer is not null && logos.Length > 0) _renderer.Sprite = logos[0];
        float fit = Fit();
        Entity.LocalScale = new Vector3(fit, fit, 1f);
        _time = fadeInFirst ? 2f * fadeTime + displayTime : fadeTime + displayTime;
        SetAlpha(fadeInFirst ? 0f : 1f);
        if (ortoCamera is null) return;
        if (colors.Length > 0) ortoCamera.Background = colors[0];
        var screen = Runtime.Host.Screen;
        float w = screen.Width, h = screen.Height;
        float max = MathF.Max(w, h), min = MathF.Min(w, h);
        ortoCamera.OrthographicSize *= 1024f / max * min / 768f;
        if (chamoline is null) return;
        float size = ortoCamera.OrthographicSize;
        float d = max / min > 1.35f ? 3.2f : 3.84f;
        chamoline.LocalPosition = new Vector3(0f, -2.3f * size / d, 0f);
        chamoline.LocalScale *= size / d;
    }

    public static void CheckDeviceOrientation()
    {
        var held = ScreenOrientation.Device;
        if (held is not (DeviceOrientation.LandscapeLeft or DeviceOrientation.LandscapeRight))
            ScreenOrientation.Current = DeviceOrientation.LandscapeLeft;
    }

    protected override void Step()
    {
        if (_loading) return;
        if (_clickFlag) Click();
        if (Runtime.Input.MouseButtonDown(0)) _clickFlag = true;
        Advance();
        var held = ScreenOrientation.Device;
        if (held is DeviceOrientation.LandscapeLeft or DeviceOrientation.LandscapeRight && ScreenOrientation.Current != held)
            ScreenOrientation.Current = held;
    }

    void Advance()
    {
        float f = fadeTime, d = displayTime;
        _time -= Runtime.Time.Delta;
        float t = _time;
        if (t > f + d) SetAlpha((2f * f + d - t) / f);
        else if (t > f)
        {
            SetAlpha(1f);
            if (Last && lastStop) Load();
        }
        else if (t > 0f) SetAlpha(t / f);
        else if (Last) Load();
        else NextLogo();
    }

    void NextLogo()
    {
        _curTexture++;
        if (_renderer is not null) _renderer.Sprite = logos[_curTexture];
        // Every logo after the first fades in.
        _time = 2f * fadeTime + displayTime;
        SetAlpha(0f);
        if (ortoCamera is not null && _curTexture < colors.Length) ortoCamera.Background = colors[_curTexture];
        if (!Last || _renderer is null) return;
        // The last logo is a whole 4:3 screen kept in the lower three quarters of its picture. On a wider screen the
        // camera sees less height, so the picture lifts until its foot meets the screen's and only sky is lost.
        _renderer.Material.TextureScale = new Vector2(1f, 0.75f);
        float size = ortoCamera?.OrthographicSize ?? FULL_SIZE;
        // Wider than 16:9 that would cost the gate its melon: the picture shrinks about its foot instead, as
        // framed on a 16:9 screen, with the night's own colour either side.
        float k = Fit();
        Entity.LocalScale = new Vector3(k, k, 1f);
        Entity.LocalPosition += new Vector3(0f, FULL_SIZE * k - size, 0f);
    }

    /// <summary>The share of its size a logo keeps on this screen: all of it up to 16:9.</summary>
    float Fit()
    {
        var screen = Runtime.Host.Screen;
        float aspect = MathF.Max(screen.Width, screen.Height) / (float)MathF.Max(1, MathF.Min(screen.Width, screen.Height));
        return MathF.Min(1f, WIDEST / aspect);
    }

    public void Click()
    {
        if (Last && lastStop) return;
        float f = fadeTime, d = displayTime, t = _time;
        // Early in a fade-in the tap waits, and acts once the logo has been seen a moment.
        if (t > 2f * f + d - minFadeTime) return;
        if (t > f + d) _time = 2f * f + d - t;
        else if (t > f) _time = f;
        else return;
        _clickFlag = false;
    }

    public void InputUpdate()
    {
        if (Runtime.Input.MouseButtonDown(0)) _clickFlag = true;
    }

    public void Load()
    {
        if (_loading) return;
        _loading = true;
        chamoline?.SetActive(true);
        Runtime.LoadScene(MENU_SCENE);
    }

    void SetAlpha(float a)
    {
        if (_renderer is not null) _renderer.Color = new Color(1f, 1f, 1f, Math.Clamp(a, 0f, 1f));
    }
}
