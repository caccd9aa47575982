/*
 * Checks how MGate_Progress counts, earns, queues, saves and resets achievements. Its state is
 * static, so each test opens a ProgressGame, and all but the shop test then set the progress up
 * through Init or BaseMenu.Init. A level is played by reporting events with Report and closing
 * with Win or Lose, with Start clearing the counts before a further level. Progress then gives the
 * percentage, and newAchievements holds what was earned but not yet shown. Restart begins a new
 * run on the stored save, which separates what is kept from what lives only in memory.
 */
using Marrowgate.Game.enemies;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.progress;
using Marrowgate.Game.services;
using static Marrowgate.Game.Tests.progress.ProgressGame;

namespace Marrowgate.Game.Tests.progress;

public sealed class AchievementTests
{
    static float Progress(ACHIEVEMENT a) => MGate_Progress.GetAchievementProgress((int)a);

    /// <summary>
    /// The defaults earn nothing by themselves: four sacks are too many for LAST_HERO and too few
    /// for INVINCIBLE, and no standing plates rules out CEMETERY.
    /// </summary>
    static void Win(BOSS_TYPE boss = BOSS_TYPE.NONE, int sacks = 4, int plates = 0) => MGate_Progress.EndLevel(true, boss, sacks, plates);

    static void Lose() => MGate_Progress.EndLevel(false, BOSS_TYPE.NONE, 0, 0);

    /// <summary>
    /// Clears the counts of the level before, along with the damage flag, which would otherwise bar
    /// the next win from counting towards INVINCIBLE.
    /// </summary>
    static void Start()
    {
        MGate_Progress.ResetParamAll();
        MGate_Progress.wasFertilizerDamage = false;
    }

    static void Report(ACHIEVEMENT a, int times)
    {
        // Events go in one at a time, so a count passes through each value up to its target
        // instead of jumping there.
        for (int i = 0; i < times; i++) MGate_Progress.IncParam(a);
    }

    [Fact]
    public void The_first_menu_builds_the_states_from_the_save_and_a_restart_brings_back_exactly_what_was_stored()
    {
        using var game = new ProgressGame();
        BaseMenu.Init();
        Level(0, 20);
        Report(ACHIEVEMENT.NOSEDIVE, 4);
        Report(ACHIEVEMENT.EARTHQUAKE, 2);
        // The win is needed for more than the boss: NOSEDIVE counts across levels, and its four
        // dives are added only when a level is won.
        Win(BOSS_TYPE.TOMATO);
        MGate_Progress.PostTwitter(ACHIEVEMENT.TOMATO);
        // Achievement keys can wait in memory for a flush, so they are written out before the
        // restart.
        Stored.Save();
        var before = Enumerable.Range(0, 32).Select(i => MGate_Progress.GetAchievementProgress(i)).ToArray();

        game.Restart();
        BaseMenu.Init();
        Assert.Equal(before, Enumerable.Range(0, 32).Select(i => MGate_Progress.GetAchievementProgress(i)));
        // Four dives of ten make 40, and so do two earthquakes of five.
        Assert.Equal(40f, Progress(ACHIEVEMENT.NOSEDIVE));
        Assert.Equal(40f, Progress(ACHIEVEMENT.EARTHQUAKE));
        Assert.Equal(100f, Progress(ACHIEVEMENT.TOMATO));
        Assert.True(MGate_Progress.WasPostedTwitter(ACHIEVEMENT.TOMATO));
        Assert.False(MGate_Progress.WasPostedFacebook(ACHIEVEMENT.TOMATO));
        // TOMATO was still waiting to be shown before the restart. The queue is not stored, so it
        // comes back empty though the progress does not.
        Assert.Empty(MGate_Progress.newAchievements);

        // The count across levels comes back too: six more dives finish it.
        Start();
        Report(ACHIEVEMENT.NOSEDIVE, 6);
        Win();
        Assert.Equal(100f, Progress(ACHIEVEMENT.NOSEDIVE));
    }

