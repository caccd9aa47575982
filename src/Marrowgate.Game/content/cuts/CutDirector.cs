using Marrowgate.Engine;
using Marrowgate.Game.menus.logo;

namespace Marrowgate.Game.content.cuts;

/// <summary>
/// Plays a cut scene's story: one-off cues (a cut, a clip, a sound) when their moment comes, and moves that are worked
/// out from the story's clock every frame, so any moment looks the same however it was reached. At the end it hands
/// over to the camera's skip, which darkens the screen and goes back to the menus.
/// </summary>
public sealed class CutDirector : Behaviour
{
    public float length = 20f;
    public CameraHorFOV? camera;

    readonly List<(float At, int Order, Action Do)> _cues = [];
    readonly List<Action<float>> _moves = [];
    int _next;
    float _time;
    bool _sorted, _ended;

    /// <summary>Seconds of the story played.</summary>
    public float time => _time;
    public bool ended => _ended;

    public CutDirector At(float seconds, Action cue)
    {
        _cues.Add((seconds, _cues.Count, cue));
        _sorted = false;
        return this;
    }

    /// <summary>A move that sets its objects from the story's clock, every frame after the clips have posed.</summary>
    public CutDirector Every(Action<float> move)
    {
        _moves.Add(move);
        return this;
    }

    protected override void OnStart() => Play(0f);

    protected override void LateStep() => Play(Runtime.Time.Delta);

    void Play(float delta)
    {
        if (!_sorted)
        {
            _cues.Sort((a, b) => a.At != b.At ? a.At.CompareTo(b.At) : a.Order.CompareTo(b.Order));
            _sorted = true;
        }
        _time += delta;
        while (_next < _cues.Count && _cues[_next].At <= _time) _cues[_next++].Do();
        foreach (var move in _moves) move(_time);
        if (_ended || _time < length) return;
        // A cut scene that is not skipped ends by itself, the same way as a skip.
        _ended = true;
        camera?.Load();
    }
}
