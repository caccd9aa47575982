/*
 * Checks the HUD against a running battle, mainly that whatever covers the battle also holds it
 * and lets it go again. Most tests take a started battle and its GameMenu from Playing, open
 * something through the HUD, and compare GameLogic.isPause with the menu on top. Two build their
 * own world, because they need saved progress or a special level. The pause flag and the active
 * menu are static, so the tests share the battle collection and each disposes its world.
 */
using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Hosting.Headless;
using Marrowgate.Engine.Text;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.battle;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.menus.hud;
using Marrowgate.Game.menus.popups;
using Marrowgate.Game.progress;
using Marrowgate.Game.Tests.stage;

namespace Marrowgate.Game.Tests.menus.hud;

/// <summary>The HUD in a real battle: the level controller's pause as the player meets it through the HUD's buttons.</summary>
[Collection(BattleRuns.COLLECTION)]
public sealed class HudBattleTests
{
    /// <summary>
    /// Starts the level directly and runs 30 frames so that the battle is under way. The HUD is
    /// then searched for under each scene root, switched-off objects included, and the search fails
    /// loudly if there is none. The caller owns the world and must dispose it.
    /// </summary>
    static (BattleWorld world, GameMenu hud) Playing(int index = 3)
    {
        var world = new BattleWorld(BattleWorld.Fixture("win-tomato"), index);
        GameLogic.StartLevel();
        world.Frames(30);
        var hud = world.Battle.Roots.Select(r => r.GetInChildren<GameMenu>(includeInactive: true)).First(m => m is not null)!;
        return (world, hud);
    }

    static void Click(BattleWorld world, Entity target) => Pointer.Click(world.Run, Pointer.Centre(target), () => world.Frames(1));

    /// <summary>
    /// Level indexes start at zero and the mission shown is one higher, so 3 reads as 4. The row
    /// with 59 shows that the number runs on to 60 instead of starting again.
    /// </summary>
    [Theory]
    [InlineData(3, "Mission 4")]
    [InlineData(59, "Mission 60")]
    public void The_pause_button_holds_the_battle_until_the_player_continues(int index, string mission)
    {
        var (world, hud) = Playing(index);
        using var _ = world;
        Assert.Same(hud, BaseMenu.activeMenu);
        Assert.False(GameLogic.isPause);
        Click(world, hud.Entity.FindChild("Pause")!);
        Assert.True(GameLogic.isPause);
        Assert.Equal(mission, hud.pauseMenu.mission!.Text);
        // Half a second lets the menu settle before its button is located and pressed. It also
        // shows that menus keep working while the battle is held.
        world.Step(0.5f);
        Click(world, hud.pauseMenu.Entity.Find("Resume")!);
        Assert.False(GameLogic.isPause);
        Assert.Same(hud, BaseMenu.activeMenu);
    }

    [Fact]
    public void A_hint_card_holds_the_battle_until_it_is_clicked_away()
    {
        var (world, hud) = Playing();
        using var _ = world;
        hud.SetHint(1);
        // The card gets time to settle before the click, and the battle must still be held after
        // that half second.
        world.Step(0.5f);
        Assert.True(GameLogic.isPause);
        Click(world, hud.hintMenu.noButton[0]!);
        Assert.False(GameLogic.isPause);
        Assert.Same(hud, BaseMenu.activeMenu);
    }

    // Long instructions and short ones are laid out at one size; the Pumpkin's, the longest by far, shrinks on its own
    // below it and still fits.
    [Fact]
    public void The_hint_cards_set_their_instructions_at_one_size()
    {
        var (world, hud) = Playing();
        using var _ = world;
        // A separate layout sets the card's text again in the label's own style and box, since it
        // can report the size actually used and whether the text overflowed. One layout serves all
        // the cards, because Set replaces its contents.
        var layout = new TextLayout(world.Run);
        float Applied(int card)
        {
            hud.SetHint(card);
            world.Frames(1);
            // Single makes the test fail if a card has no instruction label or more than one,
            // instead of measuring the wrong text.
            var label = hud.hintMenu.hintList[card]!.GetAllInChildren<HintTextLabel>().Single(h => h.part == HINT_PART.TEXT).Get<Label>()!;
            var box = label.Rect.Size;
            layout.Set(label.Text, label.Style, new Vector2(box.X, box.Y));
            Assert.False(layout.Overflows);
            return layout.AppliedSize;
        }
        // The first of the four cards is the yardstick, and the others must match it within 0.01.
        // Card 11 must come out smaller, while the overflow check inside Applied still holds for
        // it.
        float[] even = [Applied(1), Applied(5), Applied(9), Applied(15)];
        Assert.All(even, size => Assert.Equal(even[0], size, 0.01f));
        Assert.True(Applied(11) < even[0]);
    }

