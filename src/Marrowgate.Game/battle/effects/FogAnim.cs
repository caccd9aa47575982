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

    public void Show(int value) { }
}
