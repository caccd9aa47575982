using System.Globalization;
using System.Runtime.CompilerServices;

namespace Marrowgate.Game.texts;

/// <summary>
/// The table of interface texts, one <see cref="LocalizedText"/> per <see cref="TEXT_ID"/>, built whole the first time
/// anything touches it and never changed afterwards. Rows are written in the partial files by the screens that show them.
/// </summary>
public static partial class LocalizedTexts
{
    /// <summary>Where each row was written, so the text lint can point at the line to fix.</summary>
    public readonly record struct Source(string File, int Line);

    static readonly Source[] _sources = new Source[(int)TEXT_ID.ALL];
    static readonly List<string> _doubles = [];

    /// <summary>Every row, element i holding the text of the <see cref="TEXT_ID"/> i. Unused numbers hold empty texts.</summary>
    public static readonly LocalizedText[] values = Build();

    /// <summary>The row's text in the current language. An empty column stays empty: no language stands in for another.</summary>
    public static string GetValue(TEXT_ID textId) => values[(int)textId].values[(int)Localization_MGate.language];

    /// <summary>Places where a row was written a second time, as "file:line: message".</summary>
    public static IReadOnlyList<string> DoubleRows => _doubles;

    /// <summary>The file and line that wrote a row, or null for a number that nothing uses.</summary>
    public static Source? SourceOf(int id) => _sources[id].File is null ? null : _sources[id];

    static LocalizedText[] Build()
    {
        var rows = new LocalizedText[(int)TEXT_ID.ALL];
        AddMenuRows(rows);
        AddBattleRows(rows);
        AddMapRows(rows);
        AddCreditsRows(rows);
        AddLifeRows(rows);
        AddOfferRows(rows);
        // The numbers that nothing uses still get a row, so every number below ALL can be read.
        for (int i = 0; i < rows.Length; i++)
            rows[i] ??= new LocalizedText("", "", "", "", "", "", "", "", "", "");
        return rows;
    }

    static void Row(LocalizedText[] rows, TEXT_ID id, LocalizedText text,
        [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
    {
        var source = new Source(file[(file.LastIndexOfAny(['/', '\\']) + 1)..], line);
        // A row written twice keeps its first text; the lint names the second place so the slip is found.
        if (rows[(int)id] is not null)
        {
            _doubles.Add(source.File + ":" + source.Line.ToString(CultureInfo.InvariantCulture) + ": " + id + " is written twice");
            return;
        }
        rows[(int)id] = text;
        _sources[(int)id] = source;
    }

    /// <summary>The rows kept for texts that were never written: the placeholder in every language.</summary>
    static void Placeholder(LocalizedText[] rows, TEXT_ID id,
        [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        Row(rows, id, new LocalizedText(), file, line);
}
