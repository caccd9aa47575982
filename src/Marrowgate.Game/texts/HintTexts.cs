using System.Collections.ObjectModel;

namespace Marrowgate.Game.texts;

/// <summary>
/// The words of the tutorial hint cards, by hint number 0-15 (the HUD's hint list), and the lines of the three
/// power-up tutorials, by power-up id. Each card has a caption and a short instruction that teaches one move with
/// the mouse: click, drag, release, press. Columns in <see cref="LANGUAGE"/> order; CHINESE is Traditional.
/// </summary>
public static partial class HintTexts
{
    public const int COUNT = 16;

    /// <summary>Power-up ids as the HUD's buttons and the wallet number them.</summary>
    public const int ANNIHILATION = 0;
    public const int UNTOUCHABLE = 1;
    public const int FIRS_AID = 2;
    public const int POWERUPS = 3;

    /// <summary>
    /// One hint card. <paramref name="name"/> is the Glossary entry the caption announces, when it announces one,
    /// so the card calls a thing exactly what the shop and the briefings call it.
    /// </summary>
    public sealed record Hint(LocalizedText caption, LocalizedText text, LocalizedText? name);

    static readonly ReadOnlyCollection<Hint> _hints = Array.AsReadOnly(Build());

    /// <summary>Every card, element i holding hint number i.</summary>
    public static IReadOnlyList<Hint> hints => _hints;

    /// <summary>The power-up tutorial lines, element i for power-up id i.</summary>
    public static IReadOnlyList<LocalizedText> powerups { get; } = Array.AsReadOnly(BuildPowerups());

    /// <summary>The Glossary name each power-up line must use, by power-up id.</summary>
    public static IReadOnlyList<LocalizedText> powerupNames { get; } =
        Array.AsReadOnly([Glossary.AIRSTRIKE, Glossary.UNTOUCHABLE, Glossary.FIRST_AID]);

    public static Hint Get(int index) =>
        index is >= 0 and < COUNT
            ? _hints[index]
            : throw new ArgumentOutOfRangeException(nameof(index), index, "hint numbers run from 0 to 15");

    /// <summary>The caption of hint <paramref name="index"/> in the current language.</summary>
    public static string Caption(int index) => Get(index).caption.Value;

    /// <summary>The instruction of hint <paramref name="index"/> in the current language.</summary>
    public static string Text(int index) => Get(index).text.Value;

    /// <summary>The tutorial line of power-up <paramref name="id"/> in the current language.</summary>
    public static string Powerup(int id) =>
        id is >= 0 and < POWERUPS
            ? powerups[id].Value
            : throw new ArgumentOutOfRangeException(nameof(id), id, "power-up ids run from 0 to 2");

    static Hint[] Build()
    {
        var cards = new Hint?[COUNT];
        AddSoldierHints(cards);
        AddBoardHints(cards);
        // Both halves together must fill every number; a gap is a slip in this file, found on first use.
        for (int i = 0; i < COUNT; i++)
        {
            if (cards[i] is null) throw new InvalidOperationException("hint " + i + " has no card");
        }
        return cards!;
    }

    static void Put(Hint?[] cards, int index, LocalizedText? name, LocalizedText caption, LocalizedText text)
    {
        if (cards[index] is not null) throw new InvalidOperationException("hint " + index + " is written twice");
        cards[index] = new Hint(caption, text, name);
    }

    // The tutorial lights the chosen button and gives two free uses for the level, so every line says so.
    static LocalizedText[] BuildPowerups() =>
    [
        new("Click Airstrike and bombs\nrain on the undead!\nTwo are on the house.",
            "Klicke auf Luftschlag: Bomben\nregnen auf die Untoten!\nZwei gehen aufs Haus.",
            "Cliquez sur Frappe aérienne :\nles bombes pleuvent !\nDeux essais offerts.",
            "Haz clic en Ataque aéreo:\n¡llueven bombas sobre los\nno muertos! Dos van de regalo.",
            "Fai clic su Attacco aereo:\npiovono bombe sui non morti!\nDue sono in omaggio.",
            "Нажмите «Авиаудар»: бомбы\nпосыплются на нежить!\nДва раза — за наш счёт.",
            "點擊空襲，炸彈如雨落在亡靈頭上!\n前兩次免費。",
            "공습을 클릭하면 언데드 위로\n폭탄이 쏟아져요!\n두 번은 무료예요.",
            "空爆をクリックすると\nアンデッドに爆弾の雨!\n2回は無料だよ。",
            "点击空袭，炸弹如雨落在亡灵头上!\n前两次免费。"),
        new("Click Untouchable to freeze\nand slow every undead!\nTwo are on the house.",
            "Klicke auf Unverwundbar: Alle\nUntoten frieren ein und werden\nlangsam! Zwei gehen aufs Haus.",
            "Cliquez sur Intouchable :\ntous les morts-vivants gèlent\net ralentissent ! Deux offerts.",
            "Haz clic en Intocable: ¡los no\nmuertos se congelan y frenan!\nDos van de regalo.",
            "Fai clic su Intoccabile: i non\nmorti gelano e rallentano!\nDue sono in omaggio.",
            "Нажмите «Неуязвимость»: нежить\nзамёрзнет и замедлится!\nДва раза — за наш счёт.",
            "點擊無敵，凍住並減速所有亡靈!\n前兩次免費。",
            "무적을 클릭하면 모든 언데드가\n얼어붙고 느려져요!\n두 번은 무료예요.",
            "無敵をクリックすると\nアンデッドが凍って鈍くなる!\n2回は無料だよ。",
            "点击无敌，冻住并减速所有亡灵!\n前两次免费。"),
        new("Click First-Aid to patch up\nthe seed sacks!\nTwo are on the house.",
            "Klicke auf Erste Hilfe, um die\nSaatsäcke zu flicken!\nZwei gehen aufs Haus.",
            "Cliquez sur Premiers Soins pour\nrecoudre les sacs de graines !\nDeux essais offerts.",
            "Haz clic en Primeros Auxilios\npara remendar los sacos de\nsemillas. Dos van de regalo.",
            "Fai clic su Pronto Soccorso per\nrattoppare i sacchi di semi!\nDue sono in omaggio.",
            "Нажмите «Аптечка», чтобы\nзалатать мешки семян!\nДва раза — за наш счёт.",
            "點擊急救包，縫補種子袋!\n前兩次免費。",
            "구급상자를 클릭해서\n씨앗 자루를 수선하세요!\n두 번은 무료예요.",
            "救急箱をクリックして\nタネ袋を直そう!\n2回は無料だよ。",
            "点击急救包，缝补种子袋!\n前两次免费。"),
    ];
}
