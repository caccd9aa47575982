using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;
using Marrowgate.Game.progress;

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

    public const int HEALED_EFFECT = 0;
    public const int HURT_EFFECT = 1;
    static readonly Vector2 SHEET_SCALE = new(0.3125f, 0.5f);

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

    /// <summary>Gives the sack back every unit of health at once: the bench keeps its crowd on the board this way.</summary>
    public void MakeWhole()
    {
        if (_health < _healthMax) _health = _healthMax;
    }
    /// <summary>The first-aid icon, shown while a unit of health is on its way.</summary>
    public Entity? bonus;
    /// <summary>The sack's picture: one cell of the sack sheet per health.</summary>
    public SpriteRenderer? look;
    internal float _time;
    internal int _restoreTo = (int)CONST.FERTILIZER_HEALTH;

    static Fertilizer? At(int target) => target >= 0 && target < all.Count && all[target] is { } f && f ? f : null;

    public static bool CanAttack(int target) => !GameLogic.isEnd && At(target) is { } f && f.GetHealth() > 0;

    public static bool MakeDamage(int target)
    {
        if (!CanAttack(target)) return false;
        At(target)!.ApplyDamage(1);
        return true;
    }

    /// <summary>The health of the sacks still on the board, units in flight included.</summary>
    public static int GetCount()
    {
        int sum = 0;
        foreach (var f in all) if (f) sum += f.GetHealth();
        return sum;
    }

    public static bool CanRestore() =>
        (At(0) is { _health: <= 2, _time: <= 0f }) || (At(1) is { _health: <= 2, _time: <= 0f });

    public static int GetDeathFertilizerCount() => deathFertilizerCount;

    public static void Init()
    {
        deathFertilizerCount = 0;
        MGate_Progress.wasFertilizerDamage = false;
    }

    public static void CheckForGameOver()
    {
        foreach (var f in all)
            if (f && (f.GetHealth() > 0 || f._time > 0f)) return;
        GameLogic.GameOver(false);
    }

    /// <summary>One first aid; answers the health gained.</summary>
    public static int RestoreHealth()
    {
        if (GetCount() <= 5) MGate_Progress.IncParam(ACHIEVEMENT.HEALTH);
        int before = GetCount();
        for (int i = 0; i < 2; i++)
        {
            if (At(i) is not { } f) continue;
            var other = At(1 - i);
            f._RestoreHealth();
            // A sack gains one unit, two while the other is full.
            int a = Math.Min(f._healthMax, f._health + 1 + (other is { _health: > 2 } ? 1 : 0));
            f._restoreTo = Math.Max(f._restoreTo, a);
        }
        return GetCount() - before;
    }

    public static int RestoreAllHealth()
    {
        if (GetCount() <= 5) MGate_Progress.IncParam(ACHIEVEMENT.HEALTH);
        int before = GetCount();
        foreach (var f in all)
        {
            if (!f) continue;
            f._RestoreHealth();
            f._restoreTo = f._healthMax;
        }
        return GetCount() - before;
    }

    internal int _attempt;

    protected override void OnCreate()
    {
        // A restart sets new sacks down while the last attempt's are still on their way out: those are no target any more.
        _attempt = GameLogic.attempt;
        all.RemoveAll(f => f._attempt != _attempt);
        all.Add(this);
        float m = CONST.CHARACTER_SIZE_MULTIPLIER;
        Entity.LocalScale *= new Vector3(m * 0.625f, m, m);
        int n = GameLogic.levelLocationNumber;
        if (n < 0 || (n == CONST.FIRS_AID_LEVEL_NUMBER && MGate_Progress.GetLevelPoints() <= 0))
            _health = _restoreTo = CONST.INTRO_FERTILIZER_COUNT;
        if (Array.IndexOf(CONST.FIRS_AID_INACTIVE_LEVEL_NUMBERS, n) >= 0) _health = _restoreTo = 0;
    }

    protected override void OnStart()
    {
        if (look is not null)
        {
            look.Material.TextureScale = SHEET_SCALE;
            look.Material.TextureOffset = new Vector2(0f, 0.5f);
        }
        bonus?.SetActive(false);
        SetHealth();
    }

    protected override void OnDestroy() => all.Remove(this);

    public int GetHealth() => Math.Max(_health, _restoreTo);

    public void ApplyDamage(int value)
    {
        MGate_Progress.wasFertilizerDamage = true;
        // A hit also lowers a restore still on its way.
        _restoreTo -= value;
        if (_health <= 0) return;
        deathFertilizerCount += 1;
        _health -= value;
        GameLogic.AddPoints(-CONST.FERTILIZER_POINTS * value, "DAMAGE FERTILIZER");
        Effect(HURT_EFFECT);
        if (_health <= 0) CheckForGameOver();
        SetHealth();
        // In the intro every second hit calls the bomb rain down on the board.
        if (GameLogic.locationNumber < 0 && GetCount() % CONST.INTRO_ANNIHILATION_BAG_COUNT == 0) GameLogic.Annihilation();
    }

    public void SetHealth()
    {
        if (look is null) return;
        look.Visible = _health > 0;
        if (_health > 0) look.Material.TextureOffset = new Vector2((_health - 1) % 3 * SHEET_SCALE.X, 0.5f);
    }

    public void _RestoreHealth()
    {
        if (_time > 0f || _health >= _healthMax) return;
        _time = 1f;
        bonus?.SetActive(true);
    }

    protected override void Step()
    {
        if (_time <= 0f) return;
        float e = 1f - (1f - _time) * (1f - _time);
        if (bonus is not null) bonus.Position = Entity.Position + new Vector3(0f, e * 8f * CONST.CELL_SIZE.Y, 0f);
        _time -= Runtime.Time.Delta;
        if (_time > 0f) return;
        _time = 0f;
        if (_health <= 2) _health += 1;
        bonus?.SetActive(false);
        SetHealth();
        Effect(HEALED_EFFECT);
        if (_health < _restoreTo) _RestoreHealth();
        else _restoreTo = 0;
    }

    void Effect(int index)
    {
        if (Templates.fertelizerEffect is { } effects && index < effects.Length && effects[index] is { } t)
            Runtime.Spawn(t, Entity, Entity.Position);
    }
}
