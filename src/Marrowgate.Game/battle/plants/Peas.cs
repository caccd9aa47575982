using Marrowgate.Engine;
using Marrowgate.Game.battle.ammo;

namespace Marrowgate.Game.battle.plants;

/// <summary>The peas: a fan of five peas from a pool of its own.</summary>
public partial class Peas : BasePlant
{
    sealed class Kept
    {
        public int HitCount;
    }

    static readonly RunLocal<Kept> _kept = new(() => new Kept());

    /// <summary>Pea hits of the last volley.</summary>
    public static int hitCount
    {
        get => _kept.Value.HitCount;
        set => _kept.Value.HitCount = value;
    }

    public PeasAmmo?[] ammos = new PeasAmmo?[5];
}
