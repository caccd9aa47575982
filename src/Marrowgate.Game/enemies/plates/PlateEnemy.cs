using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Audio;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.board;
using Marrowgate.Game.battle.effects;
using Marrowgate.Game.battle.Virel;

namespace Marrowgate.Game.enemies.plates;

/// <summary>A tombstone: carried, thrown onto a shelf node, and standing there until broken.</summary>
public partial class PlateEnemy : BaseEnemy
{
    static readonly RunLocal<List<PlateEnemy>> _all = new(() => []);

    /// <summary>Every live tombstone, carried or not.</summary>
    public static new List<PlateEnemy> all => _all.Value;

    internal PLATE_PHASE _phase = PLATE_PHASE.NO;
    internal Node? node;
    internal int _y;
    internal Vector3 _startThrowPosition, _endThrowPosition;
    internal float _startAngle;
    internal float _endAngle = -90f;
    /// <summary>Seconds the throw takes.</summary>
    public const float TIME = 1.0f;
    /// <summary>The stone's picture: hidden while it rides on its carrier's back, whose figure draws it.</summary>
    public Entity? picture;
    public SoundClip? landSound;

    public PLATE_PHASE phase => _phase;

    public static void Add(PlateEnemy plate) => all.Add(plate);
    public static void Remove(PlateEnemy plate) => all.Remove(plate);

    /// <summary>The tombstones standing on the board.</summary>
    public static int GetCount() => all.Count(p => p._phase == PLATE_PHASE.STAY);

    public override void Init() => _health = _healthMax = CONST.PLATE_HEALTH;

    protected override void OnCreate()
    {
        base.OnCreate();
        Add(this);
        picture?.SetActive(false);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Remove(this);
        EnemyDepthSort.RemoveItem(this);
        if (node is not null) node.isBusy = false;
    }

    /// <summary>Reserves a node for the throw; false when there is none.</summary>
    public bool Prepare()
    {
        var free = Node.all?.Where(n => n.x is 4 or 5 && !n.isBusy).ToList();
        if (free is null || free.Count == 0) return false;
        node = free[(int)(free.Count * Runtime.Chance.Value)];
        node.isBusy = true;
        return true;
    }

    /// <summary>Sends the stone, already under the spawner and shown, in its arc to the reserved node.</summary>
    public void Throw()
    {
        _phase = PLATE_PHASE.THROW;
        _time = 0f;
        _startThrowPosition = Entity.Position;
        // The stone stands at -90 on the arc's turn; carried upright it starts a full turn back and tumbles over once.
        _startAngle = ((Entity.LocalAngle - 90f) % 360f + 360f) % 360f;
        _endAngle += 10f * (2f * Runtime.Chance.Value - 1f);
        _endThrowPosition = node is null ? _startThrowPosition : PathClass.NodeToCellBottom(node);
        _y = node?.y ?? 0;
        EnemyDepthSort.AddItem(this);
    }

    public override void PhaseUpdate()
    {
        if (_phase != PLATE_PHASE.THROW) return;
        float t = Math.Clamp(_time, 0f, 1f);
        var xy = _startThrowPosition * (1f - t) + _endThrowPosition * t;
        var p = Entity.Position;
        Entity.Position = new Vector3(xy.X, xy.Y + 10f * CONST.CELL_SIZE.Y * t * (1f - t), p.Z);
        Entity.LocalAngle = t * _endAngle + (1f - t) * _startAngle + 90f;
        if (_time < TIME) return;
        _phase = PLATE_PHASE.STAY;
        CameraDebug.Shake();
        PlaySound(landSound);
        // The stone squashes into the shelf as it lands, and settles.
        anim?.Play("land");
        if (Templates.fertelizerEffect is { Length: > 6 } fx && fx[6] is { } dust) Runtime.Spawn(dust, Entity, Entity.Position);
    }

    public override Box _GetCollider()
    {
        if (_phase == PLATE_PHASE.STAY) return FootBox(-0.35f, 0.35f, 0f, 1.25f);
        var p = new Vector2(Entity.Position.X, Entity.Position.Y);
        return new Box(p, p);
    }

    public override bool CanCollide() => base.CanCollide() && _phase == PLATE_PHASE.STAY;

    public override bool CanEat() => base.CanEat() && _phase == PLATE_PHASE.STAY;

    public override bool PumpkinCollide(Node n) =>
        _phase == PLATE_PHASE.STAY && node is not null && Math.Abs(node.x - n.x) <= 1 && Math.Abs(node.y - n.y) <= 1;

    // Carried, the stone is reached only through its carrier, who holds it up as a shield.
    public override void ApplyDamage(float value, bool burn)
    {
        if (_phase != PLATE_PHASE.NO) base.ApplyDamage(value, burn);
    }

    /// <summary>A hit on the stone held up as a shield.</summary>
    internal void ShieldHit(float value) => base.ApplyDamage(value, false);

    // A carried stone is its carrier's to lose: the poison that eats at the carrier leaves it be.
    public override void Poison(float time)
    {
        if (_phase != PLATE_PHASE.NO) base.Poison(time);
    }

    public override void StartDeath(bool burn)
    {
        if (_phase != PLATE_PHASE.NO && Templates.fertelizerEffect is { Length: > 5 } fx && fx[5] is { } breaking && Entity.Parent is { } parent)
            Runtime.Spawn(breaking, parent, Entity.Position + new Vector3(0f, 0.6f * CONST.CELL_RADIUS, 0f));
        GameLogic.DeathEnemy(typeof(PlateEnemy), pointsMul);
        Runtime.Destroy(Entity);
    }

    public override int GetY() => _y;
}
