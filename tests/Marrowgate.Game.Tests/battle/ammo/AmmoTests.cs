using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.ammo;
using Marrowgate.Game.battle.board;
using Marrowgate.Game.content.battle;
using Marrowgate.Game.enemies.plates;
using Marrowgate.Game.progress;
using Marrowgate.Game.Tests.battle.plants;
using Marrowgate.Game.Tests.stage;

namespace Marrowgate.Game.Tests.battle.ammo;

[Collection(BattleRuns.COLLECTION)]
public class AmmoTests
{
    static List<T> Shots<T>(SoldierWorld w) where T : Behaviour => w.Control.Entity.GetAllInChildren<T>();

    /// <summary>A world whose plant in slot 0 has the given rank.</summary>
    static SoldierWorld Ranked(PLANT_TYPE type, UPGRADE_ENTITY entity, int rank)
    {
        var w = new SoldierWorld();
        w.Start(type);
        Upgrade.SetValue(entity, rank);
        w.Restart();
        return w;
    }

    static T Throw<T>(SoldierWorld w, Vector2 from, Vector2 velocity) where T : BaseAmmo
    {
        var template = w.Plant(0).ammo!;
        var shot = (T)template.Spawn(w.Control.Entity, new Vector3(from, 0f));
        shot.Throw(velocity);
        return shot;
    }

    // Parachuted plant boxes and the gorilla's vine tell projectiles apart by these ids.
    [Theory]
    [InlineData(PLANT_TYPE.PEPPER, 0)]
    [InlineData(PLANT_TYPE.CUCUMBER, 1)]
    [InlineData(PLANT_TYPE.TOMATO, 2)]
    [InlineData(PLANT_TYPE.SUNFLOWER_AG, 3)]
    [InlineData(PLANT_TYPE.PEAS, 4)]
    [InlineData(PLANT_TYPE.CORN, 5)]
    public void Each_projectile_carries_its_kinds_id_and_a_rock_55(PLANT_TYPE type, int id)
    {
        using var w = new SoldierWorld();
        w.Start(type);
        Assert.Equal(id, w.Plant(0).ammo!.Spawn(w.Control.Entity).ammoId);
        Assert.Equal(55, w.Control.rockAmmo!.Spawn(w.Control.Entity).ammoId);
    }

    // Only a top-rank seed glances off its first enemy, and it never strikes that one again.
    [Theory]
    [InlineData(2, 1, 1)]
    [InlineData(1, 1, 0)]
    [InlineData(0, 1, 0)]
    public void A_top_rank_seed_bounces_into_a_second_enemy_but_never_the_first_again(int rank, int firstHits, int secondHits)
    {
        using var w = Ranked(PLANT_TYPE.SUNFLOWER_AG, UPGRADE_ENTITY.SUNFLOWER, rank);
        var first = w.Enemy(w.Cell(6f, 3f));
        // Straight behind the first, wide enough that any glance of up to 45 degrees still meets it.
        var wall = new List<Dummy>();
        for (float y = -1.5f; y <= 7.5f; y += 0.5f) wall.Add(w.Enemy(w.Cell(8f, y)));
        w.Frames(1);
        var seed = Throw<SunflowerAmmo>(w, w.Cell(3f, 3f) + new Vector2(0f, 0.3f), new Vector2(20f, 0f));
        w.Seconds(1f);
        Assert.Equal(firstHits, first.hits);
        Assert.Equal(secondHits, wall.Sum(d => d.hits));
        Assert.False(seed);
        // Every strike throws its spray of bits for a moment.
        Assert.Equal(firstHits + secondHits, w.Control.Entity.Children.Count(c => c.Name == "seed hit"));
        w.Seconds(1.5f);
        Assert.DoesNotContain(w.Control.Entity.Children, c => c.Name == "seed hit");
        Assert.Empty(w.Battle.Errors);
    }

