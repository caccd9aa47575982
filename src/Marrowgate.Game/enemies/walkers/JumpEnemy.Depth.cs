using System.Numerics;

namespace Marrowgate.Game.enemies.walkers;

// The walkers' drawing order: by priority, then by row, a lower row further back.
public partial class JumpEnemy
{
    public static void Add(JumpEnemy enemy) => Add(enemy, true);

    public static void Add(JumpEnemy enemy, bool front)
    {
        var list = all;
        list.Remove(enemy);
        int p = enemy.priority, row = enemy.GetY();
        int at;
        if (front)
        {
            at = 0;
            for (int i = list.Count - 1; i >= 0; i--)
            {
                var m = list[i];
                if (m.priority < p || (m.priority <= p && m.GetY() <= row)) { at = i + 1; break; }
            }
        }
        else
        {
            at = list.Count;
            for (int i = 0; i < list.Count; i++)
            {
                var m = list[i];
                if ((m.priority >= p && m.GetY() >= row) || m.priority > p) { at = i; break; }
            }
        }
        list.Insert(at, enemy);
        Sort();
    }

    public static void Remove(JumpEnemy enemy) => all.Remove(enemy);

    /// <summary>Takes this walker out of the order and puts it back by its present row.</summary>
    public void Resort(bool front)
    {
        Remove(this);
        Add(this, front);
    }

    /// <summary>Numbers the walkers' depths: the last in the list is nearest.</summary>
    public static void Sort()
    {
        var list = all;
        for (int i = 0; i < list.Count; i++)
        {
            var e = list[i].Entity;
            var p = e.Position;
            e.Position = new Vector3(p.X, p.Y, -0.1f * i);
        }
    }
}
