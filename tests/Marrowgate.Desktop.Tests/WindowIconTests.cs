/*
 * Samples the alpha of the icon WindowIcon.Draw makes from the art assets, and checks that a
 * missing picture gives null and an error naming it.
 */
using Marrowgate.Engine.Art;

namespace Marrowgate.Desktop.Tests;

public class WindowIconTests
{
    /// <summary>
    /// Four bytes a pixel, row after row, with alpha last: (1, 0) reads byte 7.
    /// </summary>
    static int Alpha(byte[] rgba, int x, int y) => rgba[(y * WindowIcon.SIZE + x) * 4 + 3];

    [Fact]
    public void The_badge_is_round_and_solid_with_clear_corners()
    {
        var rgba = WindowIcon.Draw(ArtLibrary.AssetsRoot, out var error);
        Assert.True(rgba is not null, error);
        Assert.Equal(WindowIcon.SIZE * WindowIcon.SIZE * 4, rgba.Length);
        int s = WindowIcon.SIZE - 1, mid = WindowIcon.SIZE / 2;
        foreach (var (x, y) in new[] { (0, 0), (s, 0), (0, s), (s, s) }) Assert.Equal(0, Alpha(rgba, x, y));
        foreach (var (x, y) in new[] { (mid, mid), (mid, 12), (12, mid), (s - 12, mid) }) Assert.Equal(255, Alpha(rgba, x, y));
    }

    [Fact]
    public void A_missing_picture_is_named_and_leaves_no_icon()
    {
        // The fresh GUID names a folder that does not exist, so no picture can be found.
        var none = Path.Combine(Path.GetTempPath(), "no-assets-" + Guid.NewGuid().ToString("N"));
        Assert.Null(WindowIcon.Draw(none, out var error));
        Assert.Contains("icon.svg", error, StringComparison.Ordinal);
    }
}
