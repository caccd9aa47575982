using Marrowgate.Engine;
using Marrowgate.Engine.Animation;
using Marrowgate.Engine.Audio;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Particles;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.board;
using Marrowgate.Game.battle.utilities;
using Marrowgate.Game.battle.Virel;
using Marrowgate.Game.progress;

namespace Marrowgate.Game.enemies;

public enum ENEMY_SOUND
{
    DEATH = 0,
    ATTACK = 1,
}

/// <summary>Every enemy: health, hit box, the slow, freeze and poison effects, and the kill report.</summary>
public partial class BaseEnemy : Behaviour
{
    sealed class Kept
    {
        public readonly List<BaseEnemy> All = [];
        public bool PoisonAch;
    }

    static readonly RunLocal<Kept> _kept = new(() => new Kept());

    public const float SIZE = 0.91f;

    /// <summary>Every live enemy in creation order.</summary>
    public static List<BaseEnemy> all => _kept.Value.All;

    /// <summary>True only while one enemy's poison tick is being applied.</summary>
    public static bool poisonAch { get => _kept.Value.PoisonAch; set => _kept.Value.PoisonAch = value; }

    internal int _index;
    internal float _health, _healthMax;
    internal Box _collider = Box.zero;
    // Until the first late step has measured the box, nothing may hit the enemy: a zero box at the world's
    // origin would otherwise catch shots aimed anywhere near the centre of the board.
    internal bool _colliderReady;
    public float pointsMul = 1f;
    internal bool _retireStarted;
    public float speedScale = 1f;
    /// <summary>Seconds per clip of the kind's clip-name table; 0 for a clip the object lacks.</summary>
    public float[] animLength = [];
    public ClipPlayer? anim;
    /// <summary>The figure, whose damaged skin shows from half health on.</summary>
    public Rig? rig;
    internal int _currentAnim = -1;
    internal float _currentAnimPos = -1f;
    internal float _curAnimTime;
    internal float _time;
    public MeshRenderer? smr;
    public MeshRenderer[] smrAdd = [];
    /// <summary>How this kind's marks are built; the marks themselves wait unbuilt until an effect first reaches the enemy.</summary>
    public StatusMarks? marks;
    public Entity? slowdownObject;
    public Entity? freezeObject;
    public Entity? freezeDestroyObject;
    public Entity? poisonObject;
    internal ParticleEmitter? poisonEmitter;
    internal float _slowdownTime, _freezeTime, _poisonTime;
    public SoundClip? deathSound;
    public SoundClip? attackSound;
    internal ZeroZed? _audio;
    internal AudioSource? _audioSource;
    internal bool _isEating;

    public float health => _health;
    public float healthMax => _healthMax;
    public int GetIndex() => _index;
    /// <summary>The hit box measured in the last late step; far off the board until it has been measured once.</summary>
    public Box GetCollider() => _colliderReady ? _collider : UNMEASURED;

    static readonly Box UNMEASURED = new(new(1e6f, 1e6f), new(1e6f, 1e6f));
    public bool isRetiring => _retireStarted;

    public static void Add(BaseEnemy enemy)
    {
        enemy._index = all.Count;
        all.Add(enemy);
    }

    public static void Remove(BaseEnemy enemy) => all.Remove(enemy);

    /// <summary>Kind set-up at creation: health and clip lengths.</summary>
    public virtual void Init() { }

    protected override void OnCreate()
    {
        Add(this);
        Init();
        var sound = Entity.Child("Sound");
        _audio = sound.Add(new ZeroZed());
        _audioSource = sound.Add(new AudioSource { MaxDistance = 20f });
        KeepMarkPlaces();
    }

    protected override void OnDestroy() => Remove(this);

    /// <summary>Placement when the spawner releases the enemy.</summary>
    public virtual void Appearance() { }

    public virtual Box _GetCollider()
    {
        var p = Entity.Position;
        float r = CONST.CELL_RADIUS;
        return new Box(new(p.X - 0.5f * r, p.Y), new(p.X + 0.5f * r, p.Y + r));
    }

    /// <summary>A box about the foot point, its sides in cell radii.</summary>
    protected Box FootBox(float left, float right, float bottom, float top)
    {
        var p = Entity.Position;
        float r = CONST.CELL_RADIUS;
        return new Box(new(p.X + left * r, p.Y + bottom * r), new(p.X + right * r, p.Y + top * r));
    }

    public virtual IntersectResult IsCollision(Circle circle) =>
        CanCollide() && _colliderReady ? CollisionClass.GetIntersect(circle, _collider) : IntersectResult.noExist;

    public virtual IntersectResult IsCollision(Segment segment) =>
        CanCollide() && _colliderReady ? CollisionClass.GetIntersect(segment, _collider) : IntersectResult.noExist;

    public virtual bool CanCollide() => !_isEating;

