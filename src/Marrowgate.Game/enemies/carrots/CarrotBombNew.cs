using Marrowgate.Game.battle;
using Marrowgate.Game.battle.board;
using Marrowgate.Game.battle.effects;
using Marrowgate.Game.battle.Virel;
using Marrowgate.Game.enemies.walkers;

namespace Marrowgate.Game.enemies.carrots;

/// <summary>A carrot bomb walking right to the boss, where it blows up and hurts him.</summary>
public partial class CarrotBombNew : JumpEnemy
{
    bool _blown;

    public override void Init()
    {
        base.Init();
        _health = _healthMax = CONST.CARROT_HEALTH;
        _back = true;
        SetClipLength((int)JUMP_ENEMY_ANIM.MOVE, Carrot.CarrotPace());
    }

    public override Box _GetCollider() => FootBox(-0.4f, 0.2f, 0f, 1.2f);

    public override bool PumpkinCollide(Node node) => false;

    public override bool CanEat() => false;

    // It strikes only at the boss's own node.
    public override bool CanAttack() => ReferenceEquals(_nextNode, Node.endNodes[3]);

    /// <summary>Whatever ends it, it goes up in a blast that burns what stands near; it never falls and scores nothing.</summary>
    public override void StartDeath(bool burn)
    {
        // Its own blast reaches it too: it goes off once.
        if (_blown) return;
        _blown = true;
        Boom.Show(Entity.Position, CONST.CARROT_DAMAGE_RADIUS * CONST.CELL_RADIUS, CONST.CARROT_DAMAGE, true, 0, true);
        Vanish();
    }

    public override bool CanCollide() => !_blown && base.CanCollide();
}
