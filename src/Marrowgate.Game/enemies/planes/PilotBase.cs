/*
 * Flies leftward from column 12 and lets troopers out at slots drawn beforehand. Init draws the
 * slots, a subclass then sets health and speed through SetKind, and Appearance places the plane
 * and starts the move. Fly then advances it each frame, calling Drop as it enters each slot's
 * window. After the last trooper's clip it climbs away; a plane that drew no troopers flies on to
 * column -2.
 */
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.board;
using Marrowgate.Game.battle.level;
using Marrowgate.Game.enemies.walkers;
using Marrowgate.Game.progress;

namespace Marrowgate.Game.enemies.planes;

/// <summary>An enemy plane that drops troopers over the board.</summary>
public partial class PilotBase : PlaneEnemy
{
    /// <summary>
    /// Slot last passed, counting down from 6, so the first one tried is 5.
    /// </summary>
    internal int d_num = 6;
    float _infantryChance;

    protected override float Heading => -1f;

    public override void Init()
    {
        MeasureClips();
        var row = GameLogic.descentParameter ?? new DescentParameter();
        // The small plane reads the pilot's half of the row; every other plane the baron's.
        (_descentCount, _infantryChance) = GetType() == typeof(Pilot)
            ? (row.countPilot, row.infantryChansePilot)
            : (row.countBaron, row.infantryChanseBaron);
        // The draw below looks for unused slots, so a count above the six available would never
        // finish.
        _descentCount = Math.Clamp(_descentCount, 0, descentPosition.Length);
        for (int i = 0; i < _descentCount; i++)
        {
            int slot;
            do slot = Runtime.Chance.Range(0, descentPosition.Length); while (descentPosition[slot]);
            descentPosition[slot] = true;
        }
    }

    /// <summary>The kind's health and its speed, varied a little per plane.</summary>
    protected void SetKind(float health, float factor)
    {
        _health = _healthMax = health;
        // 0 gives 0.8 of the factor, 0.5 the factor itself, 1 gives 1.2.
        float r = Runtime.Chance.Value;
        _speed = (1f + 0.2f * (2f * r - 1f)) * factor * CONST.FLY_SPEED_MUL[MGate_Progress.complexity + 2];
    }

    protected override void OnStart() => _speed *= speedScale;

    public override void Appearance()
    {
        Entity.Position = new(PathClass.XToCellCenterX(12f), PathClass.YToCellBottomY(0f), 0.05f);
        Entity.LocalScale *= CONST.CHARACTER_SIZE_MULTIPLIER;
        StartMove();
        EnemyDepthSort.AddFly(Entity);
    }

    protected override void Fly()
    {
        // True means the climb has just begun, and moving on here would disturb its recorded
        // start.
        if (DropEnded()) return;
        var before = Entity.Position;
        Entity.Position -= new System.Numerics.Vector3(_speed * Runtime.Time.Delta * CellW * GetCoef(), 0f, 0f);
        SetRotation(Entity.Position - before);
        float x = Entity.Position.X;
        if (x < PathClass.XToCellCenterX(-2f))
        {
            Runtime.Destroy(Entity);
            return;
        }
        // With d_num 6 the window is columns 8.25 to 9.25, with 5 it is 7.25 to 8.25; the test
        // above 0 keeps Drop's index from going negative.
        if (d_num > 0 && x > PathClass.XToCellCenterX(d_num + 2.25f) && x < PathClass.XToCellCenterX(d_num + 3.25f))
        {
            if (_retireStarted) StartEscape();
            else Drop();
        }
        if (!wasView && x < PathClass.XToCellCenterX(11f))
        {
            wasView = true;
            GameLogic.ViewEnemy(GetType());
        }
    }

    void Drop()
    {
        // Counted down even for an empty slot, so each window is tried once.
        d_num--;
        if (!descentPosition[d_num]) return;
        var type = Runtime.Chance.Value < _infantryChance ? ENEMY_TYPE.INFANTRY : ENEMY_TYPE.HEAVY_INFANTRY;
        if (Enemies.DescentEnemy(type) is JumpEnemy trooper) trooper.Appearance(true, d_num);
        // DropEnded measures the attack clip from this moment.
        _time = 0f;
        PlayAnim((int)PILOT_ANIM.ATTACK, 0f);
        _phase = PILOT_PHASE.DESCENT;
        _descentCount--;
    }
}
