using Marrowgate.Engine.Drawing;

namespace Marrowgate.Engine.Art;

/// <summary>
/// The atlas pages: premultiplied RGBA8 textures, 2048 pixels square, filled by a skyline packer. A picture too
/// large for a page gets a page of its own size.
/// </summary>
internal sealed class AtlasBook
{
    public const int PAGE_SIZE = 2048;

    readonly List<(Texture Page, Skyline? Packer)> _pages = [];
    readonly Lock _gate = new();

    public IReadOnlyList<Texture> Pages
    {
        get
        {
            lock (_gate)
            {
                var list = new List<Texture>(_pages.Count);
                foreach (var (page, _) in _pages) list.Add(page);
                return list;
            }
        }
    }

    /// <summary>Copies a picture (rows from the top) into a page; answers the page and the picture's corner.</summary>
    public (Texture Page, int X, int Y) Place(ReadOnlySpan<byte> pixels, int width, int height)
    {
        lock (_gate)
        {
            Texture page;
            int x = 0, y = 0;
            if (width > PAGE_SIZE || height > PAGE_SIZE)
            {
                page = new Texture(width, height, new byte[width * height * 4]);
                _pages.Add((page, null));
            }
            else page = Find(width, height, out x, out y);
            var target = page.Pixels!;
            int row = width * 4;
            for (int r = 0; r < height; r++)
                pixels.Slice(r * row, row).CopyTo(target.AsSpan(((y + r) * page.Width + x) * 4, row));
            page.MarkChanged();
            return (page, x, y);
        }
    }

    Texture Find(int width, int height, out int x, out int y)
    {
        foreach (var (page, packer) in _pages)
            if (packer is not null && packer.TryPlace(width, height, out x, out y)) return page;
        var fresh = new Texture(PAGE_SIZE, PAGE_SIZE, new byte[PAGE_SIZE * PAGE_SIZE * 4]);
        var skyline = new Skyline(PAGE_SIZE, PAGE_SIZE);
        _pages.Add((fresh, skyline));
        skyline.TryPlace(width, height, out x, out y);
        return fresh;
    }
}
