/*
 * Flies a friendly plane level across the board, lets it drop one bomb on request and then climb
 * away. Init reads the clip lengths and draws a side, and the derived kinds add health and speed
 * through SetKind, so both must have run before Appearance places the plane. From then on LateStep
 * drives it: MOVE lasts until StartAttack, ATTACK until its clip has run out, and ESCAPE until the
 * plane is above the board. A plane that is not asked to attack is destroyed once it is past the
 * side edge.
 */
using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Animation;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.ammo;
using Marrowgate.Game.battle.board;
using Marrowgate.Game.battle.Virel;

namespace Marrowgate.Game.enemies.allies;

/// <summary>A friendly plane crossing the board; a tap makes it drop its bomb.</summary>
public partial class GoodPilotBase : Behaviour
{
    public ClipPlayer? anim;
    /// <summary>The figure, which shows the bomb until it is dropped.</summary>
    public Rig? rig;
    public static readonly string[] _animName = ["mov", "at"];
    public float[] animLength = new float[2];
    public Template<BaseAmmo>? ammo;
    /// <summary>The figure's drawn size against a character's.</summary>
    public float figureScale = 1f;
    internal GOOD_PILOT_PHASE _phase = GOOD_PILOT_PHASE.NO;
    /// <summary>1 enters at the right and flies left; -1 enters at the left and flies right.</summary>
    internal float _side = 1f;
    internal float _speed;
    internal float _health, _healthMax;
    internal float _time;
    internal int _currentAnim = -1;
    /// <summary>
    /// The clip time saved during a pause; a negative value means no pause is being held.
    /// </summary>
    internal float _currentAnimPos = -1f;
    internal float _curAnimTime;
    internal Vector3 _startEscapePosition, _startEscapeVelocity;

    const int BOMB_COST = 75;

    public GOOD_PILOT_PHASE phase => _phase;
    public float side => _side;

    static float CellW => CONST.CELL_SIZE.X;
    static float CellH => CONST.CELL_SIZE.Y;

    protected override void OnCreate() => Init();

    /// <summary>
    /// An override calls this first and then SetKind; without SetKind the speed stays 0 and the
    /// plane does not move.
    /// </summary>
    public virtual void Init()
    {
        for (int i = 0; i < animLength.Length; i++) animLength[i] = anim?.LengthOf(_animName[i]) ?? 0f;
        _side = Runtime.Chance.Value > 0.5f ? 1f : -1f;
    }

    /// <summary>The kind's health and speed in cells per second, varied a little per plane.</summary>
    protected void SetKind(float health, float factor)
    {
        _health = _healthMax = health;
        // The draw varies the speed by up to a fifth either way: a factor of 1.4 gives 1.12 to
        // 1.68.
        _speed = (1f + 0.2f * (2f * Runtime.Chance.Value - 1f)) * factor;
    }

    protected override void OnDestroy() => EnemyDepthSort.RemoveFly(Entity);

    /// <summary>Enters the board; first is true for the level's first friendly plane, which always comes from the left.</summary>
    public void Appearance(bool first)
    {
        if (first) _side = -1f;
        // Side -1 negates the x of column 12, so the plane enters at the mirrored place across x =
        // 0.
        Entity.Position = new Vector3(_side * PathClass.XToCellCenterX(12f), PathClass.YToCellBottomY(0f), 0.05f);
        float m = CONST.CHARACTER_SIZE_MULTIPLIER * figureScale;
        // A negative x scale mirrors the figure, so it faces the way it flies.
        Entity.LocalScale = new Vector3(m * _side, m, m);
        StartMove();
        EnemyDepthSort.AddFly(Entity);
    }

    public void StartMove()
    {
        _phase = GOOD_PILOT_PHASE.MOVE;
        _time = 0f;
        PlayAnim((int)GOOD_PILOT_ANIM.MOVE, 0f, false);
    }

    public virtual float PlayAnim(int clip, float time, bool blend)
    {
        if (animLength[clip] <= 0f)
        {
            Runtime.Host.Log.Error("NO ANIMATION: " + _animName[clip]);
            anim?.Stop();
            _currentAnim = -1;
            return 0f;
        }
        if (!blend && anim is not null && anim.Play(_animName[clip]) && anim[_animName[clip]] is { } state) state.Time = time;
        _currentAnim = clip;
        return animLength[clip] - time;
    }

