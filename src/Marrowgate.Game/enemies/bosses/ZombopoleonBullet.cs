using System.Numerics;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.Virel;

namespace Marrowgate.Game.enemies.bosses;

/// <summary>The cannon's ball: a lob onto a sack, or a short drop in front of the barrel.</summary>
public partial class ZombopoleonBullet : BaseEnemy
{
    /// <summary>A real shot lands in half a second; a short one drops for a whole one.</summary>
    const float SHOT_SPEED = 2f;

    internal Vector3 _startPosition;
    internal int _target = -1;
    bool _flying;

    public int target => _target;

    public void Fall()
    {
        _startPosition = Entity.Position with { Z = BossBullet.DEPTH };
        Entity.Position = _startPosition;
        _time = 0f;
        _flying = true;
    }

    public void Shot()
    {
        Fall();
        _target = BossBullet.ChooseTarget();
    }

    public override Box _GetCollider() => FootBox(0f, 0f, 0f, 0f);

    public override bool CanCollide() => false;

    public override void PhaseUpdate()
    {
        if (!_flying) return;
        float t = _target < 0 ? _time : SHOT_SPEED * _time;
        if (_target < 0)
            Entity.Position = _startPosition - new Vector3(CONST.CELL_SIZE.X * t, 4f * CONST.CELL_SIZE.Y * t * t, 0f);
        else Entity.Position = BossBullet.Arc(_startPosition, _target, Math.Min(t, 1f));
        if (t < 1f) return;
        _flying = false;
        Runtime.Destroy(Entity);
        if (_target >= 0) BossBullet.Land(Entity.Position, _target);
    }
}
