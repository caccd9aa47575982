using System.Globalization;
using Marrowgate.Engine;
using Marrowgate.Engine.Hosting.Headless;
using Marrowgate.Engine.Logging;
using Marrowgate.Game.progress.offers;
using Marrowgate.Game.services;

namespace Marrowgate.Game.Tests.progress.offers;

/// <summary>A headless game on a wall clock that moves only when told, with its warnings kept.</summary>
sealed class OfferGame : IDisposable
{
    public readonly HeadlessHost Host;
    public readonly List<string> Warnings = [];
    readonly int _seed;
    Runtime _run;

    public OfferGame(int seed = 0)
    {
        var log = Log.Quiet();
        log.Line += (level, line) =>
        {
            if (level == LogLevel.Warning) Warnings.Add(line);
        };
        Host = new HeadlessHost(log: log);
        _seed = seed;
        _run = new Runtime(Host.Host, new SceneList(), seed);
    }

    public DateTime Now => Host.Clock.UtcNow.UtcDateTime;

    public static string Ticks(DateTime at) => at.Ticks.ToString(CultureInfo.InvariantCulture);

    public void Pass(TimeSpan time) => Host.Clock.Advance(time);

    /// <summary>Quits and starts the game again on the same save and clock.</summary>
    public void Restart()
    {
        var now = Host.Clock.UtcNow;
        _run.Dispose();
        _run = new Runtime(Host.Host, new SceneList(), _seed);
        Host.Clock.UtcNow = now;
    }

    /// <summary>Writes a stored offer list as a previous run would have left it, and starts the game on it.</summary>
    public void StartOn(string offers)
    {
        Stored.SetString(Discount.KEY, offers);
        Stored.Save();
        Restart();
    }

    public static string[] Live() => [.. Discount.list.Select(o => o.ToString())];

    public void Dispose() => _run.Dispose();
}
