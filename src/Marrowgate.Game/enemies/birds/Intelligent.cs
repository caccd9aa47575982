/*
 * Gives this bird 3 health, a speed factor of 1.4 and one-cell loops.
 */
namespace Marrowgate.Game.enemies.birds;

/// <summary>The fastest, frailest bird.</summary>
public partial class Intelligent : BirdEnemy
{
    public override void Init()
    {
        base.Init();
        SetKind(3f, 1.4f, 1f, true);
    }
}
