/*
 * Pins the geometry and colours that TextLayout.Emit puts in a DrawList, and how the glyph pages
 * behind them are filled. A layout is set with a text, style and box, then emitted as four
 * vertices per quad, with the outlines before the fills. Emitting also places glyphs on a shared
 * page, whose pixels exist only while rasterising is on and no host has taken them. The later
 * tests watch that page through its entry count, version and changed regions.
 */
using System.Numerics;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Text;

namespace Marrowgate.Engine.Tests.Text;

[Collection(TextRuns.NAME)]
public sealed class GlyphDrawingTests
{
    /// <summary>
    /// Packs a vertex's four channels into a Color, so that SqrDistance can compare them within a
    /// tolerance.
    /// </summary>
    static Color At(Vertex x) => new(x.R, x.G, x.B, x.A);

    [Fact]
    public void Outlines_come_first_in_the_outline_colour_then_fills_tinted_and_premultiplied()
    {
        using var world = new TextWorld();
        var style = new TextStyle { Size = 30f, Color = new Color(1f, 0.8f, 0.2f), OutlineColor = new Color(0.2f, 0.1f, 0.1f), OutlineWidth = 3f };
        var layout = world.Lay("Bean", style, new Vector2(300f, 60f));
        var list = new DrawList();
        layout.Emit(list, TextWorld.BoxAt(10f, 100f), new Color(1f, 1f, 1f, 0.5f), new ClipRect(5, 6, 70, 80));
        var v = list.Vertices;
        // Four letters, two quads each, four vertices per quad: 32.
        Assert.Equal(32, v.Length);
        for (int q = 0; q < 8; q++)
        {
            // The tint halves alpha, and premultiplying halves the other channels with it: the
            // fill (1, 0.8, 0.2) becomes (0.5, 0.4, 0.1, 0.5). Quads 0 to 3 are outlines, 4 to 7
            // fills.
            var want = q < 4 ? new Color(0.1f, 0.05f, 0.05f, 0.5f) : new Color(0.5f, 0.4f, 0.1f, 0.5f);
            Assert.True(Color.SqrDistance(new Color(v[q * 4].R, v[q * 4].G, v[q * 4].B, v[q * 4].A), want) < 1e-6f, $"quad {q}");
        }
        // The outline of a glyph is larger than its fill by the outline on every side.
        Assert.True(v[0].X < v[16].X && v[2].X > v[18].X);
        // Outlines and fills share one page, clip and blend mode, so they must not split into two
        // draws.
        var batch = Assert.Single(list.Batches.ToArray());
        Assert.Equal((5, 6, 70, 80, BlendMode.Alpha), (batch.ClipX, batch.ClipY, batch.ClipW, batch.ClipH, batch.Blend));
        Assert.Same(list.Textures.Single(), world.Fonts.Glyphs.PageTexture(0));
    }

    [Fact]
    public void A_fill_with_a_colour_below_runs_one_gradient_over_every_letter_and_leaves_the_outline_plain()
    {
        using var world = new TextWorld();
        var top = new Color(1f, 0.9f, 0.5f);
        var foot = new Color(0.9f, 0.5f, 0.1f);
        var outline = new Color(0.2f, 0.1f, 0.1f);
        var style = new TextStyle { Size = 40f, Color = top, ColorBelow = foot, OutlineColor = outline, OutlineWidth = 3f };
        // A tall letter and a short one: the short one takes the part of the gradient its height spans.
        var layout = world.Lay("lo", style, new Vector2(300f, 80f));
        var list = new DrawList();
        layout.Emit(list, TextWorld.BoxAt(10f, 100f), Color.White, ClipRect.None);
        var v = list.Vertices;
        // Two letters give two outline quads and then two fill quads, so the fills start at vertex
        // 8.
        Assert.Equal(16, v.Length);
        for (int i = 0; i < 8; i++) Assert.True(Color.SqrDistance(At(v[i]), outline) < 1e-6f, $"outline vertex {i}");
        // Screen y grows downward: the highest fill edge is the top colour, the lowest the colour below.
        var fills = v[8..16].ToArray();
        // The gradient spans the whole text, so its pure end colours appear only at the extremes
        // of all the fills together.
        var highest = fills.MinBy(x => x.Y);
        var lowest = fills.MaxBy(x => x.Y);
        Assert.True(Color.SqrDistance(At(highest), top) < 1e-6f);
        Assert.True(Color.SqrDistance(At(lowest), foot) < 1e-6f);
        // Vertices 8 and 12 are the top corners of the two fills. The one with the larger Y sits
        // lower on screen, so it belongs to the short letter.
        var shortTop = v[12].Y > v[8].Y ? At(v[12]) : At(v[8]);
        // If the gradient restarted for each letter, the short one would begin with the pure top
        // colour.
        Assert.True(Color.SqrDistance(shortTop, top) > 1e-4f && Color.SqrDistance(shortTop, foot) > 1e-4f, "the short letter starts part-way down");
    }

