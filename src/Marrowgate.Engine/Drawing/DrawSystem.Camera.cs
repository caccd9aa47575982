namespace Marrowgate.Engine.Drawing;

public sealed partial class DrawSystem
{
    readonly DrawContext _context;
    DrawItem[] _items = new DrawItem[256];

    /// <summary>One renderer in a camera's sort: farther first, then the order the renderers were made.</summary>
    struct DrawItem
    {
        public float Depth;
        public long Order;
        public Renderer Renderer;
    }

    struct FarthestFirst : IComparer<DrawItem>
    {
        public readonly int Compare(DrawItem a, DrawItem b)
        {
            int byDepth = b.Depth.CompareTo(a.Depth);
            return byDepth != 0 ? byDepth : a.Order.CompareTo(b.Order);
        }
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
            if (n == _items.Length) Array.Resize(ref _items, n * 2);
            _items[n++] = new DrawItem { Depth = r.SortDepth, Order = r.Order, Renderer = r };
        }
        var items = _items.AsSpan(0, n);
        items.Sort(new FarthestFirst());
        _context.Begin(camera, view);
        for (int i = 0; i < items.Length; i++) items[i].Renderer.Emit(_context);
        // Let go of the renderers so a destroyed one is not kept alive by the sort buffer.
        items.Clear();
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
