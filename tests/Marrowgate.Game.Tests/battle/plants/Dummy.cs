using Marrowgate.Game.battle.ammo;
using Marrowgate.Game.battle.board;
using Marrowgate.Game.enemies;

namespace Marrowgate.Game.Tests.battle.plants;

/// <summary>An enemy that stands still in the base hit box, one cell radius wide and tall above its foot, and counts what it takes.</summary>
sealed class Dummy : BaseEnemy
{
    public float health0 = 100f;
    public float taken;
    public int hits, burns;
    public float poisoned, slowed;
    /// <summary>The id of the last projectile to hit, as each damage found it.</summary>
    public List<int> ammoAtHit = [];
    /// <summary>The route cell a pumpkin must land on to crush it; none when null.</summary>
    public Node? crushedAt;

    public override void Init() => _health = _healthMax = health0;

    public override void ApplyDamage(float value, bool burn)
    {
        taken += value;
        hits++;
        ammoAtHit.Add(BaseAmmo.ammo);
        if (burn) burns++;
    }

    public override void Poison(float time) => poisoned = time;

    public override bool Slowdown(float time)
    {
        slowed = time;
        return true;
    }

    public override bool PumpkinCollide(Node node) => crushedAt is not null && crushedAt.x == node.x && crushedAt.y == node.y;
}
