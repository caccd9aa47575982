using Marrowgate.Engine.Hosting;

namespace Marrowgate.Engine.Audio;

/// <summary>
/// Sums the playing voices for the speakers. The frame loop starts, changes and stops voices through a small
/// queue that the audio thread drains at the start of each block; the frame side keeps its own account of
/// where every voice is, so <see cref="IsPlaying"/> answers truly with no device at all.
/// </summary>
public sealed partial class Mixer : IMixerSource, IRunAware, IFrameSystem, IDisposable
{
    public const int MAX_VOICES = 48;

    readonly FrameVoice[] _frame = new FrameVoice[MAX_VOICES];
    bool _live = true;
    float _master = 1f, _music = 0.5f;

    /// <summary>The global volume, 0 to 1.</summary>
    public float MasterVolume { get => _master; set => _master = Math.Clamp(value, 0f, 1f); }
    /// <summary>Music is mixed under the effects by default.</summary>
    public float MusicVolume { get => _music; set => _music = Math.Clamp(value, 0f, 1f); }

    /// <summary>Samples a second of the output.</summary>
    public int SampleRate { get; private set; } = SoundClip.SAMPLE_RATE;

    /// <summary>The ear of the scene: positional sources are heard from here.</summary>
    public AudioListener? Listener { get; internal set; }

    public int PlayingCount
    {
        get
        {
            int n = 0;
            foreach (var v in _frame) if (v.Playing) n++;
            return n;
        }
    }

    public void Attach(Runtime run)
    {
        var speakers = run.Host.Speakers;
        SampleRate = speakers.SampleRate;
        // With no device nothing drains the queue; voices are then only kept in time on the frame side.
        _live = speakers.IsOpen;
        _lastRealTime = run.Time.RealTime;
        speakers.Attach(this);
        run.AddSystem(FramePhase.Input, this);
    }

    /// <summary>Starts a voice; it plays from <paramref name="from"/> seconds into the clip.</summary>
    public VoiceId Play(SoundClip clip, float volume = 1f, float pitch = 1f, float pan = 0f, bool loop = false, Bus bus = Bus.Effects, double from = 0)
    {
        (volume, pan, pitch) = Sane(volume, pan, pitch);
        from = Within(clip, from);
        int slot = FreeSlot();
        ref var v = ref _frame[slot];
        v = new FrameVoice
        {
            Generation = v.Generation + 1,
            Clip = clip,
            Time = from,
            Pitch = pitch,
            Loop = loop,
            Playing = true,
            Volume = volume,
            Pan = pan,
            Bus = bus,
            Started = _startCounter++,
        };
        var id = new VoiceId(slot, v.Generation);
        Send(new Command { Kind = CommandKind.Start, Id = id, Clip = clip, Volume = volume, Pan = pan, Pitch = pitch, Loop = loop, Bus = bus, Time = from });
        return id;
    }

    public bool IsPlaying(VoiceId id) => Find(id, out int slot) && _frame[slot].Playing;

    /// <summary>Seconds into the clip; 0 for a voice that has finished.</summary>
    public double TimeOf(VoiceId id) => Find(id, out int slot) ? _frame[slot].Time : 0;

    public bool IsPaused(VoiceId id) => Find(id, out int slot) && _frame[slot].Paused;

    /// <summary>The level a voice was last given, before the buses; 0 for one that has finished.</summary>
    public float VolumeOf(VoiceId id) => IsPlaying(id) ? _frame[id.Slot].Volume : 0f;

    public float PanOf(VoiceId id) => IsPlaying(id) ? _frame[id.Slot].Pan : 0f;

    public void Stop(VoiceId id)
    {
        if (!Find(id, out int slot)) return;
        _frame[slot].Playing = false;
        Send(new Command { Kind = CommandKind.Stop, Id = id });
    }

