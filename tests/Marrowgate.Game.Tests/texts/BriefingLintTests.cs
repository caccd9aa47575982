/*
 * BriefingLint is run over the briefing table, first as built and then with single faults planted
 * in it, and its messages are compared word for word. The table is the static AllBriefing.list,
 * which a new Runtime builds afresh, so each test creates a run before touching it and a planted
 * fault lasts only until the next run. Plant swaps one page into an existing briefing, and Text
 * turns an array of translations back into a LocalizedText.
 */
using Marrowgate.Engine;
using Marrowgate.Engine.Hosting.Headless;
using Marrowgate.Game.texts;

namespace Marrowgate.Game.Tests.texts;

public sealed class BriefingLintTests
{
    /// <summary>
    /// The empty scene list is enough, because creating the run already builds the table that Check
    /// reads.
    /// </summary>
    [Fact]
    public void The_table_breaks_no_limit()
    {
        var host = new HeadlessHost();
        using var run = new Runtime(host.Host, new SceneList());
        Assert.Empty(BriefingLint.Check());
    }

    // Level 2-5 is a Sunflower defense briefing; each row puts one fault into one of its columns.
    [Theory]
    [InlineData(LANGUAGE.ENGLISH, "\nThis line runs to forty-two characters, o \nsecond.",
        "line 1 holds 42 characters, more than 41")]
    [InlineData(LANGUAGE.KOREAN, "\n가나다라마바사아자차카타파하가나다라마바사아자차카타\n둘",
        "line 1 holds 26 characters, more than 25")]
    [InlineData(LANGUAGE.JAPANESE, "\nあいうえおかきくけこさしすせそたちつてとなにぬね",
        "line 1 holds 24 characters, more than 23")]
    [InlineData(LANGUAGE.CHINESE_2, "\n一二三四五六七八九十一二三四五六七八九", "line 1 holds 19 characters, more than 18")]
    [InlineData(LANGUAGE.FRENCH, "\nUn \ndeux \ntrois \nquatre \ncinq \nsix", "6 breaks, more than 5")]
    [InlineData(LANGUAGE.KOREAN, "\n하나\n둘\n셋\n넷\n다섯\n여섯\n일곱", "7 breaks, more than 6")]
    [InlineData(LANGUAGE.GERMAN, "Kein Umbruch am Anfang.", "text must begin with a break")]
    [InlineData(LANGUAGE.ITALIAN, "\nThe zombies are just \ninsatiable. Don't let them \nnear the seeds!",
        "text is the English text, not a translation")]
    [InlineData(LANGUAGE.RUSSIAN, "\nЗомби идут, keep calm!", "text holds Latin letters")]
    [InlineData(LANGUAGE.ENGLISH, "\nNo blank before\nthe break.", "line 1 must end with a blank before its break")]
    [InlineData(LANGUAGE.SPANISH, "\nUna línea \n\nvacía.", "line 2 is empty")]
    [InlineData(LANGUAGE.CHINESE, "\n繁體中文", "text should be empty or a single break")]
    public void A_planted_fault_is_named_by_level_and_language(LANGUAGE language, string text, string message)
    {
        var host = new HeadlessHost();
        // The block disposes the first run before the second is created, so the two never overlap.
        using (new Runtime(host.Host, new SceneList()))
        {
            var lecture = AllBriefing.list[2, 5].lectures[0];
            // Cloned so that the page's own array stays as it was; the LANGUAGE value is then the
            // index of the column to overwrite.
            var values = (string[])lecture._text.values.Clone();
            values[(int)language] = text;
            Plant(2, 5, new Lecture(lecture.deskObject, lecture._caption, Text(values)));
            // Exactly one message is expected, so a row's text must break one rule only and the
            // other columns stay valid. Blanks count towards a line: the 41 characters up to "o"
            // and the blank after it make 42. The leading break counts too, which brings the
            // French row to 6.
            Assert.Equal([$"briefing 2-5 ({language}): {message}"], BriefingLint.Check());
        }
        // The next run builds its own table, without the planted page.
        using var next = new Runtime(host.Host, new SceneList());
        Assert.Empty(BriefingLint.Check());
    }

    [Fact]
    public void Captions_must_match_the_caption_table()
    {
        var host = new HeadlessHost();
        using var run = new Runtime(host.Host, new SceneList());
        var fog = AllBriefing.list[1, 13].lectures[0];
        // Only the caption is wrong: the desk object and text stay those of the haze page, while
        // the caption is built for another object. Ten languages are held, yet nine faults are
        // expected, so a caption reported for all ten would fail the count.
        Plant(1, 13, new Lecture(fog.deskObject, AllBriefing.Caption(DESK_OBJECT.MECHANICS_GOURMET, 1, 13), fog._text));
        var faults = BriefingLint.Check().ToList();
        Assert.Equal(9, faults.Count);
        Assert.Contains("briefing 1-13 (ENGLISH): caption \"Gourmet\" should be \"Haze\"", faults);
        Assert.Contains("briefing 1-13 (CHINESE_2): caption \"美食家\" should be \"薄雾\"", faults);
    }

    [Fact]
    public void A_briefing_without_exactly_one_page_is_reported()
    {
        var host = new HeadlessHost();
        using var run = new Runtime(host.Host, new SceneList());
        var page = AllBriefing.list[0, 0].lectures[0];
        // No page and two pages are both planted, the two sides of the rule. These faults concern
        // the whole briefing, so their messages name no language, and they come in level order.
        AllBriefing.list[0, 0] = new Briefing(0, LECTURER.SUNLOWER, LISTENER_1.NO, LISTENER_2.NO, []);
        AllBriefing.list[0, 1] = new Briefing(0, LECTURER.SUNLOWER, LISTENER_1.NO, LISTENER_2.NO, [page, page]);
        Assert.Equal(["briefing 0-0: needs exactly one lecture", "briefing 0-1: needs exactly one lecture"],
            BriefingLint.Check());
    }

    static void Plant(int location, int level, Lecture lecture)
    {
        // Everything but the pages is carried over from the old briefing, so that no second fault
        // slips in with the planted one.
        var old = AllBriefing.list[location, level];
        AllBriefing.list[location, level] =
            new Briefing(old.environmentID, old.lecturer, old.listener_1, old.listener_2, [lecture]);
    }

    /// <summary>
    /// The order must be that of the values array the strings came from, or a text would land in
    /// another language's column. An array shorter than ten throws.
    /// </summary>
    static LocalizedText Text(string[] v) => new(v[0], v[1], v[2], v[3], v[4], v[5], v[6], v[7], v[8], v[9]);
}