    protected override void LateStep()
    {
        if (GameLogic.isPause)
        {
            // Only the first paused frame saves the clip time; later ones find it already stored.
            if (_currentAnimPos < 0f)
            {
                _currentAnimPos = _currentAnim >= 0 && anim?[_animName[_currentAnim]] is { } s ? s.Time : 0f;
                if (anim is not null) anim.Speed = 0f;
            }
            // Leaving before _time is advanced keeps the attack and climb clocks still during the
            // pause.
            return;
        }
        if (_currentAnimPos >= 0f)
        {
            if (anim is not null) anim.Speed = 1f;
            if (_currentAnim >= 0) PlayAnim(_currentAnim, _currentAnimPos, false);
            _currentAnimPos = -1f;
        }
        float dt = Runtime.Time.Delta;
        _time += dt;
        // Read before StartEscape can change the phase, so the frame that ends the attack still
        // flies level and the climb begins on the next one.
        bool level = _phase is GOOD_PILOT_PHASE.MOVE or GOOD_PILOT_PHASE.ATTACK;
        if (_phase == GOOD_PILOT_PHASE.ATTACK && _time > animLength[(int)GOOD_PILOT_ANIM.ATTACK]) StartEscape();
        if (level) FlyLevel(dt);
        else if (_phase == GOOD_PILOT_PHASE.ESCAPE) Climb();
    }

    void FlyLevel(float dt)
    {
        var motion = new Vector3(-_side * _speed * dt * CellW, 0f, 0f);
        Entity.Position += motion;
        SetRotation(motion);
        float x = Entity.Position.X;
        if (x < PathClass.XToCellCenterX(-2f) || x > PathClass.XToCellCenterX(13f)) Runtime.Destroy(Entity);
    }

    void StartEscape()
    {
        // Climb works out each position from this fixed start and the time since, so the path does
        // not build up error from frame to frame.
        _startEscapePosition = Entity.Position;
        _startEscapeVelocity = new Vector3(-_side * 1.5f * _speed * CellW, 0f, 0f);
        _time = 0f;
        _phase = GOOD_PILOT_PHASE.ESCAPE;
        PlayAnim((int)GOOD_PILOT_ANIM.MOVE, 0f, false);
    }

    void Climb()
    {
        float t = _time;
        var before = Entity.Position;
        // Subtracting gravity bends the path upwards, slowly at first, as the term grows with the
        // square of the time.
        Entity.Position = _startEscapePosition + _startEscapeVelocity * t - 0.05f * CONST.GRAVITY * CellH * t * t;
        SetRotation(Entity.Position - before);
        if (Entity.Position.Y >= PathClass.YToCellCenterY(-2f)) Runtime.Destroy(Entity);
    }

    void SetRotation(Vector3 motion)
    {
        // Motion against the flight direction would turn the figure over, so the last angle is
        // kept.
        if (motion.X * _side > 0f) return;
        // Multiplying both parts by -_side makes level flight 0 degrees on either side. A climb of
        // one across and one up gives -45 for side 1, whose figure flies left, and 45 for side -1.
        Entity.LocalAngle = MathF.Atan2(-_side * motion.Y, -_side * motion.X) * 180f / MathF.PI;
    }

    /// <summary>Drops the bomb half a cell ahead and turns for home.</summary>
    public void StartAttack()
    {
        if (ammo is not null)
        {
            var at = Entity.Position + new Vector3(-_side * 0.5f * CellW, 0f, 0f);
            var bomb = Runtime.Spawn(ammo, Entity.Parent, at);
            // Marked before it falls, so its hit pays back what the drop cost.
            if (bomb is PilotAmmoBase plane) plane.isPilot = true;
            bomb.Throw(Vector2.Zero);
        }
        GameLogic.AddPoints(-BOMB_COST, "BOMB SHOT");
        rig?.SetSkin("empty");
        // LateStep measures the attack clip from here, so the clock must restart with it.
        _time = 0f;
        PlayAnim((int)GOOD_PILOT_ANIM.ATTACK, 0f, false);
        _phase = GOOD_PILOT_PHASE.ATTACK;
    }

    /// <summary>Where a tap on the plane counts.</summary>
    public Box GetBox()
    {
        var p = Entity.Position;
        float r = CONST.CELL_RADIUS;
        // The box reaches further up than down, 0.8 of a cell radius against 0.4, and 0.8 to each
        // side.
        return new Box(new(p.X - 0.8f * r, p.Y - 0.4f * r), new(p.X + 0.8f * r, p.Y + 0.8f * r));
    }
}
