using System.Numerics;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.board;
using Marrowgate.Game.battle.effects;
using Marrowgate.Game.battle.Virel;

namespace Marrowgate.Game.enemies.planes;

// Climbing away, being shot down and falling, and the retirement at the end of a won level.
public partial class PilotBase
{
    const int TROOPER_POINTS = 80;

    void StartEscape()
    {
        _startEscapePosition = Entity.Position;
        _startEscapeVelocity = new Vector3(-1.5f * _speed * CellW, 0f, 0f);
        _time = 0f;
        PlayAnim((int)PILOT_ANIM.MOVE, 0f);
        _phase = PILOT_PHASE.ESCAPE;
    }

    void Climb()
    {
        float t = _time;
        var before = Entity.Position;
        Entity.Position = _startEscapePosition + _startEscapeVelocity * t - 0.05f * CONST.GRAVITY * CellH * t * t;
        SetRotation(Entity.Position - before);
        if (Entity.Position.Y >= PathClass.YToCellCenterY(-2f)) Runtime.Destroy(Entity);
    }

    public override void StartDeath(bool burn)
    {
        base.StartDeath(burn);
        _startDeathPosition = Entity.Position;
        _startDeathVelocity = new Vector3(-_speed * CellW, 0f, 0f);
        _time = 0f;
        _phase = PILOT_PHASE.DEATH_START;
        PlayAnim((int)PILOT_ANIM.DEATH_START, 0f);
        GameLogic.AddPoints(TROOPER_POINTS * _descentCount, "KILL DESCENT");
    }

    void Fall()
    {
        if (_phase == PILOT_PHASE.DEATH_START && _time > animLength[(int)PILOT_ANIM.DEATH_START])
        {
            _phase = PILOT_PHASE.DEATH_LOOP;
            PlayAnim((int)PILOT_ANIM.DEATH_LOOP, 0f);
        }
        float t = _time;
        var before = Entity.Position;
        Entity.Position = _startDeathPosition + _startDeathVelocity * t + 0.125f * CONST.GRAVITY * CellH * t * t;
        SetRotation(Entity.Position - before);
        var p = Entity.Position;
        if (p.Y <= PathClass.YToCellCenterY(9f))
        {
            Runtime.Destroy(Entity);
            return;
        }
        float r = CONST.CELL_RADIUS;
        if (!IsCollisionCircleEnemy(new Circle(new Vector2(p.X - 0.2f * r, p.Y), 0.4f * r)).isExist) return;
        Boom.Show(p, 1.3f * r, 5.1f, true, 0, true);
        CameraDebug.Shake();
        Runtime.Destroy(Entity);
    }

    public override void StartRetire()
    {
        base.StartRetire();
        GameLogic.AddPoints(TROOPER_POINTS * _descentCount, "KILL DESCENT");
    }
}
