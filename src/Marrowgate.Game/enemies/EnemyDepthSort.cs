/*
 * Keeps two ordered lists, fliers and shelf items, and turns each position into a Z, a lower Z
 * being nearer. An add rewrites the depths of its whole list; a removal leaves the others' depths
 * as they are until the next add.
 */
using System.Numerics;
using Marrowgate.Engine;

namespace Marrowgate.Game.enemies;

/// <summary>The drawing order of the fliers (in front of the shelves, newest nearest) and of the items standing on the shelves (by row).</summary>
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

    public const float FLY_DEPTH = -5f;
    public const float ITEM_DEPTH = 0.7f;
    const float STEP = 0.1f;

    public static void AddFly(Entity transform) => AddFly(transform, true);

    public static void AddFly(Entity transform, bool front)
    {
        var list = _flyEnemies;
        // Removing first lets a repeated add move the flier instead of listing it twice.
        list.Remove(transform);
        if (front) list.Add(transform);
        else list.Insert(0, transform);
        // The third flier, at index 2, gets -5.2.
        for (int i = 0; i < list.Count; i++) SetZ(list[i], FLY_DEPTH - STEP * i);
    }

    public static void RemoveFly(Entity transform) => _flyEnemies.Remove(transform);

    public static void AddItem(BaseEnemy item) => AddItem(item, true);

    /// <summary>
    /// Keeps the list ascending by GetY; front only decides the place within an equal row. In rows
    /// 1, 2, 2, 3 a new 2 goes to index 3 in front, or to index 1 behind.
    /// </summary>
    public static void AddItem(BaseEnemy item, bool front)
    {
        var list = _enemyItems;
        list.Remove(item);
        int y = item.GetY();
        int at;
        if (front)
        {
            at = 0;
            for (int i = list.Count - 1; i >= 0; i--)
                if (list[i].GetY() <= y) { at = i + 1; break; }
        }
        else
        {
            at = list.Count;
            for (int i = 0; i < list.Count; i++)
                if (list[i].GetY() >= y) { at = i; break; }
        }
        list.Insert(at, item);
        for (int i = 0; i < list.Count; i++) SetZ(list[i].Entity, ITEM_DEPTH - STEP * i);
    }

    public static void RemoveItem(BaseEnemy item) => _enemyItems.Remove(item);

    /// <summary>
    /// Needed after an item changes row, since its place was chosen by the row it had when added.
    /// </summary>
    public static void Resort(BaseEnemy item, bool front)
    {
        RemoveItem(item);
        AddItem(item, front);
    }

    static void SetZ(Entity e, float z)
    {
        // A destroyed entity may still be listed, so it is passed over.
        if (!e) return;
        var p = e.Position;
        e.Position = new Vector3(p.X, p.Y, z);
    }
}
