/*
 * Sets up the frog's clips, sounds, size and shelf place, and gives back what it took when it is
 * destroyed. OnCreate reads the clip lengths, finds the sound source and starts the idle clip;
 * Appearance then hands over to NextPhase. Place claims a random free node by marking it busy, and
 * OnDestroy releases it. PlayAnim works from two length tables, the clip's real length and the
 * length it is played at, so a stretched clip can still be started partway through.
 */
using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Animation;
using Marrowgate.Engine.Audio;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.board;
using Marrowgate.Game.battle.bonuses;
using Marrowgate.Game.battle.plants;
using Marrowgate.Game.battle.utilities;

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
    /// <summary>The drawn tongue's length in its own units: one cell radius of the figure.</summary>
    public float tongueLength = 1f;
    /// <summary>Seconds per clip as played; the tongue's is set for each meal by how far it reaches.</summary>
    public float[] animLength = new float[(int)FROG_PHASE.ALL];
    public string[] animName =
        ["jump_start", "idle", "idle2", "idle3", "spc_start", "spc_loop", "spc_end", "spc_loop2", "spit", "spit_end", "jump_end", "victory"];
    internal FROG_PHASE _phase = FROG_PHASE.NO;
    internal float _time;
    internal int _visibleCount = CONST.FROG_VISIBLE_COUNT;
    internal int _chewCount = CONST.FROG_CHEW_COUNT;
    internal Node? node;
    internal int _currentAnim = -1;
    internal float _currentAnimPos = -1f;
    internal float _curAnimTime;
    internal BaseEnemy? _targetEnemy;
    internal Vector3 _targetEnemyScale;
    internal Vector2 _target;
    public SoundClip? jumpSound, attackSound, chewSound, splitSound;
    internal ZeroZed? _audio;
    AudioSource? _audioSource;
    /// <summary>
    /// The clips' own lengths, kept from OnCreate so that PlayAnim can convert a time when the
    /// entry in animLength has been changed.
    /// </summary>
    float[] _realLength = [];

    public override int priority => (int)PRIORITY.BONUS;
    public FROG_PHASE phase => _phase;
    public BaseEnemy? meal => _targetEnemy;

    static float CellH => CONST.CELL_SIZE.Y;

    protected override void OnCreate()
    {
        base.OnCreate();
        _realLength = new float[animLength.Length];
        // Both tables start equal, and a clip that can't be found gets 0, which PlayAnim treats as
        // missing. animName needs an entry for each index of animLength.
        for (int i = 0; i < animLength.Length; i++) _realLength[i] = animLength[i] = anim?.LengthOf(animName[i]) ?? 0f;
        var sound = Entity.Child("Sound");
        _audio = sound.Add(new ZeroZed());
        _audioSource = sound.Add(new AudioSource { MaxDistance = 20f });
        _Count++;
        Entity.LocalScale *= CONST.CHARACTER_SIZE_MULTIPLIER;
        PlayAnim((int)FROG_PHASE.IDLE_1, 0f, false);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _Count--;
        // Without this the shelf place would stay busy and Place would pass it over for later
        // frogs.
        if (node is not null) node.isBusy = false;
        node = null;
    }

    public virtual float PlayAnim(int clip, float time, bool blend)
    {
        // A length of 0 must stop here, as the time conversion below divides by it.
        if (clip < 0 || clip >= animLength.Length || animLength[clip] <= 0f)
        {
            string name = clip >= 0 && clip < animName.Length ? animName[clip] : clip.ToString(System.Globalization.CultureInfo.InvariantCulture);
            Runtime.Host.Log.Error("NO ANIMATION: " + name);
            anim?.Stop();
            _currentAnim = -1;
            return 0f;
        }
        // A clip stretched to a new length keeps its proportions: start it at the same share of its real length.
        if (!blend && anim is not null && anim.Play(animName[clip]) && anim[animName[clip]] is { } state)
            state.Time = time / animLength[clip] * _realLength[clip];
        _currentAnim = clip;
        // The seconds left at the played length: a 1 second clip stretched to 2 and started at 0.5
        // stands at 0.25 of its real time and returns 1.5.
        return animLength[clip] - time;
    }

    void Play(FROG_PHASE phase) => PlayAnim((int)phase, _time, false);

    void PlaySound(FROG_SOUND sound)
    {
        var clip = sound switch
        {
            FROG_SOUND.JUMP => jumpSound,
            FROG_SOUND.ATTACK => attackSound,
            FROG_SOUND.CHEW => chewSound,
            _ => splitSound,
        };
        if (_audioSource is null || clip is null) return;
        // The frog has one source for these sounds, so a new one cuts off the one still playing.
        _audioSource.Stop();
        _audioSource.Clip = clip;
        _audioSource.Play();
    }

    public void Appearance() => NextPhase();

    /// <summary>The free shelf places the frog may sit on: rows 5 and 6, columns 3 to 10.</summary>
    bool Place()
    {
        var free = Node.all?.Where(n => n.y is 5 or 6 && n.x is >= 3 and <= 10 && !n.isBusy).ToList();
        if (free is null || free.Count == 0)
        {
            Runtime.Host.Log.Error("FROG: No position");
            Runtime.Destroy(Entity);
            return false;
        }
        // Two rows of eight columns give at most 16 places; a draw of 0.5 picks index 8. Math.Min
        // keeps a draw of exactly 1 from giving index 16, past the end.
        node = free[Math.Min(free.Count - 1, (int)(free.Count * Runtime.Chance.Value))];
        node.isBusy = true;
        Entity.Position = PathClass.NodeToCellBottom(node) - new Vector3(0f, 0f, 6.5f);
        return true;
    }
}
