using System.Globalization;
using System.Text;
using Marrowgate.Engine.Text;
using Marrowgate.Game.texts;

namespace Marrowgate.Dev;

/// <summary>
/// Every character of every text in every language must have a glyph in the fonts the game ships with: the
/// game's own face for Latin and Cyrillic, Noto Sans CJK for Chinese, Japanese and Korean. A character found only
/// in some other installed font would look out of place, and on a player's machine may not be drawn at all.
/// </summary>
static class GlyphLint
{
    // The language each column is drawn for; the Chinese column is Traditional, the second one Simplified.
    static readonly string[] TAGS = ["en", "de", "fr", "es", "it", "ru", "zh-Hant", "ko", "ja", "zh-Hans"];

    public static IEnumerable<string> Check()
    {
        var texts = Texts().ToList();
        for (int column = 0; column < TAGS.Length; column++)
        {
            using var fonts = new FontSet { Language = TAGS[column] };
            // Each character once a language, named with the first text that has it and how many do.
            var seen = new Dictionary<int, (string Where, int Count, string? Fault)>();
            foreach (var (where, text) in texts)
            {
                foreach (var rune in text.values[column].EnumerateRunes())
                {
                    int cp = rune.Value;
                    if (Rune.IsWhiteSpace(rune) || Rune.IsControl(rune) || cp is 0x00AD or 0x200B or 0x200C or 0x200D or 0x2060 or 0xFEFF) continue;
                    if (seen.TryGetValue(cp, out var known))
                    {
                        seen[cp] = known with { Count = known.Count + 1 };
                        continue;
                    }
                    string family = fonts.FamilyOf(cp);
                    string? fault = family.Length == 0 ? "no font draws it"
                        : family == fonts.PrimaryFamily || family.StartsWith("Noto Sans CJK", StringComparison.Ordinal) ? null
                        : "only " + family + " draws it";
                    seen[cp] = (where, 1, fault);
                }
            }
            foreach (var (cp, (where, count, fault)) in seen.OrderBy(p => p.Key))
                if (fault is not null)
                    yield return string.Create(CultureInfo.InvariantCulture,
                        $"texts: {where} [{TAGS[column]}]: '{char.ConvertFromUtf32(cp)}' (U+{cp:X4}, in {count} text(s)): {fault}");
        }
    }

    static IEnumerable<(string Where, LocalizedText Text)> Texts()
    {
        var rows = LocalizedTexts.values;
        for (int i = 0; i < rows.Length; i++)
            if (rows[i] is { } row) yield return (((TEXT_ID)i).ToString(), row);
        for (int i = 0; i < HintTexts.hints.Count; i++)
        {
            var hint = HintTexts.hints[i];
            string where = "hint " + i.ToString(CultureInfo.InvariantCulture);
            yield return (where, hint.caption);
            yield return (where, hint.text);
            if (hint.name is { } name) yield return (where, name);
        }
        foreach (var text in HintTexts.powerups) yield return ("power-up hint", text);
        foreach (var text in HintTexts.powerupNames) yield return ("power-up name", text);
        for (int i = 0; i < BubbleTexts.values.Count; i++) yield return ("bubble " + i.ToString(CultureInfo.InvariantCulture), BubbleTexts.values[i]);
        foreach (var (name, word) in ComicWords.words) yield return ("comic word " + name, word);
        var briefings = AllBriefing.list;
        for (int a = 0; a < briefings.GetLength(0); a++)
            for (int b = 0; b < briefings.GetLength(1); b++)
                if (briefings[a, b] is { } briefing)
                    foreach (var lecture in briefing.lectures)
                    {
                        string where = "briefing " + a.ToString(CultureInfo.InvariantCulture) + "-" + b.ToString(CultureInfo.InvariantCulture);
                        yield return (where, lecture._caption);
                        yield return (where, lecture._text);
                    }
    }
}
