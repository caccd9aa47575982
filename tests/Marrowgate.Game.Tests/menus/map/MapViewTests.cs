/*
 * Runs the real menu scene headlessly and checks where the map's scroll stands when the player
 * comes back to it, and how a released drag glides out. A test first writes its wins and unlocked
 * locations into the save, then calls Open, which loads the scene and so builds the map from that
 * save. Drag moves the map with mouse input alone, and View reads the resulting scroll position
 * back as a fraction.
 */
using System.Numerics;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.menus.main;
using Marrowgate.Game.menus.map;
using Marrowgate.Game.progress;
using Marrowgate.Game.Tests.menus.widgets;
using static Marrowgate.Game.Tests.menus.map.MenuSceneWorld;

namespace Marrowgate.Game.Tests.menus.map;

// Where the map's view stands when the player comes back to it, and how a drag ends.
[Collection(MenuWorld.COLLECTION)]
public sealed class MapViewTests
{
    /// <summary>Drags the map by the mouse, slowly enough to leave it where the pointer lets go.</summary>
    static void Drag(MenuSceneWorld w, float dx)
    {
        // The path is centred on x 640, so a drag of 900 runs from 190 to 1090 and stays inside
        // the 1280 pixel screen.
        var at = new Vector2(640f - dx / 2f, 360f);
        w.Run.Input.FeedMouseMove(at);
        w.Frame();
        w.Run.Input.FeedMouseButton(0, true, at);
        w.Frame();
        for (int i = 0; i < 20; i++)
        {
            at.X += dx / 20f;
            w.Run.Input.FeedMouseMove(at);
            w.Frame();
        }
        // The pointer rests for half a second with the button still down, so the release carries
        // no speed. Without this pause the map would glide on and the position under test would
        // not be where the pointer let go.
        w.Seconds(0.5);
        w.Run.Input.FeedMouseButton(0, false, at);
        w.Seconds(0.5);
    }

    /// <summary>
    /// Dragging right lowers this value towards 0, and dragging left raises it towards 1.
    /// </summary>
    static float View(MenuSceneWorld w) => w.Map.mapScroll!.NormalizedPosition.X;

    public enum Away { Title, Battle }

    [Theory]
    [InlineData(Away.Title)]
    [InlineData(Away.Battle)]
    public void The_map_reopens_where_the_player_left_it_not_on_the_furthest_level(Away away)
    {
        using var w = new MenuSceneWorld();
        // Levels 0 to 39 are won. Level 30 is the first of location 1, which is why that location
        // has to be unlocked too.
        Win(40);
        Upgrade.UnlockLocation(1);
        w.Open();
        w.Seconds(0.2);
        float furthest = View(w);
        Drag(w, 900f);
        float left = View(w);
        // Proves the drag really moved the view, by at least ten times the tolerance of the last
        // check, so a map that reopened on the furthest level could not pass.
        Assert.True(left < furthest - 0.02f);

        if (away == Away.Title)
        {
            w.Map.ClickBackButton();
            w.Frame();
            MenuController.GetMenu<MainMenu>()!.Play();
        }
        else
        {
            // The other way out goes through a battle: the level's popup is confirmed by a click,
            // the battle scene is awaited, and Open then loads the menu scene afresh.
            w.Map.PlayLevel(12);
            w.Seconds(0.5);
            w.Click(BaseMenu.activePopupMenu!.Entity.Find("Play")!);
            Assert.True(w.Host.RunUntil(w.Run, () => w.Run.FindScene("02_back_0") is not null, 1.0));
            w.Open();
        }
        w.Seconds(0.2);

        Assert.Equal(left, View(w), 0.002f);
    }

    [Fact]
    public void A_first_win_shows_the_level_just_opened_wherever_the_view_was_left()
    {
        using var w = new MenuSceneWorld();
        Win(40);
        Upgrade.UnlockLocation(1);
        w.Open();
        w.Seconds(0.2);
        float furthest = View(w);
        Drag(w, 900f);

        Win(41);
        // Has to be set before Open, as the map is built during that load.
        LevelSelectMenu.needMove = true;
        w.Open();
        w.Seconds(0.2);
        // Level 40 lies at or just beyond the old furthest view, so only a small step up is
        // allowed. The dragged position would fall below the range.
        Assert.InRange(View(w), furthest, furthest + 0.02f);

        // Once the walk is over, the map keeps to the new level too.
        w.Seconds(3);
        w.Open();
        w.Seconds(0.2);
        Assert.InRange(View(w), furthest, furthest + 0.02f);
    }

    [Theory]
    [InlineData(10, 1, 0f)]
    [InlineData(110, -1, 1f)]
    public void A_fling_toward_an_end_slows_and_comes_to_rest_on_it(int won, int direction, float end)
    {
        using var w = new MenuSceneWorld();
        Win(won);
        // Ten wins unlock no further location, while 110 wins unlock locations 1 to 3 (110 / 30 =
        // 3).
        for (int l = 1; l <= won / 30; l++) Upgrade.UnlockLocation(l);
        w.Open();
        w.Seconds(0.2);
        var content = w.Map.mapScroll!.Content!;
        var at = new Vector2(640f - direction * 450f, 360f);
        w.Run.Input.FeedMouseMove(at);
        w.Frame();
        w.Run.Input.FeedMouseButton(0, true, at);
        w.Frame();
        // Six moves of 150 pixels, with the release straight after the last, give the map speed to
        // glide with, unlike Drag.
        for (int i = 0; i < 6; i++)
        {
            at.X += direction * 150f;
            w.Run.Input.FeedMouseMove(at);
            w.Frame();
        }
        w.Run.Input.FeedMouseButton(0, false, at);
        w.Frame();

        // Every frame of the glide moves the map less than the one before, and the last move before it rests is
        // a creep, not a strike against the end.
        float last = content.AnchoredPosition.X, step = float.MaxValue, landing = 0f;
        for (int frame = 0; frame < 240; frame++)
        {
            w.Frame();
            float moved = MathF.Abs(content.AnchoredPosition.X - last);
            last = content.AnchoredPosition.X;
            Assert.True(moved <= step + 0.01f, "the glide sped up");
            // Frames at rest move less than 0.01 and are skipped, so landing keeps the last real
            // move.
            if (moved > 0.01f) landing = moved;
            step = moved;
        }
        Assert.InRange(landing, 0f, 1f);
        Assert.Equal(end, View(w), 0.001f);
        Assert.Equal(0f, w.Map.mapScroll.Velocity.X);
    }
}
