using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Ui;

namespace Marrowgate.Game.menus.presentation;

/// <summary>
/// Swaps a text's shadow for a soft dark outline when enabled. The two colours are kept for the scene data that
/// sets them; the text is not shaded by them.
/// </summary>
public sealed class Gradient : Behaviour
{
    public Color topColor = Color.White;
    public Color bottomColor = Color.Black;
    Outline? _outline;

    protected override void OnEnable()
    {
        if (Get<Outline2>() is { } old) Runtime.DestroyImmediate(old);
        _outline ??= Entity.Add(new Outline());
        // The look is set each time, so a shown text always gets its soft outline back.
        _outline.EffectDistance = new System.Numerics.Vector2(4f, 4f);
        _outline.EffectColor = new Color(0.2f, 0.2f, 0.2f, 0.8f);
    }
}
