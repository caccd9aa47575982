using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Game.battle.plants;

namespace Marrowgate.Game.battle.bonuses;

/// <summary>A bonus on the board, picked up by a tap.</summary>
public partial class Bonus : InputElementBase
{
    static readonly RunLocal<List<Bonus>> _all = new(() => []);

    public static new List<Bonus> all => _all.Value;

    public const float SIZE = 0.5f;

    /// <summary>The bonus sheet's frame of each kind, indexed by BONUS_TYPE.</summary>
    public static readonly Vector2[] _offset =
    [
        new(0.5f, 0.75f), new(0.25f, 0.5f), new(0.75f, 0.75f), new(0.25f, 0.25f),
        new(0.5f, 0.5f), new(0.75f, 0.5f), new(0f, 0.5f), new(0f, 0.25f),
    ];

    internal BONUS_TYPE _type;
    internal float _time;
    internal Vector3 _startPosition;
    internal bool _fall = true;
    public float startSpeed;
    public Template? effect;

    public override int priority => (int)PRIORITY.BONUS;

    protected override void OnCreate()
    {
        base.OnCreate();
        all.Add(this);
    }

    protected override void OnDestroy()
    {
        all.Remove(this);
        base.OnDestroy();
    }

    public bool HitTest(Vector2 position) => false;

    /// <summary>The blink curve over the bonus's life.</summary>
    public static float getFlastValue(float position) => 1f;
}