    [Fact]
    public void A_state_loads_reported_when_nothing_was_earned_and_keeps_the_count_only_for_the_game_kind()
    {
        using var game = new ProgressGame();
        string nosedive = AchievementKey(ACHIEVEMENT.NOSEDIVE), poison = AchievementKey(ACHIEVEMENT.POISON), hero = AchievementKey(ACHIEVEMENT.LAST_HERO);
        // The same count of 7 is stored for both NOSEDIVE and POISON, but only NOSEDIVE, which
        // adds up across levels, takes it back. POISON must be done within one level and starts at
        // 0.
        game.RestartWith((nosedive + "_o", 7), (nosedive + "_r", 0), (poison + "_o", 7), (hero + "_r", 0), (hero + "_f", 3));
        // The percentage is a float, so it is set apart from the whole numbers above, and before
        // Achievements() runs Init, which reads it.
        Stored.SetFloat(nosedive + "_p", 70f);
        var states = Achievements();
        Assert.Equal(7, states[(int)ACHIEVEMENT.NOSEDIVE].param);
        Assert.Equal(70.0, states[(int)ACHIEVEMENT.NOSEDIVE].progress);
        Assert.False(states[(int)ACHIEVEMENT.NOSEDIVE].wasReported);
        Assert.Equal(0, states[(int)ACHIEVEMENT.POISON].param);
        // Both NOSEDIVE and LAST_HERO have 0 stored under "_r". With no progress stored there is
        // nothing to report, so LAST_HERO loads as reported, while NOSEDIVE at 70 does not.
        Assert.True(states[(int)ACHIEVEMENT.LAST_HERO].wasReported);
        Assert.True(states[(int)ACHIEVEMENT.LAST_HERO].facebook);
        Assert.Equal(0, states[(int)ACHIEVEMENT.LAST_HERO].levelParam);
    }

    /// <summary>
    /// Init has to run first, as it builds the states from the save. The array handed back is the
    /// one the game itself uses, indexed by the number of the ACHIEVEMENT.
    /// </summary>
    static MGate_Achievement[] Achievements()
    {
        MGate_Progress.Init();
        return MGate_Progress._achievements!;
    }

    [Fact]
    public void The_rating_prompt_is_held_back_for_the_whole_first_run_after_installation()
    {
        using var game = new ProgressGame();
        BaseMenu.Init();
        Assert.False(MGate_Progress.showMoPub);
        // The mark is on disk without any save made by the test, so the next run knows it is not
        // the first.
        Assert.Equal(1, game.Disk.GetInt("MoPubWasFirst"));
        Assert.Contains("Init progress", game.DebugLines);
        game.Restart();
        Assert.True(MGate_Progress.showMoPub);
        BaseMenu.Init();
        Assert.True(MGate_Progress.showMoPub);
    }

    [Fact]
    public void Progress_only_rises_and_an_earned_achievement_never_changes_again()
    {
        using var game = new ProgressGame();
        MGate_Progress.Init();
        // The return value tells whether the progress rose: 60 does from nothing, then 50 and a
        // second 60 do not.
        Assert.True(MGate_Progress.UnlockAchievement(ACHIEVEMENT.GODLIKE, 60f));
        Assert.False(MGate_Progress.UnlockAchievement(ACHIEVEMENT.GODLIKE, 50f));
        Assert.False(MGate_Progress.UnlockAchievement(ACHIEVEMENT.GODLIKE, 60f));
        Assert.Equal(60f, Progress(ACHIEVEMENT.GODLIKE));
        Assert.Empty(MGate_Progress.newAchievements);

        // Without a percentage the achievement is earned in full. Only this step puts it in the
        // queue; the 60 before did not.
        Assert.True(MGate_Progress.UnlockAchievement(ACHIEVEMENT.GODLIKE));
        Assert.False(MGate_Progress.UnlockAchievement(ACHIEVEMENT.GODLIKE, 120f));
        Assert.Equal([ACHIEVEMENT.GODLIKE], MGate_Progress.newAchievements);
        Assert.Contains("UnlockAchievement GODLIKE 60", game.DebugLines);
        Assert.Contains("newAchievements.Add GODLIKE", game.DebugLines);
    }

