/*
 * Turns the command line of "play" into attempts at levels and an exit code. Create declares the
 * options and hands their parsed values to Run, which checks them, settles the list of level
 * indices and puts in the text of --file if one is given. From there a range or more than one seed
 * goes to PlaySummary, and anything else is played here one level after another through
 * PlayAttempt. Bad arguments end in Bad with exit code 2, before any attempt starts.
 */
using System.CommandLine;
using System.Globalization;
using Marrowgate.Desktop;
using Marrowgate.Engine.Art;
using Marrowgate.Game.content.levels;

namespace Marrowgate.Dev;

/// <summary>
/// Headless attempts at levels through pointer input alone, by a player of a chosen kind; one JSON line each.
/// </summary>
static class PlayCommand
{
    public static Command Create()
    {
        var level = new Option<string>("--level") { Description = "A level index (level + 30 x location), intro, or all.", DefaultValueFactory = _ => "0" };
        var file = new Option<string?>("--file") { Description = "A level text played in the place of the level." };
        var seed = new Option<int>("--seed") { Description = "The seed of the game's chance.", DefaultValueFactory = _ => 1 };
        var player = new Option<string>("--player") { Description = "expert, casual or idle.", DefaultValueFactory = _ => "expert" };
        var size = new Option<string>("--size") { Description = "The game's screen, WxH.", DefaultValueFactory = _ => "1280x720" };
        var shots = new Option<string?>("--shots") { Description = "A folder for pictures of each attempt as it goes." };
        var range = new Option<string?>("--levels") { Description = "A range of level indices, A-B: every attempt's line, then a summary by level and by location." };
        var seeds = new Option<int>("--seeds") { Description = "Attempts at each level, from --seed on, with a summary.", DefaultValueFactory = _ => 1 };
        var jobs = new Option<int>("--jobs") { Description = "Attempts at once in a summary, each in its own process.", DefaultValueFactory = _ => 4 };
        var command = new Command("play", "Headless attempts through pointer input, one JSON line each.") { level, file, seed, player, size, shots, range, seeds, jobs };
        // The options with a default factory always yield a value, hence the "!"; file, shots and
        // range have none, and null tells Run they were not given.
        command.SetAction(parse => Run(parse.GetValue(level)!, parse.GetValue(file), parse.GetValue(seed), parse.GetValue(player)!, parse.GetValue(size)!, parse.GetValue(shots),
            parse.GetValue(range), parse.GetValue(seeds), parse.GetValue(jobs)));
        return command;
    }

    static int Run(string level, string? file, int seed, string player, string size, string? shots, string? range, int seeds, int jobs)
    {
        if (!LaunchOptions.TryParseSize(size, out int width, out int height)) return Bad($"--size: '{size}' is not WxH, such as 1280x720");
        // TryParse also accepts numbers, so "7" would parse to a kind that does not exist;
        // IsDefined turns it away.
        if (!Enum.TryParse<PlayerKind>(player, ignoreCase: true, out var kind) || !Enum.IsDefined(kind)) return Bad($"--player: '{player}' is not expert, casual or idle");
        if (seeds < 1) return Bad($"--seeds: {seeds} is not a count of attempts");
        // Taken from the program's own folder, so the command can be started from any working
        // directory.
        ArtLibrary.AssetsRoot = Path.Combine(AppContext.BaseDirectory, "assets");
        var levels = LevelSource.FromAssets();
        // A range wins over --level. Index 65 is location 2, level 5, both counted from 0.
        List<int> indices;
        if (range is not null)
        {
            if (!TryRange(range, out int from, out int to)) return Bad($"--levels: '{range}' is not A-B with level indices 0-119");
            // Indices without a level are dropped from the range, unless a file supplies the text
            // for all of them.
            indices = [.. Enumerable.Range(from, to - from + 1).Where(i => file is not null || levels.Has(i))];
        }
        else if (level.Equals("all", StringComparison.OrdinalIgnoreCase)) indices = [LevelSource.INTRO, .. levels.Regular()];
        else if (level.Equals("intro", StringComparison.OrdinalIgnoreCase)) indices = [LevelSource.INTRO];
        else if (int.TryParse(level, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) && n is >= 0 and < LevelSource.LOCATIONS * LevelSource.LEVELS) indices = [n];
        else return Bad($"--level: '{level}' is not a level index 0-119, intro or all");
        if (file is not null)
        {
            if (!File.Exists(file)) return Bad($"--file: '{file}' does not exist");
            var text = File.ReadAllText(file);
            foreach (int i in indices) levels.With(i, text);
        }
        if (range is not null || seeds > 1)
        {
            if (shots is not null) return Bad("--shots: pictures are taken of single attempts, not of a summary");
            // The file goes along as a path, not as the text loaded above, and in full so that it
            // holds whatever the working directory.
            return PlaySummary.Run(indices, seed, seeds, kind.ToString().ToLowerInvariant(), size, file is null ? null : Path.GetFullPath(file), jobs);
        }
        if (shots is not null) Directory.CreateDirectory(shots);
        bool clean = true;
        foreach (int index in indices)
        {
            var result = PlayAttempt.Play(levels, index, seed, kind, width, height, shots);
            Console.WriteLine(result.ToJson());
            // An attempt with errors does not stop the loop: the remaining levels are still
            // played, and the exit code becomes 1 at the end.
            clean &= result.Errors.Count == 0;
        }
        return clean ? 0 : 1;
    }

    /// <summary>
    /// Reads "10-20" as 10 to 20 and a lone "7" as 7 to 7, since the first and last part are then
    /// the same. NumberStyles.None admits digits only, so no lower bound needs checking; "-5" fails
    /// on its empty first part, and "20-10" on the order.
    /// </summary>
    static bool TryRange(string text, out int from, out int to)
    {
        var parts = text.Split('-');
        from = to = -1;
        bool ok = parts.Length is 1 or 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out from)
            && int.TryParse(parts[^1], NumberStyles.None, CultureInfo.InvariantCulture, out to);
        return ok && from <= to && to < LevelSource.LOCATIONS * LevelSource.LEVELS;
    }

    static int Bad(string message)
    {
        // Standard output is kept for the JSON lines, so complaints go to the error stream.
        Console.Error.WriteLine("play: " + message);
        return 2;
    }
}
