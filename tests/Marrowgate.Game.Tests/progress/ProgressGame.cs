using Marrowgate.Engine;
using Marrowgate.Engine.Hosting.Headless;
using Marrowgate.Engine.Storage;
using Marrowgate.Game.battle;
using Marrowgate.Game.progress;
using Marrowgate.Game.services;

namespace Marrowgate.Game.Tests.progress;

/// <summary>A headless game on a save in memory, restartable on the same save.</summary>
sealed class ProgressGame : IDisposable
{
    public readonly HeadlessHost Host;
    public readonly List<string> DebugLines = [];
    Runtime _run;

    public ProgressGame(string locale = "en-US")
    {
        var log = Marrowgate.Engine.Logging.Log.Quiet();
        log.Line += (_, line) => DebugLines.Add(line);
        Host = new HeadlessHost(storage: new MemoryStorage(), log: log);
        Host.Device.SystemLocale = locale;
        _run = new Runtime(Host.Host, new SceneList());
    }

    public MemoryStorage Storage => (MemoryStorage)Host.Storage;

    /// <summary>The preferences as they are on disk now, whatever the game holds in memory.</summary>
    public Prefs Disk => new(Storage, Marrowgate.Engine.Logging.Log.Quiet());

    public static Prefs Memory => Runtime.Current.Service<Prefs>();

    /// <summary>Quits and starts the game again; only what was flushed survives.</summary>
    public void Restart()
    {
        _run.Dispose();
        _run = new Runtime(Host.Host, new SceneList());
    }

    /// <summary>Plants stored values as an earlier run would have left them, then restarts.</summary>
    public void RestartWith(params (string key, int value)[] values)
    {
        foreach (var (key, value) in values) Stored.SetInt(key, value);
        Stored.Save();
        Restart();
    }

    public static void Level(int location, int level) => GameLogic._levelLocationNumber = level + 30 * location;

    public static void Intro() => GameLogic._levelLocationNumber = -31;

    public static string AchievementKey(ACHIEVEMENT a) =>
        MGate_Progress.PREFIX_KEY + "ach_" + MGate_Achievement.Identifier(a);

    public void Dispose() => _run.Dispose();
}
