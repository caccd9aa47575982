using System.Globalization;
using System.Reflection;

namespace Marrowgate.Game.texts;

/// <summary>
/// Finds the slips a translator makes: a missing column, an empty text, a "#" dropped or added, a line break that
/// a caller splits on gone missing. Faults read "file:line: message" when the row's source is known, else
/// "table row N NAME: message".
/// </summary>
public static partial class TextLint
{
    // Rows whose every "#" a caller replaces with a value; English must carry at least one.
    static readonly HashSet<TEXT_ID> _filled = [TEXT_ID.HARD_POPUP_TEXT, TEXT_ID.SHOP_TIME_TEXT, TEXT_ID.AVAILABLE_FROM];

    // Rows whose parts between line breaks are placed one by one, or whose lines are laid out for a fixed box:
    // every language keeps as many parts as English.
    static readonly HashSet<TEXT_ID> _sameParts =
    [
        TEXT_ID.WIN_LOSE_HEADER, TEXT_ID.HARD_POPUP_TEXT, TEXT_ID.SHOP_TIME_TEXT, TEXT_ID.RATE_US,
        TEXT_ID.POPUP_EXIT2MAIN, TEXT_ID.POPUP_RESTART_LIFE, TEXT_ID.POPUP_EXIT2MAIN_LIFE,
        TEXT_ID.HOT_DEALS_UPGRADE_2, TEXT_ID.HOT_DEALS_UPGRADE_3, TEXT_ID.HOT_DEALS_UNTOUCHABLE,
        TEXT_ID.HOT_DEALS_FIRSTAID, TEXT_ID.HOT_DEALS_AIRSTRIKE,
    ];

    // The mission caption takes the part before the first break; Simplified Chinese has no break at all.
    static readonly HashSet<TEXT_ID> _firstPartUsed = [TEXT_ID.WIN_LOSE_HEADER];
    static readonly HashSet<(TEXT_ID, LANGUAGE)> _unbroken = [(TEXT_ID.WIN_LOSE_HEADER, LANGUAGE.CHINESE_2)];

    /// <summary>Every fault of the game's text table, glossary, hint cards and speech bubbles.</summary>
    public static IEnumerable<string> Check() =>
        Check(LocalizedTexts.values, LocalizedTexts.SourceOf).Concat(LocalizedTexts.DoubleRows).Concat(CheckGlossary())
            .Concat(CheckCardsAndBubbles());

    /// <summary>The faults of a table laid out like the game's, one row per <see cref="TEXT_ID"/> number.</summary>
    public static IEnumerable<string> Check(IReadOnlyList<LocalizedText?> rows) => Check(rows, _ => null);

    static IEnumerable<string> Check(IReadOnlyList<LocalizedText?> rows, Func<int, LocalizedTexts.Source?> sourceOf)
    {
        if (rows.Count != (int)TEXT_ID.ALL)
            yield return "table: " + rows.Count.ToString(CultureInfo.InvariantCulture) + " rows, not "
                + ((int)TEXT_ID.ALL).ToString(CultureInfo.InvariantCulture);
        for (int i = 0; i < rows.Count; i++)
        {
            var id = (TEXT_ID)i;
            string where = Where(i, sourceOf(i));
            var row = rows[i];
            if (row?.values is null)
            {
                yield return where + "the row is missing";
                continue;
            }
            if (row.values.Length != (int)LANGUAGE.ALL)
            {
                yield return where + row.values.Length.ToString(CultureInfo.InvariantCulture) + " columns, not 10";
                continue;
            }
            // Numbers that nothing uses may hold anything.
            if (!Enum.IsDefined(id)) continue;
            foreach (var fault in CheckRow(id, row.values)) yield return where + fault;
        }
    }

    static IEnumerable<string> CheckRow(TEXT_ID id, string[] values)
    {
        string english = values[(int)LANGUAGE.ENGLISH];
        int hashes = Count(english, '#');
        if (_filled.Contains(id) && hashes == 0) yield return "English has no \"#\" for the caller's value";
        string[] englishParts = english.Split('\n');
        for (var language = LANGUAGE.ENGLISH; language < LANGUAGE.ALL; language++)
        {
            // No device ever chooses the Traditional column, so it may stay empty or blank.
            if (language == LANGUAGE.CHINESE) continue;
            string text = values[(int)language] ?? "";
            if (string.IsNullOrWhiteSpace(text))
            {
                yield return language + " is empty";
                continue;
            }
            if (Count(text, '#') != hashes)
                yield return language + " has " + Count(text, '#').ToString(CultureInfo.InvariantCulture)
                    + " \"#\" where English has " + hashes.ToString(CultureInfo.InvariantCulture);
            string[] parts = text.Split('\n');
            if (_firstPartUsed.Contains(id) && string.IsNullOrWhiteSpace(parts[0]))
                yield return language + " has nothing before its first line break";
            if (_sameParts.Contains(id) && !_unbroken.Contains((id, language)) && parts.Length != englishParts.Length)
                yield return language + " has " + parts.Length.ToString(CultureInfo.InvariantCulture)
                    + " lines where English has " + englishParts.Length.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Glossary names are shown inside other texts: each needs all ten columns and no break or "#".</summary>
    static IEnumerable<string> CheckGlossary()
    {
        foreach (var field in typeof(Glossary).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            if (field.GetValue(null) is not LocalizedText entry) continue;
            string where = "Glossary " + field.Name + ": ";
            if (entry.values.Length != (int)LANGUAGE.ALL)
            {
                yield return where + entry.values.Length.ToString(CultureInfo.InvariantCulture) + " columns, not 10";
                continue;
            }
            for (var language = LANGUAGE.ENGLISH; language < LANGUAGE.ALL; language++)
            {
                string name = entry.values[(int)language] ?? "";
                if (string.IsNullOrWhiteSpace(name)) yield return where + language + " is empty";
                else if (name.Contains('\n', StringComparison.Ordinal) || name.Contains('#', StringComparison.Ordinal))
                    yield return where + language + " holds a line break or a \"#\"";
            }
        }
    }

    static string Where(int id, LocalizedTexts.Source? source)
    {
        string name = Enum.IsDefined((TEXT_ID)id) ? ((TEXT_ID)id).ToString() : "(unused)";
        return source is { } s
            ? s.File + ":" + s.Line.ToString(CultureInfo.InvariantCulture) + ": " + name + ": "
            : "table row " + id.ToString(CultureInfo.InvariantCulture) + " " + name + ": ";
    }

    static int Count(string text, char c)
    {
        int n = 0;
        foreach (char x in text)
            if (x == c) n++;
        return n;
    }
}
