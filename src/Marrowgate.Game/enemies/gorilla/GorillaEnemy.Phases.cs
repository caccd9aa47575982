/*
 * Drives the gorilla from the vine to its exit. PhaseUpdate moves it by the elapsed share of the
 * current clip, and calls NextPhase when the clip runs out. The usual path is the ride, the jump,
 * a landing, perhaps a hop to the second sack, one strike and the hop away; the big one drums
 * before striking. _startPosition anchors each jump, hop and fall, so it must be set before such a
 * phase begins.
 */
using System.Numerics;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.board;
using Marrowgate.Game.battle.effects;
using Marrowgate.Game.battle.sacks;

namespace Marrowgate.Game.enemies.gorilla;

// The ride down the vine, the jump to the sacks, the one strike and the hop away off the board.
public partial class GorillaEnemy
{
    public override void PhaseUpdate()
    {
        if (_phase == GORILLA_PHASE.NO) return;
        float length = animLength[(int)_phase];
        if (_time >= length)
        {
            switch (_phase)
            {
                // _time is not cut by the clip length here, because Drop measures the whole fall
                // with it.
                case GORILLA_PHASE.DEATH_START or GORILLA_PHASE.DEATH_START_2:
                    _phase = GORILLA_PHASE.DEATH_LOOP;
                    Play(GORILLA_PHASE.DEATH_LOOP, 0f);
                    break;
                case GORILLA_PHASE.DEATH_LOOP: break;
                default:
                    _time -= length;
                    NextPhase();
                    break;
            }
        }
        else Move(_time / length);
        if (_phase is GORILLA_PHASE.DEATH_START or GORILLA_PHASE.DEATH_START_2 or GORILLA_PHASE.DEATH_LOOP) Drop();
    }

    /// <summary>
    /// p is below 1, since this runs only while _time is less than the clip length; NextPhase or
    /// StartAttack therefore snaps the gorilla to its exact landing place.
    /// </summary>
    void Move(float p)
    {
        float depth = _startPosition.Z;
        switch (_phase)
        {
            // With 4 loops in all, 3 left and p at 0.5, s is 2.5 / 4 = 0.625.
            case GORILLA_PHASE.MOVE: Ride((_moveLoopCount - p) / _moveLoopTotalCount); break;
            case GORILLA_PHASE.JUMP_START:
                Entity.Position = (1f - p) * _startPosition + p * At(2.25f, 4f, depth);
                break;
            case GORILLA_PHASE.CHANGE:
                // The row is 6 for the hop to sack 1 and 9 for the escape; the added arc peaks at
                // 0.75 of a cell halfway.
                Entity.Position = (1f - p) * _startPosition + p * At(2.25f, 3 * _target + 3, depth) + new Vector3(0f, p * (1f - p) * 3f * CellH, 0f);
                break;
        }
    }

    // s runs from 1 at the top of the vine to 0 where the gorilla stands on the shelf.
    void Ride(float s)
    {
        float z = Entity.Position.Z;
        // The big one comes straight down six cells, without swinging.
        if (_isBig)
        {
            var foot = At(3f, 4f, z);
            Entity.Position = foot + new Vector3(0f, 6f * s * CellH, 0f);
            return;
        }
        // The swing runs from 60 degrees to 0. At s = 0.5 it is 30 degrees, 5 cell radii to the
        // side and about 1.34 up.
        float theta = s * MathF.PI / 3f;
        float r = 10f * CONST.CELL_RADIUS;
        Entity.Position = At(5f, 4f, z) + new Vector3(r * MathF.Sin(theta), r * (1f - MathF.Cos(theta)), 0f);
        Entity.LocalAngle = theta * 180f / MathF.PI;
    }

    void Drop()
    {
        Entity.Position = _startPosition + 0.5f * CONST.GRAVITY * CellH * _time * _time;
        // Rows count downwards, so a Y at or below row 9 means it has left the board.
        if (Entity.Position.Y <= PathClass.YToCellCenterY(9f)) Runtime.Destroy(Entity);
    }

    void NextPhase()
    {
        switch (_phase)
        {
            // The guard compares before it decrements, so a count of 4 gives four loops in all,
            // the last one failing the test at 1.
            case GORILLA_PHASE.MOVE when _moveLoopCount-- >= 2: Play(GORILLA_PHASE.MOVE, _time); break;
            case GORILLA_PHASE.MOVE:
                _startPosition = Entity.Position;
                Enter(GORILLA_PHASE.JUMP_START);
                LetGoOfVine();
                break;
            case GORILLA_PHASE.JUMP_START:
                SetAt(At(2.25f, 2 * _target + 4, _startPosition.Z));
                Enter(GORILLA_PHASE.JUMP_END);
                CameraDebug.Shake();
                PlaySound(jumpEndSound);
                break;
            case GORILLA_PHASE.JUMP_END when _retireStarted: StartEscape(); break;
            // Sack 0 is struck if it can be, with an even chance of passing it over when sack 1
            // can be too. If neither can, it still hops to sack 1 and escapes from there.
            case GORILLA_PHASE.JUMP_END when Fertilizer.CanAttack(0) && (!Fertilizer.CanAttack(1) || Runtime.Chance.Value < 0.5f): StartAttack(); break;
            case GORILLA_PHASE.JUMP_END:
                _target = 1;
                _startPosition = Entity.Position;
                Enter(GORILLA_PHASE.CHANGE);
                break;
            // Must stay ahead of the next case, which would otherwise start the escape again and
            // again.
            case GORILLA_PHASE.CHANGE when _target >= 2: Runtime.Destroy(Entity); break;
            case GORILLA_PHASE.CHANGE when _retireStarted || !Fertilizer.CanAttack(1): StartEscape(); break;
            case GORILLA_PHASE.CHANGE: StartAttack(); break;
            case GORILLA_PHASE.SPECIAL_START:
                _specialLoopCount = SHOW_LOOPS;
                Enter(GORILLA_PHASE.SPECIAL_LOOP);
                break;
            case GORILLA_PHASE.SPECIAL_LOOP when _specialLoopCount-- >= 2: Play(GORILLA_PHASE.SPECIAL_LOOP, _time); break;
            case GORILLA_PHASE.SPECIAL_LOOP: Enter(GORILLA_PHASE.ATTACK_START); break;
            case GORILLA_PHASE.ATTACK_START:
                // The damage lands when the windup clip ends.
                Fertilizer.MakeDamage(_target);
                PlaySound(attackSound);
                Enter(GORILLA_PHASE.ATTACK_END);
                break;
            case GORILLA_PHASE.ATTACK_END: StartEscape(); break;
        }
    }

    /// <summary>The hop away: off the bottom of the board, never to come back.</summary>
    public void StartEscape()
    {
        // Besides steering the hop to row 9, 2 makes CanCollide false and has the end of CHANGE
        // destroy the gorilla.
        _target = 2;
        _startPosition = Entity.Position;
        Enter(GORILLA_PHASE.CHANGE);
    }

    public override void StartAttack()
    {
        // A retirement begun in the meantime cancels the strike.
        if (_retireStarted)
        {
            StartEscape();
            return;
        }
        SetAt(At(2.25f, 2 * _target + 4, _startPosition.Z));
        if (_isBig)
        {
            Enter(GORILLA_PHASE.SPECIAL_START);
            PlaySound(specSound);
        }
        else Enter(GORILLA_PHASE.ATTACK_START);
    }
}
