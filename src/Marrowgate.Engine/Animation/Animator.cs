namespace Marrowgate.Engine.Animation;

/// <summary>
/// A small state graph over a clip player: each state plays a clip, and a transition leaves a state when a
/// boolean parameter takes a value. A menu panel's shown and hidden states on "isHidden" are the usual use.
/// </summary>
public sealed class Animator : Behaviour, Ui.IBoolParameters
{
    sealed record State(string Name, string Clip);
    sealed record Transition(string From, string To, string Parameter, bool Value, float Fade);

    readonly List<State> _states = [];
    readonly List<Transition> _transitions = [];
    readonly Dictionary<string, bool> _bools = new(StringComparer.Ordinal);
    ClipPlayer? _player;
    AnimationSystem? _system;

    /// <summary>A factor on the time the graph's clips are given.</summary>
    public float Speed { get; set; } = 1f;
    /// <summary>When set, only <see cref="Update"/> moves the graph on (a menu that runs while the game is paused).</summary>
    public bool UpdateByHand { get; set; }
    public string? CurrentState { get; private set; }

    /// <summary>Seconds of the clip the current state plays; 0 before the graph has begun.</summary>
    public float CurrentClipLength =>
        _states.Find(s => s.Name == CurrentState) is { } state && _player?[state.Clip] is { } clip ? clip.Length : 0f;

    /// <summary>Adds a state; the first one is where the graph begins.</summary>
    public Animator AddState(string name, string clip)
    {
        _states.Add(new State(name, clip));
        return this;
    }

    /// <summary>Leaves <paramref name="from"/> ("*" for any state) for <paramref name="to"/> when the parameter is the value.</summary>
    public Animator AddTransition(string from, string to, string parameter, bool value, float fade = 0f)
    {
        _transitions.Add(new Transition(from, to, parameter, value, fade));
        return this;
    }

    public void SetBool(string name, bool value) => _bools[name] = value;
    public bool GetBool(string name) => _bools.TryGetValue(name, out var v) && v;

    protected internal override void OnCreate()
    {
        _player = Get<ClipPlayer>() ?? Entity.Add(new ClipPlayer());
        _player.DrivenByAnimator = true;
        _system = Runtime.Service<AnimationSystem>();
    }

    protected internal override void OnEnable() => _system?.Add(this);
    protected internal override void OnDisable() => _system?.Remove(this);
    protected internal override void OnDestroy() => _system?.Remove(this);

    /// <summary>Moves the graph and its clips on by hand and poses the figure at once.</summary>
    public void Update(float seconds)
    {
        Advance(seconds);
        _player?.ApplyPose();
    }

    internal void Advance(float seconds)
    {
        if (_player is null || _states.Count == 0) return;
        if (CurrentState is null) Enter(_states[0], 0f);
        // One transition a tick, so a chain of them cannot loop within a frame.
        foreach (var t in _transitions)
        {
            if ((t.From != "*" && t.From != CurrentState) || t.To == CurrentState || GetBool(t.Parameter) != t.Value) continue;
            if (_states.Find(s => s.Name == t.To) is { } next) Enter(next, t.Fade);
            break;
        }
        _player.Advance(seconds * Speed);
    }

    void Enter(State state, float fade)
    {
        CurrentState = state.Name;
        if (fade > 0f) _player!.CrossFade(state.Clip, fade);
        else _player!.Play(state.Clip);
    }
}
