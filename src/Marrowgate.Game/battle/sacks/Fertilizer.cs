using Marrowgate.Engine;

namespace Marrowgate.Game.battle.sacks;

/// <summary>A seed sack the walkers go for; the upper one is target 0, the lower one target 1.</summary>
public partial class Fertilizer : Behaviour
{
    sealed class Kept
    {
        public readonly List<Fertilizer> All = [];
        public int DeathFertilizerCount;
    }

    static readonly RunLocal<Kept> _kept = new(() => new Kept());

    /// <summary>The live sacks in creation order.</summary>
    public static List<Fertilizer> all => _kept.Value.All;

    /// <summary>Health units lost in this attempt.</summary>
    public static int deathFertilizerCount
    {
        get => _kept.Value.DeathFertilizerCount;
        set => _kept.Value.DeathFertilizerCount = value;
    }

    internal int _health = (int)CONST.FERTILIZER_HEALTH;
    internal int _healthMax = (int)CONST.FERTILIZER_HEALTH;
    /// <summary>The first-aid icon, shown while a unit of health is on its way.</summary>
    public Entity? bonus;
    internal float _time;
    internal int _restoreTo = (int)CONST.FERTILIZER_HEALTH;

    public static bool CanAttack(int target) => false;
    public static bool MakeDamage(int target) => false;
    /// <summary>Both sacks' health together, units in flight included.</summary>
    public static int GetCount() => 0;
    public static bool CanRestore() => false;
    public static int GetDeathFertilizerCount() => deathFertilizerCount;
    public static void Init() { }
    public static void CheckForGameOver() { }
    /// <summary>One first aid; answers the health gained.</summary>
    public static int RestoreHealth() => 0;
    public static int RestoreAllHealth() => 0;

    public int GetHealth() => 0;
    public void ApplyDamage(int value) { }
    public void SetHealth() { }
    public void _RestoreHealth() { }
}
