/*
 * Checks how TextLayout breaks, shrinks, measures and places text. Each test opens a TextWorld,
 * lays a string in a box through Lay, and reads back the lines, the sizes or, through Emit, the
 * drawn vertices. The wrapping tests measure their box width from the text itself with the same
 * style, so a different font moves the box and the line together. The class joins the TextRuns
 * collection because a TextWorld holds a live run until its using declaration disposes it.
 */
using System.Numerics;
using Marrowgate.Engine.Text;

namespace Marrowgate.Engine.Tests.Text;

[Collection(TextRuns.NAME)]
public sealed class LayoutTests
{
    /// <summary>
    /// Shrinking is off, so a box that is too narrow must show up as line breaks and not as a
    /// smaller size.
    /// </summary>
    static TextStyle Plain(float size = 32f, TextAnchor anchor = TextAnchor.UpperLeft) =>
        new() { Size = size, Anchor = anchor, ShrinkToFit = false };

    // The box is made just wide enough for the first expected line, so the rows hold whatever the font's widths.
    [Theory]
    [InlineData("Guard the sacks until dawn comes", new[] { "Guard the", "sacks until", "dawn comes" })]
    [InlineData("A sugar-coated onion", new[] { "A sugar-", "coated", "onion" })]
    [InlineData("Line one\nand two", new[] { "Line one", "and two" })]
    [InlineData("Leeks\n\nBeans", new[] { "Leeks", "", "Beans" })]
    public void A_latin_sentence_wraps_at_spaces_and_after_hyphens(string text, string[] lines)
    {
        using var world = new TextWorld();
        var style = Plain();
        var measure = new TextLayout(world.Run);
        // The widest expected line sets the box, measured with a width of 0 so that it does not
        // wrap, plus a pixel of slack. A new row works only if no line's next word would also fit
        // in that width.
        float width = lines.Max(l => measure.Measure(l, style, 0f).X) + 1f;
        var layout = world.Lay(text, style, new Vector2(width, 1000f));
        // The space at a break belongs to neither line, a hyphen stays on the line it ends, and a
        // doubled newline leaves an empty line.
        Assert.Equal(lines, layout.LineTexts());
        Assert.True(layout.Size.X <= width, $"laid out {layout.Size.X} wide in a box {width} wide");
        // Measuring alone must wrap exactly as laying out does, so the two sizes are compared
        // without tolerance.
        Assert.Equal(measure.Measure(text, style, width), layout.Size);
    }

    [CjkTheory]
    [InlineData("我们必须保护种子袋", 4, new[] { "我们必须", "保护种子", "袋" })]
    // The full stop may not open a line, so the character before it comes down with it.
    [InlineData("我们的种子。守住", 5, new[] { "我们的种", "子。守住" })]
    [InlineData("「种子」很好", 2, new[] { "「种", "子」", "很好" })]
    [InlineData("ゾンビが来たぞ！", 7, new[] { "ゾンビが来た", "ぞ！" })]
    public void A_cjk_line_breaks_between_any_two_characters_but_not_before_closing_marks(string text, int fit, string[] lines)
    {
        using var world = new TextWorld("zh-Hans");
        var style = Plain();
        // The box holds the first fit characters. With fit 5, "我们的种子" would fill the first line,
        // but the full stop would then open the second, so only four characters stay.
        float width = new TextLayout(world.Run).Measure(text[..fit], style, 0f).X + 1f;
        var layout = world.Lay(text, style, new Vector2(width, 1000f));
        Assert.Equal(lines, layout.LineTexts());
    }

    [CjkTheory]
    [InlineData("씨앗을 가져갔어요 반격하세요!", 6, new[] { "씨앗을", "가져갔어요", "반격하세요!" })]
    [InlineData("언데드가 씨앗을", 6, new[] { "언데드가", "씨앗을" })]
    public void A_korean_line_breaks_at_its_spaces_and_never_inside_a_word(string text, int fit, string[] lines)
    {
        using var world = new TextWorld("ko");
        var style = Plain();
        // The cut falls inside the second word: six characters of the first row are "씨앗을 가져". A
        // break between syllables would leave "가져" on the first line, so the expected lines tell
        // the two rules apart.
        float width = new TextLayout(world.Run).Measure(text[..fit], style, 0f).X + 1f;
        var layout = world.Lay(text, style, new Vector2(width, 1000f));
        Assert.Equal(lines, layout.LineTexts());
    }

