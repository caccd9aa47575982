namespace Marrowgate.Engine.Drawing;

// Renderers and cameras join when enabled on an active object and leave when disabled or destroyed, so a
// frame walks only what can be seen and never the scene tree.
public sealed partial class DrawSystem
{
    readonly List<Renderer> _renderers = [];
    readonly List<Camera> _cameras = [];
    bool _camerasUnsorted;

    public int RendererCount => _renderers.Count;
    public IReadOnlyList<Camera> Cameras => _cameras;

    internal void Register(Renderer r)
    {
        if (r.DrawSlot >= 0) return;
        r.DrawSlot = _renderers.Count;
        _renderers.Add(r);
    }

    internal void Unregister(Renderer r)
    {
        int slot = r.DrawSlot;
        if (slot < 0 || slot >= _renderers.Count || !ReferenceEquals(_renderers[slot], r)) return;
        // Swap the last into the hole: order among renderers comes from the sort, not the registry.
        int last = _renderers.Count - 1;
        if (slot != last)
        {
            var moved = _renderers[last];
            _renderers[slot] = moved;
            moved.DrawSlot = slot;
        }
        _renderers.RemoveAt(last);
        r.DrawSlot = -1;
    }

    internal void Register(Camera c)
    {
        if (_cameras.Contains(c)) return;
        _cameras.Add(c);
        _camerasUnsorted = true;
    }

    internal void Unregister(Camera c) => _camerasUnsorted |= _cameras.Remove(c);

    void SortCameras()
    {
        // Depth may change at any time; an insertion sort over a handful of cameras costs nothing and keeps
        // equal depths in the order the cameras were enabled.
        _camerasUnsorted = false;
        for (int i = 1; i < _cameras.Count; i++)
        {
            var c = _cameras[i];
            int j = i - 1;
            while (j >= 0 && _cameras[j].Depth > c.Depth) { _cameras[j + 1] = _cameras[j]; j--; }
            _cameras[j + 1] = c;
        }
    }
}
