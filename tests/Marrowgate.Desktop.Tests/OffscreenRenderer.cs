using Marrowgate.Desktop.Sdl;
using static SDL.SDL3;

namespace Marrowgate.Desktop.Tests;

/// <summary>
/// The real SDL renderers on the offscreen driver, which needs no display: the accelerated one the window gets
/// and the software one, each in a window the game's size and in a taller one that letterboxes it.
/// </summary>
public sealed unsafe class OffscreenRenderer : IDisposable
{
    public const int W = 160, H = 90;
    public static readonly string[] Renderers = ["opengl", "software"];

    readonly Dictionary<string, SdlScreen> _screens = [];

    public OffscreenRenderer()
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        if (!SDL_Init(SDL.SDL_InitFlags.SDL_INIT_VIDEO)) throw new InvalidOperationException("SDL: " + SDL_GetError());
    }

    /// <summary>A screen of one renderer, its window the game's size or the one given.</summary>
    internal SdlScreen Screen(string renderer, int windowWidth = W, int windowHeight = H)
    {
        var key = $"{renderer} {windowWidth}x{windowHeight}";
        if (_screens.TryGetValue(key, out var screen)) return screen;
        screen = SdlScreen.Open("test", W, H, hidden: true, out var error, windowWidth, windowHeight, renderer)
            ?? throw new InvalidOperationException($"SDL {renderer}: {error}");
        Assert.Equal(renderer, screen.RendererName);
        return _screens[key] = screen;
    }

    public void Dispose()
    {
        foreach (var s in _screens.Values) s.Dispose();
        SDL_Quit();
    }
}
