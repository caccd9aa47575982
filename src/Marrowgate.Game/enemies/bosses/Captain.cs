using Marrowgate.Engine;
using Marrowgate.Engine.Audio;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.effects;

namespace Marrowgate.Game.enemies.bosses;

public enum BOSS_ENEMY_ANIM
{
    IDLE = 0,
    DAMAGE = 1,
    PILOT = 2,
    SPECIAL = 3,
    DEATH = 4,
    RETIRE = 5,
}

/// <summary>The captain, who only reacts: to his wounds, to the planes he calls in, and to long quiet spells.</summary>
public partial class Captain : DefaultBoss
{
    static readonly RunLocal<Captain?[]> _kept = new(() => new Captain?[1]);

    /// <summary>The live captain, or none.</summary>
    public static Captain? _this
    {
        get => _kept.Value[0] is { } c && c ? c : null;
        set => _kept.Value[0] = value;
    }

    public static readonly string[] _animName = ["idle", "idle4", "idle2", "idle3", "death", "retire"];
    /// <summary>His looks as he wears down, one per stage.</summary>
    public static readonly string[] SKINS = ["intact", "dented", "battered", "wrecked"];
    const float IDLE_SHOW_TIME = 15f;

    /// <summary>Plane arrives, idle show, hurt.</summary>
    public SoundClip[] sounds = [];
    /// <summary>The share of his health that one hurt reaction stands for.</summary>
    public const float step = 0.1f;
    internal int _dmg;
    internal float[] _percent = [0.75f, 0.5f, 0.25f];
    internal float _time_;
    internal float _timeIdle;
    bool _dying;

    public override string[] animName => _animName;

    public override void Init()
    {
        animLength = [.. _animName.Select(n => anim?.LengthOf(n) ?? 0f)];
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _this = this;
        PlayAnim((int)BOSS_ENEMY_ANIM.IDLE, 0f);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (ReferenceEquals(_kept.Value[0], this)) _this = null;
    }

    void Sound(int i)
    {
        if (i < sounds.Length) PlaySound(sounds[i]);
    }

    /// <summary>A reaction clip that blocks the others until it ends.</summary>
    void React(BOSS_ENEMY_ANIM clip)
    {
        PlayAnim((int)clip, 0f);
        _time_ = animLength[(int)clip];
    }

    public override void PhaseUpdate()
    {
        float dt = Runtime.Time.Delta;
        if (_dying)
        {
            _time_ -= dt;
            if (_time_ <= 0f) GameLogic.GameOver(true);
            return;
        }
        if (_health <= 0f) return;
        if (_time_ > 0f)
        {
            _time_ -= dt;
            if (_time_ <= 0f) PlayAnim((int)BOSS_ENEMY_ANIM.IDLE, 0f);
            return;
        }
        _timeIdle += dt;
        if (_timeIdle < IDLE_SHOW_TIME) return;
        React(BOSS_ENEMY_ANIM.SPECIAL);
        _timeIdle = 0f;
        Sound(1);
    }

    public override void ApplyDamage(float value, bool burn)
    {
        if (!Counts(value)) return;
        float before = _health / _healthMax;
        base.ApplyDamage(value, burn);
        if (_health <= 0f) return;
        float after = _health / _healthMax;
        if (MathF.Floor(before / step) != MathF.Floor(after / step) && _time_ <= 0f)
        {
            Sound(2);
            React(BOSS_ENEMY_ANIM.DAMAGE);
        }
        if (PassStage(ref _dmg, _percent, after)) rig?.SetSkin(SKINS[Math.Min(_dmg, SKINS.Length - 1)]);
    }

    // His look changes at his own stages only.
    public override void ChangeState() { }

    /// <summary>A plane of the schedule arrives on a boss level: he waves it in, unless busy.</summary>
    public static void AirHelp()
    {
        if (_this is not { } c || c._time_ > 0f || c._health <= 0f) return;
        c.React(BOSS_ENEMY_ANIM.PILOT);
        c.Sound(0);
    }

    public override void Death()
    {
        CameraDebug.Shake();
        bool dies = CONST.MUST_BOSS_DIE(BOSS_TYPE.DEFAULT, GameLogic.locationNumber, GameLogic.levelNumber);
        React(dies ? BOSS_ENEMY_ANIM.DEATH : BOSS_ENEMY_ANIM.RETIRE);
        _dying = true;
    }
}
