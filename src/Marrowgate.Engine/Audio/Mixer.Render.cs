namespace Marrowgate.Engine.Audio;

// The audio thread's side: voices read their clips with linear interpolation at their pitch, levels glide
// toward their targets so no change clicks, and the master bus goes through a soft limiter.
public sealed partial class Mixer
{
    /// <summary>Below this the limiter leaves the signal alone; above it the signal bends toward the ceiling.</summary>
    public const float LIMITER_KNEE = 0.8f;
    public const float LIMITER_CEILING = 0.98f;
    /// <summary>How fast levels glide: about 3 ms to settle.</summary>
    const float GLIDE_SECONDS = 0.003f;
    const float SILENT = 1e-4f;

    readonly AudioVoice[] _voices = new AudioVoice[MAX_VOICES];

    public void Render(Span<float> stereo)
    {
        while (Receive(out var c)) Apply(c);
        stereo.Clear();
        float glide = 1f - MathF.Exp(-1f / (GLIDE_SECONDS * SampleRate));
        float effects = _master, music = _master * _music;
        for (int i = 0; i < MAX_VOICES; i++)
        {
            ref var v = ref _voices[i];
            if (v.Clip is null) continue;
            Mix(ref v, stereo, glide, v.Bus == Bus.Music ? music : effects);
        }
        for (int i = 0; i < stereo.Length; i++) stereo[i] = Limit(stereo[i]);
    }

    void Apply(in Command c)
    {
        ref var v = ref _voices[c.Id.Slot];
        if (c.Kind == CommandKind.Start)
        {
            v = new AudioVoice { Generation = c.Id.Generation, Clip = c.Clip, Loop = c.Loop, Bus = c.Bus };
            v.Position = c.Time * SoundClip.SAMPLE_RATE;
            SetLevels(ref v, c.Volume, c.Pan, c.Pitch);
            // A voice from the clip's start rides the clip's own fade-in; one started midway glides in.
            if (c.Time <= 0)
            {
                float bus = c.Bus == Bus.Music ? _master * _music : _master;
                v.Left = v.TargetLeft * bus;
                v.Right = v.TargetRight * bus;
            }
            return;
        }
        if (v.Clip is null || v.Generation != c.Id.Generation) return;
        switch (c.Kind)
        {
            case CommandKind.Stop: v.Stopping = true; break;
            case CommandKind.Pause: v.Paused = c.Loop; break;
            case CommandKind.Set: SetLevels(ref v, c.Volume, c.Pan, c.Pitch); break;
            case CommandKind.Seek: v.Position = c.Time * SoundClip.SAMPLE_RATE; break;
        }
    }

    void SetLevels(ref AudioVoice v, float volume, float pan, float pitch)
    {
        float angle = (Math.Clamp(pan, -1f, 1f) + 1f) * MathF.PI / 4f;
        // Constant power, scaled so the middle leaves both channels at the voice's volume.
        v.TargetLeft = volume * MathF.Cos(angle) * MathF.Sqrt(2f);
        v.TargetRight = volume * MathF.Sin(angle) * MathF.Sqrt(2f);
        v.Step = pitch * SoundClip.SAMPLE_RATE / (double)SampleRate;
    }

    static void Mix(ref AudioVoice v, Span<float> stereo, float glide, float bus)
    {
        var samples = v.Clip!.Samples;
        int channels = v.Clip.Channels, frames = v.Clip.Frames;
        // A paused voice glides out as it plays on, then holds its place until it is let go again.
        bool quiet = v.Stopping || v.Paused;
        float targetLeft = quiet ? 0f : v.TargetLeft * bus, targetRight = quiet ? 0f : v.TargetRight * bus;
        if (quiet && MathF.Abs(v.Left) < SILENT && MathF.Abs(v.Right) < SILENT)
        {
            if (v.Stopping) v.Clip = null;
            return;
        }
        for (int o = 0; o < stereo.Length; o += 2)
        {
            if (v.Position >= frames)
            {
                if (!v.Loop || frames == 0) { v.Clip = null; return; }
                v.Position %= frames;
            }
            int i = (int)v.Position;
            float frac = (float)(v.Position - i);
            int next = i + 1 < frames ? i + 1 : v.Loop ? 0 : i;
            float l, r;
            if (channels == 1)
            {
                l = r = samples[i] + (samples[next] - samples[i]) * frac;
            }
            else
            {
                l = samples[i * 2] + (samples[next * 2] - samples[i * 2]) * frac;
                r = samples[i * 2 + 1] + (samples[next * 2 + 1] - samples[i * 2 + 1]) * frac;
            }
            v.Left += (targetLeft - v.Left) * glide;
            v.Right += (targetRight - v.Right) * glide;
            stereo[o] += l * v.Left;
            stereo[o + 1] += r * v.Right;
            v.Position += v.Step;
        }
    }

    /// <summary>Leaves quiet samples alone and bends loud ones smoothly toward the ceiling, never past it.</summary>
    public static float Limit(float x)
    {
        float a = MathF.Abs(x);
        if (a <= LIMITER_KNEE) return x;
        const float room = LIMITER_CEILING - LIMITER_KNEE;
        float over = a - LIMITER_KNEE;
        float bent = LIMITER_KNEE + room * over / (over + room);
        return x < 0f ? -bent : bent;
    }

    struct AudioVoice
    {
        public int Generation;
        public SoundClip? Clip;
        public double Position, Step;
        public float Left, Right, TargetLeft, TargetRight;
        public bool Loop, Paused, Stopping;
        public Bus Bus;
    }
}