    // A strike's spray of bits is a small effect like any other: held while the level is paused, gone after its two seconds of play.
    [Fact]
    public void A_strikes_spray_waits_out_a_pause()
    {
        using var w = Ranked(PLANT_TYPE.SUNFLOWER_AG, UPGRADE_ENTITY.SUNFLOWER, 0);
        w.Enemy(w.Cell(6f, 3f));
        w.Frames(1);
        Throw<SunflowerAmmo>(w, w.Cell(3f, 3f) + new Vector2(0f, 0.3f), new Vector2(20f, 0f));
        bool Spraying() => w.Control.Entity.Children.Any(c => c.Name == "seed hit");
        Assert.True(w.Until(Spraying, 1f));
        GameLogic.Pause();
        w.Seconds(3f);
        Assert.True(Spraying());
        GameLogic.UnPause();
        w.Seconds(2.1f);
        Assert.False(Spraying());
        Assert.Empty(w.Battle.Errors);
    }

    [Theory]
    [InlineData(0, 3f, 0f)]
    [InlineData(1, 3f * 1.35f, 0f)]
    [InlineData(2, 3f * 1.35f, 4f)]
    public void A_cucumber_poisons_longer_from_the_second_rank_and_slows_at_the_third(int rank, float poison, float slow)
    {
        using var w = Ranked(PLANT_TYPE.CUCUMBER, UPGRADE_ENTITY.CUCUMBER, rank);
        var target = w.Enemy(w.Cell(7f, 3f));
        w.Frames(1);
        Throw<CucumberAmmo>(w, w.Cell(3f, 3f) + new Vector2(0f, 0.4f), new Vector2(20f, 0f));
        w.Seconds(0.5f);
        Assert.Equal(poison, target.poisoned, 0.001f);
        Assert.Equal(slow, target.slowed, 0.001f);
        Assert.Equal(PlantTemplates.CUCUMBER_ID, BaseAmmo.ammo);
    }

    sealed class HeldPlate : PlateEnemy
    {
        public int burns, poisons;

        public override void ApplyDamage(float value, bool burn)
        {
            if (burn) burns++;
            base.ApplyDamage(value, burn);
        }

        public override void Poison(float time)
        {
            poisons++;
            base.Poison(time);
        }
    }

    // The fire deals the pepper's whole damage in thirteen shares to what stands in it from the start, then dies
    // out harmless; a tombstone still in its carrier's arms is not on the shelf to burn or poison.
    [Fact]
    public void A_pepper_fire_burns_what_stands_in_it_for_its_first_thirteen_ticks_only()
    {
        using var w = new SoldierWorld();
        w.Start(PLANT_TYPE.PEPPER);
        var at = w.Cell(7f, 3f);
        var standing = w.Enemy(at);
        var plate = new Entity("Plate") { Position = new Vector3(at + new Vector2(0.2f, 0.2f), 0f) }.Add(new HeldPlate());
        w.Scene.Add(plate.Entity);
        w.Frames(1);
        Throw<PepperAmmo>(w, at + new Vector2(-3f, 0.3f), new Vector2(10f, 0f));
        w.Until(() => Shots<Fire>(w).Count == 1, 1f);
        var fire = Shots<Fire>(w)[0];
        // The shell itself hurts nobody: the fire does.
        Assert.Equal(0, standing.hits);
        w.Until(() => !fire, 2f);
        Assert.Equal(13, standing.hits);
        Assert.Equal(13, standing.burns);
        Assert.Equal(CONST.PEPPER_DAMAGE, standing.taken, 0.001f);
        Assert.Equal(0, plate.burns);
        Assert.True(plate._phase == PLATE_PHASE.NO);
    }

    // A parachuted pepper box burned in the flames is claimed by the pepper: a pea that lands elsewhere meanwhile
    // must not make the burns that follow its hit.
    [Fact]
    public void Every_burn_of_a_fire_is_its_peppers_hit_even_after_another_shot_lands()
    {
        using var w = new SoldierWorld();
        w.Start(PLANT_TYPE.PEPPER);
        var at = w.Cell(7f, 3f);
        var standing = w.Enemy(at);
        w.Frames(1);
        Throw<PepperAmmo>(w, at + new Vector2(-3f, 0.3f), new Vector2(10f, 0f));
        w.Until(() => Shots<Fire>(w).Count == 1, 1f);
        var fire = Shots<Fire>(w)[0];
        w.Until(() => standing.hits >= 3, 1f);
        BaseAmmo.ammo = PlantTemplates.PEAS_ID;
        w.Until(() => !fire, 2f);
        Assert.Equal(13, standing.hits);
        Assert.All(standing.ammoAtHit, id => Assert.Equal(PlantTemplates.PEPPER_ID, id));
    }

