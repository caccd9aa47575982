using Marrowgate.Engine;

namespace Marrowgate.Game.enemies;

/// <summary>
/// How the marks of slowdown, freeze and poison are built for one kind of enemy, shared by every enemy of the kind.
/// A mark without a builder is an effect the kind never takes: the bonuses pass it by.
/// </summary>
public sealed class StatusMarks
{
    public Func<Entity>? slowdown, freeze, iceBurst, poison;
}
