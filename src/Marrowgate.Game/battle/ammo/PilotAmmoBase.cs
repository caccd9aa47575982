using System.Numerics;
using Marrowgate.Game.battle.board;
using Marrowgate.Game.enemies;
using Marrowgate.Game.enemies.walkers;

namespace Marrowgate.Game.battle.ammo;

/// <summary>A falling bomb; a friendly plane's own bombs are marked as such.</summary>
public partial class PilotAmmoBase : BaseAmmo
{
    const float GROWTH = 0.5f;
    const float FULL_SIZE = 0.4f;
    const float FALL = 0.2f;

    public bool isPilot;

    public override void Init()
    {
        _radius = CONST.PILOT_AMMO_RADIUS;
        // The bomb grows out of nothing as it leaves the bay.
        Entity.LocalScale = new Vector3(0f, 0f, 1f);
    }

    public override void UpdatePosition(float time)
    {
        var old = Entity.Position;
        var pull = CONST.GRAVITY * (FALL * CONST.CELL_SIZE.Y * time);
        Entity.Position = _startPosition + (_startVelocity + pull) * time;
        var now = Entity.Position;
        // The art points along +x, so the bomb is turned to the way it falls.
        SetRotation(Flat(now - old));
        float size = MathF.Min(GROWTH * time, FULL_SIZE);
        Entity.LocalScale = new Vector3(size, size, 1f);
    }

    public override void CheckCollision(Vector3 oldPosition, Vector3 newPosition)
    {
        var circle = CircleAt(newPosition);
        if (IsCollisionCircleEnemy(circle).isExist) return;
        foreach (var shelf in Shelf.all ?? [])
        {
            if (!shelf.IsCollision(circle).isExist) continue;
            // An empty shelf lets the bomb fall through: it bursts only where walkers stand.
            foreach (var walker in JumpEnemy.all)
            {
                if (!walker.IsOnShelf(shelf)) continue;
                Impact(null);
                return;
            }
        }
    }

    public override void Impact(BaseEnemy? enemy)
    {
        base.Impact(enemy);
        int kills = MakeSplashDamage(0, true);
        Runtime.Destroy(Entity);
        if (isPilot) GameLogic.AddPoints(CONST.BOMB_SHOT_AMMO_POINTS, "BOMB HIT");
        else
        {
            GameLogic.AddPoints(kills * CONST.ANNIHILATION_POINTS, "ANNIHILATION HIT");
            GameLogic.DeKillEnemy(kills);
        }
    }
}
