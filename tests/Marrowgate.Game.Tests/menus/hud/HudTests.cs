/*
 * Drives the battle HUD in a headless run and checks what the player would see: the pause panel,
 * wave pennants, goal bars, power-ups, hint and offer popups, and lives. A test usually gets an
 * opened HUD from Playing, calls GameMenu methods in the battle's place, runs frames of a sixtieth
 * of a second and then reads the entities, so times in seconds appear as frame counts. The lives
 * test instead wires a HealthBar by hand. Menus and stored progress are reached through static
 * members of BaseMenu and Upgrade, so what one step stores is what later steps see.
 */
using Marrowgate.Engine;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.enemies;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.menus.hud;
using Marrowgate.Game.menus.popups;
using Marrowgate.Game.progress;
using Marrowgate.Game.Tests.menus.widgets;

namespace Marrowgate.Game.Tests.menus.hud;

/// <summary>
/// xUnit runs the tests of one collection one after another. These tests need that, because the
/// active menu, the active popup, the level number and the stored upgrades are static and would be
/// changed by a test running alongside.
/// </summary>
[Collection(MenuWorld.COLLECTION)]
public sealed class HudTests
{
    /// <summary>
    /// HudWorld builds the canvas and runs a frame but leaves the HUD unopened. This opens it and
    /// runs another frame, so a test starts with settled entities. The level is passed in because
    /// HudWorld sets it before building the canvas.
    /// </summary>
    static HudWorld Playing(int level = 3)
    {
        var w = new HudWorld(level);
        w.Hud.Open();
        w.Frame();
        return w;
    }

    /// <summary>
    /// Both buttons are pressed with the mouse through the event system, so the test also fails if
    /// something covers them. At the end the popup slot is empty while the HUD is still the active
    /// menu underneath.
    /// </summary>
    [Fact]
    public void The_pause_button_opens_the_pause_panel_and_continue_returns_to_the_battle()
    {
        var w = Playing();
        w.Click(w.Hud.Entity.FindChild("Pause")!);
        Assert.IsType<PauseMenu>(BaseMenu.activePopupMenu);
        w.Frames(20);
        w.Click(w.Hud.pauseMenu.Entity.Find("Resume")!);
        Assert.Null(BaseMenu.activePopupMenu);
        Assert.Same(w.Hud, BaseMenu.activeMenu);
    }

    /// <summary>
    /// A pennant stands at one minus the wave's time over the last wave's time, and the last wave
    /// has none. For 30, 60 and 90 that gives 1 - 30/90 = 0.667 and 1 - 60/90 = 0.333; a single
    /// wave gives an empty list.
    /// </summary>
    [Theory]
    [InlineData(new[] { 30f, 60f, 90f }, new[] { 0.667f, 0.333f })]
    [InlineData(new[] { 90f }, new float[0])]
    [InlineData(new[] { 10f, 40f }, new[] { 0.75f })]
    public void Each_wave_gets_a_pennant_on_the_bar_at_its_share_of_the_schedule(float[] waves, float[] marks)
    {
        var w = Playing();
        // A longer schedule goes first so that pennants left over from it would show up in the
        // count below: the second call has to replace the marks, not add to them.
        w.Hud.InitWaves([5f, 15f, 20f, 25f, 30f]);
        w.Hud.InitWaves(waves);
        w.Frame();
        var placed = w.Hud.wavesTrack!.Children.Where(c => c.Name == "WaveMark").Select(c => UiRect.Of(c).AnchorMin.X).ToArray();
        Assert.Equal(marks, placed, (a, b) => MathF.Abs(a - b) < 0.001f);
    }

    /// <summary>
    /// The bar shows one minus the progress, held between 0 and 1. Progress 2 counts as 1, so after
    /// 300 frames, or five seconds, the bar has fallen by 0.5. Progress 0.3 is reached after three
    /// seconds, and the bar then stays at 0.7 for the rest of the ten.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 60, 1f)]
    [InlineData(0f, 60, 1f)]
    [InlineData(2f, 5 * 60, 0.5f)]
    [InlineData(1f, 10 * 60, 0f)]
    [InlineData(0.3f, 10 * 60, 0.7f)]
    public void The_bar_moves_toward_the_progress_at_a_tenth_of_its_length_a_second(float progress, int frames, float shown)
    {
        var w = Playing();
        w.Hud.SetBoss(BOSS_TYPE.KING);
        w.Hud.InitWaves([90f]);
        w.Hud.SetProgress(progress);
        w.Frames(frames);
        Assert.Equal(shown, w.Hud.sliders[0]!.Value, 0.01f);
        // The second slider runs the opposite way, so the two values add up to 1 at every checked
        // moment.
        Assert.Equal(1f - shown, w.Hud.sliders[1]!.Value, 0.01f);
    }