    /// <summary>Whether the pumpkin's landing on that node crushes this enemy.</summary>
    public virtual bool PumpkinCollide(Node node) => false;

    public virtual void StartDeath(bool burn)
    {
        PlaySound(deathSound);
        SetDefaultEffect();
        UnsetPoisonEffect();
        // A death not caused by poison breaks the run of poison kills.
        if (!poisonAch && !GameLogic.isEnd) MGate_Progress.ResetParam(ACHIEVEMENT.POISON);
        GameLogic.DeathEnemy(GetType(), pointsMul);
    }

    public virtual void StartAttack() => PlaySound(attackSound);

    public virtual void StartRetire()
    {
        _retireStarted = true;
        GameLogic.DeathEnemy(GetType(), pointsMul);
    }

    /// <summary>The kind's clip names, indexed like its clip table.</summary>
    public virtual string[] animName => [];

    /// <summary>Starts a clip at a time and answers the seconds left in it; 0 when the object lacks it.</summary>
    public virtual float PlayAnim(int clip, float time, bool blend)
    {
        if (clip >= 0 && clip < animLength.Length && animLength[clip] > 0f)
        {
            if (!blend && anim is not null && anim[animName[clip]] is { } state)
            {
                anim.Play(state.Name);
                state.Time = time;
            }
            _currentAnim = clip;
            return animLength[clip] - time;
        }
        string name = clip >= 0 && clip < animName.Length ? animName[clip] : clip.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Runtime.Host.Log.Error("NO ANIMATION: " + name);
        anim?.Stop();
        _currentAnim = -1;
        return 0f;
    }

    public float PlayAnim(int clip, float time) => PlayAnim(clip, time, false);

    /// <summary>The length of the clip last started, 0 when none plays.</summary>
    protected float CurrentLength => _currentAnim >= 0 && _currentAnim < animLength.Length ? animLength[_currentAnim] : 0f;

    protected override void LateStep()
    {
        if (GameLogic.isPause)
        {
            if (anim is not null && _currentAnimPos < 0f)
            {
                _currentAnimPos = _currentAnim >= 0 && anim[animName[_currentAnim]] is { } s ? s.Time : 0f;
                // The player holds the pose where it stood rather than dropping the figure to rest.
                anim.Speed = 0f;
                HoldEffects();
            }
            return;
        }
        if (_currentAnimPos >= 0f)
        {
            if (anim is not null) anim.Speed = 1f;
            if (_currentAnim >= 0) PlayAnim(_currentAnim, _currentAnimPos);
            _currentAnimPos = -1f;
            ReleaseEffects();
        }
        if (_freezeTime > 0f && FreezeEmitter is { } freeze && (!freeze.IsPlaying || freeze.IsPaused)) freeze.Play();
        float dt = Runtime.Time.Delta;
        _time += dt * GetCoef();
        UpdateEffect(dt);
        if (!_isEating && !IsDead) PhaseUpdate();
        _collider = _GetCollider();
        _colliderReady = true;
    }

    // Made at the first pause: most enemies of a battle never see one.
    List<ParticleEmitter>? _held;

    // Ice, fumes, sparks and flames stand still with the rest of the board while the level is paused.
    void HoldEffects()
    {
        var held = _held ??= [];
        held.Clear();
        foreach (var e in Entity.GetAllInChildren<ParticleEmitter>())
            if (e.IsAlive && !e.IsPaused) { e.Pause(); held.Add(e); }
    }

    void ReleaseEffects()
    {
        if (_held is not { } held) return;
        foreach (var e in held)
            if (e) e.Play();
        held.Clear();
    }

    /// <summary>The kind's movement and phase logic, every late step of play.</summary>
    public virtual void PhaseUpdate() { }

    /// <summary>The factor on frame time for the enemy's own clock.</summary>
    public virtual float GetCoef() => 1f;

    public virtual void ApplyDamage(float value, bool burn)
    {
        if (_health <= 0f || _isEating) return;
        // A retiring enemy has already been paid for as a kill; on a boss level the end comes only after the
        // boss's last show, and a hit in between would pay for it a second time.
        if ((GameLogic.isEnd || _retireStarted) && value < Enemies.DEATH_DAMAGE) return;
        float before = _health;
        _health -= value;
        if (_health <= 0f) { StartDeath(burn); return; }
        if (before > _healthMax * 0.5f && _health <= _healthMax * 0.5f) ChangeState();
    }

    public void ApplyDamage(float value) => ApplyDamage(value, false);

    /// <summary>The damaged look, a quarter of the texture to the right of the intact one.</summary>
    public virtual void ChangeState()
    {
        if (rig is not null && rig.Model.SkinIndex("damaged") >= 0) rig.SetSkin("damaged");
        foreach (var r in smrAdd.Prepend(smr))
            if (r is not null) r.Material.TextureOffset += new System.Numerics.Vector2(0.25f, 0f);
    }
}
