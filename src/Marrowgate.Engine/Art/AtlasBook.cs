using Marrowgate.Engine.Drawing;

namespace Marrowgate.Engine.Art;

/// <summary>
/// The atlas pages: premultiplied RGBA8 textures 4096 pixels wide, filled by a packer that keeps the room left free on
/// them (<see cref="RectPacker"/>). A family's first page is square unless the family says how many rows it needs,
/// the pages that take its overflow only as tall as they need, and a picture too large for a page gets a page of its
/// own size. Pictures of one group (the parts of one figure, the cells of one file) go to the page the group began on
/// while it has room: a figure drawn from one page is one draw call.
/// Pages belong to a family, and a picture only goes onto a page of its own family, so whatever is drawn together
/// (the battle's world) is not scattered among pages filled with pictures of other screens.
/// </summary>
internal sealed class AtlasBook
{
    public const int PAGE_SIZE = 4096;
    /// <summary>An overflow page's height is a whole number of these rows.</summary>
    const int OVERFLOW_ROWS = 256;

    readonly List<(Texture Page, RectPacker? Packer, string Family)> _pages = [];
    readonly Dictionary<string, int> _groupPage = new(StringComparer.Ordinal);
    readonly Lock _gate = new();

    /// <summary>
    /// The rows of a family's first page, by its name; 0 or unset for a whole square page. A renderer clears a
    /// texture's whole memory when it makes it, so rows that a family never fills cost as much as rows that it does.
    /// </summary>
    public Func<string, int>? FirstRows { get; set; }

    public IReadOnlyList<Texture> Pages
    {
        get
        {
            lock (_gate)
            {
                var list = new List<Texture>(_pages.Count);
                foreach (var (page, _, _) in _pages) list.Add(page);
                return list;
            }
        }
    }

    /// <summary>
    /// Puts pictures into the atlas, all onto one page where they fit together, near the rest of their group, and
    /// takes them over; answers each one's page and corner.
    /// </summary>
    public (Texture Page, int X, int Y)[] Place(IReadOnlyList<PictureBuffer> pictures, string group, string family = "")
    {
        lock (_gate)
        {
            var places = new (Texture, int, int)[pictures.Count];
            if (pictures.All(p => p.Width <= PAGE_SIZE && p.Height <= PAGE_SIZE) && FindTogether(pictures, group, family, places) is not null)
            {
                for (int i = 0; i < pictures.Count; i++) Copy(pictures[i], places[i]);
                return places;
            }
            // Too much for one page: each picture finds its own room, and one larger than a page gets its own.
            var one = new (Texture, int, int)[1];
            for (int i = 0; i < pictures.Count; i++)
            {
                var (width, height) = (pictures[i].Width, pictures[i].Height);
                if (width > PAGE_SIZE || height > PAGE_SIZE)
                {
                    var own = new Texture(width, height, null) { HandsOver = true };
                    _pages.Add((own, null, family));
                    places[i] = (own, 0, 0);
                }
                else
                {
                    _ = FindTogether([pictures[i]], group, family, one) ?? throw new InvalidOperationException("atlas: a picture does not fit a fresh page");
                    places[i] = one[0];
                }
                Copy(pictures[i], places[i]);
            }
            return places;
        }
    }

    /// <summary>A page with room for all the pictures at once, trying the group's own page first, then a fresh one.</summary>
    Texture? FindTogether(IReadOnlyList<PictureBuffer> pictures, string group, string family, (Texture, int, int)[] places)
    {
        var order = new List<int>();
        if (_groupPage.TryGetValue(group, out int home)) order.Add(home);
        for (int i = 0; i < _pages.Count; i++) if (i != home || order.Count == 0) order.Add(i);
        foreach (int i in order)
        {
            var (page, packer, kind) = _pages[i];
            if (packer is null || kind != family) continue;
            var trial = packer.Clone();
            if (!TryAll(trial, pictures, page, places)) continue;
            _pages[i] = (page, trial, kind);
            _groupPage[group] = i;
            return page;
        }
        var room = new RectPacker(PAGE_SIZE, PAGE_SIZE);
        if (!TryAll(room, pictures, null, places)) return null;
        // A family's first page is whole, or as tall as the family says, since most of what it will hold is still to
        // come. One more, for what overflows it (a boss too big for the room left), is only as tall as its pictures:
        // most of a second page would lie empty, and a page is as large as a screen many times over.
        int height;
        if (_pages.Exists(p => p.Family == family && p.Packer is not null))
            height = Math.Min(PAGE_SIZE, (room.Used + OVERFLOW_ROWS - 1) / OVERFLOW_ROWS * OVERFLOW_ROWS);
        else
        {
            int rows = FirstRows?.Invoke(family) ?? 0;
            height = rows is > 0 and < PAGE_SIZE ? Math.Max(rows, (room.Used + OVERFLOW_ROWS - 1) / OVERFLOW_ROWS * OVERFLOW_ROWS) : PAGE_SIZE;
        }
        if (height < PAGE_SIZE) room = room.Cut(height);
        var fresh = new Texture(PAGE_SIZE, height, null) { HandsOver = true };
        for (int i = 0; i < places.Length; i++) places[i] = (fresh, places[i].Item2, places[i].Item3);
        _pages.Add((fresh, room, family));
        _groupPage[group] = _pages.Count - 1;
        return fresh;
    }

    static bool TryAll(RectPacker packer, IReadOnlyList<PictureBuffer> pictures, Texture? page, (Texture, int, int)[] places)
    {
        for (int i = 0; i < pictures.Count; i++)
        {
            if (!packer.TryPlace(pictures[i].Width, pictures[i].Height, out int x, out int y)) return false;
            places[i] = (page!, x, y);
        }
        return true;
    }

    static void Copy(PictureBuffer picture, (Texture Page, int X, int Y) place) => place.Page.Write(place.X, place.Y, picture);

    /// <summary>Adds the pages with pictures waiting for the host to a frame's textures, without allocating.</summary>
    public void AddWaiting(List<Texture> textures)
    {
        lock (_gate)
            foreach (var (page, _, _) in _pages)
                if (page.Waiting && !textures.Contains(page)) textures.Add(page);
    }

    /// <summary>
    /// Takes the pages of a family out of the book and tells the host to free them; answers them, so whoever placed
    /// pictures on them knows which pictures have lost their pixels.
    /// </summary>
    public HashSet<Texture> Release(string family)
    {
        lock (_gate)
        {
            var gone = new HashSet<Texture>();
            for (int i = _pages.Count - 1; i >= 0; i--)
            {
                if (_pages[i].Family != family) continue;
                _pages[i].Page.Retired = true;
                gone.Add(_pages[i].Page);
                _pages.RemoveAt(i);
            }
            // A group's home is a place in the list, and the list has closed up.
            _groupPage.Clear();
            return gone;
        }
    }

    /// <summary>Tells the host that no page will be drawn again, so it frees its copies.</summary>
    public void Retire()
    {
        lock (_gate)
            foreach (var (page, _, _) in _pages) page.Retired = true;
    }
}
