namespace Marrowgate.Game.battle.plants;

/// <summary>The eggplant: a prisoner of the bosses that never fires.</summary>
public partial class Eggplant : BasePlant
{
    public override void Init()
    {
        param = new PlantParameter(0, 0, 0, 0f, 0f);
        base.Init();
    }
}
