using Marrowgate.Engine;
using Marrowgate.Engine.Animation;
using Marrowgate.Engine.Audio;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Particles;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.board;
using Marrowgate.Game.battle.utilities;
using Marrowgate.Game.battle.Virel;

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
    public float pointsMul = 1f;
    internal bool _retireStarted;
    public float speedScale = 1f;
    /// <summary>Seconds per clip of the kind's clip-name table; 0 for a clip the object lacks.</summary>
    public float[] animLength = [];
    public ClipPlayer? anim;
    internal int _currentAnim = -1;
    internal float _currentAnimPos = -1f;
    internal float _curAnimTime;
    internal float _time;
    public MeshRenderer? smr;
    public MeshRenderer[] smrAdd = [];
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
    public Box GetCollider() => _collider;

    public static void Add(BaseEnemy enemy)
    {
        enemy._index = all.Count;
        all.Add(enemy);
    }

    public static void Remove(BaseEnemy enemy) => all.Remove(enemy);

    public virtual void Init() { }

    protected override void OnCreate() => Add(this);

    protected override void OnDestroy() => Remove(this);

    public virtual void Appearance() { }
    public virtual void _GetCollider() { }
    public virtual IntersectResult IsCollision(Circle circle) => IntersectResult.noExist;
    public virtual IntersectResult IsCollision(Segment segment) => IntersectResult.noExist;
    public virtual bool CanCollide() => false;
    /// <summary>Whether the pumpkin's landing on that node crushes this enemy.</summary>
    public virtual bool PumpkinCollide(Node node) => false;
    public virtual void StartDeath(bool burn) { }
    public virtual void StartAttack() { }
    public virtual void StartRetire() { }
    public virtual string[] animName => [];
    public virtual float PlayAnim(int clip, float time, bool blend) => 0f;
    public float PlayAnim(int clip, float time) => PlayAnim(clip, time, false);
    public virtual void PhaseUpdate() { }
    public virtual float GetCoef() => 1f;
    public virtual void ApplyDamage(float value, bool burn) { }
    public void ApplyDamage(float value) => ApplyDamage(value, false);
    public virtual void ChangeState() { }
    public virtual void UpdateEffect(float deltaTime) { }
    public virtual bool Slowdown(float time) => false;
    public virtual void SetSlowdownEffect() { }
    public virtual bool Freeze(float time) => false;
    public virtual void SetFreezeEffect() { }
    public virtual void Poison(float time) { }
    public virtual void SetPoisonEffect() { }
    public virtual void UnsetPoisonEffect() { }
    public virtual void SetDefaultEffect() { }
    /// <summary>The row used for depth ordering.</summary>
    public virtual int GetY() => 0;
    public virtual bool CanEat() => false;
    public virtual void StartEat() { }

    public void PlaySound(ENEMY_SOUND sound) { }
    public void PlaySound(SoundClip? clip) { }

    /// <summary>The slowdown bonus and power-up; answers how many enemies took it.</summary>
    public static int SlowdownAll() => 0;
    public static int FreezeAll() => 0;
    public static void PoisonAll() { }
}
