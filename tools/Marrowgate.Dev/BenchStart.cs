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
/// How soon the player sees something: a bare window opened and cleared, against the game's first logo on it
/// from a fresh run; and the frames that had to wait for art, counted from the library's own warning.
/// </summary>
static class BenchStart
{
    /// <summary>Opens the bench's window and shows one empty frame, timed.</summary>
    public static SdlScreen? BareWindow(bool hidden, out double ms, out string error)
    {
        long start = Stopwatch.GetTimestamp();
        var screen = SdlScreen.Open("Marrowgate bench", 1280, 720, hidden, out error);
        if (screen is not null)
        {
            screen.Present(new DrawList());
            SDL_PumpEvents();
        }
        ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        return screen;
    }

    /// <summary>From a fresh run of the whole game to the first frame that draws a picture: the studio's logo.</summary>
    public static double FirstLogo(SdlScreen screen)
    {
        var host = Host(screen, new Log(null, Console.Error));
        long start = Stopwatch.GetTimestamp();
        using var run = GameRun.Start(host, SceneCatalog.Build(), seed: 1);
        var list = run.Service<DrawSystem>().List;
        for (int frame = 0; frame < 600; frame++)
        {
            run.Frame(1.0 / 60);
            SDL_PumpEvents();
            foreach (var b in list.Batches)
                if (b.Texture != 0 && b.IndexCount > 0) return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return double.NaN;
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
