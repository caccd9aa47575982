namespace Marrowgate.Engine.Drawing;

/// <summary>Draws one sprite as a quad on its object, tinted and optionally mirrored.</summary>
public partial class SpriteRenderer : Renderer
{
    /// <summary>Where the sprite is drawn in the world: its object's place, unless it keeps a place of its own on it.</summary>
    public virtual System.Numerics.Matrix4x4 WorldMatrix => Entity.WorldMatrix;

    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
}

/// <summary>Draws a mesh built in code with the renderer's material.</summary>
public sealed partial class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }
}
