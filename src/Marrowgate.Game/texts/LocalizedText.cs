namespace Marrowgate.Game.texts;

/// <summary>One text in all ten languages, in <see cref="LANGUAGE"/> order. Built once, never changed.</summary>
public sealed class LocalizedText
{
    public const string PLACEHOLDER = "ЗаполниТекст";

    public readonly string[] values;

    public LocalizedText(string english, string german, string french, string spanish, string italian,
        string russian, string chinese, string korean, string japanese, string chinese2) =>
        values = [english, german, french, spanish, italian, russian, chinese, korean, japanese, chinese2];

    /// <summary>Simplified Chinese takes the Chinese column.</summary>
    public LocalizedText(string english, string german, string french, string spanish, string italian,
        string russian, string chinese, string korean, string japanese) =>
        values = [english, german, french, spanish, italian, russian, chinese, korean, japanese, chinese];

    /// <summary>The four Asian columns take the English text.</summary>
    public LocalizedText(string english, string german, string french, string spanish, string italian, string russian) =>
        values = [english, german, french, spanish, italian, russian, english, english, english, english];

    public LocalizedText(string all) => values = [all, all, all, all, all, all, all, all, all, all];

    public LocalizedText() : this(PLACEHOLDER) { }

    /// <summary>The text in the current language.</summary>
    public string Value => values[(int)Localization_MGate.language];

    public string this[LANGUAGE language] => values[(int)language];
}
