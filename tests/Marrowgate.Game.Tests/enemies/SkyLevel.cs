using System.Numerics;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.plants;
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

    /// <summary>A level with no lesson of its own: no first-sight hint stops the play.</summary>
    public const int LEVEL = 25;

    /// <summary>A battle that plays the level from its start until it is in play.</summary>
    public static BattleWorld Play(string sections, int seed = 0)
    {
        var world = new BattleWorld(With(sections), LEVEL, seed);
        // The plants drop in before the level is in play.
        if (!world.StepUntil(() => !GameLogic.isPause, 5f)) throw new InvalidOperationException("the level never came into play");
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
