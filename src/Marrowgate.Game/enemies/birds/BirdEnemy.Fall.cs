using System.Numerics;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.board;
using Marrowgate.Game.battle.effects;
using Marrowgate.Game.battle.Virel;
using Marrowgate.Game.enemies.plates;
using Marrowgate.Game.enemies.walkers;
using Marrowgate.Game.progress;
using Marrowgate.Game.services;

namespace Marrowgate.Game.enemies.birds;

// The tap in the show, the crushing fall that follows it (and a retirement), and what the fall lands on.
public partial class BirdEnemy
{
    const float CRUSH_DAMAGE = 5.1f;

    /// <summary>A tap on the bird; true when it took it.</summary>
    public bool Click(Vector2 position)
    {
        if (_phase != BIRD_ENEMY_PHASE.SPECIAL_LOOP || !_GetCollider().IsIn(position)) return false;
        GameLogic.DeathEnemy(GetType(), pointsMul);
        GameLogic.AddPoints(50, "BIRD CLICK");
        _phase = BIRD_ENEMY_PHASE.PREPEAR_FALL;
        _time = 0f;
        _startAttackPosition = Entity.Position;
        Play(BIRD_ENEMY_PHASE.PREPEAR_FALL, 0f);
        SetDefaultEffect();
        UnsetPoisonEffect();
        return true;
    }

    void PrepareFall()
    {
        if (_time < Length(BIRD_ENEMY_PHASE.PREPEAR_FALL)) return;
        _time = 0f;
        Enter(BIRD_ENEMY_PHASE.START_FALL, 0f);
        PlaySound(attackSound);
    }

    void Fall()
    {
        if (_phase == BIRD_ENEMY_PHASE.START_FALL && _time >= Length(BIRD_ENEMY_PHASE.START_FALL)) Enter(BIRD_ENEMY_PHASE.FALL, 0f);
        FollowCurve();
        if (Entity.Position.Y <= PathClass.YToCellCenterY(9f))
        {
            Runtime.Destroy(Entity);
            return;
        }
        if (CrushTarget() is null) return;
        Strike();
        int kills = Boom.MakeDamage(Entity.Position, CONST.CELL_RADIUS, CRUSH_DAMAGE, false);
        for (int i = 0; i < kills; i++) MGate_Progress.IncParam(ACHIEVEMENT.PRIDE);
    }

    // The bird's box as it stood at the last late step: what it is falling through now.
    BaseEnemy? CrushTarget()
    {
        if (!_colliderReady) return null;
        foreach (var walker in JumpEnemy.all)
            if (walker && !walker.IsDescent() && CollisionClass.GetIntersect(_collider, walker.GetCollider()).isExist) return walker;
        foreach (var plate in PlateEnemy.all)
            if (plate && plate.CanCollide() && CollisionClass.GetIntersect(_collider, plate.GetCollider()).isExist) return plate;
        return null;
    }

    public override void StartRetire()
    {
        GameLog.Debug("StartRetire");
        // A bird already struck, shot down or falling is on its way out: pulled back into the fall, a dead one
        // would swoop up from where it sank.
        if (_phase >= BIRD_ENEMY_PHASE.DEATH) return;
        _time = 0f;
        Enter(BIRD_ENEMY_PHASE.START_FALL, 0f);
        PlaySound(attackSound);
        _startAttackPosition = Entity.Position;
        SetDefaultEffect();
        UnsetPoisonEffect();
    }
}