    [Fact]
    public void A_middle_colour_cuts_each_letter_that_crosses_halfway_and_the_two_bands_meet_on_the_texture()
    {
        using var world = new TextWorld();
        var middle = new Color(1f, 0.8f, 0.3f);
        var style = new TextStyle { Size = 40f, Color = Color.White, ColorMiddle = middle, ColorBelow = new Color(0.9f, 0.5f, 0.1f) };
        var layout = world.Lay("I", style, new Vector2(300f, 80f));
        var list = new DrawList();
        layout.Emit(list, TextWorld.BoxAt(10f, 100f), Color.White, ClipRect.None);
        var v = list.Vertices;
        // There is no outline, so the one letter's fill, cut in two at the middle colour, makes
        // the eight vertices.
        Assert.Equal(8, v.Length);
        Assert.True(Color.SqrDistance(At(v[0]), Color.White) < 1e-6f);
        // The upper band ends where the lower begins: the same height, the same texture row, the middle colour.
        for (int corner = 2; corner < 4; corner++)
        {
            // Corners run round the quad, so the upper band's bottom corners 2 and 3 meet the
            // lower band's top corners 5 and 4. A gap in height or texture row would show as a
            // seam.
            Assert.Equal(v[corner].Y, v[4 + 3 - corner].Y, 3);
            Assert.Equal(v[corner].V, v[4 + 3 - corner].V, 5);
            Assert.True(Color.SqrDistance(At(v[corner]), middle) < 1e-6f);
        }
        // The texture row must keep growing from the top through the cut to the foot, or a band
        // would be flipped or repeated.
        Assert.True(v[0].V < v[2].V && v[2].V < v[6].V);
    }

    [Fact]
    public void An_unchanged_text_allocates_nothing_to_set_again_and_emit()
    {
        using var world = new TextWorld();
        var style = new TextStyle { Size = 28f, OutlineWidth = 2f };
        var layout = new TextLayout(world.Run);
        var list = new DrawList();
        var box = new Vector2(220f, 80f);
        const string text = "Hold the line, the undead are coming";
        var at = TextWorld.BoxAt(40f, 400f);
        // Warms up with both boxes first, so that buffers have grown and glyphs are placed before
        // anything is measured.
        layout.Set(text, style, box);
        layout.Emit(list, at, Color.White, ClipRect.None);
        layout.Set(text, style, new Vector2(180f, 80f));
        list.Clear();
        layout.Emit(list, at, Color.White, ClipRect.None);

        long bytes = Allocations.Quietest(() =>
        {
            for (int frame = 0; frame < 3; frame++)
            {
                // Clearing has to keep the list's buffers, or each frame would allocate them
                // again.
                list.Clear();
                layout.Set(text, style, new Vector2(180f, 80f));
                layout.Emit(list, at, Color.White, ClipRect.None);
            }
            // A new box with warm buffers: shrinking tries sizes by wrapping the same glyphs again.
            layout.Set(text, style, box);
        });
        Assert.Equal(0, bytes);
        // Guards against passing for the wrong reason: a layout that emitted nothing would
        // allocate nothing too.
        Assert.True(list.IndexCount > 0);
    }

    [Fact]
    public void Headless_pages_hold_no_pixels_until_a_picture_is_asked_for()
    {
        using var world = new TextWorld();
        Assert.False(world.Fonts.Rasterises);
        var layout = world.Lay("Seeds", new TextStyle { OutlineWidth = 2f }, new Vector2(300f, 60f));
        // Five letters with outline and fill give 10 quads, so layout works fully without any
        // pixels.
        Assert.Equal(10, layout.QuadCount);
        var page = world.Fonts.Glyphs.PageTexture(0);
        Assert.Null(page.Pixels);
        int version = page.Version;

        // Turning this on must also draw the glyphs placed earlier, not just those to come.
        world.Fonts.Rasterises = true;
        Assert.NotNull(page.Pixels);
        // The version has to rise with the pixels, so that a holder of the old page can tell it is
        // out of date.
        Assert.True(page.Version > version);
        Assert.Contains(page.Pixels!, b => b != 0);
    }

