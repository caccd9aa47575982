using System.Numerics;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Ui;

namespace Marrowgate.Game.menus.widgets;

/// <summary>An invisible touch catcher: it draws nothing but still stops the finger.</summary>
public sealed class ImageInvisible : Image
{
    // Clear from birth: a scene is drawn once before its objects start, and a catcher over the whole screen would
    // flash white in that frame.
    protected override void OnCreate()
    {
        base.OnCreate();
        Color = new Color(1, 1, 1, 0);
    }
}

/// <summary>A picture that never catches touches: they fall through to what lies beneath.</summary>
public sealed class ImageNoRaycast : Image
{
    public override bool IsHitValid(Vector2 screenPoint) => false;
}

/// <summary>A raw picture that never catches touches.</summary>
public sealed class RawImageNoRaycast : RawImage
{
    public override bool IsHitValid(Vector2 screenPoint) => false;
}
