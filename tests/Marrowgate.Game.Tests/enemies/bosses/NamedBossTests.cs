using Marrowgate.Game.battle;
using Marrowgate.Game.battle.effects;
using Marrowgate.Game.battle.sacks;
using Marrowgate.Game.enemies;
using Marrowgate.Game.enemies.bosses;
using Marrowgate.Game.progress;
using Marrowgate.Game.Tests.stage;
using static Marrowgate.Game.Tests.enemies.bosses.PlantBossTests;

namespace Marrowgate.Game.Tests.enemies.bosses;

/// <summary>The captain, Dracula, the king and the cannon as a level meets them: their shows, wounds, throws and ends.</summary>
[Collection(BattleRuns.COLLECTION)]
public sealed class NamedBossTests
{
    static DefaultBoss Boss(ChiefWorld world)
    {
        world.Frames(2);
        return Assert.IsAssignableFrom<DefaultBoss>(ChiefWorld.Spawner.boss);
    }

    static float ProgressShown => 1f - GameLogic._this!.gameMenu!._progressTarget;

    // Index = level + 30 x location: the last level of a location kills its boss, its ninth sends him off wounded.
    [Theory]
    [InlineData("DEFAULT", 29, "death", 1f, ACHIEVEMENT.CAPTAIN)]
    [InlineData("DEFAULT", 9, "retire", 0.65f, ACHIEVEMENT.NO)]
    [InlineData("DRACULA", 59, "death", 1f, ACHIEVEMENT.DRACULA)]
    [InlineData("DRACULA", 49, "retire", 0.65f, ACHIEVEMENT.NO)]
    [InlineData("ZOMBOPOLEON", 89, "death", 1f, ACHIEVEMENT.ZOMBOPOLEON)]
    [InlineData("ZOMBOPOLEON", 69, "retire", 0.65f, ACHIEVEMENT.NO)]
    [InlineData("KING", 119, "death_start", 1f, ACHIEVEMENT.KING)]
    [InlineData("KING", 99, "retire", 0.65f, ACHIEVEMENT.NO)]
    [InlineData("KING", 3, "retire", 1f, ACHIEVEMENT.NO)]
    public void A_beaten_boss_plays_his_death_or_retreat_to_its_end_and_only_then_is_the_level_won(string type, int index, string clip, float progress, ACHIEVEMENT earned)
    {
        using var world = new ChiefWorld(ChiefWorld.BossLevel(type), index);
        var boss = Boss(world);

        boss.ApplyDamageBoss(boss.health);

        Assert.True(boss.anim!.IsPlaying(clip), $"{type} plays {string.Join(",", boss.anim.Clips.Where(boss.anim.IsPlaying))}");
        Assert.Equal(progress, ProgressShown, 3);
        Assert.Contains(COMICS_TEXT.SMASHED, Words());
        Assert.False(GameLogic.isEnd);
        Assert.True(world.Until(() => ChiefWorld.Won, 10f));
        Assert.Equal(DefaultBoss.HomePosition, boss.Entity.Position);
        EarnedForTheBoss(earned);
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void Plant_fire_passes_Dracula_by_and_only_the_carrot_bombs_that_reach_him_bring_him_down()
    {
        string bombs = string.Concat(Enumerable.Repeat("CARROT_BOMB 4\n", 10));
        using var world = new ChiefWorld("ENEMY_APPEARANCE\n" + bombs + "WAVE 1000\nBOSS_TYPE\nDRACULA", 59);
        var dracula = Assert.IsType<Dracula>(Boss(world));
        Blast(dracula, 1000f);
        Assert.Equal(50f, dracula.health);

        // Each walks the shelves right for about twenty seconds before it reaches him and goes off.
        Assert.True(world.Until(() => dracula.health < 50f, 40f));
        Assert.Equal(50f - 5.1f, dracula.health, 3);
        // Spaced out, no bomb's blast catches the next one on its way: ten of them are all it takes.
        Assert.True(world.Until(() => ChiefWorld.Won, 90f));
        Assert.True(dracula.health <= 0f);
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void The_captain_winces_only_as_each_tenth_of_his_health_goes_and_waves_a_plane_in_only_when_idle()
    {
        using var world = new ChiefWorld(ChiefWorld.BossLevel("DEFAULT"));
        var captain = Assert.IsType<Captain>(Boss(world));
        Assert.Same(captain, Captain._this);

        // The first scratch takes him below full health: he winces, and a plane arriving meanwhile goes unwaved.
        Blast(captain, 2f);
        Assert.True(captain.anim!.IsPlaying("idle4"));
        Captain.AirHelp();
        Assert.True(captain.anim.IsPlaying("idle4"));
        world.Seconds(captain.animLength[(int)BOSS_ENEMY_ANIM.DAMAGE] + 0.1f);
        Assert.True(captain.anim.IsPlaying("idle"));
        Captain.AirHelp();
        Assert.True(captain.anim.IsPlaying("idle2"));
        world.Seconds(captain.animLength[(int)BOSS_ENEMY_ANIM.PILOT] + 0.1f);

        // 190 health, a tenth is 19: eight more hits of 2 stay above 171, the ninth goes below it.
        for (int i = 0; i < 8; i++) Blast(captain, 2f);
        Assert.True(captain.anim.IsPlaying("idle"));
        Blast(captain, 2f);
        Assert.True(captain.anim.IsPlaying("idle4"));
        // Worn past three quarters, he looks it.
        Blast(captain, 40f);
        Assert.Equal("dented", captain.rig!.Skin);

        // Left in peace for fifteen seconds, he puts on his show.
        world.Seconds(captain.animLength[(int)BOSS_ENEMY_ANIM.DAMAGE] + 0.1f);
        world.Seconds(14.5f);
        Assert.True(captain.anim.IsPlaying("idle"));
        world.Seconds(0.6f);
        Assert.True(captain.anim.IsPlaying("idle3"));
    }

    [Theory]
    [InlineData("DEFAULT", true)]
    [InlineData("ZOMBOPOLEON", true)]
    [InlineData("KING", true)]
    [InlineData("DRACULA", false)]
    [InlineData("CORN", false)]
    public void A_boss_in_trouble_says_so_in_a_bubble_and_only_the_three_talkers_speak(string type, bool speaks)
    {
        using var world = new ChiefWorld(ChiefWorld.BossLevel(type));
        var boss = Boss(world);
        boss.HaveProblem();
        Assert.Equal(speaks, BubleText.active is not null);
    }

    [Fact]
    public void The_king_throws_at_a_sack_and_a_hard_hit_while_he_aims_spoils_the_throw()
    {
        using var world = new ChiefWorld(ChiefWorld.BossLevel("KING"), seed: 3);
        var king = Assert.IsType<KingBoss>(Boss(world));
        float sacks = Fertilizer.all.Sum(f => f.GetHealth());

        Assert.True(world.Until(() => Enemies.GetTransform()!.GetInChildren<KingBullet>() is not null, 120f));
        Assert.True(world.Until(() => Fertilizer.all.Sum(f => f.GetHealth()) < sacks, 1f));

        Assert.True(world.Until(() => king.phase == KING_PHASE.AIM_LOOP, 120f));
        Blast(king, 0.05f * king.healthMax);
        Assert.Equal(KING_PHASE.MISS, king.phase);
        world.Seconds(king.animLength[(int)KING_PHASE.MISS] + 0.05f);
        Assert.Null(Enemies.GetTransform()!.GetInChildren<KingBullet>());

        // Away from his aim, smaller hits add up from the miss until they come to fifteen hundredths of his health.
        Assert.True(world.Until(() => king.phase == KING_PHASE.IDLE, 30f));
        Blast(king, 0.051f * king.healthMax);
        Blast(king, 0.051f * king.healthMax);
        Assert.Equal(KING_PHASE.IDLE, king.phase);
        Blast(king, 0.051f * king.healthMax);
        Assert.Equal(KING_PHASE.WOUND, king.phase);
        // Past three quarters of his health and past half he looks the worse for it, a step each time.
        Blast(king, 0.3f * king.healthMax);
        Assert.Equal("battered", king.rig!.Skin);
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void The_cannon_shows_off_seven_times_between_real_shots_and_its_ball_lands_on_a_sack()
    {
        using var world = new ChiefWorld(ChiefWorld.BossLevel("ZOMBOPOLEON"), seed: 5);
        var cannon = Assert.IsType<Zombopoleon>(Boss(world));
        float sacks = Fertilizer.all.Sum(f => f.GetHealth());
        var seen = new List<ZOMBOPOLEON_PHASE>();
        bool Shot()
        {
            if (seen.Count == 0 || seen[^1] != cannon.phase) seen.Add(cannon.phase);
            return cannon.phase is ZOMBOPOLEON_PHASE.ATTACK_1_END or ZOMBOPOLEON_PHASE.ATTACK_2_END;
        }
        Assert.True(world.Until(() => cannon.phase == ZOMBOPOLEON_PHASE.RELOAD_LOOP, 10f));
        world.Frames(1);
        // Loaded, the ball is inside the barrel.
        Assert.True(cannon.charged);
        Assert.Equal(System.Numerics.Vector3.Zero, cannon.ball!.LocalScale);
        Assert.True(world.Until(Shot, 300f));
        var shows = seen.Count(p => p is ZOMBOPOLEON_PHASE.SPECIAL_1 or ZOMBOPOLEON_PHASE.ATTACK_MISS_START)
            + seen.Count(p => p == ZOMBOPOLEON_PHASE.SPECIAL_2) - seen.Count(p => p == ZOMBOPOLEON_PHASE.ATTACK_MISS_END);
        Assert.Equal(7, shows);
        Assert.True(world.Until(() => Fertilizer.all.Sum(f => f.GetHealth()) < sacks, 1f));
        Assert.Empty(world.Errors);
    }
}
