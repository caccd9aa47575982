using Marrowgate.Engine.Animation;
using static Marrowgate.Engine.Tests.Animation.GameFigures;

namespace Marrowgate.Engine.Tests.Animation;

/// <summary>
/// The figures of the sky and the jungle against what their behaviours ask of them: every clip each one plays,
/// the bones the game hangs troopers, bombs, taps, tongues and vines on, and the skins it switches between.
/// </summary>
public sealed class FlyerFigureTests
{
    public static TheoryData<string, string, string, string> Tables() => new()
    {
        { "bird_elusive", "mov mov2 at at_loop death", "pose body head", "intact damaged" },
        { "bird_intelligent", "mov mov2 at at_loop death", "pose body head", "intact damaged" },
        { "bird_sturdy", "mov spc_start spc_loop spc_end at at_loop death", "pose tap_target", "intact damaged" },
        { "plane_pilot", "mov at death death_loop", "pose pilot propeller drop_point", "intact damaged" },
        { "plane_baron", "mov at death death_loop", "pose pilot propeller drop_point", "intact damaged" },
        { "carrot_bomber", "mov at death death_loop", "pose pilot crate drop_point", "carrying empty" },
        { "good_plane", "mov at", "pose pilot bomb drop_point tap_target", "carrying empty" },
        { "good_baron", "mov at", "pose pilot bomb drop_point tap_target", "carrying empty" },
        { "gorilla", "mov jump_start jump_end change at_start at_end death death2 death_loop", "pose grip", "intact damaged" },
        { "gorilla_big", "mov jump_start jump_end change spc_start spc_loop at_start at_end death death2 death_loop", "pose grip", "intact damaged" },
        { "liana", "sway", "vine grip", "default" },
        { "frog", "jump_start idle idle2 idle3 spc_start spc_loop spc_end spc_loop2 spit spit_end jump_end victory", "pose mouth tongue", "default" },
    };

    [Theory]
    [MemberData(nameof(Tables))]
    public void Every_flyer_has_the_clips_bones_and_skins_its_behaviour_plays(string figure, string clips, string bones, string skins)
    {
        var library = GameFigures.AssertPlays(figure, clips, bones, skins);
        Assert.All(library.Values, c => Assert.Empty(ClipLibrary.Faults(c)));
    }

    // A bird makes its show, and a gorilla is the big one, only when its clips include "spc_start".
    [Theory]
    [InlineData("bird_elusive", false)]
    [InlineData("bird_intelligent", false)]
    [InlineData("bird_sturdy", true)]
    [InlineData("gorilla", false)]
    [InlineData("gorilla_big", true)]
    public void Only_the_SturdyFellow_and_the_big_gorilla_put_on_a_show(string figure, bool shows) =>
        Assert.Equal(shows, ClipsOf(Figure(figure)).ContainsKey("spc_start"));

    // A bird changes clip at the end of a wing beat: into its flourish and back, into its show and out of it,
    // and into the dive from the beat it was in; a plane picks up its level flight from the start once its
    // drop is over. Where the two poses differ, wings, head or the whole craft jump in one frame.
    [Theory]
    [InlineData("bird_elusive", "mov", "mov2")]
    [InlineData("bird_elusive", "mov2", "mov")]
    [InlineData("bird_elusive", "mov", "at")]
    [InlineData("bird_intelligent", "mov", "mov2")]
    [InlineData("bird_intelligent", "mov2", "mov")]
    [InlineData("bird_intelligent", "mov", "at")]
    [InlineData("bird_sturdy", "mov", "spc_start")]
    [InlineData("bird_sturdy", "spc_end", "mov")]
    [InlineData("bird_sturdy", "mov", "at")]
    [InlineData("plane_baron", "at", "mov")]
    [InlineData("plane_pilot", "at", "mov")]
    [InlineData("plane_baron", "death", "death_loop")]
    [InlineData("plane_pilot", "death", "death_loop")]
    [InlineData("carrot_bomber", "at", "mov")]
    [InlineData("good_plane", "at", "mov")]
    [InlineData("good_baron", "at", "mov")]
    public void A_flyer_hands_one_clip_on_to_the_next_without_a_jump(string figure, string from, string to)
    {
        var clips = ClipsOf(Figure(figure));
        Clip ending = clips[from], starting = clips[to];
        float At(Clip clip, string bone, ClipChannel channel, float time) =>
            clip.Tracks.FirstOrDefault(t => t.Bone == bone && t.Channel == channel)?.Sample(time) ?? ClipTrack.Rest(channel);
        // Showing and hiding (a dropped bomb, the knocked-out eyes) is meant to switch at once.
        var moving = ending.Tracks.Concat(starting.Tracks).Where(t => t.Channel is not (ClipChannel.Visible or ClipChannel.Cell));
        foreach (var (bone, channel) in moving.Select(t => (t.Bone, t.Channel)).Distinct())
        {
            float before = At(ending, bone, channel, ending.Length), after = At(starting, bone, channel, 0f);
            float allowed = channel is ClipChannel.ScaleX or ClipChannel.ScaleY ? 0.03f : 1.5f;
            Assert.True(MathF.Abs(after - before) <= allowed, $"{figure} {from} -> {to}: {bone}.{channel} jumps from {before} to {after}");
        }
    }