    /// <summary>
    /// The boss picks both the bar and the icon, but the level can veto the bar: on -31, the intro,
    /// none is shown while the icon still follows the boss. A boss value outside the known ones
    /// gets the infantryman icon and no bar.
    /// </summary>
    [Theory]
    [InlineData(BOSS_TYPE.NONE, 3, "WaveBar", "briefing/icons#enemy_infantryman")]
    [InlineData(BOSS_TYPE.KING, 3, "BossBar", "briefing/icons#boss_king")]
    [InlineData(BOSS_TYPE.PEAS, 3, "BossBar", "briefing/icons#mechanics_release_peas")]
    [InlineData(BOSS_TYPE.FROGGY, 3, "BossBar", "briefing/icons#mechanics_release_frog")]
    [InlineData(BOSS_TYPE.EGGPLANT, 3, "BossBar", "briefing/icons#mechanics_release_eggplan")]
    [InlineData((BOSS_TYPE)40, 3, "", "briefing/icons#enemy_infantryman")]
    [InlineData(BOSS_TYPE.KING, -31, "", "briefing/icons#boss_king")]
    [InlineData(BOSS_TYPE.NONE, -31, "", "briefing/icons#enemy_infantryman")]
    public void The_goal_shows_the_boss_on_his_health_bar_and_the_intro_shows_no_bar(BOSS_TYPE boss, int level, string bar, string icon)
    {
        var w = Playing(level);
        w.Hud.SetBoss(boss);
        w.Frame();
        // The names of the visible bars are joined into one string, so two bars showing at once
        // fail the comparison just as a wrong one does.
        var shown = w.Hud.sliders.Where(s => HudWorld.Shown(s!.Entity)).Select(s => s!.Name);
        Assert.Equal(bar, string.Join(",", shown));
        Assert.All(w.Hud.progressIcons, image => Assert.Equal(icon, image.Sprite?.Name));
    }

    [Fact]
    public void A_carrot_report_with_no_check_left_to_mark_is_ignored()
    {
        var w = Playing();
        w.Hud.SetBoss(BOSS_TYPE.NONE);
        // Both kinds of report are sent while the list of checks is empty. Neither may reach for a
        // check that isn't there, and an exception here would fail the test.
        w.Hud.SetCarrotKillCount(true);
        w.Hud.SetCarrotKillCount(false);
        w.Frame();
        Assert.Empty(w.Hud._carrotChecks);
        Assert.False(HudWorld.Shown(w.Hud.carrotCheck!.Entity));
    }

    [Theory]
    [InlineData(PowerupButton.ANNIHILATION)]
    [InlineData(PowerupButton.UNTOUCHABLE)]
    [InlineData(PowerupButton.FIRS_AID)]
    public void A_power_up_whose_level_is_not_passed_is_locked_whatever_the_wallet_holds(int id)
    {
        var w = Playing();
        // Four charges are put in the wallet so that the lock can only come from the level not
        // being passed, not from having nothing to use.
        Upgrade.AddSpec(id, 4);
        w.Hud.InitWaves([60f]);
        // Sixteen simulated seconds pass before the checks, so a flash that starts with a delay
        // would be caught too.
        w.Frames(16 * 60);
        var button = w.Hud.powerupButton[id];
        Assert.False(HudWorld.Shown(button.count!.Entity));
        Assert.False(button.button!.Interactable);
        Assert.Equal("ui/powerups#socket_locked", ((Image)button.button.TargetGraphic!).Sprite?.Name);
        Assert.False(HudWorld.Shown(button.flash));
    }

    /// <summary>
    /// The label stops at 99, so 250 stored charges read the same as 99. The text is capped for
    /// display; the test does not look at the stored amount.
    /// </summary>
    [Theory]
    [InlineData(3, "3")]
    [InlineData(99, "99")]
    [InlineData(250, "99")]
    public void An_open_power_up_shows_its_charges_up_to_99(int charges, string text)
    {
        var w = Playing();
        // The passed levels and the charges are stored before InitWaves and the frame that
        // follows, so the button is read after both are in place.
        HudWorld.PassPowerupLevels();
        Upgrade.AddSpec(PowerupButton.FIRS_AID, charges);
        w.Hud.InitWaves([60f]);
        w.Frame();
        var button = w.Hud.powerupButton[PowerupButton.FIRS_AID];
        Assert.Equal(text, button.count!.Text);
        Assert.True(HudWorld.Shown(button.count.Entity));
        Assert.Equal("ui/powerups#socket", ((Image)button.button!.TargetGraphic!).Sprite?.Name);
    }

