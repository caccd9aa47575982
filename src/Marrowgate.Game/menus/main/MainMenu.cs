using System.Globalization;
using Marrowgate.Engine;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.battle;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.menus.map;
using Marrowgate.Game.progress;
using Marrowgate.Game.services;

namespace Marrowgate.Game.menus.main;

/// <summary>The title screen: play, the sound switch, the shop with its badge, the achievements and the way out.</summary>
public partial class MainMenu : BaseMenu
{
    /// <summary>The intro's own background: the King's court.</summary>
    public const string INTRO_SCENE = "02_back_3";

    public BaseMenu? loadingMenu;
    public LevelSelectMenu? levelSelectMenu;
    public Toggle? toggleSoundButton;
    public BaseMenu? infoMenu;
    public BaseMenu? achievementsMenu;
    public shop.ShopMenu? shopMenu;
    public ExitMenu? exitMenu;
    public Entity? exitButton;
    public Label? shopCount;
    public Entity?[] socialIcons = [];
    Action<int>? _coins;

    protected override void OnCreate()
    {
        base.OnCreate();
        exitButton?.SetActive(true);
    }

    protected override void OnStart()
    {
        if (toggleSoundButton) toggleSoundButton!.IsOn = SoundMusic.isOnSound;
        _coins = OnChangeCoins;
        OnChangeCoins(Upgrade.GetCoins());
        Upgrade.onChangeCoins += _coins;
        if (socialIcons.Length > 0) socialIcons[0]?.SetActive(false);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (_coins is not null) Upgrade.onChangeCoins -= _coins;
    }

    public void OnChangeCoins(int coins)
    {
        int n = Upgrade.GetShopEnabledSpecCount(coins) + Upgrade.GetShopEnabledPlantCount(coins);
        if (shopCount is null || !shopCount) return;
        shopCount.Entity.Parent?.SetActive(n > 0);
        shopCount.Text = n.ToString(CultureInfo.InvariantCulture);
    }

    public void Play()
    {
        if (Stored.GetInt(GameLogic.WAS_INTRO_KEY) == 1 || MGate_Progress.GetLevelPoints(0, 0) > 0)
        {
            levelSelectMenu?.OpenWithBack(this);
            return;
        }
        GameLogic.SetLevelLocationNumber(-1, -1);
        loadingMenu?.Open();
        Runtime.LoadScene(INTRO_SCENE);
    }

    public void ToggleSound(bool value)
    {
        if (SoundMusic.isOnSound != value) SoundMusic.isOnSound = value;
    }

    public void OpenInfo() => infoMenu?.OpenWithBack(this);

    public void OpenSocial() => achievementsMenu?.OpenWithBack(this);

    public void OpenShop() => shopMenu?.OpenWithBack(this);

    public void ExitPrompt() => exitMenu?.OpenWithBack(this);

    // Back on the title asks whether to leave. Over a popup the popup's own Back closes it, and that is all one
    // press does: opening the question in its place as well would be two steps at once.
    public override void ClickBackButton()
    {
        if (IsTopMenu) exitMenu?.OpenWithBack(this);
    }
}
