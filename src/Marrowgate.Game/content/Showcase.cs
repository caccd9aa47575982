using Marrowgate.Engine;

namespace Marrowgate.Game.content;

/// <summary>The platform's own first screen, until the game's scenes stand.</summary>
public static class Showcase
{
    public static void Build(Scene scene) => scene.Add("Showcase");
}
