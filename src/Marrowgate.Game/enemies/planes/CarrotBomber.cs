using System.Numerics;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.board;
using Marrowgate.Game.enemies.carrots;
using Marrowgate.Game.enemies.walkers;

namespace Marrowgate.Game.enemies.planes;

/// <summary>A friendly carrot plane flying right, dropping a carrot box; nothing can hit it, only a poison already running can bring it down.</summary>
public partial class CarrotBomber : PlaneEnemy
{
    const int CARROT_BOX_SLOT = 9;
    const float SPEED = 1.75f;

    internal int d_num = -1;
    public CARROT_BOX_TYPE boxType = CARROT_BOX_TYPE.NO;

    protected override float Heading => 1f;

    public override void Init()
    {
        MeasureClips();
        // One box, dropped over column 8 or 9, where the carrot lands clear of the sacks' side.
        int slot;
        do slot = Runtime.Chance.Range(0, descentPosition.Length); while (slot is not (4 or 5));
        descentPosition[slot] = true;
        _descentCount = 1;
        _health = _healthMax = 5f;
        _speed = SPEED;
    }

    public override void Appearance()
    {
        Entity.Position = new Vector3(PathClass.XToCellCenterX(-1f), PathClass.YToCellBottomY(0f), 0.05f);
        var s = Entity.LocalScale * CONST.CHARACTER_SIZE_MULTIPLIER;
        Entity.LocalScale = new Vector3(-s.X, s.Y, s.Z);
        StartMove();
        EnemyDepthSort.AddFly(Entity);
    }

    public override bool CanEat() => false;

    public override bool CanCollide() => false;

    protected override bool PastTheEdge(float x) => x > PathClass.XToCellCenterX(13f);

    protected override void Fly()
    {
        if (DropEnded()) return;
        Entity.Position += new Vector3(_speed * Runtime.Time.Delta * CellW * GetCoef(), 0f, 0f);
        float x = Entity.Position.X;
        if (PastTheEdge(x))
        {
            Runtime.Destroy(Entity);
            return;
        }
        if (d_num <= 4 && x > PathClass.XToCellCenterX(d_num + 4.25f) && x < PathClass.XToCellCenterX(d_num + 5.25f)) Drop();
        if (!wasView && x < PathClass.XToCellCenterX(11f))
        {
            wasView = true;
            GameLogic.ViewEnemy(GetType());
        }
    }

    // The carrots are ours: a won level still gets its box.
    void Drop()
    {
        d_num++;
        if (!descentPosition[d_num]) return;
        if (Enemies.DescentEnemy((ENEMY_TYPE)CARROT_BOX_SLOT) is JumpEnemy carrier)
        {
            carrier.Appearance(true, d_num);
            if (carrier is CarrotBox box) box.boxType = boxType;
            rig?.SetSkin("empty");
        }
        _time = 0f;
        PlayAnim((int)PILOT_ANIM.ATTACK, 0f);
        _phase = PILOT_PHASE.DESCENT;
        _descentCount--;
    }

    // Poisoned to death: no kill is paid for one of ours, and it falls on along its flight.
    public override void StartDeath(bool burn)
    {
        base.StartDeath(false);
        StartFall();
    }
}
