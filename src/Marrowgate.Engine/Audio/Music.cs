namespace Marrowgate.Engine.Audio;

/// <summary>
/// The tune that is playing: one looping voice on the music bus. It stops when another scene is loaded unless
/// it was asked to carry on, and it fades rather than cuts when stopped.
/// </summary>
public sealed class Music : IRunAware, IFrameSystem
{
    public const float DEFAULT_FADE = 0.5f;

    Runtime? _run;
    Mixer? _mixer;
    VoiceId _voice;
    Scene? _scene;
    float _volume = 1f, _fade, _fadeLeft;

    public SoundClip? Current { get; private set; }
    public bool KeepsAcrossLoads { get; private set; }
    public bool IsPlaying => _mixer is not null && _mixer.IsPlaying(_voice);
    public double Time => _mixer?.TimeOf(_voice) ?? 0;

    public void Attach(Runtime run)
    {
        _run = run;
        _mixer = run.Service<Mixer>();
        run.AddSystem(FramePhase.AfterScripts, this);
    }

    /// <summary>Plays a tune; the same tune already playing carries on where it is.</summary>
    public void Play(SoundClip clip, float volume = 1f, bool keepAcrossLoads = false, bool loop = true)
    {
        var mixer = _mixer ?? throw new InvalidOperationException("music belongs to a run");
        KeepsAcrossLoads = keepAcrossLoads;
        _scene = _run!.ActiveScene;
        _volume = volume;
        if (ReferenceEquals(clip, Current) && IsPlaying && _fadeLeft <= 0f)
        {
            mixer.Set(_voice, volume, 0f, 1f);
            return;
        }
        mixer.Stop(_voice);
        Current = clip;
        _fadeLeft = 0f;
        _voice = mixer.Play(clip, volume, 1f, 0f, loop, Bus.Music);
    }

    public void Play(string name, float volume = 1f, bool keepAcrossLoads = false) =>
        Play(_run!.Service<SoundLibrary>().Get(name), volume, keepAcrossLoads);

    /// <summary>Fades the tune out over <paramref name="fade"/> seconds; 0 stops it at once.</summary>
    public void Stop(float fade = DEFAULT_FADE)
    {
        if (!IsPlaying) return;
        if (fade <= 0f) { Halt(); return; }
        _fade = _fadeLeft = fade;
    }

    public void Run(Runtime run, FramePhase phase)
    {
        if (!IsPlaying) return;
        if (!KeepsAcrossLoads && !ReferenceEquals(run.ActiveScene, _scene) && _fadeLeft <= 0f) Stop();
        if (_fadeLeft <= 0f) return;
        _fadeLeft -= run.Time.Delta;
        if (_fadeLeft <= 0f) { Halt(); return; }
        _mixer!.Set(_voice, _volume * _fadeLeft / _fade, 0f, 1f);
    }

    void Halt()
    {
        _mixer?.Stop(_voice);
        _voice = VoiceId.None;
        Current = null;
        _fadeLeft = 0f;
    }
}
