using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;

namespace Marrowgate.Game.menus.presentation;

/// <summary>A four-frame flip-book over a 2 x 2 sheet, 0.125 s a frame, in the order top right, top left, bottom right, bottom left.</summary>
public sealed class Slow : Behaviour
{
    static readonly Vector2[] FRAMES = [new(0.5f, 0f), new(0f, 0f), new(0.5f, 0.5f), new(0f, 0.5f)];

    Material? _material;

    protected override void OnStart()
    {
        _material = Get<Renderer>()?.Material;
        if (_material is null) return;
        _material.TextureScale = new Vector2(0.5f, 0.5f);
        _material.TextureOffset = FRAMES[0];
    }

    protected override void Step()
    {
        if (_material is null) return;
        int k = Math.Min((int)(8.0 * (Runtime.Time.FixedNow % 0.5)), FRAMES.Length - 1);
        _material.TextureOffset = FRAMES[k];
    }
}
