using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Hosting;
using Marrowgate.Engine.Ui;

namespace Marrowgate.Game.menus.widgets;

/// <summary>
/// Scales a screen canvas to the screen height (the menus are laid out for a height of 1280) and keeps the
/// screen on whichever landscape side the device is held.
/// </summary>
public sealed class CanvasScalerQV : Behaviour
{
    const float REFERENCE_HEIGHT = 1280f;
    const float REFERENCE_PIXELS_PER_UNIT = 100f;

    sealed class Shared
    {
        public float ScaleFactor = 1f;
    }

    static readonly RunLocal<Shared> _shared = new(() => new Shared());

    Canvas? m_Canvas;
    float m_PrevScaleFactor = 1f;
    float m_PrevReferencePixelsPerUnit = 100f;

    /// <summary>The scale last applied by a root canvas; the level map converts distances with it.</summary>
    public static float scaleFactor
    {
        get => _shared.Value.ScaleFactor;
        set => _shared.Value.ScaleFactor = value;
    }

    protected override void OnCreate()
    {
        var canvas = Get<Canvas>();
        if (canvas is not null && canvas.Camera is null) canvas.Camera = MainCamera();
    }

    protected override void OnEnable()
    {
        m_Canvas = Get<Canvas>();
        Handle();
    }

    protected override void OnDisable()
    {
        SetScaleFactor(1f);
        SetReferencePixelsPerUnit(REFERENCE_PIXELS_PER_UNIT);
    }

    protected override void Step()
    {
        Handle();
        var held = Runtime.Host.Device.Orientation;
        if (held is DeviceOrientation.LandscapeLeft or DeviceOrientation.LandscapeRight && ScreenOrientation.Current != held)
            ScreenOrientation.Current = held;
    }

    public void Handle()
    {
        if (m_Canvas is null || !m_Canvas.IsRootCanvas || m_Canvas.Mode == CanvasMode.World) return;
        scaleFactor = Runtime.Host.Screen.Height / REFERENCE_HEIGHT;
        SetScaleFactor(scaleFactor);
        SetReferencePixelsPerUnit(REFERENCE_PIXELS_PER_UNIT);
    }

    public void SetScaleFactor(float scaleFactor)
    {
        if (scaleFactor == m_PrevScaleFactor) return;
        m_Canvas?.ScaleFactor = scaleFactor;
        m_PrevScaleFactor = scaleFactor;
    }

    public void SetReferencePixelsPerUnit(float referencePixelsPerUnit)
    {
        if (referencePixelsPerUnit == m_PrevReferencePixelsPerUnit) return;
        m_Canvas?.ReferencePixelsPerUnit = referencePixelsPerUnit;
        m_PrevReferencePixelsPerUnit = referencePixelsPerUnit;
    }

    /// <summary>The first camera of the world.</summary>
    Camera? MainCamera()
    {
        foreach (var root in Runtime.AllRoots())
            if (root.GetInChildren<Camera>() is { } cam) return cam;
        return null;
    }
}