    [Theory]
    [InlineData("gorilla")]
    [InlineData("gorilla_big")]
    public void The_vine_hand_points_the_vine_straight_up_the_swing(string figure)
    {
        // The vine hangs from the grip pointing up the figure; the swing's roll then lines it up with the arc's centre.
        var model = Figure(figure);
        var mov = ClipsOf(model)["mov"];
        float Turn(string bone, float t)
        {
            var b = model.Bone(bone)!;
            float angle = b.RestAngle;
            foreach (var k in mov.Tracks.Where(k => k.Bone == bone && k.Channel == ClipChannel.Angle)) angle += k.Sample(t);
            return angle;
        }
        foreach (float t in new[] { 0f, mov.Length / 3, mov.Length / 2 })
        {
            float total = 0f;
            for (var b = model.Bone("grip"); b is not null; b = b.Parent < 0 ? null : model.Bones[b.Parent]) total += Turn(b.Name, t);
            Assert.InRange(total, -1f, 1f);
        }
    }

    // A shot-down plane tumbles over and over, but its smoke is a trail in the air: were it to turn with the plane
    // it would whirl round it like a pinwheel. Through the fall the plane turns at least a full turn a loop, and the
    // plume's own turn takes back all of it.
    [Theory]
    [InlineData("plane_baron")]
    [InlineData("plane_pilot")]
    public void A_shot_down_plane_spins_while_its_smoke_streams_behind(string figure)
    {
        var clips = ClipsOf(Figure(figure));
        static float Angle(Clip clip, string bone, float time) =>
            clip.Tracks.Where(t => t.Bone == bone && t.Channel == ClipChannel.Angle).Sum(t => t.Sample(time));
        var loop = clips["death_loop"];
        Assert.True(MathF.Abs(Angle(loop, "pose", loop.Length) - Angle(loop, "pose", 0f)) >= 359f, $"{figure}: the falling plane does not spin");
        foreach (var clip in new[] { clips["death"], loop })
            for (int i = 0; i <= 40; i++)
            {
                float time = clip.Length * i / 40f, turned = Angle(clip, "pose", time) + Angle(clip, "body", time) + Angle(clip, "smoke", time);
                Assert.True(MathF.Abs(turned) <= 0.5f, $"{figure} {clip.Name} at {time}: the smoke turns {turned} degrees with the plane");
            }
    }

    // A spinning propeller, a burning fuse or a bird rolling belly-up that is squeezed through nothing blinks out
    // on the frames between: the nose shows bare, the bomb looks unlit, the bird is a line. Sampled finely, the
    // part never shrinks below a third.
    [Theory]
    [InlineData("bird_elusive")]
    [InlineData("bird_intelligent")]
    [InlineData("bird_sturdy")]
    [InlineData("plane_pilot")]
    [InlineData("plane_baron")]
    [InlineData("good_plane")]
    [InlineData("good_baron")]
    [InlineData("carrot_bomber")]
    [InlineData("carrot_bomb")]
    [InlineData("rocket")]
    public void Spinning_and_burning_parts_never_shrink_to_nothing(string figure)
    {
        string[] parts = ["propeller", "blades", "fuse", "spark", "pose"];
        foreach (var clip in ClipsOf(Figure(figure)).Values)
            foreach (var track in clip.Tracks.Where(t => parts.Contains(t.Bone) && t.Channel is ClipChannel.ScaleX or ClipChannel.ScaleY))
                for (int i = 0; i <= 240; i++)
                {
                    float time = clip.Length * i / 240f;
                    Assert.True(MathF.Abs(track.Sample(time)) >= 0.33f, $"{clip.File}:{track.Line}: {track.Bone} shrinks to {track.Sample(time)} at {time}");
                }
    }
}
