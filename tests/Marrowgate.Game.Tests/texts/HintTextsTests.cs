/*
 * Checks the hint cards, power-up lines, battle tips and info page, and that TextLint names a slip
 * in any of them. Reading tests open a run with a locale; lint tests need none. A slip is planted
 * by With, which swaps one language column in a copy, and for cards by Faults, which puts the
 * changed card among the untouched ones and lints the whole set. An expected single fault
 * therefore also shows that the rest raises none.
 */
using Marrowgate.Engine;
using Marrowgate.Engine.Hosting.Headless;
using Marrowgate.Game.texts;

namespace Marrowgate.Game.Tests.texts;

public sealed class HintTextsTests
{
    /// <summary>A copy of <paramref name="text"/> with one column replaced.</summary>
    internal static LocalizedText With(LocalizedText text, LANGUAGE language, string value)
    {
        // The LANGUAGE value is the column index, and the constructor takes the ten columns in
        // that same order. ToArray gives a copy, so the text passed in stays as it was.
        var v = text.values.ToArray();
        v[(int)language] = value;
        return new LocalizedText(v[0], v[1], v[2], v[3], v[4], v[5], v[6], v[7], v[8], v[9]);
    }

    /// <summary>
    /// Lints all cards and power-up lines with one changed column. The flag picks which half of the
    /// card is changed, caption or text, as the two have different limits.
    /// </summary>
    static List<string> Faults(int hint, bool caption, LANGUAGE language, string value)
    {
        var hints = HintTexts.hints.ToArray<HintTexts.Hint?>();
        var card = HintTexts.hints[hint];
        // The with expression makes a new card, and the list is already a copy, so HintTexts.hints
        // is left untouched for the next test.
        hints[hint] = caption
            ? card with { caption = With(card.caption, language, value) }
            : card with { text = With(card.text, language, value) };
        return TextLint.CheckHints(hints, HintTexts.powerups).ToList();
    }

    /// <summary>
    /// Portuguese has no column, so pt-BR expects the English card and line.
    /// </summary>
    [Theory]
    [InlineData("de-DE", 0, "Sonnenblume", HintTexts.FIRS_AID, "Klicke auf Erste Hilfe")]
    [InlineData("ko-KR", 7, "개구리 토니", HintTexts.ANNIHILATION, "공습을 클릭하면")]
    [InlineData("zh-TW", 15, "装填中", HintTexts.UNTOUCHABLE, "点击无敌")]
    [InlineData("pt-BR", 13, "Break the cage!", HintTexts.UNTOUCHABLE, "Click Untouchable")]
    public void Cards_and_lines_read_in_the_language_of_the_run(string locale, int hint, string caption, int powerup,
        string lineStart)
    {
        var host = new HeadlessHost();
        host.Device.SystemLocale = locale;
        using var run = new Runtime(host.Host, new SceneList());
        Assert.Equal(caption, HintTexts.Caption(hint));
        Assert.Equal(HintTexts.hints[hint].text[Localization_MGate.language], HintTexts.Text(hint));
        Assert.StartsWith(lineStart, HintTexts.Powerup(powerup), StringComparison.Ordinal);
    }

    [Fact]
    public void Numbers_outside_the_lists_are_refused()
    {
        Assert.Equal(HintTexts.COUNT, HintTexts.hints.Count);
        // Both edges are tried: -1 lies just below the list and COUNT just past it.
        Assert.Throws<ArgumentOutOfRangeException>(() => HintTexts.Get(-1));
        Assert.Throws<ArgumentOutOfRangeException>(() => HintTexts.Get(HintTexts.COUNT));
        Assert.Throws<ArgumentOutOfRangeException>(() => HintTexts.Powerup(HintTexts.POWERUPS));
    }

