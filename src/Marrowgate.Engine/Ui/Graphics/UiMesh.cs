using System.Numerics;
using Marrowgate.Engine.Drawing;

namespace Marrowgate.Engine.Ui;

/// <summary>
/// A graphic's geometry in its own rectangle's space (canvas pixels, y up), kept between frames and rebuilt
/// only when the graphic changes; the lists are reused so a rebuild does not allocate once warmed up.
/// </summary>
public sealed class UiMesh
{
    public readonly List<Vector2> Positions = [];
    public readonly List<Vector2> Uvs = [];
    public readonly List<Color> Colors = [];
    public readonly List<int> Indices = [];

    public int VertexCount => Positions.Count;

    public void Clear()
    {
        Positions.Clear(); Uvs.Clear(); Colors.Clear(); Indices.Clear();
    }

    public int AddVertex(Vector2 position, Vector2 uv, Color color)
    {
        Positions.Add(position); Uvs.Add(uv); Colors.Add(color);
        return Positions.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        Indices.Add(a); Indices.Add(b); Indices.Add(c);
    }

    /// <summary>An axis-aligned quad; uv is given for the lower-left and upper-right corners.</summary>
    public void AddQuad(Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Color color)
    {
        int i = AddVertex(min, uvMin, color);
        AddVertex(new(min.X, max.Y), new(uvMin.X, uvMax.Y), color);
        AddVertex(max, uvMax, color);
        AddVertex(new(max.X, min.Y), new(uvMax.X, uvMin.Y), color);
        AddTriangle(i, i + 1, i + 2);
        AddTriangle(i, i + 2, i + 3);
    }

    /// <summary>
    /// Adds the geometry to the draw list through a mapping to screen pixels, tinted, with its alpha scaled,
    /// premultiplied as the list wants, and closes a batch.
    /// </summary>
    public void Emit(DrawList list, Matrix3x2 toScreen, Color tint, float alpha, Texture? texture, ClipRect clip, bool flatColor = false)
    {
        if (Positions.Count == 0) return;
        var verts = list.AddVertices(Positions.Count, out int first);
        for (int i = 0; i < verts.Length; i++)
        {
            var p = Vector2.Transform(Positions[i], toScreen);
            var c = flatColor ? tint : Colors[i] * tint;
            float a = c.A * alpha;
            verts[i] = new Vertex { X = p.X, Y = p.Y, R = c.R * a, G = c.G * a, B = c.B * a, A = a, U = Uvs[i].X, V = Uvs[i].Y };
        }
        var idx = list.AddIndices(Indices.Count);
        for (int i = 0; i < idx.Length; i++) idx[i] = first + Indices[i];
        list.EndBatch(texture, BlendMode.Alpha, clip.X, clip.Y, clip.W, clip.H);
    }
}
