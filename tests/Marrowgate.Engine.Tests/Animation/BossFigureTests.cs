using Marrowgate.Engine.Animation;
using static Marrowgate.Engine.Tests.Animation.GameFigures;

namespace Marrowgate.Engine.Tests.Animation;

/// <summary>
/// The bosses' figures against what their behaviours ask of them: every clip of each table, the bones the game
/// hangs bullets, balls and captives on, and the skins it walks through as the boss wears down.
/// </summary>
public sealed class BossFigureTests
{
    public static TheoryData<string, string, string, string> Tables() => new()
    {
        { "captain", "idle idle2 idle3 idle4 death retire", "ladle helmet", "intact dented battered wrecked" },
        { "dracula", "idle idle1 idle2 idle3 idle4 death escape retire", "cloche crown bat", "intact damaged" },
        { "king", "idle idle2 idle3 idle4 spc attack_start attack_loop attack_end1a attack_end1b attack_end2 death_start death_end retire",
            "throw_point bomb crown", "intact dented battered wrecked" },
        { "zombopoleon", "idle_start idle_loop idle_end idle2 idle4 idle3_start idle3_end at_start at_end at2_start at2_end death retire",
            "muzzle ball fuse flash", "intact dented battered wrecked" },
        { "dyson", "idle mov jump_start jump jump_end mov2 jump_start2 jump2 jump_end2 spc at at_loop at2 at_loop2 death death_loop death2 death_loop2",
            "head steam", "intact damaged" },
        { "cage", "idle hit open", "prisoner door lock", "intact cracked shattered" },
        { "cage_frog", "idle hit open", "prisoner door lock", "intact cracked shattered" },
        { "king_bullet", "spin", "shell spark", "default" },
        { "zombopoleon_bullet", "fly", "shell spark", "default" },
    };

    [Theory]
    [MemberData(nameof(Tables))]
    public void Every_boss_has_the_clips_bones_and_skins_its_behaviour_plays(string figure, string clips, string bones, string skins) =>
        GameFigures.AssertPlays(figure, clips, bones, skins);

    [Theory]
    [InlineData("captain")]
    [InlineData("dracula")]
    [InlineData("king")]
    [InlineData("dyson")]
    public void A_boss_idles_in_a_seamless_loop_of_about_a_second_and_a_fifth(string figure)
    {
        var idle = ClipsOf(Figure(figure))["idle"];
        Assert.True(idle.Loop);
        Assert.InRange(idle.Length, 1.1f, 1.3f);
        Assert.Empty(ClipLibrary.Faults(idle));
    }

    // A beaten boss goes down or slips away where the player beat him: the game keeps his entity still while
    // these play, so a body that slides off sideways reads as a teleport and leaves his hit box empty.
    [Theory]
    [InlineData("king", "death_end")]
    [InlineData("king", "retire")]
    [InlineData("captain", "death")]
    [InlineData("captain", "retire")]
    [InlineData("dracula", "death")]
    [InlineData("dracula", "escape")]
    [InlineData("dracula", "retire")]
    [InlineData("zombopoleon", "death")]
    [InlineData("zombopoleon", "retire")]
    [InlineData("dyson", "death_loop")]
    [InlineData("dyson", "death_loop2")]
    public void A_beaten_boss_stays_over_his_hit_box_while_he_falls_or_retreats(string figure, string clip)
    {
        var model = Figure(figure);
        var played = ClipsOf(model)[clip];
        var box = model.HitBox!.Value;
        for (int f = 0; f <= 8; f++)
        {
            float t = played.Length * f / 8;
            // A boss who has vanished into his dust shows nothing to stand anywhere.
            if (BodyCentre(model, played, t) is not { } centre) continue;
            float x = centre.X;
            Assert.True(x >= box.Left - box.Width / 2 && x <= box.Right + box.Width / 2,
                $"{figure} {clip} at {t:0.00} s: the body centre {x:0} lies off the hit box {box.Left:0}..{box.Right:0}");
        }
    }

