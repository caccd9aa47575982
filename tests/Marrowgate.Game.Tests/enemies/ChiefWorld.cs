using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Game.battle;
using Marrowgate.Game.enemies;
using Marrowgate.Game.Tests.stage;

namespace Marrowgate.Game.Tests.enemies;

/// <summary>
/// The real battle of a boss or carrot level on the three shelves of the enemy tests (rows 2, 4 and 6 from column 3
/// to 10), played in the place of a level index, so that the levels where a boss dies or retires can be chosen.
/// </summary>
sealed class ChiefWorld : IDisposable
{
    readonly BattleWorld _battle;

    public ChiefWorld(string sections, int index = 0, int seed = 0)
    {
        _battle = new BattleWorld(EnemyWorld.BOARD + "\n" + sections, index, seed);
        if (!_battle.StepUntil(() => !GameLogic.isPause, 3f)) GameLogic.StartLevel();
    }

    public BattleWorld Battle => _battle;
    public Runtime Run => _battle.Run;
    public List<string> Errors => _battle.Errors;
    public List<string> Lines => _battle.Lines;
    public static Enemies Spawner => Enemies._this!;

    public static bool Won => GameLogic.isEnd && !GameLogic.isLose;
    public static bool Lost => GameLogic.isLose;

    public void Frames(int count) => _battle.Frames(count);
    public void Seconds(float seconds) => _battle.Frames((int)MathF.Round(seconds * 60f));
    public bool Until(Func<bool> condition, float seconds) => _battle.StepUntil(condition, seconds);

    /// <summary>Starts the same level again in place, as the pause menu's restart does.</summary>
    public void Restart()
    {
        GameLogic.PreStartLevel(false);
        GameLogic.StartLevel();
        Frames(1);
    }

    /// <summary>The sections of a level with a boss and a schedule that holds off its end.</summary>
    public static string BossLevel(string boss, string schedule = EnemyWorld.QUIET) => schedule + "\nBOSS_TYPE\n" + boss;

    /// <summary>A point inside the enemy's box.</summary>
    public static Vector2 Body(BaseEnemy e) => e.GetCollider().center;

    public void Dispose() => _battle.Dispose();
}