    public void Pause(VoiceId id, bool paused)
    {
        if (!Find(id, out int slot) || _frame[slot].Paused == paused) return;
        _frame[slot].Paused = paused;
        Send(new Command { Kind = CommandKind.Pause, Id = id, Loop = paused });
    }

    /// <summary>Changes a playing voice's level, pan and pitch; the change is ramped, so it does not click.</summary>
    public void Set(VoiceId id, float volume, float pan, float pitch)
    {
        if (!Find(id, out int slot)) return;
        (volume, pan, pitch) = Sane(volume, pan, pitch);
        ref var v = ref _frame[slot];
        if (v.Volume == volume && v.Pan == pan && v.Pitch == pitch) return;
        v.Volume = volume;
        v.Pan = pan;
        v.Pitch = pitch;
        Send(new Command { Kind = CommandKind.Set, Id = id, Volume = volume, Pan = pan, Pitch = pitch });
    }

    public void Seek(VoiceId id, double time)
    {
        if (!Find(id, out int slot)) return;
        time = Within(_frame[slot].Clip!, time);
        _frame[slot].Time = time;
        Send(new Command { Kind = CommandKind.Seek, Id = id, Time = time });
    }

    public void StopAll()
    {
        for (int i = 0; i < MAX_VOICES; i++)
            if (_frame[i].Playing) Stop(new VoiceId(i, _frame[i].Generation));
    }

    double _lastRealTime;

    /// <summary>
    /// Keeps the frame side's voices in time: a frame's sound has played when the next frame begins. The speakers
    /// play on through a long frame, so this follows real time rather than the capped frame time.
    /// </summary>
    public void Run(Runtime run, FramePhase phase)
    {
        double now = run.Time.RealTime;
        Advance(Math.Max(0, now - _lastRealTime));
        _lastRealTime = now;
    }

    internal void Advance(double seconds)
    {
        for (int i = 0; i < MAX_VOICES; i++)
        {
            ref var v = ref _frame[i];
            if (!v.Playing || v.Paused) continue;
            v.Time += seconds * v.Pitch;
            double length = v.Clip!.Length;
            if (v.Time < length) continue;
            if (v.Loop && length > 0) v.Time %= length;
            else { v.Playing = false; v.Time = 0; }
        }
    }

    public void Dispose() => StopAll();

    public const float MIN_PITCH = 0.05f, MAX_PITCH = 8f;

    // Whatever game code asks for, the audio thread only ever sees levels and rates it can play.
    static (float Volume, float Pan, float Pitch) Sane(float volume, float pan, float pitch) => (
        float.IsFinite(volume) ? Math.Max(0f, volume) : 0f,
        float.IsFinite(pan) ? Math.Clamp(pan, -1f, 1f) : 0f,
        float.IsFinite(pitch) ? Math.Clamp(pitch, MIN_PITCH, MAX_PITCH) : 1f);

    static double Within(SoundClip clip, double time) =>
        double.IsFinite(time) && time > 0 && clip.Length > 0 ? time % clip.Length : 0;

    bool Find(VoiceId id, out int slot)
    {
        slot = id.Slot;
        return !id.IsNone && (uint)slot < MAX_VOICES && _frame[slot].Generation == id.Generation;
    }

    long _startCounter;

    /// <summary>A free slot, or the oldest effect when all are busy: a new sound matters more than an old one.</summary>
    int FreeSlot()
    {
        int oldest = -1;
        for (int i = 0; i < MAX_VOICES; i++)
        {
            if (!_frame[i].Playing) return i;
            if (_frame[i].Bus == Bus.Effects && (oldest < 0 || _frame[i].Started < _frame[oldest].Started)) oldest = i;
        }
        return oldest < 0 ? 0 : oldest;
    }

    struct FrameVoice
    {
        public int Generation;
        public SoundClip? Clip;
        public double Time;
        public float Pitch, Volume, Pan;
        public bool Loop, Playing, Paused;
        public Bus Bus;
        public long Started;
    }
}
