namespace Marrowgate.Game.enemies.gorilla;

/// <summary>The gorilla swinging in on a vine; it pays its own points.</summary>
public partial class GorillaEnemy : BaseEnemy
{
    public static readonly string[] _animName =
        ["mov", "jump_start", "jump_end", "change", "spc_start", "spc_loop", "at_start", "at_end", "death", "death2", "death_loop"];

    internal GORILLA_PHASE _phase = GORILLA_PHASE.NO;
    public Liana? liana;
    internal bool _isBig;

    public bool isBig => _isBig;

    public override string[] animName => _animName;

    public virtual void StartMove() { }
}
