using System.Numerics;
using Marrowgate.Engine.Drawing;
using Marrowgate.Game.battle.ammo;

namespace Marrowgate.Game.battle.plants;

/// <summary>The corn: a heavy cob along the aim, every third one a super cob at the top rank.</summary>
public partial class Corn : BasePlant
{
    static readonly GadgetTables TABLES = new(CONST.CORN_SECRET_ADD_DAMAGE, CONST.CORN_SECRET_SAVING_CHARGE_COUNT, CONST.CORN_SECRET_ADD_AMMO);
    // The cob's reach: it is heavy and drops out of sight early.
    const float TOP = 4f, RIGHT = 5f, BOTTOM = -4f;

    internal int _ammoNumber;
    internal bool _isSuper;
    public MeshRenderer? head;
    internal Mesh? _mesh;

    public bool showsSuperCob => _isSuper;

    public override void Init()
    {
        param = new PlantParameter(0, CONST.CORN_CHARGE_COUNT, CONST.CORN_AMMO_COUNT, 0f, CONST.CORN_PERIOD);
        base.Init();
        param.phaseLength[(int)PLANT_PHASE.AIM_LOOP] *= 2f;
    }

    protected override int ShotCost => CONST.CORN_SHOT_AMMO_POINTS;
    protected override string ShotName => "CORN";
    protected override int BonusReloadSaving => CONST.CORN_SAVING_CHARGE_COUNT;
    protected override GadgetTables GadgetTables => TABLES;

    /// <summary>The head glows with the super cob when the next shot is one.</summary>
    protected override string Skin => _isSuper ? "cob" : base.Skin;

    public override void AfterUpgrade()
    {
        base.AfterUpgrade();
        if (_upgradeValue < 2) _isSuper = false;
    }

    public override BaseAmmo? MakeShot()
    {
        var shot = base.MakeShot();
        _ammoNumber += 1;
        if (shot is CornAmmo cob && _ammoNumber >= CONST.CORN_SUPER_NUMBER) cob.isSuper = _upgradeValue > 1;
        shot?.Throw(AimDirection() * CONST.CORN_AMMO_MAX_SPEED);
        GameLogic.ShotTomato(false);
        return shot;
    }

    public override void NextPhase(bool blend)
    {
        base.NextPhase(blend);
        if (_phase != PLANT_PHASE.RELOAD_END) return;
        if (_ammoNumber >= CONST.CORN_SUPER_NUMBER) _ammoNumber = 0;
        if (_upgradeValue < 2) return;
        _isSuper = _ammoNumber + 1 >= CONST.CORN_SUPER_NUMBER;
    }

    // A forced reload starts at the end of its first step, without the reload sound.
    public override void StartReload()
    {
        _phase = PLANT_PHASE.RELOAD_START;
        _time = 0f;
        NextPhase(false);
    }

    public override void RotateHead() => TurnHead(1f);

    protected override void LayAimDots(List<Vector3> dots) =>
        StraightDots(dots, MouthPosition, AimDirection(), p => p.Y <= TOP && p.X <= RIGHT && p.Y >= BOTTOM);
}
