using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Animation;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Particles;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.board;

namespace Marrowgate.Game.enemies.walkers;

// Where the walker stands in each phase, worked out afresh every frame from its nodes and its clock.
public partial class JumpEnemy
{
    /// <summary>Seconds of the burn: the body stands still while the flame line rises over it.</summary>
    const float BURN_TIME = 1f;
    /// <summary>Seconds over which a walker's limbs leave a pose that the next clip does not start from.</summary>
    protected const float POSE_EASE = 0.15f;

    public override void PhaseUpdate()
    {
        if (_burnTime > 0f) { Burn(); return; }
        if (_phase == JUMP_ENEMY_PHASE.NO) return;
        if (_phase != JUMP_ENEMY_PHASE.ESCAPE && _time >= CurrentLength)
        {
            _time -= CurrentLength;
            NextPhase(false);
            return;
        }
        Move();
    }

    void Move()
    {
        float len = CurrentLength;
        float k = len > 0f ? _time / len : 1f;
        float w = CONST.CELL_SIZE.X, h = CONST.CELL_SIZE.Y;
        float s = _back ? -1f : 1f;
        var quarter = new Vector2(0.25f * w * s, 0f);
        var unmirrored = new Vector2(0.25f * w, 0f);
        switch (_phase)
        {
            case JUMP_ENEMY_PHASE.LAND_START:
                SetSize(k);
                SetXY(Vector2.Lerp(P(_currentNode) + quarter, P(_nextNode) + quarter, k));
                break;
            case JUMP_ENEMY_PHASE.LAND_LOOP:
                SetXY(Vector2.Lerp(P(_currentNode) + quarter, P(_nextNode) + quarter, k));
                if (Entity.Position.Y <= PathClass.YToCellCenterY(10)) Vanish();
                break;
            case JUMP_ENEMY_PHASE.MOVE_IN_CELL:
                SetXY(P(_currentNode) + new Vector2(s * (0.25f - 0.5f * k) * w, 0f));
                break;
            case JUMP_ENEMY_PHASE.MOVE_TO_CELL:
                SetXY(Vector2.Lerp(P(_currentNode) - quarter, P(_nextNode) + quarter, k));
                break;
            case JUMP_ENEMY_PHASE.JUMP_START:
                SetXY(P(_currentNode) - quarter);
                break;
            case JUMP_ENEMY_PHASE.JUMP:
                SetXY(Arc(P(_currentNode) - quarter, P(_nextNode) + quarter, k));
                break;
            case JUMP_ENEMY_PHASE.JUMP_END or JUMP_ENEMY_PHASE.ATTACK_START:
                SetXY(P(_nextNode) + quarter);
                break;
            case JUMP_ENEMY_PHASE.CHANGE_START or JUMP_ENEMY_PHASE.ESCAPE_START:
                SetXY(P(_currentNode) + unmirrored);
                break;
            case JUMP_ENEMY_PHASE.CHANGE:
                SetXY(Arc(P(_currentNode) + unmirrored, P(_nextNode) + unmirrored, k));
                break;
            case JUMP_ENEMY_PHASE.CHANGE_END or JUMP_ENEMY_PHASE.ATTACK_LOOP:
                SetXY(P(_nextNode) + unmirrored);
                break;
            case JUMP_ENEMY_PHASE.ESCAPE:
                float t = _time;
                var from = P(_currentNode);
                SetXY(new Vector2(from.X + (2f * t + 0.25f) * w, from.Y + h * 8f * t * (0.25f - t)));
                if (Entity.Position.Y <= PathClass.YToCellCenterY(9)) Vanish();
                break;
            case JUMP_ENEMY_PHASE.DEATH_START:
                Entity.Position = _startDeathPosition + CONST.GRAVITY * 0.5f * _time * _time;
                break;
            case JUMP_ENEMY_PHASE.DEATH_LOOP:
                Entity.Position = _startDeathPosition + _startDeathVelocity * _time;
                if (Entity.Position.Y <= PathClass.YToCellCenterY(9)) Vanish();
                break;
        }
    }

    static Vector2 P(Node? n) => n is null ? Vector2.Zero : PathClass.NodeToCellBottom(n).AsVector2();

    static Vector2 Arc(Vector2 a, Vector2 b, float k) => Vector2.Lerp(a, b, k) + new Vector2(0f, k * (k - 1f) * 0.25f * CONST.GRAVITY.Y);

