using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Hosting;
using SDL;
using static SDL.SDL3;

namespace Marrowgate.Desktop.Sdl;

/// <summary>
/// The game's screen in an SDL window: a fixed game size letterboxed into whatever the window is, in real pixels
/// on high-density displays. Drawing and pointers share <see cref="Box"/>.
/// </summary>
public sealed unsafe partial class SdlScreen : IScreen, IDisposable
{
    readonly SdlTextures _textures;
    readonly SdlBlend _blend;

    SdlScreen(SDL_Window* window, SDL_Renderer* renderer, int width, int height)
    {
        Window = window;
        Renderer = renderer;
        Width = width;
        Height = height;
        _textures = new SdlTextures(renderer);
        _blend = new SdlBlend(renderer);
        RendererName = SDL_GetRendererName(renderer) ?? "";
        Refit();
    }

    internal SDL_Window* Window { get; }
    internal SDL_Renderer* Renderer { get; }
    public int Width { get; }
    public int Height { get; }
    public string RendererName { get; }
    public bool VSync { get; private set; }
    public Letterbox Box { get; private set; }
    public float PixelScale => Box.Scale;
    /// <summary>Batches drawn in the last frame.</summary>
    public int DrawCalls { get; private set; }
    public int TexturesHeld => _textures.Count;

    /// <summary>
    /// Opens the window (hidden for pictures read back) with a renderer; null with SDL's reason when there is no
    /// display or no renderer. The window starts at the game size unless a window size is given; a renderer
    /// may be named ("software", "opengl"), otherwise SDL picks the best it has.
    /// </summary>
    public static SdlScreen? Open(string title, int width, int height, bool hidden, out string error,
        int windowWidth = 0, int windowHeight = 0, string? rendererName = null)
    {
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        if (hidden) flags |= SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var window = SDL_CreateWindow(title, windowWidth > 0 ? windowWidth : width, windowHeight > 0 ? windowHeight : height, flags);
        if (window == null)
        {
            error = SDL_GetError() ?? "unknown";
            return null;
        }
        var renderer = rendererName is null ? SDL_CreateRenderer(window, (byte*)null) : SDL_CreateRenderer(window, rendererName);
        if (renderer == null)
        {
            error = SDL_GetError() ?? "unknown";
            SDL_DestroyWindow(window);
            return null;
        }
        error = "";
        SDL_SetWindowMinimumSize(window, Math.Min(width, 320), Math.Min(height, 180));
        return new SdlScreen(window, renderer, width, height);
    }

    /// <summary>Asks for vsync, or with false for none; answers whether the renderer now waits for it.</summary>
    public bool TryVSync(bool on = true) => VSync = SDL_SetRenderVSync(Renderer, on ? 1 : 0) && on;

    /// <summary>Fits the game to the window's current size in real pixels; call when the window changes.</summary>
    public void Refit()
    {
        int w, h;
        if (!SDL_GetCurrentRenderOutputSize(Renderer, &w, &h)) SDL_GetWindowSizeInPixels(Window, &w, &h);
        Box = Letterbox.Fit(Width, Height, w, h);
    }

    /// <summary>Real pixels per window coordinate, which is how SDL gives pointer positions.</summary>
    public float PixelsPerPoint
    {
        get
        {
            int pw, ph, w, h;
            if (!SDL_GetWindowSizeInPixels(Window, &pw, &ph) || !SDL_GetWindowSize(Window, &w, &h) || w <= 0) return 1f;
            return pw / (float)w;
        }
    }

    /// <summary>
    /// Between a window and full screen; answers whether full screen is now asked for. The ask is kept here: the
    /// window's own flag changes only once a window manager has done it, and some never do.
    /// </summary>
    public bool ToggleFullscreen()
    {
        if (SDL_SetWindowFullscreen(Window, !_fullscreen)) _fullscreen = !_fullscreen;
        return _fullscreen;
    }

    bool _fullscreen;

    public void Present(DrawList list)
    {
        Draw(list);
        SDL_RenderPresent(Renderer);
    }

    public void Dispose()
    {
        _textures.Dispose();
        SDL_DestroyRenderer(Renderer);
        SDL_DestroyWindow(Window);
    }
}
