/*
 * Checks how SVG text becomes a posable figure and what the figure and its clips are refused for.
 * RigModel.Parse turns the drawing into bones with joints and part sprites, RigBuilder.Build turns
 * that model into an entity tree with a Rig on its root, and RigBuilder.Lint holds clips against
 * the model. Some tests stop at the model and read it in figure pixels; others go on to a scene
 * and read world units, a hundred pixels to the unit. Fixtures supplies the common figure, while
 * tests about transforms and faults write their own small SVG.
 */
using System.Numerics;
using Marrowgate.Engine.Animation;
using Marrowgate.Engine.Drawing;

namespace Marrowgate.Engine.Tests.Animation;

public sealed class RigTests
{
    [Fact]
    public void Bones_become_named_child_objects_resting_at_their_joints_and_stacked_in_document_order()
    {
        var (_, _, figure) = Fixtures.Figure();
        // FindChild is used for a bone directly under the figure, Find for one deeper down: the
        // head hangs from the body.
        var body = figure.FindChild("body")!;
        var head = figure.Find("head")!;
        Assert.Same(body, head.Parent);
        Assert.Same(figure, figure.FindChild("foot")!.Parent);
        // Joints in figure pixels, y up, a hundred to the world unit; the head's transform lifts its joint by 10.
        Assert.Equal(new Vector3(0f, 0.10f, 0f), body.LocalPosition, new Vec3Near());
        Assert.Equal(new Vector3(0f, 1.10f, 0f), head.LocalPosition, new Vec3Near());
        // Goes through Fixtures.Part instead of Find, because a bone may be drawn without an
        // object of its own.
        float Depth(string bone) => Fixtures.Part(figure, bone).DepthBias;
        // Smaller is nearer: the arm lies behind the body, the head and the feet in front.
        Assert.True(Depth("arm") > Depth("body"));
        Assert.True(Depth("body") > Depth("head"));
        Assert.True(Depth("head") > Depth("foot"));
        var rig = figure.Get<Rig>()!;
        var box = rig.HitBox;
        // The box is packed into vectors so that the tolerant comparer can be used. The drawing's
        // "-40 0 80 120" divided by 100 gives a corner at (-0.4, 0) and a size of 0.8 by 1.2.
        Assert.Equal(new Vector3(-0.4f, 0f, 0f), new Vector3(box.X, box.Y, 0f), new Vec3Near());
        Assert.Equal(new Vector3(0.8f, 1.2f, 0f), new Vector3(box.Width, box.Height, 0f), new Vec3Near());
    }

    [Fact]
    public void A_turned_group_turns_its_bone_and_carries_its_children_to_where_the_drawing_has_them()
    {
        const string svg = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 40" data-foot="0 0" data-hitbox="0 0 1 1">
              <g id="arm" data-pivot="0 0" transform="translate(10 0) rotate(90)">
                <rect width="10" height="2"/>
                <g id="hand" data-pivot="10 0"><circle cx="10" cy="0" r="2"/></g>
              </g>
            </svg>
            """;
        var (_, run, scene) = Fixtures.World();
        var figure = scene.Add(RigBuilder.Build(run.Service<global::Marrowgate.Engine.Art.ArtLibrary>(), RigModel.Parse(svg, "arm.svg")));
        // Clockwise on the page is a negative turn in the world, whose y points up.
        Assert.Equal(-90f, figure.Find("arm")!.LocalAngle, 3);
        // The quarter turn takes the hand's joint (10, 0) to (0, 10) and the translation takes it
        // on to (10, 10) on the page. With the foot at the origin and y turned upwards that is
        // (0.1, -0.1) in the world.
        Assert.Equal(new Vector3(0.1f, -0.1f, 0f), Fixtures.Part(figure, "hand").WorldMatrix.Translation, new Vec3Near());
    }

    [Fact]
    public void A_scaled_group_draws_its_own_and_its_childrens_drawings_scaled_and_keeps_their_joints_where_the_page_has_them()
    {
        // A body doubled about its joint: its square and the hand's circle both draw twice as big, and the hand's
        // joint, 10 above the body's on the page before the scale, sits 20 above it.
        const string svg = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100" data-foot="50 100" data-hitbox="0 0 1 1">
              <g id="body" data-pivot="50 100" transform="translate(50 100) scale(2) translate(-50 -100)">
                <rect x="45" y="90" width="10" height="10"/>
                <g id="hand" data-pivot="50 90"><circle cx="50" cy="85" r="5"/></g>
              </g>
            </svg>
            """;
        var model = RigModel.Parse(svg, "doubled.svg");
        // The same drawing without the doubling is the yardstick: subtracting its bounds cancels
        // whatever margin the measuring adds to both.
        var plain = RigModel.Parse(svg.Replace("scale(2)", "scale(1)", StringComparison.Ordinal), "plain.svg");
        // The 10-wide square and the circle of 10 across each grow by 10, give or take the coarse mask that measures them.
        Assert.Equal(10f, model.Bone("body")!.Part!.Bounds.Width - plain.Bone("body")!.Part!.Bounds.Width, 2.5f);
        Assert.Equal(10f, model.Bone("hand")!.Part!.Bounds.Height - plain.Bone("hand")!.Part!.Bounds.Height, 2.5f);
        // Rest positions are relative to the parent's joint, in figure pixels with y up: 100 - 90
        // = 10.
        Assert.Equal(new Vector2(0f, 10f), plain.Bone("hand")!.RestPosition);
        // Scaling by 2 about (50, 100) moves the page point (50, 90) to (50, 80), hence 20. The
        // scale has to reach the child's joint as well as its drawing, or the hand would come
        // loose from the body.
        Assert.Equal(new Vector2(0f, 20f), model.Bone("hand")!.RestPosition);
        Assert.Equal(0f, model.Bone("hand")!.RestAngle, 3);
    }

