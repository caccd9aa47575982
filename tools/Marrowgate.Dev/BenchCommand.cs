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
/// Frame costs through the real renderer: the floor (a full-screen picture and 600 sprites) and 600 moving rig
/// parts, with the bytes a frame allocates. The battle's figures are null until there is a battle to measure.
/// </summary>
static unsafe class BenchCommand
{
    const int WARM_UP = 60, MEASURED = 400;

    public static Command Create()
    {
        var frames = new Option<int>("--frames") { Description = "Frames measured per scene, after the warm-up (300 at least).", DefaultValueFactory = _ => MEASURED };
        var picture = new Option<string?>("--picture") { Description = "Also save the last frame of each scene here, as PNGs." };
        var command = new Command("bench", "The busiest battle and the floor in one run.") { frames, picture };
        command.SetAction(parse => Run(Math.Max(300, parse.GetValue(frames)), parse.GetValue(picture)));
        return command;
    }

    static int Run(int frames, string? pictures)
    {
        bool window = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        if (!window) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_Init(SDL.SDL_InitFlags.SDL_INIT_VIDEO))
        {
            Console.Error.WriteLine("bench: cannot start SDL: " + SDL_GetError());
            return 1;
        }
        try
        {
            using var screen = SdlScreen.Open("Marrowgate bench", 1280, 720, hidden: !window, out var error);
            if (screen is null)
            {
                Console.Error.WriteLine("bench: cannot open a renderer: " + error);
                return 1;
            }
            // Vsync would measure the display's rate, not the work.
            SDL_SetRenderVSync(screen.Renderer, 0);
            Console.WriteLine($"bench: {(window ? "window on " + Environment.GetEnvironmentVariable("DISPLAY") : "offscreen")}, renderer {screen.RendererName}, {frames} frames after {WARM_UP}");
            var floor = Measure(screen, "floor", frames, pictures);
            var rigs = Measure(screen, "rigs", frames, pictures);
            Console.WriteLine(Invariant($"floor: {floor.Frame.Median:0.00} ms median, {floor.Frame.Percentile(0.99):0.00} ms p99, {floor.DrawCalls} draw calls"));
            Console.WriteLine(Invariant($"rigs: {rigs.Frame.Median:0.00} ms median, {rigs.Frame.Percentile(0.99):0.00} ms p99, game {rigs.Game.Median:0.00} ms, {rigs.DrawCalls} draw calls, {rigs.BytesPerFrame:0} bytes a frame"));
            Console.WriteLine(Json(floor, rigs));
            return 0;
        }
        finally
        {
            SDL_Quit();
        }
    }

    sealed record Result(BenchTimings Frame, BenchTimings Game, int DrawCalls, double BytesPerFrame);

    static Result Measure(SdlScreen screen, string scene, int frames, string? pictures)
    {
        var timed = new TimedScreen(screen);
        var host = new Host
        {
            Screen = timed,
            Speakers = new SilentSpeakers(),
            Storage = new MemoryStorage(),
            Device = new FakeDevice(),
            Clock = TimeProvider.System,
            Log = new Log(null, Console.Error),
            Preparer = new Engine.Art.RunArtPreparer(),
        };
        using var run = GameWindow.Start(host, BenchScenes.List(), seed: 1, loadFirstScene: false);
        run.LoadSceneNow(scene);
        var frame = new BenchTimings(frames);
        var game = new BenchTimings(frames);
        const double delta = 1.0 / 60;
        for (int i = 0; i < WARM_UP; i++) run.Frame(delta);
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++)
        {
            SDL_PumpEvents();
            long start = Stopwatch.GetTimestamp();
            run.Frame(delta);
            double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            frame.Add(ms);
            game.Add(ms - timed.LastPresentMs);
        }
        double perFrame = (GC.GetAllocatedBytesForCurrentThread() - bytes) / (double)frames;
        if (pictures is not null) SavePicture(screen, run.Service<DrawSystem>().List, Path.Combine(pictures, "bench-" + scene + ".png"));
        return new Result(frame, game, screen.DrawCalls, perFrame);
    }

    static void SavePicture(SdlScreen screen, DrawList list, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        screen.Draw(list);
        var pixels = screen.ReadPixels(out int w, out int h);
        if (pixels is null) return;
        using var bitmap = new SkiaSharp.SKBitmap(new SkiaSharp.SKImageInfo(w, h, SkiaSharp.SKColorType.Rgba8888, SkiaSharp.SKAlphaType.Unpremul));
        System.Runtime.InteropServices.Marshal.Copy(pixels, 0, bitmap.GetPixels(), pixels.Length);
        Desktop.Shots.ShotRunner.SavePng(bitmap, path);
        Console.WriteLine("bench: " + path);
    }

    static string Json(Result floor, Result rigs)
    {
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer))
        {
            w.WriteStartObject();
            w.WriteNumber("floorMs", Round(floor.Frame.Median));
            w.WriteNumber("frameMs", Round(rigs.Frame.Median));
            w.WriteNumber("frameP99Ms", Round(rigs.Frame.Percentile(0.99)));
            w.WriteNumber("gameCpuMs", Round(rigs.Game.Median));
            w.WriteNumber("drawCalls", rigs.DrawCalls);
            w.WriteNumber("bytesPerFrame", Math.Round(rigs.BytesPerFrame));
            w.WriteNull("headlessSpeed");
            w.WriteNull("cost4x");
            w.WriteEndObject();
        }
        return System.Text.Encoding.UTF8.GetString(buffer.ToArray());
    }

    static double Round(double ms) => Math.Round(ms, 3);

    static string Invariant(FormattableString s) => s.ToString(CultureInfo.InvariantCulture);
}
