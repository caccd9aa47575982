using System.Globalization;

namespace Marrowgate.Game.texts;

// The hint cards and the speech bubbles are drawn in fixed boxes with no wrapping of their own, and the game is
// played with the mouse. These checks keep every language inside its box and in mouse words. Faults read
// "hint 3 text (GERMAN): message", "power-up 0 (KOREAN): message" or "bubble 4 (RUSSIAN): message".
public static partial class TextLint
{
    /// <summary>Widths count a Latin or Cyrillic letter as 1 and an East Asian character as 2, as they are drawn.</summary>
    public const int CAPTION_WIDTH = 20;
    public const int CARD_WIDTH = 34;
    public const int CARD_LINES = 3;
    public const int BUBBLE_WIDTH = 24;
    public const int BUBBLE_LINES = 2;

    static IEnumerable<string> CheckCardsAndBubbles() =>
        CheckHints(HintTexts.hints, HintTexts.powerups).Concat(CheckBubbles(BubbleTexts.values)).Concat(CheckTips(LocalizedTexts.values))
            .Concat(CheckInfo(InfoTexts.values));

    // The battle's tips teach the same moves as the cards, so they keep to the same mouse words.
    static readonly TEXT_ID[] _tips = [TEXT_ID.HINT_0, TEXT_ID.HINT_1, TEXT_ID.HINT_2, TEXT_ID.HINT_3, TEXT_ID.HINT_4, TEXT_ID.HINT_5];

    /// <summary>The tips of a table laid out like the game's that speak of touching instead of the mouse.</summary>
    public static IEnumerable<string> CheckTips(IReadOnlyList<LocalizedText?> rows)
    {
        foreach (var id in _tips)
        {
            if ((int)id >= rows.Count || rows[(int)id]?.values is not { Length: (int)LANGUAGE.ALL } values) continue;
            for (var language = LANGUAGE.ENGLISH; language < LANGUAGE.ALL; language++)
            {
                if (TouchWord(values[(int)language] ?? "", language) is { } word)
                    yield return "tip " + id + " (" + language + "): says \"" + word + "\", a touch-screen word; the game is played with the mouse";
            }
        }
    }

    /// <summary>The info page's caption and text: every language written, in mouse words like the tips.</summary>
    public static IEnumerable<string> CheckInfo(IReadOnlyList<LocalizedText> texts)
    {
        for (int i = 0; i < texts.Count; i++)
        {
            string where = i == 0 ? "info caption" : "info text";
            for (var language = LANGUAGE.ENGLISH; language < LANGUAGE.ALL; language++)
            {
                string value = texts[i].values[(int)language] ?? "";
                if (string.IsNullOrWhiteSpace(value)) yield return where + " (" + language + "): is empty";
                else if (TouchWord(value, language) is { } word)
                    yield return where + " (" + language + "): says \"" + word + "\", a touch-screen word; the game is played with the mouse";
            }
        }
    }

    /// <summary>The faults of a set of hint cards (by hint number) and power-up lines (by power-up id).</summary>
    public static IEnumerable<string> CheckHints(IReadOnlyList<HintTexts.Hint?> hints, IReadOnlyList<LocalizedText?> powerups)
    {
        if (hints.Count != HintTexts.COUNT)
            yield return "hints: " + Number(hints.Count) + " cards, not " + Number(HintTexts.COUNT);
        for (int i = 0; i < hints.Count; i++)
        {
            string where = "hint " + Number(i);
            if (hints[i] is not { } hint)
            {
                yield return where + ": the card is missing";
                continue;
            }
            foreach (var fault in CheckBox(where + " caption", hint.caption, 1, CAPTION_WIDTH, false, hint.name))
                yield return fault;
            foreach (var fault in CheckBox(where + " text", hint.text, CARD_LINES, CARD_WIDTH, true, null))
                yield return fault;
        }
        if (powerups.Count != HintTexts.POWERUPS)
            yield return "power-ups: " + Number(powerups.Count) + " lines, not " + Number(HintTexts.POWERUPS);
        for (int id = 0; id < powerups.Count; id++)
        {
            var name = id < HintTexts.powerupNames.Count ? HintTexts.powerupNames[id] : null;
            foreach (var fault in CheckBox("power-up " + Number(id), powerups[id], CARD_LINES, CARD_WIDTH, true, name))
                yield return fault;
        }
    }

