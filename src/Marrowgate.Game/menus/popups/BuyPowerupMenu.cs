using System.Globalization;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.battle;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.progress;
using Marrowgate.Game.services;
using Marrowgate.Game.services.ads;

namespace Marrowgate.Game.menus.popups;

/// <summary>
/// The offer of charges when a power-up has none left: one or three for coins, or one for an advert. What is bought
/// is used at once through the HUD's callback.
/// </summary>
public partial class BuyPowerupMenu : BaseMenu
{
    /// <summary>The advert slot's button value.</summary>
    public const int ADVERT = 10;
    const int FIRST_PACK = (int)SHOP_ITEM.FIRS_AID;

    /// <summary>One offer of the popup.</summary>
    public sealed class Slot
    {
        public Image? icon;
        public Label? caption, description, price;
    }

    /// <summary>The single pack, the triple pack and the advert.</summary>
    public Slot[] slots = [new(), new(), new()];
    public Label? coinsCount;
    /// <summary>Two per power-up, single then triple, in the order of the power-up items.</summary>
    public Sprite[] powerupSprites = [];
    internal Action<bool>? _callback;
    internal int _startIndex;

    public void Show(int powerup, BaseMenu? backMenu, Action<bool>? callback)
    {
        OpenWithBack(backMenu);
        _callback = callback;
        // The items run first aid, untouchable, annihilation: the reverse of the power-up ids.
        _startIndex = 2 - powerup;
        var single = Lines(FIRST_PACK + 2 * _startIndex);
        var triple = Lines(FIRST_PACK + 2 * _startIndex + 1);
        var free = Lines((int)SHOP_ITEM.GET_FREE_BONUS);
        Fill(slots[0], single[0], Line(single, 1), Price(FIRST_PACK + 2 * _startIndex), 2 * _startIndex);
        Fill(slots[1], triple[0], Line(triple, 1), Price(FIRST_PACK + 2 * _startIndex + 1), 2 * _startIndex + 1);
        Fill(slots[2], single[0], Line(free, 1), null, 2 * _startIndex);
        if (coinsCount) coinsCount!.Text = Upgrade.GetCoins().ToString(CultureInfo.InvariantCulture);
        GameLog.Debug("....." + Line(free, 1));
    }

    static string[] Lines(int item) => ShopDesc.list[item] is { } row ? row.description[(int)texts.Localization_MGate.language].Split('\n') : [""];
    static string Line(string[] lines, int i) => i < lines.Length ? lines[i] : "";
    static string Price(int item) => ShopDesc.list[item]?.price ?? "";

    void Fill(Slot slot, string caption, string description, string? price, int sprite)
    {
        if (slot.caption) slot.caption!.Text = caption;
        if (slot.description) slot.description!.Text = description;
        if (price is not null && slot.price) slot.price!.Text = price;
        if (slot.icon && sprite < powerupSprites.Length) slot.icon!.Sprite = powerupSprites[sprite];
    }

    public void Buy(int value)
    {
        if (value == ADVERT) AdvertisementManager.TryShowRewarded(GetRewardPower);
        else BuyPowerup(value + 2 * _startIndex);
    }

    /// <summary>Short of coins, nothing is bought and the offer stays.</summary>
    public void BuyPowerup(int value) => _BuyPowerup(value);

    public bool _BuyPowerup(int value)
    {
        if (!Upgrade.SpendCoins(CONST.PRICE_SPEC[value])) return false;
        Grant(value);
        return true;
    }

    public void GetRewardPower(bool success)
    {
        // The advert pays the single pack.
        if (success) Grant(2 * _startIndex);
    }

    void Grant(int value)
    {
        for (int id = 0; id < 3; id++) Upgrade.AddSpec(id, CONST.POWERUP_ADD_COUNT[value + 7 * id]);
        if (_callback is null) return;
        base.ClickBackButton();
        _callback(true);
    }

    public override void ClickBackButton()
    {
        // Only the Back that closes the offer may tell the HUD that nothing was bought.
        if (!IsTopMenu) return;
        base.ClickBackButton();
        _callback?.Invoke(false);
    }
}
