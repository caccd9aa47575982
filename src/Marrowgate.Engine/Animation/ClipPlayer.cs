namespace Marrowgate.Engine.Animation;

/// <summary>
/// Plays the clips of a build on a figure (or on any object tree whose children are named as the clips' bones).
/// Every frame it puts the whole figure back to rest and lays the playing clips over it by their weights.
/// </summary>
public sealed partial class ClipPlayer : Behaviour
{
    // The clips, shared with every player of the build, and a state for each made only when its clip is first
    // asked for: a walker plays a few of its dozen clips in its life. A state keeps its clip's place, so clips are
    // laid over each other in the build's order whichever played first.
    ClipSet _clips = ClipSet.Empty;
    ClipState?[] _states = [];
    AnimationSystem? _system;

    /// <summary>The build whose clips this plays; a rig's own build unless set before the player is born.</summary>
    public string Build { get; set; } = "";
    /// <summary>A factor on every clip's speed; 0 freezes the figure, and it resumes where it stood.</summary>
    public float Speed { get; set; } = 1f;
    /// <summary>Called with each event's name as play passes it.</summary>
    public event Action<string>? Event;

    internal bool DrivenByAnimator { get; set; }

    public IReadOnlyList<string> Clips => _clips.Names;
    public bool Has(string name) => _clips.IndexOf(name) >= 0;
    public ClipState? this[string name] => Find(name);

    /// <summary>
    /// Seconds of a clip of the build, 0 when it has none of that name. Read from the shared clip, so a figure that
    /// only wants its clips' lengths makes no state for the many it will never play.
    /// </summary>
    public float LengthOf(string name) => _clips.IndexOf(name) is >= 0 and var i ? _clips[i].Length : 0f;

    public bool IsPlaying(string name) => _clips.IndexOf(name) is >= 0 and var i && _states[i] is { IsPlaying: true };

    protected internal override void OnCreate()
    {
        _system = Runtime.Service<AnimationSystem>();
        BindRig();
        if (Build.Length == 0 && _rig is not null) Build = _rig.Model.Build;
        if (Build.Length == 0) return;
        var build = Runtime.Service<ClipLibrary>().Set(Build);
        if (_clips.Count == 0)
        {
            _clips = build;
            _states = new ClipState?[build.Count];
            for (int i = 0; i < build.Count; i++) BindEarly(i);
        }
        else for (int i = 0; i < build.Count; i++) AddClip(build[i]);
    }

    protected internal override void OnEnable() => _system?.Add(this);
    protected internal override void OnDisable() => _system?.Remove(this);
    protected internal override void OnDestroy() => _system?.Remove(this);

    /// <summary>Adds a clip made in code, or replaces one of the same name.</summary>
    public ClipState AddClip(Clip clip)
    {
        _clips = _clips.With(clip);
        int at = _clips.IndexOf(clip.Name);
        if (at == _states.Length) Array.Resize(ref _states, at + 1);
        _states[at] = null;
        BindEarly(at);
        return State(at);
    }

    /// <summary>Plays a clip alone from its start, unless it is already playing.</summary>
    public bool Play(string name)
    {
        if (Known(name) is not { } state) return false;
        foreach (var s in _states) if (s is not null && s != state) s.StopNow();
        if (!state.IsPlaying) state.Start(1f);
        state.Weight = 1f;
        return true;
    }

    /// <summary>Fades a clip in over the given seconds while every other fades out.</summary>
    public bool CrossFade(string name, float seconds)
    {
        if (Known(name) is not { } state) return false;
        if (seconds <= 0f) return Play(name);
        foreach (var s in _states) if (s is not null && s != state && s.Enabled) s.FadeTo(0f, seconds);
        if (!state.IsPlaying) state.Start(0f);
        state.FadeTo(1f, seconds);
        return true;
    }

    public void Stop()
    {
        foreach (var s in _states) s?.StopNow();
    }

    public void Stop(string name)
    {
        if (_clips.IndexOf(name) is >= 0 and var i) _states[i]?.StopNow();
    }

    /// <summary>Moves every playing clip on by the given seconds of frame time.</summary>
    internal void Advance(float seconds)
    {
        float dt = seconds * Speed;
        AdvanceEase(dt);
        var onEvent = Event;
        for (int i = 0; i < _states.Length; i++) _states[i]?.Advance(dt, onEvent);
    }

    ClipState? Find(string name)
    {
        int i = _clips.IndexOf(name);
        return i < 0 ? null : State(i);
    }

    ClipState State(int i) => _states[i] ??= new ClipState(_clips[i]) { Loop = _clips[i].Loop, Binding = Binding(i) };

    ClipState? Known(string name)
    {
        if (Find(name) is { } s) return s;
        (Entity.Runtime?.Host.Log)?.Error("NO ANIMATION: " + name);
        return null;
    }
}
