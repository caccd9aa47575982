using Marrowgate.Engine;

namespace Marrowgate.Game.enemies;

/// <summary>The drawing order of the fliers and of the items standing on the shelves.</summary>
public static class EnemyDepthSort
{
    sealed class Kept
    {
        public readonly List<Entity> FlyEnemies = [];
        public readonly List<BaseEnemy> EnemyItems = [];
    }

    static readonly RunLocal<Kept> _kept = new(() => new Kept());

    internal static List<Entity> _flyEnemies => _kept.Value.FlyEnemies;
    internal static List<BaseEnemy> _enemyItems => _kept.Value.EnemyItems;

    public static List<BaseEnemy> enemyItems => _enemyItems;

    public static void AddFly(Entity transform) => AddFly(transform, true);
    public static void AddFly(Entity transform, bool front) { }
    public static void RemoveFly(Entity transform) { }
    public static void AddItem(BaseEnemy item) => AddItem(item, true);
    public static void AddItem(BaseEnemy item, bool front) { }
    public static void RemoveItem(BaseEnemy item) { }
    public static void Resort(BaseEnemy item, bool front) { }
}
