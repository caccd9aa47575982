using System.Collections.ObjectModel;

namespace Marrowgate.Game.texts;

/// <summary>
/// The words of the five speech bubbles, by bubble index: 0-3 are what a boss blurts out when the plants
/// hurt it badly enough to call for help, 4 is a soldier's shout as it reloads. Columns in <see cref="LANGUAGE"/>
/// order; CHINESE is Traditional.
/// </summary>
public static class BubbleTexts
{
    public const int COUNT = 5;

    /// <summary>The bubble a soldier shows while it reloads.</summary>
    public const int RELOAD = 4;

    /// <summary>
    /// How many of bubbles 0-3 a boss may pick from in a language. The fourth line is a pun that only works in
    /// English, so every other language has three and leaves the fourth empty. The King never says the fourth
    /// even in English; which boss speaks how many is the boss's own rule.
    /// </summary>
    public static int BossLines(LANGUAGE language) => language == LANGUAGE.ENGLISH ? 4 : 3;

    // Three bosses share these lines (the Captain, the cannon emperor and the King), so none of them names
    // who is speaking. Short enough for the bubble: two lines at most.
    static readonly LocalizedText[] _values =
    [
        new("Ouch! My old bones!", "Au! Meine alten Knochen!", "Aïe ! Mes vieux os !",
            "¡Ay! ¡Mis pobres huesos!", "Ahi! Le mie povere ossa!", "Ай! Мои старые кости!",
            "哎喲!我的老骨頭!", "아야! 내 늙은 뼈!", "いてて! 骨にしみる!", "哎哟!我的老骨头!"),
        new("Guards!\nGet those weeds!", "Wachen!\nPackt das Unkraut!", "Gardes ! Arrachez\nces mauvaises herbes !",
            "¡Guardias! ¡A por\nesos hierbajos!", "Guardie! Prendete\nquelle erbacce!", "Стража! Хватайте\nэти сорняки!",
            "衛兵!快拔掉這些雜草!", "경비병!\n저 잡초들을 뽑아라!", "衛兵! 雑草どもを\n引っこ抜け!", "卫兵!快拔掉这些杂草!"),
        new("Hey!\nNot my good side!", "He! Nicht meine\ngute Seite!", "Hé ! Pas mon\nbon profil !",
            "¡Eh! ¡Mi lado bueno no!", "Ehi! Non il mio\nprofilo migliore!", "Эй! Только не\nв лицо!",
            "喂!別打我的臉!", "야! 얼굴은 안 돼!", "こら! 顔はやめろ!", "喂!别打我的脸!"),
        new("I want my mummy!", "", "", "", "", "", "", "", "", ""),
        new("Reloading!", "Lade nach!", "Je recharge !", "¡Recargando!", "Ricarico!",
            "Перезаряжаюсь!", "裝填中!", "재장전 중!", "リロード中!", "装填中!"),
    ];

    /// <summary>Every bubble, element i holding bubble index i.</summary>
    public static IReadOnlyList<LocalizedText> values { get; } = new ReadOnlyCollection<LocalizedText>(_values);

    public static LocalizedText Get(int index) =>
        index is >= 0 and < COUNT
            ? _values[index]
            : throw new ArgumentOutOfRangeException(nameof(index), index, "bubble indices run from 0 to 4");

    /// <summary>The words of bubble <paramref name="index"/> in the current language; empty where the language has none.</summary>
    public static string Text(int index) => Get(index).Value;
}