    // A boss who gives up or goes down must read as a person doing it: a part squeezed edge-on or shrunk to a
    // point while it shows looks like the renderer failing, not like a turn or a retreat.
    [Theory]
    [InlineData("captain", "retire")]
    [InlineData("captain", "death")]
    [InlineData("dracula", "retire")]
    [InlineData("dracula", "death")]
    [InlineData("dracula", "escape")]
    [InlineData("king", "retire")]
    [InlineData("king", "death_end")]
    [InlineData("zombopoleon", "retire")]
    [InlineData("zombopoleon", "death")]
    public void A_beaten_boss_never_turns_edge_on_or_shrinks_to_a_point(string figure, string clip)
    {
        var model = Figure(figure);
        var played = ClipsOf(model)[clip];
        foreach (var track in played.Tracks.Where(t => t.Channel is ClipChannel.ScaleX or ClipChannel.ScaleY))
        {
            var shown = played.Tracks.FirstOrDefault(t => t.Bone == track.Bone && t.Channel == ClipChannel.Visible);
            bool restVisible = model.Bone(track.Bone)!.RestVisible;
            for (int i = 0; i <= 240; i++)
            {
                float time = played.Length * i / 240f;
                bool visible = shown is null ? restVisible : shown.Sample(time) >= 0.5f;
                Assert.True(!visible || MathF.Abs(track.Sample(time)) >= 0.33f,
                    $"{played.File}:{track.Line}: {track.Bone} is squeezed to {track.Sample(time):0.00} at {time:0.00} s");
            }
        }
    }

    // The game starts the second clip the moment the first ends and keeps his entity where it is, so any bone
    // that is not where the first clip left it, or shows or hides across the cut, pops on screen.
    [Theory]
    [InlineData("dracula", "death", "escape")]
    [InlineData("king", "death_start", "death_start")]
    [InlineData("king", "death_start", "death_end")]
    public void A_beaten_boss_picks_up_his_next_clip_in_the_pose_the_last_one_left_him(string figure, string first, string next)
    {
        var model = Figure(figure);
        var clips = ClipsOf(model);
        var (endWorld, endShown) = Pose(model, clips[first], clips[first].Length);
        var (startWorld, startShown) = Pose(model, clips[next], 0f);
        for (int i = 0; i < model.Bones.Count; i++)
        {
            string bone = model.Bones[i].Name;
            Assert.True(endShown[i] == startShown[i], $"{figure}: {bone} {(endShown[i] ? "hides" : "shows")} as {next} starts");
            float gap = System.Numerics.Vector2.Distance(endWorld[i].Translation, startWorld[i].Translation);
            Assert.True(gap < 0.5f, $"{figure}: {bone} jumps {gap:0.0} px from the end of {first} to the start of {next}");
        }
    }

    // Shots are tested against the box, not the drawing: a standing boss whose body is drawn beside his box
    // soaks up shots in empty air and lets them pass through his chest.
    [Theory]
    [InlineData("captain")]
    [InlineData("dracula")]
    [InlineData("king")]
    [InlineData("zombopoleon")]
    [InlineData("dyson")]
    [InlineData("gorilla")]
    [InlineData("gorilla_big")]
    public void A_standing_boss_has_his_body_and_legs_over_the_middle_of_his_hit_box(string figure)
    {
        var model = Figure(figure);
        var box = model.HitBox!.Value;
        float core = new[] { "body", "leg_front", "leg_back" }.Average(b => RestJoint(model, model.IndexOf(b)).X);
        float middle = box.X + box.Width / 2;
        Assert.True(MathF.Abs(core - middle) < box.Width / 4,
            $"{figure}: body and legs stand at {core:0} px, the middle of the hit box at {middle:0} px");
    }

