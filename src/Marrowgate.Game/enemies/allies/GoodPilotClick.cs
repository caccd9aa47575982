using System.Numerics;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.plants;

namespace Marrowgate.Game.enemies.allies;

/// <summary>The tap area on a friendly plane; it takes one tap and is gone.</summary>
public partial class GoodPilotClick : InputElementBase
{
    public GoodPilotBase? owner;

    public override int priority => (int)PRIORITY.BONUS;

    public override InputElementBase? Press(Vector2 position)
    {
        if (!CanProcess || GameLogic.isPause || GameLogic.isEnd || owner is null || !owner) return null;
        if (!owner.GetBox().IsIn(position)) return null;
        Activate();
        return this;
    }

    public virtual void Activate()
    {
        owner?.StartAttack();
        Runtime.Destroy(this);
    }
}
