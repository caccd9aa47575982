using System.Numerics;

namespace Marrowgate.Engine.Audio;

/// <summary>
/// Plays a clip from an object. A spatial source is heard at full volume within <see cref="MinDistance"/> of the
/// listener, fading linearly to nothing at <see cref="MaxDistance"/>, and panned by how far it sits to a side.
/// UI sounds turn <see cref="Spatial"/> off. Disabling or destroying the source stops what it plays.
/// </summary>
public sealed class AudioSource : Behaviour
{
    /// <summary>How far to the side a source must be for the full pan, in parts of <see cref="MaxDistance"/>.</summary>
    const float PAN_REACH = 0.5f;
    /// <summary>Positional sounds never pan hard: a sound fully in one ear is tiring.</summary>
    const float PAN_LIMIT = 0.6f;

    // Made with the first one-shot: every walker carries a source, and most never play one over another.
    List<(VoiceId Id, float Volume)>? _shots;
    Mixer? _mixer;
    VoiceId _voice;

    public SoundClip? Clip { get; set; }
    public float Volume { get; set; } = 1f;
    public float Pitch { get; set; } = 1f;
    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }
    public bool Spatial { get; set; } = true;
    /// <summary>World units; the screen is ten units high.</summary>
    public float MinDistance { get; set; } = 10f;
    public float MaxDistance { get; set; } = 30f;
    public Bus Bus { get; set; } = Bus.Effects;

    Mixer Mixer => _mixer ??= Runtime.Service<Mixer>();

    /// <summary>The voice of the clip started by <see cref="Play"/>, for asking the mixer about it.</summary>
    public VoiceId Voice => _voice;

    public bool IsPlaying => _mixer is not null && _mixer.IsPlaying(_voice);
    public bool IsPaused => _mixer is not null && _mixer.IsPaused(_voice);

    /// <summary>Seconds into the clip.</summary>
    public double Time
    {
        get => _mixer?.TimeOf(_voice) ?? 0;
        set => _mixer?.Seek(_voice, value);
    }

    protected internal override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnDestroy() => Stop();

    public void Play()
    {
        Mixer.Stop(_voice);
        _voice = VoiceId.None;
        if (Clip is null) return;
        var (gain, pan) = Placement();
        _voice = Mixer.Play(Clip, Volume * gain, Pitch, pan, Loop, Bus);
    }

    public void Stop()
    {
        if (_mixer is null) return;
        _mixer.Stop(_voice);
        _voice = VoiceId.None;
        if (_shots is null) return;
        foreach (var shot in _shots) _mixer.Stop(shot.Id);
        _shots.Clear();
    }

    public void Pause() => _mixer?.Pause(_voice, true);

    public void UnPause() => _mixer?.Pause(_voice, false);

    /// <summary>Plays a clip over whatever this source plays, placed where the source is.</summary>
    public void PlayOneShot(SoundClip clip, float volume = 1f)
    {
        var (gain, pan) = Placement();
        (_shots ??= new(4)).Add((Mixer.Play(clip, volume * gain, Pitch, pan, loop: false, Bus), volume));
    }

    protected internal override void LateStep()
    {
        if (_mixer is null) return;
        var (gain, pan) = Placement();
        if (_mixer.IsPlaying(_voice)) _mixer.Set(_voice, Volume * gain, pan, Pitch);
        for (int i = (_shots?.Count ?? 0) - 1; i >= 0; i--)
        {
            var (id, volume) = _shots![i];
            if (!_mixer.IsPlaying(id)) { _shots.RemoveAt(i); continue; }
            // A one-shot keeps its own level; only where it is heard from changes as the source moves.
            _mixer.Set(id, volume * gain, pan, Pitch);
        }
    }

    /// <summary>Level and pan from where the source is relative to the listener; full and centred when not spatial.</summary>
    (float Gain, float Pan) Placement()
    {
        if (!Spatial || Mixer.Listener is not { } listener || listener.IsDead) return (1f, 0f);
        // The world is flat: depth orders drawing, so only x and y part the source from the ear.
        var offset = Entity.Position - listener.Entity.Position;
        float distance = new Vector2(offset.X, offset.Y).Length();
        float pan = MaxDistance > 0f ? Math.Clamp(offset.X / (MaxDistance * PAN_REACH), -1f, 1f) * PAN_LIMIT : 0f;
        return (RollOff(distance, MinDistance, MaxDistance), pan);
    }

    /// <summary>Full inside the minimum distance, falling in a straight line to silence at the maximum.</summary>
    public static float RollOff(float distance, float minDistance, float maxDistance)
    {
        if (distance <= minDistance) return 1f;
        if (distance >= maxDistance) return 0f;
        return 1f - (distance - minDistance) / (maxDistance - minDistance);
    }
}
