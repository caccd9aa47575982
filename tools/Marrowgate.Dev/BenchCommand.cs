/*
 * Measures what the game costs and prints each figure as text, then the main ones as a line of
 * JSON. Run starts SDL, times launches in child processes, then opens one screen that three scenes
 * share: the floor, a battle of 60 enemies and one of 240. Each scene goes through Measure, which
 * starts a fresh GameRun, has a callback set the scene up, warms it up, and gathers times and
 * bytes into a Result. Headless speed and peak memory come last and do not use that screen. If
 * SDL, the renderer or a battle fails to start, the exit code is 1 and no JSON is printed.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Marrowgate.Desktop;
using Marrowgate.Desktop.Sdl;
using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Hosting;
using Marrowgate.Engine.Hosting.Headless;
using Marrowgate.Engine.Logging;
using static SDL.SDL3;

namespace Marrowgate.Dev;

/// <summary>
/// Frame costs through the real renderer: the floor (a full-screen picture and 600 sprites) and the busiest battle
/// (60 enemies, three plants firing, the bomb rain, fog and the HUD), with the bytes a frame allocates; then how the
/// battle's own cost grows with four times the crowd, and how fast an ordinary level plays headless.
/// </summary>
static unsafe class BenchCommand
{
    const int WARM_UP = 60, MEASURED = 400;

    public static Command Create()
    {
        var frames = new Option<int>("--frames") { Description = "Frames measured per scene, after the warm-up (300 at least).", DefaultValueFactory = _ => MEASURED };
        var picture = new Option<string?>("--picture") { Description = "Also save the last frame of each scene here, as PNGs." };
        var explain = new Option<bool>("--explain") { Description = "Also print each scene's batches and the types its frames allocate." };
        var command = new Command("bench", "The busiest battle and the floor in one run.") { frames, picture, explain };
        // Fewer than 300 frames are raised to 300, so that p99 has a tail to stand on: at 300 it
        // is the 297th time in order, with three slower ones above it.
        command.SetAction(parse => Run(Math.Max(300, parse.GetValue(frames)), parse.GetValue(picture), parse.GetValue(explain)));
        return command;
    }

    static int Run(int frames, string? pictures, bool explain)
    {
        bool window = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        // Hints must be set before SDL_Init, which picks the video driver. An empty DISPLAY counts
        // as none.
        if (!window) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        // SDL would otherwise turn Ctrl+C into a quit event, and the loops here pump events
        // without reading them.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_Init(SDL.SDL_InitFlags.SDL_INIT_VIDEO))
        {
            Console.Error.WriteLine("bench: cannot start SDL: " + SDL_GetError());
            return 1;
        }
        try
        {
            var (windowMs, logoMs) = BenchStart.Launches();
            Console.WriteLine(Invariant($"start: a bare window in {windowMs:0} ms, the game's first logo in {logoMs:0} ms, from the launch of a fresh process"));
            // Declared inside the try, so the screen is disposed before the finally block calls
            // SDL_Quit.
            using var screen = BenchStart.BareWindow(hidden: !window, out var error);
            if (screen is null)
            {
                Console.Error.WriteLine("bench: cannot open a renderer: " + error);
                return 1;
            }
            // Vsync would measure the display's rate, not the work.
            screen.TryVSync(false);
            Console.WriteLine($"bench: {(window ? "window on " + Environment.GetEnvironmentVariable("DISPLAY") : "offscreen")}, renderer {screen.RendererName}, {frames} frames after {WARM_UP}");
            // Measure returns null only when its set-up callback returns false; this one returns
            // true, hence the null-forgiving mark.
            var floor = Measure(screen, BenchScenes.List(), run => { run.LoadSceneNow("floor"); return true; }, _ => { }, frames, pictures, explain, "floor")!;
            Console.WriteLine(Invariant($"floor: {floor.Frame.Median:0.00} ms median, {floor.Frame.Percentile(0.99):0.00} ms p99, {floor.DrawCalls} draw calls, {floor.BytesPerFrame:0} bytes a frame"));
            var battle = Battle(screen, 60, frames, pictures, explain);
            if (battle is null) return 1;
            Console.WriteLine(Invariant($"battle: {battle.Frame.Median:0.00} ms median, {battle.Frame.Percentile(0.99):0.00} ms p99, game {battle.Game.Median:0.00} ms, {battle.DrawCalls} draw calls, {battle.BytesPerFrame:0} bytes a frame (and {battle.HandBytesPerFrame:0} of the bench's own player), {battle.Crowd:0} enemies"));
            var crowd = Battle(screen, 240, frames, pictures, explain);
            if (crowd is null) return 1;
            Console.WriteLine(Invariant($"battle x4: game {crowd.Game.Median:0.00} ms, {crowd.Crowd:0} enemies"));
            double speed = HeadlessSpeed();
            Console.WriteLine(Invariant($"headless: an ordinary level plays {speed:0} times faster than real time"));
            double peakMb = BenchStart.GamePeakMb();
            Console.WriteLine(Invariant($"memory: the game holds {peakMb:0} MB at most from its launch to the busiest battle, in a process of its own"));
            Console.WriteLine(Json(floor, battle, crowd, speed, new Start(windowMs, logoMs, battle.ReadyMs, ArtWaits.Count, peakMb)));
            return 0;
        }
        finally
        {
            SDL_Quit();
        }
    }

    /// <summary>A scene's figures; the bytes are the game's, and the bench's own player's planning is kept apart.</summary>
    sealed record Result(BenchTimings Frame, BenchTimings Game, int DrawCalls, double BytesPerFrame, double HandBytesPerFrame, double Crowd, double ReadyMs);

    sealed record Start(double WindowMs, double LogoMs, double LevelReadyMs, int ArtWaits, double PeakMb);

    /// <summary>
    /// Shared by every Measure call, each of which hooks its own log to it, so the count in the
    /// JSON is the sum over all three scenes, set-up and warm-up frames included.
    /// </summary>
    static readonly BenchStart.ArtWaits ArtWaits = new();

    /// <summary>
    /// Returns null, after a line on stderr, when the battle cannot be brought to the wanted crowd.
    /// The frames that Start plays through its callback come before the warm-up and are not
    /// measured.
    /// </summary>
    static Result? Battle(SdlScreen screen, int crowd, int frames, string? pictures, bool explain)
    {
        var battle = new BenchBattle(crowd);
        var result = Measure(screen, BenchBattle.Scenes(), run => battle.Start(run, () => run.Frame(1.0 / 60)), battle.Step, frames, pictures, explain, $"battle-{crowd}", battle.Crowd, () => battle.ReadyMs, () => battle.HandBytes);
        if (result is null) Console.Error.WriteLine($"bench: the battle never reached {crowd} enemies in play");
        return result;
    }

    /// <summary>Game seconds per wall second of one whole attempt at an ordinary level, loading included.</summary>
    static double HeadlessSpeed()
    {
        var levels = Game.content.levels.LevelSource.FromAssets();
        long start = Stopwatch.GetTimestamp();
        var attempt = PlayAttempt.Play(levels, 25, 1, PlayerKind.Expert, 1280, 720, null);
        // For example, an attempt of 90 game seconds that takes 1.5 wall seconds gives 60.
        return attempt.Seconds / Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    static Result? Measure(SdlScreen screen, SceneList scenes, Func<Runtime, bool> setUp, Action<Runtime> beforeFrame, int frames, string? pictures, bool explain, string name, Func<int>? crowdOf = null, Func<double>? readyOf = null, Func<long>? handBytes = null)
    {
        var timed = new TimedScreen(screen);
        var log = new Log(null, Console.Error);
        ArtWaits.Watch(log);
        var host = BenchStart.Host(timed, log);
        // The first scene is left unloaded because setUp chooses what to load; the fixed seed is
        // the same for each scene.
        using var run = GameRun.Start(host, scenes, seed: 1, loadFirstScene: false);
        if (!setUp(run)) return null;
        // NaN for a scene without readyOf, such as the floor; only the 60-enemy battle's value
        // goes into the JSON.
        double readyMs = readyOf?.Invoke() ?? double.NaN;
        var frame = new BenchTimings(frames);
        var game = new BenchTimings(frames);
        const double delta = 1.0 / 60;
        for (int i = 0; i < WARM_UP; i++)
        {
            beforeFrame(run);
            run.Frame(delta);
        }
        // Made after the warm-up and before the byte baseline, so neither warm-up allocations nor
        // the listener's own construction enter the figures.
        using var ticks = explain ? new BenchExplain() : null;
        // Counts this thread only; what other threads allocate is left out.
        long bytes = GC.GetAllocatedBytesForCurrentThread(), hand = handBytes?.Invoke() ?? 0;
        double crowd = 0;
        for (int i = 0; i < frames; i++)
        {
            SDL_PumpEvents();
            // Runs outside the stopwatch, so the player's planning costs no frame time, but its
            // bytes do land in the thread's total and are taken off below.
            beforeFrame(run);
            crowd += crowdOf?.Invoke() ?? 0;
            long start = Stopwatch.GetTimestamp();
            run.Frame(delta);
            double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            frame.Add(ms);
            // Frame time less the time spent presenting: a 5.0 ms frame with a 3.2 ms present
            // leaves 1.8 ms for the game.
            game.Add(ms - timed.LastPresentMs);
        }
        hand = (handBytes?.Invoke() ?? 0) - hand;
        // With 480,000 bytes over 400 frames, 80,000 of them the player's, the game is charged
        // 1,000 a frame and the player 200. This must be worked out before the report and picture
        // below, which allocate too.
        double perFrame = (GC.GetAllocatedBytesForCurrentThread() - bytes - hand) / (double)frames;
        ticks?.Report(name);
        if (pictures is not null) SavePicture(screen, run.Service<DrawSystem>().List, Path.Combine(pictures, "bench-" + name + ".png"));
        if (explain) BenchExplain.Batches(run.Service<DrawSystem>().List, name);
        return new Result(frame, game, screen.DrawCalls, perFrame, hand / (double)frames, crowd / frames, readyMs);
    }

    static void SavePicture(SdlScreen screen, DrawList list, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        // Draws the last frame's list again so that there is a picture to read back. If no pixels
        // come back, no file is written and the bench goes on.
        screen.Draw(list);
        var pixels = screen.ReadPixels(out int w, out int h);
        if (pixels is null) return;
        using var bitmap = new SkiaSharp.SKBitmap(new SkiaSharp.SKImageInfo(w, h, SkiaSharp.SKColorType.Rgba8888, SkiaSharp.SKAlphaType.Unpremul));
        // The pixels are copied as one block, so they must be unpadded RGBA rows of w * 4 bytes
        // and fit the bitmap exactly.
        System.Runtime.InteropServices.Marshal.Copy(pixels, 0, bitmap.GetPixels(), pixels.Length);
        Desktop.Shots.ShotRunner.SavePng(bitmap, path);
        Console.WriteLine("bench: " + path);
    }

    static string Json(Result floor, Result battle, Result crowd, double headlessSpeed, Start start)
    {
        return JsonLine.Of(w =>
        {
            w.WriteNumber("floorMs", Round(floor.Frame.Median));
            w.WriteNumber("frameMs", Round(battle.Frame.Median));
            w.WriteNumber("frameP99Ms", Round(battle.Frame.Percentile(0.99)));
            w.WriteNumber("gameCpuMs", Round(battle.Game.Median));
            w.WriteNumber("drawCalls", battle.DrawCalls);
            w.WriteNumber("bytesPerFrame", Math.Round(battle.BytesPerFrame));
            w.WriteNumber("idleBytesPerFrame", Math.Round(floor.BytesPerFrame));
            w.WriteNumber("headlessSpeed", Math.Round(headlessSpeed));
            // Compares game time without presenting: 1.2 ms growing to 4.2 ms gives 3.5, and 4
            // would mean cost rising in step with the crowd.
            w.WriteNumber("cost4x", Math.Round(crowd.Game.Median / battle.Game.Median, 2));
            w.WriteNumber("windowMs", Math.Round(start.WindowMs));
            w.WriteNumber("firstLogoMs", Math.Round(start.LogoMs));
            w.WriteNumber("levelReadyMs", Math.Round(start.LevelReadyMs));
            w.WriteNumber("artWaits", start.ArtWaits);
            w.WriteNumber("peakMB", Math.Round(start.PeakMb));
        });
    }

    static double Round(double ms) => Math.Round(ms, 3);

    /// <summary>
    /// Taking a FormattableString delays the formatting, so the decimal point stays a point in any
    /// locale; a string parameter would arrive already formatted in the current culture.
    /// </summary>
    static string Invariant(FormattableString s) => s.ToString(CultureInfo.InvariantCulture);
}

