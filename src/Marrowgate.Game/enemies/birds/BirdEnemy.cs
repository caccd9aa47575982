/*
 * Runs a bird from its entry at the right to its strike, fall or death. Init and then SetKind
 * prepare clips, health and speed, Appearance puts the bird in MOVE, and PhaseUpdate calls the one
 * method that serves the current phase. Fly counts finished loops and goes on to the show or the
 * dive; Dive strikes a sack through Attack, and Strike hands over to Sink, which removes the bird.
 * All of them share _time as the clock of the current phase, so a change of phase must reset it,
 * carry over the remainder or knowingly let it run on.
 */
using System.Numerics;
using Marrowgate.Engine.Audio;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.board;
using Marrowgate.Game.battle.sacks;
using Marrowgate.Game.progress;

namespace Marrowgate.Game.enemies.birds;

/// <summary>A bird: flies loops over the board, sometimes makes a show, and dives at a sack.</summary>
public partial class BirdEnemy : BaseEnemy
{
    /// <summary>
    /// The order must match BIRD_ENEMY_PHASE from MOVE to DEATH, as a phase number is used as the
    /// index here and in animLength.
    /// </summary>
    public static readonly string[] _animName = ["mov", "mov2", "spc_start", "spc_loop", "spc_end", "at", "at_loop", "death"];

    // Where a strike or a crush picks its death clip up: the bird is already folding as it hits.
    const float STRIKE_TIME = 0.26f;

    internal BIRD_ENEMY_PHASE _phase = BIRD_ENEMY_PHASE.NO;
    internal float _speed;
    internal Vector3 _startAttackPosition;
    internal int _number;
    /// <summary>
    /// The number of the finished loop that starts the show; -1 means no show, since _number counts
    /// up from 0.
    /// </summary>
    internal int _specialNumber = -1;
    internal int _specialCount = 3;
    public SoundClip? specSound;
    public bool wasView;

    public override string[] animName => _animName;
    public BIRD_ENEMY_PHASE phase => _phase;

    static float CellW => CONST.CELL_SIZE.X;
    static float CellH => CONST.CELL_SIZE.Y;

    protected bool Has(BIRD_ENEMY_PHASE clip) => animLength[(int)clip] > 0f;

    public override void Init()
    {
        animLength = new float[_animName.Length];
        for (int i = 0; i < animLength.Length; i++) animLength[i] = anim?.LengthOf(_animName[i]) ?? 0f;
        // About half the birds get a show. The second draw sets when: 0.5 gives (int)8.5 + 4 = 12,
        // so the show follows the loop counted as 12, the thirteenth finished.
        _specialNumber = Runtime.Chance.Value < 0.5f ? (int)(17f * Runtime.Chance.Value) + 4 : -1;
    }

    /// <summary>The kind's health, speed and level-flight loop; the loop keeps the speed before the schedule's scale.</summary>
    protected void SetKind(float health, float factor, float loopCells, bool bothLoops)
    {
        _health = _healthMax = health;
        float r = Runtime.Chance.Value;
        // Up to a fifth faster or slower, then scaled by difficulty. The offset of 2 means
        // complexity may go down to -2.
        _speed = (1f + 0.2f * (2f * r - 1f)) * factor * CONST.FLY_SPEED_MUL[MGate_Progress.complexity + 2];
        float loop = loopCells * CellW / _speed;
        SetLoop(BIRD_ENEMY_PHASE.MOVE, loop);
        if (bothLoops) SetLoop(BIRD_ENEMY_PHASE.MOVE_2, loop);
    }

    void SetLoop(BIRD_ENEMY_PHASE clip, float seconds)
    {
        int c = (int)clip;
        // A missing clip keeps its length of 0, so Has goes on reporting it as absent.
        if (animLength[c] <= 0f) return;
        // Stretches or squeezes the clip to fit: a 1 second clip asked to last 0.5 seconds plays
        // at speed 2.
        if (anim?[_animName[c]] is { } state) state.Speed = state.Length / seconds;
        animLength[c] = seconds;
    }

