using Marrowgate.Engine;
using Marrowgate.Engine.Art;
using Marrowgate.Engine.Audio;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Hosting;
using Marrowgate.Engine.Storage;

namespace Marrowgate.Desktop;

/// <summary>
/// How a run of the game is started on a host, the same for the window, the pictures and the bench: the one way in
/// for the tools that drive the game from outside.
/// </summary>
public static class GameRun
{
    /// <summary>A run of the game on a host: its services made (art drawn for the screen), the first scene built.</summary>
    public static Runtime Start(Host host, SceneList scenes, int seed, bool loadFirstScene = true)
    {
        var run = new Runtime(host, scenes, seed);
        var art = run.Service<ArtLibrary>();
        art.PageFamily = Game.content.ArtFamilies.Of;
        art.PageRows = Game.content.ArtFamilies.FirstPageRows;
        art.DrawnForHeight = Game.content.ArtSizes.DrawnForHeight;
        art.Rasterises = true;
        run.Service<Prefs>();
        run.Service<Mixer>();
        run.Service<DrawSystem>();
        if (loadFirstScene && scenes.Entries.Count > 0) run.LoadSceneNow(scenes.Entries[0].Name);
        return run;
    }
}
