/*
 * Wires a full campaign run to the command line and reports it as JSON lines. The parsed options
 * build a headless game, a journey plays it through, and a callback prints a line as each
 * attempt's result is reported. A summary then reads the final progress while the game is still
 * alive. Failure text goes to standard error, so these lines stay machine-readable on standard
 * output.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Marrowgate.Game.progress;

namespace Marrowgate.Dev;

/// <summary>
/// The campaign from an empty save to the credits by pointer input alone: a line per attempt, then a summary.
/// It fails when the end cannot be reached, or when the game logs an error or throws on the way.
/// </summary>
static class JourneyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The seed of the game's chance and the player's.", DefaultValueFactory = _ => 1 };
        var from = new Option<int>("--from") { Description = "Start on a save that has won every level before this one, to look at the end quickly.", DefaultValueFactory = _ => 0 };
        var stars = new Option<int>("--stars") { Description = "The stars of each level won before --from, 1-3.", DefaultValueFactory = _ => 3 };
        var command = new Command("journey", "From an empty save to the final cut scene; the last line is JSON: finished, attempts, stars, achievements, errors.") { seed, from, stars };
        // The start index is zero-based: 5 stores wins for indexes 0 to 4, leaving 5 as the first
        // unwon. Stars pass unclamped because JourneyRun limits them to 1-3, and uses them only
        // when the start is above 0.
        command.SetAction(parse => Run(parse.GetValue(seed), Math.Clamp(parse.GetValue(from), 0, 119), parse.GetValue(stars)));
        return command;
    }

    static int Run(int seed, int from, int stars)
    {
        var watch = Stopwatch.StartNew();
        using var game = new JourneyRun(seed, from, stars: stars);
        var journey = new Journey(game, step => Console.WriteLine(Line(step)));
        bool finished;
        try
        {
            finished = journey.Play();
        }
        catch (Exception e)
        {
            // Recording the exception as an error lets the summary still print and forces exit
            // code 1.
            game.Errors.Add(e.ToString());
            finished = false;
        }
        if (journey.Failure is { } why) Console.Error.WriteLine("journey: " + why);
        Console.WriteLine(Summary(finished, journey.Attempts, game, watch.Elapsed.TotalSeconds));
        // Reaching the credits is not enough: one logged error also makes the exit code 1.
        return finished && game.Errors.Count == 0 ? 0 : 1;
    }

    public static string Line(JourneyStep step) => JsonLine.Of(w =>
    {
        // Zero-based, so the map's "Level 6" appears here as 5.
        w.WriteNumber("level", step.Level);
        w.WriteNumber("attempt", step.Attempt);
        w.WriteBoolean("won", step.Won);
        w.WriteNumber("stars", step.Stars);
        w.WriteNumber("points", step.Points);
        w.WriteNumber("seconds", Math.Round(step.Seconds, 1));
        // Counted from after the shop visit, so purchases do not reduce it.
        w.WriteNumber("earned", step.Earned);
        w.WriteNumber("coins", step.Wallet);
        w.WriteStartArray("bought");
        foreach (var b in step.Bought) w.WriteStringValue(b);
        w.WriteEndArray();
        w.WriteNumber("heapKb", step.Memory.HeapKb);
        w.WriteNumber("entities", step.Memory.Entities);
        w.WriteNumber("behaviours", step.Memory.Behaviours);
        w.WriteNumber("registered", step.Memory.Registered);
    });

    static string Summary(bool finished, int attempts, JourneyRun game, double realSeconds) => JsonLine.Of(w =>
    {
        w.WriteBoolean("finished", finished);
        w.WriteNumber("attempts", attempts);
        w.WriteNumber("stars", MGate_Progress.GetStarCount());
        int achievements = 0;
        // ALL is the exclusive upper bound of the ids. Progress of 99 already counts as earned, 98
        // does not.
        for (int i = 0; i < (int)ACHIEVEMENT.ALL; i++)
            if (MGate_Progress.GetAchievementProgress(i) >= 99) achievements++;
        w.WriteNumber("achievements", achievements);
        w.WriteNumber("coins", Upgrade.GetCoins());
        w.WriteNumber("gameMinutes", Math.Round(game.Now / 60, 1));
        w.WriteNumber("realSeconds", Math.Round(realSeconds, 1));
        w.WriteOnce("errors", game.Errors, 50);
    });
}
