/*
 * Builds the "shots" command, which walks the game's shot list in one of two ways. Run draws each
 * shot with an offscreen renderer and saves it as a PNG, while Check, chosen by --check, has
 * ShotsCheck play each shot undrawn and prints what it finds. Both return 2 for a size they cannot
 * read, and both catch what a single shot throws, so the remaining shots still get their turn.
 */
using System.CommandLine;
using Marrowgate.Desktop;
using Marrowgate.Desktop.Shots;
using Marrowgate.Engine.Logging;

namespace Marrowgate.Dev;

/// <summary>A PNG of every shot of the game, drawn by the real renderer with no display.</summary>
static class ShotsCommand
{
    public static Command Create()
    {
        var dir = new Argument<string>("dir") { Description = "Where the pictures go." };
        var lang = new Option<string>("--lang") { Description = "The system language the game sees, such as de or ja-JP.", DefaultValueFactory = _ => "en-US" };
        var size = new Option<string>("--size") { Description = "The game's screen, WxH.", DefaultValueFactory = _ => "1280x720" };
        var only = new Option<string?>("--only") { Description = "Only the shots whose names begin so, such as result or pause." };
        var check = new Option<bool>("--check") { Description = "Draw nothing; name each text that does not fit, is tiny or lacks glyphs, and each text or control off the screen." };
        var command = new Command("shots", "A PNG of every screen from the real renderer.") { dir, lang, size, only, check };
        // Check gets no dir because it writes no files. A null only is passed on as it is and
        // means every shot.
        command.SetAction(parse => parse.GetValue(check)
            ? Check(parse.GetValue(lang)!, parse.GetValue(size)!, parse.GetValue(only))
            : Run(parse.GetValue(dir)!, parse.GetValue(lang)!, parse.GetValue(size)!, parse.GetValue(only)));
        return command;
    }

    // The findings go to standard output, one line each, "shot: text: what is wrong"; the exit code counts nothing.
    static int Check(string lang, string size, string? only)
    {
        if (!LaunchOptions.TryParseSize(size, out int width, out int height))
        {
            Console.Error.WriteLine($"shots: --size: '{size}' is not WxH, such as 1280x720");
            return 2;
        }
        // The log is thrown away here, while Run sends its own to standard error.
        var log = new Log(null, TextWriter.Null);
        int failed = 0;
        foreach (var shot in ShotList.Game().Shots)
        {
            // Matches the start of the name in any case: "res" takes "Result" too. A prefix that
            // fits no shot ends with exit code 0.
            if (only is not null && !shot.Name.StartsWith(only, StringComparison.OrdinalIgnoreCase)) continue;
            try
            {
                // ShotsCheck.Run returns a finished list, so a shot that throws prints none of its
                // findings.
                foreach (var finding in ShotsCheck.Run(shot, lang, width, height, log)) Console.WriteLine(shot.Name + ": " + finding);
            }
            catch (Exception e)
            {
                failed++;
                Console.Error.WriteLine($"shots: {shot.Name}: {e}");
            }
        }
        // Only shots that threw count: many findings without an exception still return 0.
        return failed == 0 ? 0 : 1;
    }

    /// <summary>
    /// Returns 0 when each chosen shot was saved, 1 when the renderer did not open or a shot threw,
    /// and 2 for a bad size.
    /// </summary>
    static int Run(string dir, string lang, string size, string? only)
    {
        if (!LaunchOptions.TryParseSize(size, out int width, out int height))
        {
            Console.Error.WriteLine($"shots: --size: '{size}' is not WxH, such as 1280x720");
            return 2;
        }
        var log = new Log(null, Console.Error);
        using var runner = ShotRunner.Open(width, height, log, out var error);
        if (runner is null)
        {
            Console.Error.WriteLine("shots: cannot open the offscreen renderer: " + error);
            return 1;
        }
        // Made only once the renderer is open, so a failed start leaves no new folder; one that
        // exists already is kept.
        Directory.CreateDirectory(dir);
        int failed = 0;
        foreach (var shot in ShotList.Game().Shots)
        {
            if (only is not null && !shot.Name.StartsWith(only, StringComparison.OrdinalIgnoreCase)) continue;
            var path = Path.Combine(dir, shot.Name + ".png");
            try
            {
                // Disposed at the end of each turn, before the next shot is taken, so pictures do
                // not pile up.
                using var picture = runner.Take(shot, lang);
                ShotRunner.SavePng(picture, path);
                // Printed after the save, so standard output names no picture whose shot failed.
                Console.WriteLine(path);
            }
            catch (Exception e)
            {
                failed++;
                Console.Error.WriteLine($"shots: {shot.Name}: {e}");
            }
        }
        return failed == 0 ? 0 : 1;
    }
}
