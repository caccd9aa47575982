using System.Diagnostics;
using System.Runtime.InteropServices;
using Marrowgate.Desktop.Sdl;
using Marrowgate.Engine;
using Marrowgate.Engine.Art;
using Marrowgate.Engine.Audio;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Hosting;
using Marrowgate.Engine.Logging;
using Marrowgate.Engine.Storage;
using static SDL.SDL3;

namespace Marrowgate.Desktop;

/// <summary>
/// The game in its window: the host's pieces, one run of the game and the frame loop, paced to the game's frame
/// rate on real time. Closing, losing focus and SIGTERM flush what is kept.
/// </summary>
sealed unsafe partial class GameWindow : IDisposable
{
    readonly SdlScreen _screen;
    readonly SdlSpeakers _speakers;
    readonly SdlDevice _device;
    readonly SdlInput _input;
    readonly Log _log;
    volatile bool _terminate;

    public GameWindow(SdlScreen screen, string dataDir, Log log, SceneList scenes)
    {
        _screen = screen;
        _log = log;
        _speakers = new SdlSpeakers(log);
        _device = new SdlDevice();
        Host = new Host
        {
            Screen = screen,
            Speakers = _speakers,
            Storage = new FileStorage(dataDir),
            Device = _device,
            Clock = TimeProvider.System,
            Log = log,
            Preparer = new RunArtPreparer(),
            TidiesAfterLoads = true,
        };
        Run = GameRun.Start(Host, scenes, Environment.TickCount);
        _dataDir = dataDir;
        Run.Service<Prefs>().SaveFailed += reason => _saveTrouble = reason;
        if (!DataFolder.Writable(dataDir, out var unwritable)) _saveTrouble = unwritable;
        _input = new SdlInput(Run.Input);
        Run.Input.TouchSupported = _device.TouchSupported;
        SDL_StartTextInput(screen.Window);
        log.Debug($"window: {screen.Width}x{screen.Height} game pixels, renderer {screen.RendererName}, scale {screen.PixelScale}, vsync {screen.VSync}, locale '{_device.SystemLocale}'");
    }

    public Host Host { get; }
    public Runtime Run { get; }

    /// <summary>Plays until the window closes or the game quits.</summary>
    public void Loop()
    {
        using var term = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Terminate);
        using var intr = PosixSignalRegistration.Create(PosixSignal.SIGINT, Terminate);
        var clock = Stopwatch.StartNew();
        double last = 0, deadline = 0, counted = 0;
        long frames = 0;
        while (true)
        {
            if (!Pump() || _terminate) break;
            TellSaveTrouble();
            double now = clock.Elapsed.TotalSeconds;
            Run.Frame(now - last);
            last = now;
            if (++frames % 600 == 0 && _log.DebugOn)
            {
                _log.Debug("window: " + (600 / (now - counted)).ToString("0.0", System.Globalization.CultureInfo.InvariantCulture) + " frames a second");
                counted = now;
            }
            if (_device.QuitAsked || Run.IsQuitting) break;
            deadline = Pace(clock, deadline, Run.Time.TargetFrameRate);
        }
        FlushKept("closing");
        TellSaveTrouble();
    }

    void Terminate(PosixSignalContext context)
    {
        // The frame loop sees this between frames and leaves the way a closed window does.
        context.Cancel = true;
        _terminate = true;
    }

    /// <summary>
    /// Waits out the rest of the frame. Deadlines follow one another exactly, so the average rate is the target;
    /// a frame that ran long starts the count again instead of racing to catch up. With vsync the present has
    /// done most of the waiting already.
    /// </summary>
    double Pace(Stopwatch clock, double deadline, int targetRate)
    {
        if (targetRate <= 0) return clock.Elapsed.TotalSeconds;
        double period = 1.0 / targetRate;
        double now = clock.Elapsed.TotalSeconds;
        deadline += period;
        if (deadline < now - period) deadline = now;
        double wait = deadline - now - (_screen.VSync ? 0.002 : 0);
        if (wait > 0) SDL_DelayPrecise((ulong)(wait * 1e9));
        return deadline;
    }

    /// <summary>Everything that must survive the game: the save first, then whatever else the game keeps.</summary>
    public void FlushKept(string why)
    {
        if (!Run.Service<Prefs>().Flush()) _log.Warning("save: could not write on " + why);
        HostEvents.RaiseFlush();
    }

    public void Dispose()
    {
        Run.Dispose();
        _speakers.Dispose();
        _device.Dispose();
    }
}
