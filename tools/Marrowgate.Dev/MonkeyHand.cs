using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Hosting.Headless;
using Marrowgate.Engine.Input;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.plants;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.services;

namespace Marrowgate.Dev;

public enum MonkeyAsk { None, Restart }

/// <summary>
/// A careless hand: it presses what it can see, anywhere else too, drags across the board, presses Back and the
/// number keys, turns the wall clock, resizes the screen and sometimes restarts the game. Its chance is its own.
/// </summary>
sealed class MonkeyHand(int seed)
{
    static readonly (int W, int H)[] SIZES = [(1280, 720), (1024, 768), (2400, 1080), (800, 600)];
    static readonly Key[] KEYS = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4];

    readonly Random _chance = new(seed);
    // One step a frame: a pointer position and whether the button is down, or a key going down and up.
    readonly Queue<Action<Runtime>> _steps = new();
    float _wait;
    bool _held;

    public bool Graceful() => _chance.NextDouble() < 0.5;

    public MonkeyAsk Act(Runtime run, ManualClock clock, HeadlessScreen screen, float delta)
    {
        if (_steps.Count > 0)
        {
            _steps.Dequeue()(run);
            return MonkeyAsk.None;
        }
        _wait -= delta;
        if (_wait > 0f) return MonkeyAsk.None;
        _wait = (float)_chance.NextDouble() * 0.4f;
        double r = _chance.NextDouble();
        var size = new Vector2(screen.Width, screen.Height);
        if (r < 0.50) TapControl(run, size);
        else if (r < 0.66) Tap(RandomPoint(size));
        else if (r < 0.80) Drag(RandomPoint(size), RandomPoint(size), 4 + _chance.Next(50));
        else if (r < 0.86) Press(Key.Back);
        else if (r < 0.88) Press(KEYS[_chance.Next(KEYS.Length)]);
        else if (r < 0.895) clock.Advance(ClockJump());
        else if (r < 0.8965) return MonkeyAsk.Restart;
        else if (r < 0.90)
        {
            var (w, h) = SIZES[_chance.Next(SIZES.Length)];
            (screen.Width, screen.Height) = (w, h);
        }
        else _wait = 0.2f + (float)_chance.NextDouble() * 3f;
        return MonkeyAsk.None;
    }

    /// <summary>Minutes to days ahead, and now and then a little way back, as a player who changes the date would.</summary>
    TimeSpan ClockJump()
    {
        double minutes = Math.Pow(10, _chance.NextDouble() * 3.6);
        return TimeSpan.FromMinutes(_chance.NextDouble() < 0.1 ? -minutes / 10 : minutes);
    }

    Vector2 RandomPoint(Vector2 size) => new((float)_chance.NextDouble() * size.X, (float)_chance.NextDouble() * size.Y);

    void TapControl(Runtime run, Vector2 size)
    {
        var controls = Controls(run, size).ToList();
        if (controls.Count == 0)
        {
            Tap(RandomPoint(size));
            return;
        }
        Tap(controls[_chance.Next(controls.Count)]);
    }

    void Tap(Vector2 at)
    {
        Pointer(at, true);
        Pointer(at, true);
        Pointer(at, false);
    }

    void Drag(Vector2 from, Vector2 to, int frames)
    {
        Pointer(from, true);
        for (int i = 1; i <= frames; i++) Pointer(Vector2.Lerp(from, to, i / (float)frames), true);
        // Half the drags end in a release; in the others the button stays down and the next press drags on from here.
        if (_chance.NextDouble() < 0.5) Pointer(to, false);
    }

    void Pointer(Vector2 at, bool down) => _steps.Enqueue(run =>
    {
        run.Input.FeedMouseMove(at);
        if (down != _held) run.Input.FeedMouseButton(0, down, at);
        _held = down;
    });

    void Press(Key key)
    {
        _steps.Enqueue(run => run.Input.FeedKey(key, true));
        _steps.Enqueue(run => run.Input.FeedKey(key, false));
    }

    /// <summary>Whether a player could do anything here: a control or a board element to press, or a battle going on.</summary>
    public static bool HasWayOut(Runtime run)
    {
        if (GameLogic._this is { } game && game && game.Phase is GAME_PHASE.PLAY or GAME_PHASE.START_LEVEL) return true;
        var size = new Vector2(run.Host.Screen.Width, run.Host.Screen.Height);
        return Controls(run, size).Any();
    }

    /// <summary>The middles of the usable controls that are on the screen and not covered by something else.</summary>
    static IEnumerable<Vector2> Controls(Runtime run, Vector2 size)
    {
        var events = run.Service<EventSystem>();
        var found = new List<Selectable>();
        foreach (var root in run.AllRoots()) Collect(root, found);
        foreach (var control in found)
        {
            if (!control.IsActiveAndEnabled || !control.IsInteractable()) continue;
            var rect = UiRect.Of(control.Entity);
            if (rect.Canvas is not { } canvas) continue;
            Span<Vector2> corners = stackalloc Vector2[4];
            rect.GetCanvasCorners(corners);
            var at = (corners[0] + corners[2]) / 2f * canvas.ScaleFactor;
            if (at.X < 0 || at.Y < 0 || at.X > size.X || at.Y > size.Y) continue;
            if (events.Pick(at) is not { } top || !IsWithin(top, control.Entity)) continue;
            yield return at;
        }
        foreach (var element in InputElementBase.all)
        {
            if (!element || !element.CanProcess || element.priority == (int)PRIORITY.NO) continue;
            var world = element.Entity.WorldMatrix.Translation;
            var at = new Vector2(world.X, world.Y) / BaseMenu.pixelSize + size / 2f;
            if (at.X >= 0 && at.Y >= 0 && at.X <= size.X && at.Y <= size.Y) yield return at;
        }
    }

    static void Collect(Entity e, List<Selectable> found)
    {
        if (!e.ActiveInHierarchy) return;
        if (e.Get<Selectable>() is { } s) found.Add(s);
        foreach (var c in e.Children) Collect(c, found);
    }

    static bool IsWithin(Entity e, Entity ancestor)
    {
        for (var at = e; at is not null; at = at.Parent)
            if (ReferenceEquals(at, ancestor)) return true;
        return false;
    }

    public static string Describe(Runtime run) =>
        $"scene {run.ActiveScene?.Name ?? "none"}, menu {BaseMenu.activeMenu?.GetType().Name ?? "none"}, "
        + $"popup {BaseMenu.activePopupMenu?.GetType().Name ?? "none"}, battle {(GameLogic._this is { } g && g ? g.Phase.ToString() : "none")}";
}

/// <summary>The saves a seed may start from: empty, half the campaign won, or all of it.</summary>
static class MonkeySaves
{
    public static void Prepare(MonkeySave save)
    {
        int won = save switch { MonkeySave.Middle => 45, MonkeySave.Finished => 120, _ => 0 };
        if (won == 0) return;
        Stored.SetInt(GameLogic.WAS_INTRO_KEY, 1);
        for (int i = 0; i < won; i++)
            Stored.SetInt(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"points_{i / 30}_{i % 30}"), 30000);
        Marrowgate.Game.progress.Upgrade.AddCoins(won * 150);
    }
}
