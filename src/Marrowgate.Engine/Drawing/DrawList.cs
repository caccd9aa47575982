using System.Runtime.InteropServices;

namespace Marrowgate.Engine.Drawing;

/// <summary>A textured, coloured vertex in game pixels (origin top left, y down), colour premultiplied.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex
{
    public float X, Y;
    public float R, G, B, A;
    public float U, V;
}

public enum BlendMode { Alpha, Additive, Multiply }

/// <summary>A run of triangles with one texture, one blend and one clip rectangle.</summary>
public struct DrawBatch
{
    /// <summary>The texture's id; 0 draws flat colour.</summary>
    public int Texture;
    public int FirstIndex;
    public int IndexCount;
    public BlendMode Blend;
    /// <summary>Clip rectangle in game pixels (x, y, width, height); width 0 clips nothing.</summary>
    public int ClipX, ClipY, ClipW, ClipH;
}

/// <summary>One frame's picture: every triangle, sorted by depth and batched by texture.</summary>
public sealed class DrawList
{
    Vertex[] _vertices = new Vertex[4096];
    int[] _indices = new int[8192];
    DrawBatch[] _batches = new DrawBatch[64];

    public int VertexCount { get; private set; }
    public int IndexCount { get; private set; }
    public int BatchCount { get; private set; }
    public float ClearR, ClearG, ClearB;

    public ReadOnlySpan<Vertex> Vertices => _vertices.AsSpan(0, VertexCount);
    public ReadOnlySpan<int> Indices => _indices.AsSpan(0, IndexCount);
    public ReadOnlySpan<DrawBatch> Batches => _batches.AsSpan(0, BatchCount);

    /// <summary>Every texture the batches use; the host uploads any whose pixels it has not seen at this version.</summary>
    public List<Texture> Textures { get; } = [];

    public void Clear()
    {
        VertexCount = IndexCount = BatchCount = 0;
        Textures.Clear();
    }

    /// <summary>Room for vertices; answers the index of the first.</summary>
    public Span<Vertex> AddVertices(int count, out int first)
    {
        Grow(ref _vertices, VertexCount + count);
        first = VertexCount;
        VertexCount += count;
        return _vertices.AsSpan(first, count);
    }

    public Span<int> AddIndices(int count)
    {
        Grow(ref _indices, IndexCount + count);
        int first = IndexCount;
        IndexCount += count;
        return _indices.AsSpan(first, count);
    }

    /// <summary>Closes the indices added since the last batch into a batch, merging with the last when alike.</summary>
    public void EndBatch(Texture? texture, BlendMode blend, int clipX = 0, int clipY = 0, int clipW = 0, int clipH = 0)
    {
        if (texture is not null && (Textures.Count == 0 || !ReferenceEquals(Textures[^1], texture)) && !Textures.Contains(texture)) Textures.Add(texture);
        EndBatch(texture?.Id ?? 0, blend, clipX, clipY, clipW, clipH);
    }

    void EndBatch(int texture, BlendMode blend, int clipX, int clipY, int clipW, int clipH)
    {
        int first = BatchCount == 0 ? 0 : _batches[BatchCount - 1].FirstIndex + _batches[BatchCount - 1].IndexCount;
        int count = IndexCount - first;
        if (count <= 0) return;
        if (BatchCount > 0)
        {
            ref var last = ref _batches[BatchCount - 1];
            if (last.Texture == texture && last.Blend == blend && last.ClipX == clipX && last.ClipY == clipY && last.ClipW == clipW && last.ClipH == clipH)
            {
                last.IndexCount += count;
                return;
            }
        }
        Grow(ref _batches, BatchCount + 1);
        _batches[BatchCount++] = new DrawBatch { Texture = texture, FirstIndex = first, IndexCount = count, Blend = blend, ClipX = clipX, ClipY = clipY, ClipW = clipW, ClipH = clipH };
    }

    static void Grow<T>(ref T[] array, int needed)
    {
        if (needed <= array.Length) return;
        Array.Resize(ref array, Math.Max(needed, array.Length * 2));
    }
}
