using Marrowgate.Engine;

namespace Marrowgate.Game.battle.utilities;

/// <summary>A volume set by hand on an object of a scene; nothing reads it at run time.</summary>
public sealed class TotalVolume : Behaviour
{
    public float value;
}
