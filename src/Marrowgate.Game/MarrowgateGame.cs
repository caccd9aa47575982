using Marrowgate.Engine;

namespace Marrowgate.Game;

/// <summary>The game as the hosts see it: its scene list, in the order the game loads them by position.</summary>
public static class MarrowgateGame
{
    public const string TITLE = "Marrowgate";

    /// <summary>The scenes; a developer's run also shows the developer panel and the on-screen log.</summary>
    public static SceneList Scenes(bool developer = false) => content.SceneCatalog.Build(developer);
}
