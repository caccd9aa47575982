using System.Numerics;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.bonuses;
using Marrowgate.Game.Tests.stage;

namespace Marrowgate.Game.Tests.battle.bonuses;

/// <summary>Drops in the real battle, taken by the pointer as a player takes them.</summary>
[Collection(BattleRuns.COLLECTION)]
public sealed class DropTapTests
{
    // Crates of gold coins only, one every three seconds, two in all, and nothing else on the level.
    const string TWO_CRATES = "PLANTS\nTOMATO\nBONUS_CHANCES\n0 0 0 0 0 0 1 3 3 2";

    static Vector2 Flat(Vector3 p) => new(p.X, p.Y);

    [Fact]
    public void Tapping_each_crate_and_its_coins_wins_a_drop_only_level_with_the_coins_booked()
    {
        using var w = new BattleWorld(TWO_CRATES, index: 5);
        for (int i = 0; i < 2; i++)
        {
            Assert.True(w.StepUntil(() => AeroBase.all.Count > 0 && AeroBase.all[0].Entity.Position.Y < 1f, 8f));
            int before = AeroBase.all.Count;
            w.Tap(Flat(AeroBase.all[0].Entity.Position));
            Assert.Equal(before - 1, AeroBase.all.Count);
            var coins = Assert.Single(Bonus.all);
            w.Step(0.3f);
            w.Tap(Flat(coins.Entity.Position));
            Assert.Empty(Bonus.all);
        }
        w.Frames(1);
        Assert.Equal(GAME_PHASE.END_LEVEL, GameLogic._this!._phase);
        Assert.True(GameLogic._this._win);
        Assert.Equal(2 * CONST.COINS_GOLD, GameLogic.bonusCoins);
        Assert.Empty(w.Errors);
    }
}