    [Fact]
    public void Earning_pays_nothing_and_raises_no_coin_event_but_saves_the_wallet_while_its_own_keys_wait_for_the_next_flush()
    {
        using var game = new ProgressGame();
        MGate_Progress.Init();
        // The result is dropped. Reading the wallet before the handler is attached keeps anything
        // that first read sets off out of coinEvents.
        _ = Upgrade.GetCoins();
        var coinEvents = new List<int>();
        Upgrade.onChangeCoins += coinEvents.Add;
        // This key is set but not saved, so finding it on disk later shows that earning the
        // achievement caused a flush.
        Stored.SetInt("probe", 1);

        MGate_Progress.UnlockAchievement(ACHIEVEMENT.LAST_HERO);
        Assert.Empty(coinEvents);
        Assert.Equal(0, Upgrade.GetCoins());
        var disk = game.Disk;
        Assert.Equal(1, disk.GetInt("probe"));
        // The flush came before the achievement's own keys were set: the probe is on disk, the
        // progress is not, and memory is still dirty. A crash at this point would lose the
        // progress; the next flush, here from AddCoins, stores it.
        Assert.False(disk.HasKey(AchievementKey(ACHIEVEMENT.LAST_HERO) + "_p"));
        Assert.True(Memory.IsDirty);

        Upgrade.AddCoins(10);
        Assert.Equal(100f, game.Disk.GetFloat(AchievementKey(ACHIEVEMENT.LAST_HERO) + "_p"));
    }

    [Fact]
    public void A_level_target_reached_in_play_is_earned_only_by_the_win_and_a_loss_keeps_the_partial_progress()
    {
        using var game = new ProgressGame();
        MGate_Progress.Init();
        Report(ACHIEVEMENT.EARTHQUAKE, 4);
        Assert.Equal(80f, Progress(ACHIEVEMENT.EARTHQUAKE));
        // The target is five, so four reports give 80. Seven are past it, but the progress waits
        // at 80 until the level is won.
        Report(ACHIEVEMENT.EARTHQUAKE, 3);
        Assert.Equal(80f, Progress(ACHIEVEMENT.EARTHQUAKE));
        Lose();
        Assert.Equal(80f, Progress(ACHIEVEMENT.EARTHQUAKE));
        Assert.Empty(MGate_Progress.newAchievements);

        Start();
        // Two of five would be 40, less than the 80 already reached, so the win changes nothing.
        Report(ACHIEVEMENT.EARTHQUAKE, 2);
        Win();
        Assert.Equal(80f, Progress(ACHIEVEMENT.EARTHQUAKE));

        Start();
        Report(ACHIEVEMENT.EARTHQUAKE, 6);
        Win();
        Assert.Equal(100f, Progress(ACHIEVEMENT.EARTHQUAKE));
        Assert.Equal([ACHIEVEMENT.EARTHQUAKE], MGate_Progress.newAchievements);
    }

    [Fact]
    public void Only_won_levels_add_their_counts_to_an_achievement_across_levels()
    {
        using var game = new ProgressGame();
        MGate_Progress.Init();
        Report(ACHIEVEMENT.PRIDE, 2);
        // Counts across levels do not show during play. The two reported here are lost with the
        // level, so the later win starts from 1 of 3.
        Assert.Equal(0f, Progress(ACHIEVEMENT.PRIDE));
        Lose();
        Start();
        Report(ACHIEVEMENT.PRIDE, 1);
        Win();
        // The last argument is the number of decimal places compared, as a third of 100 has no
        // exact float.
        Assert.Equal(100f / 3f, Progress(ACHIEVEMENT.PRIDE), 3);
        Start();
        Report(ACHIEVEMENT.PRIDE, 2);
        Win();
        Assert.Equal(100f, Progress(ACHIEVEMENT.PRIDE));
        Assert.Equal(3, MGate_Progress._achievements![(int)ACHIEVEMENT.PRIDE].param);
        Assert.Equal([ACHIEVEMENT.PRIDE], MGate_Progress.newAchievements);
    }

