using Marrowgate.Engine.Audio;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.sacks;
using Marrowgate.Game.content.battle;
using Marrowgate.Game.content.levels;
using Marrowgate.Game.enemies;

namespace Marrowgate.Game.Tests.stage;

/// <summary>
/// A battle holds only its own boss's sounds, so a boss that asked for one it was not given would stall the frame to
/// render it and be heard late. Each boss of the campaign is fought for a while, in the first level he leads, with
/// the sacks kept whole so the fight lasts.
/// </summary>
[Collection(BattleRuns.COLLECTION)]
public sealed class BossSoundTests
{
    const string UNPREPARED = "was not prepared";

    [Theory]
    [InlineData(9, BOSS_TYPE.DEFAULT)]
    [InlineData(1, BOSS_TYPE.TOMATO)]
    [InlineData(39, BOSS_TYPE.DRACULA)]
    [InlineData(69, BOSS_TYPE.ZOMBOPOLEON)]
    [InlineData(74, BOSS_TYPE.DYSON)]
    [InlineData(99, BOSS_TYPE.KING)]
    public void A_boss_finds_every_sound_he_makes_ready_when_he_makes_it(int index, BOSS_TYPE boss)
    {
        BattleWorld.UseRepoAssets();
        using var world = new BattleWorld(LevelSource.FromAssets().Text(index)!, index);
        Assert.Equal(boss, GameLogic.bossType);

        bool fought = false;
        double since = 0;
        world.StepUntil(() =>
        {
            foreach (var sack in Fertilizer.all)
                if (sack) sack.MakeWhole();
            if (Enemies._this?.boss is { } b && b) fought = true;
            return fought && (since += BattleWorld.FRAME) > 40;
        }, 400);

        Assert.True(fought, $"{boss} never came on");
        Assert.DoesNotContain(world.Warnings, w => w.Contains(UNPREPARED, StringComparison.Ordinal));
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void A_battle_over_lets_go_of_its_boss_and_its_kinds_voices_but_the_next_scene_has_its_own()
    {
        BattleWorld.UseRepoAssets();
        using var world = new BattleWorld(LevelSource.FromAssets().Text(99)!, 99);
        var sounds = world.Run.Service<SoundLibrary>();
        var boss = ChiefTemplates.BossSounds(BOSS_TYPE.KING).ToArray();
        Assert.All(boss, s => Assert.True(sounds.IsReady(s), s));
        Assert.True(sounds.IsReady("enemies/carrot_death"));

        world.Run.LoadSceneNow(Game.content.menus.MenuScene.NAME);
        Assert.All(boss, s => Assert.False(sounds.IsReady(s), s));
        Assert.True(sounds.IsReady(HudTemplates.CLICK_SOUND));
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void A_level_without_a_boss_holds_no_boss_sound()
    {
        BattleWorld.UseRepoAssets();
        using var world = new BattleWorld(LevelSource.FromAssets().Text(55)!, 55);
        var sounds = world.Run.Service<SoundLibrary>();

        Assert.Equal(BOSS_TYPE.NONE, GameLogic.bossType);
        Assert.All(Enum.GetValues<BOSS_TYPE>().SelectMany(ChiefTemplates.BossSounds), s => Assert.False(sounds.IsReady(s), s));
        Assert.True(sounds.IsReady("enemies/carrot_death"));
    }
}
