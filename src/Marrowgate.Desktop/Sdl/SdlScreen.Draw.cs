using System.Runtime.InteropServices;
using Marrowgate.Engine.Drawing;
using SDL;
using static SDL.SDL3;

namespace Marrowgate.Desktop.Sdl;

// The draw list goes to SDL as it is: its vertices are laid out like SDL's, so each batch is one call on the
// same arrays. The render scale and viewport put game pixels into the letterbox; clip rectangles scale with them.
public sealed unsafe partial class SdlScreen
{
    /// <summary>Draws a frame without presenting it, so it can also be read back.</summary>
    public void Draw(DrawList list)
    {
        var r = Renderer;
        var box = Box;
        _textures.Prepare(list);

        SDL_SetRenderScale(r, 1f, 1f);
        SDL_SetRenderViewport(r, null);
        SDL_SetRenderClipRect(r, null);
        SDL_SetRenderDrawColor(r, 0, 0, 0, 255);
        SDL_RenderClear(r);

        SDL_SetRenderScale(r, box.Scale, box.Scale);
        var view = new SDL_Rect { x = box.ViewX, y = box.ViewY, w = Width, h = Height };
        SDL_SetRenderViewport(r, &view);
        SDL_SetRenderDrawBlendMode(r, SDL_BlendMode.SDL_BLENDMODE_NONE);
        SDL_SetRenderDrawColor(r, ToByte(list.ClearR), ToByte(list.ClearG), ToByte(list.ClearB), 255);
        var all = new SDL_FRect { x = 0, y = 0, w = Width, h = Height };
        SDL_RenderFillRect(r, &all);

        var batches = list.Batches;
        bool clipped = false;
        int calls = 0;
        fixed (Vertex* vertices = list.Vertices)
        fixed (int* indices = list.Indices)
        {
            var sdlVertices = (SDL_Vertex*)vertices;
            for (int i = 0; i < batches.Length; i++)
            {
                ref readonly var b = ref batches[i];
                if (b.IndexCount <= 0) continue;
                var texture = _textures.Find(b.Texture);
                // A picture with no pixels yet draws nothing rather than a white block.
                if (texture == null) continue;
                SDL_SetTextureBlendMode(texture, _blend[b.Blend]);
                if (b.ClipW > 0 && b.ClipH > 0)
                {
                    var clip = new SDL_Rect { x = b.ClipX, y = b.ClipY, w = b.ClipW, h = b.ClipH };
                    SDL_SetRenderClipRect(r, &clip);
                    clipped = true;
                }
                else if (clipped)
                {
                    SDL_SetRenderClipRect(r, null);
                    clipped = false;
                }
                SDL_RenderGeometry(r, texture, sdlVertices, list.VertexCount, indices + b.FirstIndex, b.IndexCount);
                calls++;
            }
        }
        if (clipped) SDL_SetRenderClipRect(r, null);
        DrawCalls = calls;
    }

    /// <summary>The picture drawn so far, as straight-alpha RGBA rows from the top; null when SDL cannot read it.</summary>
    public byte[]? ReadPixels(out int width, out int height)
    {
        width = height = 0;
        SDL_SetRenderViewport(Renderer, null);
        SDL_SetRenderScale(Renderer, 1f, 1f);
        var surface = SDL_RenderReadPixels(Renderer, null);
        if (surface == null) return null;
        var rgba = SDL_ConvertSurface(surface, SDL_PIXELFORMAT_RGBA32);
        SDL_DestroySurface(surface);
        if (rgba == null) return null;
        width = rgba->w;
        height = rgba->h;
        var bytes = new byte[width * height * 4];
        for (int y = 0; y < height; y++)
            Marshal.Copy(rgba->pixels + y * rgba->pitch, bytes, y * width * 4, width * 4);
        SDL_DestroySurface(rgba);
        return bytes;
    }

    static byte ToByte(float c) => (byte)Math.Clamp((int)MathF.Round(c * 255f), 0, 255);

    static SdlScreen()
    {
        // The draw list hands its vertices over untouched; that only holds while the two layouts agree.
        if (sizeof(Vertex) != sizeof(SDL_Vertex)) throw new InvalidOperationException("Vertex no longer matches SDL_Vertex");
    }
}
