/*
 * Drives the jump as a walk through the plant phases. UpdatePhase adds up the time, lets NextPhase
 * step on when a phase is over, has Place set the position for the phase now reached, and during
 * the wait looks for an enemy at the node. When ATTACK_END is over, NextPhase hands over to Crush,
 * which deals the damage, prepares the next jump and starts the reload, whose steps the base class
 * takes.
 */
using System.Numerics;
using Marrowgate.Game.battle.effects;
using Marrowgate.Game.enemies;
using Marrowgate.Game.progress;

namespace Marrowgate.Game.battle.plants;

// The jump: take-off, an arc onto the target cell, a wait there for an enemy, the crush, and home to reload.
public partial class Pumpkin
{
    const int HEAVY_IMPACT_EFFECT = 4;
    const int MANY_KILLS = 3;

    public override void UpdatePhase()
    {
        _time += Time;
        float length = param.phaseLength[(int)_phase];
        if (_time >= length)
        {
            _time -= length;
            if (_phase == PLANT_PHASE.ATTACK_LOOP)
            {
                // Going back to ATTACK lets the step below enter the wait again without the
                // landing sound: a _visibleCount of 3 gives three passes if no enemy comes.
                _visibleCount -= 1;
                if (_visibleCount > 0) _phase = PLANT_PHASE.ATTACK;
            }
            else if (_phase == PLANT_PHASE.IDLE) _phase = PLANT_PHASE.NO;
            // After IDLE this step starts from NO, so the pumpkin idles again and doesn't take off
            // without a shot.
            NextPhase(false);
        }
        Place();
        if (_phase == PLANT_PHASE.ATTACK_LOOP && _node is not null)
        {
            foreach (var enemy in BaseEnemy.all)
            {
                if (!enemy.PumpkinCollide(_node)) continue;
                // An enemy cuts the wait short, and one is enough: a second step in the same pass
                // would go from ATTACK_END straight into the crush.
                _time = 0f;
                NextPhase(true);
                break;
            }
        }
        UpdateReload();
    }

    void Place()
    {
        var lift = new Vector3(0f, 0f, FLIGHT_DEPTH);
        switch (_phase)
        {
            case PLANT_PHASE.AIM_LOOP:
                float length = param.phaseLength[(int)PLANT_PHASE.AIM_LOOP];
                float k = length > 0f ? Math.Clamp(_time / length, 0f, 1f) : 1f;
                // k * (1 - k) peaks at 0.25 halfway, so a flight of 0.8 seconds rises 10 * 0.8 *
                // 0.25 = 2 cells.
                var arc = new Vector3(0f, ARC * CONST.CELL_SIZE.Y * length * k * (1f - k), 0f);
                Entity.Position = _startPosition * (1f - k) + _targetPosition * k + arc + lift;
                break;
            case PLANT_PHASE.ATTACK or PLANT_PHASE.ATTACK_LOOP or PLANT_PHASE.ATTACK_END:
                Entity.Position = _targetPosition + lift;
                break;
            default:
                // Zero means no aim has been taken yet; the entity is then left where it is, as
                // during the drop-in.
                if (_startPosition != Vector3.Zero) Entity.Position = _startPosition;
                break;
        }
    }

    public override void NextPhase(bool blend)
    {
        if (_phase >= PLANT_PHASE.RELOAD_START)
        {
            _targetPosition = Vector3.Zero;
            base.NextPhase(blend);
            return;
        }
        if (_phase == PLANT_PHASE.ATTACK_END)
        {
            Crush();
            return;
        }
        bool fromIdle = _phase == PLANT_PHASE.IDLE;
        _phase += 1;
        if (_phase == PLANT_PHASE.AIM_START) PlaySound(PUMPKIN_SOUND.JUMP_START);
        else if (_phase == PLANT_PHASE.ATTACK) PlaySound(PUMPKIN_SOUND.JUMP_END);
        // A phase without length is stepped over at once, though its sound has already been
        // started.
        if (param.phaseLength[(int)_phase] <= 0f)
        {
            NextPhase(blend);
            return;
        }
        PlayPhase(fromIdle);
    }

    void Crush()
    {
        var at = Entity.Position;
        // The parts are added up first and a super jump multiplies the sum. Gadget levels count
        // from 1, so level 1 reads entry 0.
        float damage = (Upgrade.GetValue(UPGRADE_ENTITY.PUMPKIN) >= 1 ? CONST.PUMPKIN_DAMAGE_2 : CONST.PUMPKIN_DAMAGE)
            + (Upgrade.IsAddDamage() ? CONST.PUMPKIN_ADD_DAMAGE : 0f)
            + (_gadgetLevel > 0 ? CONST.PUMPKIN_SECRET_ADD_DAMAGE[_gadgetLevel - 1] : 0f);
        float r = CONST.CELL_RADIUS;
        int hits;
        if (_isSuper)
        {
            int kills = Boom.MakeDamage(at, CONST.PUMPKIN_DAMAGE_RADIUS * CONST.PUMPKIN_SUPER_DAMAGE_RADIUS_COEF * r,
                damage * CONST.PUMPKIN_SUPER_DAMAGE_COEF, true, out hits);
            if (Templates.fertelizerEffect is { Length: > HEAVY_IMPACT_EFFECT } effects && effects[HEAVY_IMPACT_EFFECT] is { } heavy)
                Runtime.Spawn(heavy, Entity.Parent, at);
            ComicsText.Appearance(new Vector2(at.X, at.Y), COMICS_TEXT.KABOOM);
            if (kills > MANY_KILLS) MGate_Progress.IncParam(ACHIEVEMENT.RED_PUMPKIN);
        }
        else Boom.Show(at, CONST.PUMPKIN_DAMAGE_RADIUS * r, damage, true, 0, true, out hits);
        if (hits > 0) GameLogic.AddPoints(ShotCost, HitReason);
        _visibleCount = CONST.PUMPKIN_VISIBLE_COUNT;
        int old = _ammoNumber;
        _ammoNumber += 1;
        // With a super number of 5 the count goes 1, 2, 3, 4 and back to 0, so the fifth jump is
        // super, given an upgrade above 1.
        if (old >= CONST.PUMPKIN_SUPER_NUMBER - 1)
        {
            _ammoNumber = 0;
            _isSuper = _upgradeValue > 1;
        }
        else _isSuper = false;
        // The crush may have won the level; the pumpkin then stays to cheer.
        if (_phase == PLANT_PHASE.VICTORY) return;
        // Set directly, since StartReload refuses while the phase is still ATTACK_END.
        _phase = PLANT_PHASE.RELOAD_START;
        PlayPhase(false);
    }
}
