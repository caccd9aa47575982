using Marrowgate.Engine;
using Marrowgate.Engine.Animation;
using Marrowgate.Game.battle.board;
using Marrowgate.Game.battle.bonuses;
using Marrowgate.Game.battle.plants;

namespace Marrowgate.Game.enemies.allies;

/// <summary>The frog on a shelf, eating enemies with its tongue and spitting out bonuses.</summary>
public partial class Frog : InputElementBase
{
    sealed class Kept
    {
        public int Count;
    }

    static readonly RunLocal<Kept> _kept = new(() => new Kept());

    /// <summary>The live frogs.</summary>
    public static int _Count { get => _kept.Value.Count; set => _kept.Value.Count = value; }
    public static int Count => _Count;

    public ClipPlayer? anim;
    public Template<Bonus>? bonusTemplate;
    public Entity? mouth;
    public Entity? tongue;
    internal FROG_PHASE _phase = FROG_PHASE.NO;
    internal Node? node;

    public override int priority => (int)PRIORITY.BONUS;

    public virtual float PlayAnim(int clip, float time, bool blend) => 0f;

    /// <summary>Places a fresh frog on a free node, or goes on to its next phase.</summary>
    public void NextPhase() { }
    public void Appearance() => NextPhase();
}
