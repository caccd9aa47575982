namespace Marrowgate.Game.battle.plants;

/// <summary>The eggplant: a prisoner of the bosses that never fires.</summary>
public partial class Eggplant : BasePlant
{
}
