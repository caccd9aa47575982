/*
 * Plays enemy schedules written as short level texts and checks when enemies appear, what they are
 * worth and how a level is won or restarted. A test hands its text to EnemyWorld.Start, moves time
 * on with Frames, Seconds or Until, and reads the outcome from JumpEnemy.all, BaseEnemy.all,
 * Enemies.pointsMul, GameLogic and EnemyWorld.Spawner. The number after an enemy type is the wait
 * before the following entry, not before its own. Much of what is read here is static, so the
 * class shares a test collection with the other battle tests, which keeps them from running in
 * parallel.
 */
using Marrowgate.Game.battle;
using Marrowgate.Game.enemies;
using Marrowgate.Game.enemies.plates;
using Marrowgate.Game.enemies.walkers;

using Marrowgate.Game.Tests.stage;

namespace Marrowgate.Game.Tests.enemies;

/// <summary>The schedule as a level plays it: delays, gates, the loop list, restarts and the early win.</summary>
[Collection(BattleRuns.COLLECTION)]
public sealed class SpawnerTests : IDisposable
{
    readonly EnemyWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Counts what is still listed, which can include a walker already killed; tests that need the
    /// living filter on health as well.
    /// </summary>
    static int Walkers => JumpEnemy.all.Count;

    [Fact]
    public void Entries_come_by_their_delays_and_a_run_of_zero_delays_comes_in_the_first_frame()
    {
        // The kamikaze's 2 delays Jackson, not himself: three walkers stand after one frame and
        // the fourth comes between 1.9 and 2.1 seconds. levelTime adds up the waits, 0 + 0 + 2 + 1
        // = 3.
        _world.Start("ENEMY_APPEARANCE\nINFANTRY 0\nHEAVY_INFANTRY 0\nKAMIKAZE 2\nJACKSON 1");
        _world.Frames(1);
        Assert.Equal(3, Walkers);
        _world.Seconds(1.9f);
        Assert.Equal(3, Walkers);
        _world.Seconds(0.2f);
        Assert.Equal(4, Walkers);
        Assert.Equal(3f, EnemyWorld.Spawner.levelTime);
        // The main list is spent: what comes after it is worth half.
        Assert.Equal(0.5f, Enemies.pointsMul);
        // A walker keeps the multiplier he came in with, so the first one stays at full worth
        // after the shared value has dropped.
        Assert.Equal(1f, JumpEnemy.all[0].pointsMul);
    }

    [Fact]
    public void An_entry_that_waits_for_deaths_holds_the_next_while_two_enemies_are_alive()
    {
        // The True on the second infantryman holds back the entry after him. Three seconds pass
        // without Jackson, and one death out of two is enough to let him in.
        _world.Start("ENEMY_APPEARANCE\nINFANTRY 0\nINFANTRY 1 0 True\nJACKSON 0");
        _world.Seconds(3f);
        Assert.Equal(2, Walkers);
        JumpEnemy.all[0].ApplyDamage(100f);
        Assert.True(_world.Until(() => JumpEnemy.all.Any(w => w is Jackson), 5f));
        Assert.Single(JumpEnemy.all, w => w.health > 0f && w is Infantry);
    }

    [Fact]
    public void A_restart_in_place_leaves_nothing_of_the_last_attempt_and_its_gates_hold_nothing()
    {
        // The gate keeps the third entry back, so the main list is not spent and the multiplier
        // must read 1 after the restart. Everything is frozen beforehand to show that no freeze
        // time reaches the new walkers.
        _world.Start("ENEMY_APPEARANCE\nGRAVEDIGGER 0\nINFANTRY 1 0 True\nINFANTRY 5");
        _world.Seconds(3f);
        Assert.Equal(2, Walkers);
        BaseEnemy.FreezeAll();
        _world.Restart();
        Assert.Empty(BaseEnemy.all);
        Assert.Empty(JumpEnemy.all);
        Assert.Empty(PlateEnemy.all);
        Assert.Null(EnemyWorld.Spawner.boss);
        _world.Frames(1);
        Assert.Equal(2, Walkers);
        Assert.All(JumpEnemy.all, w => Assert.Equal(0f, w._freezeTime));
        Assert.Equal(1f, Enemies.pointsMul);
    }

