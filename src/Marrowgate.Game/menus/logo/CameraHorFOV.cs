using System.Collections;
using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Input;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.battle;
using Marrowgate.Game.menus.framework;

namespace Marrowgate.Game.menus.logo;

/// <summary>
/// The camera of the two cut scenes: it widens the view, offers a skip button after a while, and on a skip (or at the
/// scene's own end) fades to black and goes back to the menus, to the map with its reveal after the intro and to the
/// screen after the final cut scene otherwise.
/// </summary>
public sealed class CameraHorFOV : Behaviour
{
    public const float FIELD_OF_VIEW = 80f, SKIP_DELAY = 8f, SLIDE_TIME = 0.5f, FADE_TIME = 1f;
    public static readonly Vector2 HIDDEN = new(220f, 20f);
    const int LAST_LEVEL = 119, MENU_SCENE_INDEX = 1;

    sealed class Kept
    {
        public bool NeedAnim;
    }

    static readonly RunLocal<Kept> _kept = new(() => new Kept());

    /// <summary>The level map plays its opening reveal when it next lays out the first level.</summary>
    public static bool needAnim { get => _kept.Value.NeedAnim; set => _kept.Value.NeedAnim = value; }

    public Entity? loadingText;
    public UiRect? skipButton;
    public Image? fade;

    internal bool _intro;
    Camera? _cam;
    bool _leaving, _offered;

    public bool intro => _intro;
    /// <summary>The scene is on its way back to the menus.</summary>
    public bool leaving => _leaving;

    protected override void OnCreate()
    {
        // The intro level has set its index to -1 by the time its cut scene plays; the last level leaves 119.
        _intro = GameLogic._levelLocationNumber < LAST_LEVEL;
        Invoke(Fade, SKIP_DELAY);
        if (Cam() is { } cam) cam.FieldOfView = FIELD_OF_VIEW;
    }

    public Camera? Cam() => _cam ??= Get<Camera>();

    protected override void Step()
    {
        // Back skips as the button does, once the button is offered; a second press while the screen darkens does
        // nothing more.
        if (_offered && Runtime.Input.KeyDown(Key.Back)) Load();
    }

    /// <summary>Offers the skip: the fade goes up clear, and the button slides in from the right.</summary>
    public void Fade()
    {
        if (_leaving) return;
        _offered = true;
        if (fade is not null)
        {
            fade.Color = new Color(0f, 0f, 0f, 0f);
            fade.Entity.SetActive(true);
        }
        if (skipButton is not null) skipButton.AnchoredPosition = HIDDEN;
        StartRoutine(ShowButton(SLIDE_TIME));
    }

    public IEnumerator ShowButton(float time)
    {
        float total = time;
        while (time > 0f)
        {
            time -= Runtime.Time.Delta;
            float v = Math.Max(time, 0f) / total;
            // A back ease: it runs past its mark and settles back on it.
            if (skipButton is not null && !_leaving)
                skipButton.AnchoredPosition = new Vector2(v * v * (2.70158f * v - 1.70158f) * 240f - 20f, 20f);
            yield return null;
        }
    }

    /// <summary>The skip, and the scene's own end: darken and go back to the menus.</summary>
    public void Load()
    {
        if (_leaving) return;
        _leaving = true;
        CancelInvoke(Fade);
        if (skipButton is not null) skipButton.AnchoredPosition = HIDDEN;
        loadingText?.SetActive(false);
        StartRoutine(Fade(FADE_TIME));
        needAnim = _intro;
        MenuController.startMenuIndex = _intro ? 2 : 1;
    }

    public IEnumerator Fade(float time)
    {
        if (fade is not null)
        {
            fade.Color = new Color(0f, 0f, 0f, 0f);
            fade.Entity.SetActive(true);
        }
        float total = time;
        while (time > 0f)
        {
            time -= Runtime.Time.Delta;
            if (fade is not null) fade.Color = new Color(0f, 0f, 0f, 1f - Math.Max(time, 0f) / total);
            yield return null;
        }
        loadingText?.SetActive(true);
        yield return null;
        Runtime.LoadScene(MENU_SCENE_INDEX);
    }
}
