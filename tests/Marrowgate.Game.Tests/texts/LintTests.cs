/*
 * Checks TextLint against the main text table, and the source positions kept for its rows. The
 * game's own table must yield no faults. The other tests hand Check a copy from TableWith with one
 * column changed, or a table with a row missing, and expect faults that name row number, member
 * and language. The passing cases mark what the lint leaves alone.
 */
using Marrowgate.Game.texts;

namespace Marrowgate.Game.Tests.texts;

public sealed class LintTests
{
    [Fact]
    public void The_game_table_and_glossary_are_clean() => Assert.Empty(TextLint.Check());

    [Fact]
    public void Every_written_row_knows_its_file_and_line()
    {
        // NO and ALL are markers without a written row, so they are left out.
        foreach (var id in Enum.GetValues<TEXT_ID>().Where(id => id is not (TEXT_ID.NO or TEXT_ID.ALL)))
        {
            var source = LocalizedTexts.SourceOf((int)id);
            Assert.NotNull(source);
            // Only the start of the file name is fixed, so rows may be spread over several files
            // that share it.
            Assert.StartsWith("LocalizedTexts.", source.Value.File, StringComparison.Ordinal);
            Assert.True(source.Value.Line > 0);
        }
        // No TEXT_ID member has the number 12, so the row was never written and has no source.
        Assert.Null(LocalizedTexts.SourceOf(12));
    }

    /// <summary>
    /// Builds a fresh array and a fresh row with one column replaced; the game's table stays
    /// unchanged. The row keeps its index, because the lint names rows by position.
    /// </summary>
    static LocalizedText?[] TableWith(TEXT_ID id, LANGUAGE language, string text)
    {
        var rows = LocalizedTexts.values.ToArray<LocalizedText?>();
        var values = LocalizedTexts.values[(int)id].values.ToArray();
        values[(int)language] = text;
        rows[(int)id] = new LocalizedText(values[0], values[1], values[2], values[3], values[4],
            values[5], values[6], values[7], values[8], values[9]);
        return rows;
    }

    /// <summary>
    /// English is the measure: the other columns must match its count of "#" and of lines.
    /// AVAILABLE_FROM shows the one slip planted in English itself, where the missing "#" is
    /// reported for the caller's sake.
    /// </summary>
    [Theory]
    [InlineData(TEXT_ID.HARD_POPUP_TEXT, LANGUAGE.GERMAN, "\nwird dir helfen\nMöchtest du es kaufen?",
        "table row 18 HARD_POPUP_TEXT: GERMAN has 0 \"#\" where English has 1")]
    [InlineData(TEXT_ID.PLAY_BUTTON, LANGUAGE.RUSSIAN, "Играть #",
        "table row 2 PLAY_BUTTON: RUSSIAN has 1 \"#\" where English has 0")]
    [InlineData(TEXT_ID.PAUSE, LANGUAGE.KOREAN, " ", "table row 24 PAUSE: KOREAN is empty")]
    [InlineData(TEXT_ID.WIN_LOSE_HEADER, LANGUAGE.FRENCH, "Opération ",
        "table row 11 WIN_LOSE_HEADER: FRENCH has 1 lines where English has 2")]
    [InlineData(TEXT_ID.WIN_LOSE_HEADER, LANGUAGE.JAPANESE, "\nミッション",
        "table row 11 WIN_LOSE_HEADER: JAPANESE has nothing before its first line break")]
    [InlineData(TEXT_ID.HOT_DEALS_FIRSTAID, LANGUAGE.ITALIAN, "Intoccabile 15 oggetti",
        "table row 122 HOT_DEALS_FIRSTAID: ITALIAN has 1 lines where English has 2")]
    [InlineData(TEXT_ID.AVAILABLE_FROM, LANGUAGE.ENGLISH, "Available from the mission",
        "table row 127 AVAILABLE_FROM: English has no \"#\" for the caller's value")]
    public void A_planted_slip_is_named_by_row_and_language(TEXT_ID id, LANGUAGE language, string text, string fault)
    {
        var faults = TextLint.Check(TableWith(id, language, text)).ToList();
        // Contains is used instead of an exact list because a change to the English column can put
        // the other languages of that row at odds with it too. The next check keeps all such
        // faults within the row.
        Assert.Contains(fault, faults);
        Assert.All(faults, f => Assert.StartsWith("table row " + (int)id + " ", f, StringComparison.Ordinal));
    }

    /// <summary>
    /// Three exemptions: the CHINESE column may be empty, a number without a member is not
    /// compared, and the "#" in the credits is ordinary text.
    /// </summary>
    [Theory]
    [InlineData(TEXT_ID.PAUSE, LANGUAGE.CHINESE, "")]
    [InlineData((TEXT_ID)12, LANGUAGE.GERMAN, "#\n#")]
    [InlineData(TEXT_ID.CREDITS_TEXT, LANGUAGE.SPANISH, "Marrowgate con C#")]
    public void Columns_and_rows_nobody_reads_closely_pass(TEXT_ID id, LANGUAGE language, string text) =>
        Assert.Empty(TextLint.Check(TableWith(id, language, text)));

    [Fact]
    public void A_missing_row_and_a_short_table_are_faults()
    {
        var rows = LocalizedTexts.values.ToArray<LocalizedText?>();
        rows[(int)TEXT_ID.CANCEL] = null;
        Assert.Equal(["table row 115 CANCEL: the row is missing"], TextLint.Check(rows));
        // The slice drops the last row, number 128. The count alone is reported, with no extra
        // fault for the row that is gone.
        Assert.Equal(["table: 128 rows, not 129"], TextLint.Check(LocalizedTexts.values[..128]));
    }
}
