/*
 * Ends the gorilla's run: retirement and death pay its points, while death and being swallowed
 * also free the vine. The hit and eating tests compare _phase by number, so they depend on the
 * order of GORILLA_PHASE.
 */
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.ammo;
using Marrowgate.Game.battle.board;
using Marrowgate.Game.battle.Virel;
using Marrowgate.Game.progress;

namespace Marrowgate.Game.enemies.gorilla;

// Killed, retired or swallowed, and when it can be hit at all.
public partial class GorillaEnemy
{
    // The shot that cuts the vine itself.
    const int VINE_CUTTER_AMMO = 55;

    public override void StartRetire()
    {
        base.StartRetire();
        GameLogic.AddPoints(Points, Reason);
    }

    public override void StartDeath(bool burn)
    {
        base.StartDeath(false);
        GameLogic.AddPoints(Points, Reason);
        // Must be read before _phase changes. The position and zeroed time set below are where
        // Drop starts the fall.
        bool onVine = _phase == GORILLA_PHASE.MOVE;
        _phase = onVine ? GORILLA_PHASE.DEATH_START_2 : GORILLA_PHASE.DEATH_START;
        _startPosition = Entity.Position;
        _time = 0f;
        Play(_phase, 0f);
        if (liana is null) return;
        LetGoOfVine();
        if (BaseAmmo.ammo == VINE_CUTTER_AMMO) MGate_Progress.IncParam(ACHIEVEMENT.CUT_LIANE);
    }

    public override void StartEat()
    {
        base.StartEat();
        HoldCurrentClip();
        LetGoOfVine();
    }

    /// <summary>
    /// An escaping gorilla has _target 2, so it can no longer be hit.
    /// </summary>
    public override bool CanCollide() => !_isEating && _phase <= GORILLA_PHASE.ATTACK_START && _target < 2;

    public override bool CanEat() => !_isEating && _health >= 0f && _phase < GORILLA_PHASE.ATTACK_START;

    /// <summary>
    /// Row 4 goes with sack 0 and row 6 with sack 1, the same rows where the gorilla lands.
    /// </summary>
    public override bool PumpkinCollide(Node node) => _phase > GORILLA_PHASE.JUMP_START && node.x == 2 && node.y == 2 * _target + 4;

    public override Box _GetCollider() =>
        _phase == GORILLA_PHASE.MOVE ? FootBox(-0.5f, 0.5f, 0f, 1.8f) : FootBox(-0.4f, 0.4f, 0f, 1.2f);
}
