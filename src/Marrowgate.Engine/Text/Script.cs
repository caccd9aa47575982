namespace Marrowgate.Engine.Text;

/// <summary>Which CJK face a character wants when no language says otherwise.</summary>
internal enum CjkKind { None, Han, Kana, Hangul, Symbol }

/// <summary>What the layout needs to know of a character: its script family and how lines may break around it.</summary>
internal static class Script
{
    public static CjkKind Cjk(int c) => c switch
    {
        >= 0x1100 and <= 0x11FF or >= 0x3130 and <= 0x318F or >= 0xA960 and <= 0xA97F or >= 0xAC00 and <= 0xD7FF => CjkKind.Hangul,
        >= 0x3040 and <= 0x30FF or >= 0x31F0 and <= 0x31FF or >= 0xFF66 and <= 0xFF9F => CjkKind.Kana,
        >= 0x2E80 and <= 0x2FDF or >= 0x3400 and <= 0x4DBF or >= 0x4E00 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF or >= 0x20000 and <= 0x3FFFF => CjkKind.Han,
        >= 0x3000 and <= 0x303F or >= 0xFF00 and <= 0xFF65 or >= 0xFFE0 and <= 0xFFEF or >= 0x3200 and <= 0x33FF => CjkKind.Symbol,
        _ => CjkKind.None,
    };

    public static bool IsCjk(int c) => Cjk(c) != CjkKind.None;

    /// <summary>Spaces that a line may break at and that hang past its end.</summary>
    public static bool IsSpace(int c) => c is ' ' or '\t' or 0x3000 or 0x2002 or 0x2003 or 0x2009;

    public static bool IsHyphen(int c) => c is '-' or 0x2010 or 0x2013 or 0x2014;

    /// <summary>Never drawn: breaks, joiners and soft marks.</summary>
    public static bool IsInvisible(int c) => c is '\r' or '\n' or 0x200B or 0x200C or 0x200D or 0x2060 or 0xFEFF or 0x00AD;

    /// <summary>Characters a line must not start with: closing marks, small kana, the length mark.</summary>
    public static bool NoBreakBefore(int c) => c switch
    {
        '!' or '?' or '.' or ',' or ':' or ';' or ')' or ']' or '}' or '%' or 0x00BB or 0x2019 or 0x201D or 0x2026 => true,
        0x3001 or 0x3002 or 0x3009 or 0x300B or 0x300D or 0x300F or 0x3011 or 0x3015 or 0x3017 or 0x3019 or 0x301B => true,
        0x30FC or 0x30FB or 0x3005 or 0x309D or 0x309E or 0x30FD or 0x30FE => true,
        0xFF01 or 0xFF09 or 0xFF0C or 0xFF0E or 0xFF1A or 0xFF1B or 0xFF1F or 0xFF3D or 0xFF5D or 0xFF60 or 0xFF61 or 0xFF63 or 0xFF64 => true,
        0x3041 or 0x3043 or 0x3045 or 0x3047 or 0x3049 or 0x3063 or 0x3083 or 0x3085 or 0x3087 or 0x308E => true,
        0x30A1 or 0x30A3 or 0x30A5 or 0x30A7 or 0x30A9 or 0x30C3 or 0x30E3 or 0x30E5 or 0x30E7 or 0x30EE or 0x30F5 or 0x30F6 => true,
        _ => false,
    };

    /// <summary>Characters a line must not end with: opening marks.</summary>
    public static bool NoBreakAfter(int c) => c is '(' or '[' or '{' or 0x00AB or 0x2018 or 0x201C
        or 0x3008 or 0x300A or 0x300C or 0x300E or 0x3010 or 0x3014 or 0x3016 or 0x3018 or 0x301A
        or 0xFF08 or 0xFF3B or 0xFF5B or 0xFF5F or 0xFF62;

    /// <summary>Whether a line may break between two neighbours (a space before <paramref name="next"/> is handled apart).</summary>
    public static bool BreakBetween(int prev, int next)
    {
        if (next == 0x00A0 || prev == 0x00A0 || NoBreakBefore(next) || NoBreakAfter(prev)) return false;
        if (IsSpace(prev) || prev == 0x200B) return !IsSpace(next);
        if (IsHyphen(prev)) return !IsSpace(next) && !IsHyphen(next);
        // Korean is set word by word, as Latin is: its lines break at the spaces, never inside a word.
        if (Cjk(prev) == CjkKind.Hangul || Cjk(next) == CjkKind.Hangul) return false;
        return (IsCjk(prev) || IsCjk(next)) && !IsSpace(next);
    }
}
