using Marrowgate.Engine;

namespace Marrowgate.Game.battle.ammo;

/// <summary>The pepper's lobbed shell; where it lands it leaves a fire.</summary>
public partial class PepperAmmo : BaseAmmo
{
    public Template<Fire>? fire;
}