    /// <summary>The faults of a set of speech bubbles, by bubble index.</summary>
    public static IEnumerable<string> CheckBubbles(IReadOnlyList<LocalizedText?> bubbles)
    {
        if (bubbles.Count != BubbleTexts.COUNT)
            yield return "bubbles: " + Number(bubbles.Count) + " bubbles, not " + Number(BubbleTexts.COUNT);
        for (int i = 0; i < bubbles.Count; i++)
        {
            string where = "bubble " + Number(i);
            var bubble = bubbles[i];
            // A boss line beyond the language's count is never picked: it must stay empty, or a translator's
            // work sits there unseen while the count still leaves it out.
            if (i < BubbleTexts.RELOAD && bubble?.values is { Length: (int)LANGUAGE.ALL } values)
            {
                for (var language = LANGUAGE.ENGLISH; language < LANGUAGE.ALL; language++)
                {
                    if (i >= BubbleTexts.BossLines(language) && values[(int)language] is not "")
                        yield return where + " (" + language + "): should be empty, no boss says it in this language";
                }
            }
            foreach (var fault in CheckBox(where, bubble, BUBBLE_LINES, BUBBLE_WIDTH, true, null, i))
                yield return fault;
        }
    }

    static IEnumerable<string> CheckBox(string where, LocalizedText? text, int maxLines, int maxWidth,
        bool translated, LocalizedText? name, int bubble = -1)
    {
        if (text?.values is not { } values)
        {
            yield return where + ": the text is missing";
            yield break;
        }
        if (values.Length != (int)LANGUAGE.ALL)
        {
            yield return where + ": " + Number(values.Length) + " columns, not 10";
            yield break;
        }
        for (var language = LANGUAGE.ENGLISH; language < LANGUAGE.ALL; language++)
        {
            string value = values[(int)language] ?? "";
            // The Traditional column is never chosen and may stay empty; a boss line the language skips must.
            if (bubble >= 0 && bubble < BubbleTexts.RELOAD && bubble >= BubbleTexts.BossLines(language)) continue;
            if (language == LANGUAGE.CHINESE && value.Length == 0) continue;
            string prefix = where + " (" + language + "): ";
            foreach (var fault in CheckValue(value, values[(int)LANGUAGE.ENGLISH] ?? "", language, maxLines, maxWidth,
                translated, name))
                yield return prefix + fault;
        }
    }

    static IEnumerable<string> CheckValue(string value, string english, LANGUAGE language, int maxLines, int maxWidth,
        bool translated, LocalizedText? name)
    {
        if (string.IsNullOrWhiteSpace(value))
        {
            yield return "is empty";
            yield break;
        }
        if (string.Equals(value, LocalizedText.PLACEHOLDER, StringComparison.Ordinal))
        {
            yield return "is the placeholder, never written";
            yield break;
        }
        if (value.Contains('#', StringComparison.Ordinal)) yield return "holds a \"#\" that no caller fills";
        if (translated && language != LANGUAGE.ENGLISH && string.Equals(value, english, StringComparison.Ordinal))
            yield return "is the English text, not a translation";
        if (language is LANGUAGE.RUSSIAN or LANGUAGE.KOREAN or LANGUAGE.JAPANESE or LANGUAGE.CHINESE
            or LANGUAGE.CHINESE_2 && value.Any(char.IsAsciiLetter))
            yield return "holds Latin letters";
        if (name is not null && name.values.Length == (int)LANGUAGE.ALL
            && !value.Contains(name[language], StringComparison.OrdinalIgnoreCase))
            yield return "does not say \"" + name[language] + "\", the Glossary's name";
        if (TouchWord(value, language) is { } word)
            yield return "says \"" + word + "\", a touch-screen word; the game is played with the mouse";
        string[] lines = value.Split('\n');
        if (lines.Length > maxLines) yield return Number(lines.Length) + " lines, more than " + Number(maxLines);
        for (int i = 0; i < lines.Length; i++)
        {
            string line = lines[i];
            if (line.Trim().Length == 0) yield return "line " + Number(i) + " is empty";
            else if (line.Trim().Length != line.Length) yield return "line " + Number(i) + " starts or ends with a blank";
            int width = Width(line);
            if (width > maxWidth)
                yield return "line " + Number(i) + " is " + Number(width) + " wide, more than " + Number(maxWidth);
        }
    }

