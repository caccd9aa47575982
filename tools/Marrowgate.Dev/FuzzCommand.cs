using System.CommandLine;
using System.Globalization;
using System.Text.Json;
using Marrowgate.Engine.Art;
using Marrowgate.Game.content.levels;

namespace Marrowgate.Dev;

/// <summary>
/// Real level texts and saves with one key at a time made wrong: another type, an extreme, garbage, nothing. Each
/// is loaded and played a little; a bad value may be refused with a logged line, but never throw or hang the game.
/// </summary>
static class FuzzCommand
{
    /// <summary>Wall seconds one case may take before it counts as a hang.</summary>
    const int HANG_SECONDS = 120;

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The seed of the mutations and the play.", DefaultValueFactory = _ => 1 };
        var every = new Option<int>("--every") { Description = "Fuzz every Nth level of the campaign.", DefaultValueFactory = _ => 20 };
        var seconds = new Option<double>("--seconds") { Description = "Game seconds each mutated level is played.", DefaultValueFactory = _ => 20 };
        var frames = new Option<long>("--frames") { Description = "Frames of random input on each mutated save.", DefaultValueFactory = _ => 1500 };
        var only = new Option<string?>("--only") { Description = "levels or saves." };
        var match = new Option<string?>("--match") { Description = "Only the cases whose names hold this text, to look at one again." };
        var command = new Command("fuzz", "Mutated level texts and saves, loaded and played briefly; the last line is JSON: cases, crashes, hangs, faults.")
            { seed, every, seconds, frames, only, match };
        command.SetAction(parse => Run(parse.GetValue(seed), Math.Max(1, parse.GetValue(every)), parse.GetValue(seconds), parse.GetValue(frames), parse.GetValue(only), parse.GetValue(match)));
        return command;
    }

    static int Run(int seed, int every, double seconds, long frames, string? only, string? match)
    {
        bool Chosen(string where) => match is null || where.Contains(match, StringComparison.Ordinal);
        ArtLibrary.AssetsRoot = Path.Combine(AppContext.BaseDirectory, "assets");
        var faults = new List<string>();
        int cases = 0, saveCases = 0;
        if (only is null or "levels")
        {
            var levels = LevelSource.FromAssets();
            foreach (int index in new[] { LevelSource.INTRO }.Concat(levels.Regular().Where(i => i % every == every - 1)))
            {
                var text = levels.Text(index)!;
                foreach (var (key, mutant) in LevelMutations.Of(text, seed + index))
                {
                    var where = $"{LevelSource.FileName(index)} {key}";
                    if (!Chosen(where)) continue;
                    cases++;
                    var copy = LevelSource.FromAssets().With(index, mutant);
                    Case(where, faults, () => Crashes(PlayAttempt.Play(copy, index, seed, PlayerKind.Expert, 1280, 720, null, seconds).Errors));
                }
            }
        }
        if (only is null or "saves")
        {
            foreach (var save in Enum.GetValues<MonkeySave>())
            {
                var text = MonkeyRun.SaveOf(save);
                foreach (var (key, mutant) in SaveMutations.Of(text, seed))
                {
                    var where = $"{save.ToString().ToLowerInvariant()} save {key}";
                    // The hand's chance comes from the case's place among all of them, so that --match plays a case
                    // exactly as the whole run played it.
                    int hand = seed + ++saveCases;
                    if (!Chosen(where)) continue;
                    cases++;
                    Case(where, faults, () => MonkeyRun.PlayOn(hand, mutant, frames).Errors.Where(IsCrash).ToList());
                }
            }
        }
        int hangs = faults.Count(f => f.Contains(" hangs", StringComparison.Ordinal));
        Console.WriteLine(Json(cases, faults.Count - hangs, hangs, faults));
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>Runs one case on a worker; a case still running after the limit is a hang, and ends the run.</summary>
    static void Case(string where, List<string> faults, Func<List<string>> play)
    {
        var task = Task.Run(play);
        if (!task.Wait(TimeSpan.FromSeconds(HANG_SECONDS)))
        {
            faults.Add(where + " hangs");
            Console.WriteLine(Json(0, faults.Count - 1, 1, faults));
            Console.Out.Flush();
            // A frame that never returns cannot be stopped from outside; the process ends with it.
            Environment.Exit(3);
        }
        foreach (var crash in task.Result)
        {
            var line = where + ": " + crash.Split('\n')[0].Trim() + " " + (crash.Split('\n').Skip(1).FirstOrDefault()?.Trim() ?? "");
            Console.Error.WriteLine("fuzz: " + line);
            faults.Add(line);
        }
    }

    /// <summary>An exception that escaped the game, as opposed to a line it logged on refusing a value.</summary>
    static bool IsCrash(string error) => error.Contains("Exception", StringComparison.Ordinal) && (error.Contains("\n   at ", StringComparison.Ordinal) || error.Contains(" at ", StringComparison.Ordinal));

    static List<string> Crashes(List<string> errors) => [.. errors.Where(e => e.Contains("\n   at ", StringComparison.Ordinal))];

    static string Json(int cases, int crashes, int hangs, List<string> faults)
    {
        return JsonLine.Of(w =>
        {
            w.WriteNumber("cases", cases);
            w.WriteNumber("crashes", crashes);
            w.WriteNumber("hangs", hangs);
            w.WriteOnce("faults", faults, 100);
        });
    }
}

/// <summary>The wrong values a key is given: other types, extremes, garbage and nothing at all.</summary>
static class Mutants
{
    public static readonly string[] NUMBERS =
        ["-1", "0", "2147483647", "-2147483648", "99999999999999999999", "1e38", "-1e38", "1e400", "NaN", "Infinity", "-0.0001", "0.5"];

