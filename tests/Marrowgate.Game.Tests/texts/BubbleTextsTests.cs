/*
 * Checks the speech bubbles of the bosses, both as the game reads them in a run and as TextLint
 * judges them. The list holds five: boss lines at 0 to 3 and the reload line at RELOAD. The slip
 * tests copy the list, spoil one entry and expect exactly the named faults, so they also need the
 * untouched bubbles to pass.
 */
using Marrowgate.Engine;
using Marrowgate.Engine.Hosting.Headless;
using Marrowgate.Game.texts;

namespace Marrowgate.Game.Tests.texts;

public sealed class BubbleTextsTests
{
    [Theory]
    [InlineData("en-GB", 4, "I want my mummy!", "Reloading!")]
    [InlineData("fr-FR", 3, "", "Je recharge !")]
    [InlineData("ja-JP", 3, "", "リロード中!")]
    public void Bosses_have_four_lines_in_English_and_three_elsewhere(string locale, int lines, string fourth,
        string reload)
    {
        var host = new HeadlessHost();
        host.Device.SystemLocale = locale;
        using var run = new Runtime(host.Host, new SceneList());
        var language = Localization_MGate.language;
        Assert.Equal(lines, BubbleTexts.BossLines(language));
        for (int i = 0; i < lines; i++) Assert.NotEqual("", BubbleTexts.Text(i));
        // Index 3 is the line that English alone has. Elsewhere it reads as empty, and BossLines
        // answers 3 so that a caller counting up to it stops before the gap.
        Assert.Equal(fourth, BubbleTexts.Text(3));
        Assert.Equal(reload, BubbleTexts.Text(BubbleTexts.RELOAD));
        // COUNT is the first index past the end.
        Assert.Throws<ArgumentOutOfRangeException>(() => BubbleTexts.Get(BubbleTexts.COUNT));
    }

    /// <summary>
    /// Width counts a Hangul syllable as two: the fourteen in the Korean row make 28, over the
    /// limit of 24. Bubble 3 has a rule of its own, being required in English and forbidden in the
    /// other columns.
    /// </summary>
    [Theory]
    [InlineData(3, LANGUAGE.GERMAN, "Ich will zu Mama!", "bubble 3 (GERMAN): should be empty, no boss says it in this language")]
    [InlineData(3, LANGUAGE.CHINESE, "我要媽媽!", "bubble 3 (CHINESE): should be empty, no boss says it in this language")]
    [InlineData(3, LANGUAGE.ENGLISH, "", "bubble 3 (ENGLISH): is empty")]
    [InlineData(2, LANGUAGE.ITALIAN, "", "bubble 2 (ITALIAN): is empty")]
    [InlineData(4, LANGUAGE.RUSSIAN, "Перезаряжаюсь,\nподождите,\nтоварищи!", "bubble 4 (RUSSIAN): 3 lines, more than 2")]
    [InlineData(0, LANGUAGE.KOREAN, "아야아야아야내늙은뼈가부러져", "bubble 0 (KOREAN): line 0 is 28 wide, more than 24")]
    [InlineData(1, LANGUAGE.GERMAN, LocalizedText.PLACEHOLDER, "bubble 1 (GERMAN): is the placeholder, never written")]
    [InlineData(4, LANGUAGE.SPANISH, "Reloading!", "bubble 4 (SPANISH): is the English text, not a translation")]
    public void A_planted_slip_in_a_bubble_is_named(int index, LANGUAGE language, string value, string fault)
    {
        // ToArray copies the list, so the slip never reaches the shared table other tests read.
        var bubbles = BubbleTexts.values.ToArray<LocalizedText?>();
        bubbles[index] = HintTextsTests.With(BubbleTexts.values[index], language, value);
        Assert.Equal([fault], TextLint.CheckBubbles(bubbles));
    }

    [Fact]
    public void A_bubble_list_that_lost_one_is_a_fault()
    {
        var bubbles = BubbleTexts.values.ToArray<LocalizedText?>();
        bubbles[1] = null;
        // The slice keeps bubbles 0 to 3, with 1 already null. Both faults are expected, so the
        // check goes on after finding a wrong count.
        Assert.Equal(["bubbles: 4 bubbles, not 5", "bubble 1: the text is missing"], TextLint.CheckBubbles(bubbles[..4]));
    }
}
