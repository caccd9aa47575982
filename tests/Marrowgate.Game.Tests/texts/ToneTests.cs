using System.Text.RegularExpressions;
using Marrowgate.Engine;
using Marrowgate.Engine.Hosting.Headless;
using Marrowgate.Game.progress;
using Marrowgate.Game.texts;

namespace Marrowgate.Game.Tests.texts;

public sealed class ToneTests
{
    // Every text a player reads in one run, from every table that keeps its own ten columns.
    static IEnumerable<(string where, string text)> Everything(LANGUAGE language)
    {
        for (int i = 0; i < LocalizedTexts.values.Length; i++) yield return ("text " + (TEXT_ID)i, LocalizedTexts.values[i][language]);
        for (int i = 0; i < AchievementDesc.list.Length; i++) yield return ("achievement " + (ACHIEVEMENT)i, AchievementDesc.list[i].description[(int)language]);
        foreach (var row in ShopDesc.list.OfType<ShopDesc>()) yield return ("shop " + row.description[0].Split('\n')[0], row.description[(int)language]);
        foreach (var briefing in AllBriefing.list) yield return ("briefing", briefing.lectures[0]._text[language]);
        for (int i = 0; i < HintTexts.hints.Count; i++) yield return ("hint " + i, HintTexts.hints[i].text[language]);
        for (int i = 0; i < BubbleTexts.values.Count; i++) yield return ("bubble " + i, BubbleTexts.values[i][language]);
    }

    // French and Russian keep a polite distance from the player; the friendly "tu" and "ты" would break the voice.
    [Theory]
    [InlineData(LANGUAGE.FRENCH, @"\b(?:[Tt]u|[Tt]oi|[Tt]on|[Tt]a|[Tt]es|[Tt]')\b")]
    [InlineData(LANGUAGE.RUSSIAN, @"(?<!\p{L})(?:[Тт]ы|[Тт]ебя|[Тт]ебе|[Тт]вой|[Тт]воя|[Тт]вои|[Тт]воё|[Тт]воих)(?!\p{L})")]
    public void French_and_Russian_address_the_player_politely_in_every_text(LANGUAGE language, string familiar)
    {
        using var run = new Runtime(new HeadlessHost().Host, new SceneList());
        var pattern = new Regex(familiar, RegexOptions.CultureInvariant);
        Assert.Empty(Everything(language).Where(t => pattern.IsMatch(t.text)).Select(t => t.where + ": " + t.text));
    }
}