    [Fact]
    public void The_loop_list_goes_round_for_ever_at_half_worth_each_round_and_a_list_without_delays_does_not_hang()
    {
        // The first frame spends the main list, giving 0.5. The loop's entries come at about 0, 1
        // and 2 seconds, so by 2.1 seconds the round is spent too and the value halves to 0.25,
        // which the walker with the highest index already carries.
        _world.Start("ENEMY_APPEARANCE\nINFANTRY 0\nENEMY_LOOP_APPEARANCE\nINFANTRY 1\nINFANTRY 1\nINFANTRY 1\nBOSS_TYPE\nSECRET");
        _world.Frames(1);
        Assert.Equal(0.5f, Enemies.pointsMul);
        _world.Seconds(2.1f);
        Assert.Equal(0.25f, Enemies.pointsMul);
        Assert.Equal(0.25f, JumpEnemy.all.Max(w => w.GetIndex()) is var last ? BaseEnemy.all.Single(e => e.GetIndex() == last).pointsMul : 0f);

        // With no delays in the loop a round still takes time: 1 + 2 walkers stand at half a
        // second, and one more round by 1.5 seconds makes 5.
        _world.Start("ENEMY_APPEARANCE\nINFANTRY 0\nENEMY_LOOP_APPEARANCE\nINFANTRY 0\nHEAVY_INFANTRY 0\nBOSS_TYPE\nSECRET");
        _world.Seconds(0.5f);
        Assert.Equal(3, Walkers);
        _world.Seconds(1f);
        Assert.Equal(5, Walkers);
    }

    [Theory]
    [InlineData("SECRET", 2 * 80)]
    [InlineData("DYSON", 0)]
    public void Every_enemy_of_the_loop_list_costs_twice_its_schedule_points_except_on_a_walking_boss_level(string boss, int cost)
    {
        // The main infantryman costs nothing and the loop's first costs 2 * 80 = 160, taken from
        // the starting points. With DYSON as the boss nothing is taken.
        _world.Start($"ENEMY_APPEARANCE\nINFANTRY 0\nENEMY_LOOP_APPEARANCE\nINFANTRY 1\nBOSS_TYPE\n{boss}");
        _world.Frames(2);
        // Only the first of the loop has come: the next is a second away.
        Assert.Equal(2, JumpEnemy.all.Count(w => w is Infantry));
        Assert.Equal(CONST.START_VALUE - cost, GameLogic.levelPoints);
    }

    [Fact]
    public void An_early_win_sends_every_walker_off_the_board_and_stops_the_schedule()
    {
        _world.Start("ENEMY_APPEARANCE\nINFANTRY 0\nHEAVY_INFANTRY 0\nJACKSON 30");
        _world.Seconds(2f);
        // A copy is needed because JumpEnemy.all empties as the walkers leave.
        var walkers = JumpEnemy.all.ToList();
        Enemies.StartWin();
        Assert.False(EnemyWorld.Spawner.Enabled);
        Assert.All(walkers, w => Assert.True(w.isRetiring));
        // A destroyed walker converts to false, so !w accepts one who is gone before the last of
        // them turns to escape.
        Assert.True(_world.Until(() => walkers.All(w => w.phase is JUMP_ENEMY_PHASE.ESCAPE_START or JUMP_ENEMY_PHASE.ESCAPE || !w), 10f));
        Assert.True(_world.Until(() => walkers.All(w => !w), 10f));
        Assert.Equal(walkers.Count, EnemyWorld.Spawner.released);
        _world.Seconds(2f);
        Assert.Empty(JumpEnemy.all);
    }

