/*
 * Queues the renderer's sprite as one quad, merging its tint with the shared material's look.
 */
namespace Marrowgate.Engine.Drawing;

public partial class SpriteRenderer
{
    protected internal override void Emit(DrawContext ctx)
    {
        var material = SharedMaterial;
        // The renderer's own sprite wins over the material's; with neither, nothing is drawn.
        var sprite = Sprite ?? material?.Texture;
        if (sprite is null) return;
        var color = DrawContext.Premultiply(material is null ? Color : Color * material.Color);
        ctx.AddSprite(sprite, WorldMatrix, color, material?.Blend ?? BlendMode.Alpha, FlipX, FlipY,
            material?.TextureScale, material?.TextureOffset ?? default);
    }
}
