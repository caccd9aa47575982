namespace Marrowgate.Game.battle.ammo;

/// <summary>The cucumber's straight shot, poisoning around its burst.</summary>
public partial class CucumberAmmo : BaseAmmo
{
}
