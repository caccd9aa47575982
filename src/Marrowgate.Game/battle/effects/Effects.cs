using Marrowgate.Engine;
using Marrowgate.Game.enemies;

namespace Marrowgate.Game.battle.effects;

/// <summary>What the battle's short-lived effects share.</summary>
public static class Effects
{
    /// <summary>Effects live under the spawner's node, so they go with the battle scene.</summary>
    public static Entity? Parent() => Enemies.GetTransform();

    /// <summary>The pop of bubbles and score texts: up from nothing, a little past full size at about 0.23, full at 0.3.</summary>
    public static float Pop(float u)
    {
        float a = u * 1.3f / 0.3f - 1f;
        return (1f - a * a) / 0.91f;
    }
}
