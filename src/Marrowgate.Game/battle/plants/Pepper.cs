/*
 * Throws a lobbed pepper through BasePlant's phase machine, with the aim phase stretched by Lob
 * and the aim line laid as a parabola from the mouth.
 */
using System.Numerics;
using Marrowgate.Game.battle.ammo;

namespace Marrowgate.Game.battle.plants;

/// <summary>The pepper: a lobbed pepper that sets the shelf on fire.</summary>
public partial class Pepper : BasePlant
{
    static readonly GadgetTables TABLES = new(CONST.PEPPER_SECRET_ADD_DAMAGE, CONST.PEPPER_SECRET_SAVING_CHARGE_COUNT, CONST.PEPPER_SECRET_ADD_AMMO);

    public override void Init()
    {
        param = new PlantParameter(0, CONST.PEPPER_CHARGE_COUNT, CONST.PEPPER_AMMO_COUNT, 0f, CONST.PEPPER_PERIOD);
        base.Init();
        // Must follow base.Init, which overwrites phaseLength with the clip lengths: an aim clip
        // of 1 second then gets a phase of 6 seconds, played at a third of its speed.
        Lob.SlowAim(this);
    }

    protected override int ShotCost => CONST.PEPPER_SHOT_AMMO_POINTS;
    protected override string ShotName => "PEPPER";
    protected override int BonusReloadSaving => CONST.PEPPER_SAVING_CHARGE_COUNT;
    protected override GadgetTables GadgetTables => TABLES;

    public override BaseAmmo? MakeShot()
    {
        var shot = base.MakeShot();
        shot?.Throw(ShotVelocity());
        return shot;
    }

    public override void RotateHead() => TurnHead(0.85f);

    protected override void LayAimDots(List<Vector3> dots) => ParabolaDots(dots, MouthPosition, LaunchVelocity());
}