    /// <summary>How wide a line is drawn: East Asian characters take two Latin widths.</summary>
    public static int Width(string line)
    {
        int width = 0;
        foreach (char c in line) width += IsWide(c) ? 2 : 1;
        return width;
    }

    static bool IsWide(char c) =>
        c is >= '\u1100' and <= '\u115F' // Hangul leading jamo
            or >= '\u2E80' and <= '\u303E' // CJK radicals, ideographic punctuation
            or >= '\u3041' and <= '\u33FF' // kana, CJK symbols
            or >= '\u3400' and <= '\u4DBF' or >= '\u4E00' and <= '\u9FFF' // ideographs
            or >= '\uA960' and <= '\uA97F' or >= '\uAC00' and <= '\uD7A3' // Hangul
            or >= '\uF900' and <= '\uFAFF' or >= '\uFE30' and <= '\uFE4F'
            or >= '\uFF01' and <= '\uFF60' or >= '\uFFE0' and <= '\uFFE6'; // full-width forms

    // Words that belong to a touch screen, as a translator copying the phone wording would write them. Where
    // words are spaced they must start a word, so "Intoccabile" is not read as "tocca".
    static readonly Dictionary<LANGUAGE, string[]> _touchWords = new()
    {
        [LANGUAGE.ENGLISH] = ["tap", "touch", "finger", "swipe", "shake"],
        [LANGUAGE.GERMAN] = ["tipp", "berühr", "finger", "wisch", "schüttel"],
        [LANGUAGE.FRENCH] = ["touche", "tape", "doigt", "secoue"],
        [LANGUAGE.SPANISH] = ["toca", "toque", "dedo", "agita"],
        [LANGUAGE.ITALIAN] = ["tocca", "tocco", "dito", "dita", "scuoti"],
        [LANGUAGE.RUSSIAN] = ["косн", "каса", "тапн", "палец", "пальц", "встрях"],
        [LANGUAGE.CHINESE] = ["觸", "手指", "搖晃"],
        [LANGUAGE.KOREAN] = ["터치", "탭", "손가락", "흔들"],
        [LANGUAGE.JAPANESE] = ["タップ", "タッチ", "指で", "スワイプ"],
        [LANGUAGE.CHINESE_2] = ["触", "手指", "摇晃"],
    };

    static string? TouchWord(string value, LANGUAGE language)
    {
        if (!_touchWords.TryGetValue(language, out var words)) return null;
        bool spaced = language is not (LANGUAGE.CHINESE or LANGUAGE.CHINESE_2 or LANGUAGE.JAPANESE);
        foreach (string word in words)
        {
            for (int at = value.IndexOf(word, StringComparison.OrdinalIgnoreCase); at >= 0;
                 at = value.IndexOf(word, at + 1, StringComparison.OrdinalIgnoreCase))
            {
                if (!spaced || at == 0 || !char.IsLetter(value[at - 1])) return word;
            }
        }
        return null;
    }

    static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