    static System.Numerics.Vector2 RestJoint(RigModel model, int bone)
    {
        var world = System.Numerics.Matrix3x2.Identity;
        for (int i = bone; i >= 0; i = model.Bones[i].Parent)
        {
            var b = model.Bones[i];
            world *= System.Numerics.Matrix3x2.CreateRotation(b.RestAngle * MathF.PI / 180f) * System.Numerics.Matrix3x2.CreateTranslation(b.RestPosition);
        }
        return world.Translation;
    }

    /// <summary>The mean of the figure's shown joints at one time of a clip, in figure pixels from the foot point; none when nothing shows.</summary>
    static System.Numerics.Vector2? BodyCentre(RigModel model, Clip clip, float time)
    {
        var (world, visible) = Pose(model, clip, time);
        var shown = Enumerable.Range(0, world.Length).Where(i => visible[i]).ToList();
        return shown.Count == 0 ? null : shown.Aggregate(System.Numerics.Vector2.Zero, (sum, i) => sum + world[i].Translation) / shown.Count;
    }

    /// <summary>Every bone's place at one time of a clip, in figure pixels from the foot point (y up), and whether it is shown (its parent may still hide it).</summary>
    static (System.Numerics.Matrix3x2[] World, bool[] Visible) Pose(RigModel model, Clip clip, float time)
    {
        var bones = model.Bones;
        var world = new System.Numerics.Matrix3x2[bones.Count];
        var shows = new bool[bones.Count];
        for (int i = 0; i < bones.Count; i++)
        {
            var b = bones[i];
            float x = 0, y = 0, angle = 0, sx = 1, sy = 1;
            bool visible = b.RestVisible;
            foreach (var track in clip.Tracks.Where(k => k.Bone == b.Name))
            {
                float v = track.Sample(time);
                switch (track.Channel)
                {
                    case ClipChannel.X: x = v; break;
                    case ClipChannel.Y: y = v; break;
                    case ClipChannel.Angle: angle = v; break;
                    case ClipChannel.ScaleX: sx = v; break;
                    case ClipChannel.ScaleY: sy = v; break;
                    case ClipChannel.Visible: visible = v >= 0.5f; break;
                }
            }
            var local = System.Numerics.Matrix3x2.CreateScale(sx, sy)
                * System.Numerics.Matrix3x2.CreateRotation((b.RestAngle + angle) * MathF.PI / 180f)
                * System.Numerics.Matrix3x2.CreateTranslation(b.RestPosition + new System.Numerics.Vector2(x, y));
            world[i] = b.Parent < 0 ? local : local * world[b.Parent];
            shows[i] = visible;
        }
        return (world, shows);
    }

    /// <summary>
    /// The ends of every row of a part's drawing in all its skins, in the bone's frame with y up: the farthest a
    /// part reaches in any turn is one of them, where the corners of its bounds would claim air.
    /// </summary>
    static System.Numerics.Vector2[] Outline(RigPart part)
    {
        var r = part.Bounds;
        int w = (int)MathF.Ceiling(r.Width), h = (int)MathF.Ceiling(r.Height);
        var points = new List<System.Numerics.Vector2>();
        for (int cell = 0; cell < part.Cells; cell++)
        {
            using var bitmap = new SkiaSharp.SKBitmap(new SkiaSharp.SKImageInfo(w, h, SkiaSharp.SKColorType.Alpha8, SkiaSharp.SKAlphaType.Premul));
            using (var canvas = new SkiaSharp.SKCanvas(bitmap))
            {
                canvas.Clear(SkiaSharp.SKColors.Transparent);
                canvas.Translate(-r.Left, -r.Top);
                part.DrawAtJoint(canvas, cell);
            }
            var bytes = bitmap.GetPixelSpan();
            for (int y = 0; y < h; y++)
            {
                int first = -1, last = -1;
                for (int x = 0; x < w; x++)
                {
                    if (bytes[y * bitmap.RowBytes + x] < 64) continue;
                    if (first < 0) first = x;
                    last = x;
                }
                if (first < 0) continue;
                points.Add(new(first + r.Left, -(y + 0.5f + r.Top)));
                points.Add(new(last + 1 + r.Left, -(y + 0.5f + r.Top)));
            }
        }
        return [.. points];
    }

