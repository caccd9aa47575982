using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;
using Marrowgate.Game.enemies.walkers;

namespace Marrowgate.Game.enemies.carrots;

/// <summary>A carrot carrying a box of coins or a gadget to the pile.</summary>
public partial class CarrotBox : JumpEnemy
{
    sealed class Kept
    {
        public readonly List<CARROT_BOX_TYPE> TakenBox = [];
        public readonly int[] GadgetLevels = new int[3];
        public readonly List<CarrotBox> All = [];
    }

    static readonly RunLocal<Kept> _kept = new(() => new Kept());

    /// <summary>One glow per gadget level.</summary>
    public Entity[] glows = [];
    public MeshRenderer? box;
    public CARROT_BOX_TYPE boxType = CARROT_BOX_TYPE.NO;

    /// <summary>The box kinds delivered in this level.</summary>
    public static List<CARROT_BOX_TYPE> takenBox => _kept.Value.TakenBox;
    /// <summary>Gadget boxes delivered to each plant slot in this level.</summary>
    public static int[] gadgetLevels => _kept.Value.GadgetLevels;
    public static new List<CarrotBox> all => _kept.Value.All;

    /// <summary>A fresh level: nothing delivered yet.</summary>
    public static void Reset() { }

    public void Reach() { }
    public int SelectTargeet() => 0;
}
