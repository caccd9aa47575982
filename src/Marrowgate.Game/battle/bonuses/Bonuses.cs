using Marrowgate.Engine;
using Marrowgate.Game.battle.level;

namespace Marrowgate.Game.battle.bonuses;

/// <summary>The scheduler of air drops; its object is the parent of every drop.</summary>
public partial class Bonuses : Behaviour
{
    sealed class Kept
    {
        public Bonuses? This;
        public int Count, GoldCount, SilverCount;
        public bool CanShake;
    }

    static readonly RunLocal<Kept> _kept = new(() => new Kept());

    public static Bonuses? _this => _kept.Value.This is { } b && b ? b : null;

    /// <summary>Drops released in this attempt.</summary>
    public static int count { get => _kept.Value.Count; set => _kept.Value.Count = value; }
    public static int goldCount { get => _kept.Value.GoldCount; set => _kept.Value.GoldCount = value; }
    public static int silverCount { get => _kept.Value.SilverCount; set => _kept.Value.SilverCount = value; }
    /// <summary>The earthquake power is ready.</summary>
    public static bool canShake { get => _kept.Value.CanShake; set => _kept.Value.CanShake = value; }

    internal float _aeroBonusTime;
    internal float _reloatTime;

    public static bool isReload => false;

    public static void StartLevel() { }
    public static void Reload() { }
    public static BonusChanses? GetChanses() => null;
    public static BONUS_TYPE GetBonusType() => BONUS_TYPE.TOTAL;

    protected override void OnCreate() => _kept.Value.This = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_kept.Value.This, this)) _kept.Value.This = null;
    }
}
