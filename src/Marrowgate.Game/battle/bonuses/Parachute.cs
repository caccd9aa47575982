using System.Numerics;
using Marrowgate.Engine;

namespace Marrowgate.Game.battle.bonuses;

/// <summary>An air drop; its payload is a child object.</summary>
public partial class Parachute : Behaviour
{
    public const float SIZE = 0.91f;

    internal float _time;
    internal Vector3 _startPosition;
    internal float _speed = CONST.PARACHUTE_SPEED;
    internal bool wasView;
}
