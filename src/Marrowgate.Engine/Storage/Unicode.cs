using System.Text;

namespace Marrowgate.Engine.Storage;

static class Unicode
{
    /// <summary>
    /// A lone surrogate half cannot be written as UTF-8, so it would make the save file unreadable; it becomes U+FFFD
    /// before it reaches the store. Whole texts, the usual case, pass through untouched.
    /// </summary>
    public static string Clean(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (!text.AsSpan().ContainsAnyInRange('\uD800', '\uDFFF')) return text;
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1])) i++;
            else if (char.IsSurrogate(c)) return Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(text));
        }
        return text;
    }
}
