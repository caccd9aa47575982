/*
 * Turns a DrawList into a bitmap, so a test can look at drawn text without a window. Paint walks
 * the batches in order, spreads each one's indexed vertices into plain triangles and draws them
 * with the batch's texture and clip.
 */
using Marrowgate.Engine.Drawing;
using SkiaSharp;

namespace Marrowgate.Engine.Tests.Text;

/// <summary>Paints a draw list with SkiaSharp the way the window would: textured triangles times their colours.</summary>
static class DrawListPicture
{
    /// <summary>
    /// The caller owns the bitmap and has to dispose it.
    /// </summary>
    public static SKBitmap Paint(DrawList list, int width, int height, SKColor background)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(background);
        var textures = list.Textures.ToDictionary(t => t.Id);
        var vertices = list.Vertices;
        var indices = list.Indices;
        foreach (var batch in list.Batches)
        {
            var texture = textures[batch.Texture];
            // The texture must still hold its pixels: a page handed over to a host has none.
            using var image = SKImage.FromPixelCopy(new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul), texture.Pixels!);
            using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
            using var paint = new SKPaint { Shader = shader, IsAntialias = true };
            var points = new SKPoint[batch.IndexCount];
            var uvs = new SKPoint[batch.IndexCount];
            var colours = new SKColor[batch.IndexCount];
            for (int k = 0; k < batch.IndexCount; k++)
            {
                var v = vertices[indices[batch.FirstIndex + k]];
                points[k] = new SKPoint(v.X, v.Y);
                // The shader measures in texels, so U 0.5 on a texture 256 wide becomes 128.
                uvs[k] = new SKPoint(v.U * texture.Width, v.V * texture.Height);
                // Vertex colours are premultiplied; Skia takes them straight.
                float a = v.A <= 0f ? 1f : v.A;
                // Red 0.4 at alpha 0.5 becomes 0.8, or 204. Alpha 0 divides by 1 to avoid NaN.
                colours[k] = new SKColor(Byte(v.R / a), Byte(v.G / a), Byte(v.B / a), Byte(v.A));
            }
            // Restoring afterwards keeps this batch's clip off the next one. A width of 0 means no
            // clip.
            canvas.Save();
            if (batch.ClipW > 0) canvas.ClipRect(SKRect.Create(batch.ClipX, batch.ClipY, batch.ClipW, batch.ClipH));
            canvas.DrawVertices(SKVertexMode.Triangles, points, uvs, colours, SKBlendMode.Modulate, null, paint);
            canvas.Restore();
        }
        return bitmap;
    }

    static byte Byte(float f) => (byte)Math.Clamp(MathF.Round(f * 255f), 0f, 255f);
}
