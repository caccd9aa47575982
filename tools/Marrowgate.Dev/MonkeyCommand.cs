using System.CommandLine;
using System.Globalization;
using System.Text.Json;
using Marrowgate.Engine;
using Marrowgate.Engine.Hosting;
using Marrowgate.Engine.Hosting.Headless;
using Marrowgate.Engine.Logging;
using Marrowgate.Engine.Storage;
using Marrowgate.Game.content;

namespace Marrowgate.Dev;

/// <summary>
/// The whole game, from its first logo, under a hand that taps, drags, presses Back, moves the wall clock and restarts
/// the game at random. It counts exceptions, error-log lines and the times the game was left where a player could
/// not get out.
/// </summary>
public static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
        var seeds = new Option<int>("--seeds") { Description = "How many seeds, one after another.", DefaultValueFactory = _ => 1 };
        var frames = new Option<long>("--frames") { Description = "Frames in all, shared out over the seeds.", DefaultValueFactory = _ => 100_000 };
        var jobs = new Option<int>("--jobs") { Description = "Seeds played at once, each in its own process.", DefaultValueFactory = _ => 1 };
        var command = new Command("monkey", "Random input over the whole game; the last line is JSON: frames, stuck, errors.") { seed, seeds, frames, jobs };
        command.SetAction(parse => Run(parse.GetValue(seed), Math.Max(1, parse.GetValue(seeds)), parse.GetValue(frames), Math.Max(1, parse.GetValue(jobs))));
        return command;
    }

    static int Run(int firstSeed, int seeds, long frames, int jobs)
    {
        long done = 0;
        int stuck = 0;
        var errors = new List<string>();
        var gate = new Lock();
        var options = new ParallelOptions { MaxDegreeOfParallelism = jobs };
        Parallel.For(0, seeds, options, s =>
        {
            int seed = firstSeed + s;
            long share = Share(frames, seeds, s);
            var (f, st, e) = jobs == 1 ? PlayHere(seed, share) : PlayApart(seed, share);
            lock (gate)
            {
                done += f;
                stuck += st;
                errors.AddRange(e);
            }
        });
        Console.WriteLine(Json(done, stuck, errors));
        return stuck == 0 && errors.Count == 0 ? 0 : 1;
    }

    /// <summary>The frames of the seed at this place: the first seeds take what does not divide evenly, so all of them add up.</summary>
    public static long Share(long frames, int seeds, int index) => frames / seeds + (index < frames % seeds ? 1 : 0);

    static (long, int, List<string>) PlayHere(int seed, long frames)
    {
        // Every seed starts from one of three saves in turn, so the fresh game, the middle and the end are all tried.
        var save = (MonkeySave)(seed % 3);
        var outcome = MonkeyRun.Play(seed, save, frames);
        var where = string.Join(", ", outcome.Where.Select(w => string.Create(CultureInfo.InvariantCulture, $"{w.Key} {100.0 * w.Value / Math.Max(1, outcome.Frames):0}%")));
        Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"monkey: seed {seed}, save {save.ToString().ToLowerInvariant()}: {outcome.Frames} frames, {outcome.Restarts} restarts, {outcome.Scenes} scene loads, {outcome.Stuck} stuck, {outcome.Errors.Count} errors; {where}"));
        return (outcome.Frames, outcome.Stuck, outcome.Errors);
    }

    /// <summary>A seed in a process of its own: the game's stores are per run, and runs side by side are processes.</summary>
    static (long, int, List<string>) PlayApart(int seed, long frames)
    {
        var start = new System.Diagnostics.ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true };
        foreach (var a in new[] { typeof(MonkeyCommand).Assembly.Location, "monkey", "--seed", seed.ToString(CultureInfo.InvariantCulture), "--frames", frames.ToString(CultureInfo.InvariantCulture) })
            start.ArgumentList.Add(a);
        using var process = System.Diagnostics.Process.Start(start)!;
        var last = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault() ?? "{}";
        process.WaitForExit();
        try
        {
            using var json = JsonDocument.Parse(last);
            var root = json.RootElement;
            return (root.GetProperty("frames").GetInt64(), root.GetProperty("stuck").GetInt32(),
                root.GetProperty("errors").EnumerateArray().Select(e => e.GetString() ?? "").ToList());
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            return (0, 0, [$"seed {seed}: the monkey's process ended with {process.ExitCode} and no result"]);
        }
    }

    static string Json(long frames, int stuck, List<string> errors)
    {
        return JsonLine.Of(w =>
        {
            w.WriteNumber("frames", frames);
            w.WriteNumber("stuck", stuck);
            w.WriteOnce("errors", errors, 50);
        });
    }
}

public enum MonkeySave { Empty, Middle, Finished }

