namespace Marrowgate.Engine.Drawing;

/// <summary>Draws one sprite as a quad on its object, tinted and optionally mirrored.</summary>
public sealed partial class SpriteRenderer : Renderer
{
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
