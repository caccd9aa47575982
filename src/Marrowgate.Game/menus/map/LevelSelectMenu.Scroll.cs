using System.Numerics;
using Marrowgate.Engine.Ui;

namespace Marrowgate.Game.menus.map;

// Where the map's view stands: on the current level, or between it and the one before.
public partial class LevelSelectMenu
{
    float Aspect => Runtime.Host.Screen.Width / (float)Runtime.Host.Screen.Height;

    float ScrollAnchor()
    {
        float Anchor(LevelButtonNew b) => UiRect.Of(b.Entity).AnchorMin.X;
        if (currButton is not null && prevButton is not null) return (Anchor(currButton) + Anchor(prevButton)) / 2f;
        if (currButton is not null) return Anchor(currButton);
        return prevButton is not null ? Anchor(prevButton) : 0f;
    }

    /// <summary>The scroll a fresh layout asks for.</summary>
    internal float SetupScroll(float e)
    {
        float r = Aspect;
        return Math.Clamp(e * 1.3333334f * 24f / (24f - r) + r * -0.5f / 24f, 0f, 1f);
    }

    /// <summary>The scroll held in the first frames after the map shows, once the view knows its width.</summary>
    internal float HeldScroll(float e)
    {
        float r = Aspect;
        return Math.Clamp(e * 32f / (32f - r) - r * 0.5f * 0.03125f, 0f, 1f);
    }

    void Scroll(float s)
    {
        if (mapScroll) mapScroll!.NormalizedPosition = new Vector2(s, 0f);
        ScrollMap(new Vector2(s, 0f));
    }

    public void ScrollMap(Vector2 value)
    {
        float r = Aspect;
        locationMapNew?.Scroll((value.X * (r - 32f) - r * 0.5f + 0.5f) * 10.24f);
    }
}
