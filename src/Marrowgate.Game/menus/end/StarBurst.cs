/*
 * Throws a ring of spark images outwards from a star's centre while they shrink, turn and fade.
 * Play starts the clock in _time and poses the first frame, Step advances it and poses again, and
 * Clear hides the sparks once LIFE is reached.
 */
using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Audio;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Ui;

namespace Marrowgate.Game.menus.end;

/// <summary>The sparks that fly off a star the moment it fills, with the star's own sound.</summary>
public sealed class StarBurst : Behaviour
{
    const float LIFE = 0.6f;
    /// <summary>The sparks, laid out at the star's centre; the burst moves and fades them.</summary>
    public Image[] sparks = [];
    public float reach = 150f;
    public AudioSource? sound;
    /// <summary>
    /// Seconds since Play; any negative value means idle, which Step and IsPlaying test.
    /// </summary>
    float _time = -1f;

    public bool IsPlaying => _time >= 0f;

    public void Play()
    {
        _time = 0f;
        foreach (var spark in sparks) spark.Entity.SetActive(true);
        Pose();
        if (sound is { } s && s) s.Play();
    }

    /// <summary>
    /// Only halts the clock: the sparks stay visible where they are until Clear hides them.
    /// </summary>
    public void Stop() => _time = -1f;

    public void Clear()
    {
        _time = -1f;
        foreach (var spark in sparks) if (spark) spark.Entity.SetActive(false);
    }

    protected override void Step()
    {
        if (_time < 0f) return;
        _time += Runtime.Time.Delta;
        if (_time >= LIFE)
        {
            Clear();
            return;
        }
        Pose();
    }

    void Pose()
    {
        float t = _time / LIFE;
        // Eases out, fast at first. At 0.3 s t is 0.5 and out_ 0.75, so with a reach of 150 a
        // spark is 112.5 out, at scale 0.85 and alpha 0.75.
        float out_ = 1f - (1f - t) * (1f - t);
        for (int i = 0; i < sparks.Length; i++)
        {
            if (!sparks[i]) continue;
            float angle = MathF.PI * 2f * i / sparks.Length + 0.4f;
            var r = UiRect.Of(sparks[i].Entity);
            r.AnchoredPosition = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * reach * out_;
            float s = 1.2f - 0.7f * t;
            sparks[i].Entity.LocalScale = new Vector3(s, s, 1f);
            sparks[i].Entity.Euler = new Vector3(0f, 0f, 200f * t);
            sparks[i].Color = new Color(1f, 1f, 1f, 1f - t * t);
        }
    }
}
