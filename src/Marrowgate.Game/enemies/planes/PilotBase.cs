using Marrowgate.Game.battle.Virel;

namespace Marrowgate.Game.enemies.planes;

/// <summary>An enemy plane that drops troopers over the board.</summary>
public partial class PilotBase : BaseEnemy
{
    public static readonly string[] _animName = ["mov", "at", "death", "death_loop"];

    internal PILOT_PHASE _phase = PILOT_PHASE.NO;

    public override string[] animName => _animName;

    public virtual IntersectResult IsCollisionCircleEnemy(Circle circle) => IntersectResult.noExist;
    public void StartMove() { }
}
