using System.Numerics;
using Marrowgate.Engine.Input;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.battle;
using Marrowgate.Game.content;
using Marrowgate.Game.content.cuts;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.menus.logo;
using Marrowgate.Game.menus.main;
using Marrowgate.Game.menus.map;
using Marrowgate.Game.Tests.menus.map;
using Marrowgate.Game.Tests.menus.widgets;

namespace Marrowgate.Game.Tests.menus.cuts;

[Collection(MenuWorld.COLLECTION)]
public sealed class CutSceneTests
{
    public enum Way { SkipButton, Back, ToTheEnd }

    /// <summary>The cut scene that follows a level, as that level's end leaves the statics.</summary>
    static (MenuSceneWorld w, CameraHorFOV camera) Play(bool intro)
    {
        var w = new MenuSceneWorld();
        GameLogic._levelLocationNumber = intro ? -1 : 119;
        // A stale flag must not survive the final cut scene.
        CameraHorFOV.needAnim = !intro;
        var scene = w.Run.LoadSceneNow(intro ? SceneCatalog.INTRO_CUT : SceneCatalog.FINAL_CUT);
        return (w, scene.Find("Camera")!.Get<CameraHorFOV>()!);
    }

    static Vector2 SkipAt(CameraHorFOV camera) => UiRect.Of(camera.skipButton!.Entity).AnchoredPosition;

    static bool OnScreen(MenuSceneWorld w, UiRect rect)
    {
        Span<Vector2> c = stackalloc Vector2[4];
        rect.GetCanvasCorners(c);
        float scale = rect.Canvas!.ScaleFactor, right = MathF.Max(c[0].X, c[2].X) * scale, left = MathF.Min(c[0].X, c[2].X) * scale;
        return left >= 0f && right <= w.Host.Screen.Width;
    }

    static void PressBack(MenuSceneWorld w)
    {
        w.Run.Input.FeedKey(Key.Back, true);
        w.Frame();
        w.Run.Input.FeedKey(Key.Back, false);
    }

    static bool InMenus(MenuSceneWorld w) => w.Run.ActiveScene?.Name == SceneCatalog.MENU && BaseMenu.activeMenu is not null;

    [Theory]
    [InlineData(true, Way.SkipButton)]
    [InlineData(true, Way.Back)]
    [InlineData(true, Way.ToTheEnd)]
    [InlineData(false, Way.SkipButton)]
    [InlineData(false, Way.Back)]
    [InlineData(false, Way.ToTheEnd)]
    public void After_the_intro_the_map_opens_with_its_reveal_and_after_the_final_the_credits_however_the_scene_ends(bool intro, Way way)
    {
        var (w, camera) = Play(intro);
        using var _ = w;
        float length = intro ? IntroCut.LENGTH : FinalCut.LENGTH;
        switch (way)
        {
            case Way.SkipButton:
                w.Seconds(8.6);
                w.Click(camera.skipButton!.Entity);
                break;
            case Way.Back:
                // Before the skip button is offered, Back leaves the story running.
                w.Seconds(2.0);
                PressBack(w);
                w.Seconds(0.5);
                Assert.False(camera.leaving);
                w.Seconds(6.1);
                PressBack(w);
                break;
            case Way.ToTheEnd:
                w.Seconds(length - 0.5);
                Assert.False(camera.leaving);
                Assert.Equal(intro ? SceneCatalog.INTRO_CUT : SceneCatalog.FINAL_CUT, w.Run.ActiveScene?.Name);
                w.Seconds(0.5);
                break;
        }
        // The screen goes dark over a second before the menus come; a skip never lets the story run on to its end.
        w.Seconds(0.5);
        Assert.True(camera.leaving);
        Assert.InRange(camera.fade!.Color.A, 0.3f, 0.7f);
        Assert.True(w.Host.RunUntil(w.Run, () => InMenus(w), 3.0));
        w.Frame();

        if (intro)
        {
            var map = Assert.IsType<LevelSelectMenu>(BaseMenu.activeMenu);
            Assert.True(CameraHorFOV.needAnim);
            Assert.True(map.hole!.Entity.ActiveInHierarchy);
        }
        else
        {
            Assert.IsType<CreditsMenu>(BaseMenu.activeMenu);
            Assert.False(CameraHorFOV.needAnim);
        }
        Assert.Equal(-1, MenuController.startMenuIndex);
        Assert.Empty(w.Errors);
    }

