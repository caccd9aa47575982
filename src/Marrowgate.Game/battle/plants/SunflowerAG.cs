/*
 * Sets the sunflower's magazine and burst, throws its seeds with a random stray, and draws a
 * straight aim line that leaves the stray out, so seeds can pass to either side of the dots.
 */
using System.Numerics;
using Marrowgate.Game.battle.ammo;

namespace Marrowgate.Game.battle.plants;

/// <summary>The sunflower gunner: bursts of five seeds along the aim.</summary>
public partial class SunflowerAG : BasePlant
{
    static readonly GadgetTables TABLES = new(CONST.SUNFLOWER_SECRET_ADD_DAMAGE, CONST.SUNFLOWER_SECRET_SAVING_CHARGE_COUNT, CONST.SUNFLOWER_SECRET_ADD_AMMO);

    public override void Init()
    {
        // The loop count is one less than the seeds per shot, 4 for a burst of five. param is in
        // place before base.Init runs.
        param = new PlantParameter(CONST.SUNFLOWER_AMMO_PER_SHOOT - 1, CONST.SUNFLOWER_CHARGE_COUNT, CONST.SUNFLOWER_AMMO_COUNT,
            CONST.SUNFLOWER_DISPERSION, CONST.SUNFLOWER_PERIOD);
        base.Init();
    }

    protected override int ShotCost => CONST.SUNFLOWER_SHOT_AMMO_POINTS;
    protected override string ShotName => "SUNFLOWER";
    protected override int BonusReloadSaving => CONST.SUNFLOWER_SAVING_CHARGE_COUNT;
    protected override GadgetTables GadgetTables => TABLES;

    // Each seed of the burst strays a little from the aim.
    public override BaseAmmo? MakeShot()
    {
        var shot = base.MakeShot();
        // Maps the chance to both sides of the aim: 0 gives -ammoDispersion, 0.5 no turn and 0.75
        // half of ammoDispersion.
        float spread = (2f * Runtime.Chance.Value - 1f) * param.ammoDispersion;
        shot?.Throw(Bounce.Turn(AimDirection() * CONST.SUNFLOWER_AMMO_MAX_SPEED, spread));
        return shot;
    }

    public override void RotateHead() => TurnHead(0.85f);

    protected override void LayAimDots(List<Vector3> dots) => StraightDots(dots, MouthPosition, AimDirection(), OnBoard);
}
