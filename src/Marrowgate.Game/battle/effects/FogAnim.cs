using System.Numerics;
using Marrowgate.Engine;

namespace Marrowgate.Game.battle.effects;

/// <summary>The fog over the battle, as thick as the level says.</summary>
public partial class FogAnim : Behaviour
{
    public static readonly Vector3[] _position =
    [
        new(0.6893929f, 0.008822109f, 0.2f),
        new(0.3638577f, 0.008822109f, 0.2f),
        new(0.213f, 0f, 0.2f),
    ];

    public Entity? child;
    internal float _time;
    internal int _value;

    /// <summary>The fog value in force: the level's, kept within the table's 0 to 2.</summary>
    public int value => _value;

    public void Show(int value)
    {
        // The table has slide targets for 1 and 2 only; any thicker fog is the thickest, any thinner none.
        _value = Math.Clamp(value, 0, _position.Length - 1);
        if (_value == 0)
        {
            _time = 0f;
            Entity.SetActive(false);
            return;
        }
        _time = 1f;
        Entity.SetActive(true);
        if (child is not null) child.LocalPosition = _position[0];
        Entity.LocalScale = new Vector3(15f, 7f, 1f);
    }

    // It rolls in over five seconds, fast at first, and keeps rolling while the level is paused.
    protected override void Step()
    {
        if (_time <= 0f) return;
        _time = MathF.Max(_time - 0.2f * Runtime.Time.Delta, 0f);
        float k = _time * _time;
        if (child is not null) child.LocalPosition = _position[0] * k + _position[_value] * (1f - k);
    }
}
