using Marrowgate.Engine.Art;
using Marrowgate.Engine.Logging;

namespace Marrowgate.Engine.Text;

/// <summary>A character's glyph: which face of the set draws it, and its glyph there. Face -1 draws nothing.</summary>
internal readonly record struct GlyphRef(short Face, ushort Glyph)
{
    public static readonly GlyphRef Missing = new(-1, 0);
    public bool IsMissing => Face < 0;
}

/// <summary>
/// The fonts of a run: one friendly face for Latin and Cyrillic (the shipped one first, then the installed ones),
/// CJK faces chosen by <see cref="Language"/>, and any installed font for what those lack. Glyph pages live here
/// too, so every text of the run shares them.
/// </summary>
public sealed partial class FontSet : IRunAware, IDisposable
{
    /// <summary>The faces tried, in order, for the game's own look.</summary>
    static readonly string[] PrimaryFamilies = ["Comfortaa", "DejaVu Sans"];

    readonly List<FontFace> _faces = [];
    string _language = "";
    bool _rasterises;
    Log? _log;

    public FontSet()
    {
        var primary = FontFace.FromFile(Path.Combine(FontFolder, "Comfortaa-Bold.ttf"));
        foreach (var family in PrimaryFamilies)
        {
            var face = FontFace.Installed(family);
            if (face is null) continue;
            primary ??= face;
            if (!ReferenceEquals(face, primary) && face.Name != primary.Name) _faces.Add(face);
        }
        primary ??= FontFace.SystemDefault();
        if (primary is not null) _faces.Insert(0, primary);
        Glyphs = new GlyphCache(this);
    }

    /// <summary>Where the shipped fonts are; the assets folder's fonts/ unless a host says otherwise.</summary>
    public static string FontFolder
    {
        get => _fontFolder ?? Path.Combine(ArtLibrary.AssetsRoot, "fonts");
        set => _fontFolder = value;
    }

    static string? _fontFolder;

    /// <summary>The family that Latin and Cyrillic are drawn in; "" on a machine with no font at all.</summary>
    public string PrimaryFamily => _faces.Count > 0 ? _faces[0].Name : "";

    /// <summary>Real pixels per canvas pixel, for rasterising glyphs crisply.</summary>
    public float PixelScale { get; set; } = 1f;

    /// <summary>
    /// The game's language ("ja", "ko", "zh-Hans" ...): it chooses which CJK face draws the ideographs that the
    /// three languages share. Changing it lays every text out again.
    /// </summary>
    public string Language
    {
        get => _language;
        set
        {
            value ??= "";
            if (string.Equals(value, _language, StringComparison.Ordinal)) return;
            lock (Gate)
            {
                _language = value;
                _resolved.Clear();
                Revision++;
            }
        }
    }

    /// <summary>
    /// Whether glyph pages get pixels. Headless runs lay out with true metrics and leave pages empty until a
    /// picture is asked for; turning this on draws every glyph placed so far.
    /// </summary>
    public bool Rasterises
    {
        get => _rasterises;
        set
        {
            if (value == _rasterises) return;
            _rasterises = value;
            if (value) lock (Gate) Glyphs.DrawPending();
        }
    }

    internal Lock Gate { get; } = new();
    internal GlyphCache Glyphs { get; }
    /// <summary>Bumped when characters may map to other faces; layouts compare it to know they are stale.</summary>
    internal int Revision { get; private set; }
    internal FontFace Face(int index) => _faces[index];
    internal int FaceCount => _faces.Count;

    public void Attach(Runtime run)
    {
        _log = run.Host.Log;
        PixelScale = run.Host.Screen.PixelScale;
        Rasterises = run.Host.Preparer is not null;
    }

    /// <summary>Whether the run has closed; a worker still preparing glyphs then stops.</summary>
    internal bool Closed { get; private set; }

    // A worker may be drawing a glyph with the cache's paint when the run closes: the cache is freed only
    // between glyphs, and no worker draws one after.
    public void Dispose()
    {
        lock (Gate)
        {
            if (Closed) return;
            Closed = true;
            Glyphs.Dispose();
        }
    }
}
