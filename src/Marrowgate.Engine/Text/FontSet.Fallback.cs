using System.Globalization;

namespace Marrowgate.Engine.Text;

public sealed partial class FontSet
{
    readonly Dictionary<int, GlyphRef> _resolved = [];
    readonly HashSet<int> _warned = [];

    /// <summary>The face and glyph that draw a character; the answer is kept until the language changes.</summary>
    internal GlyphRef Resolve(int codepoint)
    {
        lock (Gate)
        {
            if (_resolved.TryGetValue(codepoint, out var known)) return known;
            var found = Find(codepoint);
            _resolved[codepoint] = found;
            if (found.IsMissing && _warned.Add(codepoint))
                _log?.Warning(string.Create(CultureInfo.InvariantCulture, $"text: no installed font draws U+{codepoint:X4}; it is left out"));
            return found;
        }
    }

    /// <summary>The family that draws a character; "" when none does.</summary>
    public string FamilyOf(int codepoint)
    {
        var g = Resolve(codepoint);
        return g.IsMissing ? "" : _faces[g.Face].Name;
    }

    GlyphRef Find(int codepoint)
    {
        // The ideographs that Chinese, Japanese and Korean share are drawn differently in each, so the language's
        // face goes first for every CJK character, even where the game's face happens to have one.
        // Where there is no Noto, the system's own pick for the language comes before faces already in use, or
        // Japanese kana would take the look of whichever Chinese face drew the first ideograph.
        var kind = Script.Cjk(codepoint);
        if (kind != CjkKind.None)
        {
            if (TryFace(CjkFace(kind), codepoint, out var cjk)) return cjk;
            if (TryFace(FontFace.ForCharacter(codepoint, [LanguageTag(kind)]), codepoint, out cjk)) return cjk;
        }
        for (int i = 0; i < _faces.Count; i++)
        {
            ushort g = _faces[i].GlyphOf(codepoint);
            if (g != 0) return new GlyphRef((short)i, g);
        }
        if (kind == CjkKind.None && TryFace(FontFace.ForCharacter(codepoint, [LanguageTag(kind)]), codepoint, out var any)) return any;
        return GlyphRef.Missing;
    }

    bool TryFace(FontFace? face, int codepoint, out GlyphRef glyph)
    {
        glyph = GlyphRef.Missing;
        if (face is null) return false;
        ushort g = face.GlyphOf(codepoint);
        if (g == 0) return false;
        int index = _faces.IndexOf(face);
        if (index < 0)
        {
            if (_faces.Count >= short.MaxValue) return false;
            _faces.Add(face);
            index = _faces.Count - 1;
        }
        glyph = new GlyphRef((short)index, g);
        return true;
    }

    /// <summary>Noto Sans CJK in the region the language asks for, else the region the character belongs to.</summary>
    FontFace? CjkFace(CjkKind kind)
    {
        string region = Region(_language) ?? kind switch
        {
            CjkKind.Hangul => "KR",
            CjkKind.Kana => "JP",
            _ => "SC",
        };
        return FontFace.Installed("Noto Sans CJK " + region) ?? FontFace.Installed("Noto Sans CJK SC");
    }

    static string? Region(string language)
    {
        if (language.StartsWith("ja", StringComparison.OrdinalIgnoreCase)) return "JP";
        if (language.StartsWith("ko", StringComparison.OrdinalIgnoreCase)) return "KR";
        if (!language.StartsWith("zh", StringComparison.OrdinalIgnoreCase)) return null;
        bool traditional = language.Contains("Hant", StringComparison.OrdinalIgnoreCase)
            || language.EndsWith("TW", StringComparison.OrdinalIgnoreCase) || language.EndsWith("HK", StringComparison.OrdinalIgnoreCase);
        return traditional ? "TC" : "SC";
    }

    string LanguageTag(CjkKind kind) => _language.Length > 0 ? _language : kind switch
    {
        CjkKind.Hangul => "ko",
        CjkKind.Kana => "ja",
        CjkKind.Han or CjkKind.Symbol => "zh-Hans",
        _ => "en",
    };
}
