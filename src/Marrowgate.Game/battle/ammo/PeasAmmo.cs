using System.Numerics;
using Marrowgate.Game.battle.plants;
using Marrowgate.Game.battle.Virel;
using Marrowgate.Game.enemies;
using Marrowgate.Game.progress;

namespace Marrowgate.Game.battle.ammo;

/// <summary>A pea of the fan: goes through its first enemy and may bounce once.</summary>
public partial class PeasAmmo : BaseAmmo
{
    internal BaseEnemy? _enemy;
    internal bool _second;

    public override void Init() => PeasAmmoInit();

    /// <summary>Each volley starts the pea afresh, with the plain damage of its rank.</summary>
    public void PeasAmmoInit()
    {
        _damage = Damage.Of(UPGRADE_ENTITY.PEAS, CONST.PEAS_DAMAGE, CONST.PEAS_DAMAGE_2, CONST.PEAS_ADD_DAMAGE);
        _enemy = null;
        _second = Upgrade.GetValue(UPGRADE_ENTITY.PEAS) < 2;
    }

    public override void SetRotation(Vector2 velocity) { }

    public override void UpdatePosition(float time) => FollowLine(time);

    public override void CheckCollision(Vector3 oldPosition, Vector3 newPosition) =>
        IsCollisionPointEnemy(new Segment(Flat(oldPosition), Flat(newPosition)), false, _enemy);

    protected override void LeaveBoard() => Entity.SetActive(false);

    public override void Impact(BaseEnemy? enemy)
    {
        base.Impact(enemy);
        enemy?.ApplyDamage(_damage);
        Effect(Entity.Position);
        // A bounce's second hit is a bonus, not part of the volley's count.
        if (Upgrade.GetValue(UPGRADE_ENTITY.PEAS) < 2 || _enemy is null)
        {
            Peas.hitCount += 1;
            if (Peas.hitCount > 4) MGate_Progress.IncParam(ACHIEVEMENT.PEAS_AMMO);
        }
        if (_second)
        {
            Entity.SetActive(false);
            return;
        }
        _enemy = enemy;
        _second = true;
        Bounce.Off(this);
        _damage *= CONST.PEAS_SECOND_DAMAGE_MUL;
    }
}