    public static readonly string[] WORDS = ["", "x", "TOMATO", "BOSS", "\u00e9\u00df\u4e2d", "1,5", "--", new string('9', 400)];

    public static IEnumerable<string> All => NUMBERS.Concat(WORDS);
}

/// <summary>
/// A level text's keys are its sections' columns: every row of a section gets one wrong value in that column, and
/// each section is also emptied, doubled and left without its header.
/// </summary>
static class LevelMutations
{
    public static IEnumerable<(string Key, string Text)> Of(string text, int seed)
    {
        var chance = new Random(seed);
        var lines = text.Replace("\r\n", "\n", StringComparison.Ordinal).Split('\n');
        var sections = new List<(string Name, int Start, int End)>();
        for (int i = 0; i < lines.Length; i++)
        {
            if (!IsHeader(lines[i])) continue;
            int end = i + 1;
            while (end < lines.Length && !IsHeader(lines[end])) end++;
            sections.Add((lines[i].Trim(), i, end));
        }
        foreach (var (name, start, end) in sections)
        {
            int columns = Enumerable.Range(start + 1, end - start - 1).Select(r => Fields(lines[r]).Length).DefaultIfEmpty(0).Max();
            for (int column = 0; column < columns + 1; column++)
            {
                // Each column meets a few of the wrong values, a different few for each level.
                foreach (var mutant in Mutants.All.OrderBy(_ => chance.Next()).Take(4))
                {
                    var copy = (string[])lines.Clone();
                    for (int r = start + 1; r < end; r++) copy[r] = Replace(copy[r], column, mutant);
                    yield return ($"{name} column {column} = '{Short(mutant)}'", string.Join('\n', copy));
                }
            }
            yield return ($"{name} empty", string.Join('\n', lines.Take(start + 1).Concat(lines.Skip(end))));
            yield return ($"{name} doubled", string.Join('\n', lines.Take(end).Concat(lines.Skip(start + 1).Take(end - start - 1)).Concat(lines.Skip(end))));
            yield return ($"{name} without its header", string.Join('\n', lines.Take(start).Concat(lines.Skip(start + 1))));
        }
        yield return ("rows of garbage", text + "\n" + string.Join('\n', Enumerable.Range(0, 20).Select(_ => Mutants.WORDS[chance.Next(Mutants.WORDS.Length)] + " " + Mutants.NUMBERS[chance.Next(Mutants.NUMBERS.Length)])));
    }

    static bool IsHeader(string line) => line.Length > 0 && line.Trim() == line && line.All(c => c is >= 'A' and <= 'Z' or '_');

    static string[] Fields(string line)
    {
        int slash = line.IndexOf('/', StringComparison.Ordinal);
        return (slash >= 0 ? line[..slash] : line).Split(' ', StringSplitOptions.RemoveEmptyEntries);
    }

    /// <summary>The row with one field replaced, or the value added past its last field.</summary>
    static string Replace(string row, int column, string value)
    {
        if (row.TrimStart().StartsWith("//", StringComparison.Ordinal) || row.Length == 0) return row;
        int slash = row.IndexOf('/', StringComparison.Ordinal);
        var fields = (slash >= 0 ? row[..slash] : row).Split(' ').ToList();
        if (column < fields.Count) fields[column] = value;
        else fields.Add(value);
        return string.Join(' ', fields) + (slash >= 0 ? row[slash..] : "");
    }

    static string Short(string s) => s.Length > 12 ? s[..12] + "..." : s;
}

/// <summary>A save's keys each given the wrong values in turn, and the file itself cut short and doubled.</summary>
static class SaveMutations
{
    public static IEnumerable<(string Key, string Text)> Of(string text, int seed)
    {
        var chance = new Random(seed);
        using var json = JsonDocument.Parse(text);
        var pairs = json.RootElement.EnumerateObject().Select(p => (p.Name, p.Value.GetRawText())).ToList();
        // Keys that differ only in their numbers (a level's points, an achievement's state) are one key to try twice.
        var keys = pairs.Select(p => p.Name).GroupBy(k => new string([.. k.Select(c => char.IsAsciiDigit(c) ? '#' : c)]), StringComparer.Ordinal)
            .SelectMany(g => g.OrderBy(_ => chance.Next()).Take(2));
        foreach (var key in keys)
        {
            var values = Mutants.NUMBERS.Select(n => n is "NaN" or "Infinity" or "1e400" ? JsonSerializer.Serialize(n) : n)
                .Concat(Mutants.All.Select(s => JsonSerializer.Serialize(s))).Append("null").Append("[1,2]").Append("{\"a\":1}");
            foreach (var value in values.OrderBy(_ => chance.Next()).Take(6))
                yield return ($"{key} = {Short(value)}", Write(pairs.Select(p => p.Name == key ? (p.Name, value) : p)));
        }
        yield return ("cut in half", text[..(text.Length / 2)]);
        yield return ("every number at its largest", Write(pairs.Select(p => (p.Name, p.Item2.StartsWith('"') ? p.Item2 : "2147483647"))));
        yield return ("every number below zero", Write(pairs.Select(p => (p.Name, p.Item2.StartsWith('"') ? p.Item2 : "-5"))));
    }

    static string Write(IEnumerable<(string Key, string Value)> pairs) =>
        "{\n" + string.Join(",\n", pairs.Select(p => "  " + JsonSerializer.Serialize(p.Key) + ": " + p.Value)) + "\n}\n";

    static string Short(string s) => s.Length > 14 ? s[..14] + "..." : s;
}
