using Marrowgate.Game.battle;
using Marrowgate.Game.battle.bonuses;
using Marrowgate.Game.battle.effects;
using Marrowgate.Game.battle.plants;
using Marrowgate.Game.battle.sacks;
using Marrowgate.Game.Tests.stage;

namespace Marrowgate.Game.Tests.battle.plants;

[Collection(BattleRuns.COLLECTION)]
public class EndOfLevelTests
{
    static List<string> Texts(SoldierWorld w) =>
        w.Run.AllRoots().SelectMany(r => r.GetAllInChildren<PointText>()).Select(t => t.value).ToList();

    // The sack coins are counted out over the sacks, the upper one at once and the lower a second later; an
    // emptied upper sack lets the lower count at once.
    [Theory]
    [InlineData(0, 3, new[] { "60" }, new[] { "60" })]
    [InlineData(1, 1, new[] { "40" }, new[] { "40", "40" })]
    [InlineData(3, 1, new[] { "40" }, new[] { "40" })]
    public void A_win_counts_the_coins_out_over_each_sack_left(int upperLost, int lowerLost, string[] atOnce, string[] aSecondLater)
    {
        using var w = new SoldierWorld();
        w.Start(PLANT_TYPE.TOMATO);
        Fertilizer.all[0].ApplyDamage(upperLost);
        Fertilizer.all[1].ApplyDamage(lowerLost);
        w.Frames(1);
        w.Control.Victory(20);
        w.Frames(1);
        Assert.Equal(atOnce, Texts(w));
        w.Seconds(1.05f);
        Assert.Equal(aSecondLater, Texts(w).Order());
        Assert.Equal(PLANT_PHASE.VICTORY, w.Plant(0).phase);
    }

    // With the reload bonus on as the reload begins, the loops are skipped and the plant is ready in a blink.
    [Theory]
    [InlineData(true, 0.4f, 0.9f)]
    [InlineData(false, 3.8f, 4.5f)]
    public void The_reload_bonus_skips_the_reload_loops(bool bonus, float min, float max)
    {
        using var w = new SoldierWorld();
        w.Start(PLANT_TYPE.CORN);
        var corn = w.Plant(0);
        w.Tap(w.Cell(8f, 3f));
        Assert.True(w.Until(() => corn.phase == PLANT_PHASE.RELOAD_START, 3f));
        if (bonus) Bonuses._this!._reloatTime = 10f;
        double began = w.Run.Time.Now;
        Assert.True(w.Until(() => corn.phase == PLANT_PHASE.IDLE, 6f));
        Assert.InRange(w.Run.Time.Now - began, min, max);
    }
}
