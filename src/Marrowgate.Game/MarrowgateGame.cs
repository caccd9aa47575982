using Marrowgate.Engine;

namespace Marrowgate.Game;

/// <summary>The game as the hosts see it: its scene list, in the order the game loads them by position.</summary>
public static class MarrowgateGame
{
    public const string TITLE = "Marrowgate";

    public static SceneList Scenes() => content.SceneCatalog.Build();
}
