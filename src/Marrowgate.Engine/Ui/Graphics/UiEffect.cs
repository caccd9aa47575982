using System.Numerics;
using Marrowgate.Engine.Drawing;

namespace Marrowgate.Engine.Ui;

/// <summary>Draws copies of a graphic's geometry in one colour behind it.</summary>
public abstract class UiEffect : Behaviour
{
    public Color EffectColor { get; set; } = new(0, 0, 0, 0.5f);
    /// <summary>In canvas pixels; y up, so (1, -1) falls to the lower right.</summary>
    public Vector2 EffectDistance { get; set; } = new(1, -1);
    public bool UseGraphicAlpha { get; set; } = true;

    internal abstract int Passes { get; }
    internal abstract Vector2 Offset(int pass);
}

/// <summary>One copy, offset: a drop shadow.</summary>
public class Shadow : UiEffect
{
    internal override int Passes => 1;
    internal override Vector2 Offset(int pass) => EffectDistance;
}

/// <summary>Four copies around the graphic, one to each diagonal: an outline.</summary>
public sealed class Outline : UiEffect
{
    internal override int Passes => 4;

    internal override Vector2 Offset(int pass) => pass switch
    {
        0 => EffectDistance,
        1 => new(EffectDistance.X, -EffectDistance.Y),
        2 => new(-EffectDistance.X, EffectDistance.Y),
        _ => -EffectDistance,
    };
}
