/*
 * Runs small menu animation behaviours in a headless World and checks what they write to a
 * transform, a material or a clip. Put attaches a script to an entity and adds that to the scene,
 * then the test advances time by a counted number of frames and reads the result. World.Frames
 * steps 0.02 s at a time, so frame counts stand for exact times; the credits test runs the host
 * itself with 0.1 s frames.
 */
using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Animation;
using Marrowgate.Engine.Drawing;
using Marrowgate.Game.menus.presentation;

namespace Marrowgate.Game.Tests.menus.presentation;

/// <summary>
/// xUnit does not run tests of one collection in parallel, so two worlds made by them are not alive
/// at the same time.
/// </summary>
[Collection("runs")]
public sealed class VisualScriptTests
{
    /// <summary>
    /// The script joins its entity before the entity enters the world, so components the caller has
    /// already put there, such as a renderer or a clip player, are in place when the scene takes it
    /// in.
    /// </summary>
    static T Put<T>(World world, T script, Entity? e = null) where T : Behaviour
    {
        e ??= new Entity(typeof(T).Name);
        e.Add(script);
        world.Add(e);
        return script;
    }

    static void Near(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, 1e-4f);
        Assert.Equal(expected.Y, actual.Y, 1e-4f);
    }

    [Fact]
    public void A_scrolling_texture_steps_every_eleventh_physics_tick_and_wraps_across_and_back_to_the_top_row()
    {
        using var world = new World();
        var material = new Material { TextureOffset = new Vector2(0.95f, 0.1f) };
        Put(world, new UV2Offset { mat = material, speed = new Vector2(0.1f, -0.2f) });

        world.Frames(10);
        Near(new Vector2(0.95f, 0.1f), material.TextureOffset);
        world.Frames(1);
        // One step gives 0.95 + 0.1 = 1.05, which wraps to 0.05, and 0.1 - 0.2 = -0.1, which
        // becomes 0.66666 and not the 0.9 a plain wrap would give.
        Near(new Vector2(0.05f, 0.66666f), material.TextureOffset);
        world.Frames(10);
        Near(new Vector2(0.05f, 0.66666f), material.TextureOffset);
        world.Frames(1);
        Near(new Vector2(0.15f, 0.46666f), material.TextureOffset);
    }

    [Fact]
    public void Spinners_share_one_clock_that_ticks_through_twelve_positions_and_starts_afresh_with_a_new_run()
    {
        float[] turns;
        Rotate quiet;
        using (var world = new World())
        {
            // Each frame the two add half a second each, so the second always completes the second.
            quiet = Put(world, new Rotate { speed = 25f });
            // Order matters: quiet is added first and brings the shared clock to 0.5 (25 x 0.02),
            // then this one brings it to 1 and takes the turn. Swapped, the other spinner would
            // move.
            var ticking = Put(world, new Rotate { speed = 25f });
            turns = new float[13];
            for (int i = 0; i < 13; i++)
            {
                world.Frames();
                turns[i] = ticking.Entity.Euler.Z;
            }
            Assert.Equal(0f, quiet.Entity.Euler.Z);
        }
        // Each tick turns 30 degrees clockwise; the twelfth lands on 0 and the thirteenth is back
        // at 330.
        Assert.Equal([330, 300, 270, 240, 210, 180, 150, 120, 90, 60, 30, 0, 330], turns);

        using var fresh = new World();
        var spinner = Put(fresh, new Rotate { speed = 50f });
        fresh.Frames();
        // At speed 50 one frame fills the clock alone (50 x 0.02 = 1). A position carried over
        // from the thirteen ticks before would give 300 here, so 330 shows that the new run resets
        // it.
        Assert.Equal(330f, spinner.Entity.Euler.Z);
    }

    [Fact]
    public void The_pause_panel_slides_in_from_the_left_over_three_tenths_of_a_second_each_time_it_is_shown()
    {
        using var world = new World();
        var slide = Put(world, new PauseSlide());
        // The offset is -4.6 times the seconds left: -1.38 at the start, and -0.92 after five
        // frames, with 0.2 s to go.
        Assert.Equal(-4.6f * 0.3f, slide.Entity.LocalPosition.X, 1e-5f);
        world.Frames(5);
        Assert.Equal(-4.6f * 0.2f, slide.Entity.LocalPosition.X, 1e-4f);
        // Sixteen frames make 0.32 s, just past the end, so the panel must stop at exactly zero
        // and not overshoot.
        world.Frames(11);
        Assert.Equal(Vector3.Zero, slide.Entity.LocalPosition);

        slide.Entity.SetActive(false);
        slide.Entity.SetActive(true);
        Assert.True(slide.Entity.LocalPosition.X < -4.6f * 0.25f);
    }

    [Fact]
    public void The_credits_rise_and_start_over_once_past_the_top()
    {
        using var world = new World();
        var credits = Put(world, new CreditsMove());
        world.Host.Run(world.Run, 10, 0.1);
        // Ten frames of 0.1 s are one second, so the credits climb 0.4 a second, or 0.04 a frame.
        Assert.Equal(0.4f, credits.Entity.LocalPosition.Y, 1e-4f);

        credits.Entity.LocalPosition = new Vector3(0f, 11.79f, 0f);
        world.Host.Run(world.Run, 1, 0.1);
        Assert.Equal(Vector3.Zero, credits.Entity.LocalPosition);

        credits.Entity.LocalPosition = new Vector3(3f, 5f, 0f);
        credits.Enabled = false;
        credits.Enabled = true;
        Assert.Equal(Vector3.Zero, credits.Entity.LocalPosition);
    }

    [Fact]
    public void The_flip_book_shows_the_four_quarters_of_its_sheet_an_eighth_of_a_second_each()
    {
        using var world = new World();
        var e = new Entity("flip");
        var renderer = e.Add(new MeshRenderer());
        Put(world, new Slow(), e);

        var seen = new List<Vector2>();
        // The samples fall at 0.02, 0.14, 0.26, 0.38 and 0.52 s, each just after a multiple of
        // 0.125 s. The last gap is seven frames because six would land right on the half second.
        foreach (int frames in new[] { 1, 6, 6, 6, 7 })
        {
            world.Frames(frames);
            seen.Add(renderer.Material.TextureOffset);
        }
        Assert.Equal(new Vector2(0.5f, 0.5f), renderer.Material.TextureScale);
        Assert.Equal([new(0.5f, 0f), new(0f, 0f), new(0.5f, 0.5f), new(0f, 0.5f), new(0.5f, 0f)], seen);
    }

    /// <summary>
    /// Equal minimum and maximum phases take the chance out of the phase, leaving the sum wrapped
    /// into 0 to 1: 0.75 + 0.5 = 1.25 gives 0.25, and -0.9 gives 0.1.
    /// </summary>
    [Theory]
    [InlineData(0.75f, 0.5f, 0.5f, 0.25f)]
    [InlineData(-0.9f, 0f, 0f, 0.1f)]
    [InlineData(0f, -0.5f, -0.5f, 0.5f)]
    public void Random_clip_speeds_and_phases_keep_a_crowd_out_of_step(float phaseOffset, float minPhase, float maxPhase, float fraction)
    {
        using var world = new World(seed: 7);
        var e = new Entity("crowd");
        var player = e.Add(new ClipPlayer());
        foreach (var name in new[] { "a", "b", "c" })
            player.AddClip(ClipParser.Parse("length 2\nloop\n", name + ".clip"));
        Put(world, new AnimationRandom { phaseOffset = phaseOffset, minPhaseOffset = minPhase, maxPhaseOffset = maxPhase }, e);

        var clips = player.Clips.Select(n => player[n]!).ToList();
        Assert.Equal(3, clips.Count);
        Assert.All(clips, c => Assert.InRange(c.Speed, 0.5f, 2f));
        Assert.True(clips.Select(c => c.Speed).Distinct().Count() > 1);
        // No frame has run yet, so Time is still the starting phase times the clip's length of 2.
        Assert.All(clips, c => Assert.Equal(fraction * 2f, c.Time, 1e-5f));
    }

    [Fact]
    public void An_animated_figure_starts_its_first_state_part_way_through_its_clip()
    {
        using var world = new World(seed: 7);
        var e = new Entity("walker");
        var player = e.Add(new ClipPlayer());
        player.AddClip(ClipParser.Parse("length 2\nloop\n", "walk.clip"));
        var animator = e.Add(new Animator()).AddState("walking", "walk");
        Put(world, new AnimationRandom { minSpeed = 1f, maxSpeed = 1f, phaseOffset = 0.25f, minPhaseOffset = 0f, maxPhaseOffset = 0f }, e);

        Assert.Equal("walking", animator.CurrentState);
        // A quarter of the 2 s clip is 0.5 s, reached through the state "walking", which plays the
        // clip "walk".
        Assert.Equal(0.5f, player["walk"]!.Time, 1e-5f);
    }
}
