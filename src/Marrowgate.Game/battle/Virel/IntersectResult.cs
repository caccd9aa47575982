using System.Globalization;
using System.Numerics;

namespace Marrowgate.Game.battle.Virel;

/// <summary>The answer of a hit test: whether the shapes touch and, for most tests, one contact point.</summary>
public struct IntersectResult
{
    public static readonly IntersectResult noExist = new(false, Vector2.Zero);

    public bool isExist;
    Vector2 _position;

    public IntersectResult(bool isExist, Vector2 position)
    {
        this.isExist = isExist;
        _position = position;
    }

    /// <summary>A contact point set afterwards makes the result a hit.</summary>
    public Vector2 position
    {
        readonly get => _position;
        set
        {
            _position = value;
            isExist = true;
        }
    }

    public override readonly string ToString() => isExist
        ? "IntersectResult: (" + _position.X.ToString(CultureInfo.InvariantCulture) + ", " + _position.Y.ToString(CultureInfo.InvariantCulture) + ")."
        : "IntersectResult: no exist.";
}
