namespace Marrowgate.Engine.Art;

/// <summary>
/// Packs rectangles into one page by keeping the top edge of what is placed as a list of level runs, and putting
/// each new rectangle where it lands lowest (then leftmost). Good enough for art of mixed sizes, and quick.
/// </summary>
internal sealed class Skyline(int width, int height)
{
    readonly List<(int X, int Y, int W)> _runs = [(0, 0, width)];

    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>A copy to try placements on without touching this one.</summary>
    public Skyline Clone()
    {
        var copy = new Skyline(Width, Height);
        copy._runs.Clear();
        copy._runs.AddRange(_runs);
        return copy;
    }

    /// <summary>How far down the page what is placed reaches.</summary>
    public int Used
    {
        get
        {
            int used = 0;
            foreach (var run in _runs) used = Math.Max(used, run.Y);
            return used;
        }
    }

    /// <summary>This packing on a page cut to <paramref name="height"/>, which must hold what is placed.</summary>
    public Skyline Cut(int height)
    {
        var copy = new Skyline(Width, height);
        copy._runs.Clear();
        copy._runs.AddRange(_runs);
        return copy;
    }

    public bool TryPlace(int w, int h, out int x, out int y)
    {
        int best = -1, bestY = int.MaxValue, bestX = 0;
        for (int i = 0; i < _runs.Count; i++)
        {
            if (!Fits(i, w, h, out int top)) continue;
            if (top < bestY || (top == bestY && _runs[i].X < bestX))
            {
                best = i;
                bestY = top;
                bestX = _runs[i].X;
            }
        }
        x = bestX;
        y = bestY;
        if (best < 0) return false;
        Raise(best, w, h + bestY);
        return true;
    }

    // The level a rectangle would rest on if its left edge sat at run i: the highest run under its width.
    bool Fits(int i, int w, int h, out int top)
    {
        top = 0;
        int x = _runs[i].X;
        if (x + w > Width) return false;
        int left = w;
        for (int j = i; left > 0; j++)
        {
            if (j >= _runs.Count) return false;
            top = Math.Max(top, _runs[j].Y);
            if (top + h > Height) return false;
            left -= _runs[j].W;
        }
        return true;
    }

    void Raise(int i, int w, int level)
    {
        int x = _runs[i].X;
        _runs.Insert(i, (x, level, w));
        // Trim the runs now covered by the new one.
        int end = x + w;
        int j = i + 1;
        while (j < _runs.Count && _runs[j].X < end)
        {
            var r = _runs[j];
            int rEnd = r.X + r.W;
            if (rEnd <= end) { _runs.RemoveAt(j); continue; }
            _runs[j] = (end, r.Y, rEnd - end);
            break;
        }
        // Neighbours at one level become one run.
        for (int k = _runs.Count - 1; k > 0; k--)
            if (_runs[k - 1].Y == _runs[k].Y)
            {
                _runs[k - 1] = (_runs[k - 1].X, _runs[k - 1].Y, _runs[k - 1].W + _runs[k].W);
                _runs.RemoveAt(k);
            }
    }
}
