/*
 * Ties the map's controls to the other menus and drives its opening, unlocking and intro reveal.
 * Going from hidden to shown runs Setup, which lays the map out and may itself call OpenLocation
 * when the stars suffice; OpenLocation then runs Setup again with needMove set. That flag makes
 * Setup start the walk timer, and Step plays the walk and clears it. Setup also starts Hole, which
 * ends in the first briefing.
 */
using System.Collections;
using System.Globalization;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.battle;
using Marrowgate.Game.menus.presentation;
using Marrowgate.Game.progress;
using Marrowgate.Game.progress.offers;
using Marrowgate.Game.services;
using Marrowgate.Game.texts;

namespace Marrowgate.Game.menus.map;

// What the map's controls do, and how the map comes and goes.
public partial class LevelSelectMenu
{
    public const int LOCATION_PRICE_INDEX = 8;
    /// <summary>
    /// Both stay null until subscribed, which is how OnDestroy knows what there is to remove.
    /// </summary>
    Action<Discount[]>? _offers;
    Action<int>? _badge;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (mapScroll) mapScroll!.OnValueChanged.AddListener(ScrollMap);
        _offers = OnChange;
        Discount.onChange += _offers;
        // Offers listed before the subscription raise no event here, so the icons are filled once
        // by hand.
        OnChange([.. Discount.list]);
    }

    protected override void OnStart()
    {
        base.OnStart();
        _badge = Badge;
        Badge(Upgrade.GetCoins());
        Upgrade.onChangeCoins += _badge;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (_offers is not null) Discount.onChange -= _offers;
        if (_badge is not null) Upgrade.onChangeCoins -= _badge;
    }

    public override void SetActive(bool value)
    {
        // Read before the base call, so that a repeated SetActive(true) on a shown map does not
        // lay it out again.
        bool wasShown = Entity.ActiveSelf;
        base.SetActive(value);
        if (mapBackground) mapBackground!.SetActive(value);
        if (!value || wasShown) return;
        Setup(true);
        // Setup leaves needMove true while a walk is pending; EndWalk then makes these same offer
        // checks, so the offer does not cover the walk.
        if (!needMove)
        {
            Discount.StartNext();
            Discount.RemoveUnavailable();
            if (Discount.isNew)
            {
                Discount.isNew = false;
                OpenHotDeal(Discount.list.Count - 1);
            }
        }
        // Step counts down before it tests, so 2 holds the scroll for two steps.
        _scroll = 2;
    }

    public override void ClickBackButton()
    {
        if (IsTopMenu) mainMenu?.Open();
    }

    public void OnChange(Discount[] discounts)
    {
        GameLog.Debug("offers " + discounts.Length.ToString(CultureInfo.InvariantCulture));
        for (int k = 0; k < buttonIcons.Length; k++)
        {
            // One offer with two icons shows the first and hides the second one's parent; a type
            // outside the sprite table keeps the old picture.
            if (buttonIcons[k] is not { } icon || !icon) continue;
            bool shown = k < discounts.Length;
            icon.Entity.Parent?.SetActive(shown);
            int type = shown ? (int)discounts[k].type : -1;
            if (shown && type >= 0 && type < buttonIconSprites.Length) icon.Sprite = buttonIconSprites[type];
        }
    }

    // The shop badge: the number of things the coins would buy now.
    void Badge(int coins)
    {
        int n = Upgrade.GetShopEnabledSpecCount(coins) + Upgrade.GetShopEnabledPlantCount(coins);
        if (shopCount is null || !shopCount) return;
        shopCount.Entity.Parent?.SetActive(n > 0);
        shopCount.Text = n.ToString(CultureInfo.InvariantCulture);
    }

    public void PlayLevel(int number)
    {
        GameLog.Debug("PlayLevel " + number.ToString(CultureInfo.InvariantCulture));
        if (briefingMenu is null || !briefingMenu) return;
        briefingMenu.Setup(number);
        briefingMenu.OpenWithBack(this);
    }

    /// <summary>
    /// The refill costs two medals and is given only if spending them succeeds.
    /// </summary>
    public void ShowLifes() => healthMenu?.Show("", "", false, false, true, this, ok =>
    {
        if (ok && Upgrade.SpendMedals(2)) Upgrade.SetMaxLifes();
    });

    public void OpenShop(int tab)
    {
        if (shopMenu is null || !shopMenu) return;
        shopMenu.OpenWithBack(this);
        shopMenu.OpenTab(tab);
    }

    public void OpenHotDeal(int index) => OpenHotDeal(index, null);

    // The offer closes back to the map; a walk that ends on an offer goes on to the briefing once it closes.
    void OpenHotDeal(int index, Action? closed)
    {
        if (hotDealMenu is null || !hotDealMenu || index < 0 || index >= Discount.list.Count)
        {
            // With nothing to show, the follow-up still runs, or a finished walk would never reach
            // its briefing.
            closed?.Invoke();
            return;
        }
        hotDealMenu.Show(index, this, closed);
    }

    public void OpenLocation(int index)
    {
        // Index 2 takes the text two past LOCATION_NAME_1, so the names must stay consecutive and
        // in location order.
        var caption = LocalizedTexts.GetValue(TEXT_ID.LOCATION_NAME_1 + index);
        var text = MGate_Progress.GetStarCount().ToString(CultureInfo.InvariantCulture) + "/" + CONST.LOCATION_START_PRICE[index].ToString(CultureInfo.InvariantCulture);
        openLocationWindow?.Show(caption, text, false, true, true, this, ok => { if (ok) BuyUnlock(); });
    }

    public void BuyUnlock() => _BuyUnlock();

    public bool _BuyUnlock()
    {
        // Payment comes first; if it fails, nothing is unlocked or laid out.
        if (!Upgrade.SpendCoins(CONST.PRICE_SPEC[LOCATION_PRICE_INDEX])) return false;
        OpenLocation(Upgrade.UnlockNextLocation(false), true, false);
        return true;
    }

    public void OpenLocation(int locationNumber, bool hideBoss, bool needScroll)
    {
        // Must precede Setup, which reads it to decide whether to walk.
        needMove = true;
        Setup(needScroll);
        if (hideBoss && _bossMove is { } boss && boss)
        {
            // Setup has just chosen this boss; clearing the field as well keeps Step from moving
            // him.
            boss.Entity.SetActive(false);
            _bossMove = null;
        }
        if (locationNumber <= 0 || locationNumber >= locationLocks.Length || locationLocks[locationNumber] is not { } opened) return;
        // Setup cleared the balloon field and hid an open location's lock, so both parts are
        // brought back here for Step to fly off.
        _openBaloon = opened.baloon;
        _openLocationDark = opened.dark;
        _openBaloon?.Entity.SetActive(true);
        if (_openLocationDark is { } dark && dark)
        {
            dark.Entity.SetActive(true);
            SlideDark(dark, 0f);
        }
    }

    /// <summary>The reveal after the intro: a circle of map opens out of the dark, then the first level's briefing.</summary>
    public IEnumerator Hole(float time)
    {
        yield return Engine.Wait.Frames(2);
        CentreHole();
        SetCutoff(0f);
        while (time > 0f)
        {
            time -= Runtime.Time.Delta;
            // The clamp makes the last pass end on a full cutoff even when the frame overshoots
            // zero.
            SetCutoff(1f - Easing.EaseOutCubic(Math.Max(time, 0f)));
            if (time > 0f) yield return null;
        }
        hole?.Entity.SetActive(false);
        // Setup starts the reveal only while this is set, so later layouts do not replay it.
        logo.CameraHorFOV.needAnim = false;
        PlayLevel(0);
    }

    // The circle opens around the first level, wherever the view has put it.
    void CentreHole()
    {
        if (hole is null || !hole || Button(0) is not { } first) return;
        Span<System.Numerics.Vector2> c = stackalloc System.Numerics.Vector2[4];
        UiRect.Of(first.Entity).GetCanvasCorners(c);
        var at = (c[0] + c[2]) / 2f;
        hole.Rect.GetCanvasCorners(c);
        var size = c[2] - c[0];
        // A button 320 pixels into a 1280 wide hole gives 0.25. Setting the centre does not
        // rebuild the mesh; the cutoff changes that follow do.
        if (size.X > 0f && size.Y > 0f) hole.centre = (at - c[0]) / size;
    }

    void SetCutoff(float cutoff)
    {
        _holeCutoff = cutoff;
        if (hole) hole!.cutoff = cutoff;
    }
}
