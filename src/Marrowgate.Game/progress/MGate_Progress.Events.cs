using Marrowgate.Game.battle;
using Marrowgate.Game.battle.sacks;
using Marrowgate.Game.enemies;
using Marrowgate.Game.enemies.plates;
using Marrowgate.Game.services;

namespace Marrowgate.Game.progress;

// Events reported from the battle, and the end of a level, which folds the level's counts into the achievements.
public static partial class MGate_Progress
{
    public static void IncParam(ACHIEVEMENT achievement)
    {
        var a = Get(achievement);
        a.levelParam++;
        if (a.progress >= 100) return;
        switch (a.type)
        {
            case ACHIEVEMENT_TYPE.LEVEL:
                float q = MGate_Achievement.Share(a.levelParam, a.criticalParam);
                GameLog.Debug("Fake " + achievement + " " + Number(q));
                // Partial progress is kept during the level; the target itself is only awarded for a won level.
                if (q < 100) UnlockAchievement(achievement, q);
                break;
            case ACHIEVEMENT_TYPE.GAME:
                GameLog.Debug("Fake " + achievement + " " + Number(MGate_Achievement.Share(a.param + a.levelParam, a.criticalParam)));
                break;
        }
    }

    /// <summary>Breaks a run of events, unless the run has already reached its target.</summary>
    public static void ResetParam(ACHIEVEMENT achievement)
    {
        var a = Get(achievement);
        if (a.param + a.levelParam < a.criticalParam) a.levelParam = 0;
    }

    public static void ResetParamAll()
    {
        foreach (var a in Achievements) a.levelParam = 0;
    }

    /// <summary>Books the achievements of a level that ended outside the intro; the points are not used.</summary>
    public static void EndLevel(bool win, int points) =>
        EndLevel(win, GameLogic.bossType, Fertilizer.GetCount(), PlateEnemy.GetCount());

    internal static void EndLevel(bool win, BOSS_TYPE boss, int sacks, int plates)
    {
        // A lost level keeps nothing of its counts; the next level start clears them.
        if (!win) return;

        var earned = boss switch
        {
            BOSS_TYPE.TOMATO => ACHIEVEMENT.TOMATO,
            BOSS_TYPE.PUMPKIN => ACHIEVEMENT.PUMPKIN,
            BOSS_TYPE.CUCUMBER => ACHIEVEMENT.CUCUMBER,
            BOSS_TYPE.CORN => ACHIEVEMENT.CORN,
            BOSS_TYPE.DEFAULT => ACHIEVEMENT.CAPTAIN,
            BOSS_TYPE.ZOMBOPOLEON => ACHIEVEMENT.ZOMBOPOLEON,
            BOSS_TYPE.DYSON => ACHIEVEMENT.DYSON,
            BOSS_TYPE.KING => ACHIEVEMENT.KING,
            BOSS_TYPE.DRACULA => ACHIEVEMENT.DRACULA,
            _ => ACHIEVEMENT.NO,
        };
        // The rescued plants count on any win; a named boss only where it dies for good.
        bool killed = boss is BOSS_TYPE.TOMATO or BOSS_TYPE.PUMPKIN or BOSS_TYPE.CUCUMBER or BOSS_TYPE.CORN
            || CONST.MUST_BOSS_DIE(boss, Location, Level);
        if (earned != ACHIEVEMENT.NO && killed) UnlockAchievement(earned);

        if (sacks == 1) UnlockAchievement(ACHIEVEMENT.LAST_HERO);
        else if (sacks == 6 && !wasFertilizerDamage) IncParam(ACHIEVEMENT.INVINCIBLE);

        if (plates > 3) IncParam(ACHIEVEMENT.CEMETERY);

        for (int i = 0; i < (int)ACHIEVEMENT.ALL; i++)
        {
            var achievement = (ACHIEVEMENT)i;
            var a = Get(achievement);
            if (a.type == ACHIEVEMENT_TYPE.LEVEL && a.progress < 100)
                UnlockAchievement(achievement, MGate_Achievement.Share(a.levelParam, a.criticalParam));
            else if (a.type == ACHIEVEMENT_TYPE.GAME)
            {
                a.param += a.levelParam;
                if (a.progress < 100) UnlockAchievement(achievement, MGate_Achievement.Share(a.param, a.criticalParam));
            }
            a.levelParam = 0;
            a.Save();
        }
    }
}
