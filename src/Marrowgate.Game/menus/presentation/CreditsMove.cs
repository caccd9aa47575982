using System.Numerics;
using Marrowgate.Engine;

namespace Marrowgate.Game.menus.presentation;

/// <summary>The credits roll: rises steadily and starts over from the bottom once it has passed the top.</summary>
public sealed class CreditsMove : Behaviour
{
    const float SPEED = 0.4f;
    const float TOP = 11.8f;

    protected override void OnEnable() => Entity.LocalPosition = Vector3.Zero;

    protected override void Step()
    {
        var p = Entity.LocalPosition + new Vector3(0f, SPEED * Runtime.Time.Delta, 0f);
        Entity.LocalPosition = p.Y > TOP ? Vector3.Zero : p;
    }
}
