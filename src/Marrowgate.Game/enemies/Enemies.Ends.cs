using Marrowgate.Game.battle;
using Marrowgate.Game.enemies.bosses;

namespace Marrowgate.Game.enemies;

// The early win, the carrot levels' ends, and picking the schedule up again after a continue.
public partial class Enemies
{
    public static void StartWin() => _this?.Win();

    void Win()
    {
        // The list may change under the retirements (a standing rocket goes off), so walk a copy.
        foreach (var enemy in BaseEnemy.all.ToArray()) enemy.StartRetire();
        var type = GameLogic.bossType;
        Runtime.Host.Log.Debug(type.ToString());
        if (type != BOSS_TYPE.DYSON && GameLogic.enemyAppearances is { } main)
            while (_currentAppearanceEnemy < main.Length)
            {
                var entry = main[_currentAppearanceEnemy++];
                _currentEnemyAppearance = entry;
                GameLogic.AddPoints(GetEnemyPoints(entry.enemyType), "EARLY END " + entry.enemyType);
            }
        Enabled = false;
    }

    public static void KillCarrot()
    {
        if (_this is not { } s) return;
        s._carrotCount--;
        if (s._carrotKillCount <= 0) return;
        s._carrotKillCount--;
        GameLogic.SetCarrotKillCount(true);
        if (s._carrotKillCount <= 0) GameLogic.ForceLose();
        else if (s._carrotCount <= 0)
        {
            StartWin();
            GameLogic.GameOver(true);
        }
    }

    public static void ReachCarrot()
    {
        // Only a carrot level counts its carrots home, as only it counts them lost: elsewhere a carrot that walks
        // in would end the level with its enemies still to come.
        if (_this is not { } s || GameLogic.carrotKillCount <= 0) return;
        GameLogic.SetCarrotKillCount(false);
        s._carrotCount--;
        if (s._carrotCount > 0) return;
        StartWin();
        GameLogic.GameOver(true);
    }

    /// <summary>After a continue the main list plays again from its first entry.</summary>
    public static void StartWave()
    {
        if (_this is not { } s) return;
        s._time = 0f;
        s._appearanceTime = 0f;
        s._currentAppearanceEnemy = 0;
        gourmetEnd = false;
    }

    public static void CheckBossWin()
    {
        if (_this is not { } s) return;
        var type = GameLogic.bossType;
        bool bossGone = type is not (BOSS_TYPE.NONE or BOSS_TYPE.SECRET) && (!s._boss || s._boss!.health <= 0f);
        if (bossGone || (GameLogic.carrotKillCount > 0 && s._carrotCount <= 0)) GameLogic.GameOver(true);
    }

    /// <summary>Damage dealt to the boss from behind by a back-walker.</summary>
    public static void ApplyDamageBoss(float value)
    {
        if (_this is not { } s || GameLogic.bossType is BOSS_TYPE.NONE or BOSS_TYPE.DYSON) return;
        if (s._boss && s._boss is DefaultBoss boss) boss.ApplyDamageBoss(value);
    }
}