    protected override void OnStart() => _speed *= speedScale;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        EnemyDepthSort.RemoveFly(Entity);
    }

    public override void Appearance()
    {
        Entity.Position = new Vector3(PathClass.XToCellCenterX(13f), PathClass.YToCellBottomY(0f), -0.5f * Runtime.Chance.Value);
        _phase = BIRD_ENEMY_PHASE.MOVE;
        _time = 0f;
        Play(BIRD_ENEMY_PHASE.MOVE, 0f);
        EnemyDepthSort.AddFly(Entity);
    }

    public void StartMove()
    {
        _phase = BIRD_ENEMY_PHASE.MOVE;
        _time = 0f;
        Play(BIRD_ENEMY_PHASE.MOVE, 0f);
    }

    // The three fall phases borrow the show's end and the dive's clips.
    static int ClipOf(BIRD_ENEMY_PHASE phase) => phase switch
    {
        BIRD_ENEMY_PHASE.PREPEAR_FALL => (int)BIRD_ENEMY_PHASE.SPECIAL_END,
        BIRD_ENEMY_PHASE.START_FALL => (int)BIRD_ENEMY_PHASE.ATTACK_START,
        BIRD_ENEMY_PHASE.FALL => (int)BIRD_ENEMY_PHASE.ATTACK_LOOP,
        _ => (int)phase,
    };

    protected float Play(BIRD_ENEMY_PHASE phase, float time) => PlayAnim(ClipOf(phase), time);

    /// <summary>
    /// Goes through ClipOf because animLength has only eight entries, and the fall phases would
    /// index past its end.
    /// </summary>
    float Length(BIRD_ENEMY_PHASE phase) => animLength[ClipOf(phase)];

    void Enter(BIRD_ENEMY_PHASE phase, float time)
    {
        _phase = phase;
        Play(phase, time);
    }

    /// <summary>
    /// MOVE_2 needs no case: Fly plays that clip while the phase stays MOVE.
    /// </summary>
    public override void PhaseUpdate()
    {
        switch (_phase)
        {
            case BIRD_ENEMY_PHASE.MOVE: Fly(); break;
            case BIRD_ENEMY_PHASE.SPECIAL_START or BIRD_ENEMY_PHASE.SPECIAL_LOOP or BIRD_ENEMY_PHASE.SPECIAL_END: Show(); break;
            case BIRD_ENEMY_PHASE.ATTACK_START or BIRD_ENEMY_PHASE.ATTACK_LOOP: Dive(); break;
            case BIRD_ENEMY_PHASE.DEATH: Sink(); break;
            case BIRD_ENEMY_PHASE.PREPEAR_FALL: PrepareFall(); break;
            case BIRD_ENEMY_PHASE.START_FALL or BIRD_ENEMY_PHASE.FALL: Fall(); break;
        }
    }

    void Fly()
    {
        float loop = Length(BIRD_ENEMY_PHASE.MOVE);
        if (_time >= loop)
        {
            // Subtracting the loop keeps the overshoot, so with a loop of 1 second a time of 1.02
            // starts the next one at 0.02 and the rhythm does not drift.
            _time -= loop;
            // A bird over the sacks' side of the board turns its dive only at the end of a loop.
            if (Entity.Position.X < PathClass.XToCellCenterX(4.5f))
            {
                StartAttack();
                return;
            }
            // The count goes up before the test, but the test uses the old value, so the first
            // finished loop is number 0.
            int finished = _number++;
            if (finished == _specialNumber && Has(BIRD_ENEMY_PHASE.SPECIAL_START))
            {
                Enter(BIRD_ENEMY_PHASE.SPECIAL_START, _time);
                PlaySound(specSound);
            }
            else if (Has(BIRD_ENEMY_PHASE.MOVE_2) && Runtime.Chance.Value <= 0.2f) PlayAnim((int)BIRD_ENEMY_PHASE.MOVE_2, _time);
            else Play(BIRD_ENEMY_PHASE.MOVE, _time);
        }
        Entity.Position -= new Vector3(_speed * Runtime.Time.Delta * CellW * GetCoef(), 0f, 0f);
        // Reports the kind as seen once per bird, when it has come in past column 11.
        if (!wasView && Entity.Position.X < PathClass.XToCellCenterX(11f))
        {
            wasView = true;
            GameLogic.ViewEnemy(GetType());
        }
    }

    void Show()
    {
        float length = Length(_phase);
        if (_time < length) return;
        _time -= length;
        switch (_phase)
        {
            case BIRD_ENEMY_PHASE.SPECIAL_START: Enter(BIRD_ENEMY_PHASE.SPECIAL_LOOP, _time); break;
            // The count drops at each finished loop, 3, 2, 1, and the third one ends the show.
            // This case must stand before the plain SPECIAL_LOOP case, which would otherwise catch
            // them all.
            case BIRD_ENEMY_PHASE.SPECIAL_LOOP when _specialCount-- <= 1: Enter(BIRD_ENEMY_PHASE.SPECIAL_END, _time); break;
            case BIRD_ENEMY_PHASE.SPECIAL_LOOP: Play(BIRD_ENEMY_PHASE.SPECIAL_LOOP, _time); break;
            case BIRD_ENEMY_PHASE.SPECIAL_END: Enter(BIRD_ENEMY_PHASE.MOVE, _time); break;
        }
    }

    public override void StartAttack()
    {
        base.StartAttack();
        // The dive clock starts at the time left over from the last loop.
        Enter(BIRD_ENEMY_PHASE.ATTACK_START, _time);
        // FollowCurve measures the whole dive from this point, so it must be set before the first
        // Dive.
        _startAttackPosition = Entity.Position;
        SetDefaultEffect();
        UnsetPoisonEffect();
    }

    /// <summary>The steepening dive curve from where the dive or fall began.</summary>
    void FollowCurve()
    {
        float t = _time;
        var s = _startAttackPosition;
        // Sideways speed is constant while the drop grows with the cube of the time: after 0.5
        // seconds the bird is 1 cell left and 0.5 down, after 1 second 2 left and 4 down.
        Entity.Position = new Vector3(s.X - 2f * CellW * t, s.Y - 4f * CellH * t * t * t, s.Z);
        var e = Entity.LocalEuler;
        Entity.LocalEuler = new Vector3(e.X, e.Y, 60f * t);
    }

    void Dive()
    {
        // Only the clip gets the shortened time. _time itself runs on, because resetting it would
        // throw the bird back to the start of the curve.
        if (_phase == BIRD_ENEMY_PHASE.ATTACK_START && _time >= Length(BIRD_ENEMY_PHASE.ATTACK_START))
            Enter(BIRD_ENEMY_PHASE.ATTACK_LOOP, _time - Length(BIRD_ENEMY_PHASE.ATTACK_START));
        float before = Entity.Position.Y;
        FollowCurve();
        float after = Entity.Position.Y;
        // True just in the frame that crosses the row's centre, so a long step can't miss it and a
        // sack is not tried again each frame.
        static bool Passed(float from, float to, int row) => from > PathClass.YToCellCenterY(row) && to <= PathClass.YToCellCenterY(row);
        if (Passed(before, after, 4) && Fertilizer.CanAttack(0)) Attack(0);
        else if (Passed(before, after, 6) && Fertilizer.CanAttack(1)) Attack(1);
        // After a strike the phase is DEATH and Sink removes the bird; this line is for one that
        // hit nothing.
        if (_phase != BIRD_ENEMY_PHASE.DEATH && after <= PathClass.YToCellCenterY(9f)) Runtime.Destroy(Entity);
    }

    /// <summary>The strike on a sack; over the upper one the bird may spare it for the lower.</summary>
    public void Attack(int target)
    {
        // The upper sack is spared half the time, but only if the lower one can be attacked
        // instead.
        if (target == 0 && Fertilizer.CanAttack(1) && Runtime.Chance.Value <= 0.5f) return;
        Strike();
        Fertilizer.MakeDamage(target);
    }

    void Strike()
    {
        // The clock is set to the same point as the clip, since Sink compares _time with the full
        // clip length.
        _time = STRIKE_TIME;
        Enter(BIRD_ENEMY_PHASE.DEATH, STRIKE_TIME);
        // Takes away the tilt FollowCurve built up, so the death clip plays upright.
        Entity.LocalEuler = Vector3.Zero;
        PlaySound(deathSound);
    }

    void Sink()
    {
        Entity.Position -= new Vector3(0f, 0.5f * _speed * Runtime.Time.Delta * CellH, 0f);
        if (_time >= Length(BIRD_ENEMY_PHASE.DEATH)) Runtime.Destroy(Entity);
    }

    public override void StartDeath(bool burn)
    {
        base.StartDeath(false);
        // Unlike Strike, a bird that is killed plays its death clip from the beginning.
        _time = 0f;
        Enter(BIRD_ENEMY_PHASE.DEATH, 0f);
        Entity.LocalEuler = Vector3.Zero;
        SetDefaultEffect();
        UnsetPoisonEffect();
    }
}
