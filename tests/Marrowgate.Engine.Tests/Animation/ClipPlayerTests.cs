/*
 * Steps small rigged figures through headless frames and checks the pose, weights, events and
 * errors that ClipPlayer leaves behind. Most tests build a figure from Fixtures with clips put in
 * its build, start one by name, run a counted number of frames and compare bones with values
 * worked out by hand. A frame begins from the rest pose, the enabled clips are laid over it by
 * weight, and a LateStep may then add to the result. Play and CrossFade show on the frames run
 * after them, so the order of those calls and host.Run matters.
 */
using Marrowgate.Engine.Animation;

namespace Marrowgate.Engine.Tests.Animation;

public sealed class ClipPlayerTests
{
    /// <summary>
    /// Seconds per frame, so n frames at speed 1 bring a clip to n tenths of a second.
    /// </summary>
    const float FRAME = 0.1f;

    /// <summary>
    /// These clips are shared by the tests and each keys one bone: nod the head's angle, lean the
    /// body's angle, raise the head's height. The bone that moves therefore shows which clip is
    /// acting.
    /// </summary>
    static readonly Clip Nod = Fixtures.Clip("length 1\nloop\nhead.angle 0 0 | 0.5 20 | 1 0\nevent 0.25 tick\n", "nod");
    static readonly Clip Lean = Fixtures.Clip("length 1\nloop\nbody.angle 0 10 | 1 10\n", "lean");
    static readonly Clip Raise = Fixtures.Clip("length 1\nonce\nhead.y 0 0 | 1 50\n", "raise");

    // Turns the head a little more on top of whatever the clip gives it, as aiming does.
    sealed class Aim : Behaviour
    {
        protected internal override void LateStep() => Entity.Find("head")!.LocalAngle += 5f;
    }

    [Fact]
    public void Every_frame_starts_from_the_full_rest_pose_so_late_additions_never_pile_up()
    {
        var (host, run, figure) = Fixtures.Figure(Nod, Lean);
        var player = figure.Get<ClipPlayer>()!;
        var head = figure.Find("head")!;
        var body = figure.Find("body")!;
        player.Play("lean");
        figure.Add(new Aim());
        host.Run(run, 3, FRAME);
        Assert.Equal(10f, body.LocalAngle, 3);
        // Without a return to rest between frames, three additions of 5 would have left the head
        // at 15.
        Assert.Equal(5f, head.LocalAngle, 3);

        // Now only the head is keyed: the body, which no playing clip keys, goes back to rest.
        player.Play("nod");
        host.Run(run, 5, FRAME);
        Assert.Equal(0f, body.LocalAngle, 3);
        // Five frames put nod at 0.5 seconds, on its 20 degree key, and Aim adds its 5 afterwards.
        Assert.Equal(20f + 5f, head.LocalAngle, 3);
    }

    [Fact]
    public void A_loop_wraps_without_a_jump_and_fires_its_events_once_a_pass()
    {
        var (host, run, figure) = Fixtures.Figure(Nod);
        var player = figure.Get<ClipPlayer>()!;
        var head = figure.Find("head")!;
        var events = new List<string>();
        player.Event += events.Add;
        player.Play("nod");
        var angles = new List<float>();
        // 27 frames of 0.05 make 1.35 seconds: one wrap, 0.35 left on the clock, and the tick
        // passed at 0.25 and again at 1.25.
        for (int i = 0; i < 27; i++)
        {
            host.Run(run, 1, 0.05);
            angles.Add(head.LocalAngle);
        }
        // 20 degrees in half a second is 2 a frame; across the wrap the step is no larger.
        for (int i = 1; i < angles.Count; i++) Assert.InRange(MathF.Abs(angles[i] - angles[i - 1]), 0f, 2.001f);
        Assert.InRange(player["nod"]!.Time, 0.34f, 0.36f);
        Assert.Equal(["tick", "tick"], events);
    }

    [Fact]
    public void A_cross_fade_shares_the_pose_by_weight_and_retires_the_old_clip()
    {
        var (host, run, figure) = Fixtures.Figure(Lean, Raise);
        var player = figure.Get<ClipPlayer>()!;
        var body = figure.Find("body")!;
        player.Play("lean");
        host.Run(run, 1, FRAME);
        player.CrossFade("raise", 0.4f);
        host.Run(run, 2, FRAME);
        // Two frames are 0.2 of the 0.4 second fade, so each clip has half the weight. Raise does
        // not key the body, so lean's 10 degrees at half weight give 5 over a rest angle of 0.
        Assert.Equal(0.5f, player["lean"]!.Weight, 3);
        Assert.Equal(0.5f, player["raise"]!.Weight, 3);
        Assert.Equal(5f, body.LocalAngle, 3);
        host.Run(run, 2, FRAME);
        // At 0.4 seconds the fade is over, and the old clip must be switched off, not left running
        // at no weight.
        Assert.False(player["lean"]!.Enabled);
        Assert.Equal(1f, player["raise"]!.Weight, 3);
        Assert.Equal(0f, body.LocalAngle, 3);
    }

