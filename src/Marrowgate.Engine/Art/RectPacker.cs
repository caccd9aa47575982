namespace Marrowgate.Engine.Art;

/// <summary>
/// Packs rectangles into one page by keeping every largest free rectangle left on it (they may overlap one another)
/// and putting each new rectangle where its bottom edge stays highest on the page, then leftmost. The room beside and
/// under a tall picture stays usable, where a packer that only follows the top edge of what is placed loses it:
/// art of mixed sizes fills a page more tightly, and a page cut to what it holds is shorter.
/// </summary>
internal sealed class RectPacker(int width, int height)
{
    readonly record struct Box(int X, int Y, int W, int H)
    {
        public int Right => X + W;
        public int Bottom => Y + H;

        public bool Overlaps(Box o) => X < o.Right && o.X < Right && Y < o.Bottom && o.Y < Bottom;

        public bool Holds(Box o) => o.X >= X && o.Y >= Y && o.Right <= Right && o.Bottom <= Bottom;
    }

    readonly List<Box> _free = [new(0, 0, width, height)];
    readonly List<Box> _pieces = [];

    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>How far down the page what is placed reaches.</summary>
    public int Used { get; private set; }

    /// <summary>A copy to try placements on without touching this one.</summary>
    public RectPacker Clone() => Copy(Height);

    /// <summary>This packing on a page cut to <paramref name="height"/>, which must hold what is placed.</summary>
    public RectPacker Cut(int height) => Copy(height);

    RectPacker Copy(int height)
    {
        var copy = new RectPacker(Width, height) { Used = Used };
        copy._free.Clear();
        foreach (var f in _free)
            if (f.Y < height) copy._free.Add(f with { H = Math.Min(f.H, height - f.Y) });
        copy.Prune(0);
        return copy;
    }

    public bool TryPlace(int w, int h, out int x, out int y)
    {
        x = y = 0;
        int best = -1, bestBottom = int.MaxValue, bestX = int.MaxValue;
        for (int i = 0; i < _free.Count; i++)
        {
            var f = _free[i];
            if (f.W < w || f.H < h) continue;
            int bottom = f.Y + h;
            if (bottom < bestBottom || (bottom == bestBottom && f.X < bestX))
            {
                best = i;
                bestBottom = bottom;
                bestX = f.X;
            }
        }
        if (best < 0) return false;
        x = _free[best].X;
        y = _free[best].Y;
        Split(new Box(x, y, w, h));
        Used = Math.Max(Used, y + h);
        return true;
    }

    // Every free rectangle the placed one overlaps gives way to the up to four pieces of it left around the placed one.
    void Split(Box placed)
    {
        _pieces.Clear();
        for (int i = _free.Count - 1; i >= 0; i--)
        {
            var f = _free[i];
            if (!f.Overlaps(placed)) continue;
            _free.RemoveAt(i);
            if (placed.X > f.X) _pieces.Add(f with { W = placed.X - f.X });
            if (placed.Right < f.Right) _pieces.Add(f with { X = placed.Right, W = f.Right - placed.Right });
            if (placed.Y > f.Y) _pieces.Add(f with { H = placed.Y - f.Y });
            if (placed.Bottom < f.Bottom) _pieces.Add(f with { Y = placed.Bottom, H = f.Bottom - placed.Bottom });
        }
        int first = _free.Count;
        _free.AddRange(_pieces);
        Prune(first);
    }

    // Drops every free rectangle that another one holds, checking the ones from 'first' on against all.
    void Prune(int first)
    {
        for (int i = _free.Count - 1; i >= first; i--)
        {
            if (i >= _free.Count) continue;
            var piece = _free[i];
            for (int j = _free.Count - 1; j >= 0; j--)
            {
                if (j == i) continue;
                if (_free[j].Holds(piece))
                {
                    _free.RemoveAt(i);
                    break;
                }
                if (piece.Holds(_free[j]))
                {
                    _free.RemoveAt(j);
                    if (j < i) i--;
                }
            }
        }
    }
}