    [Theory]
    [InlineData("NONE", 80 + 167 + 387 + 210, 4)]
    [InlineData("DYSON", 80, 1)]
    public void An_early_win_pays_for_the_entries_that_never_came_except_on_a_walking_boss_level(string boss, int points, int released)
    {
        // The wait of 30 leaves three entries unreleased after a second. With no boss the win pays
        // 80 + 167 + 387 + 210 = 844 and counts all four as released; with DYSON it pays the 80
        // and the count stays at 1.
        _world.Start($"ENEMY_APPEARANCE\nINFANTRY 30\nKAMIKAZE 0\nJACKSON 0\nGRAVEDIGGER 0\nBOSS_TYPE\n{boss}");
        _world.Seconds(1f);
        Assert.Single(JumpEnemy.all);
        int before = GameLogic.levelPoints;
        // The infantryman on the board retires, worth his kill; the three still to come pay their schedule points.
        Enemies.StartWin();
        Assert.Equal(before + points, GameLogic.levelPoints);
        Assert.Equal(released, EnemyWorld.Spawner.released);
    }

    [Fact]
    public void Between_an_early_win_and_the_end_of_the_level_a_retiring_walker_is_paid_for_once_whatever_hits_him()
    {
        _world.Start("ENEMY_APPEARANCE\nKAMIKAZE 0\nINFANTRY 0\nWAVE 100");
        _world.Seconds(1f);
        var kamikaze = JumpEnemy.all.OfType<Kamikaze>().Single();
        var infantry = JumpEnemy.all.OfType<Infantry>().Single();
        int kills = GameLogic.killEnemyCount;
        // On a boss level the win comes first and the end only after the boss's last show.
        Enemies.StartWin();
        Assert.False(GameLogic.isEnd);
        Assert.Equal(kills + 2, GameLogic.killEnemyCount);
        int points = GameLogic.levelPoints;
        infantry.ApplyDamage(100f, true);
        // Sets the fuse to a second past lighting, so that the tap meets a fuse that could
        // otherwise be set off.
        kamikaze.wick!._time = -1f;
        _world.Tap(new System.Numerics.Vector2(kamikaze.wick.center!.Position.X, kamikaze.wick.center.Position.Y));
        _world.Frames(2);
        Assert.Equal(kills + 2, GameLogic.killEnemyCount);
        Assert.Equal(points, GameLogic.levelPoints);
        Assert.True(kamikaze && infantry, "both walk off the board");
        Assert.True(_world.Until(() => !kamikaze && !infantry, 10f));
        Assert.Equal(kills + 2, GameLogic.killEnemyCount);
    }

    [Fact]
    public void A_spent_schedule_with_only_tombstones_left_standing_is_won()
    {
        // The standing stone does not hold up the win, but the living digger does: the level ends
        // after his death, with the stone still on the board.
        _world.Start("ENEMY_APPEARANCE\nGRAVEDIGGER 0");
        _world.Frames(1);
        var digger = (Gravedigger)JumpEnemy.all.Single();
        var stone = digger.plate!;
        Assert.True(_world.Until(() => stone.phase == PLATE_PHASE.STAY, 60f));
        Assert.False(GameLogic.isEnd);
        digger.ApplyDamage(100f);
        Assert.True(_world.Until(() => GameLogic.isEnd, 5f));
        Assert.False(GameLogic.isLose);
        Assert.True(stone);
    }

    [Fact]
    public void A_wave_entry_shows_the_banner_and_makes_no_enemy()
    {
        _world.Start("ENEMY_APPEARANCE\nWAVE 100\nINFANTRY 0");
        // The ribbon is looked up before time moves, and its visibility is then read twice: shown
        // after two frames, hidden again some three seconds later.
        var ribbon = EnemyWorld.Spawner.attack!.Entity.Find("ribbon")!.Get<Marrowgate.Engine.Drawing.SpriteRenderer>()!;
        _world.Frames(2);
        Assert.True(ribbon.Visible);
        Assert.Empty(BaseEnemy.all);
        _world.Seconds(3f);
        Assert.False(ribbon.Visible);
    }
}
