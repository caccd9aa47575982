using System.Numerics;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.board;
using Marrowgate.Game.battle.effects;
using Marrowgate.Game.battle.Virel;
using Marrowgate.Game.texts;

namespace Marrowgate.Game.enemies.bosses;

/// <summary>A standing boss at the right of the board; its death wins the level.</summary>
public partial class DefaultBoss : BaseEnemy
{
    /// <summary>Where every standing boss waits: three quarters into the last column, on row 4.</summary>
    public const float HOME_X = 10.75f;
    public const int HOME_ROW = 4;
    public const float HOME_DEPTH = 0.6f;
    /// <summary>The share of the progress bar a boss fills on a level where some boss retires.</summary>
    const float RETIRE_PROGRESS = 0.65f;
    const float BUBBLE_TIME = 2.5f;

    internal int _dmg_;
    internal float[] _percent_ = [0.75f, 0.5f, 0.25f];
    bool _placed;

    public static Vector3 HomePosition => new(PathClass.XToCellCenterX(HOME_X), PathClass.YToCellBottomY(HOME_ROW), HOME_DEPTH);

    protected override void OnStart()
    {
        if (_placed) return;
        _placed = true;
        FirstActivation();
    }

    /// <summary>Placement and health, once, when the boss first becomes active.</summary>
    protected virtual void FirstActivation()
    {
        _health = _healthMax = GameLogic.GetBossHealth(GameLogic.bossType);
        Entity.Position = HomePosition;
        Entity.LocalScale *= CONST.CHARACTER_SIZE_MULTIPLIER;
    }

    public override Box _GetCollider() => FootBox(-0.5f, 0.4f, 0f, 1.6f);

    // A pumpkin landing on the boss's own cell hits him.
    public override bool PumpkinCollide(Node node) => _health > 0f && node.x == 11 && node.y == HOME_ROW;

    // The boss neither leaves nor scores when everything else retires at the win.
    public override void StartRetire() { }

    public override bool CanEat() => false;

    /// <summary>Whether a hit of this size still lands: never on a dead boss, and after the end only the finishing blows.</summary>
    protected bool Counts(float value) => _health > 0f && (!GameLogic.isEnd || value >= Enemies.DEATH_DAMAGE);

    public override void ApplyDamage(float value, bool burn)
    {
        if (!Counts(value)) return;
        // The base stages compare the share before the hit.
        if (_dmg_ < _percent_.Length && _percent_[_dmg_] > _health / _healthMax) _dmg_++;
        base.ApplyDamage(value, false);
        if (_health > 0f) return;
        bool retireLevel = CONST.MUST_BOSS_RETIRE(BOSS_TYPE.NONE, GameLogic.locationNumber, GameLogic.levelNumber);
        GameLogic.SetProgress(retireLevel ? RETIRE_PROGRESS : 1f);
        Enemies.StartWin();
        Death();
        if (this is not BossPlant) ComicsText.Appearance(BoxCentre() - new Vector2(CONST.CELL_SIZE.X, 0f), COMICS_TEXT.SMASHED, 30f);
    }

    /// <summary>The centre of the boss's box, where its comic words are laid.</summary>
    protected Vector2 BoxCentre()
    {
        return _GetCollider().center;
    }

    /// <summary>Damage from behind, by a back-walker reaching its goal.</summary>
    public virtual void ApplyDamageBoss(float value) => ApplyDamage(value, false);

    public virtual void Death() => GameLogic.GameOver(true);

    /// <summary>The speech bubble when a schedule entry gated on the boss's health is released.</summary>
    public virtual void HaveProblem()
    {
        if (this is not (Captain or Zombopoleon or KingBoss)) return;
        int n = this is KingBoss || Localization_MGate.language != LANGUAGE.ENGLISH ? 3 : 4;
        BubleText.Create(Entity.Position + new Vector3(-0.3f, 1f, 0f), Runtime.Chance.Range(0, n), BUBBLE_TIME);
    }

    /// <summary>The stage rule of the named bosses: one stage per counting hit at most, on the share after it.</summary>
    protected static bool PassStage(ref int stage, float[] thresholds, float share)
    {
        if (stage >= thresholds.Length || thresholds[stage] <= share) return false;
        stage++;
        return true;
    }
}
