using System.CommandLine;
using System.Diagnostics;
using Marrowgate.Desktop;
using Marrowgate.Desktop.Sdl;
using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Hosting;
using Marrowgate.Engine.Hosting.Headless;
using Marrowgate.Engine.Logging;
using Marrowgate.Game.content;
using static SDL.SDL3;

namespace Marrowgate.Dev;

/// <summary>
/// How soon the player sees something: a bare window opened and cleared, against the game's first logo on its window,
/// each from the launch of a fresh process as the player starts the game; and the frames that had to wait for art,
/// counted from the library's own warning.
/// </summary>
static class BenchStart
{
    const int STARTS = 3;
    const string READY = "ready";

    /// <summary>Opens the bench's window and shows one empty frame.</summary>
    public static SdlScreen? BareWindow(bool hidden, out string error)
    {
        var screen = SdlScreen.Open("Marrowgate bench", 1280, 720, hidden, out error);
        if (screen is not null)
        {
            screen.Present(new DrawList());
            SDL_PumpEvents();
        }
        return screen;
    }

    /// <summary>The median of a few launches of each, bare windows and games in turn, in milliseconds.</summary>
    public static (double WindowMs, double LogoMs) Launches()
    {
        var bare = new BenchTimings(STARTS);
        var logo = new BenchTimings(STARTS);
        for (int i = 0; i < STARTS; i++)
        {
            bare.Add(Launch("bare"));
            logo.Add(Launch("logo"));
        }
        return (bare.Median, logo.Median);
    }

    // From starting the process to its first picture on the screen, read from the line it prints then.
    static double Launch(string what)
    {
        var start = Start(what);
        long began = Stopwatch.GetTimestamp();
        using var child = Process.Start(start)!;
        child.ErrorDataReceived += (_, e) => { if (e.Data is { } line) Console.Error.WriteLine(line); };
        child.BeginErrorReadLine();
        double ms = double.NaN;
        while (child.StandardOutput.ReadLine() is { } line)
            if (line == READY) { ms = Stopwatch.GetElapsedTime(began).TotalMilliseconds; break; }
        child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        return ms;
    }

    static ProcessStartInfo Start(string what)
    {
        var tool = Environment.ProcessPath!;
        var start = new ProcessStartInfo(tool) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        if (string.Equals(Path.GetFileNameWithoutExtension(tool), "dotnet", StringComparison.Ordinal))
            start.ArgumentList.Add(typeof(BenchStart).Assembly.Location);
        start.ArgumentList.Add("bench-start");
        start.ArgumentList.Add(what);
        return start;
    }

    public static Command Command()
    {
        var what = new Argument<string>("what") { Description = "bare, logo or game" };
        var command = new Command("bench-start", "One launch for ./dev bench: a bare window, the game up to its first logo, or the game up to its busiest battle.") { what };
        command.Hidden = true;
        command.SetAction(parse => Child(parse.GetValue(what)!));
        return command;
    }

    // The game's start in the order the game itself takes: the libraries warm while SDL starts and the window opens.
    static int Child(string what)
    {
        Desktop.Program.SetUpProcess();
        bool logo = what is "logo" or "game";
        if (logo) Desktop.Program.WarmUp();
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_Init(SDL.SDL_InitFlags.SDL_INIT_VIDEO)) return 1;
        try
        {
            using var screen = logo
                ? SdlScreen.Open("Marrowgate bench", 1280, 720, hidden: false, out _)
                : BareWindow(hidden: false, out _);
            if (screen is null) return 1;
            if (what == "game") return Game(screen);
            if (logo && !FirstLogo(screen)) return 1;
            Console.WriteLine(READY);
            return 0;
        }
        finally
        {
            SDL_Quit();
        }
    }

    /// <summary>
    /// The most the game's process holds, in MB, from its launch through the logos, the map and the briefing to the
    /// busiest battle played a while: the game alone, in a process of its own.
    /// </summary>
    public static double GamePeakMb()
    {
        var start = Start("game");
        using var child = Process.Start(start)!;
        child.ErrorDataReceived += (_, e) => { if (e.Data is { } line) Console.Error.WriteLine(line); };
        child.BeginErrorReadLine();
        double mb = double.NaN;
        while (child.StandardOutput.ReadLine() is { } line)
            if (line.StartsWith("peak ", StringComparison.Ordinal)) mb = double.Parse(line[5..], System.Globalization.CultureInfo.InvariantCulture);
        child.WaitForExit();
        return mb;
    }

    static int Game(SdlScreen screen)
    {
        var host = Host(screen, new Log(null, Console.Error));
        using var run = GameRun.Start(host, BenchBattle.Scenes(), seed: 1);
        var battle = new BenchBattle(60);
        if (!battle.Start(run, () =>
        {
            run.Frame(1.0 / 60);
            SDL_PumpEvents();
        })) return 1;
        for (int i = 0; i < 600; i++)
        {
            battle.Step(run);
            run.Frame(1.0 / 60);
            SDL_PumpEvents();
        }
        double mb = Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0);
        Console.WriteLine("peak " + mb.ToString("0", System.Globalization.CultureInfo.InvariantCulture));
        return 0;
    }

    /// <summary>A fresh run of the whole game up to the first frame that draws a picture: the studio's logo.</summary>
    static bool FirstLogo(SdlScreen screen)
    {
        var host = Host(screen, new Log(null, Console.Error));
        using var run = GameRun.Start(host, SceneCatalog.Build(), seed: 1);
        var list = run.Service<DrawSystem>().List;
        for (int frame = 0; frame < 600; frame++)
        {
            run.Frame(1.0 / 60);
            SDL_PumpEvents();
            foreach (var b in list.Batches)
                if (b.Texture != 0 && b.IndexCount > 0) return true;
        }
        return false;
    }

    public static Host Host(IScreen screen, Log log) => new()
    {
        Screen = screen,
        Speakers = new SilentSpeakers(),
        Storage = new MemoryStorage(),
        Device = new FakeDevice(),
        Clock = TimeProvider.System,
        Log = log,
        Preparer = new Engine.Art.RunArtPreparer(),
        TidiesAfterLoads = true,
    };

    /// <summary>Counts the frames that drew a picture before it was prepared: each one waited for its art.</summary>
    public sealed class ArtWaits
    {
        public int Count { get; private set; }

        public void Watch(Log log) => log.Line += (_, line) =>
        {
            if (line.Contains("was not prepared", StringComparison.Ordinal)) Count++;
        };
    }
}
