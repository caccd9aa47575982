/*
 * Sets up a lob with no attack loops and no dispersion, throws the ammo the base class makes, and
 * lays the aim dots along a parabola.
 */
using System.Numerics;
using Marrowgate.Engine.Drawing;
using Marrowgate.Game.battle.ammo;

namespace Marrowgate.Game.battle.plants;

/// <summary>The tomato: one lobbed tomato that bursts where it lands.</summary>
public partial class Tomato : BasePlant
{
    static readonly GadgetTables TABLES = new(CONST.TOMATO_SECRET_ADD_DAMAGE, CONST.TOMATO_SECRET_SAVING_CHARGE_COUNT, CONST.TOMATO_SECRET_ADD_AMMO);

    /// <summary>The tomato in the sling, gone from the throw until the next one is picked up.</summary>
    public SpriteRenderer? held;

    public override void Init()
    {
        param = new PlantParameter(0, CONST.TOMATO_CHARGE_COUNT, CONST.TOMATO_AMMO_COUNT, 0f, CONST.TOMATO_PERIOD);
        base.Init();
        // Comes after base.Init, so it works on a plant whose param and base setup are done.
        Lob.SlowAim(this);
    }

    protected override int ShotCost => CONST.TOMATO_SHOT_AMMO_POINTS;
    protected override string ShotName => "TOMATO";
    protected override int BonusReloadSaving => CONST.TOMATO_SAVING_CHARGE_COUNT;
    protected override GadgetTables GadgetTables => TABLES;

    public override BaseAmmo? MakeShot()
    {
        var shot = base.MakeShot();
        shot?.Throw(ShotVelocity());
        // Runs even when base.MakeShot answers null; only the throw is skipped then.
        GameLogic.ShotTomato(true);
        return shot;
    }

    protected override void LateLook()
    {
        // This only hides the picture; leaving these two phases does not show it again here.
        if (held is not null && _phase is PLANT_PHASE.ATTACK_END or PLANT_PHASE.RELOAD_START) held.Visible = false;
    }

    public override void RotateHead() => TurnHead(0.85f);

    /// <summary>
    /// The dots follow LaunchVelocity() while the throw uses ShotVelocity(), so a change to the lob
    /// has to consider both.
    /// </summary>
    protected override void LayAimDots(List<Vector3> dots) => ParabolaDots(dots, MouthPosition, LaunchVelocity());
}
