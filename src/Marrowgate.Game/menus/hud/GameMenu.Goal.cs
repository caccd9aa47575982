/*
 * Prepares the HUD's goal display for a level and marks progress on it. SetBoss turns the boss
 * type, or the box or wave goal when there is none, into a bar and an icon, then rebuilds the row
 * of carrot checks. SetCarrotKillCount reveals those checks one by one, so it has nothing to show
 * until SetBoss has laid them out. InitWaves separately places the wave marks and refills the
 * progress. Both setup paths destroy what they spawned before, so they can run again on a restart.
 */
using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.battle;
using Marrowgate.Game.enemies;

namespace Marrowgate.Game.menus.hud;

// The goal of the level: which bar and icon it shows, the carrot checks and the wave marks.
public partial class GameMenu
{
    const int INTRO_LEVEL = -31;
    const float CARROT_CHECK_STEP = 160f;
    const float CARROT_CHECK_Y = -36f;

    /// <summary>The bar (-1 for none) and goal icon of a boss type; a level without a boss shows its box or wave goal.</summary>
    public static (int bar, int icon) Goal(BOSS_TYPE value, bool boxGoal) => value switch
    {
        BOSS_TYPE.NONE => boxGoal ? (0, 7) : (1, 13),
        BOSS_TYPE.DEFAULT => (0, 14),
        BOSS_TYPE.TOMATO => (0, 12),
        BOSS_TYPE.CORN => (0, 11),
        BOSS_TYPE.EGGPLANT => (0, 10),
        BOSS_TYPE.ZOMBOPOLEON => (0, 1),
        BOSS_TYPE.DYSON => (0, 8),
        BOSS_TYPE.KING => (0, 6),
        BOSS_TYPE.PUMPKIN => (0, 3),
        BOSS_TYPE.CUCUMBER => (0, 2),
        BOSS_TYPE.PEPPER => (0, 4),
        BOSS_TYPE.PEAS => (0, 16),
        BOSS_TYPE.FROGGY => (0, 5),
        BOSS_TYPE.DRACULA => (0, 9),
        BOSS_TYPE.SECRET => (0, 13),
        _ => (-1, 0),
    };

    public void SetBoss(BOSS_TYPE value)
    {
        // A restart prepares the level again: a power-up tutorial of the last attempt must not stay over it.
        HidePowerupTutorial();
        ShowBar(0, false);
        ShowBar(1, false);
        var (bar, icon) = Goal(value, GameLogic.boxPoints > 0f);
        // An unlisted boss type gives (-1, 0): both bars stay hidden, yet the icon is still set to
        // sprite 0.
        if (bar >= 0) ShowBar(bar, true);
        if (icon < progressIconSprites.Length)
            foreach (var image in progressIcons)
                if (image) image.Sprite = progressIconSprites[icon];
        LayOutCarrotChecks();
        // Comes last because it must override both the bar chosen above and whatever the carrot
        // layout left showing.
        if (GameLogic._levelLocationNumber == INTRO_LEVEL)
        {
            ShowBar(0, false);
            ShowBar(1, false);
        }
    }

    void ShowBar(int index, bool shown)
    {
        if (index < sliders.Length && sliders[index] is { } bar && bar) bar.Entity.SetActive(shown);
    }

    void LayOutCarrotChecks()
    {
        // The copies, their checks and the counter are reset together, since the counter is an
        // index into the checks.
        foreach (var old in _carrotHolders) Runtime.Destroy(old);
        _carrotHolders.Clear();
        _carrotChecks.Clear();
        _killCarrotNumber = 0;
        var holder = carrotCheck ? carrotCheck!.Entity.Parent : null;
        if (holder is null) return;
        holder.SetActive(true);
        if (GameLogic.carrotKillCount > 0)
        {
            // The checks replace bar 1, so a plain wave goal keeps its icon 13 but loses its bar;
            // a goal on bar 0 keeps both.
            ShowBar(1, false);
            int n = 0;
            // The number of checks comes from the carrots in the level's appearances, not from
            // carrotKillCount, which only switches the row on.
            foreach (var entry in GameLogic.enemyAppearances ?? [])
                if (entry.enemyType == ENEMY_TYPE.CARROT) n++;
            for (int k = 0; k < n && carrotCheckHolder is not null; k++)
            {
                var copy = Runtime.Spawn(carrotCheckHolder, holder.Parent);
                copy.LocalScale = Vector3.One;
                var r = UiRect.Of(copy);
                var template = UiRect.Of(holder);
                r.AnchorMin = template.AnchorMin;
                r.AnchorMax = template.AnchorMax;
                r.Pivot = template.Pivot;
                r.SizeDelta = template.SizeDelta;
                // Copies run leftwards from the anchor: k = 0, 1, 2 stand at x = 0, -160, -320.
                r.AnchoredPosition = new Vector2(-CARROT_CHECK_STEP * k, CARROT_CHECK_Y);
                _carrotHolders.Add(copy);
                if (copy.ChildCount > 0 && copy.GetChild(0).Get<Image>() is { } check)
                {
                    check.Entity.SetActive(false);
                    _carrotChecks.Add(check);
                }
            }
        }
        holder.SetActive(false);
    }

    public void SetCarrotKillCount(bool kill)
    {
        // A report with no check left to show has nothing to mark.
        if (_killCarrotNumber >= _carrotChecks.Count) return;
        // Checks are used up in the order of the reports, whichever carrot is meant, and a missed
        // carrot takes one too, with sprite 1.
        var check = _carrotChecks[_killCarrotNumber++];
        if (!check) return;
        check.Entity.SetActive(true);
        int look = kill ? 0 : 1;
        if (look < carrotCheckSprites.Length) check.Sprite = carrotCheckSprites[look];
    }

    public void InitWaves(float[] waves)
    {
        foreach (var old in _waves) Runtime.Destroy(old);
        _waves.Clear();
        // The last entry is the total that the others are divided by, so it must be positive and
        // gets no mark itself.
        if (toolbarWave is not null && waves.Length > 1 && waves[^1] > 0f)
        {
            float total = waves[^1];
            for (int i = 0; i < waves.Length - 1; i++)
            {
                var mark = Runtime.Spawn(toolbarWave, wavesTrack ?? Entity);
                mark.LocalScale = Vector3.One;
                var r = UiRect.Of(mark);
                // Marks are measured back from the right end: waves of 30, 60 and 120 put marks at
                // 0.75 and 0.5.
                var at = new Vector2(1f - waves[i] / total, 1f);
                r.AnchorMin = r.AnchorMax = at;
                r.AnchoredPosition = Vector2.Zero;
                _waves.Add(mark);
            }
        }
        // Runs even when no marks were made, so the progress always starts full.
        _progressTarget = _progressCurrent = 1f;
        ShowProgress();
        foreach (var button in powerupButton)
            if (button) button.Reset();
    }
}
