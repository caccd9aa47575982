namespace Marrowgate.Game.battle.plants;

/// <summary>A plant kind's timing and magazine, made by the kind when it starts.</summary>
public sealed class PlantParameter
{
    /// <summary>Seconds per phase, indexed by PLANT_PHASE; 0 skips the phase.</summary>
    public float[] phaseLength = new float[(int)PLANT_PHASE.ALL];
    public int attackLoopCount;
    public int reloadLoopCount;
    public int ammoCount;
    public float ammoDispersion;
    public float attackLoopPeriod;

    public PlantParameter() { }

    public PlantParameter(int attackLoopCount, int reloadLoopCount, int ammoCount, float ammoDispersion, float attackLoopPeriod) =>
        (this.attackLoopCount, this.reloadLoopCount, this.ammoCount, this.ammoDispersion, this.attackLoopPeriod) =
        (attackLoopCount, reloadLoopCount, ammoCount, ammoDispersion, attackLoopPeriod);
}
