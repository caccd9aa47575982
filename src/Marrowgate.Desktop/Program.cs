using Marrowgate.Desktop.Sdl;
using Marrowgate.Engine.Art;
using Marrowgate.Engine.Logging;
using SDL;
using static SDL.SDL3;

namespace Marrowgate.Desktop;

public static unsafe class Program
{
    public const int EXIT_BAD_OPTIONS = 2, EXIT_NO_WINDOW = 1, EXIT_ALREADY_RUNNING = 3;

    public static int Main(string[] args)
    {
        SetUpProcess();
        var options = LaunchOptions.Parse(args, out var error);
        if (options is null)
        {
            Console.Error.WriteLine("Marrowgate: " + error);
            return EXIT_BAD_OPTIONS;
        }
        DesktopOptions.Current = options;
        ArtLibrary.AssetsRoot = Path.Combine(AppContext.BaseDirectory, "assets");
        WarmUp();
        var log = new Log(options.Log ? Console.Out : null, Console.Error);

        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // A touch is a finger and only a finger: the UI already reads the mouse as the first one.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetAppMetadata(Game.MarrowgateGame.TITLE, "1.0", "org.marrowgate.game");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_EVENTS | SDL_InitFlags.SDL_INIT_SENSOR))
            return NoWindow(SDL_GetError() ?? "unknown");
        try
        {
            return Play(options, log);
        }
        finally
        {
            SDL_Quit();
        }
    }

    /// <summary>
    /// Readies the picture libraries on a worker while SDL starts and the window opens, so the first logo follows
    /// the window closely instead of waiting for them.
    /// </summary>
    public static void WarmUp() => Task.Run(ArtLibrary.WarmUp);

    /// <summary>What the game's process asks of the system before anything else, for the tools that start it their own way.</summary>
    public static void SetUpProcess() => NativeHeap.HandLargeBlocksBack();

    static int Play(LaunchOptions options, Log log)
    {
        var dataDir = DataFolder.Choose(options.DataDir);
        DesktopOptions.DataDir = dataDir;
        // A fault on a worker thread ends the process without passing the frame loop; it still leaves its report.
        AppDomain.CurrentDomain.UnhandledException += (_, e) =>
        {
            if (e.ExceptionObject is Exception fault) CrashReport.Tell(CrashReport.Write(dataDir, fault, DateTimeOffset.Now), null);
        };
        using var held = InstanceLock.TryTake(dataDir);
        if (held is null) return AlreadyRunning(dataDir);
        log.Debug("data: " + dataDir);

        var (w, h) = WindowSize(options.Width, options.Height);
        var screen = SdlScreen.Open(Game.MarrowgateGame.TITLE, options.Width, options.Height, hidden: false, out var why);
        if (screen is null) return NoWindow(why);
        using (screen)
        {
            SDL_SetWindowSize(screen.Window, w, h);
            if (!WindowIcon.Set(screen.Window, ArtLibrary.AssetsRoot, out var noIcon)) log.Warning("window icon: " + noIcon);
            screen.TryVSync();
            screen.Refit();
            GameWindow? game = null;
            try
            {
                var scenes = options.ProbeClick ? ProbeClick.Scenes() : Game.MarrowgateGame.Scenes(options.Developer);
                game = new GameWindow(screen, dataDir, log, scenes);
                game.Loop();
                return 0;
            }
            catch (Exception fault)
            {
                return Crashed(fault, game, dataDir, screen.Window);
            }
            finally
            {
                game?.Dispose();
            }
        }
    }

    /// <summary>The game size, or the largest whole multiple of it that leaves room on the display.</summary>
    static (int W, int H) WindowSize(int width, int height)
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) || usable.w <= 0) return (width, height);
        int k = Math.Max(1, (int)MathF.Min(usable.w * 0.9f / width, usable.h * 0.9f / height));
        return (width * k, height * k);
    }

    static int NoWindow(string reason)
    {
        Console.Error.WriteLine("Marrowgate: cannot open a window: " + reason);
        return EXIT_NO_WINDOW;
    }

    static int AlreadyRunning(string dataDir)
    {
        Console.Error.WriteLine("Marrowgate: already running on " + dataDir + "; close that copy first.");
        if (Environment.GetEnvironmentVariable("MARROWGATE_NO_DIALOGS") is not { Length: > 0 })
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, Game.MarrowgateGame.TITLE,
                "Marrowgate is already running on " + dataDir + ". Close that copy first.", null);
        return EXIT_ALREADY_RUNNING;
    }

    static int Crashed(Exception fault, GameWindow? game, string dataDir, SDL_Window* window)
    {
        try
        {
            game?.FlushKept("a crash");
        }
        catch (Exception again)
        {
            Console.Error.WriteLine("Marrowgate: the save could not be written: " + again.Message);
        }
        var path = CrashReport.Write(dataDir, fault, DateTimeOffset.Now);
        CrashReport.Tell(path, window);
        return CrashReport.EXIT_CODE;
    }
}
