/*
 * Spends a charge of a power-up and runs its effect, and opens and closes the tutorial that lights
 * one button. SetPowerupHint pauses the game for a tutorial, and a use that goes through ends by
 * calling it with -1, which hides the hint and resumes play. Charges come from the button's _extra
 * first, then from Upgrade; with neither, the buy popup opens, and a purchase calls UsePowerup
 * again.
 */
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.sacks;
using Marrowgate.Game.enemies;
using Marrowgate.Game.progress;

namespace Marrowgate.Game.menus.hud;

// Using a power-up, and the tutorial that lights one button and gives two free uses.
public partial class GameMenu
{
    /// <summary>Whether a power-up tutorial is on screen.</summary>
    public bool powerupTutorialShown
    {
        get
        {
            foreach (var button in powerupButton)
                if (button && button.hint is { } hint && hint && hint.ActiveSelf) return true;
            return false;
        }
    }

    public void SetPowerupHint(int index)
    {
        if (index < 0)
        {
            HidePowerupTutorial();
            GameLogic.UnPause();
            return;
        }
        if (closed || index >= powerupButton.Length || !powerupButton[index]) return;
        var button = powerupButton[index];
        if (powerupHintBack is { } back && back)
        {
            back.SetActive(true);
            back.SetSiblingIndex(int.MaxValue);
        }
        // Must follow the backdrop's move: whichever goes last ends up later among shared
        // siblings, and that has to be the button.
        button.Entity.SetSiblingIndex(int.MaxValue);
        button.hint?.SetActive(true);
        button.AddExtra();
        GameLogic.Pause();
    }

    void HidePowerupTutorial()
    {
        if (powerupHintBack is { } back && back) back.SetActive(false);
        foreach (var button in powerupButton)
            if (button && button.hint is { } hint && hint) hint.SetActive(false);
    }

    public void UsePowerup(int value)
    {
        if (value < 0 || value >= powerupButton.Length || !powerupButton[value]) return;
        var button = powerupButton[value];
        // Free uses go first: from 2, two uses leave 1 and 0, and the third gives -1, so only then
        // does UseSpec run. The field can keep falling below zero; PowerupButton.Refresh counts
        // that as zero.
        button._extra -= 1;
        if (button._extra < 0 && !Upgrade.UseSpec(value))
        {
            GameLogic.Pause();
            if (buyPowerupMenu)
            {
                buyPowerupMenu.Show(value, this, bought =>
                {
                    // The retry lowers _extra further below zero, so its charge has to come from
                    // UseSpec.
                    if (bought) UsePowerup(value);
                    GameLogic.UnPause();
                });
            }
            // With no offer on screen nothing would ever end the pause.
            if (!buyPowerupMenu || !buyPowerupMenu.Entity.ActiveSelf) GameLogic.UnPause();
            return;
        }
        switch (value)
        {
            case PowerupButton.FIRS_AID:
                GameLogic.AddPoints(Fertilizer.RestoreHealth() * CONST.FIRST_AID_POINTS, "RESTORE HEALTH");
                break;
            case PowerupButton.UNTOUCHABLE:
                GameLogic.AddPoints(BaseEnemy.SlowdownAll() * CONST.SLOWDOWN_POINTS, "SLOWDOWN ENEMIES");
                GameLogic.TakeBonus(BONUS_TYPE.FROZE);
                Enemies.Untouchable();
                button.SetLockTime();
                break;
            case PowerupButton.ANNIHILATION:
                GameLogic.Annihilation();
                break;
        }
        SetPowerupHint(-1);
    }
}
