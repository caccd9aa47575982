using System.CommandLine;
using System.Globalization;
using System.Text.Json;

namespace Marrowgate.Dev;

/// <summary>
/// Many levels in a row in one game, played from the map as the journey plays them, with the heap, the live entities
/// and behaviours and the battle's registries measured on the map before each. The first round meets every picture
/// and sound for the first time; from then on nothing should grow.
/// </summary>
static class SoakCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The seed of the game's chance and the player's.", DefaultValueFactory = _ => 1 };
        var range = new Option<string>("--levels") { Description = "The levels of a round, A-B, all of them won on the save it starts from.", DefaultValueFactory = _ => "30-39" };
        var rounds = new Option<int>("--rounds") { Description = "Rounds of those levels.", DefaultValueFactory = _ => 5 };
        var command = new Command("soak", "Levels in a row in one game; the last line is JSON: attempts, and the heap, entities, behaviours and registries on the map after the first round and before the last attempt.")
            { seed, range, rounds };
        command.SetAction(parse => Run(parse.GetValue(seed), parse.GetValue(range)!, Math.Max(2, parse.GetValue(rounds))));
        return command;
    }

    static int Run(int seed, string range, int rounds)
    {
        var parts = range.Split('-');
        if (parts.Length != 2 || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int from)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int to) || from > to || to > 119)
        {
            Console.Error.WriteLine($"soak: --levels: '{range}' is not A-B with level indices 0-119");
            return 2;
        }
        using var game = new JourneyRun(seed, to + 1);
        // Each attempt measures on the map before it starts, where the last battle should have left nothing behind.
        var marks = new List<(long HeapKb, int Entities, int Behaviours, int Registered)>();
        var journey = new Journey(game, step =>
        {
            Console.WriteLine(JourneyCommand.Line(step));
            marks.Add(step.Memory);
        });
        bool played = journey.Open();
        for (int round = 0; played && round < rounds; round++)
            for (int level = from; played && level <= to; level++) played = journey.Replay(level);
        // From the first attempt of the second round on.
        marks = [.. marks.Skip(to - from + 1)];
        if (journey.Failure is { } why) Console.Error.WriteLine("soak: " + why);
        Console.Error.WriteLine("soak: registries on the map: " + string.Join(", ", JourneyRun.Registries().Select(r => $"{r.Name} {r.Count}")));
        Console.WriteLine(JsonLine.Of(w =>
        {
            w.WriteBoolean("finished", played);
            w.WriteNumber("attempts", journey.Attempts);
            if (marks.Count >= 2)
            {
                var (first, last) = (marks[0], marks[^1]);
                w.WriteNumber("heapKbAfterFirstRound", first.HeapKb);
                w.WriteNumber("heapKbAtEnd", last.HeapKb);
                w.WriteNumber("heapKbMostAfterFirstRound", marks.Max(m => m.HeapKb));
                w.WriteNumber("entitiesAfterFirstRound", first.Entities);
                w.WriteNumber("entitiesAtEnd", last.Entities);
                w.WriteNumber("behavioursAfterFirstRound", first.Behaviours);
                w.WriteNumber("behavioursAtEnd", last.Behaviours);
                w.WriteNumber("registeredAfterFirstRound", first.Registered);
                w.WriteNumber("registeredAtEnd", last.Registered);
            }
            w.WriteOnce("errors", game.Errors, 50);
        }));
        return played && game.Errors.Count == 0 ? 0 : 1;
    }
}