/// <summary>One seed's run: the game on a memory save, restarted in place whenever the hand or a fault asks.</summary>
sealed class MonkeyRun
{
    public const double FRAME = 1.0 / 60;
    /// <summary>Game seconds with no way out before the state counts as stuck.</summary>
    public const double STUCK_AFTER = 120;

    public long Frames { get; private set; }
    public int Restarts { get; private set; }
    public int Scenes { get; private set; }
    public int Stuck { get; private set; }
    public List<string> Errors { get; } = [];
    /// <summary>Frames spent in each scene, to show where the hand went.</summary>
    public SortedDictionary<string, long> Where { get; } = new(StringComparer.Ordinal);

    readonly MemoryStorage _storage = new();
    readonly ManualClock _clock = new(new DateTimeOffset(2026, 3, 1, 9, 0, 0, TimeSpan.Zero));
    readonly HeadlessScreen _screen = new(1280, 720);
    FakeDevice _device = new();
    readonly Log _log = Log.Quiet();
    readonly int _seed;

    MonkeyRun(int seed)
    {
        _seed = seed;
        _log.Line += (level, line) =>
        {
            if (level == LogLevel.Error) Errors.Add(line);
        };
    }

    public static MonkeyRun Play(int seed, MonkeySave save, long frames)
    {
        var monkey = new MonkeyRun(seed);
        monkey.Loop(save, frames);
        return monkey;
    }

    /// <summary>A run that starts on the save file given, word for word.</summary>
    public static MonkeyRun PlayOn(int seed, string prefs, long frames)
    {
        var monkey = new MonkeyRun(seed);
        monkey._storage.Files[Prefs.FileName] = prefs;
        monkey.Loop(MonkeySave.Empty, frames);
        return monkey;
    }

    /// <summary>The save file a fresh game writes after it is given one of the saves.</summary>
    public static string SaveOf(MonkeySave save)
    {
        var monkey = new MonkeyRun(1);
        using (var run = monkey.Start(save, generation: 0))
        {
            // The logos and the title write what a first start writes.
            for (int i = 0; i < 900; i++)
            {
                monkey._clock.Advance(TimeSpan.FromSeconds(FRAME));
                run.Frame(FRAME);
            }
            run.Service<Prefs>().Flush();
        }
        return monkey._storage.Files.GetValueOrDefault(Prefs.FileName, "{}");
    }

    void Loop(MonkeySave save, long frames)
    {
        var hand = new MonkeyHand(_seed);
        var run = Start(save, generation: 0);
        string? lastScene = run.ActiveScene?.Name;
        double sinceWayOut = 0;
        while (Frames < frames)
        {
            var ask = hand.Act(run, _clock, _screen, (float)FRAME);
            if (ask == MonkeyAsk.Restart || _device.QuitAsked)
            {
                run = Restart(run, graceful: ask != MonkeyAsk.Restart || hand.Graceful());
                sinceWayOut = 0;
                continue;
            }
            _clock.Advance(TimeSpan.FromSeconds(FRAME));
            try
            {
                run.Frame(FRAME);
            }
            catch (Exception e)
            {
                Errors.Add(e.GetType().Name + ": " + e.Message + " at " + e.StackTrace?.Split('\n').FirstOrDefault()?.Trim());
                run = Restart(run, graceful: false);
                continue;
            }
            Frames++;
            var name = run.ActiveScene?.Name ?? "none";
            Where[name] = Where.GetValueOrDefault(name) + 1;
            if (run.ActiveScene?.Name != lastScene)
            {
                lastScene = run.ActiveScene?.Name;
                Scenes++;
            }
            sinceWayOut = MonkeyHand.HasWayOut(run) ? 0 : sinceWayOut + FRAME;
            if (sinceWayOut > STUCK_AFTER)
            {
                Stuck++;
                Console.Error.WriteLine($"monkey: seed {_seed} stuck in {MonkeyHand.Describe(run)}");
                run = Restart(run, graceful: true);
                sinceWayOut = 0;
            }
        }
        run.Dispose();
    }

    Runtime Start(MonkeySave save, int generation)
    {
        _device = new FakeDevice();
        var host = new Host { Screen = _screen, Speakers = new SilentSpeakers(), Storage = _storage, Device = _device, Clock = _clock, Log = _log };
        var run = new Runtime(host, SceneCatalog.Build(), _seed * 1000 + generation);
        run.Service<Prefs>();
        if (generation == 0) MonkeySaves.Prepare(save);
        run.LoadSceneNow(run.SceneList.Entries[0].Name);
        return run;
    }

    /// <summary>A restart as the player makes one: quitting saves first; a crash or a pulled plug does not.</summary>
    Runtime Restart(Runtime run, bool graceful)
    {
        if (graceful) run.Service<Prefs>().Flush();
        run.Dispose();
        Restarts++;
        return Start(MonkeySave.Empty, Restarts);
    }
}
