/*
 * Checks how the device's system language becomes one of the game's language columns, and how
 * LocalizedText fills columns it was not given. The choice is made once per run and logged as
 * "system > chosen"; languages without a column fall back to English, while Ukrainian and
 * Belarusian take Russian.
 */
using Marrowgate.Engine;
using Marrowgate.Engine.Hosting.Headless;
using Marrowgate.Engine.Logging;
using Marrowgate.Game.texts;

namespace Marrowgate.Game.Tests.texts;

public sealed class LanguageChoiceTests
{
    [Theory]
    [InlineData("de-DE", LANGUAGE.GERMAN, "German > GERMAN")]
    [InlineData("uk-UA", LANGUAGE.RUSSIAN, "Ukrainian > RUSSIAN")]
    [InlineData("be-BY", LANGUAGE.RUSSIAN, "Belarusian > RUSSIAN")]
    [InlineData("pt-BR", LANGUAGE.ENGLISH, "Portuguese > ENGLISH")]
    [InlineData("pl_PL", LANGUAGE.ENGLISH, "Polish > ENGLISH")]
    [InlineData("zh-Hant-TW", LANGUAGE.CHINESE_2, "Chinese > CHINESE_2")]
    [InlineData("zh-CN", LANGUAGE.CHINESE_2, "Chinese > CHINESE_2")]
    [InlineData("ja-JP", LANGUAGE.JAPANESE, "Japanese > JAPANESE")]
    [InlineData("", LANGUAGE.ENGLISH, "Unknown > ENGLISH")]
    public void The_system_language_chooses_the_language_once_per_run(string locale, LANGUAGE expected, string logLine)
    {
        var lines = new List<string>();
        var log = new Log(null, null);
        // The handler is attached before the Runtime is created, so the line written at the choice
        // cannot be missed.
        log.Line += (_, line) => lines.Add(line);
        var host = new HeadlessHost(log: log);
        host.Device.SystemLocale = locale;
        using var run = new Runtime(host.Host, new SceneList());
        Assert.Equal(expected, Localization_MGate.language);
        // The device changes its language in mid-run. The same answer and a single log line
        // together show that the choice is not made again.
        host.Device.SystemLocale = "ko-KR";
        Assert.Equal(expected, Localization_MGate.language);
        Assert.Equal([logLine], lines);
    }

    /// <summary>
    /// Plain "Chinese" leads to CHINESE_2, but these two longer names match no column and take the
    /// English fallback.
    /// </summary>
    [Theory]
    [InlineData("ChineseSimplified")]
    [InlineData("ChineseTraditional")]
    public void Platform_names_of_one_chinese_script_stay_english(string system) =>
        Assert.Equal(LANGUAGE.ENGLISH, Localization_MGate.FromSystemLanguage(system));

    [Fact]
    public void Shorter_constructors_fill_the_missing_columns_by_copying()
    {
        // With nine texts the tenth column, CHINESE_2, copies the seventh, "zh".
        var nine = new LocalizedText("en", "de", "fr", "es", "it", "ru", "zh", "ko", "ja");
        Assert.Equal("zh", nine[LANGUAGE.CHINESE_2]);
        // With six texts the last four columns copy the first, English, not their neighbours.
        var six = new LocalizedText("en", "de", "fr", "es", "it", "ru");
        Assert.Equal(["en", "en", "en", "en"], six.values[6..]);
        Assert.All(new LocalizedText().values, v => Assert.Equal("ЗаполниТекст", v));
    }
}
