using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Marrowgate.Game.content.levels;

namespace Marrowgate.Dev;

/// <summary>
/// Many attempts over a range of levels and seeds, each in a process of its own (the game's stores are static), a few
/// at a time; then a line for each level and one for each location: how often it was won, and the stars it gave.
/// </summary>
static class PlaySummary
{
    public static int Run(IReadOnlyList<int> indices, int firstSeed, int seeds, string player, string size, string? file, int jobs)
    {
        var attempts = (from index in indices from s in Enumerable.Range(firstSeed, seeds) select (Index: index, Seed: s)).ToList();
        var lines = new string?[attempts.Count];
        Parallel.For(0, attempts.Count, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, jobs) },
            i => lines[i] = Child(attempts[i].Index, attempts[i].Seed, player, size, file));
        var results = new List<(int Index, PlayLine Line)>();
        bool clean = true;
        for (int i = 0; i < attempts.Count; i++)
        {
            var line = lines[i] ?? Broken(attempts[i].Index, attempts[i].Seed, player);
            Console.WriteLine(line);
            var parsed = PlayLine.Parse(line);
            clean &= parsed.Errors == 0;
            results.Add((attempts[i].Index, parsed));
        }
        foreach (var level in results.GroupBy(r => r.Index))
            Console.WriteLine(Summary("level", w => w.WriteString("level", Name(level.Key)), player, level.Select(r => r.Line)));
        foreach (var location in results.GroupBy(r => r.Index < 0 ? -1 : r.Index / LevelSource.LEVELS))
        {
            var names = location.Select(r => r.Index).Distinct().ToList();
            Console.WriteLine(Summary("location", w =>
            {
                w.WriteString("location", location.Key < 0 ? "intro" : location.Key.ToString(CultureInfo.InvariantCulture));
                w.WriteString("levels", names.Count == 1 ? Name(names[0]) : Name(names.Min()) + "-" + Name(names.Max()));
            }, player, location.Select(r => r.Line)));
        }
        return clean ? 0 : 1;
    }

    static string Name(int index) => index < 0 ? "intro" : index.ToString(CultureInfo.InvariantCulture);

    static string Summary(string kind, Action<Utf8JsonWriter> key, string player, IEnumerable<PlayLine> lines)
    {
        var all = lines.ToList();
        int won = all.Count(l => l.Won);
        return JsonLine.Of(w =>
        {
            w.WriteString("summary", kind);
            key(w);
            w.WriteString("player", player);
            w.WriteNumber("attempts", all.Count);
            w.WriteNumber("ended", all.Count(l => l.Ended));
            w.WriteNumber("won", won);
            w.WriteNumber("winRate", Math.Round((double)won / Math.Max(1, all.Count), 3));
            w.WriteNumber("stars", Math.Round(all.Average(l => l.Stars), 2));
            w.WriteNumber("starsWhenWon", won == 0 ? 0 : Math.Round(all.Where(l => l.Won).Average(l => l.Stars), 2));
            w.WriteNumber("errors", all.Sum(l => l.Errors));
        });
    }

    /// <summary>One attempt in a process of its own; its last line of output is its JSON line.</summary>
    static string? Child(int index, int seed, string player, string size, string? file)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, UseShellExecute = false };
        // Started through the dotnet host, the tool's own assembly comes first.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet") start.ArgumentList.Add(typeof(PlaySummary).Assembly.Location);
        foreach (var a in new[] { "play", "--level", Name(index), "--seed", seed.ToString(CultureInfo.InvariantCulture), "--player", player, "--size", size })
            start.ArgumentList.Add(a);
        if (file is not null)
        {
            start.ArgumentList.Add("--file");
            start.ArgumentList.Add(file);
        }
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).LastOrDefault(l => l.StartsWith('{'));
    }

    // An attempt whose process printed nothing (it crashed outside the game) still counts, as an error.
    static string Broken(int index, int seed, string player) => new PlayResult(index, seed, player, false, false, 0, 0, 0, 0,
        ["the attempt's process ended without a result"]).ToJson();

    sealed record PlayLine(bool Ended, bool Won, int Stars, int Errors)
    {
        public static PlayLine Parse(string json)
        {
            using var doc = JsonDocument.Parse(json);
            var r = doc.RootElement;
            return new(r.GetProperty("ended").GetBoolean(), r.GetProperty("won").GetBoolean(), r.GetProperty("stars").GetInt32(),
                r.GetProperty("errors").GetArrayLength());
        }
    }
}
