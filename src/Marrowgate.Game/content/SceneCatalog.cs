using Marrowgate.Engine;

namespace Marrowgate.Game.content;

/// <summary>Every scene of the game with its builder.</summary>
public static class SceneCatalog
{
    public static SceneList Build() => new SceneList()
        .Add(Showcase.NAME, Showcase.Build, () => Showcase.Art);
}
