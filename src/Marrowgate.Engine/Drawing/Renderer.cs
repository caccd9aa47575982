namespace Marrowgate.Engine.Drawing;

/// <summary>
/// Base of everything drawn in the world. World objects are sorted by depth (their world z plus
/// <see cref="DepthBias"/>: a smaller z is nearer and drawn later), then batched by atlas page.
/// </summary>
public abstract class Renderer : Behaviour
{
    Material? _material;

    /// <summary>The shared material; reading <see cref="Material"/> gives this object a copy of its own.</summary>
    public Material? SharedMaterial { get => _material; set => _material = value; }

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

    public float DepthBias { get; set; }
    /// <summary>Drawn by cameras whose mask includes this layer.</summary>
    public int Layer { get; set; }
    public bool Visible { get; set; } = true;
}
