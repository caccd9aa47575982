/*
 * Checks that MonkeyCommand.Share splits a frame count without loss or imbalance: 7 frames over 10
 * seeds must give seven seeds one frame and three none.
 */
namespace Marrowgate.Dev.Tests;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(5_000_000L, 21)]
    [InlineData(60_000L, 3)]
    [InlineData(7L, 10)]
    [InlineData(100L, 1)]
    public void The_seeds_play_every_frame_asked_for_in_shares_at_most_one_apart(long frames, int seeds)
    {
        var shares = Enumerable.Range(0, seeds).Select(s => MonkeyCommand.Share(frames, seeds, s)).ToList();

        Assert.Equal(frames, shares.Sum());
        Assert.InRange(shares.Max() - shares.Min(), 0, 1);
    }
}