    [Theory]
    [InlineData(0, false, LANGUAGE.GERMAN, "Tippe auf die Sonnenblume!",
        "hint 0 text (GERMAN): says \"tipp\", a touch-screen word; the game is played with the mouse")]
    [InlineData(0, false, LANGUAGE.JAPANESE, "ヒマワリをタップ!",
        "hint 0 text (JAPANESE): says \"タップ\", a touch-screen word; the game is played with the mouse")]
    [InlineData(10, false, LANGUAGE.ENGLISH, "Shake it: rocks rain down!",
        "hint 10 text (ENGLISH): says \"shake\", a touch-screen word; the game is played with the mouse")]
    [InlineData(0, true, LANGUAGE.RUSSIAN, "Цветок", "hint 0 caption (RUSSIAN): does not say \"Подсолнух\", the Glossary's name")]
    [InlineData(3, true, LANGUAGE.FRENCH, "As ennemi redoutable du ciel", "hint 3 caption (FRENCH): line 0 is 28 wide, more than 20")]
    [InlineData(3, true, LANGUAGE.FRENCH, "As\nennemi", "hint 3 caption (FRENCH): 2 lines, more than 1")]
    [InlineData(4, false, LANGUAGE.CHINESE_2, "点击落下的箱子拿奖励点击炸弹就能炸飞",
        "hint 4 text (CHINESE_2): line 0 is 36 wide, more than 34")]
    [InlineData(5, false, LANGUAGE.SPANISH, "Haz clic\nen la mecha\nencendida\nahora", "hint 5 text (SPANISH): 4 lines, more than 3")]
    [InlineData(6, false, LANGUAGE.ITALIAN, "Click the big bird while\nit shows off: it nosedives\nonto the walkers below!",
        "hint 6 text (ITALIAN): is the English text, not a translation")]
    [InlineData(8, false, LANGUAGE.KOREAN, "Rocket 클릭!", "hint 8 text (KOREAN): holds Latin letters")]
    [InlineData(9, false, LANGUAGE.FRENCH, "Cliquez sur un bonus\n\npour le prendre", "hint 9 text (FRENCH): line 1 is empty")]
    [InlineData(9, false, LANGUAGE.FRENCH, " Cliquez sur un bonus", "hint 9 text (FRENCH): line 0 starts or ends with a blank")]
    [InlineData(12, true, LANGUAGE.SPANISH, "", "hint 12 caption (SPANISH): is empty")]
    [InlineData(1, false, LANGUAGE.GERMAN, "# Punkte pro Treffer!", "hint 1 text (GERMAN): holds a \"#\" that no caller fills")]
    public void A_planted_slip_in_a_card_is_named(int hint, bool caption, LANGUAGE language, string value, string fault) =>
        Assert.Equal([fault], Faults(hint, caption, language, value));

    [Theory]
    // Seventeen ideographs are exactly as wide as the card allows.
    [InlineData(4, false, LANGUAGE.CHINESE_2, "点击落下的箱子拿奖励点击炸弹就能")]
    // The Traditional column is never chosen and may stay empty.
    [InlineData(0, true, LANGUAGE.CHINESE, "")]
    // A name may read the same as in English; only instructions must be translated.
    [InlineData(5, true, LANGUAGE.ITALIAN, "Kamikaze")]
    // "tocca" inside a longer word is not the touch verb.
    [InlineData(9, false, LANGUAGE.ITALIAN, "Intoccabile!")]
    public void Limits_and_words_that_are_allowed_pass(int hint, bool caption, LANGUAGE language, string value) =>
        Assert.Empty(Faults(hint, caption, language, value));

    [Fact]
    public void The_battle_tips_speak_of_the_mouse_and_a_touch_word_among_them_is_named()
    {
        // The unchanged table has to pass first; otherwise the single fault expected below could
        // not be put down to the planted word.
        Assert.Empty(TextLint.CheckTips(LocalizedTexts.values));
        var rows = LocalizedTexts.values.ToArray<LocalizedText?>();
        // The fault names "touche" though the text says "Touchez": a touch word also counts when
        // it begins a longer word, unlike one in the middle of it, such as "tocca" in
        // "Intoccabile".
        rows[(int)TEXT_ID.HINT_2] = With(LocalizedTexts.values[(int)TEXT_ID.HINT_2], LANGUAGE.FRENCH, "Touchez les caisses !");
        Assert.Equal(["tip HINT_2 (FRENCH): says \"touche\", a touch-screen word; the game is played with the mouse"],
            TextLint.CheckTips(rows));
    }

    [Fact]
    public void The_info_page_is_written_in_every_language_in_mouse_words()
    {
        Assert.Empty(TextLint.CheckInfo(InfoTexts.values));
        // The order is fixed: the first entry is reported as the caption and the second as the
        // text. A lone blank in the header counts as empty.
        var texts = new[] { With(InfoTexts.HEADER, LANGUAGE.KOREAN, " "), With(InfoTexts.TEXT, LANGUAGE.ENGLISH, "Tap a plant.") };
        Assert.Equal(["info caption (KOREAN): is empty",
            "info text (ENGLISH): says \"tap\", a touch-screen word; the game is played with the mouse"], TextLint.CheckInfo(texts));
    }

    [Fact]
    public void A_power_up_line_must_use_the_glossary_name_and_the_lists_must_be_whole()
    {
        var powerups = HintTexts.powerups.ToArray<LocalizedText?>();
        // The replacement is good German but leaves out "Erste Hilfe", so the fault concerns the
        // name alone. FIRS_AID is the index 2 in the message.
        powerups[HintTexts.FIRS_AID] = With(powerups[HintTexts.FIRS_AID]!, LANGUAGE.GERMAN, "Klicke auf Verbandskasten!");
        Assert.Equal(["power-up 2 (GERMAN): does not say \"Erste Hilfe\", the Glossary's name"],
            TextLint.CheckHints(HintTexts.hints, powerups));

        // Taking 15 of the 16 cards, blanking card 3 and passing two of the three power-up lines
        // plants three faults at once. They are expected together and in this order, so no fault
        // ends the check early.
        var hints = HintTexts.hints.Take(15).ToArray<HintTexts.Hint?>();
        hints[3] = null;
        Assert.Equal(["hints: 15 cards, not 16", "hint 3: the card is missing", "power-ups: 2 lines, not 3"],
            TextLint.CheckHints(hints, HintTexts.powerups.Take(2).ToArray()));
    }
}
