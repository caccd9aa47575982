/*
 * Checks the main text table, LocalizedTexts, by what callers rely on: the column a device reads,
 * the text around inserted numbers, and the order of rows that are reached by arithmetic on
 * TEXT_ID. InRun gives the reading for a locale within a run of its own; the other tests index
 * values directly by row and column and need no run. The last tests cover the whole table and tell
 * written, placeholder and unused rows apart.
 */
using Marrowgate.Engine;
using Marrowgate.Engine.Hosting.Headless;
using Marrowgate.Game.texts;

namespace Marrowgate.Game.Tests.texts;

public sealed class TextsTableTests
{
    /// <summary>
    /// Takes a delegate, not a string, so that the text is read after the locale is set and the
    /// Runtime created, and before the run is disposed.
    /// </summary>
    static string InRun(string locale, Func<string> read)
    {
        var host = new HeadlessHost();
        host.Device.SystemLocale = locale;
        using var run = new Runtime(host.Host, new SceneList());
        return read();
    }

    /// <summary>
    /// TEST_1 has a word of its own in each column read here. TEST_2 answers "english" for Chinese,
    /// Korean and Japanese, as a row given only six texts does.
    /// </summary>
    [Theory]
    [InlineData("en-US", "english", "english")]
    [InlineData("de-DE", "german", "german")]
    [InlineData("fr-FR", "french", "french")]
    [InlineData("es-ES", "spanish", "spanish")]
    [InlineData("it-IT", "italian", "italian")]
    [InlineData("uk-UA", "russian", "russian")]
    [InlineData("zh-TW", "chinese2", "english")]
    [InlineData("ko-KR", "korean", "english")]
    [InlineData("ja-JP", "japanese", "english")]
    [InlineData("pt-BR", "english", "english")]
    public void The_test_rows_show_which_column_the_device_reads(string locale, string test1, string test2) =>
        Assert.Equal(test1 + "/" + test2,
            InRun(locale, () => LocalizedTexts.GetValue(TEXT_ID.TEST_1) + "/" + LocalizedTexts.GetValue(TEXT_ID.TEST_2)));

    /// <summary>
    /// The caption is the header up to its first line break, followed by the number. Any blank
    /// between them must come from the row itself: French has one, Korean has none. The brackets in
    /// (11 + 1) matter, as without them the string would end in "111".
    /// </summary>
    [Theory]
    [InlineData("en-GB", "Mission 12")]
    [InlineData("fr-FR", "Opération 12")]
    [InlineData("ru-RU", "Миссия 12")]
    [InlineData("ko-KR", "임무12")]
    [InlineData("ja-JP", "ミッション12")]
    [InlineData("zh-CN", "任务12")]
    public void The_mission_caption_is_the_first_part_of_the_header_and_the_number(string locale, string caption) =>
        Assert.Equal(caption, InRun(locale, () => LocalizedTexts.GetValue(TEXT_ID.WIN_LOSE_HEADER).Split('\n')[0] + (11 + 1)));

    /// <summary>
    /// The CHINESE column holds a single blank here, not a sentence.
    /// </summary>
    [Theory]
    [InlineData(LANGUAGE.ENGLISH, "You got 200 coins!")]
    [InlineData(LANGUAGE.GERMAN, "Du hast 200 Münzen erhalten!")]
    [InlineData(LANGUAGE.FRENCH, "Vous avez 200 pièces !")]
    [InlineData(LANGUAGE.SPANISH, "¡Obtuviste 200 monedas!")]
    [InlineData(LANGUAGE.ITALIAN, "Hai vinto 200 monete!")]
    [InlineData(LANGUAGE.RUSSIAN, "Вы получили 200 монет!")]
    [InlineData(LANGUAGE.CHINESE, " ")]
    [InlineData(LANGUAGE.KOREAN, "200개의 코인을 받으셨습니다!")]
    [InlineData(LANGUAGE.JAPANESE, "200コインをゲット!")]
    [InlineData(LANGUAGE.CHINESE_2, "你获得了200钱币!")]
    public void The_coin_reward_text_is_composed_around_the_number(LANGUAGE language, string text) =>
        Assert.Equal(text, LocalizedTexts.values[(int)TEXT_ID.GOT_COINS][language]);

