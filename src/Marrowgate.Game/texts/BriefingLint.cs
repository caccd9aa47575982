namespace Marrowgate.Game.texts;

/// <summary>
/// Checks the briefing table against the layout the briefing screen relies on: it shows every text as it
/// stands, with no wrapping of its own, so a text that breaks a limit runs off the board.
/// </summary>
public static class BriefingLint
{
    /// <summary>Every fault of the table in use, one line each: "briefing L-N (language): message".</summary>
    public static IEnumerable<string> Check() => Check(AllBriefing.list);

    public static IEnumerable<string> Check(Briefing[,] table)
    {
        for (int location = 0; location < table.GetLength(0); location++)
        {
            for (int level = 0; level < table.GetLength(1); level++)
            {
                foreach (var fault in CheckLevel(table[location, level], location, level))
                    yield return fault;
            }
        }
    }

    /// <summary>The most "\n" a text may hold in a language.</summary>
    public static int MaxBreaks(LANGUAGE language) =>
        language is LANGUAGE.KOREAN or LANGUAGE.JAPANESE ? 6 : 5;

    /// <summary>The most characters one line of a text may hold in a language.</summary>
    public static int MaxLine(LANGUAGE language) => language switch
    {
        LANGUAGE.KOREAN => 25,
        LANGUAGE.JAPANESE => 23,
        LANGUAGE.CHINESE_2 => 18,
        _ => 41,
    };

    static IEnumerable<string> CheckLevel(Briefing? briefing, int location, int level)
    {
        string where = $"briefing {location}-{level}";
        if (briefing is null || briefing.lectures is not [var lecture])
        {
            yield return where + ": needs exactly one lecture";
            yield break;
        }
        if (lecture.deskObject is < 0 or >= DESK_OBJECT.ALL)
            yield return where + ": desk object " + lecture.deskObject + " has no icon";
        var expected = AllBriefing.Caption(lecture.deskObject, location, level);
        for (var language = LANGUAGE.ENGLISH; language < LANGUAGE.ALL; language++)
        {
            string prefix = $"{where} ({language}): ";
            foreach (var fault in CheckCaption(lecture._caption[language], expected[language], language))
                yield return prefix + fault;
            foreach (var fault in CheckText(lecture._text, language))
                yield return prefix + fault;
        }
    }

    static IEnumerable<string> CheckCaption(string caption, string expected, LANGUAGE language)
    {
        if (!string.Equals(caption, expected, StringComparison.Ordinal))
            yield return $"caption \"{caption}\" should be \"{expected}\"";
        if (language != LANGUAGE.CHINESE && caption.Trim().Length == 0)
            yield return "caption is empty";
    }

    static IEnumerable<string> CheckText(LocalizedText localized, LANGUAGE language)
    {
        string text = localized[language];
        if (language == LANGUAGE.CHINESE)
        {
            // Never chosen, so never shown: it must not hold words that nobody checks.
            if (text is not ("" or "\n")) yield return "text should be empty or a single break";
            yield break;
        }
        if (!text.StartsWith('\n')) yield return "text must begin with a break";
        if (language != LANGUAGE.ENGLISH && string.Equals(text, localized[LANGUAGE.ENGLISH], StringComparison.Ordinal))
            yield return "text is the English text, not a translation";
        // These four write no Latin letters, so one showing up means an English word slipped through.
        if (language is LANGUAGE.RUSSIAN or LANGUAGE.KOREAN or LANGUAGE.JAPANESE or LANGUAGE.CHINESE_2
            && text.Any(char.IsAsciiLetter))
            yield return "text holds Latin letters";
        var lines = text.Split('\n');
        int breaks = lines.Length - 1;
        if (breaks > MaxBreaks(language))
            yield return $"{breaks} breaks, more than {MaxBreaks(language)}";
        for (int i = 0; i < lines.Length; i++)
        {
            string line = lines[i];
            if (line.Length > MaxLine(language))
                yield return $"line {i} holds {line.Length} characters, more than {MaxLine(language)}";
            if (i > 0 && line.Trim().Length == 0)
                yield return $"line {i} is empty";
            // A blank before each break keeps the words apart wherever the screen joins the lines.
            if (language == LANGUAGE.ENGLISH && i > 0 && i < lines.Length - 1 && !line.EndsWith(' '))
                yield return $"line {i} must end with a blank before its break";
        }
    }
}
