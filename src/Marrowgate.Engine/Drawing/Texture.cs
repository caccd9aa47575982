namespace Marrowgate.Engine.Drawing;

/// <summary>
/// A picture in memory: premultiplied RGBA8 pixels until the host has uploaded them. Ids are unique in the process.
/// </summary>
public sealed class Texture
{
    static int _nextId;

    readonly Lock _gate = new();
    readonly List<TexturePatch> _patches = [];
    // What changed in the pixels held here since the host last took them: a rectangle, empty when nothing did.
    int _x0 = int.MaxValue, _y0 = int.MaxValue, _x1, _y1;

    public Texture(int width, int height, byte[]? pixels)
    {
        Id = Interlocked.Increment(ref _nextId);
        Width = width;
        Height = height;
        Pixels = pixels;
    }

    public int Id { get; }
    public int Width { get; }
    public int Height { get; }
    /// <summary>
    /// Premultiplied RGBA, row by row from the top; null while there are none. A texture that hands its pixels over has
    /// none once the host holds its copy; until a host takes them (headless pictures, sheets) they are here to read.
    /// </summary>
    public byte[]? Pixels
    {
        get
        {
            if (_pixels is null && _pending) Gather();
            return _pixels;
        }
        internal set => _pixels = value;
    }

    byte[]? _pixels;
    volatile bool _pending;

    // Someone reads what was only ever written as patches: the pixels are made from them after all.
    void Gather()
    {
        lock (_gate)
        {
            if (_pixels is not null || HandedOver) return;
            var pixels = new byte[Width * Height * 4];
            foreach (var (x, y, picture) in _patches)
            {
                CopyInto(pixels, x, y, picture);
                picture.Dispose();
            }
            _patches.Clear();
            _pending = false;
            _pixels = pixels;
            MarkChanged();
        }
    }

    /// <summary>Whether pictures written as patches wait for the host to take them.</summary>
    public bool Waiting => _pending;

    /// <summary>Whether a host can make its copy: there are pixels, or pictures written that it has not had.</summary>
    public bool HasContent => _pixels is not null || (!HandedOver && _pending);

    /// <summary>
    /// Whether the host may keep the only copy: an atlas page is as large as a screen many times over, and two copies
    /// of every page would be most of the game's memory. Later writes then reach the host as patches.
    /// </summary>
    public bool HandsOver { get; init; }
    /// <summary>
    /// Whether the host's first copy must start clear before the pictures written as patches go onto it. An atlas
    /// page's pictures carry a border of their own edge and nothing past it is ever sampled, so the rest of the copy
    /// may hold anything; a glyph is sampled to the edge of its region, and what lies past it must be clear.
    /// </summary>
    public bool StartsClear { get; init; }
    /// <summary>Whether the pixels went to the host for good: its copy can then never be made again from here.</summary>
    public bool HandedOver { get; private set; }
    /// <summary>Bumped whenever the pixels change (a glyph page that grows); the host re-uploads then.</summary>
    public int Version { get; private set; } = 1;
    public void MarkChanged() => MarkChanged(0, 0, Width, Height);

    /// <summary>Only the region of width x height at (x, y) changed: the host uploads no more than that.</summary>
    public void MarkChanged(int x, int y, int width, int height)
    {
        lock (_gate)
        {
            _x0 = Math.Clamp(Math.Min(_x0, x), 0, Width);
            _y0 = Math.Clamp(Math.Min(_y0, y), 0, Height);
            _x1 = Math.Clamp(Math.Max(_x1, x + width), 0, Width);
            _y1 = Math.Clamp(Math.Max(_y1, y + height), 0, Height);
            Version++;
        }
    }
    /// <summary>Set by the owner when the texture will not be drawn again (its run is over); the host frees its copy.</summary>
    public bool Retired { get; set; }
    /// <summary>Smooth filtering; off for pixel-exact pictures.</summary>
    public bool Smooth { get; init; } = true;

    /// <summary>
    /// Puts a picture at (x, y), and takes it over: it is freed once copied here, or, on a texture that hands over and
    /// has no pixels, kept as a patch until the host has uploaded it, so a page never holds a full copy. Safe from any thread.
    /// </summary>
    public void Write(int x, int y, PictureBuffer picture)
    {
        lock (_gate)
        {
            if (_pixels is null && !HandsOver) _pixels = new byte[Width * Height * 4];
            if (_pixels is { } target)
            {
                CopyInto(target, x, y, picture);
                picture.Dispose();
                MarkChanged(x, y, picture.Width, picture.Height);
                return;
            }
            _patches.Add(new TexturePatch(x, y, picture));
            _pending = true;
            Version++;
        }
    }

    void CopyInto(byte[] target, int x, int y, PictureBuffer picture)
    {
        int row = picture.Width * 4;
        var rows = picture.Span;
        for (int r = 0; r < picture.Height; r++)
            rows.Slice(r * row, row).CopyTo(target.AsSpan(((y + r) * Width + x) * 4, row));
    }

    /// <summary>
    /// Gives the host what it lacks, region by region, and answers the version it then holds. A host with no copy
    /// (<paramref name="whole"/>) gets every pixel, else what changed since it last took. A texture that hands over
    /// lets go of its pixels here. Answers 0 when a copy is asked for that can no longer be made.
    /// </summary>
    public int TakeChanges(bool whole, TextureUpload upload)
    {
        lock (_gate)
        {
            if (_pixels is { } pixels)
            {
                if (whole) upload(0, 0, Width, Height, pixels, Width * 4);
                else if (_x1 > _x0 && _y1 > _y0) upload(_x0, _y0, _x1 - _x0, _y1 - _y0, pixels.AsSpan((_y0 * Width + _x0) * 4), Width * 4);
                (_x0, _y0, _x1, _y1) = (int.MaxValue, int.MaxValue, 0, 0);
                if (HandsOver)
                {
                    _pixels = null;
                    HandedOver = true;
                }
                return Version;
            }
            if (whole && HandedOver) return 0;
            foreach (var (x, y, picture) in _patches)
            {
                upload(x, y, picture.Width, picture.Height, picture.Span, picture.Width * 4);
                picture.Dispose();
            }
            _patches.Clear();
            _pending = false;
            HandedOver |= HandsOver;
            return Version;
        }
    }
}

/// <summary>A picture written after the pixels went to the host, and where it goes.</summary>
readonly record struct TexturePatch(int X, int Y, PictureBuffer Picture);

/// <summary>Takes one region of a texture: its place, and its rows from the start of <paramref name="pixels"/>, <paramref name="pitch"/> bytes apart.</summary>
public delegate void TextureUpload(int x, int y, int width, int height, ReadOnlySpan<byte> pixels, int pitch);
