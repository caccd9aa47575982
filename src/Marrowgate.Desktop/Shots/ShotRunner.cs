using Marrowgate.Desktop.Sdl;
using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Hosting;
using Marrowgate.Engine.Hosting.Headless;
using Marrowgate.Engine.Logging;
using SkiaSharp;
using static SDL.SDL3;

namespace Marrowgate.Desktop.Shots;

/// <summary>
/// Takes shots with the real renderer in a hidden window (SDL's offscreen driver needs no display), on a manual
/// clock, with no sound and a save in memory, so a picture shows the game and nothing of this machine.
/// </summary>
/// <remarks>
/// SDL picks the renderer: OpenGL through EGL where the machine has it. Its software renderer loses the alpha of
/// textured triangles that are not plain rectangles, so pictures from it show boxes around turned parts.
/// </remarks>
public sealed unsafe class ShotRunner : IDisposable
{
    readonly SdlScreen _screen;
    readonly Log _log;

    ShotRunner(SdlScreen screen, Log log)
    {
        _screen = screen;
        _log = log;
    }

    public string RendererName => _screen.RendererName;

    /// <summary>Starts SDL on the offscreen driver; null with the reason when it cannot.</summary>
    public static ShotRunner? Open(int width, int height, Log log, out string error)
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_Init(SDL.SDL_InitFlags.SDL_INIT_VIDEO))
        {
            error = SDL_GetError() ?? "unknown";
            return null;
        }
        var screen = SdlScreen.Open(Game.MarrowgateGame.TITLE, width, height, hidden: true, out error);
        if (screen is null)
        {
            SDL_Quit();
            return null;
        }
        return new ShotRunner(screen, log);
    }

    /// <summary>Runs one shot in a fresh run and answers the picture as straight RGBA rows.</summary>
    public SKBitmap Take(Shot shot, string locale)
    {
        var device = new FakeDevice { SystemLocale = locale, InternetReachable = false };
        var clock = new ManualClock(new DateTimeOffset(2026, 1, 1, 12, 0, 0, TimeSpan.Zero));
        var host = new Host
        {
            Screen = _screen,
            Speakers = new SilentSpeakers(),
            Storage = new MemoryStorage(),
            Device = device,
            Clock = clock,
            Log = _log,
            Preparer = new Engine.Art.RunArtPreparer(),
        };
        using var run = GameRun.Start(host, Game.MarrowgateGame.Scenes(), seed: 1, loadFirstScene: false);
        shot.Setup(run);
        const double delta = 1.0 / 60;
        for (int i = 0; i < Math.Max(1, shot.Frames); i++)
        {
            clock.Advance(TimeSpan.FromSeconds(delta));
            run.Frame(delta);
        }
        return Picture(run.Service<DrawSystem>().List);
    }

    /// <summary>Draws a list and reads it back, as the screen shows it.</summary>
    public SKBitmap Picture(DrawList list)
    {
        _screen.Draw(list);
        var pixels = _screen.ReadPixels(out int w, out int h) ?? throw new InvalidOperationException("the renderer cannot be read back: " + SDL_GetError());
        var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        System.Runtime.InteropServices.Marshal.Copy(pixels, 0, bitmap.GetPixels(), pixels.Length);
        return bitmap;
    }

    public static void SavePng(SKBitmap bitmap, string path)
    {
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    public void Dispose()
    {
        _screen.Dispose();
        SDL_Quit();
    }
}
