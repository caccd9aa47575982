namespace Marrowgate.Game.enemies.bosses;

/// <summary>A standing boss at the right of the board; its death wins the level.</summary>
public partial class DefaultBoss : BaseEnemy
{
    internal int _dmg_;
    internal float[] _percent_ = [0.75f, 0.5f, 0.25f];

    /// <summary>Placement and health, once, when the boss first becomes active.</summary>
    protected override void OnStart() { }

    /// <summary>Damage from behind, by a back-walker reaching its goal.</summary>
    public virtual void ApplyDamageBoss(float value) { }

    public virtual void Death() { }

    /// <summary>The speech bubble when a schedule entry gated on the boss's health is released.</summary>
    public virtual void HaveProblem() { }
}
