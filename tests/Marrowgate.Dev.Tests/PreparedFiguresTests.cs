using Marrowgate.Engine.Art;
using Marrowgate.Game.content.levels;

namespace Marrowgate.Dev.Tests;

// Headless games in one collection, one after another, as the game tests run theirs.
[Collection("headless games")]
public sealed class PreparedFiguresTests
{
    static string Repo => Checkout.Root;

    // Levels that between them show every figure of the battle: each boss with its prisoner or shots, the planes and
    // their troopers, the carrot bombers and their boxes, gorillas on lianas, birds, frogs and the friendly planes.
    [Theory]
    [InlineData(-31)]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(9)]
    [InlineData(17)]
    [InlineData(26)]
    [InlineData(29)]
    [InlineData(39)]
    [InlineData(45)]
    [InlineData(64)]
    [InlineData(69)]
    [InlineData(74)]
    [InlineData(89)]
    [InlineData(119)]
    public void A_level_played_with_its_art_drawn_finds_every_figure_it_shows_already_drawn(int level)
    {
        ArtLibrary.AssetsRoot = Path.Combine(Repo, "assets");
        var attempt = PlayAttempt.Play(LevelSource.FromAssets(), level, seed: 5, PlayerKind.Expert, 1280, 720, shots: null, drawsArt: true);

        Assert.True(attempt.Ended);
        Assert.Empty(attempt.Errors);
    }
}
