using Marrowgate.Engine;
using Marrowgate.Game.battle;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.texts;

namespace Marrowgate.Game.content.menus;

/// <summary>
/// A level whose text could not be read comes back to the map with its reason, shown in the general dialog over
/// the map; its OK closes it there, so the player chooses again.
/// </summary>
public sealed class LevelErrorNotice : Behaviour
{
    public WaitMenu? dialog;

    protected override void OnStart()
    {
        if (GameLogic.levelError is not { } error || dialog is null) return;
        GameLogic.levelError = null;
        dialog.Show(LocalizedTexts.GetValue(TEXT_ID.PROC_FAIL), error, camoline: false, okButton: true, noButton: false, BaseMenu.activeMenu, null);
    }
}
