using Marrowgate.Engine;

namespace Marrowgate.Game.menus.presentation;

/// <summary>A marker left on the cameras of the menu scene; it does nothing of its own.</summary>
public sealed class GLClean : Behaviour
{
}
