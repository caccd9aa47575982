using Marrowgate.Engine;
using Marrowgate.Engine.Animation;
using Marrowgate.Game.battle.ammo;

namespace Marrowgate.Game.enemies.allies;

/// <summary>A friendly plane crossing the board; a tap makes it drop its bomb.</summary>
public partial class GoodPilotBase : Behaviour
{
    public ClipPlayer? anim;
    public static readonly string[] _animName = ["mov", "at"];
    public float[] animLength = new float[2];
    public Template<BaseAmmo>? ammo;
    internal GOOD_PILOT_PHASE _phase = GOOD_PILOT_PHASE.NO;

    public virtual void Init() { }
    public virtual float PlayAnim(int clip, float time, bool blend) => 0f;

    /// <summary>Enters the board; first is true for the level's first friendly plane.</summary>
    public void Appearance(bool first) { }
    public void StartMove() { }
}
