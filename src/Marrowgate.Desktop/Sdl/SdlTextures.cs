using Marrowgate.Engine.Drawing;
using SDL;
using static SDL.SDL3;

namespace Marrowgate.Desktop.Sdl;

/// <summary>
/// The renderer's copies of the engine's textures, uploaded from their premultiplied pixels and again whenever a
/// texture's version moves on. Copies not drawn for a while are freed; the pixels stay, so one comes back on demand.
/// </summary>
sealed unsafe class SdlTextures(SDL_Renderer* renderer) : IDisposable
{
    const long FORGET_AFTER_FRAMES = 600;

    struct Copy
    {
        public SDL_Texture* Handle;
        public int Version, Width, Height;
        public long LastUsed;
    }

    readonly Dictionary<int, Copy> _copies = [];
    readonly List<int> _stale = [];
    long _frame;

    public int Count => _copies.Count;
    public int Uploads { get; private set; }

    /// <summary>Uploads whatever this frame's list needs; called once a frame before drawing.</summary>
    public void Prepare(DrawList list)
    {
        _frame++;
        foreach (var texture in list.Textures)
        {
            ref var copy = ref System.Runtime.InteropServices.CollectionsMarshal.GetValueRefOrAddDefault(_copies, texture.Id, out _);
            copy.LastUsed = _frame;
            if (copy.Handle != null && copy.Version == texture.Version) continue;
            Upload(texture, ref copy);
        }
        if (_frame % FORGET_AFTER_FRAMES == 0) ForgetStale();
    }

    /// <summary>The copy of a texture id, or null for flat colour and for textures with no pixels.</summary>
    public SDL_Texture* Find(int id) => id != 0 && _copies.TryGetValue(id, out var c) ? c.Handle : null;

    void Upload(Texture texture, ref Copy copy)
    {
        if (texture.Pixels is not { } pixels || pixels.Length < texture.Width * texture.Height * 4) return;
        if (copy.Handle == null || copy.Width != texture.Width || copy.Height != texture.Height)
        {
            if (copy.Handle != null) SDL_DestroyTexture(copy.Handle);
            copy.Handle = SDL_CreateTexture(renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, texture.Width, texture.Height);
            if (copy.Handle == null) return;
            copy.Width = texture.Width;
            copy.Height = texture.Height;
            SDL_SetTextureScaleMode(copy.Handle, texture.Smooth ? SDL_ScaleMode.SDL_SCALEMODE_LINEAR : SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        }
        fixed (byte* p = pixels) SDL_UpdateTexture(copy.Handle, null, (IntPtr)p, texture.Width * 4);
        copy.Version = texture.Version;
        Uploads++;
    }

    void ForgetStale()
    {
        _stale.Clear();
        foreach (var (id, copy) in _copies)
            if (_frame - copy.LastUsed >= FORGET_AFTER_FRAMES) _stale.Add(id);
        foreach (var id in _stale)
        {
            if (_copies.Remove(id, out var copy) && copy.Handle != null) SDL_DestroyTexture(copy.Handle);
        }
    }

    public void Dispose()
    {
        foreach (var copy in _copies.Values) if (copy.Handle != null) SDL_DestroyTexture(copy.Handle);
        _copies.Clear();
    }
}
