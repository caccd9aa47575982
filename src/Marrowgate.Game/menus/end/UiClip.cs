using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Audio;

namespace Marrowgate.Game.menus.end;

/// <summary>
/// A short clip of a screen's piece: it grows from a start scale to its own with an overshoot, or slams down onto
/// it, tilting as it lands. Rewound and played by the screen that owns it.
/// </summary>
public sealed class UiClip : Behaviour
{
    /// <summary>The clip's name, as the screen asks for it.</summary>
    public string clip = "";
    public float length = 0.33f;
    public float fromScale = 2.4f;
    /// <summary>Degrees turned at the start, back to none as it lands.</summary>
    public float fromTurn;
    public float restTurn;
    public AudioSource? sound;
    float _time = -1f;

    public bool IsPlaying => _time >= 0f && _time < length;

    public void Rewind()
    {
        _time = 0f;
        Pose(0f);
    }

    public void Play()
    {
        if (_time < 0f || _time >= length) _time = 0f;
        Pose(0f);
        if (sound is { } s && s) s.Play();
    }

    protected override void Step()
    {
        if (_time < 0f || _time >= length) return;
        _time = Math.Min(length, _time + Runtime.Time.Delta);
        Pose(_time / length);
    }

    // Ease out with one bounce past the rest size: the piece lands with weight.
    void Pose(float t)
    {
        float settle = t < 0.7f ? t / 0.7f : 1f;
        float eased = 1f - (1f - settle) * (1f - settle);
        float bounce = t < 0.7f ? 0f : MathF.Sin((t - 0.7f) / 0.3f * MathF.PI) * 0.08f;
        float s = fromScale + (1f - fromScale) * eased - bounce;
        Entity.LocalScale = new Vector3(s, s, 1f);
        Entity.Euler = new Vector3(0f, 0f, restTurn + fromTurn * (1f - eased));
    }
}
