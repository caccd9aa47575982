using Marrowgate.Engine;
using Marrowgate.Game.battle;
using Marrowgate.Game.enemies;
using Marrowgate.Game.enemies.bosses;

namespace Marrowgate.Game.content;

/// <summary>Each boss on his own campaign level, a little worn so that his health bar reads, in the middle of his fight.</summary>
public static class BossShots
{
    /// <summary>
    /// Index = level + 30 x location. The frames are chosen where the picture reads: Zombopoleon's is taken once the
    /// big gorilla of his first wave has struck and gone, since earlier it is on its hop off the bottom of the board,
    /// passing through the lowest shelf; Dyson's once his slow walk in has brought his face onto the board, since
    /// earlier he is still more than half beyond the right edge.
    /// </summary>
    static readonly (string Name, int Index, int Frames)[] BOSSES =
    [
        ("boss-captain", 29, 240), ("boss-dracula", 59, 240), ("boss-zombopoleon", 89, 480), ("boss-king", 119, 520),
        ("boss-dyson", 74, 1800), ("boss-cage-tomato", 1, 120), ("boss-cage-frog", 64, 120),
    ];

    const float WEAR = 0.35f;

    /// <summary>Frames from the throw to the picture: the bomb and the ball halfway to their sack.</summary>
    const int IN_FLIGHT = 12;

    public static IEnumerable<(string Name, Action<Runtime> Setup, int Frames)> All()
    {
        foreach (var (name, index, frames) in BOSSES)
        {
            yield return (name, run =>
            {
                Fight(run, index);
                for (int i = 0; i < frames; i++) run.Frame(1.0 / 60);
                Clear(run);
            }, 1);
        }
        yield return ("boss-king-throw", run =>
        {
            Fight(run, 119);
            Clear(run);
            (Enemies._this?._boss as KingBoss)?.Shot();
        }, IN_FLIGHT);
        yield return ("boss-zombopoleon-shot", run =>
        {
            Fight(run, 89);
            Clear(run);
            (Enemies._this?._boss as Zombopoleon)?.Shot();
        }, IN_FLIGHT);
    }

    static void Fight(Runtime run, int index)
    {
        GameShots.OpenBattle(run, index);
        GameShots.DropIn(run);
        // The walking boss comes only once the schedule is spent: the picture skips to him.
        if (GameLogic.bossType == BOSS_TYPE.DYSON && Enemies._this is { } spawner && GameLogic.enemyAppearances is { } main)
            spawner._currentAppearanceEnemy = main.Length;
        for (int i = 0; i < 10; i++) run.Frame(1.0 / 60);
        switch (Enemies._this?._boss)
        {
            case DefaultBoss boss: boss.ApplyDamageBoss(WEAR * boss.healthMax); break;
            case { } walker: walker.ApplyDamage(WEAR * walker.healthMax); break;
        }
    }

    /// <summary>
    /// The undead walk in from the right past a boss who holds his place there: at the frame chosen, one may be
    /// crossing in front of him. The picture waits, as a player would, for the moment none stands over him.
    /// </summary>
    static void Clear(Runtime run)
    {
        for (int i = 0; i < CLEAR_FRAMES && Crowded() && !GameLogic.isEnd; i++) run.Frame(1.0 / 60);
    }

    /// <summary>The longest the picture waits for a clear view of the boss: a few seconds of the fight.</summary>
    const int CLEAR_FRAMES = 480;

    /// <summary>
    /// Whether another of the undead has his feet where he hides the boss: right of the boss's front, on his own
    /// shelf or the one over his head.
    /// </summary>
    static bool Crowded()
    {
        // Dyson walks in among his own gang, who keep pace with him: there is no clearer moment to wait for, only
        // a lost level at the end of it.
        if (Enemies._this?._boss is not DefaultBoss boss || !boss) return false;
        var at = boss.Entity.Position;
        var cell = CONST.CELL_SIZE;
        foreach (var e in BaseEnemy.all)
        {
            if (ReferenceEquals(e, boss) || !e || e.IsDead) continue;
            var p = e.Entity.Position;
            if (p.X > at.X - FRONT * cell.X && p.Y > at.Y - 0.5f * cell.Y && p.Y < at.Y + ABOVE * cell.Y) return true;
        }
        return false;
    }

    /// <summary>How far the boss's figure reaches left of his feet, and up over his own shelf, in cells.</summary>
    const float FRONT = 2.5f, ABOVE = 2.5f;
}
