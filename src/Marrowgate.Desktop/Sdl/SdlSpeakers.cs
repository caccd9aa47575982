using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Marrowgate.Engine.Audio;
using Marrowgate.Engine.Hosting;
using SDL;
using static SDL.SDL3;

namespace Marrowgate.Desktop.Sdl;

/// <summary>
/// Stereo float output at 44100 Hz. SDL's audio thread asks for samples and they are pulled from the attached mixer
/// there. With no device the game plays silently: nothing here ever fails the game.
/// </summary>
sealed unsafe class SdlSpeakers : ISpeakers, IDisposable
{
    public const int RATE = 44100;

    SDL_AudioStream* _stream;
    GCHandle _self;
    volatile IMixerSource? _source;
    // Grown on the audio thread only, and only when SDL asks for a block larger than any before.
    float[] _block = new float[4096];

    public SdlSpeakers(Engine.Logging.Log log)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            log.Debug("audio: no audio (" + SDL_GetError() + "); playing silently");
            return;
        }
        var wanted = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = RATE };
        _self = GCHandle.Alloc(this);
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &wanted, &Pull, GCHandle.ToIntPtr(_self));
        if (_stream == null)
        {
            log.Debug("audio: no output device (" + SDL_GetError() + "); playing silently");
            _self.Free();
            return;
        }
        SDL_ResumeAudioStreamDevice(_stream);
        log.Debug("audio: " + RATE.ToString(System.Globalization.CultureInfo.InvariantCulture) + " Hz stereo");
    }

    public int SampleRate => RATE;
    public bool IsOpen => _stream != null;

    public void Attach(IMixerSource source) => _source = source;

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Pull(IntPtr user, SDL_AudioStream* stream, int additional, int total)
    {
        if (additional <= 0) return;
        var self = (SdlSpeakers)GCHandle.FromIntPtr(user).Target!;
        int floats = additional / sizeof(float);
        floats -= floats & 1;
        if (floats <= 0) return;
        if (self._block.Length < floats) self._block = new float[floats];
        var span = self._block.AsSpan(0, floats);
        span.Clear();
        try
        {
            self._source?.Render(span);
        }
        catch (Exception)
        {
            // A fault in the mixer must not take the audio thread down with it; the block plays as silence.
            span.Clear();
        }
        fixed (float* p = span) SDL_PutAudioStreamData(stream, (IntPtr)p, floats * sizeof(float));
    }

    public void Dispose()
    {
        if (_stream == null) return;
        SDL_DestroyAudioStream(_stream);
        _stream = null;
        if (_self.IsAllocated) _self.Free();
    }
}
