using Marrowgate.Game.battle.Virel;

namespace Marrowgate.Game.enemies.planes;

/// <summary>The small enemy plane.</summary>
public partial class Pilot : PilotBase
{
    public override void Init()
    {
        base.Init();
        SetKind(5f, 0.7f);
    }

    // Too light to take anyone with it: it falls through.
    public override IntersectResult IsCollisionCircleEnemy(Circle circle) => IntersectResult.noExist;
}
