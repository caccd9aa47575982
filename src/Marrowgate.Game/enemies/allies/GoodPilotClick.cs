using Marrowgate.Game.battle.plants;

namespace Marrowgate.Game.enemies.allies;

/// <summary>The tap area on a friendly plane.</summary>
public partial class GoodPilotClick : InputElementBase
{
    public GoodPilotBase? owner;

    public override int priority => (int)PRIORITY.BONUS;

    public virtual void Activate() { }
}