    [Fact]
    public void A_page_the_host_has_taken_keeps_no_pixels_and_sends_later_glyphs_as_their_own_regions()
    {
        using var world = new TextWorld();
        world.Fonts.Rasterises = true;
        world.Lay("Seeds", new TextStyle { Size = 30f }, new Vector2(300f, 60f));
        var page = world.Fonts.Glyphs.PageTexture(0);
        var regions = new List<(int X, int Y, int W, int H, bool Inked)>();
        void Take(int x, int y, int w, int h, ReadOnlySpan<byte> pixels, int pitch)
        {
            bool inked = false;
            // Rows start pitch bytes apart but only w * 4 bytes of each belong to the region, so
            // the rest of the row is left out. One nonzero byte is enough to call it inked.
            for (int r = 0; r < h && !inked; r++) inked = pixels.Slice(r * pitch, w * 4).ContainsAnyExcept((byte)0);
            regions.Add((x, y, w, h, inked));
        }

        // The first take asks for the whole page. After it the page drops its own copy, so later
        // glyphs can only travel as regions.
        page.TakeChanges(whole: true, Take);
        Assert.True(page.HandedOver);
        Assert.Null(page.Pixels);
        Assert.All(regions, r => Assert.True(r.Inked));

        regions.Clear();
        // Uses the same size as before but shares no letter with "Seeds", so none of its glyphs is
        // on the page yet.
        world.Lay("Marrow", new TextStyle { Size = 30f }, new Vector2(300f, 60f));
        page.TakeChanges(whole: false, Take);
        Assert.Null(page.Pixels);
        // One region per glyph not drawn before (M, a, r, o, w: the second "r" is the first one's), each small and inked.
        Assert.Equal(5, regions.Count);
        Assert.All(regions, r => Assert.True(r.Inked && r.W < 64 && r.H < 64));
    }

    [Fact]
    public async Task Prepared_characters_are_not_rasterised_again_when_drawn_even_shrunk()
    {
        using var world = new TextWorld();
        world.Fonts.Rasterises = true;
        var style = new TextStyle { Size = 48f, OutlineWidth = 4f };
        // Prepares at the full size and with the outline, as both fills and outlines need entries
        // of their own.
        await world.Fonts.Prepare("Sacks of seeds", style);
        int entries = world.Fonts.Glyphs.EntryCount;
        Assert.True(entries > 0);
        var full = world.Lay("seeds", style, new Vector2(400f, 100f));
        // The box is too small for 48, so the layout picks a smaller size by itself.
        var shrunk = world.Lay("Sacks of seeds", style, new Vector2(300f, 50f));
        // Checks the premise: without real shrinking, the entry count below would prove nothing.
        Assert.True(shrunk.AppliedSize < 48f);
        world.Emit(full, TextWorld.BoxAt(0f, 100f));
        world.Emit(shrunk, TextWorld.BoxAt(0f, 200f));
        // The shrunk text reuses the entries made for the full size, scaled down, rather than
        // adding a set for its own size.
        Assert.Equal(entries, world.Fonts.Glyphs.EntryCount);

        // A character nobody prepared is rasterised at once on the frame loop.
        var late = world.Lay("Z", style, new Vector2(100f, 100f));
        Assert.Equal(2, late.QuadCount);
        Assert.True(world.Fonts.Glyphs.EntryCount > entries);
    }

    [Fact]
    public void A_text_drawn_much_larger_on_screen_moves_to_a_larger_bucket()
    {
        using var world = new TextWorld();
        var layout = world.Lay("Pea", new TextStyle { Size = 16f }, new Vector2(100f, 30f));
        var list = world.Emit(layout, TextWorld.BoxAt(0f, 30f));
        // The width of the first quad on the texture, from its top left to its top right corner,
        // as a share of the page.
        float smallTexels = list.Vertices[1].U - list.Vertices[0].U;
        // The same layout drawn four times larger, so its size of 16 covers 64 on screen. The
        // negative y scale turns the text upright where y grows downward.
        list = world.Emit(layout, Matrix3x2.CreateScale(4f, -4f) * Matrix3x2.CreateTranslation(0f, 120f));
        float zoomedTexels = list.Vertices[1].U - list.Vertices[0].U;
        // Stretching the old glyph would leave this width unchanged, so a clear growth shows that
        // a larger one was chosen.
        Assert.True(zoomedTexels > 2f * smallTexels, $"{zoomedTexels} texels against {smallTexels}");
        // Three letters in two sizes: the small entries stay on the page beside the large ones.
        Assert.True(world.Fonts.Glyphs.EntryCount >= 6);
    }
}