    [Fact]
    public void The_skip_button_waits_eight_seconds_then_slides_in_past_its_place_and_settles()
    {
        var (w, camera) = Play(intro: true);
        using var _ = w;
        var button = UiRect.Of(camera.skipButton!.Entity);

        w.Seconds(7.9);
        Assert.Equal(CameraHorFOV.HIDDEN, SkipAt(camera));
        Assert.False(OnScreen(w, button));

        // Halfway through its slide it has run past its mark, as far as it goes.
        w.Seconds(0.1 + 0.27);
        Assert.InRange(SkipAt(camera).X, -46f, -38f);

        w.Seconds(0.3);
        Assert.Equal(new Vector2(-20f, 20f), SkipAt(camera));
        Assert.True(OnScreen(w, button));
        Assert.False(camera.leaving);
        Assert.Equal(0f, camera.fade!.Color.A);
    }

    [Fact]
    public void A_second_skip_while_the_screen_darkens_does_not_start_another_fade()
    {
        var (w, camera) = Play(intro: false);
        using var _ = w;
        w.Seconds(9.0);
        w.Click(camera.skipButton!.Entity);
        Assert.Equal(CameraHorFOV.HIDDEN, SkipAt(camera));
        w.Seconds(0.4);
        float dark = camera.fade!.Color.A;
        w.Run.Input.FeedKey(Key.Back, true);
        w.Frame();
        Assert.True(camera.fade.Color.A > dark);
        Assert.True(w.Host.RunUntil(w.Run, () => InMenus(w), 2.0));
        w.Frame();
        Assert.IsType<CreditsMenu>(BaseMenu.activeMenu);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_story_shows_the_battles_scenery_and_things_in_its_own_copies_and_prepares_every_picture_it_shows(bool intro)
    {
        var (w, _) = Play(intro);
        using var _w = w;
        var prepared = (intro ? IntroCut.Art() : FinalCut.Art()).ToHashSet(StringComparer.Ordinal);
        var shown = w.Run.ActiveScene!.Roots
            .SelectMany(root => root.GetAllInChildren<Engine.Drawing.SpriteRenderer>(includeInactive: true))
            .Select(look => look.Sprite?.Name).OfType<string>()
            .Where(name => name.StartsWith("locations/", StringComparison.Ordinal) || name.StartsWith("things/", StringComparison.Ordinal))
            .Distinct().ToList();
        Assert.Contains(shown, name => name.StartsWith("locations/", StringComparison.Ordinal));
        foreach (var name in shown)
        {
            Assert.Contains(name, prepared);
            // The battle's copy is drawn for the battle's smaller showing; the story's keeps a pixel to a pixel.
            Assert.Equal(0f, ArtSizes.DrawnForHeight(name));
        }
        Assert.Contains("locations/0/background@cut#scenery", shown);
        Assert.Equal(1080f, ArtSizes.DrawnForHeight("locations/0/background#scenery"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_kings_defeat_closes_on_its_end_card_under_the_fade_and_the_raid_has_none(bool intro)
    {
        var (w, camera) = Play(intro);
        using var _ = w;
        var card = w.Run.ActiveScene!.Find("Canvas")!.FindChild("Card")!;
        // The way out darkens the card with the rest of the picture.
        Assert.True(card.SiblingIndex < camera.fade!.Entity.SiblingIndex);
        if (intro)
        {
            w.Seconds(IntroCut.LENGTH - 0.5);
            Assert.Empty(card.Children);
            return;
        }
        var end = card.FindChild("End")!;
        w.Seconds(17.0);
        Assert.False(end.ActiveInHierarchy);
        w.Seconds(FinalCut.LENGTH - 0.5 - 17.0);
        Assert.True(end.ActiveInHierarchy);
        Assert.Equal(1f, end.Get<CanvasGroup>()!.Alpha);
        Assert.True(OnScreen(w, UiRect.Of(end)));
    }

    [Fact]
    public void From_the_garden_to_the_court_the_troop_keeps_its_marching_order_and_the_tomato_his_plaster()
    {
        var (w, _) = Play(intro: true);
        using var _w = w;
        string[] soldiers = ["tomato", "sunflower", "pumpkin"];
        double played = 0;
        // A moment in each land after the landing: the garden as they set off, the orchard, the fields, the court.
        foreach (double t in new[] { 16.0, 18.0, 19.8, 22.4 })
        {
            w.Seconds(t - played);
            played = t;
            var troop = w.Run.ActiveScene!.Roots.SelectMany(r => r.GetAllInChildren<Marrowgate.Engine.Animation.Rig>())
                .Where(r => soldiers.Contains(r.Entity.Name)).OrderBy(r => r.Entity.Position.X).ToList();
            Assert.Equal(soldiers, troop.Select(r => r.Entity.Name));
            Assert.Equal("damaged", troop[0].Skin);
        }
    }

    [Fact]
    public void The_soldiers_war_cry_is_lettered_apart_from_the_kings_and_the_garden_guards_stay_with_the_sacks()
    {
        var (w, _) = Play(intro: true);
        using var _w = w;
        var scene = w.Run.ActiveScene!;
        Marrowgate.Engine.Drawing.Sprite? Cry() => scene.Roots.SelectMany(r => r.GetAllInChildren<Marrowgate.Engine.Drawing.SpriteRenderer>())
            .SingleOrDefault(s => s.Entity.ActiveInHierarchy && s.Entity.Name == "Word CHARGE!")?.Sprite;
        // The King's cry as he comes on, then the soldiers' answer in the garden: one word, two sides.
        w.Seconds(5.5);
        var king = Cry();
        w.Seconds(15.4 - 5.5);
        var soldiers = Cry();
        Assert.NotNull(king);
        Assert.NotNull(soldiers);
        Assert.NotSame(king, soldiers);

        // Just before the cut to the road, the three are off along it and the two guards still stand by the sacks.
        w.Seconds(17.1 - 15.4);
        var rigs = scene.Roots.SelectMany(r => r.GetAllInChildren<Marrowgate.Engine.Animation.Rig>()).Where(r => r.Entity.ActiveInHierarchy).ToList();
        var sacks = scene.Roots.SelectMany(r => r.GetAllInChildren<Marrowgate.Engine.Drawing.SpriteRenderer>())
            .Where(s => s.Entity.ActiveInHierarchy && s.Entity.Name.StartsWith("things/seed_sack", StringComparison.Ordinal)).Select(s => s.Entity.Position.X).ToList();
        Assert.Equal(2, sacks.Count);
        foreach (var guard in rigs.Where(r => r.Entity.Name is "peas" or "corn"))
            Assert.InRange(guard.Entity.Position.X, sacks.Min() - 2.5f, sacks.Max());
        Assert.Equal(2, rigs.Count(r => r.Entity.Name is "peas" or "corn"));
        Assert.All(rigs.Where(r => r.Entity.Name is "tomato" or "sunflower" or "pumpkin"), r => Assert.True(r.Entity.Position.X > sacks.Max() + 1.5f, r.Entity.Name));
    }

    [Fact]
    public void In_the_raid_the_sacks_are_caged_behind_the_guards_backs_and_out_behind_the_troop_with_the_guards_turned_before_the_king_throws()
    {
        var (w, _) = Play(intro: true);
        using var _w = w;
        var scene = w.Run.ActiveScene!;
        string[] soldiers = ["tomato", "sunflower", "pumpkin"];
        List<Marrowgate.Engine.Animation.Rig> Rigs() => [.. scene.Roots.SelectMany(r => r.GetAllInChildren<Marrowgate.Engine.Animation.Rig>()).Where(r => r.Entity.ActiveInHierarchy)];
        List<float> Sacks() => [.. scene.Roots.SelectMany(r => r.GetAllInChildren<Marrowgate.Engine.Drawing.SpriteRenderer>())
            .Where(s => s.Entity.ActiveInHierarchy && s.Entity.Name.StartsWith("things/seed_sack", StringComparison.Ordinal)).Select(s => s.Entity.Position.X)];
        // The undead are drawn facing left, toward the plants: turned about, a guard looks away from the cage.
        List<Marrowgate.Engine.Animation.Rig> Guards(List<Marrowgate.Engine.Animation.Rig> rigs) =>
            [.. rigs.Where(r => r.Entity.Name is "infantry" or "gravedigger").OrderBy(r => r.Entity.Position.X).Take(2)];

        // The troop steals up to the cage; the sacks are still in it, and the guards stand with their backs to it.
        w.Seconds(2.0);
        var rigs = Rigs();
        var cage = rigs.Single(r => r.Entity.Name == "cage").Entity.Position.X;
        Assert.Equal(2, Sacks().Count);
        Assert.All(Sacks(), x => Assert.InRange(x, cage - 1f, cage + 1f));
        Assert.All(rigs.Where(r => soldiers.Contains(r.Entity.Name)), r => Assert.True(r.Entity.Position.X < Sacks().Min() - 0.5f, r.Entity.Name));
        Assert.All(Guards(rigs), g => Assert.True(g.Entity.LocalScale.X < 0f, "a guard watches the cage instead of the road"));

        // Before the King's throw the sacks are out and set down behind the troop, and the guards have turned on it.
        w.Seconds(6.5 - 2.0);
        rigs = Rigs();
        Assert.Equal(2, Sacks().Count);
        Assert.All(rigs.Where(r => soldiers.Contains(r.Entity.Name)), r => Assert.True(r.Entity.Position.X > Sacks().Max() + 0.3f, r.Entity.Name));
        Assert.All(Guards(rigs), g => Assert.True(g.Entity.LocalScale.X > 0f, "a guard still has his back to the troop"));
    }

    [Fact]
    public void The_fallen_kings_crown_lies_on_the_floor_in_front_of_it_and_clear_of_the_soldiers()
    {
        var (w, _) = Play(intro: false);
        using var _w = w;
        // After the fall and before the soldiers march on past him.
        w.Seconds(10.2);
        var scene = w.Run.ActiveScene!;
        var rigs = scene.Roots.SelectMany(r => r.GetAllInChildren<Marrowgate.Engine.Animation.Rig>()).Where(r => r.Entity.ActiveInHierarchy).ToList();
        var king = rigs.Single(r => r.Entity.Name == "king");
        var crown = king.Bone("crown")!;
        Assert.True(crown.ActiveInHierarchy);
        var floor = scene.Roots.SelectMany(r => r.GetAllInChildren<Marrowgate.Engine.Drawing.SpriteRenderer>())
            .Single(s => s.Entity.Name == "cuts/ground#court").Entity;
        // Drawn before the floor's picture, nothing of it would show; up in the air, it would hang there.
        Assert.True(crown.Position.Z < floor.Position.Z);
        Assert.InRange(crown.Position.Y, -2.05f - 0.3f, -2.05f + 0.5f);
        foreach (var soldier in rigs.Where(r => r != king && r.Entity.Name is not ("infantry" or "gravedigger")))
            Assert.True(crown.Position.X > soldier.Entity.Position.X + 0.55f, soldier.Entity.Name);
    }

    [Fact]
    public void The_fallen_king_lies_on_his_back_along_the_floor_and_not_propped_on_his_hem()
    {
        var (w, _) = Play(intro: false);
        using var _w = w;
        w.Seconds(10.2);
        var king = w.Run.ActiveScene!.Roots.SelectMany(r => r.GetAllInChildren<Marrowgate.Engine.Animation.Rig>()).Single(r => r.Entity.Name == "king");
        // His robe is broad at the hem and narrow at the shoulders: laid down with his neck above his hips, he rests
        // on the hem with his back in the air.
        var robe = king.Bone("body")!.Position;
        var head = king.Bone("head")!.Position;
        Assert.True(head.X > robe.X + 1f, $"head at {head}, robe at {robe}: he is not lying down");
        Assert.True(head.Y <= robe.Y, $"neck at {head.Y}, hips at {robe.Y}: propped on his hem");
    }

    [Fact]
    public void The_kings_shoes_stay_under_his_robe_while_he_stands_and_stick_out_of_it_above_the_floor_once_he_is_down()
    {
        var (w, _) = Play(intro: false);
        using var _w = w;
        // How far each shoe's pivot is from the robe's, in the King's drawing pixels, and how high it stands.
        List<(float Pixels, float Y)> Shoes()
        {
            var king = w.Run.ActiveScene!.Roots.SelectMany(r => r.GetAllInChildren<Marrowgate.Engine.Animation.Rig>()).Single(r => r.Entity.Name == "king");
            float pixel = king.UnitsPerPixel * MathF.Abs(king.Entity.LossyScale.Y);
            var robe = king.Bone("body")!.Position;
            return [.. new[] { "leg_back", "leg_front" }.Select(b => king.Bone(b)!.Position).Select(p => (Vector2.Distance(new(p.X, p.Y), new(robe.X, robe.Y)) / pixel, p.Y))];
        }
        w.Seconds(2.5);
        Assert.All(Shoes(), s => Assert.True(s.Pixels < 30f, $"{s.Pixels} px from the robe while he stands"));
        w.Seconds(10.2 - 2.5);
        Assert.All(Shoes(), s =>
        {
            Assert.True(s.Pixels > 45f, $"{s.Pixels} px from the robe once he is down");
            Assert.True(s.Y > -2.05f, $"a shoe at {s.Y}, below the court's floor");
        });
    }

    static List<Marrowgate.Engine.Animation.Rig> Standing(MenuSceneWorld w) =>
        [.. w.Run.ActiveScene!.Roots.SelectMany(r => r.GetAllInChildren<Marrowgate.Engine.Animation.Rig>())
            .Where(r => r.Entity.ActiveInHierarchy && MathF.Abs(r.Entity.Position.Y - -2.05f) < 0.01f)];

    // The court's paving has a narrow top: set at depths far apart, one figure's boots land on the walkway and his
    // neighbour's on the bricks' face below it.
    [Theory]
    [InlineData(true, new[] { 1.8, 4.6, 9.3, 22.4 })]
    [InlineData(false, new[] { 1.4, 3.8, 6.8 })]
    public void Everyone_in_the_court_stands_on_one_walking_line_and_no_soldier_wears_two_hats(bool intro, double[] moments)
    {
        var (w, _) = Play(intro);
        using var _w = w;
        double played = 0;
        foreach (double t in moments)
        {
            w.Seconds(t - played);
            played = t;
            var standing = Standing(w);
            Assert.True(standing.Count >= 4, $"{standing.Count} figures on the floor at {t}");
            var depths = standing.Select(r => r.Entity.Position.Z).ToList();
            Assert.True(depths.Max() - depths.Min() <= 0.2f, $"at {t} the figures stand from {depths.Min()} to {depths.Max()} deep");
            foreach (var rig in standing.Where(r => r.Bone("field_kit") is not null))
            {
                bool Worn(string bone) => rig.Bone(bone)!.GetAllInChildren<Marrowgate.Engine.Drawing.SpriteRenderer>(includeInactive: true).Any(p => p.Visible);
                Assert.False(Worn("field_kit") && Worn("upgrade_1"), $"the {rig.Entity.Name} wears his field kit under his rank's headgear at {t}");
            }
        }
    }

    [Fact]
    public void The_kings_guards_are_seen_to_run_for_it_in_front_of_their_fallen_king()
    {
        var (w, _) = Play(intro: false);
        using var _w = w;
        // Down, and both guards turned tail.
        w.Seconds(9.2);
        var rigs = w.Run.ActiveScene!.Roots.SelectMany(r => r.GetAllInChildren<Marrowgate.Engine.Animation.Rig>()).Where(r => r.Entity.ActiveInHierarchy).ToList();
        var king = rigs.Single(r => r.Entity.Name == "king");
        var guards = rigs.Where(r => r.Entity.Name is "infantry" or "gravedigger").ToList();
        Assert.Equal(2, guards.Count);
        // Behind him they are hidden by his body; turned about, they face the way they run.
        Assert.All(guards, g => Assert.True(g.Entity.Position.Z < king.Entity.Position.Z, $"a guard at {g.Entity.Position.Z}, the King at {king.Entity.Position.Z}"));
        Assert.All(guards, g => Assert.True(g.Entity.LocalScale.X < 0f, "a guard still faces the soldiers"));
    }
}