    [Fact]
    public void A_power_up_with_no_charge_and_nothing_to_buy_it_with_leaves_the_battle_running()
    {
        var (world, hud) = Playing();
        using var _ = world;
        Upgrade.OpenSpec(PowerupButton.FIRS_AID);
        hud.UsePowerup(PowerupButton.FIRS_AID);
        world.Frames(2);
        // The pause is tied to the buy menu: the battle is held exactly when that menu is open. A
        // pause with nothing on screen to end it would fail here.
        Assert.Equal(hud.buyPowerupMenu.Entity.ActiveSelf, GameLogic.isPause);
    }

    [Fact]
    public void The_power_up_tutorial_holds_the_battle_until_its_button_is_used()
    {
        var (world, hud) = Playing();
        using var _ = world;
        hud.SetPowerupHint(PowerupButton.UNTOUCHABLE);
        world.Frames(2);
        Assert.True(GameLogic.isPause);
        // The click goes to the power-up's own button, so this also shows that the button can
        // still be pressed while the tutorial holds the battle.
        Click(world, hud.powerupButton[PowerupButton.UNTOUCHABLE].button!.Entity);
        Assert.False(GameLogic.isPause);
        Assert.False(hud.powerupTutorialShown);
        Assert.Equal("1", hud.powerupButton[PowerupButton.UNTOUCHABLE].count!.Text);
    }

    [Fact]
    public void Untouchable_rests_for_three_seconds_of_play_and_first_aid_waits_for_a_sack_in_need()
    {
        var save = new MemoryStorage();
        // The saved points have to be in the storage before the world is built from it.
        save.Files["prefs.json"] = "{\"points_0_12\":1000,\"points_0_16\":1000,\"points_0_23\":1000}";
        using var world = new BattleWorld(BattleWorld.Fixture("win-tomato"), 3, save: save);
        Upgrade.AddSpec(PowerupButton.UNTOUCHABLE, 3);
        Upgrade.AddSpec(PowerupButton.FIRS_AID, 3);
        // The level's own start is played out here, for up to 30 s, instead of being cut short by
        // StartLevel.
        world.StepUntil(() => !GameLogic.isStartingLevel, 30f);
        world.Frames(2);
        var hud = world.Battle.Roots.Select(r => r.GetInChildren<GameMenu>(includeInactive: true)).First(m => m is not null)!;
        var untouchable = hud.powerupButton[PowerupButton.UNTOUCHABLE];
        var aid = hud.powerupButton[PowerupButton.FIRS_AID];

        // Both sacks are whole: the charges show, but there is nothing to mend.
        Assert.Equal("3", aid.count!.Text);
        Assert.False(aid.button!.Interactable);

        Click(world, untouchable.button!.Entity);
        Assert.Equal("2", untouchable.count!.Text);
        // The button is off although two charges remain, so it is the rest after use that blocks
        // it and not a lack of charges.
        Assert.False(untouchable.button.Interactable);
        // Time spent in the pause menu does not wear the rest down.
        hud.Pause();
        // Five seconds is longer than the whole rest, so a timer that ran during the pause would
        // be done by now. After resuming, 2.8 s of play must still leave the button off, and 0.3 s
        // more brings the total to 3.1 s, just past the three seconds.
        world.Step(5f);
        hud.pauseMenu.Resume();
        world.Step(2.8f);
        Assert.False(untouchable.button.Interactable);
        world.Step(0.3f);
        Assert.True(untouchable.button.Interactable);
    }

    [Fact]
    public void A_carrot_level_lays_a_check_for_each_carrot_and_marks_them_in_turn()
    {
        // The schedule has two CARROT lines, so two checks are expected.
        const string level = "PLANTS\nTOMATO NONE NONE\nSHELF_POSITIONS\n4 2 6\n4 4 6\n4 6 6\nCARROT_PARAMETER\n2\n"
            + "ENEMY_APPEARANCE\nINFANTRY 30\nCARROT 30\nINFANTRY 30\nCARROT 30\n";
        using var world = new BattleWorld(level, 25);
        world.StepUntil(() => !GameLogic.isStartingLevel, 30f);
        var hud = world.Battle.Roots.Select(r => r.GetInChildren<GameMenu>(includeInactive: true)).First(m => m is not null)!;

        // The wave bar makes way for the checks, which wait hidden until a carrot is dealt with.
        Assert.False(hud.sliders[1]!.Entity.ActiveInHierarchy);
        // The checks are laid out from right to left, the second 160 units to the left of the
        // first.
        Assert.Equal([0f, -160f], hud._carrotChecks.Select(c => UiRect.Of(c.Entity.Parent!).AnchoredPosition.X));
        Assert.All(hud._carrotChecks, c => Assert.False(c.Entity.ActiveSelf));

        // One carrot escapes and then one is stopped. The different outcomes show that each call
        // marks the next free check, in order, and picks the picture from its argument.
        GameLogic.SetCarrotKillCount(false);
        GameLogic.SetCarrotKillCount(true);
        world.Frames(1);
        Assert.Equal(["ui/hud#carrot_escaped", "ui/hud#carrot_stopped"], hud._carrotChecks.Select(c => c.Sprite?.Name));
        Assert.All(hud._carrotChecks, c => Assert.True(c.Entity.ActiveInHierarchy));
    }
}
