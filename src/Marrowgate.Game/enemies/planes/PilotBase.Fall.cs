/*
 * Death and retirement both pay for the troopers still aboard, which Drop counts down in
 * _descentCount. A falling plane asks IsCollisionCircleEnemy each frame from Fall, and the first
 * hit ends it in a blast.
 */
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.Virel;
using Marrowgate.Game.enemies.walkers;

namespace Marrowgate.Game.enemies.planes;

// Being shot down, what a falling plane crashes into, and the retirement at the end of a won level.
public partial class PilotBase
{
    const int TROOPER_POINTS = 80;

    public override void StartDeath(bool burn)
    {
        base.StartDeath(burn);
        StartFall();
        // Two troopers undropped add 160 points; none left adds 0.
        GameLogic.AddPoints(TROOPER_POINTS * _descentCount, "KILL DESCENT");
    }

    public override IntersectResult IsCollisionCircleEnemy(Circle circle)
    {
        // Walkers are tried before tombstones, and those still descending are passed over.
        foreach (var walker in JumpEnemy.all)
        {
            if (!walker || walker.IsDescent()) continue;
            var hit = walker.IsCollision(circle);
            if (hit.isExist) return hit;
        }
        foreach (var plate in plates.PlateEnemy.all)
        {
            if (!plate) continue;
            var hit = plate.IsCollision(circle);
            if (hit.isExist && plate.CanCollide()) return hit;
        }
        return IntersectResult.noExist;
    }

    public override void StartRetire()
    {
        base.StartRetire();
        GameLogic.AddPoints(TROOPER_POINTS * _descentCount, "KILL DESCENT");
    }
}
