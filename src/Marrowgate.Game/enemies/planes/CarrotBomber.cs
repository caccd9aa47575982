using Marrowgate.Game.enemies.carrots;

namespace Marrowgate.Game.enemies.planes;

/// <summary>A friendly carrot plane flying right, dropping a carrot box.</summary>
public partial class CarrotBomber : BaseEnemy
{
    public CARROT_BOX_TYPE boxType = CARROT_BOX_TYPE.NO;

    public void StartMove() { }
}
