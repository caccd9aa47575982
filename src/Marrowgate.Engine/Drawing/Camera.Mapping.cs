using System.Numerics;

namespace Marrowgate.Engine.Drawing;

public sealed partial class Camera
{
    /// <summary>This camera's mapping for the run's screen size.</summary>
    public CameraView View
    {
        get
        {
            var screen = Runtime.Host.Screen;
            return new CameraView(this, screen.Width, screen.Height);
        }
    }

    /// <summary>Screen pixels of a world point, origin at the lower left, y up; z is its distance ahead.</summary>
    public Vector3 WorldToScreen(Vector3 world) => View.WorldToScreen(world);

    /// <summary>The world point at a depth under a screen point (origin at the lower left, y up).</summary>
    public Vector3 ScreenToWorld(Vector2 screenLowerLeftYUp, float worldZ) => View.ScreenToWorld(screenLowerLeftYUp, worldZ);

    /// <summary>Draw-list pixels (origin at the top left, y down) of a world point.</summary>
    public Vector2 WorldToPixels(Vector3 world) => View.WorldToPixels(world);

    /// <summary>Game pixels per world unit at a world depth.</summary>
    public float PixelsPerUnit(float worldZ) => View.PixelsPerUnit(worldZ);

    protected internal override void OnEnable() => Runtime.Service<DrawSystem>().Register(this);

    protected internal override void OnDisable()
    {
        if (Entity.Runtime is { } run) run.Service<DrawSystem>().Unregister(this);
    }
}
