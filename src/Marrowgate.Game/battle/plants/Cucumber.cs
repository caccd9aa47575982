/*
 * Throws one projectile per shot along the aim, leaving phases, ammo and points to BasePlant,
 * which calls MakeShot as an attack phase ends.
 */
using System.Numerics;
using Marrowgate.Game.battle.ammo;

namespace Marrowgate.Game.battle.plants;

/// <summary>The cucumber: a straight shot that poisons around its burst.</summary>
public partial class Cucumber : BasePlant
{
    static readonly GadgetTables TABLES = new(CONST.CUCUMBER_SECRET_ADD_DAMAGE, CONST.CUCUMBER_SECRET_SAVING_CHARGE_COUNT, CONST.CUCUMBER_SECRET_ADD_AMMO);

    public override void Init()
    {
        // The new parameters must be in place before the base runs, since base.Init writes the
        // clip lengths into param.phaseLength and fills _ammoCount from param.
        param = new PlantParameter(0, CONST.CUCUMBER_CHARGE_COUNT, CONST.CUCUMBER_AMMO_COUNT, 0f, CONST.CUCUMBER_PERIOD);
        base.Init();
    }

    protected override int ShotCost => CONST.CUCUMBER_SHOT_AMMO_POINTS;
    protected override string ShotName => "CUCUMBER";
    protected override int BonusReloadSaving => CONST.CUCUMBER_SAVING_CHARGE_COUNT;
    protected override GadgetTables GadgetTables => TABLES;

    // The throw snaps out of the held aim rather than easing out of it.
    public override void NextPhase(bool blend) => base.NextPhase(blend && _phase != PLANT_PHASE.AIM_LOOP);

    public override BaseAmmo? MakeShot()
    {
        var shot = base.MakeShot();
        // With no ammo template the base returns null, and the attack phase then ends without a
        // throw.
        shot?.Throw(AimDirection() * CONST.CUCUMBER_AMMO_MAX_SPEED);
        return shot;
    }

    public override void RotateHead() => TurnHead(0.85f);

    protected override void LayAimDots(List<Vector3> dots) => StraightDots(dots, MouthPosition, AimDirection(), OnBoard);
}
