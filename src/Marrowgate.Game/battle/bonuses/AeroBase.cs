using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Game.battle.plants;

namespace Marrowgate.Game.battle.bonuses;

/// <summary>The payload under a parachute, set off by a tap or by landing.</summary>
public partial class AeroBase : InputElementBase
{
    static readonly RunLocal<List<AeroBase>> _all = new(() => []);

    public static new List<AeroBase> all => _all.Value;

    public override int priority => (int)PRIORITY.BONUS;

    protected override void OnCreate()
    {
        base.OnCreate();
        all.Add(this);
    }

    protected override void OnDestroy()
    {
        all.Remove(this);
        base.OnDestroy();
        Bonuses.CheckDropWin();
    }

    protected override void Step()
    {
        // An ended level bursts what is still in the air, to no effect.
        if (GameLogic.isEnd) Activate(false);
    }

    public virtual void Activate(bool real) { }
    public void Activate() => Activate(true);

    public bool HitTest(Vector2 position)
    {
        float r = CONST.AERO_BONUS_TAP_RADIUS * CONST.CELL_RADIUS;
        var p = Entity.Position;
        return Vector2.DistanceSquared(new Vector2(p.X, p.Y), position) <= r * r;
    }

    public override InputElementBase? Press(Vector2 position)
    {
        if (_spent || !CanProcess || GameLogic.isPause || !HitTest(position)) return null;
        Activate(true);
        return this;
    }

    bool _spent;

    /// <summary>True the first time only: a tap and the level's end in one frame set a payload off once.</summary>
    protected bool Spend()
    {
        if (_spent) return false;
        _spent = true;
        return true;
    }

    /// <summary>The drop carrying this payload, which goes with it.</summary>
    protected Entity Drop => Entity.Parent ?? Entity;

    protected void Spawn(Template? template, Vector3 position)
    {
        if (template is not null) Runtime.Spawn(template, Drop.Parent, position);
    }
}
