using Marrowgate.Engine.Drawing;
using SDL;
using static SDL.SDL3;

namespace Marrowgate.Desktop.Sdl;

/// <summary>
/// The renderer's copies of the engine's textures, uploaded from their premultiplied pixels, and then only the regions
/// that change whenever a texture's version moves on. An atlas page hands its pixels over, and this copy is then the
/// only one: it stays until the page is retired. Other copies not drawn for a while are freed, since their pixels
/// stay to bring one back on demand.
/// </summary>
sealed unsafe class SdlTextures(SDL_Renderer* renderer) : IDisposable
{
    // Flat colour is drawn through one white texel: the software renderer blends untextured triangles as if
    // their colour were straight, and every batch then goes the same way on every renderer.
    readonly Texture _white = new(1, 1, [255, 255, 255, 255]) { Smooth = false };

    const long FORGET_AFTER_FRAMES = 600, SPARE_FRAMES = 120;

    struct Copy
    {
        public Texture Texture;
        public SDL_Texture* Handle;
        public int Version, Width, Height;
        public long LastUsed;
    }

    readonly Dictionary<int, Copy> _copies = [];
    readonly List<int> _stale = [];
    // The copies of pages let go, kept for the next page of their size: a battle's world page goes as the next
    // scene's comes, and the renderer gives a texture's memory back only some time after it is destroyed, so
    // making the new one before then would hold both.
    readonly List<(IntPtr Handle, int Width, int Height, long Since)> _spare = [];
    long _frame;

    public int Count => _copies.Count;
    public int Uploads { get; private set; }

    /// <summary>Uploads whatever this frame's list needs; called once a frame before drawing.</summary>
    public void Prepare(DrawList list)
    {
        _frame++;
        // A page let go is freed before any new one is made: a battle's pages go as the next scene's come.
        ForgetStale();
        Keep(_white);
        foreach (var texture in list.Textures) Keep(texture);
    }

    void Keep(Texture texture)
    {
        ref var copy = ref System.Runtime.InteropServices.CollectionsMarshal.GetValueRefOrAddDefault(_copies, texture.Id, out _);
        copy.LastUsed = _frame;
        copy.Texture = texture;
        if (copy.Handle != null && copy.Version == texture.Version) return;
        Upload(texture, ref copy);
    }

    /// <summary>The copy of a texture id (0, flat colour, is white); null for a texture with no pixels.</summary>
    public SDL_Texture* Find(int id) => _copies.TryGetValue(id == 0 ? _white.Id : id, out var c) ? c.Handle : null;

    void Upload(Texture texture, ref Copy copy)
    {
        bool whole = copy.Handle == null || copy.Width != texture.Width || copy.Height != texture.Height;
        if (whole)
        {
            // An atlas page's first copy is made from its pictures alone: the rest of it is never sampled.
            if (!texture.HasContent) return;
            if (copy.Handle != null) SDL_DestroyTexture(copy.Handle);
            copy.Handle = texture.HandsOver ? Spare(texture.Width, texture.Height) : null;
            if (copy.Handle == null) copy.Handle = SDL_CreateTexture(renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, texture.Width, texture.Height);
            if (copy.Handle == null) return;
            copy.Width = texture.Width;
            copy.Height = texture.Height;
            SDL_SetTextureScaleMode(copy.Handle, texture.Smooth ? SDL_ScaleMode.SDL_SCALEMODE_LINEAR : SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
            if (texture.StartsClear) Clear(copy.Handle, copy.Width, copy.Height);
        }
        _target = copy.Handle;
        copy.Version = texture.TakeChanges(whole, _upload ??= UploadRegion);
        Uploads++;
    }

    // A few clear rows, uploaded again and again down a new copy that must start clear.
    byte[]? _clearRows;
    const int CLEAR_ROWS = 32;

    void Clear(SDL_Texture* handle, int width, int height)
    {
        if (_clearRows is null || _clearRows.Length < width * CLEAR_ROWS * 4) _clearRows = new byte[width * CLEAR_ROWS * 4];
        fixed (byte* p = _clearRows)
            for (int y = 0; y < height; y += CLEAR_ROWS)
            {
                var rect = new SDL_Rect { x = 0, y = y, w = width, h = Math.Min(CLEAR_ROWS, height - y) };
                SDL_UpdateTexture(handle, &rect, (IntPtr)p, width * 4);
            }
    }

    // The copy being filled, for the region callback.
    SDL_Texture* _target;
    TextureUpload? _upload;

    void UploadRegion(int x, int y, int width, int height, ReadOnlySpan<byte> pixels, int pitch)
    {
        var rect = new SDL_Rect { x = x, y = y, w = width, h = height };
        fixed (byte* p = pixels) SDL_UpdateTexture(_target, &rect, (IntPtr)p, pitch);
    }

    // A copy goes once its texture is retired, or once it has not been drawn for a while and can be made again.
    void ForgetStale()
    {
        _stale.Clear();
        bool sweep = _frame % FORGET_AFTER_FRAMES == 0;
        foreach (var (id, copy) in _copies)
            if (copy.Texture.Retired || (sweep && _frame - copy.LastUsed >= FORGET_AFTER_FRAMES && !copy.Texture.HandedOver)) _stale.Add(id);
        foreach (var id in _stale)
        {
            if (!_copies.Remove(id, out var copy) || copy.Handle == null) continue;
            if (copy.Texture.HandsOver) _spare.Add(((IntPtr)copy.Handle, copy.Width, copy.Height, _frame));
            else SDL_DestroyTexture(copy.Handle);
        }
        // A spare no page of its size has come for is not kept waiting.
        for (int i = _spare.Count - 1; i >= 0; i--)
            if (_frame - _spare[i].Since >= SPARE_FRAMES)
            {
                SDL_DestroyTexture((SDL_Texture*)_spare[i].Handle);
                _spare.RemoveAt(i);
            }
    }

    // A page's first copy over a spare of its size: only the page's pictures are ever sampled from it, so what the
    // spare held elsewhere does no harm.
    SDL_Texture* Spare(int width, int height)
    {
        for (int i = 0; i < _spare.Count; i++)
        {
            if (_spare[i].Width != width || _spare[i].Height != height) continue;
            var handle = (SDL_Texture*)_spare[i].Handle;
            _spare.RemoveAt(i);
            return handle;
        }
        return null;
    }

    public void Dispose()
    {
        foreach (var copy in _copies.Values) if (copy.Handle != null) SDL_DestroyTexture(copy.Handle);
        _copies.Clear();
        foreach (var spare in _spare) SDL_DestroyTexture((SDL_Texture*)spare.Handle);
        _spare.Clear();
    }
}
