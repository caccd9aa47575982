using System.Numerics;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.board;
using Marrowgate.Game.battle.plants;
using Marrowgate.Game.battle.sacks;
using Marrowgate.Game.enemies;
using Marrowgate.Game.Tests.stage;

namespace Marrowgate.Game.Tests.enemies;

/// <summary>Level texts for the fliers and allies on a board of three shelves, and the touch as the plant control hands it out.</summary>
static class SkyLevel
{
    public const string BOARD = """
        PLANTS
        TOMATO NONE NONE
        SHELF_POSITIONS
        3 2 8
        3 4 8
        3 6 8
        """;

    /// <summary>The board with these sections after it.</summary>
    public static string With(string sections) => BOARD + "\n" + sections;

    /// <summary>A battle that plays the level from its start until it is in play.</summary>
    public static BattleWorld Play(string sections, int seed = 0)
    {
        var world = new BattleWorld(With(sections), seed: seed);
        // The plants' drop-in hands the level over to play; without plants on the board it is handed over here.
        if (!world.StepUntil(() => !GameLogic.isPause, 3f)) GameLogic.StartLevel();
        // The plant control sets the sacks out beside the plants; where it has not, they stand where it puts them.
        if (Fertilizer.all.Count == 0 && Templates.fertilizerTemplate is { } sack && Enemies.GetTransform() is { } parent)
            foreach (float row in (float[])[4.3f, 6.3f]) sack.Spawn(parent, PathClass.XYToCellCenter(1.9f, row));
        world.Frames(1);
        return world;
    }

    /// <summary>A tap offered to the board's tappable things in their order, the first taker keeping it.</summary>
    public static InputElementBase? Tap(BattleWorld world, Vector2 at)
    {
        InputElementBase? taker = null;
        foreach (var element in InputElementBase.all.ToArray())
            if (element.CanProcess && element.Press(at) is { } t) { taker = t; break; }
        world.Frames(1);
        return taker;
    }

    public static T Single<T>() where T : BaseEnemy => BaseEnemy.all.OfType<T>().Single();
}
