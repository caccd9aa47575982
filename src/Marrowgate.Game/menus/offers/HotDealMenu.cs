using System.Globalization;
using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.battle;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.menus.shop;
using Marrowgate.Game.progress.offers;
using Marrowgate.Game.services;
using Marrowgate.Game.texts;

namespace Marrowgate.Game.menus.offers;

/// <summary>The popup of one live offer: what it holds, its discount, the time left, and a button to take it.</summary>
public partial class HotDealMenu : BaseMenu
{
    /// <summary>One content row: a plant in three layers, or a single coin or power-up picture, and a text.</summary>
    public sealed class Slot
    {
        public Entity? entity;
        public Image? back, plant, front, single;
        public Label? text;
    }

    public static readonly Vector2 ONE_LINE = new(1300f, 908f), TWO_LINES = new(1300f, 1120f);

    internal Discount? _discount;
    public Slot[] slots = [.. Enumerable.Range(0, 5).Select(_ => new Slot())];
    public UiRect? window;
    public Label? timer, caption, discountValue;
    public Image? banner;
    public Sprite?[] powerupsSprites = [], coinsSprites = [], backPlantIconSprites = [], frontPlantIconSprites = [];
    public Sprite?[] plantIconSprites = [], bannerSprites = [];
    /// <summary>The dialog that thanks the player for a taken offer; none closes the popup without a word.</summary>
    public SuccessMenu? successMenu;
    Action? _callback;

    /// <summary>The offer on show, or none.</summary>
    public Discount? discount => _discount;

    public void Show(int index, BaseMenu? backMenu, Action? callback)
    {
        _callback = callback;
        if (!Show(index)) return;
        if (backMenu is not null) OpenWithBack(backMenu);
    }

    /// <summary>Fills the popup for live offer <paramref name="index"/> without opening it; false when there is none.</summary>
    public bool Show(int index)
    {
        var live = Discount.list;
        if (index < 0 || index >= live.Count) return false;
        var offer = _discount = live[index];
        if (banner) banner!.Sprite = At(bannerSprites, (int)offer.type);
        if (discountValue) discountValue!.Text = "-" + offer.value.ToString(CultureInfo.InvariantCulture) + "%";
        Rows(offer);
        if (caption) caption!.Text = LocalizedTexts.GetValue(TEXT_ID.HOT_DEALS_CAPTION);
        return true;
    }

    /// <summary>
    /// Takes the offer on show at no price. The thanks come over the popup, and the popup closes behind them as Back
    /// would close it, so whoever waits for it to close hears of it after the thanks.
    /// </summary>
    public void Take()
    {
        if (_discount is not { } offer) return;
        offer.Use();
        GameLogic.AfterUpgrade();
        _discount = null;
        if (!successMenu)
        {
            ClickBackButton();
            return;
        }
        var lines = LocalizedTexts.GetValue(TEXT_ID.DISCOUNT_CONGRATULATIONS).Split('\n');
        successMenu!.Show(lines[0], lines.Length > 1 ? lines[1] : "", this, SuccessMenu.SUCCESS_TYPE.UNKNOWN, 0, _ => ClickBackButton());
    }

    protected override void Step()
    {
        base.Step();
        if (_discount is { } offer && timer) timer!.Text = TimeLeft(offer.expired, GameClock.UtcNow);
    }

    /// <summary>Minutes and seconds under an hour, hours and minutes from an hour on; never below 00:00.</summary>
    public static string TimeLeft(DateTime expired, DateTime now)
    {
        double minutes = (expired - now).TotalMinutes;
        double shown = minutes < 60.0 ? minutes * 60.0 : minutes;
        int x = shown < 0 ? 0 : (int)shown;
        return (x / 60).ToString("00", CultureInfo.InvariantCulture) + ":" + (x % 60).ToString("00", CultureInfo.InvariantCulture);
    }

    public override void ClickBackButton()
    {
        if (IsTopMenu) _callback?.Invoke();
        base.ClickBackButton();
    }

    static Sprite? At(Sprite?[] sprites, int i) => i >= 0 && i < sprites.Length ? sprites[i] : null;
}
