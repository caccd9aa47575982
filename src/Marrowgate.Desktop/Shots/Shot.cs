using Marrowgate.Engine;

namespace Marrowgate.Desktop.Shots;

/// <summary>
/// One picture of the game: a fresh run is set up (a scene loaded, a popup opened), runs this many frames of
/// 1/60 s, and what is on the screen then is the picture, saved as name.png.
/// </summary>
public sealed record Shot(string Name, Action<Runtime> Setup, int Frames = 60);

/// <summary>The pictures that <c>./dev shots</c> takes, in order. Screens add theirs as they come.</summary>
public sealed class ShotList
{
    readonly List<Shot> _shots = [];

    public IReadOnlyList<Shot> Shots => _shots;

    public ShotList Add(Shot shot)
    {
        if (_shots.Exists(s => string.Equals(s.Name, shot.Name, StringComparison.OrdinalIgnoreCase)))
            throw new ArgumentException($"two shots named '{shot.Name}'", nameof(shot));
        _shots.Add(shot);
        return this;
    }

    public ShotList Add(string name, Action<Runtime> setup, int frames = 60) => Add(new Shot(name, setup, frames));

    /// <summary>Every scene of a list, each loaded and left to settle for a second.</summary>
    public ShotList AddScenes(SceneList scenes)
    {
        foreach (var entry in scenes.Entries)
        {
            var name = entry.Name;
            Add(name, run => run.LoadSceneNow(name));
        }
        return this;
    }

    /// <summary>The game's pictures: a battle in each location once its plants have dropped in, then every screen, popup, hint, boss and cut scene.</summary>
    public static ShotList Game()
    {
        var list = new ShotList();
        foreach (var (name, index) in Marrowgate.Game.content.GameShots.BATTLES)
            list.Add(name, run => Marrowgate.Game.content.GameShots.OpenBattle(run, index), Marrowgate.Game.content.GameShots.BATTLE_FRAMES);
        foreach (var (name, setup, frames) in Marrowgate.Game.content.menus.MenuShots.All()) list.Add(name, setup, frames);
        foreach (var (name, setup) in Marrowgate.Game.content.menus.ShopShots.SHOTS) list.Add(name, setup);
        foreach (var (name, setup, frames) in Marrowgate.Game.content.LevelEndShots.All()) list.Add(name, setup, frames);
        foreach (var (name, setup, frames) in Marrowgate.Game.content.HintShots.All()) list.Add(name, setup, frames);
        foreach (var (name, setup, frames) in Marrowgate.Game.content.BossShots.All()) list.Add(name, setup, frames);
        foreach (var (name, setup, frames) in Marrowgate.Game.content.cuts.CutSceneShots.All()) list.Add(name, setup, frames);
        foreach (var (name, setup, frames) in Marrowgate.Game.content.menus.DeveloperShots.All()) list.Add(name, setup, frames);
        return list;
    }
}