    /// <summary>
    /// Both languages are checked, so exchanging the words in one column alone fails as well.
    /// </summary>
    [Theory]
    [InlineData(TEXT_ID.LOCATION_EAST, "South", "Süden")]
    [InlineData(TEXT_ID.LOCATION_SOUTH, "East", "Osten")]
    [InlineData(TEXT_ID.LOCATION_WEST, "West", "Westen")]
    [InlineData(TEXT_ID.LOCATION_NORTH, "North", "Norden")]
    public void East_and_south_rows_hold_each_others_word(TEXT_ID id, string english, string german)
    {
        Assert.Equal(english, LocalizedTexts.values[(int)id][LANGUAGE.ENGLISH]);
        Assert.Equal(german, LocalizedTexts.values[(int)id][LANGUAGE.GERMAN]);
    }

    /// <summary>
    /// The power-up number is subtracted from the airstrike's row, so the three pack rows must stay
    /// adjacent and in this order. Power-up 2 has to land two rows earlier, on the First-Aid pack.
    /// </summary>
    [Theory]
    [InlineData(0, "Airstrike \n9 items")]
    [InlineData(1, "Untouchable \n15 items")]
    [InlineData(2, "First-Aid \n11 items")]
    public void The_pack_counted_back_from_the_airstrike_names_its_own_power_up(int powerup, string text) =>
        Assert.Equal(text, LocalizedTexts.values[(int)TEXT_ID.HOT_DEALS_AIRSTRIKE - powerup][LANGUAGE.ENGLISH]);

    [Fact]
    public void The_location_rows_name_the_places_in_map_order()
    {
        // Adding the location to LOCATION_NAME_1 requires the four rows to be consecutive. All
        // columns are compared with the Glossary, so a place renamed in one of the two tables
        // fails.
        for (int location = 0; location < 4; location++)
            Assert.Equal(Glossary.LOCATIONS[location].values, LocalizedTexts.values[(int)TEXT_ID.LOCATION_NAME_1 + location].values);
        Assert.Equal("Cinder Court", LocalizedTexts.values[(int)TEXT_ID.LOCATION_NAME_4][LANGUAGE.ENGLISH]);
    }

    [Fact]
    public void Only_the_placeholder_rows_hold_the_placeholder_and_they_hold_it_everywhere()
    {
        TEXT_ID[] placeholders =
        [
            TEXT_ID.BANNER_1, TEXT_ID.BANNER_2, TEXT_ID.BANNER_3, TEXT_ID.PROPOSAL_CAPTION, TEXT_ID.PROPOSAL_TEXT,
            TEXT_ID.SECRET_DESCRIPTION, TEXT_ID.SECRET_TEXT, TEXT_ID.SECRET_LOOT, TEXT_ID.SECRET_WIN,
        ];
        // Works in both directions: a listed row must hold the placeholder in each column, and any
        // other row in none. Filling in a listed row therefore means taking it off the list.
        for (int id = 0; id < (int)TEXT_ID.ALL; id++)
        {
            bool placeholder = placeholders.Contains((TEXT_ID)id);
            Assert.All(LocalizedTexts.values[id].values,
                v => Assert.Equal(placeholder, v == LocalizedText.PLACEHOLDER));
        }
        Assert.Equal("ЗаполниТекст", InRun("ko-KR", () => LocalizedTexts.GetValue(TEXT_ID.BANNER_1)));
    }

    [Fact]
    public void Every_number_below_all_has_a_row_and_unused_numbers_stay_empty()
    {
        Assert.Equal(129, LocalizedTexts.values.Length);
        // These thirteen numbers have no enum member, which leaves 116 of the 129 in use. Giving
        // one of them a member means removing it here.
        int[] unused = [12, 13, 15, 16, 22, 23, 55, 56, 74, 75, 109, 116, 117];
        Assert.Equal(unused, Enumerable.Range(0, 129).Where(i => !Enum.IsDefined((TEXT_ID)i)));
        // An unused number still has a row object with empty columns, so indexing the table by it
        // yields empty text and not null.
        Assert.All(unused, i => Assert.All(LocalizedTexts.values[i].values, v => Assert.Equal("", v)));
    }
}
