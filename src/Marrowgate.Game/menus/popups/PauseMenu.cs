using Marrowgate.Engine.Ui;
using Marrowgate.Game.battle;
using Marrowgate.Game.menus.framework;

namespace Marrowgate.Game.menus.popups;

/// <summary>The battle's pause popup.</summary>
public partial class PauseMenu : BaseMenu
{
    public WaitMenu? healthMenu;
    public WaitMenu? restartExitMenu;
    public BaseMenu? loadingMenu;
    public Label? mission;
    public Toggle? toggleSoundButton;
    public Label? shopCount;

    public void Resume() => ClickBackButton();
    public void Restart() { }
    public void OpenLevelSelect() { }
    public void OpenShop() { }

    public override void ClickBackButton()
    {
        if (IsTopMenu) GameLogic.UnPause();
        base.ClickBackButton();
    }
}
