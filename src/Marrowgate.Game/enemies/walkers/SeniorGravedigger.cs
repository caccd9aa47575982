using System.Numerics;
using Marrowgate.Engine.Drawing;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.Virel;
using Marrowgate.Game.enemies.plates;

namespace Marrowgate.Game.enemies.walkers;

/// <summary>The senior gravedigger, who holds his tombstone up as a shield until it breaks.</summary>
public partial class SeniorGravedigger : PlateCarrier
{
    /// <summary>The stone on his back and its cracks, drawn by his own figure.</summary>
    public SpriteRenderer? plateRenderer, crackedRenderer;
    internal bool _cracked;

    public override void Init()
    {
        base.Init();
        Init(CONST.SENIOR_GRAVEDIGGER_HEALTH, CONST.SENIOR_GRAVEDIGGER_MOVE_SPEED);
    }

    public override Box _GetCollider() => _isItem
        ? FootBox(-0.6f, 0.4f, 0f, 1.6f)
        : _phase == JUMP_ENEMY_PHASE.JUMP ? FootBox(-0.5f, 0.4f, 0.3f, 1.6f) : FootBox(-0.5f, 0.4f, 0f, 1.3f);

    public override void ApplyDamage(float value, bool burn)
    {
        bool shielded = _isItem && plate is not null && _phase is not (JUMP_ENEMY_PHASE.SPECIAL_START or JUMP_ENEMY_PHASE.ATTACK_START)
            && value <= 1000f && !GameLogic.isEnd && _health > 0f;
        if (!shielded) { base.ApplyDamage(value, burn); return; }
        var stone = plate!;
        bool aboveHalf = stone.health >= stone.healthMax * 0.5f;
        stone.ShieldHit(value);
        if (aboveHalf && stone.health < stone.healthMax * 0.5f) _cracked = true;
        if (stone.health <= 0f) Break();
    }

    void Break()
    {
        GameLogic.DeathEnemy(typeof(PlateEnemy), pointsMul);
        int carried = _currentAnim;
        float fraction = carried >= 0 && animLength[carried] > 0f ? _time / animLength[carried] : 0f;
        _isItem = false;
        // The clip playing now is one of the carrying set: go on in its plain twin at the same point of the move.
        int plain = carried switch
        {
            >= (int)JUMP_ENEMY_ANIM.MOVE_2 and <= (int)JUMP_ENEMY_ANIM.JUMP_END_2 => carried - 4,
            (int)JUMP_ENEMY_ANIM.ATTACK_START_2 or (int)JUMP_ENEMY_ANIM.ATTACK_LOOP_2 or (int)JUMP_ENEMY_ANIM.DEATH_2 or (int)JUMP_ENEMY_ANIM.DEATH_LOOP_2 => carried - 2,
            _ => carried,
        };
        if (plain >= 0 && animLength[plain] > 0f)
        {
            _time = fraction * animLength[plain];
            base.PlayAnim(plain, _time, false);
        }
        if (Templates.fertelizerEffect is { Length: > 5 } fx && fx[5] is { } breaking && Entity.Parent is { } parent)
        {
            var p = Entity.Position;
            float r = CONST.CELL_RADIUS;
            Runtime.Spawn(breaking, parent, new Vector3(p.X - 0.3f * r, p.Y + r, p.Z - 1f));
        }
    }

    protected override void LateStep()
    {
        base.LateStep();
        // The pose gives the stone back its intact look every frame; the cracks go over it once it is half broken.
        if (crackedRenderer is not null) crackedRenderer.Visible = _cracked && _isItem && plateRenderer is { Visible: true };
    }
}
