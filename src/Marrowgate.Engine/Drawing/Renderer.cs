namespace Marrowgate.Engine.Drawing;

/// <summary>
/// Base of everything drawn in the world. World objects are sorted by depth (their world z plus
/// <see cref="DepthBias"/>: a smaller z is nearer and drawn later), then batched by atlas page.
/// </summary>
/// <remarks>
/// A new kind of renderer (particles, text in the world) overrides <see cref="Emit"/> and writes its own
/// triangles through the context. A subclass that overrides <see cref="OnEnable"/> or <see cref="OnDisable"/>
/// must call the base hook: that is how the renderer joins and leaves the draw system's registry.
/// </remarks>
public abstract class Renderer : Behaviour
{
    Material? _material;

    /// <summary>The shared material; reading <see cref="Material"/> gives this object a copy of its own.</summary>
    /// <remarks>Setting it gives up any copy of its own, so the next change through <see cref="Material"/> copies again.</remarks>
    public Material? SharedMaterial
    {
        get => _material;
        set { _material = value; _ownMaterial = false; }
    }

    public Material Material
    {
        get
        {
            if (!_ownMaterial) { _material = _material?.Clone() ?? new Material(); _ownMaterial = true; }
            return _material!;
        }
        set { _material = value; _ownMaterial = true; }
    }

    bool _ownMaterial;

    /// <summary>Whether <see cref="SharedMaterial"/> is this renderer's own copy, safe to change in place.</summary>
    internal bool OwnsMaterial => _ownMaterial;

    public float DepthBias { get; set; }
    /// <summary>Drawn by cameras whose mask includes this layer.</summary>
    public int Layer { get; set; }
    public bool Visible { get; set; } = true;

    /// <summary>Where the renderer sits in its registry; -1 while it is not drawn.</summary>
    internal int DrawSlot = -1;

    /// <summary>The depth the draw system sorts by: larger is farther and drawn first.</summary>
    protected internal virtual float SortDepth => Entity.Position.Z + DepthBias;

    /// <summary>
    /// Writes this renderer's triangles for one camera. Called once per camera that sees the renderer, in depth
    /// order, on the frame loop: add vertices and indices through <paramref name="ctx"/>, close each run of one
    /// texture and blend with <see cref="DrawContext.EndBatch"/>, and allocate nothing.
    /// </summary>
    protected internal virtual void Emit(DrawContext ctx) { }

    protected internal override void OnEnable() => Runtime.Service<DrawSystem>().Register(this);

    protected internal override void OnDisable()
    {
        if (Entity.Runtime is { } run) run.Service<DrawSystem>().Unregister(this);
    }
}
