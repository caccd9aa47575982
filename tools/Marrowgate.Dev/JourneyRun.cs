using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Art;
using Marrowgate.Engine.Hosting;
using Marrowgate.Engine.Hosting.Headless;
using Marrowgate.Engine.Input;
using Marrowgate.Engine.Logging;
using Marrowgate.Engine.Storage;
using Marrowgate.Game.battle;
using Marrowgate.Game.content;
using Marrowgate.Game.content.levels;
using Marrowgate.Game.content.menus;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.menus.popups;
using Marrowgate.Game.services;
using Marrowgate.Game.services.ads;

namespace Marrowgate.Dev;

/// <summary>
/// One headless game on a save in memory, with a finger on the mouse and a thumb on Back: the frames, the waits,
/// the presses a player makes on menus, and the play tool's expert at the board when a battle is on.
/// </summary>
public sealed partial class JourneyRun : IDisposable
{
    public const double FRAME = 1.0 / 60;

    public readonly List<string> Errors = [];
    /// <summary>Every scene loaded at some frame, in the order first seen.</summary>
    public readonly List<string> Seen = [];
    public readonly LevelSource Levels;
    readonly ManualClock _clock = new(new DateTimeOffset(2026, 1, 1, 12, 0, 0, TimeSpan.Zero));
    readonly Runtime _run;
    readonly PlayPlayer _player;
    bool _held;

    /// <summary>A game on an empty save, or, from a later level, on a save that has won every level before it.</summary>
    public JourneyRun(int seed, int from = 0, LevelSource? levels = null, int stars = 3)
    {
        var log = Log.Quiet();
        log.Line += (level, line) =>
        {
            if (level == LogLevel.Error) Errors.Add(line);
        };
        if (levels is null) ArtLibrary.AssetsRoot = Path.Combine(AppContext.BaseDirectory, "assets");
        Levels = levels ?? LevelSource.FromAssets();
        var host = new Host
        {
            Screen = new HeadlessScreen(1280, 720),
            Speakers = new SilentSpeakers(),
            Storage = new MemoryStorage(),
            Device = new FakeDevice(),
            Clock = _clock,
            Log = log,
        };
        _run = new Runtime(host, SceneCatalog.Build(Levels), seed);
        _run.Service<Prefs>();
        _player = new PlayPlayer(PlayerKind.Expert, seed);
        if (from > 0) WonBefore(from, Math.Clamp(stars, 1, 3));
        _run.LoadSceneNow(LogoScene.NAME);
        Frame();
    }

    public Runtime Run => _run;

