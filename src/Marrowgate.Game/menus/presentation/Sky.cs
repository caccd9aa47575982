using System.Numerics;
using Marrowgate.Engine;

namespace Marrowgate.Game.menus.presentation;

/// <summary>Bobs its object round a small circle above where it started: clouds and floating things.</summary>
public sealed class Sky : Behaviour
{
    public float amplitude = 0.01f;
    public float period = 0.1f;

    float _phase;
    Vector3 _startPosition;

    protected override void OnStart()
    {
        _startPosition = Entity.Position;
        _phase = Runtime.Chance.Value * 2f * MathF.PI;
    }

    protected override void Step()
    {
        float a = (float)(Runtime.Time.FixedNow * MathF.PI / period) + _phase;
        Entity.Position = _startPosition + new Vector3(amplitude * MathF.Cos(a), amplitude * (MathF.Sin(a) + 1f), 0f);
    }
}
