using Marrowgate.Engine;

namespace Marrowgate.Game.battle.utilities;

/// <summary>Holds its object at world depth 0 whatever its parent's depth, so sounds placed on it all sit in one plane.</summary>
public sealed class ZeroZed : Behaviour
{
    protected override void Step()
    {
        var p = Entity.Position;
        if (p.Z != 0f) Entity.Position = p with { Z = 0f };
    }
}
