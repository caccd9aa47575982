using Marrowgate.Game.battle.bonuses;
using Marrowgate.Game.enemies.allies;
using Marrowgate.Game.enemies.birds;
using Marrowgate.Game.enemies.carrots;
using Marrowgate.Game.enemies.planes;
using Marrowgate.Game.enemies.walkers;
using Marrowgate.Game.progress;

namespace Marrowgate.Game.battle;

// The tutorial hints of the early levels and the first sight of each enemy kind.
public partial class GameLogic
{
    // Which first sighting teaches what, by level index; a null kind matches any call.
    static readonly (int Level, Type? Kind, int Hint)[] FIRST_SIGHT =
    [
        (CONST.TUTORIAL_SUNFLOWER_LEVEL_NUMBER, null, 0),
        (CONST.TUTORIAL_RELEASE_LEVEL_NUMBER, null, 13),
        (CONST.TUTORIAL_TOMATO_LEVEL_NUMBER, null, 1),
        (CONST.TUTORIAL_CARROT_LEVEL_NUMBER, typeof(Carrot), 12),
        (CONST.TUTORIAL_BOMBER_LEVEL_NUMBER, null, 2),
        (CONST.TUTORIAL_PARACHUTE_LEVEL_NUMBER, typeof(Parachute), 4),
        (CONST.TUTORIAL_RED_BARON_LEVEL_NUMBER, typeof(RedBaron), 3),
        (CONST.TUTORIAL_PYROTECHNIST_LEVEL_NUMBER, typeof(Pyrotechnist), 8),
        (CONST.TUTORIAL_SHAKE_LEVEL_NUMBER, typeof(Bonus), 10),
        (CONST.TUTORIAL_FROG_LEVEL_NUMBER, typeof(Frog), 7),
        (CONST.TUTORIAL_BIRD_DAMAGE_LEVEL_NUMBER, typeof(SturdyFellow), 6),
        (-31, null, 14),
    ];

    /// <summary>Shows hint index on the HUD; never over the continue offer, which would be left stranded under it.</summary>
    public static void SetHint(int index)
    {
        if (_this is not { } g || g._showAdditionalLife) return;
        if (g.Menu is { } m && m.Entity.ActiveInHierarchy) m.SetHint(index);
    }

    static void SetPowerupHint(int index)
    {
        if (_this is not { } g || g._showAdditionalLife) return;
        g.Menu?.SetPowerupHint(index);
    }

    /// <summary>A first sighting of an enemy class (or of none, when play starts); true when a hint was shown.</summary>
    public static bool ViewEnemy(Type? enemyType)
    {
        if (_this is not { } g || g.wasShowFirstEnemy) return false;
        int n = _levelLocationNumber;
        if (n is CONST.UNTOUCHABLE_LEVEL_NUMBER or CONST.FIRS_AID_LEVEL_NUMBER or CONST.ANNIHILATION_LEVEL_NUMBER) return false;
        int k = g.wasShowFirstEnemyNumber++;
        if (n == CONST.TUTORIAL_PUMPKIN_LEVEL_NUMBER)
        {
            // The pumpkin lesson opens the level and leaves the one first-sight hint for later kinds.
            if (k == 0) SetHint(11);
            return false;
        }
        foreach (var (level, kind, hint) in FIRST_SIGHT)
        {
            if (level != n || (kind is not null && kind != enemyType)) continue;
            g.wasShowFirstEnemy = true;
            SetHint(hint);
            return true;
        }
        return false;
    }

    public static void ViewEnemyMagic()
    {
        if (_this is not { } g || g.wasShowFirstEnemy) return;
        int count = ++g.wasShowFirstEnemyNumber;
        int hint;
        switch (_levelLocationNumber)
        {
            case CONST.UNTOUCHABLE_LEVEL_NUMBER when count >= CONST.UNTOUCHABLE_ENEMY_NUMBER: hint = 1; break;
            case CONST.ANNIHILATION_LEVEL_NUMBER when count >= CONST.ANNIHILATION_ENEMY_NUMBER: hint = 0; break;
            case CONST.FIRS_AID_LEVEL_NUMBER: hint = 2; break;
            default: return;
        }
        if (MGate_Progress.GetLevelPoints() <= 0) SetPowerupHint(hint);
        g.wasShowFirstEnemy = true;
    }

    public static bool KamikazeHint(bool destroy)
    {
        if (_this is not { } g || g.wasShowFirstEnemy) return false;
        switch (_levelLocationNumber)
        {
            case CONST.TUTORIAL_KAMIKAZE_2_LEVEL_NUMBER: g.wasShowFirstEnemy = true; break;
            case CONST.TUTORIAL_KAMIKAZE_1_LEVEL_NUMBER: break;
            default: return false;
        }
        if (destroy)
        {
            g.wasShowFirstEnemy = true;
            return false;
        }
        SetHint(5);
        return true;
    }

    public static void ShotTomato(bool tomato)
    {
        if (_this is not { } g) return;
        g._tomatoSecondHint = -1;
        if (tomato) g._tomatoShot = true;
        else g._cornShot = true;
    }

    public static void IntroTutorial()
    {
        if (_this is not { } g || !InIntro || g._tomatoSecondHint <= 0) return;
        SetHint(15);
        g._tomatoSecondHint = -1;
    }
}
