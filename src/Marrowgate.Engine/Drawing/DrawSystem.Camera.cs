namespace Marrowgate.Engine.Drawing;

public sealed partial class DrawSystem
{
    readonly DrawContext _context;
    // The sort runs on a key per renderer: farther first, then the order the renderers were made. Sorting
    // primitive keys beside their renderers needs no comparer, so it allocates nothing.
    ulong[] _keys = new ulong[256];
    Renderer?[] _sorted = new Renderer?[256];

    static ulong SortKey(float depth, long order)
    {
        // Minus zero is the same depth as zero; ties go by creation order.
        if (depth == 0f) depth = 0f;
        uint bits = (uint)BitConverter.SingleToInt32Bits(depth);
        // Flip the bits so that unsigned order follows the float's order, then invert for farthest first.
        uint ascending = (bits & 0x80000000u) != 0 ? ~bits : bits | 0x80000000u;
        return ((ulong)~ascending << 32) | (uint)order;
    }

    void DrawCamera(Camera camera, CameraView view)
    {
        if (camera.ClearsScreen) Clear(camera.Background, view);
        int mask = camera.CullingMask;
        int n = 0;
        for (int i = 0; i < _renderers.Count; i++)
        {
            var r = _renderers[i];
            if (!r.Visible || (mask & (1 << (r.Layer & 31))) == 0 || !r.IsActiveAndEnabled) continue;
            if (n == _keys.Length)
            {
                Array.Resize(ref _keys, n * 2);
                Array.Resize(ref _sorted, n * 2);
            }
            _keys[n] = SortKey(r.SortDepth, r.Order);
            _sorted[n++] = r;
        }
        Array.Sort(_keys, _sorted, 0, n);
        _context.Begin(camera, view);
        for (int i = 0; i < n; i++) _sorted[i]!.Emit(_context);
        // Let go of the renderers so a destroyed one is not kept alive by the sort buffer.
        Array.Clear(_sorted, 0, n);
    }

    void Clear(Color background, CameraView view)
    {
        if (List.IndexCount == 0)
        {
            List.ClearR = background.R;
            List.ClearG = background.G;
            List.ClearB = background.B;
            return;
        }
        // A camera that clears over another's picture covers it with its background.
        var c = DrawContext.Premultiply(background with { A = 1f });
        var v = List.AddVertices(4, out int first);
        v[0] = DrawContext.MakeVertex(new(0, 0), c, default);
        v[1] = DrawContext.MakeVertex(new(view.Width, 0), c, default);
        v[2] = DrawContext.MakeVertex(new(view.Width, view.Height), c, default);
        v[3] = DrawContext.MakeVertex(new(0, view.Height), c, default);
        _context.QuadIndices(first);
        List.EndBatch(null, BlendMode.Alpha);
    }
}
