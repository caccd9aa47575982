using System.Numerics;
using Marrowgate.Engine;

namespace Marrowgate.Game.battle.plants;

public enum PRIORITY
{
    NO = -1,
    INTERFACE = 0,
    BONUS = 1,
    EMENY = 2,
    PLANT = 3,
    ALL = 4,
}

/// <summary>A tappable thing on the board. Touches are offered in creation order; the first taker keeps it.</summary>
public partial class InputElementBase : Behaviour
{
    static readonly RunLocal<List<InputElementBase>> _all = new(() => []);

    public static List<InputElementBase> all => _all.Value;

    public static void Add(InputElementBase element) => all.Add(element);
    public static void Remove(InputElementBase element) => all.Remove(element);

    protected override void OnCreate() => Add(this);

    protected override void OnDestroy()
    {
        Remove(this);
        Reset();
    }

    public virtual int priority => (int)PRIORITY.NO;
    public virtual bool CanProcess => IsActiveAndEnabled;

    /// <summary>Answers the element that takes the touch at a board position, or null; a plain element takes any touch while it is live.</summary>
    public virtual InputElementBase? Press(Vector2 position) => CanProcess ? this : null;
    public virtual bool Move(Vector2 position) => CanProcess;
    public virtual bool Stay(Vector2 position) => CanProcess;
    public virtual void Release(Vector2 position, Vector2 speed) => Reset();
    public virtual void Reset() { }

    protected override void OnDisable() => Reset();
}
