using System.Numerics;
using Marrowgate.Engine;

namespace Marrowgate.Game.enemies.gorilla;

/// <summary>The gorilla's vine.</summary>
public partial class Liana : Behaviour
{
    internal Vector3 _startPosition;
    internal float _time;
    public bool isBig;
}
