using Marrowgate.Engine;

namespace Marrowgate.Game.texts;

/// <summary>The language of this run, chosen from the system language on first read and never stored.</summary>
public static class Localization_MGate
{
    sealed class Choice
    {
        public LANGUAGE Language = LANGUAGE.UNKNOWN;
    }

    static readonly RunLocal<Choice> _choice = new(() => new Choice());

    public static LANGUAGE _language => _choice.Value.Language;

    public static LANGUAGE language
    {
        get
        {
            var choice = _choice.Value;
            if (choice.Language != LANGUAGE.UNKNOWN) return choice.Language;
            choice.Language = LANGUAGE.ENGLISH;
            var run = Runtime.Current;
            string system = SystemLanguage.FromLocale(run.Host.Device.SystemLocale);
            choice.Language = FromSystemLanguage(system);
            run.Host.Log.Debug(system + " > " + choice.Language);
            return choice.Language;
        }
    }

    /// <summary>Maps the platform's name of a language; only plain Chinese chooses Chinese.</summary>
    public static LANGUAGE FromSystemLanguage(string system) => system switch
    {
        "Belarusian" or "Russian" or "Ukrainian" => LANGUAGE.RUSSIAN,
        "Chinese" => LANGUAGE.CHINESE_2,
        "French" => LANGUAGE.FRENCH,
        "German" => LANGUAGE.GERMAN,
        "Italian" => LANGUAGE.ITALIAN,
        "Japanese" => LANGUAGE.JAPANESE,
        "Korean" => LANGUAGE.KOREAN,
        "Spanish" => LANGUAGE.SPANISH,
        _ => LANGUAGE.ENGLISH,
    };
}
