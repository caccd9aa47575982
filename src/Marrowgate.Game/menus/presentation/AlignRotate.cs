using System.Numerics;
using Marrowgate.Engine;

namespace Marrowgate.Game.menus.presentation;

/// <summary>Holds its object at fixed world angles whatever its parent does.</summary>
public sealed class AlignRotate : Behaviour
{
    public Vector3 target = new(0f, 90f, 0f);

    protected override void LateStep() => Entity.Euler = target;
}
