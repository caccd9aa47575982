/*
 * Turns a locale tag into a language name by cutting it down to its language code and looking that
 * up in one fixed table. Region and script are dropped, so "pt_BR" and "pt-PT" both give
 * "Portuguese".
 */
namespace Marrowgate.Game.texts;

/// <summary>The platform's name of the system language, from a locale tag such as "de-DE" or "zh-Hant-TW".</summary>
public static class SystemLanguage
{
    /// <summary>
    /// Keys must be lower case, since the comparison is ordinal and FromLocale lowers the code
    /// before it looks. Several codes may share a name, as "nb", "nn" and "no" do.
    /// </summary>
    static readonly Dictionary<string, string> _names = new(StringComparer.Ordinal)
    {
        ["af"] = "Afrikaans",
        ["ar"] = "Arabic",
        ["eu"] = "Basque",
        ["be"] = "Belarusian",
        ["bg"] = "Bulgarian",
        ["ca"] = "Catalan",
        ["zh"] = "Chinese",
        ["cs"] = "Czech",
        ["da"] = "Danish",
        ["nl"] = "Dutch",
        ["en"] = "English",
        ["et"] = "Estonian",
        ["fo"] = "Faroese",
        ["fi"] = "Finnish",
        ["fr"] = "French",
        ["de"] = "German",
        ["el"] = "Greek",
        ["he"] = "Hebrew",
        ["hu"] = "Hungarian",
        ["is"] = "Icelandic",
        ["id"] = "Indonesian",
        ["it"] = "Italian",
        ["ja"] = "Japanese",
        ["ko"] = "Korean",
        ["lv"] = "Latvian",
        ["lt"] = "Lithuanian",
        ["nb"] = "Norwegian",
        ["nn"] = "Norwegian",
        ["no"] = "Norwegian",
        ["pl"] = "Polish",
        ["pt"] = "Portuguese",
        ["ro"] = "Romanian",
        ["ru"] = "Russian",
        ["sr"] = "SerboCroatian",
        ["hr"] = "SerboCroatian",
        ["sk"] = "Slovak",
        ["sl"] = "Slovenian",
        ["es"] = "Spanish",
        ["sv"] = "Swedish",
        ["th"] = "Thai",
        ["tr"] = "Turkish",
        ["uk"] = "Ukrainian",
        ["vi"] = "Vietnamese",
        ["hi"] = "Hindi",
    };

    /// <summary>Every Chinese locale is plain Chinese; an unknown or empty tag is "Unknown".</summary>
    public static string FromLocale(string locale)
    {
        // Some tags use underscores, so both forms are brought to one separator: "zh_Hant_TW"
        // becomes "zh-Hant-TW". A null locale throws here.
        var tag = locale.Replace('_', '-');
        int dash = tag.IndexOf('-', StringComparison.Ordinal);
        var code = (dash >= 0 ? tag[..dash] : tag).ToLowerInvariant();
        return _names.TryGetValue(code, out var name) ? name : "Unknown";
    }
}
