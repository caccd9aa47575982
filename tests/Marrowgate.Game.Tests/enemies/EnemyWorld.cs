using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.board;
using Marrowgate.Game.enemies;
using Marrowgate.Game.enemies.walkers;
using Marrowgate.Game.Tests.stage;

namespace Marrowgate.Game.Tests.enemies;

/// <summary>
/// The real battle on a board of three shelves (rows 2, 4 and 6 from column 3 to 10), in play. Without a schedule
/// of its own the level waits a long while for its last entry, so it does not end while a test makes its enemies.
/// </summary>
sealed class EnemyWorld : IDisposable
{
    public const string BOARD = """
        SHELF_POSITIONS
        3 2 8
        3 4 8
        3 6 8
        """;

    /// <summary>A level of the second location that teaches nothing, so no hint pauses the play.</summary>
    public const int INDEX = 55;

    public const string QUIET = "ENEMY_APPEARANCE\nWAVE 1000\nWAVE 0";

    BattleWorld _battle = null!;

    public EnemyWorld(string level = QUIET) => Start(level);

    /// <summary>A fresh game in the battle of this board with the given sections, once play has begun.</summary>
    public void Start(string level)
    {
        _battle?.Dispose();
        _battle = new BattleWorld(BOARD + "\n" + level, INDEX);
        // The plants' drop-in ends in play; a board without plants, or whose plants are not yet built, is started here.
        if (!_battle.StepUntil(() => !GameLogic.isPause, 3f)) GameLogic.StartLevel();
    }

    /// <summary>Starts the same level again in place, as the pause menu's restart does.</summary>
    public void Restart()
    {
        GameLogic.PreStartLevel(false);
        GameLogic.StartLevel();
    }

    public Runtime Run => _battle.Run;
    public Scene Scene => _battle.Battle;
    public List<string> Errors => _battle.Errors;
    public static GameLogic Logic => GameLogic._this!;
    public static Enemies Spawner => Enemies._this!;

    public void Frames(int count) => _battle.Frames(count);

    /// <summary>What the last frame drew.</summary>
    public Marrowgate.Engine.Drawing.DrawList Drawn => _battle.Host.Screen.Last!;

    public void Seconds(float seconds) => _battle.Frames((int)MathF.Round(seconds * 60f));

    public bool Until(Func<bool> condition, float seconds) => _battle.StepUntil(condition, seconds);

    /// <summary>A tap of the mouse at a world point, through the real input.</summary>
    public void Tap(Vector2 world) => _battle.Tap(world);

    public static void Pause(bool paused) => Logic._phase = paused ? GAME_PHASE.PAUSE : GAME_PHASE.PLAY;

    /// <summary>A kind made by the spawner from the registry, not yet placed.</summary>
    public static T Make<T>(ENEMY_TYPE type) where T : BaseEnemy => (T)Spawner.NewEnemy(type, 1f)!;

    /// <summary>A walker made by the spawner and entering on a lane at the right edge.</summary>
    public static T Enter<T>(ENEMY_TYPE type, int lane = 1) where T : JumpEnemy
    {
        var walker = Make<T>(type);
        walker.Appearance(false, lane);
        return walker;
    }

    public static Node NodeAt(int x, int y) => Node.all!.Single(n => n.x == x && n.y == y);

    /// <summary>A point inside the enemy's body: half a cell radius above its feet.</summary>
    public static Vector2 Body(BaseEnemy e) => new(e.Entity.Position.X, e.Entity.Position.Y + 0.5f * CONST.CELL_RADIUS);

    public void Dispose() => _battle.Dispose();
}
