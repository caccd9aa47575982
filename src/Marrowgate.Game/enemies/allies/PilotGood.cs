/*
 * Gives this plane 5 health and a speed factor of 1.4.
 */
namespace Marrowgate.Game.enemies.allies;

/// <summary>The friendly plane.</summary>
public partial class PilotGood : GoodPilotBase
{
    public override void Init()
    {
        base.Init();
        SetKind(5f, 1.4f);
    }
}
