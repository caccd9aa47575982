/*
 * Fires a volley of peas fanned about the aim, reusing the projectiles held in ammos. BasePlant's
 * phase machine calls MakeShot as an attack phase ends; empty slots are filled through
 * base.MakeShot, and live peas are moved back to the mouth and rearmed here. The hit count is
 * static, so it is shared between Peas plants, and each volley judges and then clears it.
 */
using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Game.battle.ammo;
using Marrowgate.Game.progress;

namespace Marrowgate.Game.battle.plants;

/// <summary>The peas: a fan of five peas from a pool of its own.</summary>
public partial class Peas : BasePlant
{
    sealed class Kept
    {
        public int HitCount;
    }

    static readonly RunLocal<Kept> _kept = new(() => new Kept());
    static readonly GadgetTables TABLES = new(CONST.PEAS_SECRET_ADD_DAMAGE, CONST.PEAS_SECRET_SAVING_CHARGE_COUNT, CONST.PEAS_SECRET_ADD_AMMO);
    const int ACHIEVEMENT_HITS = 4;

    /// <summary>Pea hits of the last volley.</summary>
    public static int hitCount
    {
        get => _kept.Value.HitCount;
        set => _kept.Value.HitCount = value;
    }

    public PeasAmmo?[] ammos = new PeasAmmo?[5];

    public override void Init()
    {
        param = new PlantParameter(0, CONST.PEAS_CHARGE_COUNT, CONST.PEAS_AMMO_COUNT, CONST.PEAS_DISPERSION, CONST.PEAS_PERIOD);
        base.Init();
    }

    protected override int ShotCost => CONST.PEAS_SHOT_AMMO_POINTS;
    protected override string ShotName => "PEAS";
    protected override int BonusReloadSaving => CONST.PEAS_SAVING_CHARGE_COUNT;
    protected override GadgetTables GadgetTables => TABLES;

    // One volley is the whole fan; the same five peas fly every time, even one still in the air.
    public override BaseAmmo? MakeShot()
    {
        PlaySound(shotSound);
        var d = AimDirection();
        var m = MouthPosition;
        for (int i = 0; i < ammos.Length; i++)
        {
            var pea = ammos[i];
            if (!pea)
            {
                // The base adds the gadget's damage at this spawn only, not when a pea is reused.
                // A slot left null is tried again next volley.
                pea = ammos[i] = base.MakeShot() as PeasAmmo;
                if (pea is null) continue;
            }
            else
            {
                pea!.Entity.Position = m;
                pea.Entity.SetActive(true);
                pea.wave = _wave;
                pea.plant = this;
            }
            pea.PeasAmmoInit();
            float speed = CONST.PEAS_AMMO_MAX_SPEED * (0.9f + 0.2f * Runtime.Chance.Value);
            // Index 2 flies along the aim and the others turn by -2, -1, 1 and 2 times the
            // dispersion, so the centre depends on five slots.
            pea.Throw(Bounce.Turn(d * speed, (i - 2) * param.ammoDispersion));
        }
        // These peas have only just left, so the count belongs to earlier ones: 4 hits reset the
        // progress, 5 do not.
        if (hitCount <= ACHIEVEMENT_HITS) MGate_Progress.ResetParam(ACHIEVEMENT.PEAS_AMMO);
        hitCount = 0;
        return null;
    }

    public override void RotateHead() => TurnHead(0.85f);

    protected override void LayAimDots(List<Vector3> dots) => StraightDots(dots, MouthPosition, AimDirection(), OnBoard);
}
