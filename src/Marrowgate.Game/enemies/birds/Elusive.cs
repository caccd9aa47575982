/*
 * Gives this bird 6 health, a speed factor of 1.2 and half-cell loops.
 */
namespace Marrowgate.Game.enemies.birds;

/// <summary>The quick dodging bird.</summary>
public partial class Elusive : BirdEnemy
{
    public override void Init()
    {
        base.Init();
        SetKind(6f, 1.2f, 0.5f, true);
    }
}