    /// <summary>
    /// Two uses are lent, and a win stores two minus those spent: one use keeps 2 - 1 = 1, and two
    /// uses keep nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    public void The_tutorial_gives_two_free_uses_and_a_win_keeps_only_those_left(int used, int kept)
    {
        var w = Playing();
        w.Hud.InitWaves([60f]);
        w.Hud.SetPowerupHint(PowerupButton.UNTOUCHABLE);
        w.Frame();
        var button = w.Hud.powerupButton[PowerupButton.UNTOUCHABLE];
        Assert.True(HudWorld.Shown(button.hint));
        Assert.True(HudWorld.Shown(w.Hud.powerupHintBack));
        // The button has to come after the hint back in sibling order, so that it stands over the
        // backdrop and not under it.
        Assert.True(button.Entity.SiblingIndex > w.Hud.powerupHintBack!.SiblingIndex);
        Assert.Equal("2", button.count!.Text);
        // The label already says 2 while the stored count is 0: the free uses are held by the HUD
        // and reach the wallet only through GameOver below.
        Assert.Equal(0, Upgrade.GetSpec(PowerupButton.UNTOUCHABLE));

        // The pause button does nothing while the tutorial waits for its button.
        w.Hud.Pause();
        Assert.Null(BaseMenu.activePopupMenu);
        for (int i = 0; i < used; i++) w.Hud.UsePowerup(PowerupButton.UNTOUCHABLE);
        w.Frame();
        // The first use takes the hint away; with no use it is still up when the battle ends.
        Assert.Equal(used == 0, HudWorld.Shown(button.hint));
        w.Hud.GameOver(true);
        Assert.Equal(kept, Upgrade.GetSpec(PowerupButton.UNTOUCHABLE));
    }

    /// <summary>
    /// The restart is played on the same HUD by calling SetBoss and InitWaves again. Before that,
    /// one power-up is left running and a second tutorial is left waiting for its button, so both
    /// kinds of leftover have to be cleared.
    /// </summary>
    [Fact]
    public void A_restart_ends_a_running_power_up_tutorial_and_the_lock_of_a_power_up_just_used()
    {
        var w = Playing();
        w.Hud.InitWaves([60f]);
        w.Hud.SetPowerupHint(PowerupButton.UNTOUCHABLE);
        w.Hud.UsePowerup(PowerupButton.UNTOUCHABLE);
        w.Frame();
        var untouchable = w.Hud.powerupButton[PowerupButton.UNTOUCHABLE];
        Assert.True(HudWorld.Shown(untouchable.running!.Entity));
        w.Hud.SetPowerupHint(PowerupButton.FIRS_AID);
        w.Frame();
        w.Hud.SetBoss(BOSS_TYPE.NONE);
        w.Hud.InitWaves([60f]);
        w.Frame();
        Assert.False(w.Hud.powerupTutorialShown);
        Assert.False(HudWorld.Shown(w.Hud.powerupHintBack));
        Assert.False(HudWorld.Shown(w.Hud.powerupButton[PowerupButton.FIRS_AID].hint));
        Assert.False(HudWorld.Shown(untouchable.running.Entity));
    }

    /// <summary>
    /// The offer is opened first and the other three requests follow within the same frame, so they
    /// must be refused at the call and not merely hidden by a later update.
    /// </summary>
    [Fact]
    public void Nothing_opens_over_the_continue_offer()
    {
        var w = Playing();
        w.Hud.InitWaves([60f]);
        w.Hud.ShowAdditionalLife();
        w.Hud.SetPowerupHint(PowerupButton.ANNIHILATION);
        w.Hud.SetHint(3);
        w.Hud.ShowTempUpgrade(1, 2);
        w.Frame();
        Assert.IsType<AdditionalLifeMenu>(BaseMenu.activePopupMenu);
        Assert.False(w.Hud.powerupTutorialShown);
        // In the tutorial test the stored count reads 0 once the hint has begun. Here it is still
        // -1, so the refused hint did not touch the store.
        Assert.Equal(-1, Upgrade.GetSpec(PowerupButton.ANNIHILATION));
    }

    /// <summary>
    /// The timer fills over 180 frames: 90/180 = 0.5 and 170/180 = 0.944. At frame 181 the offer
    /// has closed and the fill stays at 1.
    /// </summary>
    [Theory]
    [InlineData(90, true, 0.5f)]
    [InlineData(170, true, 0.944f)]
    [InlineData(181, false, 1f)]
    public void The_continue_offer_counts_down_three_seconds_and_back_cannot_dismiss_it(int frames, bool offered, float filled)
    {
        var w = Playing();
        w.Hud.ShowAdditionalLife();
        // Back goes down before the countdown runs and is not released, yet the offer must still
        // be there at frame 170.
        w.Run.Input.FeedKey(Marrowgate.Engine.Input.Key.Back, true);
        w.Frames(frames);
        Assert.Equal(offered, HudWorld.Shown(w.Hud.additionalLifeMenu.Entity));
        Assert.Equal(filled, w.Hud.additionalLifeMenu.timer!.FillAmount, 0.01f);
    }

