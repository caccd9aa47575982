using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Game.services;

namespace Marrowgate.Game.battle.effects;

/// <summary>A speech bubble that lives for a set time.</summary>
public partial class BubleText : Behaviour
{
    static readonly RunLocal<Holder> _active = new(() => new Holder());

    sealed class Holder
    {
        public BubleText? Bubble;
    }

    public const float DEPTH = -8.1f;
    const float POP = 0.3f;

    internal float _maxTime;
    internal float _time;

    /// <summary>The bubble shown last, while it is still on the board; a bubble that has gone is nobody's.</summary>
    public static BubleText? active => _active.Value.Bubble is { } b && b ? b : null;

    /// <summary>Bubble index of the template registry at a position, for time seconds; none outside a battle.</summary>
    public static BubleText? Create(Vector3 position, int index, float time)
    {
        if (Templates.bubleTexts is not { } bubbles || index < 0 || index >= bubbles.Length || bubbles[index] is not { } t) return null;
        var bubble = t.Spawn(Effects.Parent(), new Vector3(position.X, position.Y, DEPTH));
        bubble._maxTime = time;
        bubble.Entity.LocalScale = Vector3.Zero;
        _active.Value.Bubble = bubble;
        return bubble;
    }

    public void Hide()
    {
        GameLog.Debug("BubleText Hide");
        _time = Math.Max(_time, _maxTime - POP);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_active.Value.Bubble, this)) _active.Value.Bubble = null;
    }

    // Bubbles run on while the level is paused, like every text over the board.
    protected override void Step()
    {
        _time += Runtime.Time.Delta;
        float factor;
        if (_time > _maxTime)
        {
            factor = 0f;
            Runtime.Destroy(Entity);
        }
        else if (_time > _maxTime - POP) factor = Effects.Pop(_maxTime - _time);
        else if (_time > POP) factor = 1f;
        else factor = Effects.Pop(_time);
        float s = CONST.CHARACTER_SIZE_MULTIPLIER * 0.0075f * factor;
        Entity.LocalScale = new Vector3(s, s, s);
    }
}
