using System.Globalization;
using Marrowgate.Engine.Text;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.battle;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.progress;
using Marrowgate.Game.texts;

namespace Marrowgate.Game.menus.popups;

/// <summary>The battle's pause popup: go on, start again, leave for the map, the shop and the sound switch.</summary>
public partial class PauseMenu : BaseMenu
{
    const int INTRO_LEVEL = -31;
    /// <summary>Asks for the full refill when a restart finds no life left.</summary>
    public WaitMenu? healthMenu;
    /// <summary>Asks before a restart and before leaving.</summary>
    public WaitMenu? restartExitMenu;
    public BaseMenu? shopMenu;
    public BaseMenu? loadingMenu;
    public Label? mission;
    public Toggle? toggleSoundButton;
    /// <summary>The number of things the coins can buy, on a badge (the text's holder).</summary>
    public Label? shopCount;
    Action<int>? _coins;

    protected override void OnStart()
    {
        if (toggleSoundButton) toggleSoundButton!.SetIsOnWithoutNotify(SoundMusic.isOnSound);
        // The header's first line, then the level's number counted from one; the intro shows the header alone.
        var header = LocalizedTexts.GetValue(TEXT_ID.WIN_LOSE_HEADER).Split('\n')[0];
        int level = GameLogic._levelLocationNumber;
        if (mission) mission!.Text = level >= 0 ? header + (level + 1).ToString(CultureInfo.InvariantCulture) : header;
        OnChangeCoins(Upgrade.GetCoins());
        _coins = OnChangeCoins;
        Upgrade.onChangeCoins += _coins;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (_coins is not null) Upgrade.onChangeCoins -= _coins;
    }

    public void OnChangeCoins(int coins)
    {
        int n = Upgrade.GetShopEnabledSpecCount(coins) + Upgrade.GetShopEnabledPlantCount(coins);
        if (!shopCount) return;
        shopCount!.Entity.Parent?.SetActive(n > 0);
        shopCount.Text = n.ToString(CultureInfo.InvariantCulture);
    }

    public void ToggleSound(bool value)
    {
        if (SoundMusic.isOnSound != value) SoundMusic.isOnSound = value;
    }

    public void Resume() => ClickBackButton();

    public override void ClickBackButton()
    {
        if (IsTopMenu) GameLogic.UnPause();
        base.ClickBackButton();
    }

    public void OpenShop() => Shop?.OpenWithBack(this);

    BaseMenu? Shop => shopMenu ? shopMenu : shopMenu = ShopDoor.Find();

    public void Restart() => Ask(TEXT_ID.POPUP_RESTART_HEADER, TEXT_ID.POPUP_RESTART_LIFE, TEXT_ID.POPUP_RESTART, _Restart);

    public void _Restart()
    {
        if (Upgrade.GetLifes() > 0)
        {
            GameLogic.PreStartLevel(false);
            return;
        }
        if (!healthMenu) return;
        healthMenu!.Show("", "", false, false, true, this, yes =>
        {
            if (!yes || !Upgrade.SpendMedals(CONST.RECHARGE_PRICE)) return;
            Upgrade.SetMaxLifes();
            _Restart();
        });
    }

    public void OpenLevelSelect() => Ask(TEXT_ID.POPUP_EXIT2MAIN_HEADER, TEXT_ID.POPUP_EXIT2MAIN_LIFE, TEXT_ID.POPUP_EXIT2MAIN, LeaveLevel);

    void LeaveLevel()
    {
        loadingMenu?.Open();
        MenuController.startMenuIndex = GameLogic._levelLocationNumber == INTRO_LEVEL ? 0 : 2;
        Runtime.LoadScene(GameLogic.MENU_SCENE);
    }

    /// <summary>The question before a restart or a way out; it says so when it costs the life already booked.</summary>
    void Ask(TEXT_ID caption, TEXT_ID costly, TEXT_ID plain, Action confirmed)
    {
        if (!restartExitMenu) return;
        bool spent = GameLogic.lifeSpent;
        restartExitMenu!.Show(LocalizedTexts.GetValue(caption), LocalizedTexts.GetValue(spent ? costly : plain), spent, true, true, this, yes =>
        {
            if (yes) confirmed();
        });
        if (restartExitMenu.description is { } text && text) text.Style.Anchor = spent ? TextAnchor.MiddleLeft : TextAnchor.MiddleCenter;
    }
}