    [Fact]
    public void A_cucumber_burst_poisons_the_carrier_but_not_the_tombstone_in_his_arms()
    {
        using var w = new SoldierWorld();
        w.Start(PLANT_TYPE.CUCUMBER);
        var at = w.Cell(7f, 3f);
        var carrier = w.Enemy(at);
        var plate = new Entity("Plate") { Position = new Vector3(at + new Vector2(0.2f, 0.4f), 0f) }.Add(new HeldPlate());
        w.Scene.Add(plate.Entity);
        w.Frames(1);
        Throw<CucumberAmmo>(w, at + new Vector2(-3f, 0.4f), new Vector2(20f, 0f));
        w.Seconds(0.4f);
        Assert.True(carrier.poisoned > 0f);
        Assert.Equal(0, plate.poisons);
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(1, 0)]
    public void Only_a_top_rank_fire_also_burns_above_its_centre(int rank, int above)
    {
        using var w = Ranked(PLANT_TYPE.PEPPER, UPGRADE_ENTITY.PEPPER, rank);
        var at = w.Cell(7f, 3f);
        var target = w.Enemy(at);
        var high = w.Enemy(at + new Vector2(0f, 2.2f * CONST.CELL_RADIUS));
        w.Frames(1);
        Throw<PepperAmmo>(w, at + new Vector2(-3f, 0.3f), new Vector2(10f, 0f));
        w.Until(() => Shots<Fire>(w).Count == 1, 1f);
        w.Seconds(1f);
        Assert.Equal(13, target.hits);
        Assert.Equal(above, Math.Sign(high.hits));
    }

    [Fact]
    public void A_paused_level_freezes_projectiles_and_fires_where_they_are()
    {
        using var w = new SoldierWorld();
        w.Start(PLANT_TYPE.PEPPER);
        var at = w.Cell(7f, 3f);
        var target = w.Enemy(at);
        w.Frames(1);
        var seed = Throw<PepperAmmo>(w, at + new Vector2(-3f, 0.3f), new Vector2(10f, 0f));
        w.Frames(3);
        var stood = seed.Entity.Position;
        GameLogic.Pause();
        w.Seconds(1f);
        Assert.Equal(stood, seed.Entity.Position);
        GameLogic.UnPause();
        w.Until(() => Shots<Fire>(w).Count == 1, 1f);
        w.Frames(6);
        int hits = target.hits;
        GameLogic.Pause();
        w.Seconds(1f);
        Assert.Equal(hits, target.hits);
        Assert.Single(Shots<Fire>(w));
        GameLogic.UnPause();
        w.Seconds(1f);
        Assert.Equal(13, target.hits);
    }

    // A faster rock is a bigger one: at 8 units a second it hits within 0.415 cell radii, faster wider.
    [Theory]
    [InlineData(8f, 0.415f)]
    [InlineData(9.6f, 0.498f)]
    public void A_rock_hits_wider_the_faster_it_falls(float speed, float radius)
    {
        using var w = new SoldierWorld();
        w.Start(PLANT_TYPE.TOMATO);
        var rock = w.Control.rockAmmo!.Spawn(w.Control.Entity, new Vector3(w.Cell(6f, -1f), 0f));
        rock.Throw(new Vector2(0f, -speed));
        Assert.Equal(radius, rock._radius, 0.001f);
    }

    [Fact]
    public void A_bomb_falls_through_an_empty_shelf_and_leaves_the_board_below_it()
    {
        using var w = new SoldierWorld();
        w.Start(PLANT_TYPE.TOMATO);
        Assert.Contains(Shelf.all!, s => s.y == 4 && s.x <= 6 && s.x + s.width > 6);
        var bomb = w.Control.bombAmmo!.Spawn(w.Control.Entity, new Vector3(w.Cell(6f, 1f), 0f));
        bomb.Throw(Vector2.Zero);
        Assert.True(w.Until(() => !bomb, 10f));
        // It never burst: no impact ran.
        Assert.Equal(-1, BaseAmmo.ammo);
    }
}
