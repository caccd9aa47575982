/*
 * Checks the meshes that the circle fill, the bar fill and the sprite build from their public
 * fields. Put adds a component to an entity beside a MeshRenderer, sets its fields, and only then
 * lets the entity into the world, so the first mesh already has the right inputs. Later changes to
 * a field take effect on the next frame, and Mesh.Version shows whether anything was rebuilt. The
 * last tests cover ownership: one mesh component to an entity, its mesh held by the renderer, and
 * both let go when it is disabled.
 */
using System.Drawing;
using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;
using Marrowgate.Game.menus.presentation;
using Color = Marrowgate.Engine.Drawing.Color;

namespace Marrowgate.Game.Tests.menus.presentation;

[Collection("runs")]
public sealed class FillMeshTests
{
    /// <summary>
    /// The two colours differ in each channel, so a swapped or mixed vertex colour cannot go
    /// unnoticed.
    /// </summary>
    static readonly Color ON = new(1f, 0.5f, 0f, 1f);
    static readonly Color OFF = new(0f, 0f, 0.25f, 0.5f);

    /// <summary>
    /// Half the cross product of two edges, taken without its sign, so the winding of the triangle
    /// does not matter. Z is ignored because the meshes are flat.
    /// </summary>
    static float Area(Mesh m, int triangle)
    {
        var a = m.Vertices[m.Triangles[3 * triangle]];
        var b = m.Vertices[m.Triangles[3 * triangle + 1]];
        var c = m.Vertices[m.Triangles[3 * triangle + 2]];
        return MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2f;
    }

    static T Put<T>(World world, Action<T>? setUp = null) where T : Behaviour, new()
    {
        var e = new Entity("fill");
        e.Add(new MeshRenderer());
        var component = e.Add(new T());
        // Has to run before the entity joins the world, or the first mesh would be built from
        // default values.
        setUp?.Invoke(component);
        world.Add(e);
        world.Frames();
        return component;
    }

    static Mesh Shown(Behaviour component) => component.Entity.Get<MeshRenderer>()!.Mesh!;

    /// <summary>
    /// The fill starts at the top middle and moves first towards negative X. At 0.125 it ends
    /// exactly on the corner (-0.5, 0.5), which does not count as passed yet; at 0.5 it has passed
    /// two corners and ends at the bottom middle.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0.5f, 0, 0f, "0,1")]
    [InlineData(0.125f, -0.5f, 0.5f, 0, 0.125f, "1,2")]
    [InlineData(0.5f, 0f, -0.5f, 2, 0.5f, "3")]
    [InlineData(1f, 0f, 0.5f, 4, 1f, "5,6")]
    public void A_circle_fill_covers_its_share_of_the_square_in_the_active_colour(
        float fill, float endX, float endY, int cornersPassed, float activeArea, string flatTriangles)
    {
        using var world = new World();
        var circle = Put<CircleFillMesh>(world, c => { c.fill = fill; c.activeColor = ON; c.inactiveColor = OFF; });
        var m = Shown(circle);

        Assert.Equal("Mesh_CircleFill", m.Name);
        Assert.Equal((10, 10, 10, 21), (m.Vertices.Length, m.Uv.Length, m.Colors.Length, m.Triangles.Length));
        // Vertices 8 and 9 share the end point of the fill, one in each colour, which keeps the
        // edge between the colours sharp.
        foreach (int end in new[] { 8, 9 })
        {
            Assert.Equal(endX, m.Vertices[end].X, 1e-5f);
            Assert.Equal(endY, m.Vertices[end].Y, 1e-5f);
        }
        // The square runs from -0.5 to 0.5, so adding a half gives texture coordinates from 0 to
        // 1.
        for (int v = 0; v < 10; v++)
            Assert.Equal(new Vector2(m.Vertices[v].X, m.Vertices[v].Y) + new Vector2(0.5f, 0.5f), m.Uv[v]);

        // In order: the two centres, the start point, five points round the rim that turn active
        // once passed, and the doubled end point.
        Color[] colours = [OFF, ON, ON, .. Enumerable.Range(1, 5).Select(c => cornersPassed >= c ? ON : OFF), ON, OFF];
        Assert.Equal(colours, m.Colors);

        // The triangle count is fixed at 7, so some collapse to nothing at certain fills. Those
        // are named by the row, and the others must have a real area.
        var flat = flatTriangles.Split(',').Select(int.Parse).ToHashSet();
        float on = 0f, off = 0f;
        for (int k = 0; k < 7; k++)
        {
            float area = Area(m, k);
            if (flat.Contains(k)) Assert.True(area < 1e-5f, $"triangle {k} should have no area, has {area}");
            else Assert.True(area > 1e-3f, $"triangle {k} should have area");
            // Each triangle takes its colour from its centre: vertex 1 is the active one, 0 the inactive.
            if (m.Triangles[3 * k] == 1) on += area; else off += area;
        }
        // The whole square has an area of 1, so the active area can be compared with the share
        // directly, and the two colours together must leave no gap or overlap.
        Assert.Equal(activeArea, on, 1e-5f);
        Assert.Equal(1f - activeArea, off, 1e-5f);
    }

