/*
 * Checks that starting a level fills the static `Templates` slots that battle code spawns from,
 * and that a spawned effect ends by itself. The slots are read only after `Start`, and templates
 * are spawned or built to look at the components inside them.
 */
using Marrowgate.Engine;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.bonuses;
using Marrowgate.Game.battle.sacks;

namespace Marrowgate.Game.Tests.battle.effects;

public sealed class EffectContentTests
{
    [Fact]
    public void Every_slot_the_battle_draws_on_is_filled_and_the_crate_lets_out_the_shared_bonus()
    {
        using var w = new ControlWorld().Level(0, 5, "PLANTS\nTOMATO\nENEMY_APPEARANCE\nINFANTRY 1").Start(0, 5);
        Assert.Equal(7, Templates.fertelizerEffect!.Length);
        Assert.All(Templates.fertelizerEffect, t => Assert.NotNull(t));
        Assert.Equal(4, Templates.boom!.Length);
        Assert.Equal(5, Templates.bubleTexts!.Length);
        Assert.NotNull(Templates.comicsTextTemplate);
        Assert.NotNull(Templates.pointText);
        var crate = Templates.aeroTemplates![1]!.Spawn(null, null);
        // `Same`, not equal: the crate must point at the one shared bonus template, not at a copy
        // of it.
        Assert.Same(Templates.bonusTemplate, crate.Entity.GetInChildren<Aerobox>()!.bonusTemplate);
        Assert.NotNull(Templates.aeroTemplates[0]!.Untyped.Build().GetInChildren<Aerobomb>());
        Assert.All(Fertilizer.all, s => Assert.NotNull(s.look));
        Assert.Empty(w.Errors);
    }

    [Fact]
    public void A_small_effect_goes_by_itself()
    {
        using var w = new ControlWorld().Level(0, 5, "PLANTS\nTOMATO\nENEMY_APPEARANCE\nINFANTRY 1").Start(0, 5);
        var puff = w.Run.Spawn(Templates.fertelizerEffect![0]!, null, null);
        // Nothing kills the puff here; its own life must run out within 1.1 seconds.
        w.Seconds(1.1f);
        Assert.True(puff.IsDead);
    }
}