    [Fact]
    public void Easing_out_of_a_pose_starts_where_the_figure_stood_settles_into_the_new_clip_and_the_old_says_nothing()
    {
        var strike = Fixtures.Clip("length 1\nonce\nbody.angle 0 10 | 1 10\nevent 0.25 hit\n", "strike");
        var (host, run, figure) = Fixtures.Figure(strike, Raise);
        var player = figure.Get<ClipPlayer>()!;
        var body = figure.Find("body")!;
        var events = new List<string>();
        player.Event += events.Add;
        player.Play("strike");
        host.Run(run, 1, FRAME);
        float before = body.LocalAngle;
        Assert.Equal(10f, before, 2);

        // The strike would hit at a quarter of a second; it stops here, and only the pose it left eases away.
        player.Play("raise");
        // No frame runs between Play and this call, so the pose to ease from is still the one the
        // strike left.
        player.EaseFromHere(0.4f);
        var angles = new List<float>();
        for (int i = 0; i < 5; i++)
        {
            host.Run(run, 1, FRAME);
            angles.Add(body.LocalAngle);
        }
        // An even fade would give up a quarter of the 10 degrees, 2.5, in the first 0.1 of 0.4
        // seconds; the limit of 2 asks for a gentler start.
        Assert.InRange(before - angles[0], 0f, 2f);
        for (int i = 1; i < angles.Count; i++) Assert.True(angles[i] <= angles[i - 1], $"frame {i}: the lean comes back");
        Assert.Equal(0f, angles[^1], 3);
        // The five frames run past the strike's 0.25 mark, so a strike still running unseen would
        // have fired its hit.
        Assert.Empty(events);
    }

    [Fact]
    public void Speed_zero_freezes_a_clip_which_then_resumes_where_it_stood()
    {
        var (host, run, figure) = Fixtures.Figure(Raise);
        var player = figure.Get<ClipPlayer>()!;
        var head = figure.Find("head")!;
        player.Play("raise");
        host.Run(run, 3, FRAME);
        float y = head.LocalPosition.Y;
        player.Speed = 0f;
        host.Run(run, 5, FRAME);
        Assert.Equal(0.3f, player["raise"]!.Time, 3);
        // Compared without a tolerance: a frozen clip must give the very same height, not one
        // close to it.
        Assert.Equal(y, head.LocalPosition.Y);
        player.Speed = 1f;
        // Either speed can stop the clock alone, so the clip's own is set to zero while the
        // player's is back at 1.
        player["raise"]!.Speed = 0f;
        host.Run(run, 2, FRAME);
        Assert.Equal(y, head.LocalPosition.Y);
        player["raise"]!.Speed = 1f;
        host.Run(run, 1, FRAME);
        // Three frames before the pauses and one after make 0.4; the seven frozen frames add
        // nothing.
        Assert.Equal(0.4f, player["raise"]!.Time, 3);
    }

    [Fact]
    public void A_once_clip_holds_its_last_pose_and_stops_playing()
    {
        var (host, run, figure) = Fixtures.Figure(Raise);
        var player = figure.Get<ClipPlayer>()!;
        player.Play("raise");
        host.Run(run, 15, FRAME);
        Assert.False(player.IsPlaying("raise"));
        Assert.Equal(1f, player["raise"]!.NormalizedTime, 3);
        // The head rests 1.1 above the body: its pivot at y 90, moved up 10 by the transform, is
        // 110 above the body's pivot at 190, with 100 drawing units to one scene unit. The clip's
        // 50 is scaled the same way, to 0.5.
        Assert.Equal(1.1f + 0.5f, figure.Find("head")!.LocalPosition.Y, 3);
    }

    [Fact]
    public void Playing_an_unknown_clip_reports_it_and_changes_nothing()
    {
        var (host, run, figure) = Fixtures.Figure(Nod);
        var player = figure.Get<ClipPlayer>()!;
        player.Play("nod");
        host.Run(run, 2, FRAME);
        Assert.False(player.Play("moonwalk"));
        Assert.False(player.CrossFade("moonwalk", 0.2f));
        // Each failed call reports on its own, so the same line appears twice.
        Assert.Equal(["NO ANIMATION: moonwalk", "NO ANIMATION: moonwalk"], host.Log.Errors);
        Assert.True(player.IsPlaying("nod"));
        Assert.False(player.Has("moonwalk"));
        Assert.Equal(["nod"], player.Clips);
    }

