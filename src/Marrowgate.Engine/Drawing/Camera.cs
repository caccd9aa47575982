namespace Marrowgate.Engine.Drawing;

/// <summary>
/// A camera on its object, looking toward +z. Orthographic cameras show <see cref="OrthographicSize"/> world
/// units from the centre to the top of the screen; perspective ones scale by depth with a vertical field of view.
/// Cameras draw in order of <see cref="Depth"/>; the UI draws after all of them.
/// </summary>
public sealed partial class Camera : Behaviour
{
    public bool Orthographic { get; set; } = true;
    public float OrthographicSize { get; set; } = 5f;
    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;
    public float Depth { get; set; }
    public Color Background { get; set; } = Color.Black;
    public bool ClearsScreen { get; set; } = true;
    /// <summary>Bit per renderer layer.</summary>
    public int CullingMask { get; set; } = ~0;
    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 1000f;

    /// <summary>Drawers called after this camera renders, in game pixels on top of its picture (aim lines).</summary>
    public List<IAfterCameraDrawer> AfterDrawers { get; } = [];
}

/// <summary>Adds coloured geometry after a camera has drawn, in screen space.</summary>
public interface IAfterCameraDrawer
{
    void Draw(Camera camera, DrawList list);
}