    [Fact]
    public void A_broken_run_starts_again_unless_it_has_reached_its_target()
    {
        using var game = new ProgressGame();
        MGate_Progress.Init();
        Report(ACHIEVEMENT.POISON, 9);
        // The run of nine is broken, so the next report counts as 1. Had it gone on to ten, the
        // win would have earned the achievement; instead the best run's 90 stays.
        MGate_Progress.ResetParam(ACHIEVEMENT.POISON);
        Report(ACHIEVEMENT.POISON, 1);
        Win();
        Assert.Equal(90f, Progress(ACHIEVEMENT.POISON));

        Start();
        Report(ACHIEVEMENT.POISON, 10);
        // Ten is the target, so the reset leaves this run alone and the win earns it.
        MGate_Progress.ResetParam(ACHIEVEMENT.POISON);
        Win();
        Assert.Equal(100f, Progress(ACHIEVEMENT.POISON));
    }

    [Theory]
    [InlineData(BOSS_TYPE.TOMATO, 0, 9, ACHIEVEMENT.TOMATO)]
    [InlineData(BOSS_TYPE.PUMPKIN, 1, 14, ACHIEVEMENT.PUMPKIN)]
    [InlineData(BOSS_TYPE.CUCUMBER, 2, 3, ACHIEVEMENT.CUCUMBER)]
    [InlineData(BOSS_TYPE.CORN, 0, 24, ACHIEVEMENT.CORN)]
    [InlineData(BOSS_TYPE.DEFAULT, 0, 29, ACHIEVEMENT.CAPTAIN)]
    [InlineData(BOSS_TYPE.DEFAULT, 0, 9, ACHIEVEMENT.NO)]
    [InlineData(BOSS_TYPE.DRACULA, 1, 29, ACHIEVEMENT.DRACULA)]
    [InlineData(BOSS_TYPE.DRACULA, 1, 19, ACHIEVEMENT.NO)]
    [InlineData(BOSS_TYPE.ZOMBOPOLEON, 2, 29, ACHIEVEMENT.ZOMBOPOLEON)]
    [InlineData(BOSS_TYPE.DYSON, 3, 14, ACHIEVEMENT.DYSON)]
    [InlineData(BOSS_TYPE.KING, 3, 29, ACHIEVEMENT.KING)]
    [InlineData(BOSS_TYPE.KING, 3, 9, ACHIEVEMENT.NO)]
    [InlineData(BOSS_TYPE.PEPPER, 1, 24, ACHIEVEMENT.NO)]
    [InlineData(BOSS_TYPE.NONE, 0, 29, ACHIEVEMENT.NO)]
    public void A_won_boss_level_earns_the_rescue_or_the_boss_killed_for_good(BOSS_TYPE boss, int location, int level, ACHIEVEMENT earned)
    {
        using var game = new ProgressGame();
        MGate_Progress.Init();
        Level(location, level);
        // The same boss level is lost first, to show that meeting the boss is not enough.
        MGate_Progress.EndLevel(false, boss, 0, 0);
        Assert.Empty(MGate_Progress.newAchievements);
        Win(boss);
        // NO in a row means that the win must queue nothing, as for DEFAULT, DRACULA and KING at a
        // level other than the one that earns.
        Assert.Equal(earned == ACHIEVEMENT.NO ? [] : [earned], MGate_Progress.newAchievements);
    }