    [Fact]
    public void A_fill_set_beyond_full_is_stored_back_as_full_and_an_unchanged_fill_builds_nothing()
    {
        using var world = new World();
        var circle = Put<CircleFillMesh>(world, c => c.fill = 0.2f);
        var m = Shown(circle);
        int built = m.Version;
        world.Frames(3);
        // Three idle frames leave the version alone, so the component rebuilds on a change and not
        // on each frame.
        Assert.Equal(built, m.Version);

        circle.fill = 1.3f;
        world.Frames();
        // The limit is written back into the public field during the frame, so 1.3 reads as 1
        // afterwards.
        Assert.Equal(1f, circle.fill);
        Assert.True(m.Version > built);
        // At full these vertices carry the active colour, which is white when not set. Vertex 7 is
        // left out, as it stays inactive even then.
        Assert.All(m.Colors.Where((_, v) => v is >= 1 and <= 6 or 8), c => Assert.Equal(Color.White, c));

        int before = m.Version;
        // A difference of a millionth in alpha does not count as a change, so colours are compared
        // with some tolerance.
        circle.inactiveColor = Color.Clear with { A = 1e-6f };
        world.Frames();
        Assert.Equal(before, m.Version);
    }

    /// <summary>
    /// Horizontal at 0.75 splits at x 0.25 and at 0.2 + 0.75 * 0.5 = 0.575 in the texture. Vertical
    /// at 0.25 splits at y -0.25 and at 0.1 + 0.25 * 0.4 = 0.2.
    /// </summary>
    [Theory]
    [InlineData(LinearFillMesh.TYPE.HORIZONTAL, 0.75f)]
    [InlineData(LinearFillMesh.TYPE.VERTICAL, 0.25f)]
    public void A_bar_splits_at_its_fill_in_both_the_square_and_the_texture(LinearFillMesh.TYPE type, float fill)
    {
        using var world = new World();
        var rect = new RectangleF(0.2f, 0.1f, 0.5f, 0.4f);
        var bar = Put<LinearFillMesh>(world, b => { b.fill = fill; b.type = type; b.textureRect = rect; b.activeColor = ON; b.inactiveColor = OFF; });
        var m = Shown(bar);

        Assert.Equal("Mesh_LinearFill", m.Name);
        bool across = type == LinearFillMesh.TYPE.HORIZONTAL;
        // These four vertices lie on the split, doubled so that each side keeps its own colour: 1
        // and 5 are active, 2 and 6 inactive.
        foreach (int v in new[] { 1, 2, 5, 6 })
        {
            Assert.Equal(fill - 0.5f, across ? m.Vertices[v].X : m.Vertices[v].Y, 1e-6f);
            Assert.Equal(across ? rect.X + fill * rect.Width : rect.Y + fill * rect.Height, across ? m.Uv[v].X : m.Uv[v].Y, 1e-6f);
        }
        // The outer corners keep the full texture rectangle whatever the fill; which vertex holds
        // a corner depends on the direction.
        Assert.Equal(new Vector2(rect.X, rect.Y), m.Uv[across ? 4 : 0]);
        Assert.Equal(new Vector2(rect.Right, rect.Bottom), m.Uv[across ? 3 : 7]);
        Assert.Equal([ON, ON, OFF, OFF, ON, ON, OFF, OFF], m.Colors);
        Assert.Equal(fill, Area(m, 0) + Area(m, 1), 1e-6f);
        Assert.Equal(1f - fill, Area(m, 2) + Area(m, 3), 1e-6f);

        // A new direction alone must cause a rebuild. The mesh is not fetched again, so the
        // rebuild has to write into the same one.
        bar.type = across ? LinearFillMesh.TYPE.VERTICAL : LinearFillMesh.TYPE.HORIZONTAL;
        world.Frames();
        Assert.Equal(fill - 0.5f, across ? m.Vertices[1].Y : m.Vertices[1].X, 1e-6f);
    }

