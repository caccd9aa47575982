using System.Globalization;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.battle;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.texts;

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

    protected override void OnStart()
    {
        // The header's first line, then the level's number counted from one; the intro shows the header alone.
        var header = LocalizedTexts.GetValue(TEXT_ID.WIN_LOSE_HEADER).Split('\n')[0];
        int level = GameLogic._levelLocationNumber;
        if (mission) mission!.Text = level >= 0 ? header + (level + 1).ToString(CultureInfo.InvariantCulture) : header;
    }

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
