using System.Numerics;
using Marrowgate.Game.battle.plants;

namespace Marrowgate.Game.battle.ammo;

/// <summary>A flying bomb that a tap sets off.</summary>
public partial class FlyAmmo : InputElementBase
{
    public void StartMove() { }
}
