using System.Numerics;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.bonuses;
using Marrowgate.Game.battle.plants;
using Marrowgate.Game.enemies;
using Marrowgate.Game.enemies.allies;
using Marrowgate.Game.enemies.birds;
using Marrowgate.Game.enemies.planes;
using Marrowgate.Game.enemies.walkers;

namespace Marrowgate.Dev;

// What a player taps on the board rather than shoots at: drops, crates, burning fuses, the frog, the friendly
// planes and a stunned sturdy bird.
sealed partial class PlayPlayer
{
    /// <summary>The first thing worth a tap that the player has noticed; false when there is none.</summary>
    bool TapSomething(double now)
    {
        foreach (var element in InputElementBase.all)
        {
            if (!element || !element.CanProcess || !Noticed(element, now)) continue;
            if (TapPoint(element) is not { } at || !OnScreen(at) || !OnBoard(at)) continue;
            Tap(Aimed(at, TAP_SPREAD * CONST.CELL_RADIUS));
            return true;
        }
        return false;
    }

    // A tap misses by a fraction of what a shot does: the things tapped are big, and close to the finger.
    const float TAP_SPREAD = 0.25f;

    /// <summary>Where to tap an element now, or null while a tap there would do nothing or be wasted.</summary>
    static Vector2? TapPoint(InputElementBase element) => element switch
    {
        // A bomb's blast spoils every plant box it reaches, so it is let fall while one hangs near it.
        Aerobomb bomb when BoxNear(Flat(bomb.Entity.WorldMatrix.Translation), CONST.AEROBOMB_DAMAGE_RADIUS) => null,
        Bonus or AeroBase or PyrotechnistWick => Flat(element.Entity.WorldMatrix.Translation),
        // A fuse glows up for a moment after it catches, and only then does a tap put it out.
        KamikazeWick wick when wick.time < -KamikazeWick.LIGHT_UP => Flat(wick.Entity.WorldMatrix.Translation),
        // The frog takes a tap on its body while it sits idle, and only when there is something it can eat.
        Frog frog when frog.phase is FROG_PHASE.IDLE_1 or FROG_PHASE.IDLE_2 or FROG_PHASE.IDLE_3 && Edible() =>
            Flat(frog.Entity.Position) + new Vector2(0f, 0.5f * CONST.CELL_SIZE.Y),
        // A friendly plane's one attack is kept for when there are walkers for it to hit.
        GoodPilotClick { owner: { } plane } when plane && Threatened() => plane.GetBox().center,
        // A sturdy bird comes down with a tap only while it hangs stunned.
        SturdlyFellowClick { bird: { } bird } when bird && bird.phase == BIRD_ENEMY_PHASE.SPECIAL_LOOP => bird._GetCollider().center,
        _ => null,
    };

    static bool Edible() => BaseEnemy.all.Any(e => e && e is not Marrowgate.Game.enemies.carrots.Dyson && e.CanEat() && OnScreen(Centre(e)));

    /// <summary>Whether a plant box hangs within so many cell radii of a blast here, with room for its fall meanwhile.</summary>
    static bool BoxNear(Vector2 at, float radius) =>
        BaseEnemy.all.Any(e => e is AeroEnemy box && box && box.health > 0f && Vector2.Distance(Centre(box), at) < (radius + 1f) * CONST.CELL_RADIUS);

    static bool Threatened() => BaseEnemy.all.Any(e => e && e.health > 0f && OnScreen(Centre(e)));
}
