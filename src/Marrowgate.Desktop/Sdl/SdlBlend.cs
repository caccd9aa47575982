using Marrowgate.Engine.Drawing;
using SDL;
using static SDL.SDL3;

namespace Marrowgate.Desktop.Sdl;

/// <summary>
/// The draw list's blends on premultiplied colour. Composed once per renderer; a renderer that refuses a composed
/// mode (the software one) gets the built-in mode with the same sums.
/// </summary>
sealed unsafe class SdlBlend
{
    readonly SDL_BlendMode[] _modes = new SDL_BlendMode[3];

    public SdlBlend(SDL_Renderer* renderer)
    {
        // over: src + dst * (1 - srcA); light: src + dst, alpha kept; shade: src * dst + dst * (1 - srcA), alpha kept.
        _modes[(int)BlendMode.Alpha] = Pick(renderer,
            SDL_ComposeCustomBlendMode(SDL_BlendFactor.SDL_BLENDFACTOR_ONE, SDL_BlendFactor.SDL_BLENDFACTOR_ONE_MINUS_SRC_ALPHA, SDL_BlendOperation.SDL_BLENDOPERATION_ADD,
                SDL_BlendFactor.SDL_BLENDFACTOR_ONE, SDL_BlendFactor.SDL_BLENDFACTOR_ONE_MINUS_SRC_ALPHA, SDL_BlendOperation.SDL_BLENDOPERATION_ADD),
            SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        _modes[(int)BlendMode.Additive] = Pick(renderer,
            SDL_ComposeCustomBlendMode(SDL_BlendFactor.SDL_BLENDFACTOR_ONE, SDL_BlendFactor.SDL_BLENDFACTOR_ONE, SDL_BlendOperation.SDL_BLENDOPERATION_ADD,
                SDL_BlendFactor.SDL_BLENDFACTOR_ZERO, SDL_BlendFactor.SDL_BLENDFACTOR_ONE, SDL_BlendOperation.SDL_BLENDOPERATION_ADD),
            SDL_BlendMode.SDL_BLENDMODE_ADD_PREMULTIPLIED);
        _modes[(int)BlendMode.Multiply] = Pick(renderer,
            SDL_ComposeCustomBlendMode(SDL_BlendFactor.SDL_BLENDFACTOR_DST_COLOR, SDL_BlendFactor.SDL_BLENDFACTOR_ONE_MINUS_SRC_ALPHA, SDL_BlendOperation.SDL_BLENDOPERATION_ADD,
                SDL_BlendFactor.SDL_BLENDFACTOR_ZERO, SDL_BlendFactor.SDL_BLENDFACTOR_ONE, SDL_BlendOperation.SDL_BLENDOPERATION_ADD),
            SDL_BlendMode.SDL_BLENDMODE_MUL);
    }

    public SDL_BlendMode this[BlendMode blend] => _modes[(int)blend];

    static SDL_BlendMode Pick(SDL_Renderer* renderer, SDL_BlendMode composed, SDL_BlendMode fallback)
    {
        // The renderer's draw blend says whether it can do the composed sums; it is set again before each batch.
        return SDL_SetRenderDrawBlendMode(renderer, composed) ? composed : fallback;
    }
}