    static bool Shows(RigModel model, bool[] visible, int bone)
    {
        for (int i = bone; i >= 0; i = model.Bones[i].Parent)
            if (!visible[i]) return false;
        return true;
    }

    // A boss's home is three quarters into the last column and the camera never moves, so on a 16:9 screen, the
    // widest the board is laid out for, the right edge lies 67.5 px of a figure drawn at full size right of his
    // foot (measured with a ruler drawn into each figure and shot at 1280x720; a 4:3 screen shows more). Whatever he
    // does there must be all in view: his standing loop, every tantrum, stamp, throw and wince he plays between, his
    // fall with the pose he lies in once beaten, and the dust he vanishes in when he retires; only the vampire's bat,
    // flying off as he escapes, may leave it.
    // The cage stands there through the whole level, so every clip of it counts.
    const float SCREEN_EDGE = 67.5f;

    [Theory]
    [InlineData("captain", 0.85f)]
    [InlineData("dracula", 0.85f)]
    [InlineData("king", 0.85f)]
    [InlineData("zombopoleon", 0.85f)]
    [InlineData("cage", 1f)]
    [InlineData("cage_frog", 1f)]
    public void What_a_boss_holds_at_home_stays_inside_the_right_edge_of_a_wide_screen(string figure, float scale)
    {
        var model = Figure(figure);
        var clips = ClipsOf(model);
        var poses = clips.Where(c => c.Key != "escape")
            .SelectMany(c => Enumerable.Range(0, 25).Select(f => (c.Key, c.Value, c.Value.Length * f / 24)));
        foreach (var (name, clip, t) in poses)
        {
            var (world, visible) = Pose(model, clip, t);
            for (int i = 0; i < world.Length; i++)
            {
                if (model.Bones[i].Part is not { } part || !Shows(model, visible, i)) continue;
                float right = Outline(part).Max(p => System.Numerics.Vector2.Transform(p, world[i]).X) * scale;
                Assert.True(right <= SCREEN_EDGE,
                    $"{figure} {name} at {t:0.00} s: {model.Bones[i].Name} reaches {right:0.0} px right of his foot, past the screen's edge at {SCREEN_EDGE}");
            }
        }
    }

    [Theory]
    [InlineData("cage")]
    [InlineData("cage_frog")]
    public void The_captive_stands_on_the_cage_floor_where_the_game_seats_it(string figure)
    {
        // The game seats a soldier 0.45 units above the cage's foot and its figure hangs half a cell below its seat,
        // so its feet come 22 px up: that is the floor.
        var model = Figure(figure);
        var prisoner = model.Bone("prisoner")!;
        var cage = model.Bone("cage")!;
        Assert.Equal(model.IndexOf("cage"), prisoner.Parent);
        Assert.Equal(System.Numerics.Vector2.Zero, cage.RestPosition);
        Assert.Equal(new System.Numerics.Vector2(0, 22), prisoner.RestPosition);
    }

    [Fact]
    public void What_the_king_throws_starts_hidden_in_his_hand_and_shows_only_while_he_holds_it()
    {
        var model = Figure("king");
        var clips = ClipsOf(model);
        Assert.False(model.Bone("bomb")!.RestVisible);
        Assert.Equal(model.IndexOf("hand_front"), model.Bone("throw_point")!.Parent);
        float Shown(string clip, float t) => clips[clip].Tracks.Single(k => k.Bone == "bomb" && k.Channel == ClipChannel.Visible).Sample(t);
        Assert.Equal(1f, Shown("attack_loop", 0.2f));
        Assert.Equal(1f, Shown("attack_end1a", clips["attack_end1a"].Length));
        Assert.Equal(0f, Shown("attack_end1b", 0f));
    }
}