    [Fact]
    public void A_part_sprite_holds_every_skin_as_a_cell_and_its_pivot_is_the_joint()
    {
        var body = Fixtures.Model().Bone("body")!.Part!;
        Assert.Equal(3, body.Cells);
        // The circle spans 50-150 across and 90-190 down; the joint is at (100, 190), its bottom middle.
        Assert.InRange(body.Pivot.X, 0.45f, 0.55f);
        // Pivots are fractions of the part with y counted from the bottom, so a joint on the lower
        // edge is near 0. The ranges leave room for a small margin around the ink.
        Assert.InRange(body.Pivot.Y, 0f, 0.06f);
        Assert.InRange(body.Bounds.Width, 100f, 110f);
    }

    [Fact]
    public void Switching_skin_changes_only_the_texture_offset()
    {
        var (_, _, figure) = Fixtures.Figure();
        var rig = figure.Get<Rig>()!;
        var renderers = figure.GetAllInChildren<SpriteRenderer>();
        // Taken before the switch, so that each renderer can be compared with its own earlier
        // state by index.
        var before = renderers.Select(r => (r.Sprite, r.Material.TextureScale, r.Material.TextureOffset, r.Entity.WorldMatrix, r.DepthBias)).ToList();

        Assert.True(rig.SetSkin("super"));

        Assert.Equal("super", rig.Skin);
        for (int i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            Assert.Same(before[i].Sprite, r.Sprite);
            // The three skins lie side by side in one texture, so a cell is a third of its width.
            // The offset is the skin's index over three: 0 for the first skin and 2/3 for "super",
            // the third.
            Assert.Equal(new Vector2(1f / 3, 1f), r.Material.TextureScale);
            Assert.Equal(new Vector2(0f, 0f), before[i].TextureOffset);
            Assert.Equal(new Vector2(2f / 3, 0f), r.Material.TextureOffset);
            Assert.Equal(before[i].WorldMatrix, r.Entity.WorldMatrix);
            Assert.Equal(before[i].DepthBias, r.DepthBias);
        }
    }

    [Fact]
    public void An_unknown_skin_is_reported_and_changes_nothing()
    {
        var (host, _, figure) = Fixtures.Figure();
        var rig = figure.Get<Rig>()!;
        // A refused skin shows in three ways: a false result, the old skin still in place, and an
        // error in the log that names the one asked for.
        Assert.False(rig.SetSkin("frozen"));
        Assert.Equal("intact", rig.Skin);
        Assert.Contains(host.Log.Errors, e => e.Contains("frozen", StringComparison.Ordinal));
    }

    /// <summary>
    /// Each case gives the inside of the svg element, the line the fault must be reported on and a
    /// piece of the message.
    /// </summary>
    [Theory]
    [InlineData("<g id=\"body\" data-pivot=\"1 2\"/><g id=\"arm\"><rect width=\"1\" height=\"1\"/></g>", 3, "no data-pivot")]
    [InlineData("<g id=\"body\" data-pivot=\"1 2\" transform=\"skew(3)\"/>", 3, "unknown or malformed")]
    [InlineData("<g id=\"body\" data-pivot=\"1 2\">\n<rect data-skin=\"frozen\" width=\"1\" height=\"1\"/></g>", 4, "unknown skin 'frozen'")]
    [InlineData("<rect width=\"1\" height=\"1\"/>", 3, "outside any bone")]
    [InlineData("<g id=\"a\" data-pivot=\"0 0\"/><g id=\"a\" data-pivot=\"0 0\"/>", 3, "appears twice")]
    public void A_bad_figure_names_its_file_and_line(string body, int line, string message)
    {
        string svg = "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 10 10\"\n data-skins=\"intact\">\n" + body + "</svg>";
        var e = Assert.Throws<RigFormatException>(() => RigModel.Parse(svg, "bad.svg"));
        Assert.StartsWith($"bad.svg:{line}: ", e.Message, StringComparison.Ordinal);
        Assert.Contains(message, e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Lint_finds_a_missing_hit_box_and_clips_keying_bones_or_cells_the_figure_lacks()
    {
        // The replaced text must match the fixture's attribute exactly. Otherwise nothing is
        // removed and only two faults are found.
        var model = RigModel.Parse(Fixtures.FIGURE.Replace("data-hitbox=\"-40 0 80 120\"", "", StringComparison.Ordinal), "figure.svg");
        var clip = Fixtures.Clip("length 1\nbody.angle 0 0 | 1 5\ntail.angle 0 0 | 1 5\nhead.cell 0 0 | 0.5 3\n", "wag");
        var faults = RigBuilder.Lint(model, [clip]).ToList();
        Assert.Equal(3, faults.Count);
        Assert.Contains("figure.svg:1: figure 'figure' has no data-hitbox", faults);
        Assert.Contains("wag.clip:3: bone 'tail' is not in figure 'figure'", faults);
        Assert.Contains("wag.clip:4: cell 3 is no skin of figure 'figure'", faults);
    }

    /// <summary>
    /// Takes two points as equal when they are less than 0.0001 world units apart, a hundredth of a
    /// figure pixel, to absorb float rounding.
    /// </summary>
    sealed class Vec3Near : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-4f;
        /// <summary>
        /// Near points count as equal and so must hash alike; a constant is the simple way to keep
        /// that rule.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
