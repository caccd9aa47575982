/*
 * Plays a headless journey that starts on level 119, with that level's text replaced by a winning
 * fixture, and checks what it leaves behind: the step handed to the callback, the scenes the game
 * saw and the errors it gathered.
 */
using Marrowgate.Engine.Art;
using Marrowgate.Game.content;
using Marrowgate.Game.content.levels;

namespace Marrowgate.Dev.Tests;

/// <summary>
/// Classes in one xUnit collection never run in parallel, which matters here because the test sets
/// the static ArtLibrary.AssetsRoot.
/// </summary>
[Collection("headless games")]
public sealed class JourneyTests
{
    static string Repo => Checkout.Root;

    [Fact]
    public void From_the_title_the_journey_wins_the_last_level_and_watches_the_final_cut_scene_through_to_the_credits()
    {
        ArtLibrary.AssetsRoot = Path.Combine(Repo, "assets");
        var text = File.ReadAllText(Path.Combine(Repo, "tests", "Marrowgate.Game.Tests", "stage", "levels", "win-tomato.txt"));
        var steps = new List<JourneyStep>();
        using var game = new JourneyRun(seed: 3, from: 119, LevelSource.Empty().With(119, text));
        var journey = new Journey(game, steps.Add);

        Assert.True(journey.Play(), journey.Failure);

        var step = Assert.Single(steps);
        Assert.Equal(119, step.Level);
        Assert.True(step.Won);
        Assert.True(step.Earned > 0, "the win paid no coins");
        Assert.Contains(SceneCatalog.FINAL_CUT, game.Seen);
        Assert.Empty(game.Errors);
    }
}
