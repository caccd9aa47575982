/*
 * Turns a draw list into a bitmap by software rasterising, one batch after another in list order,
 * because each blend reads what earlier triangles left in the target. Paint owns a float RGBA
 * buffer and shares it with a Canvas, which holds the current clip and writes blended pixels
 * straight into it. For each batch the clip is set first, then each index triple goes through
 * coverage, colour interpolation, texture sampling and blending. Values stay unclamped floats
 * until ToBitmap limits and rounds them to bytes.
 */
using System.Numerics;
using Marrowgate.Engine.Drawing;
using SkiaSharp;

namespace Marrowgate.Engine.Art;

/// <summary>
/// Paints a draw list on the CPU the way the screen does: triangles cover the pixel centres inside them,
/// textures are sampled smoothly with clamped edges, colours stay premultiplied, and each batch honours its blend
/// and clip rectangle. Slow and exact: the tests hold the screen's renderer against it; never the frame loop.
/// </summary>
public static class DrawListRasteriser
{
    /// <summary>The picture as a premultiplied RGBA bitmap; <paramref name="opaque"/> fills the clear colour first.</summary>
    public static SKBitmap Paint(DrawList list, int width, int height, bool opaque = true)
    {
        var target = new float[width * height * 4];
        if (opaque)
            for (int i = 0; i < target.Length; i += 4)
            {
                // With alpha at 1 the clear colour is already premultiplied, and all the blends
                // below keep that 1: two leave the target's alpha alone, and the default gives a +
                // 1 * (1 - a).
                target[i] = list.ClearR;
                target[i + 1] = list.ClearG;
                target[i + 2] = list.ClearB;
                target[i + 3] = 1f;
            }
        var textures = new Dictionary<int, Texture>();
        // The indexer lets a repeated id replace the earlier entry, where Add would throw.
        foreach (var t in list.Textures) textures[t.Id] = t;
        var canvas = new Canvas(target, width, height);
        canvas.SetClip(0, 0, 0, 0);
        var vertices = list.Vertices;
        var indices = list.Indices;
        foreach (var batch in list.Batches)
        {
            // Id 0, or an id missing from the list's textures, gives null, and the triangles are
            // then painted in their vertex colours alone.
            var texture = batch.Texture != 0 && textures.TryGetValue(batch.Texture, out var found) ? found : null;
            canvas.SetClip(batch.ClipX, batch.ClipY, batch.ClipW, batch.ClipH);
            // Leftover indices that make no full triple are dropped: with 7 indices from 0, i
            // takes 0 and 3, and 6 fails because 8 < 7 is false.
            for (int i = batch.FirstIndex; i + 2 < batch.FirstIndex + batch.IndexCount; i += 3)
                canvas.Triangle(vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]], texture, batch.Blend);
        }
        return ToBitmap(target, width, height);
    }

    public static void SavePng(DrawList list, int width, int height, string path, bool opaque = true)
    {
        using var bitmap = Paint(list, width, height, opaque);
        SavePng(bitmap, path);
    }

    /// <summary>
    /// The bitmap remains the caller's to dispose; an existing file at the path is overwritten.
    /// </summary>
    public static void SavePng(SKBitmap bitmap, string path)
    {
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    static SKBitmap ToBitmap(float[] target, int width, int height)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var bytes = new byte[target.Length];
        for (int i = 0; i < target.Length; i += 4)
        {
            // Alpha is limited first because it is the upper bound for the colours below, and
            // Math.Clamp throws when its upper bound is under the lower.
            float a = Math.Clamp(target[i + 3], 0f, 1f);
            bytes[i + 3] = (byte)MathF.Round(a * 255f);
            // Additive light can run past the alpha; a premultiplied pixel may not, so it saturates there.
            for (int c = 0; c < 3; c++) bytes[i + c] = (byte)MathF.Round(Math.Clamp(target[i + c], 0f, a) * 255f);
        }
        System.Runtime.InteropServices.Marshal.Copy(bytes, 0, bitmap.GetPixels(), bytes.Length);
        return bitmap;
    }

    /// <summary>A float RGBA target with the current clip rectangle.</summary>
    sealed class Canvas(float[] target, int width, int height)
    {
        /// <summary>
        /// Left and top are inclusive, right and bottom exclusive, and all stay within the target,
        /// so Blend needs no bounds check.
        /// </summary>
        int _x0, _y0, _x1, _y1;

        public void SetClip(int x, int y, int w, int h)
        {
            // An empty rectangle means no clipping, not that nothing is drawn.
            if (w <= 0 || h <= 0)
            {
                (_x0, _y0, _x1, _y1) = (0, 0, width, height);
                return;
            }
            // The far edges come from the unclamped x and y: x = -10 with w = 30 leaves columns 0
            // to 19. A clip wholly outside the target leaves an empty range.
            _x0 = Math.Max(0, x);
            _y0 = Math.Max(0, y);
            _x1 = Math.Min(width, x + w);
            _y1 = Math.Min(height, y + h);
        }

        public void Triangle(Vertex a, Vertex b, Vertex c, Texture? texture, BlendMode blend)
        {
            // Twice the signed area; a sliver near zero is skipped, as it would make the division
            // below blow up.
            float area = Edge(a.X, a.Y, b.X, b.Y, c.X, c.Y);
            if (MathF.Abs(area) < 1e-12f) return;
            // One winding for all, so the two triangles that share an edge walk it in opposite directions.
            if (area < 0) { (b, c) = (c, b); area = -area; }
            // Must follow the swap, since ownership depends on edge direction. Each flag belongs
            // to the edge opposite its vertex, the same edge that vertex's weight is measured
            // from.
            bool ownA = Owns(b, c), ownB = Owns(c, a), ownC = Owns(a, b);
            // The box may be a pixel too generous; the weights decide coverage.
            int minX = Math.Max(_x0, (int)MathF.Floor(MathF.Min(a.X, MathF.Min(b.X, c.X))));
            int maxX = Math.Min(_x1 - 1, (int)MathF.Ceiling(MathF.Max(a.X, MathF.Max(b.X, c.X))));
            int minY = Math.Max(_y0, (int)MathF.Floor(MathF.Min(a.Y, MathF.Min(b.Y, c.Y))));
            int maxY = Math.Min(_y1 - 1, (int)MathF.Ceiling(MathF.Max(a.Y, MathF.Max(b.Y, c.Y))));
            float inv = 1f / area;
            for (int y = minY; y <= maxY; y++)
                for (int x = minX; x <= maxX; x++)
                {
                    float px = x + 0.5f, py = y + 0.5f;
                    // Each weight is 1 at its own vertex and 0 along the opposite edge, and the
                    // three sum to 1, so they both test coverage and interpolate.
                    float wa = Edge(b.X, b.Y, c.X, c.Y, px, py) * inv;
                    float wb = Edge(c.X, c.Y, a.X, a.Y, px, py) * inv;
                    float wc = Edge(a.X, a.Y, b.X, b.Y, px, py) * inv;
                    if (!Inside(wa, ownA) || !Inside(wb, ownB) || !Inside(wc, ownC)) continue;
                    var color = new Vector4(
                        wa * a.R + wb * b.R + wc * c.R, wa * a.G + wb * b.G + wc * c.G,
                        wa * a.B + wb * b.B + wc * c.B, wa * a.A + wb * b.A + wc * c.A);
                    if (texture?.Pixels is { } pixels)
                        color *= Sample(texture, pixels, wa * a.U + wb * b.U + wc * c.U, wa * a.V + wb * b.V + wc * c.V);
                    Blend(x, y, color, blend);
                }
        }

        // A pixel centre exactly on an edge belongs to one of the two triangles sharing it, never both, so a
        // translucent quad has no doubled seam down its diagonal.
        static bool Owns(in Vertex from, in Vertex to) => to.Y > from.Y || (to.Y == from.Y && to.X < from.X);

        static bool Inside(float weight, bool ownsEdge) => weight > 0 || (weight == 0 && ownsEdge);

        static float Edge(float ax, float ay, float bx, float by, float px, float py) =>
            (bx - ax) * (py - ay) - (by - ay) * (px - ax);

        void Blend(int x, int y, Vector4 src, BlendMode blend)
        {
            // Multiply fades towards the untouched target as source alpha falls: source 0.25 with
            // alpha 0.5 over 0.8 gives 0.2 + 0.4 = 0.6.
            int i = (y * width + x) * 4;
            var dst = new Vector4(target[i], target[i + 1], target[i + 2], target[i + 3]);
            var result = blend switch
            {
                BlendMode.Additive => new Vector4(dst.X + src.X, dst.Y + src.Y, dst.Z + src.Z, dst.W),
                BlendMode.Multiply => new Vector4(src.X * dst.X + dst.X * (1f - src.W), src.Y * dst.Y + dst.Y * (1f - src.W), src.Z * dst.Z + dst.Z * (1f - src.W), dst.W),
                _ => src + dst * (1f - src.W),
            };
            target[i] = result.X;
            target[i + 1] = result.Y;
            target[i + 2] = result.Z;
            target[i + 3] = result.W;
        }

        static Vector4 Sample(Texture texture, byte[] pixels, float u, float v)
        {
            int w = texture.Width, h = texture.Height;
            if (!texture.Smooth)
                return Texel(pixels, w, Math.Clamp((int)MathF.Floor(u * w), 0, w - 1), Math.Clamp((int)MathF.Floor(v * h), 0, h - 1));
            // Texel centres lie at halves, hence the shift. For w = 4, u = 0.5 gives fx = 1.5, an
            // even mix of texels 1 and 2; u = 0 gives -0.5, where both neighbours clamp to texel
            // 0.
            float fx = u * w - 0.5f, fy = v * h - 0.5f;
            int x0 = (int)MathF.Floor(fx), y0 = (int)MathF.Floor(fy);
            float tx = fx - x0, ty = fy - y0;
            int xa = Math.Clamp(x0, 0, w - 1), xb = Math.Clamp(x0 + 1, 0, w - 1);
            int ya = Math.Clamp(y0, 0, h - 1), yb = Math.Clamp(y0 + 1, 0, h - 1);
            var top = Vector4.Lerp(Texel(pixels, w, xa, ya), Texel(pixels, w, xb, ya), tx);
            var bottom = Vector4.Lerp(Texel(pixels, w, xa, yb), Texel(pixels, w, xb, yb), tx);
            return Vector4.Lerp(top, bottom, ty);
        }

        static Vector4 Texel(byte[] pixels, int width, int x, int y)
        {
            int i = (y * width + x) * 4;
            return new Vector4(pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) * (1f / 255f);
        }
    }
}
