using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Hosting.Headless;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.board;
using Marrowgate.Game.battle.plants;
using Marrowgate.Game.Tests.stage;

namespace Marrowgate.Game.Tests.battle.plants;

/// <summary>
/// The real battle on a 1920 x 1080 screen with the plants a test names, three shelves and a single walker that
/// comes ten minutes late, so the board is the test's own; dummy enemies stand where a test puts them.
/// </summary>
sealed class SoldierWorld : IDisposable
{
    public const float FRAME = 1f / 60f;
    BattleWorld? _battle;

    public BattleWorld Battle => _battle ?? throw new InvalidOperationException("no level started");
    public HeadlessHost Host => Battle.Host;
    public Runtime Run => Battle.Run;
    public Scene Scene => Battle.Battle;
    public PlantControl Control => GameLogic._this!.plants;

    static string Level(PLANT_TYPE[] plants) =>
        "PLANTS\n" + string.Join(' ', Enumerable.Range(0, 3).Select(i => i < plants.Length ? plants[i].ToString() : "NONE")) +
        "\nSHELF_POSITIONS\n4 2 6\n4 4 6\n4 6 6\nENEMY_APPEARANCE\nWAVE 600\nINFANTRY 0\n";

    /// <summary>Loads the level and hands back as soon as its battle stands, the plants still dropping in.</summary>
    public void Begin(params PLANT_TYPE[] plants) => _battle = new BattleWorld(Level(plants), index: Index, seed: 1, width: 1920, height: 1080);

    /// <summary>The level index the battle plays in the place of; one that opens with no lesson.</summary>
    public int Index { get; init; } = 12;

    /// <summary>Loads the level and plays until the plants have landed and play has begun.</summary>
    public void Start(params PLANT_TYPE[] plants)
    {
        Begin(plants);
        Played();
    }

    /// <summary>Starts the same level over in place, as the pause menu's restart does.</summary>
    public void Restart()
    {
        GameLogic.PreStartLevel(false);
        Played();
    }

    void Played()
    {
        if (!Host.RunUntil(Run, () => !GameLogic.isStartingLevel && Control._newActivePlant < 0, 5, FRAME))
            throw new InvalidOperationException("the plants never landed");
        Frames(1);
    }

    public void Frames(int count = 1) => Battle.Frames(count);

    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / FRAME));

    public bool Until(Func<bool> condition, float seconds) => Battle.StepUntil(condition, seconds);

    public BasePlant Plant(int slot) => Control._plants[slot] ?? throw new InvalidOperationException("no plant in slot " + slot);

    public Vector2 Cell(float x, float y) => new(PathClass.XToCellCenterX(x), PathClass.YToCellCenterY(y));

    public Dummy Enemy(Vector2 at, float health = 100f)
    {
        var e = new Entity("Dummy") { Position = new Vector3(at, 0f) };
        var dummy = e.Add(new Dummy { health0 = health });
        Scene.Add(e);
        return dummy;
    }

    /// <summary>Presses, drags to and releases at board positions, a frame apart, as a finger would.</summary>
    public void Tap(Vector2 press, Vector2? release = null)
    {
        Control.Press(press);
        Frames(1);
        if (release is { } to)
        {
            Control.Move(to);
            Frames(1);
        }
        Control.Release(release ?? press, Vector2.Zero);
    }

    public void Dispose() => _battle?.Dispose();
}
