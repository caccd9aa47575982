using System.Numerics;

namespace Marrowgate.Engine.Drawing;

/// <summary>
/// One camera's mapping from the world to the game screen, worked out once per frame. The camera looks toward
/// +z and may turn in the screen plane; orthographic cameras scale evenly, perspective ones by distance along z.
/// </summary>
public readonly struct CameraView
{
    readonly Vector3 _eye;
    readonly float _cos, _sin;
    readonly float _halfWidth, _halfHeight;
    // Orthographic: pixels per world unit. Perspective: pixels per world unit at one unit of distance.
    readonly float _scale;

    public CameraView(Camera camera, int screenWidth, int screenHeight)
    {
        Orthographic = camera.Orthographic;
        Near = camera.Near;
        Far = camera.Far;
        _eye = camera.Entity.Position;
        float turn = camera.Entity.Angle * (MathF.PI / 180f);
        _cos = MathF.Cos(turn);
        _sin = MathF.Sin(turn);
        Width = screenWidth;
        Height = screenHeight;
        _halfWidth = screenWidth * 0.5f;
        _halfHeight = screenHeight * 0.5f;
        _scale = Orthographic
            ? _halfHeight / MathF.Max(camera.OrthographicSize, 1e-6f)
            : _halfHeight / MathF.Tan(Math.Clamp(camera.FieldOfView, 0.01f, 179f) * (MathF.PI / 360f));
    }

    public bool Orthographic { get; }
    public float Near { get; }
    public float Far { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Game pixels per world unit at a world depth; 0 behind a perspective camera's near plane.</summary>
    public float PixelsPerUnit(float worldZ)
    {
        if (Orthographic) return _scale;
        float distance = worldZ - _eye.Z;
        return distance < Near ? 0f : _scale / distance;
    }

    /// <summary>Whether a world depth lies between the camera's near and far planes.</summary>
    public bool InRange(float worldZ)
    {
        float distance = worldZ - _eye.Z;
        return Orthographic || (distance >= Near && distance <= Far);
    }

    /// <summary>Screen pixels with the origin at the lower left, y up; z is the distance ahead of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        float dx = world.X - _eye.X, dy = world.Y - _eye.Y;
        float k = PixelsPerUnit(world.Z);
        // Turning the camera counter-clockwise turns the world clockwise on screen.
        float x = dx * _cos + dy * _sin, y = -dx * _sin + dy * _cos;
        return new Vector3(_halfWidth + x * k, _halfHeight + y * k, world.Z - _eye.Z);
    }

    /// <summary>Draw-list pixels: origin at the top left, y down.</summary>
    public Vector2 WorldToPixels(Vector3 world)
    {
        var s = WorldToScreen(world);
        return new Vector2(s.X, Height - s.Y);
    }

    /// <summary>The world point at a depth that shows at a screen point (lower left origin, y up).</summary>
    public Vector3 ScreenToWorld(Vector2 screen, float worldZ)
    {
        float k = Orthographic ? _scale : _scale / MathF.Max(worldZ - _eye.Z, 1e-6f);
        float x = (screen.X - _halfWidth) / k, y = (screen.Y - _halfHeight) / k;
        return new Vector3(_eye.X + x * _cos - y * _sin, _eye.Y + x * _sin + y * _cos, worldZ);
    }
}
