using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;

namespace Marrowgate.Game.menus.presentation;

/// <summary>
/// Steps a material's texture offset by a fixed amount every eleventh physics tick: a slow scroll in whole steps
/// that wraps across the sheet to the right and jumps back to the top row when it runs off the bottom.
/// </summary>
public sealed class UV2Offset : Behaviour
{
    const float TOP_ROW = 0.66666f;

    public Vector2 speed;
    public int count = 10;
    public Material? mat;

    Vector2 _offset;
    int i;

    protected override void OnStart()
    {
        mat ??= Get<Renderer>()?.Material;
        if (mat is not null) _offset = mat.TextureOffset;
    }

    protected override void FixedStep()
    {
        i++;
        if (i <= count) return;
        i = 0;
        _offset += speed;
        if (_offset.X > 1f) _offset.X -= 1f;
        if (_offset.Y < 0f) _offset.Y = TOP_ROW;
        if (mat is not null) mat.TextureOffset = _offset;
    }
}
