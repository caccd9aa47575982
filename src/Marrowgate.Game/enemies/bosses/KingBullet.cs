using System.Numerics;
using Marrowgate.Game.battle.Virel;

namespace Marrowgate.Game.enemies.bosses;

/// <summary>The king's bomb: a spinning lob onto a seed sack.</summary>
public partial class KingBullet : BaseEnemy
{
    const float FLIGHT = 0.4f;
    const float SPIN = 1000f;

    internal Vector3 _startPosition;
    internal int _target = -1;
    bool _flying;

    public int target => _target;

    public void Shot()
    {
        _startPosition = Entity.Position with { Z = BossBullet.DEPTH };
        Entity.Position = _startPosition;
        _time = 0f;
        _target = BossBullet.ChooseTarget();
        _flying = true;
    }

    public override Box _GetCollider() => FootBox(0f, 0f, 0f, 0f);

    // Nothing can hit it: a shot must not be spent on a bomb in the air.
    public override bool CanCollide() => false;

    public override void PhaseUpdate()
    {
        if (!_flying) return;
        float t = _time / FLIGHT;
        Entity.Position = BossBullet.Arc(_startPosition, _target, Math.Min(t, 1f));
        Entity.LocalEuler += new Vector3(0f, SPIN * Runtime.Time.Delta, 0f);
        if (t < 1f) return;
        _flying = false;
        Runtime.Destroy(Entity);
        if (_target >= 0) BossBullet.Land(Entity.Position, _target);
    }
}
