using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Game.battle.board;

namespace Marrowgate.Game.enemies.plates;

/// <summary>A tombstone: carried, thrown onto a shelf node, and standing there until broken.</summary>
public partial class PlateEnemy : BaseEnemy
{
    static readonly RunLocal<List<PlateEnemy>> _all = new(() => []);

    /// <summary>Every live tombstone, carried or not.</summary>
    public static new List<PlateEnemy> all => _all.Value;

    internal PLATE_PHASE _phase = PLATE_PHASE.NO;
    internal Node? node;
    internal int _y;
    internal Vector3 _startThrowPosition, _endThrowPosition;
    internal float _startAngle;
    internal float _endAngle = -90f;
    /// <summary>Seconds the throw takes.</summary>
    public const float TIME = 1.0f;

    public static void Add(PlateEnemy plate) => all.Add(plate);
    public static void Remove(PlateEnemy plate) => all.Remove(plate);

    /// <summary>The tombstones standing on the board.</summary>
    public static int GetCount() => 0;

    /// <summary>Reserves a node for the throw; false when there is none.</summary>
    public bool Prepare() => false;
    public void Throw() { }
}
