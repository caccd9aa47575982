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
    }

    public virtual void Activate(bool real) { }
    public void Activate() => Activate(true);

    public bool HitTest(Vector2 position) => false;
}
