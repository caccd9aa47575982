using System.Numerics;
using Marrowgate.Dev;
using Marrowgate.Engine;
using Marrowgate.Engine.Hosting.Headless;
using Marrowgate.Engine.Input;
using Marrowgate.Engine.Logging;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.board;
using Marrowgate.Game.battle.plants;
using Marrowgate.Game.content;
using Marrowgate.Game.content.levels;
using Marrowgate.Game.content.menus;
using Marrowgate.Game.enemies;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.menus.popups;
using Marrowgate.Game.Tests.stage;

namespace Marrowgate.Game.Tests.journey;

/// <summary>
/// The whole game from its first scene on a save in memory, driven as a player drives it: the mouse on what the
/// screen shows, found by its name or its words, and the Back key. The game can be quit and started again on the
/// same save.
/// </summary>
sealed class JourneyWorld : IDisposable
{
    public const double FRAME = 1.0 / 60;
    public readonly HeadlessHost Host;
    public readonly List<string> Errors = [];
    /// <summary>Every scene that was loaded at some frame, in the order first seen.</summary>
    public readonly List<string> Seen = [];
    readonly LevelSource _levels;
    Runtime _run = null!;

    public JourneyWorld(LevelSource levels)
    {
        BattleWorld.UseRepoAssets();
        var log = Log.Quiet();
        log.Line += (kind, line) => { if (kind == LogLevel.Error) Errors.Add(line); };
        Host = new HeadlessHost(storage: new MemoryStorage(), log: log);
        _levels = levels;
        Start();
    }

    public Runtime Run => _run;

    /// <summary>Quits as closing the window does, and starts the game again from its first scene.</summary>
    public void Restart()
    {
        _run.Dispose();
        Start();
    }

    void Start()
    {
        _run = new Runtime(Host.Host, SceneCatalog.Build(_levels));
        _run.LoadSceneNow(LogoScene.NAME);
        Frames(1);
    }

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Host.Run(_run, 1, FRAME);
            foreach (var scene in _run.Scenes)
                if (!Seen.Contains(scene.Name)) Seen.Add(scene.Name);
        }
    }

    public void Seconds(double seconds) => Frames(Math.Max(1, (int)Math.Round(seconds / FRAME)));

    /// <summary>Plays on until the condition holds, at most this much game time; answers whether it held.</summary>
    public bool Until(Func<bool> condition, double seconds)
    {
        double end = _run.Time.Now + seconds;
        while (!condition())
        {
            if (_run.Time.Now >= end) return false;
            Frames(1);
        }
        return true;
    }

    /// <summary>The top menu: the popup on show, else the screen.</summary>
    public static BaseMenu? Top => ScreenHand.Top;

    /// <summary>The control a player sees under a name ("Play", or a path such as "Pack 0/Buy"), or under its words.</summary>
    public Entity? Find(string name) => ScreenHand.Find(_run, name);

    /// <summary>Clicks the middle of a control found by its name or words; fails the test when none shows.</summary>
    public void Click(string name)
    {
        // A popup that is still popping in is smaller than it will be: a player waits for it to stand still.
        Until(() => Top is not { _popupTime: > 0f }, 1);
        var e = Find(name) ?? throw new Xunit.Sdk.XunitException("no control '" + name + "' on the screen; top menu " + Top?.Entity.Name);
        Click(e);
    }

    public void Click(Entity target)
    {
        var at = ScreenHand.Middle(target);
        Press(at);
        Release(at);
    }

    void Press(Vector2 at)
    {
        _run.Input.FeedMouseMove(at);
        _run.Input.FeedMouseButton(0, true, at);
        Frames(1);
    }

    void Release(Vector2 at)
    {
        _run.Input.FeedMouseMove(at);
        _run.Input.FeedMouseButton(0, false, at);
        Frames(1);
    }

    /// <summary>One press of Back: Escape in the window.</summary>
    public void Back()
    {
        _run.Input.FeedKey(Key.Back, true);
        Frames(1);
        _run.Input.FeedKey(Key.Back, false);
        Frames(1);
    }

    /// <summary>The screen pixel that shows a point of the battle's world.</summary>
    Vector2 Screen(Vector2 world) => world / BaseMenu.pixelSize + new Vector2(Host.Screen.Width, Host.Screen.Height) / 2f;

    /// <summary>
    /// Fights the level on show with its one plant as a player would, aiming at the walker nearest the sacks, and
    /// putting first-sight hints away with their cross, until the condition holds.
    /// </summary>
    public bool Fight(Func<bool> until, double seconds)
    {
        double end = _run.Time.Now + seconds;
        while (!until())
        {
            if (_run.Time.Now >= end) return false;
            if (BaseMenu.activePopupMenu is HintMenu hint && hint.noButton[0] is { } cross && cross.ActiveInHierarchy)
            {
                Click(cross);
                continue;
            }
            if (GameLogic._this is not { } game || GameLogic.isEnd || GameLogic.isStartingLevel || game.plants._plants.FirstOrDefault(p => p is not null) is not { } plant
                || plant.phase != PLANT_PHASE.IDLE || Target(plant.Entity.Position.X) is not { } target)
            {
                Frames(6);
                continue;
            }
            var from = Screen(new Vector2(target.X, target.Y));
            Press(from);
            _run.Input.FeedMouseMove(from + new Vector2(3f, 0f));
            Frames(1);
            Release(from + new Vector2(3f, 0f));
            Frames(12);
        }
        return true;
    }

    static Vector2? Target(float plantX)
    {
        float right = PathClass.XToCellCenterX(11.5f);
        var targets = BaseEnemy.all.Where(e => e && e.health > 0f && e.GetCollider().size != Vector2.Zero)
            .Select(e => e.GetCollider().center).Where(c => c.X - plantX > 1.5f * CONST.CELL_RADIUS && c.X < right).OrderBy(c => c.X);
        foreach (var t in targets) return t;
        return null;
    }

    /// <summary>Waits through a level that has nothing to fight with, putting hints away, until the condition holds.</summary>
    public bool Wait(Func<bool> until, double seconds)
    {
        double end = _run.Time.Now + seconds;
        while (!until())
        {
            if (_run.Time.Now >= end) return false;
            if (BaseMenu.activePopupMenu is HintMenu hint && hint.noButton[0] is { } cross && cross.ActiveInHierarchy) Click(cross);
            else Frames(6);
        }
        return true;
    }

    public void Dispose() => _run.Dispose();
}