    [Fact]
    public void Shrinking_finds_the_largest_size_that_fits_and_stops_at_the_minimum()
    {
        using var world = new TextWorld();
        const string text = "Plant soldiers defend two seed sacks against the undead";
        var box = new Vector2(300f, 90f);
        var style = new TextStyle { Size = 40f, MinSize = 10f, OutlineWidth = 3f };

        var fitted = world.Lay(text, style, box);
        // Strictly between the two limits, so the size was found by fitting and is neither the
        // full size nor the floor.
        Assert.InRange(fitted.AppliedSize, 10.01f, 39.99f);
        Assert.True(fitted.Size.X <= box.X && fitted.Size.Y <= box.Y, $"{fitted.Size} overflows {box}");
        // The outline scales with the text: 3 at size 40 becomes 1.5375 at 20.5. Keeping it at 3
        // would make the larger text overflow for the wrong reason.
        var larger = new TextStyle { Size = fitted.AppliedSize + 0.5f, OutlineWidth = 3f * (fitted.AppliedSize + 0.5f) / 40f, ShrinkToFit = false };
        var tooBig = world.Lay(text, larger, box).Size;
        Assert.True(tooBig.X > box.X || tooBig.Y > box.Y, $"half a pixel larger ({tooBig}) still fits {box}");

        Assert.False(fitted.Overflows);
        Assert.Equal(40f, world.Lay("Go!", style, box).AppliedSize);
        // Three copies cannot fit 60 by 20 even at size 10, so the size stops at MinSize and the
        // overflow is reported.
        var floor = world.Lay(text + " " + text + " " + text, style, new Vector2(60f, 20f));
        Assert.Equal(10f, floor.AppliedSize);
        Assert.True(floor.Overflows);
    }

    [Fact]
    public void Characters_no_font_draws_are_counted_and_take_no_room()
    {
        using var world = new TextWorld();
        var style = Plain();
        // The same text without the odd character gives the size to match, so any advance given to
        // the missing glyph would show.
        var plain = world.Lay("Go!", style, new Vector2(400f, 100f)).Size;
        // A private-use character has a glyph in no font the game or a system ships.
        var layout = world.Lay("Go\U000F0001!", style, new Vector2(400f, 100f));
        Assert.Equal(1, layout.Missing);
        Assert.Equal(plain, layout.Size);
        // A space has nothing to draw either, yet it does not count as missing.
        Assert.Equal(0, world.Lay("Go on !", style, new Vector2(400f, 100f)).Missing);
    }

    [Fact]
    public void A_word_wider_than_the_box_shrinks_the_text_rather_than_breaking()
    {
        using var world = new TextWorld();
        // ShrinkToFit is left at its default, which shrinks, unlike in Plain.
        var style = new TextStyle { Size = 40f, MinSize = 8f };
        var layout = world.Lay("Sunflowerseedbag", style, new Vector2(150f, 200f));
        Assert.Equal(["Sunflowerseedbag"], layout.LineTexts());
        Assert.True(layout.AppliedSize < 40f && layout.Size.X <= 150f);
    }

    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0f, 0f)]
    [InlineData(TextAnchor.MiddleCenter, 0.5f, 0.5f)]
    [InlineData(TextAnchor.LowerRight, 1f, 1f)]
    public void Anchors_place_the_block_in_the_box_and_the_box_maps_to_screen_pixels(TextAnchor anchor, float fx, float fy)
    {
        using var world = new TextWorld();
        var box = new Vector2(400f, 200f);
        var layout = world.Lay("Seed", Plain(32f, anchor), box);
        // The box's lower-left corner sits at screen (100, 500): the box spans x 100-500 and y 300-500 downwards.
        var list = world.Emit(layout, TextWorld.BoxAt(100f, 500f));
        var v = list.Vertices.ToArray();
        // The bounds come from the emitted vertices and not from layout.Size, hence the few pixels
        // of tolerance below. Min and Max throw on an empty list, so drawing nothing fails too.
        float minX = v.Min(p => p.X), maxX = v.Max(p => p.X), minY = v.Min(p => p.Y), maxY = v.Max(p => p.Y);
        Assert.True(minX >= 100f - 3f && maxX <= 500f + 3f && minY >= 300f - 3f && maxY <= 500f + 3f, $"{minX},{minY} {maxX},{maxY}");
        // The free space is what the text leaves of the box, and the anchor's share of it lies
        // before the text. If the text is 70 wide, 330 is free: the left gap is about 0, 165 or
        // 330 for the three anchors.
        float freeX = box.X - (maxX - minX), freeY = box.Y - (maxY - minY);
        Assert.InRange(minX - 100f, fx * freeX - 8f, fx * freeX + 8f);
        Assert.InRange(minY - 300f, fy * freeY - 12f, fy * freeY + 12f);
    }
}
