/*
 * Pins down what LaunchOptions.Parse returns: good arguments give an options value and a null
 * error, while a bad one gives null and an error text.
 */
namespace Marrowgate.Desktop.Tests;

public class LaunchOptionsTests
{
    [Fact]
    public void No_flags_play_at_1280x720_in_the_per_user_folder()
    {
        var o = LaunchOptions.Parse([], out var error);
        Assert.Null(error);
        Assert.Equal(new LaunchOptions(), o);
        // Checked on its own because the equality above would still hold if the default itself
        // came to name a folder.
        Assert.Null(o!.DataDir);
    }

    [Fact]
    public void Every_flag_is_read()
    {
        var o = LaunchOptions.Parse(["--size", "800x600", "--data-dir", "saves", "--log", "--developer"], out var error);
        Assert.Null(error);
        Assert.Equal(new LaunchOptions { Width = 800, Height = 600, DataDir = "saves", Log = true, Developer = true }, o);
        Assert.True(LaunchOptions.Parse(["--probe-click"], out _)!.ProbeClick);
    }

    /// <summary>
    /// Each row is the text the error must contain, then the arguments: ("--size", "--size") passes
    /// the flag alone, with no value after it.
    /// </summary>
    [Theory]
    [InlineData("--size", "--size", "1280")]
    [InlineData("--size", "--size", "1280x")]
    [InlineData("--size", "--size", "-5x720")]
    [InlineData("--size", "--size", "10x10")]
    [InlineData("--size", "--size", "1280x720x3")]
    [InlineData("--size", "--size", "1e3x720")]
    [InlineData("--size", "--size")]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--data-dir", "--data-dir")]
    [InlineData("--data-dir", "--data-dir", " ")]
    public void A_bad_flag_or_value_is_named_in_one_line(string named, params string[] args)
    {
        Assert.Null(LaunchOptions.Parse(args, out var error));
        Assert.NotNull(error);
        Assert.Contains(named, error, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', error);
    }
}