    [Fact]
    public void A_clips_length_is_read_without_making_a_state_for_it()
    {
        // A walker reads the lengths of its twenty clips when it is made, and plays few of them. The first figure
        // warms the code; the second, never read before, must make nothing.
        static float Lengths(ClipPlayer p) => p.LengthOf("nod") + p.LengthOf("raise") + p.LengthOf("moonwalk");
        Lengths(Fixtures.Figure(Nod, Raise).Figure.Get<ClipPlayer>()!);
        var player = Fixtures.Figure(Nod, Raise).Figure.Get<ClipPlayer>()!;
        long before = GC.GetAllocatedBytesForCurrentThread();
        float total = Lengths(player);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Nod and raise last 1 second each, so a total of 2 means the unknown clip counts as 0.
        Assert.Equal(2f, total, 3);
        // The indexer is used only after the allocations have been counted, so whatever it makes
        // cannot spoil the zero.
        Assert.Equal(player["raise"]!.Length, player.LengthOf("raise"));
    }

    [Fact]
    public void A_rig_that_plays_nothing_still_goes_back_to_rest_every_frame()
    {
        var (host, run, figure) = Fixtures.Figure();
        var head = figure.Find("head")!;
        host.Run(run, 1);
        for (int i = 0; i < 3; i++)
        {
            // Each push comes before a frame that wipes it; if they were kept, the three would add
            // up to 30.
            head.LocalAngle += 10f;
            host.Run(run, 1);
        }
        Assert.Equal(0f, head.LocalAngle);
    }

    [Fact]
    public void A_part_hidden_at_rest_shows_only_while_a_clip_keys_it_visible()
    {
        var cheer = Fixtures.Clip("length 1\nloop\ngrin.visible 0 1\n", "cheer");
        var (host, run, figure) = Fixtures.Figure(cheer, Nod);
        var grin = Fixtures.Part(figure, "grin");
        Assert.False(grin.Visible);
        var player = figure.Get<ClipPlayer>()!;
        player.Play("cheer");
        host.Run(run, 1, FRAME);
        Assert.True(grin.Visible);
        player.Play("nod");
        host.Run(run, 1, FRAME);
        // Nod does not key the grin, so once cheer has stopped it falls back to hidden, the rest
        // state its drawing gives it.
        Assert.False(grin.Visible);
    }

    [Fact]
    public void Figures_of_a_build_share_its_clips_yet_a_clip_given_to_one_reaches_no_other()
    {
        var show = Fixtures.Clip("length 1\nloop\ngrin.visible 0 1\n", "show");
        var hide = Fixtures.Clip("length 1\nloop\ngrin.visible 0 0\n", "hide");
        var (host, run, figure) = Fixtures.Figure(show, hide);
        // A second figure, from a freshly parsed model of the same build, gets the clips already
        // in the library. It has to join the scene as well for host.Run to step it.
        var other = RigBuilder.Build(run.Service<global::Marrowgate.Engine.Art.ArtLibrary>(), Fixtures.Model());
        figure.Scene!.Add(other);
        var (mine, theirs) = (figure.Get<ClipPlayer>()!, other.Get<ClipPlayer>()!);

        // This clip has the name of one in the build and takes its slot, so the list keeps its
        // order; wave is a new name and goes to the end.
        mine.AddClip(Fixtures.Clip("length 1\nloop\ngrin.visible 0 0\n", "show"));
        mine.AddClip(Fixtures.Clip("length 1\nloop\n", "wave"));
        Assert.Equal(["show", "hide", "wave"], mine.Clips);
        Assert.Equal(["show", "hide"], theirs.Clips);
        Assert.Same(show, theirs["show"]!.Clip);
        Assert.Throws<NotSupportedException>(() => ((IList<string>)theirs.Clips)[0] = "wave");

        // Two clips of one weight both keying the grin: the one first in the build decides, though the other was
        // asked for first.
        foreach (var name in new[] { "hide", "show" })
        {
            var state = theirs[name]!;
            state.Enabled = true;
            state.Weight = 0.5f;
        }
        host.Run(run, 1, FRAME);
        // Show keys the grin at 1 and hide at 0, so a visible grin means that show decided.
        Assert.True(Fixtures.Part(other, "grin").Visible);
    }
}
