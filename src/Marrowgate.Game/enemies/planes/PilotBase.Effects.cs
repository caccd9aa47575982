namespace Marrowgate.Game.enemies.planes;

// What the frog may take and what a shot may hit: an enemy plane in the air, but not one already falling.
public partial class PilotBase
{
    public override bool CanEat() => base.CanEat() && InFlight;

    public override bool CanCollide() => base.CanCollide() && (InFlight || _phase == PILOT_PHASE.ESCAPE);
}