    /// <summary>Moves on the board; the walker keeps its own depth.</summary>
    void SetXY(Vector2 xy)
    {
        var p = Entity.Position;
        Entity.Position = new Vector3(xy, p.Z);
    }

    void Burn()
    {
        _burnTime -= Runtime.Time.Delta;
        float b = MathF.Max(0f, _burnTime);
        if (_burnMat is not null) _burnMat.TextureOffset = new Vector2(0f, b * 0.666f);
        var c = _collider;
        var top = (c.topLeft + c.topRight) * 0.5f;
        var bottom = (c.bottomLeft + c.bottomRight) * 0.5f;
        var line = (1f - b) * top + b * bottom;
        // The flame line climbs from the feet to the head: what it has passed is ash and gone, what lies just
        // above it chars, and the rest of the body still shows.
        if (_burnParts is not null)
        {
            float band = 0.35f * CONST.CELL_RADIUS;
            foreach (var part in _burnParts)
            {
                float above = (part.WorldMatrix.Translation.Y - line.Y) / band;
                float shown = Math.Clamp(above + 0.5f, 0f, 1f);
                float sound = Math.Clamp(above, 0f, 1f);
                part.Color = new Color(0.25f + 0.75f * sound, 0.2f + 0.8f * sound, 0.2f + 0.8f * sound, shown);
            }
        }
        if (_burnFX is not null) _burnFX.Entity.Position = new Vector3(line, Entity.Position.Z - 0.05f);
        if (_burnTime <= 0f) Vanish();
    }

    /// <summary>The figure's own parts, which the burn chars and takes away.</summary>
    internal SpriteRenderer[]? _burnParts;

    // Gathered in one list that every burn of the run reuses, so a bomb rain that sets the whole board alight makes
    // only each walker's own array of parts.
    static readonly RunLocal<List<SpriteRenderer>> _gathered = new(() => []);

    /// <summary>The parts drawn under the rig that are its own, not those of a figure or an enemy carried inside it.</summary>
    SpriteRenderer[] OwnParts(Rig figure)
    {
        var all = figure.Entity.GetAllInChildren(into: _gathered.Value);
        int own = 0;
        for (int i = 0; i < all.Count; i++)
            if (all[i].Entity.GetInParent<BaseEnemy>() == this && all[i].Entity.GetInParent<Rig>() == figure) all[own++] = all[i];
        var parts = new SpriteRenderer[own];
        all.CopyTo(0, parts, 0, own);
        all.Clear();
        return parts;
    }

    public override void StartDeath(bool burn)
    {
        base.StartDeath(burn);
        if (_phase == JUMP_ENEMY_PHASE.LAND_START) SetSize(1f);
        if (burn) { StartBurn(); return; }
        _currentNode = TempNode(0, 20);
        Resort(front: true);
        _startDeathPosition = Entity.Position;
        _startDeathVelocity = Vector3.Zero;
        _time = 0f;
        SetPhase(JUMP_ENEMY_PHASE.DEATH_START, JUMP_ENEMY_ANIM.DEATH_START, 0f);
        // Struck in mid-stride or mid-blow, the figure goes down from where its limbs were, not from the fall's first pose.
        anim?.EaseFromHere(POSE_EASE);
    }

    void StartBurn()
    {
        _burnTime = BURN_TIME;
        _burnParts = rig is null ? null : OwnParts(rig);
        Play(JUMP_ENEMY_ANIM.MOVE, 0f);
        foreach (int clip in (ReadOnlySpan<int>)[(int)JUMP_ENEMY_ANIM.MOVE, (int)JUMP_ENEMY_ANIM.MOVE_2])
            if (anim?[_animName[MapClip(clip)]] is { } state) state.Speed = 0f;
        if (Templates.burnShader is { } shader)
        {
            _burnMat = shader.Clone();
            _burnMat.TextureScale = new Vector2(1f, 0.333f);
            _burnMat.TextureOffset = new Vector2(0f, 0.666f);
        }
        if (Templates.burnFX is { } fx && Entity.Parent is { } parent)
        {
            _burnFX = fx.Spawn(parent, Entity.Position);
            _burnFX.Play();
        }
    }
}

static class VectorXY
{
    public static Vector2 AsVector2(this Vector3 v) => new(v.X, v.Y);
}
