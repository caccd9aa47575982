using SDL;
using SkiaSharp;
using Svg.Skia;
using static SDL.SDL3;

namespace Marrowgate.Desktop;

/// <summary>
/// The picture the window shows in the task bar and the title bar: the game's badge, drawn from its SVG at a size
/// every desktop scales down well from.
/// </summary>
public static unsafe class WindowIcon
{
    public const int SIZE = 256;
    public const string FILE = "menus/icon";

    /// <summary>
    /// The badge as straight (not premultiplied) RGBA rows from the top, the layout SDL reads a surface in; null
    /// with the reason when the file is missing or draws nothing.
    /// </summary>
    public static byte[]? Draw(string assetsRoot, out string error)
    {
        var path = Path.Combine(assetsRoot, "art", FILE + ".svg");
        error = "";
        using var svg = new SKSvg();
        SKPicture? picture;
        try
        {
            picture = File.Exists(path) ? svg.Load(path) : null;
        }
        catch (Exception e) when (e is System.Xml.XmlException or InvalidOperationException or ArgumentException or FormatException)
        {
            picture = null;
            error = e.Message;
        }
        if (picture is null || picture.CullRect.Width <= 0 || picture.CullRect.Height <= 0)
        {
            if (error.Length == 0) error = path + " is missing or draws nothing";
            return null;
        }
        var info = new SKImageInfo(SIZE, SIZE, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            var r = picture.CullRect;
            float k = MathF.Min(SIZE / r.Width, SIZE / r.Height);
            canvas.Translate((SIZE - r.Width * k) / 2f, (SIZE - r.Height * k) / 2f);
            canvas.Scale(k);
            canvas.Translate(-r.Left, -r.Top);
            canvas.DrawPicture(picture);
        }
        return bitmap.Bytes;
    }

    /// <summary>Gives the window its icon; a missing picture leaves the system's own and says why.</summary>
    public static bool Set(SDL_Window* window, string assetsRoot, out string error)
    {
        var pixels = Draw(assetsRoot, out error);
        if (pixels is null) return false;
        fixed (byte* p = pixels)
        {
            // ABGR8888 is a packed word; on a little-endian machine its bytes lie R, G, B, A as Skia wrote them.
            var format = BitConverter.IsLittleEndian ? SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 : SDL_PixelFormat.SDL_PIXELFORMAT_RGBA8888;
            var surface = SDL_CreateSurfaceFrom(SIZE, SIZE, format, (IntPtr)p, SIZE * 4);
            if (surface == null)
            {
                error = SDL_GetError() ?? "unknown";
                return false;
            }
            bool set = SDL_SetWindowIcon(window, surface);
            if (!set) error = SDL_GetError() ?? "unknown";
            SDL_DestroySurface(surface);
            return set;
        }
    }
}
