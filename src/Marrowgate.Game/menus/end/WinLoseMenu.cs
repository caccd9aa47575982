using System.Globalization;
using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.battle;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.progress;
using Marrowgate.Game.services;
using Marrowgate.Game.texts;

namespace Marrowgate.Game.menus.end;

/// <summary>
/// The end-of-level screen: the points and coins count up and the stars fill, a new best lands as a stamp, and the
/// buttons lead to the map, a restart, the shop or an advert for coins.
/// </summary>
public partial class WinLoseMenu : BaseMenu
{
    public enum WIN_LOSE_PHASE { COINS_START = 0, STAMP_START = 1, END = 2 }

    public Label? caption, pointsCount, coinsCount;
    public Image?[] stars = new Image?[3];
    public StarBurst?[] starFXs = new StarBurst?[3];
    public Image? newHighScore;
    /// <summary>The stamp of a new best, which plays the clip "stamp".</summary>
    public UiClip? stampAnim;
    /// <summary>The won panel, the lost panel, the backing they share, and what shows once the screen has started.</summary>
    public Entity?[] winOrLose = new Entity?[4];
    public BaseMenu? loadingMenu;
    /// <summary>The badge of the double-coins bonus, with its clip.</summary>
    public UiClip? doubleCoinsAnim;
    public BaseMenu? shopMenu;
    public TempUpgradeMenu? tempUpgradeMenu;
    /// <summary>The question when a restart finds no life: medals, an advert or the shop.</summary>
    public WaitMenu? healthMenu;
    public WaitMenu? waitMenu;
    /// <summary>Tells what a purchase brought, with its picture: the shop's own dialog.</summary>
    public shop.SuccessMenu? successMenu;
    /// <summary>Proposes a shop item, with its picture.</summary>
    public WaitMenu? proposalMenu;
    /// <summary>By shop item.</summary>
    public Sprite?[] proposalSprites = [];
    /// <summary>Points the fifth mission's player at the shop.</summary>
    public Entity? hint;

    /// <summary>The width of the won, lost and backing panels once the screen has started.</summary>
    public const float PANEL_WIDTH = 1400f;
    /// <summary>Where the shop hint's arrow stands in its hint once the screen has started.</summary>
    public static readonly System.Numerics.Vector2 HINT_ARROW = new(-382f, -518f);
    public Label? shopCount;

    internal int _points, _coins;
    internal bool _newHighScore;
    internal float _time;
    internal WIN_LOSE_PHASE _phase = WIN_LOSE_PHASE.END;
    internal float _starCount = 1f;
    internal bool _doubleCoins = true;
    bool _doubleShown;
    Action<int>? _onCoins;

    /// <summary>Wins in a row, as the battle booked them.</summary>
    public static int winCount
    {
        get => AfterLevel.winsInRow;
        set => AfterLevel.winsInRow = value;
    }

    /// <summary>Losses in a row, as the battle booked them.</summary>
    public static int loseCount
    {
        get => AfterLevel.lossesInRow;
        set => AfterLevel.lossesInRow = value;
    }

    /// <summary>Prepares the screen for a result before it opens; no points means a loss.</summary>
    public void Setup(int points, int coins, bool newHighScore)
    {
        _points = points;
        _coins = coins;
        _newHighScore = newHighScore;
        _doubleCoins = Upgrade.doubleCoins;
        _doubleShown = false;
        _time = 0f;
        _phase = points <= 0 ? WIN_LOSE_PHASE.END : WIN_LOSE_PHASE.COINS_START;
        var (s0, s1, s2) = Thresholds();
        _starCount = points >= s2 ? 3.25f
            : points >= s1 ? 2f + (points - s1) / (float)(s2 - s1)
            : points >= s0 ? 1f + (points - s0) / (float)(s1 - s0)
            : points / (float)s0;
        if (stars.Length == 3)
            foreach (var star in stars)
                if (star) star!.FillAmount = 0f;
        if (pointsCount) pointsCount!.Text = "0";
        if (coinsCount) coinsCount!.Text = "0";
        // Every result starts with the best light out; only a new best lights it, when its stamp lands.
        if (this.newHighScore) this.newHighScore!.Color = new Color(0f, 0f, 0f, 0f);
        Show(winOrLose, 0, points > 0);
        Show(winOrLose, 1, points <= 0);
        var header = LocalizedTexts.GetValue(TEXT_ID.WIN_LOSE_HEADER).Split('\n')[0];
        if (caption) caption!.Text = header + (GameLogic._levelLocationNumber + 1).ToString(CultureInfo.InvariantCulture);
        if (doubleCoinsAnim) doubleCoinsAnim!.Entity.SetActive(false);
    }

    /// <summary>The points of one, two and three stars on the level being shown.</summary>
    internal static (int s0, int s1, int s2) Thresholds()
    {
        int location = Math.Clamp(GameLogic.locationNumber, 0, 3), level = Math.Clamp(GameLogic.levelNumber, 0, 29);
        return (CONST.STAR_PRICE[location, level, 0], CONST.STAR_PRICE[location, level, 1], CONST.STAR_PRICE[location, level, 2]);
    }

    static void Show(Entity?[] list, int i, bool shown)
    {
        if (i < list.Length && list[i] is { } e && e) e.SetActive(shown);
    }

    protected override void OnStart()
    {
        OnChangeCoins(Upgrade.GetCoins());
        _onCoins = OnChangeCoins;
        Upgrade.onChangeCoins += _onCoins;
        // The panels take their full width, the row of ways comes on, and the shop's arrow takes its place over it.
        for (int i = 0; i < 3 && i < winOrLose.Length; i++)
            if (winOrLose[i] is { } panel && panel) UiRect.Of(panel).SetSizeWithCurrentAnchors(0, PANEL_WIDTH);
        Show(winOrLose, 3, true);
        if (hint && hint!.ChildCount > 0) UiRect.Of(hint.GetChild(0)).AnchoredPosition = HINT_ARROW;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (_onCoins is not null) Upgrade.onChangeCoins -= _onCoins;
    }

    public void OnChangeCoins(int coins)
    {
        int count = Upgrade.GetShopEnabledSpecCount(coins) + Upgrade.GetShopEnabledPlantCount(coins);
        if (!shopCount) return;
        shopCount!.Entity.Parent?.SetActive(count > 0);
        shopCount.Text = count.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Back is the continue button, and acts only when nothing lies over the screen.</summary>
    public override void ClickBackButton()
    {
        if (IsTopMenu) NextLevel();
    }
}
