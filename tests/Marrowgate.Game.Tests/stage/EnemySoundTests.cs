using Marrowgate.Engine.Audio;
using Marrowgate.Game.battle.sacks;
using Marrowgate.Game.content.battle;
using Marrowgate.Game.enemies;

namespace Marrowgate.Game.Tests.stage;

/// <summary>
/// A battle holds the voices of the kinds its level sends and no others, so a kind that asked for one it was not
/// given would stall the frame to render it and be heard late. Each level here sends one kind a few times, and is
/// played a while with the sacks kept whole.
/// </summary>
[Collection(BattleRuns.COLLECTION)]
public sealed class EnemySoundTests
{
    [Theory]
    [InlineData(ENEMY_TYPE.INFANTRY, "gorilla")]
    [InlineData(ENEMY_TYPE.HEAVY_INFANTRY, "infantry")]
    [InlineData(ENEMY_TYPE.KAMIKAZE, "infantry")]
    [InlineData(ENEMY_TYPE.GRAVEDIGGER, "senior_gravedigger")]
    [InlineData(ENEMY_TYPE.SENIOR_GRAVEDIGGER, "gravedigger")]
    [InlineData(ENEMY_TYPE.PYROTECHNIST, "jackson")]
    [InlineData(ENEMY_TYPE.JACKSON, "pyrotechnist")]
    [InlineData(ENEMY_TYPE.PILOT, "plane_baron")]
    [InlineData(ENEMY_TYPE.RED_BARON, "plane_pilot")]
    [InlineData(ENEMY_TYPE.INTELLIGENT, "kamikaze")]
    [InlineData(ENEMY_TYPE.STURDY_FELLOW, "kamikaze")]
    [InlineData(ENEMY_TYPE.GORILLA, "bird_elusive")]
    [InlineData(ENEMY_TYPE.GORILLA_BIG, "infantry")]
    public void A_kind_finds_its_voices_ready_and_a_kind_not_sent_is_not_held(ENEMY_TYPE kind, string absent)
    {
        BattleWorld.UseRepoAssets();
        using var world = new BattleWorld(Level(kind), 55);
        var sounds = world.Run.Service<SoundLibrary>();

        double played = 0;
        world.StepUntil(() =>
        {
            foreach (var sack in Fertilizer.all)
                if (sack) sack.MakeWhole();
            return (played += BattleWorld.FRAME) > 30;
        }, 40);

        Assert.DoesNotContain(world.Warnings, w => w.Contains("was not prepared", StringComparison.Ordinal));
        Assert.Empty(world.Errors);
        Assert.All(BattleSounds.Of(BattleFigures.Of(kind)), s => Assert.True(sounds.IsReady(s), s));
        var others = BattleSounds.Of([absent]).Except(BattleSounds.Of(BattleFigures.Of(kind)));
        Assert.All(others, s => Assert.False(sounds.IsReady(s), s));
    }

    static string Level(ENEMY_TYPE kind) => string.Join('\n',
        "PLANTS", "PEAS CORN PEPPER",
        "BONUS_CHANCES", "1 2 2 1 1 2 1 11 18 0 8 3 1 0",
        "SHELF_POSITIONS", "4 5 2", "6 3 2", "8 5 2",
        "ENEMY_APPEARANCE", $"{kind} 1", $"{kind} 2", $"{kind} 2", $"{kind} 2");
}