    /// <summary>Every level before this one won with so many stars, at the ranks a first playthrough affords there.</summary>
    void WonBefore(int from, int stars)
    {
        Stored.SetInt(GameLogic.WAS_INTRO_KEY, 1);
        for (int i = 0; i < from; i++)
        {
            int location = i / LevelSource.LEVELS, level = i % LevelSource.LEVELS;
            int points = Math.Max(1, CONST.STAR_PRICE[location, level, stars - 1]);
            Stored.SetInt(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"points_{location}_{level}"), points);
        }
        PlayRanks.Apply(PlayRanks.Table(Levels), from);
        Marrowgate.Game.progress.Upgrade.CheckUnlock();
    }

    /// <summary>Game seconds since the first logo.</summary>
    public double Now => _run.Time.Now;

    public void Frame()
    {
        _clock.Advance(TimeSpan.FromSeconds(FRAME));
        _run.Frame(FRAME);
        foreach (var scene in _run.Scenes)
            if (!Seen.Contains(scene.Name)) Seen.Add(scene.Name);
    }

    public void Seconds(double seconds)
    {
        for (int i = Math.Max(1, (int)Math.Round(seconds / FRAME)); i > 0; i--) Frame();
    }

    /// <summary>Plays on until the condition holds, at most this much game time; answers whether it held.</summary>
    public bool Until(Func<bool> condition, double seconds)
    {
        double end = Now + seconds;
        while (!condition())
        {
            if (Now >= end) return false;
            Frame();
        }
        return true;
    }

    /// <summary>The expert at the board, hints and dialogs included, until the condition holds.</summary>
    public bool Fight(Func<bool> until, double seconds)
    {
        double end = Now + seconds;
        while (!until())
        {
            if (Now >= end) return false;
            // A power-up pressed with no charge left offers charges for coins: this player spends coins on plants only.
            if (ScreenHand.Top is BuyPowerupMenu)
            {
                Back();
                continue;
            }
            _player.Act(_run, (float)FRAME);
            Frame();
        }
        return true;
    }

    /// <summary>
    /// Presses a control found by its name or words. A control scrolled out of view is brought in first by dragging
    /// its list or map towards the middle, as a thumb would; answers false when there is none to press.
    /// </summary>
    public bool Click(string name)
    {
        // A popup still popping in is smaller than it will be: a player waits for it to stand still.
        Until(() => ScreenHand.Top is not { PoppingIn: true }, 1);
        for (int tries = 0; tries < 40; tries++)
        {
            if (ScreenHand.Find(_run, name) is not { } control) return false;
            if (ScreenHand.Pressable(_run, control))
            {
                Tap(ScreenHand.Middle(control));
                return true;
            }
            BringIn(ScreenHand.Middle(control));
        }
        return false;
    }

    void BringIn(Vector2 at)
    {
        var middle = new Vector2(_run.Host.Screen.Width, _run.Host.Screen.Height) / 2f;
        var way = middle - at;
        if (way.Length() > 300f) way = Vector2.Normalize(way) * 300f;
        for (int i = 0; i <= 12; i++) Pointer(middle + way * (i / 12f), true);
        Pointer(middle + way, false);
        // The list glides a little after the finger lets go.
        Seconds(0.6);
    }

    void Tap(Vector2 at)
    {
        Pointer(at, true);
        Pointer(at, false);
        Frame();
    }

    void Pointer(Vector2 at, bool down)
    {
        _run.Input.FeedMouseMove(at);
        if (down != _held) _run.Input.FeedMouseButton(0, down, at);
        _held = down;
        Frame();
    }

    /// <summary>An advert card between levels stops the game under it; the player closes it with its cross.</summary>
    public bool CloseAdvert()
    {
        foreach (var root in _run.AllRoots())
        {
            if ((root.Name == "AdCard" ? root : root.Find("AdCard")) is not { } e || e.Get<AdCard>() is not { Showing: true } card || card.close is not { } close) continue;
            Tap(ScreenHand.Middle(close.Entity));
            Seconds(0.2);
            return true;
        }
        return false;
    }

    /// <summary>What the game holds after a full collection: the managed heap, the live entities and behaviours, and
    /// the registries the battle fills, which should all be back where they were once a level is over.</summary>
    public (long HeapKb, int Entities, int Behaviours, int Registered) Memory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        long heap = GC.GetTotalMemory(forceFullCollection: true) / 1024;
        int entities = _run.AllRoots().Sum(Count);
        return (heap, entities, _run.LiveBehaviourCount, Registries().Sum(r => r.Count));
    }

    /// <summary>The battle's registries by name, with what each holds now.</summary>
    public static IEnumerable<(string Name, int Count)> Registries() =>
    [
        ("enemies", Marrowgate.Game.enemies.BaseEnemy.all.Count),
        ("touchables", Marrowgate.Game.battle.plants.InputElementBase.all.Count),
        ("sacks", Marrowgate.Game.battle.sacks.Fertilizer.all.Count),
        ("blasts", Marrowgate.Game.battle.effects.Boom.all.Count),
        ("plates", Marrowgate.Game.enemies.plates.PlateEnemy.all.Count),
        ("shelves", Marrowgate.Game.battle.board.Shelf.all?.Count ?? 0),
        ("nodes", Marrowgate.Game.battle.board.Node.all?.Count ?? 0),
    ];

    static int Count(Entity e) => 1 + e.Children.Sum(Count);

    /// <summary>One press of Back: Escape in the window.</summary>
    public void Back()
    {
        _run.Input.FeedKey(Key.Back, true);
        Frame();
        _run.Input.FeedKey(Key.Back, false);
        Frame();
    }

    /// <summary>The player puts the game down for a while: the wall clock moves on, and the game runs a moment.</summary>
    public void Away(TimeSpan time)
    {
        _clock.Advance(time);
        Seconds(1);
    }

    public void Dispose() => _run.Dispose();
}