    /// <summary>
    /// The hint number is also the card's index in hintList, so reordering that list would change
    /// which card a number shows.
    /// </summary>
    [Theory]
    [InlineData(1, "Tomato", "hints/cards#hint_tomato")]
    [InlineData(9, "Bonuses", "hints/cards#hint_bonuses")]
    [InlineData(12, "Carrots", "hints/cards#hint_carrot")]
    public void A_hint_card_shows_its_picture_and_words_until_the_player_clicks_on(int hint, string caption, string picture)
    {
        var w = Playing();
        w.Hud.SetHint(hint);
        w.Frames(20);
        Assert.IsType<HintMenu>(BaseMenu.activePopupMenu);
        var cards = w.Hud.hintMenu.hintList;
        // The indexes of the visible cards are collected, so a second card left showing fails as
        // well as a missing one.
        Assert.Equal([hint], Enumerable.Range(0, cards.Length).Where(i => HudWorld.Shown(cards[i])));
        Assert.Equal(caption, cards[hint]!.FindChild("Caption")!.Get<Label>()!.Text);
        Assert.Equal(picture, cards[hint]!.FindChild("Picture")!.Get<Image>()!.Sprite?.Name);
        w.Click(w.Hud.hintMenu.noButton[0]!);
        Assert.Null(BaseMenu.activePopupMenu);
        Assert.Same(w.Hud, BaseMenu.activeMenu);
    }

    /// <summary>
    /// A value of 0 shows the last two plant holders, and a value of 2 shows only the first. The
    /// icons inside get the same sprites either way, so only the holders tell the two layouts
    /// apart.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { false, true, true })]
    [InlineData(2, new[] { true, false, false })]
    public void The_temporary_upgrade_shows_the_plant_and_a_free_continue(int value, bool[] holders)
    {
        var w = Playing();
        w.Hud.ShowTempUpgrade((int)UPGRADE_ENTITY.CORN, value);
        w.Frames(20);
        var dialog = w.Hud.tempUpgradeMenu;
        // The icon's parent is checked, because the holder is what gets switched on and off.
        Assert.Equal(holders, dialog.plantIcon.Select(i => HudWorld.Shown(i!.Entity.Parent)));
        // The plant before the loan stands as it is; at the top rank it wears that rank's gold and both ranks' kit.
        // Each is framed by what it draws.
        const string TOP = "figures/corn~super+upgrade_1+upgrade_2-field_kit#ink";
        Assert.Equal([TOP, "figures/corn#ink", TOP], dialog.plantIcon.Select(i => i!.Sprite?.Name));
        Assert.False(HudWorld.Shown(dialog.noButton[0]));
        w.Click(dialog.okButton!.Entity);
        Assert.Null(BaseMenu.activePopupMenu);
    }

    /// <summary>
    /// A life takes forty minutes, or 2400 seconds. With 2369 gone, 31 remain and the timer reads
    /// 00:31; no life has come back yet, so four spent still leave one red heart. With none spent
    /// the timer reads MAX and the clock is hidden.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "MAX", false)]
    [InlineData(1, 0, "40:00", true)]
    [InlineData(4, 2369, "00:31", true)]
    [InlineData(5, 0, "40:00", true)]
    public void The_lives_show_a_heart_each_and_the_time_to_the_next_one(int spent, int secondsLater, string timer, bool counting)
    {
        var w = new HudWorld();
        for (int i = 0; i < spent; i++) Upgrade.SpendLife();
        w.Host.Clock.Advance(TimeSpan.FromSeconds(secondsLater));
        var e = new Entity("lives");
        var bar = e.Add(new HealthBar());
        for (int i = 0; i < bar.hearts.Length; i++) bar.hearts[i] = e.Child("heart").Add(new Image());
        bar.timer = e.Child("timer").Add(new Label());
        bar.showTimers.Add(e.Child("clock"));
        bar.noLifes.Add(e.Child("none left"));
        // The hearts, timer and marker entities are all assigned before the entity is spawned, so
        // the bar has them from its first frame.
        w.Run.Spawn(e, w.Canvas);
        w.Frame();
        Assert.Equal(timer, bar.timer.Text);
        Assert.Equal(counting, bar.showTimers[0].ActiveSelf);
        Assert.Equal(spent >= 5, bar.noLifes[0].ActiveSelf);
        // A heart counts as red when its green channel is low. Red hearts are the lives left, five
        // minus those spent.
        int red = bar.hearts.Count(h => h!.Color.G < 0.3f);
        Assert.Equal(5 - spent, red);
    }
}
