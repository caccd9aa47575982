using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Animation;
using Marrowgate.Engine.Drawing;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.effects;
using Marrowgate.Game.battle.plants;
using Marrowgate.Game.enemies;
using Marrowgate.Game.enemies.allies;
using Marrowgate.Game.enemies.bosses;
using Marrowgate.Game.progress;
using Marrowgate.Game.Tests.stage;

namespace Marrowgate.Game.Tests.enemies.bosses;

/// <summary>The rescue cages: each holds its prisoner, cracks in two stages and, broken, frees it and wins the level.</summary>
[Collection(BattleRuns.COLLECTION)]
public sealed class PlantBossTests
{
    /// <summary>A blast on the boss's body, as a bomb landing on it would be.</summary>
    internal static void Blast(BaseEnemy boss, float damage) =>
        Boom.MakeDamage(new Vector3(ChiefWorld.Body(boss), 0f), 0.05f, damage, false);

    /// <summary>The boss's medal is the one earned at the win, or none when the boss was only sent off.</summary>
    internal static void EarnedForTheBoss(ACHIEVEMENT earned)
    {
        var medals = MGate_Progress.newAchievements.Where(a => a <= ACHIEVEMENT.DRACULA).ToList();
        if (earned == ACHIEVEMENT.NO) Assert.Empty(medals);
        else Assert.Equal([earned], medals);
    }

    internal static List<COMICS_TEXT> Words() =>
        [.. Enemies.GetTransform()!.GetAllInChildren<ComicsText>(true).Select(w => w.type)];

    [Theory]
    [InlineData("TOMATO", "Tomato", 18f, ACHIEVEMENT.TOMATO)]
    [InlineData("CORN", "Corn", 100f, ACHIEVEMENT.CORN)]
    [InlineData("EGGPLANT", "Eggplant", 100f, ACHIEVEMENT.NO)]
    [InlineData("PUMPKIN", "Pumpkin", 40f, ACHIEVEMENT.PUMPKIN)]
    [InlineData("CUCUMBER", "Cucumber", 90f, ACHIEVEMENT.CUCUMBER)]
    [InlineData("PEPPER", "Pepper", 110f, ACHIEVEMENT.NO)]
    [InlineData("PEAS", "Peas", 90f, ACHIEVEMENT.NO)]
    [InlineData("FROGGY", "Frog", 110f, ACHIEVEMENT.NO)]
    public void A_broken_cage_frees_its_prisoner_who_celebrates_and_the_level_is_won_at_once(string type, string prisoner, float health, ACHIEVEMENT earned)
    {
        using var world = new ChiefWorld(ChiefWorld.BossLevel(type));
        world.Frames(2);
        var cage = Assert.IsType<BossPlant>(ChiefWorld.Spawner.boss);
        Assert.Equal(health, cage.health);
        Assert.Equal(DefaultBoss.HomePosition, cage.Entity.Position);
        var captive = cage.prisoner!;
        Assert.Same(cage.Entity, captive.Parent);
        if (captive.Get<Frog>() is { } frog) Assert.False(frog.Enabled);
        else Assert.Null(captive.Get<BasePlant>()!.glow);
        Assert.Equal(prisoner, captive.Get<Frog>()?.GetType().Name ?? captive.Get<BasePlant>()!.GetType().Name);
        // Every bar runs across the captive: all of what it shows is drawn behind all of the cage (a larger z).
        static IEnumerable<float> Depths(Entity e) =>
            e.GetAllInChildren<Renderer>().Where(r => r.Visible).Select(r => r.Entity.Position.Z + r.DepthBias);
        Assert.True(Depths(captive).Min() > Depths(cage.cage!).Max(), $"the caged {prisoner} is drawn over the cage");
        int points = GameLogic.levelPoints;

        Blast(cage, health + 1f);

        Assert.True(ChiefWorld.Won);
        Assert.False(cage.cage!.ActiveSelf);
        if (captive.Get<BasePlant>() is { } freed) Assert.Equal(PLANT_PHASE.VICTORY, freed.phase);
        else Assert.True(captive.GetInChildren<ClipPlayer>(true)!.IsPlaying("victory"));
        Assert.DoesNotContain(COMICS_TEXT.SMASHED, Words());
        Assert.True(GameLogic.levelPoints - points >= CONST.PLANT_DEATH_POINTS);
        EarnedForTheBoss(earned);
        Assert.Empty(world.Errors);
    }

