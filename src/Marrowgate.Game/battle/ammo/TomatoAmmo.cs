namespace Marrowgate.Game.battle.ammo;

/// <summary>The tomato's lobbed shell, bursting where it lands.</summary>
public partial class TomatoAmmo : BaseAmmo
{
}
