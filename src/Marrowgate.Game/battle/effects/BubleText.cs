using System.Numerics;
using Marrowgate.Engine;

namespace Marrowgate.Game.battle.effects;

/// <summary>A speech bubble that lives for a set time.</summary>
public partial class BubleText : Behaviour
{
    internal float _maxTime;
    internal float _time;

    /// <summary>Bubble index of the template registry at a position, for time seconds; none outside a battle.</summary>
    public static BubleText? Create(Vector3 position, int index, float time) => null;

    public void Hide() { }
}