    [Theory]
    [InlineData(6, false, 0, 1, false)]
    [InlineData(6, true, 0, 0, false)]     // hit and healed back to full
    [InlineData(5, false, 0, 0, false)]
    [InlineData(1, false, 3, 0, true)]
    [InlineData(1, true, 4, 0, true)]
    public void Sacks_and_standing_tombstones_at_a_win_decide_last_hero_undefeatable_and_graveyard(
        int sacks, bool damaged, int plates, int undefeatable, bool lastHero)
    {
        using var game = new ProgressGame();
        MGate_Progress.Init();
        Start();
        // Start clears this flag, so it has to be set afterwards.
        MGate_Progress.wasFertilizerDamage = damaged;
        Win(sacks: sacks, plates: plates);
        var states = MGate_Progress._achievements!;
        // The count goes up only for a win with six sacks and no damage; healing back to six does
        // not make up for a hit.
        Assert.Equal(undefeatable, states[(int)ACHIEVEMENT.INVINCIBLE].param);
        Assert.Equal(lastHero, Progress(ACHIEVEMENT.LAST_HERO) == 100f);
        // Three plates are not enough, four are.
        Assert.Equal(plates > 3, Progress(ACHIEVEMENT.CEMETERY) == 100f);
    }

    [Fact]
    public void Achievements_earned_wait_in_order_until_shown_and_do_not_outlive_the_run()
    {
        using var game = new ProgressGame();
        MGate_Progress.Init();
        Level(0, 29);
        Report(ACHIEVEMENT.BONUS, 30);
        Report(ACHIEVEMENT.CUT_LIANE, 5);
        Win(BOSS_TYPE.DEFAULT, sacks: 1);
        // The queue does not follow the order of the reports: what the win itself decides, the
        // boss and the last sack, comes before the counted achievements.
        Assert.Equal([ACHIEVEMENT.CAPTAIN, ACHIEVEMENT.LAST_HERO, ACHIEVEMENT.BONUS, ACHIEVEMENT.CUT_LIANE], MGate_Progress.newAchievements);
        MGate_Progress.newAchievements.RemoveAt(0);
        Assert.Equal(ACHIEVEMENT.LAST_HERO, MGate_Progress.newAchievements[0]);
        // Adding a coin flushes the save, so the progress is on disk when the run restarts; only
        // the queue is lost.
        Upgrade.AddCoins(1);
        game.Restart();
        MGate_Progress.Init();
        Assert.Empty(MGate_Progress.newAchievements);
        Assert.Equal(100f, Progress(ACHIEVEMENT.CUT_LIANE));
    }

    [Fact]
    public void Promoting_plants_in_the_shop_earns_the_commander_even_before_any_menu_was_made()
    {
        using var game = new ProgressGame();
        UPGRADE_ENTITY[] kinds = [UPGRADE_ENTITY.SUNFLOWER, UPGRADE_ENTITY.TOMATO, UPGRADE_ENTITY.CORN, UPGRADE_ENTITY.PEAS, UPGRADE_ENTITY.CUCUMBER];
        foreach (var kind in kinds) Upgrade.SetValue(kind, 2);
        // Each plant raised to 2 is a sixth of the way, so five give 500 / 6, about 83.3. No Init
        // was called, so the shop must get the states ready itself.
        Assert.Equal(500f / 6f, Progress(ACHIEVEMENT.POLKAN), 3);
        Upgrade.SetValue(UPGRADE_ENTITY.PUMPKIN, 2);
        Upgrade.SetValue(UPGRADE_ENTITY.PEPPER, 2);
        Assert.Equal(100f, Progress(ACHIEVEMENT.POLKAN));
        // Seven plants were promoted where six are enough, yet the achievement is queued once.
        Assert.Equal([ACHIEVEMENT.POLKAN], MGate_Progress.newAchievements);
    }

    [Fact]
    public void Reset_takes_every_achievement_back_to_nothing_earned()
    {
        using var game = new ProgressGame();
        MGate_Progress.Init();
        MGate_Progress.UnlockAchievement(ACHIEVEMENT.WICK, 40f);
        MGate_Progress.PostFacebook(ACHIEVEMENT.WICK);
        MGate_Progress.Reset();
        Assert.Equal(0f, Progress(ACHIEVEMENT.WICK));
        Assert.False(MGate_Progress.WasPostedFacebook(ACHIEVEMENT.WICK));
        // A rise to 20 would be refused if the old 40 were still there, so success shows that the
        // reset cleared it.
        Assert.True(MGate_Progress.UnlockAchievement(ACHIEVEMENT.WICK, 20f));
    }
}
