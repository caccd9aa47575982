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

/// <summary>
/// One frame's picture: every triangle, sorted by depth and batched by texture. A run of triangles may join an
/// earlier batch of the same texture, blend and clip when it overlaps nothing drawn since: the picture is the same,
/// and a crowd whose figures and sparks sit on different pages still takes a handful of draw calls.
/// </summary>
public sealed class DrawList
{
    /// <summary>How many batches back a run looks for one to join.</summary>
    const int LOOK_BACK = 48;

    // Room for a crowded battle from the start: growing mid-fight makes a megabyte at once, and the frame that
    // does it stutters.
    Vertex[] _vertices = new Vertex[32768];
    int[] _indices = new int[49152];
    int[] _spare = new int[49152];
    DrawBatch[] _batches = new DrawBatch[64];
    Box[] _boxes = new Box[64];
    // Closed runs of indices in the order they were added, each with the batch it joined.
    Segment[] _segments = new Segment[64];
    int _segmentCount, _closed;
    // Whether the segments still lie in batch order, so the indices need no regrouping.
    bool _inOrder = true;

    struct Box
    {
        public float MinX, MinY, MaxX, MaxY;

        public readonly bool Overlaps(in Box o) => !(o.MaxX < MinX || o.MinX > MaxX || o.MaxY < MinY || o.MinY > MaxY);

        public void Add(in Box o)
        {
            MinX = MathF.Min(MinX, o.MinX);
            MinY = MathF.Min(MinY, o.MinY);
            MaxX = MathF.Max(MaxX, o.MaxX);
            MaxY = MathF.Max(MaxY, o.MaxY);
        }
    }

    struct Segment
    {
        public int Batch, First, Count;
    }

    public int VertexCount { get; private set; }
    public int IndexCount { get; private set; }
    public int BatchCount { get; private set; }
    public float ClearR, ClearG, ClearB;

    public ReadOnlySpan<Vertex> Vertices => _vertices.AsSpan(0, VertexCount);

    /// <summary>The indices, grouped batch by batch.</summary>
    public ReadOnlySpan<int> Indices
    {
        get
        {
            Group();
            return _indices.AsSpan(0, IndexCount);
        }
    }

    public ReadOnlySpan<DrawBatch> Batches
    {
        get
        {
            Group();
            return _batches.AsSpan(0, BatchCount);
        }
    }

    /// <summary>Every texture the batches use; the host uploads any whose pixels it has not seen at this version.</summary>
    public List<Texture> Textures { get; } = [];

    public void Clear()
    {
        VertexCount = IndexCount = BatchCount = _segmentCount = _closed = 0;
        _inOrder = true;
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

    /// <summary>Closes the indices added since the last batch into a batch, merging with an earlier one when alike.</summary>
    public void EndBatch(Texture? texture, BlendMode blend, int clipX = 0, int clipY = 0, int clipW = 0, int clipH = 0)
    {
        if (texture is not null && (Textures.Count == 0 || !ReferenceEquals(Textures[^1], texture)) && !Textures.Contains(texture)) Textures.Add(texture);
        EndBatch(texture?.Id ?? 0, blend, clipX, clipY, clipW, clipH);
    }

    void EndBatch(int texture, BlendMode blend, int clipX, int clipY, int clipW, int clipH)
    {
        int first = _closed, count = IndexCount - first;
        if (count <= 0) return;
        _closed = IndexCount;
        var box = BoxOf(first, count);
        int join = -1;
        for (int b = BatchCount - 1; b >= 0 && b >= BatchCount - LOOK_BACK; b--)
        {
            ref readonly var batch = ref _batches[b];
            if (batch.Texture == texture && batch.Blend == blend && batch.ClipX == clipX && batch.ClipY == clipY && batch.ClipW == clipW && batch.ClipH == clipH)
            {
                join = b;
                break;
            }
            // Drawn over something since: it has to come after it.
            if (_boxes[b].Overlaps(box)) break;
        }
        if (join < 0)
        {
            Grow(ref _batches, BatchCount + 1);
            Grow(ref _boxes, BatchCount + 1);
            join = BatchCount++;
            _batches[join] = new DrawBatch { Texture = texture, Blend = blend, ClipX = clipX, ClipY = clipY, ClipW = clipW, ClipH = clipH };
            _boxes[join] = box;
        }
        else _boxes[join].Add(box);
        _batches[join].IndexCount += count;

        if (_segmentCount > 0 && _segments[_segmentCount - 1].Batch == join)
        {
            _segments[_segmentCount - 1].Count += count;
            return;
        }
        if (_segmentCount > 0 && _segments[_segmentCount - 1].Batch > join) _inOrder = false;
        Grow(ref _segments, _segmentCount + 1);
        _segments[_segmentCount++] = new Segment { Batch = join, First = first, Count = count };
    }

    Box BoxOf(int first, int count)
    {
        var box = new Box { MinX = float.PositiveInfinity, MinY = float.PositiveInfinity, MaxX = float.NegativeInfinity, MaxY = float.NegativeInfinity };
        var indices = _indices.AsSpan(first, count);
        for (int i = 0; i < indices.Length; i++)
        {
            ref readonly var v = ref _vertices[indices[i]];
            box.MinX = MathF.Min(box.MinX, v.X);
            box.MinY = MathF.Min(box.MinY, v.Y);
            box.MaxX = MathF.Max(box.MaxX, v.X);
            box.MaxY = MathF.Max(box.MaxY, v.Y);
        }
        return box;
    }

    /// <summary>Lays the closed indices out batch by batch and gives each batch its range.</summary>
    void Group()
    {
        if (!_inOrder)
        {
            Grow(ref _spare, _indices.Length);
            int at = 0;
            for (int b = 0; b < BatchCount; b++)
            {
                _batches[b].FirstIndex = at;
                at += _batches[b].IndexCount;
            }
            // Reuse the batch ranges as write cursors, then set them back.
            for (int s = 0; s < _segmentCount; s++)
            {
                ref readonly var seg = ref _segments[s];
                ref var batch = ref _batches[seg.Batch];
                _indices.AsSpan(seg.First, seg.Count).CopyTo(_spare.AsSpan(batch.FirstIndex));
                batch.FirstIndex += seg.Count;
            }
            _indices.AsSpan(_closed, IndexCount - _closed).CopyTo(_spare.AsSpan(_closed));
            (_indices, _spare) = (_spare, _indices);
            _segmentCount = 0;
            for (int b = 0; b < BatchCount; b++)
            {
                _batches[b].FirstIndex -= _batches[b].IndexCount;
                Grow(ref _segments, _segmentCount + 1);
                _segments[_segmentCount++] = new Segment { Batch = b, First = _batches[b].FirstIndex, Count = _batches[b].IndexCount };
            }
            _inOrder = true;
            return;
        }
        for (int s = 0; s < _segmentCount; s++)
        {
            ref readonly var seg = ref _segments[s];
            if (s == 0 || _segments[s - 1].Batch != seg.Batch) _batches[seg.Batch].FirstIndex = seg.First;
        }
    }

    static void Grow<T>(ref T[] array, int needed)
    {
        if (needed <= array.Length) return;
        Array.Resize(ref array, Math.Max(needed, array.Length * 2));
    }
}
