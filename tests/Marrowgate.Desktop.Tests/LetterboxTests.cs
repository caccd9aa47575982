using System.Numerics;
using CsCheck;

namespace Marrowgate.Desktop.Tests;

public class LetterboxTests
{
    [Theory]
    // game, window in real pixels, expected scale, expected corner of the picture in real pixels
    [InlineData(1280, 720, 1280, 720, 1f, 0, 0)]
    [InlineData(1280, 720, 1920, 1080, 1.5f, 0, 0)]
    [InlineData(640, 360, 1280, 720, 2f, 0, 0)]
    [InlineData(1280, 720, 1500, 600, 0.8333333f, 216, 0)]
    [InlineData(1280, 720, 1280, 1024, 1f, 0, 152)]
    public void The_screen_fits_whole_and_centred(int gw, int gh, int ow, int oh, float scale, int x, int y)
    {
        var box = Letterbox.Fit(gw, gh, ow, oh);
        Assert.Equal(scale, box.Scale, 5);
        Assert.Equal((float)x, box.OffsetX, 0.5f);
        Assert.Equal((float)y, box.OffsetY, 0.5f);
    }

    [Fact]
    public void A_pointer_on_a_bar_is_off_the_screen_and_one_on_the_picture_is_on_it()
    {
        // 1280x720 in a wide window: bars of 216 pixels on both sides.
        var box = Letterbox.Fit(1280, 720, 1500, 600);
        Assert.False(box.Contains(box.ToGame(100, 300)));
        Assert.False(box.Contains(box.ToGame(1400, 300)));
        var lowerLeft = box.ToGame(box.OffsetX + 0.1f, 599.9f);
        Assert.True(box.Contains(lowerLeft));
        Assert.Equal(0f, lowerLeft.X, 0.5f);
        Assert.Equal(0f, lowerLeft.Y, 0.5f);
        // y runs up in the game: the top of the window is the top of the screen.
        Assert.Equal(720f, box.ToGame(750, 0).Y, 0.01f);
    }

    [Fact]
    public void Any_fit_stays_inside_the_window_keeps_the_bars_even_and_maps_pointers_back_to_what_was_drawn()
    {
        Gen.Select(Gen.Int[64, 3000], Gen.Int[64, 3000], Gen.Int[160, 5000], Gen.Int[160, 5000]).Sample((gw, gh, ow, oh) =>
        {
            var box = Letterbox.Fit(gw, gh, ow, oh);
            float right = box.OffsetX + gw * box.Scale, bottom = box.OffsetY + gh * box.Scale;
            Assert.True(box.OffsetX >= 0 && box.OffsetY >= 0);
            Assert.True(right <= ow + 0.01f && bottom <= oh + 0.01f, $"{gw}x{gh} in {ow}x{oh} spills out");
            // One side touches the window. The corner sits on a whole game pixel and then a whole real one, so
            // a bar may come out short by at most one of each: the other bar is that much wider.
            float slack = 2f * (box.Scale + 1f);
            Assert.True(MathF.Abs(right - ow) < slack || MathF.Abs(bottom - oh) < slack);
            Assert.True(MathF.Abs(box.OffsetX - (ow - right)) <= slack);
            Assert.True(MathF.Abs(box.OffsetY - (oh - bottom)) <= slack);
            // A game point drawn at some pixel reads back as that point when the pointer is there.
            var p = new Vector2(gw * 0.3f, gh * 0.7f);
            var o = box.ToOutput(p);
            var back = box.ToGame(o.X, o.Y);
            Assert.True(Vector2.Distance(p, back) < 0.02f, $"{p} came back as {back}");
        });
    }
}
