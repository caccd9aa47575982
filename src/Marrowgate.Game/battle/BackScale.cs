using Marrowgate.Engine;

namespace Marrowgate.Game.battle;

/// <summary>The behaviour of every location background scene: it brings the battle scene in over itself.</summary>
public partial class BackScale : Behaviour
{
    /// <summary>Objects of the background scene that go once the battle scene is there.</summary>
    public List<Entity> toDestroy = [];
}