    [Fact]
    public void A_sprite_is_a_quad_the_size_of_its_texture_rectangle_around_its_offset()
    {
        using var world = new World();
        var sprite = Put<SimpleSprite>(world, s => { s.textureRect = new RectangleF(0.25f, 0.5f, 0.5f, 0.25f); s.offset = new Vector2(1f, 2f); });
        var m = Shown(sprite);
        // The centre is the offset (1, 2) and the half sizes are 0.25 and 0.125, so X runs from
        // 0.75 to 1.25 and Y from 1.875 to 2.125. The top pair comes first.
        Assert.Equal([new(0.75f, 2.125f, 0), new(1.25f, 2.125f, 0), new(0.75f, 1.875f, 0), new(1.25f, 1.875f, 0)], m.Vertices);
        Assert.Equal([new(0.25f, 0.75f), new(0.75f, 0.75f), new(0.25f, 0.5f), new(0.75f, 0.5f)], m.Uv);
        Assert.Equal([2, 0, 1, 1, 3, 2], m.Triangles);
        Assert.Empty(m.Colors);
        Assert.Equal((new Vector3(0.75f, 1.875f, 0), new Vector3(1.25f, 2.125f, 0)), (m.BoundsMin, m.BoundsMax));
    }

    public static TheoryData<string> Kinds => ["circle", "bar", "sprite"];

    static ProceduralMesh Make(string kind) => kind switch
    {
        "circle" => new CircleFillMesh(),
        "bar" => new LinearFillMesh(),
        _ => new SimpleSprite(),
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_second_component_of_a_kind_removes_itself_and_leaves_the_first_ones_mesh(string kind)
    {
        using var world = new World();
        var e = new Entity("fill");
        var holder = e.Add(new MeshRenderer());
        var first = e.Add(Make(kind));
        world.Add(e);
        var mesh = holder.Mesh;
        Assert.NotNull(mesh);

        // The entity is already in the world, so the second component finds the first at once and
        // is gone when Add returns, with no frame in between.
        var second = e.Add(Make(kind));
        Assert.True(second.IsDead);
        Assert.DoesNotContain(second, e.Behaviours);
        Assert.Same(mesh, holder.Mesh);
        Assert.Same(mesh, first.mesh);
    }

    [Fact]
    public void Two_built_together_keep_only_the_first()
    {
        using var world = new World();
        var e = new Entity("fill");
        var holder = e.Add(new MeshRenderer());
        var first = e.Add(new CircleFillMesh());
        var second = e.Add(new CircleFillMesh());
        // Here both components wait on the entity until it enters the world, and the one added
        // first must win.
        world.Add(e);
        Assert.False(first.IsDead);
        Assert.True(second.IsDead);
        Assert.Same(first.mesh, holder.Mesh);
    }

    [Fact]
    public void Disabling_empties_the_mesh_renderer_and_enabling_builds_a_new_mesh_from_the_current_inputs()
    {
        using var world = new World();
        var circle = Put<CircleFillMesh>(world, c => c.fill = 0.5f);
        var holder = circle.Entity.Get<MeshRenderer>()!;
        var old = holder.Mesh;

        // Takes effect at once, without a frame: both the renderer and the component let go of the
        // mesh.
        circle.Enabled = false;
        Assert.Null(holder.Mesh);
        Assert.Null(circle.mesh);

        circle.Enabled = true;
        Assert.NotNull(holder.Mesh);
        Assert.NotSame(old, holder.Mesh);
        Assert.Equal("Mesh_CircleFill", holder.Mesh!.Name);
        // The fill of 0.5 outlives the disabling, so the new mesh again ends at the bottom middle.
        Assert.Equal(-0.5f, holder.Mesh.Vertices[8].Y, 1e-5f);
    }

    [Fact]
    public void A_component_without_a_mesh_renderer_brings_its_own()
    {
        using var world = new World();
        var e = new Entity("bare");
        var bar = e.Add(new LinearFillMesh());
        // The renderer is created as the entity enters the world, not when the component is added.
        world.Add(e);
        Assert.Same(bar.mesh, e.Get<MeshRenderer>()?.Mesh);
    }
}
