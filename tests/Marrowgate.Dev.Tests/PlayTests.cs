using System.Text.Json;
using Marrowgate.Engine.Art;
using Marrowgate.Game.content.levels;

namespace Marrowgate.Dev.Tests;

// Headless games in one collection, one after another, as the game tests run theirs.
[Collection("headless games")]
public sealed class PlayTests
{
    static string Repo => Checkout.Root;

    static PlayResult Play(string fixture, PlayerKind player, int seed, int index)
    {
        ArtLibrary.AssetsRoot = Path.Combine(Repo, "assets");
        var text = File.ReadAllText(Path.Combine(Repo, "tests", "Marrowgate.Game.Tests", "stage", "levels", fixture + ".txt"));
        return PlayAttempt.Play(LevelSource.Empty().With(index, text), index, seed, player, 1280, 720, shots: null);
    }

    [Theory]
    [InlineData("win-cucumber", PlayerKind.Expert, true, 5)]
    [InlineData("busy", PlayerKind.Casual, true, 5)]
    // One carrot lost loses it: a player that shoots at carrots, or through them, cannot win.
    [InlineData("carrots", PlayerKind.Expert, true, 5)]
    // Won only on box points, and a box shot by the wrong plant takes them away again.
    [InlineData("gourmet", PlayerKind.Expert, true, 5)]
    // A lost level offers a continue; the player turns it down with the mouse and the attempt ends there.
    [InlineData("loss", PlayerKind.Casual, false, 5)]
    [InlineData("loss", PlayerKind.Idle, false, 5)]
    // The first level opens on the Sunflower's lesson: a player who never shoots still has to put it away.
    [InlineData("loss", PlayerKind.Idle, false, 0)]
    public void An_attempt_plays_its_level_to_the_end_through_the_mouse_and_its_seed_plays_it_again_the_same(string fixture, PlayerKind player, bool won, int index)
    {
        var first = Play(fixture, player, seed: 7, index);

        Assert.True(first.Ended);
        Assert.Equal(won, first.Won);
        Assert.Empty(first.Errors);
        Assert.Equal(first.ToJson(), Play(fixture, player, seed: 7, index).ToJson());
        using var line = JsonDocument.Parse(first.ToJson());
        Assert.Equal(["level", "seed", "player", "ended", "won", "points", "stars", "seconds", "sacks", "errors"],
            line.RootElement.EnumerateObject().Select(p => p.Name));
    }
}
