using System.Numerics;

namespace Marrowgate.Engine.Drawing;

/// <summary>
/// What a renderer needs to write its triangles for one camera: the camera's mapping to game pixels, the draw
/// list, and the sums for colours and texture coordinates. One context is reused for every renderer of a frame.
/// </summary>
public sealed partial class DrawContext
{
    internal DrawContext(DrawList list) => List = list;

    public DrawList List { get; }
    public Camera Camera { get; private set; } = null!;
    public CameraView View { get; private set; }
    /// <summary>The clip rectangle batches close with; none for world cameras.</summary>
    public ClipRect Clip { get; set; }

    internal void Begin(Camera camera, CameraView view)
    {
        Camera = camera;
        View = view;
        Clip = ClipRect.None;
    }

    /// <summary>Draw-list pixels (origin top left, y down) of a world point.</summary>
    public Vector2 ToPixels(Vector3 world) => View.WorldToPixels(world);

    public Span<Vertex> AddVertices(int count, out int first) => List.AddVertices(count, out first);

    public Span<int> AddIndices(int count) => List.AddIndices(count);

    /// <summary>Closes the triangles added since the last batch; alike neighbours merge into one.</summary>
    public void EndBatch(Texture? texture, BlendMode blend) =>
        List.EndBatch(texture, blend, Clip.X, Clip.Y, Clip.IsNone ? 0 : Clip.W, Clip.IsNone ? 0 : Clip.H);

    /// <summary>A straight colour as the premultiplied one a vertex carries.</summary>
    public static Color Premultiply(Color c) => new(c.R * c.A, c.G * c.A, c.B * c.A, c.A);

    /// <summary>
    /// Atlas coordinates of a point of a sprite. Local coordinates run 0-1 across the sprite's region with v = 0
    /// at its bottom; scale and offset act in those units, so an offset of (0.5, 0) with a scale of 0.5 shows the
    /// lower-right cell of a 2x2 sheet.
    /// </summary>
    public static Vector2 AtlasUv(Sprite? sprite, Vector2 local, Vector2 scale, Vector2 offset)
    {
        var t = local * scale + offset;
        if (sprite is null) return new Vector2(t.X, 1f - t.Y);
        var r = sprite.Uv;
        return new Vector2(r.X + t.X * r.Width, r.Y + (1f - t.Y) * r.Height);
    }

    public static Vertex MakeVertex(Vector2 pixel, Color premultiplied, Vector2 uv) => new()
    {
        X = pixel.X,
        Y = pixel.Y,
        R = premultiplied.R,
        G = premultiplied.G,
        B = premultiplied.B,
        A = premultiplied.A,
        U = uv.X,
        V = uv.Y,
    };

    /// <summary>Adds the two triangles of a quad whose four vertices start at <paramref name="first"/>.</summary>
    public void QuadIndices(int first)
    {
        var ix = AddIndices(6);
        ix[0] = first; ix[1] = first + 1; ix[2] = first + 2;
        ix[3] = first; ix[4] = first + 2; ix[5] = first + 3;
    }

    /// <summary>Whether a box of draw-list pixels misses the screen entirely.</summary>
    public bool OffScreen(float minX, float minY, float maxX, float maxY) =>
        maxX < 0 || maxY < 0 || minX > View.Width || minY > View.Height;
}