    // The cage is drawn with its floor 22 px above its foot, its base from there down to the shelf. A captive's
    // feet stand on that floor, or lower behind the base, never under the shelf; freed, it stands on the shelf.
    [Theory]
    [InlineData("TOMATO", 22f, 8.3f)]
    [InlineData("CUCUMBER", 29f, 15.3f)]
    [InlineData("EGGPLANT", 20f, 0f)]
    [InlineData("FROGGY", 20f, 0f)]
    public void A_captive_stands_on_the_cage_floor_and_once_free_on_the_shelf(string type, float caged, float free)
    {
        using var world = new ChiefWorld(ChiefWorld.BossLevel(type));
        world.Frames(2);
        var cage = Assert.IsType<BossPlant>(ChiefWorld.Spawner.boss);
        // Heights in the cage figure's pixels above its foot, which is on the shelf.
        float shelf = cage.Entity.Position.Y, pixel = cage.Entity.LocalScale.Y * 0.01f;
        float Feet() => ((cage.prisoner!.FindChild("Body") ?? cage.prisoner!).Position.Y - shelf) / pixel;
        Assert.Equal(caged, Feet(), 0.5f);
        Blast(cage, cage.health + 1f);
        world.Frames(2);
        Assert.Equal(free, Feet(), 0.5f);
    }

    [Fact]
    public void Tomatoes_lobbed_at_the_cage_by_touch_break_it_and_win()
    {
        using var world = new ChiefWorld("PLANTS\nTOMATO NONE NONE\n" + ChiefWorld.BossLevel("TOMATO"), 40);
        world.Frames(2);
        var cage = Assert.IsType<BossPlant>(ChiefWorld.Spawner.boss);
        float health = cage.health;
        for (int i = 0; i < 40 && !ChiefWorld.Won; i++)
        {
            world.Battle.Tap(ChiefWorld.Body(cage));
            world.Seconds(1f);
        }
        Assert.True(cage.health < health);
        Assert.True(ChiefWorld.Won);
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void The_cage_cracks_once_a_hit_and_flashes_at_every_fifth_then_a_last_clink_as_it_breaks()
    {
        using var world = new ChiefWorld(ChiefWorld.BossLevel("CORN"));
        world.Frames(2);
        var cage = Assert.IsType<BossPlant>(ChiefWorld.Spawner.boss);
        var look = cage.cageMat!;

        // The first hit always flashes; 35 of 100 takes the share past 0.66 and 0.8 in one go, yet cracks once.
        Blast(cage, 35f);
        Assert.Equal(1, cage.cageStage);
        Assert.Equal("cracked", look.Skin);
        Assert.Equal(1, cage._dmgEffect);
        Assert.Contains(COMICS_TEXT.CLINK, Words());
        Blast(cage, 1f);
        Assert.Equal(1, cage.cageStage);
        Assert.Equal(2, cage._dmgEffect);
        Blast(cage, 40f);
        Assert.Equal(2, cage.cageStage);
        Assert.Equal("shattered", look.Skin);

        world.Seconds(2f);
        Assert.DoesNotContain(COMICS_TEXT.CLINK, Words());
        Blast(cage, 50f);
        Assert.Equal(3, cage.cageStage);
        Assert.Contains(COMICS_TEXT.CLINK, Words());
        Assert.True(ChiefWorld.Won);
        // A dead cage takes no more hits.
        Blast(cage, 50f);
        Assert.Equal(3, cage.cageStage);
    }
}
