using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Input;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.bonuses;
using Marrowgate.Game.battle.plants;
using Marrowgate.Game.enemies;
using Marrowgate.Game.enemies.walkers;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.menus.popups;

namespace Marrowgate.Dev;

public enum PlayerKind { Expert, Casual, Idle }

/// <summary>
/// A player at the board with one finger (the mouse): it looks at what a player sees, then presses, drags and lets
/// go through the game's input like a hand would. It has its own chance, so its choices never touch the game's.
/// </summary>
sealed partial class PlayPlayer(PlayerKind kind, int seed)
{
    // One gesture step a frame: where the finger is and whether it is down.
    readonly Queue<(Vector2 At, bool Down, bool Screen)> _gesture = new();
    readonly Random _chance = new(seed);
    // When the player first saw each thing on the board: nobody reacts to what has only just come into view.
    readonly Dictionary<Behaviour, double> _seen = new(ReferenceEqualityComparer.Instance);
    float _wait = 1f;
    bool _held;

    /// <summary>How a kind of player plays: seconds between looks at the board, seconds before it reacts to something
    /// new, how far off a good aim lands and how often it misses outright.</summary>
    readonly record struct Habit(float Think, float Reaction, float Spread, float MissChance);

    // An expert looks about three times a second and puts every shot where it meant to; a casual player needs
    // a good half second to notice something and sends a third of its shots wide.
    Habit Habits => kind == PlayerKind.Expert ? new(0.3f, 0.3f, 0.05f, 0f) : new(0.6f, 0.6f, 0.2f, 1f / 3f);

    /// <summary>Feeds this frame's input; called before each frame.</summary>
    public void Act(Runtime run, float delta)
    {
        if (_gesture.Count > 0)
        {
            var (at, down, onScreen) = _gesture.Dequeue();
            var screen = onScreen ? at : at / BaseMenu.pixelSize + new Vector2(run.Host.Screen.Width, run.Host.Screen.Height) / 2f;
            run.Input.FeedMouseMove(screen);
            if (down != _held) run.Input.FeedMouseButton(0, down, screen);
            _held = down;
            return;
        }
        _wait -= delta;
        if (_wait > 0f) return;
        // Even a player who never plays has to put away what stands in front of the level: hints, offers, and the
        // power-up lesson, which waits for its button and nothing else.
        if (DeclineContinue(run) || PutAwayDialog() || FollowPowerupTutorial()) return;
        if (kind == PlayerKind.Idle) return;
        if (GameLogic.isPause || GameLogic.isEnd) return;
        Look(run.Time.Now);
        _wait = Habits.Think * (0.8f + 0.4f * (float)_chance.NextDouble());
        if (TapSomething(run.Time.Now)) return;
        Shoot(run.Time.Now);
    }

    /// <summary>Notes what has come into view since the last look, and forgets what has gone.</summary>
    void Look(double now)
    {
        foreach (var enemy in BaseEnemy.all)
            if (enemy && OnScreen(Centre(enemy))) _seen.TryAdd(enemy, now);
        foreach (var element in InputElementBase.all)
            if (element && element.CanProcess) _seen.TryAdd(element, now);
        foreach (var gone in _seen.Keys.Where(k => !k).ToList()) _seen.Remove(gone);
    }

    bool Noticed(Behaviour thing, double now) => _seen.TryGetValue(thing, out double since) && now - since >= Habits.Reaction;

    /// <summary>Where a shot or tap lands: a little off the mark, or now and then well wide of it.</summary>
    Vector2 Aimed(Vector2 at, float r)
    {
        float angle = (float)(_chance.NextDouble() * Math.Tau);
        var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        if (_chance.NextDouble() < Habits.MissChance) return at + direction * (1.5f + (float)_chance.NextDouble()) * r;
        return at + direction * (float)_chance.NextDouble() * Habits.Spread * r;
    }

    /// <summary>A lost level offers a continue for a medal; this player has none to spend and says no with Back.</summary>
    bool DeclineContinue(Runtime run)
    {
        if (BaseMenu.activePopupMenu is not AdditionalLifeMenu) return false;
        _back = !_back;
        run.Input.FeedKey(Key.Back, _back);
        _wait = _back ? 0f : 1f;
        return true;
    }

    bool _back;

    /// <summary>A hint or an offer stops the level until it is put away: its cross, or its OK when it has no cross.</summary>
    bool PutAwayDialog()
    {
        if (BaseMenu.activePopupMenu is not WaitMenu dialog) return false;
        var button = dialog.noButton.Length > 0 && dialog.noButton[0] is { ActiveInHierarchy: true } cross ? cross
            : dialog.okButton is { } ok && ok && ok.Entity.ActiveInHierarchy ? ok.Entity : null;
        if (button is null) return false;
        TapControl(button);
        return true;
    }

    /// <summary>The power-up tutorial holds the level until its button is pressed; the player presses it.</summary>
    bool FollowPowerupTutorial()
    {
        if (GameLogic._this?.gameMenu is not { } menu || !menu || !menu.powerupTutorialShown) return false;
        foreach (var button in menu.powerupButton)
        {
            if (!button || button.hint is not { ActiveSelf: true }) continue;
            TapControl(button.button is { } b && b ? b.Entity : button.Entity);
            return true;
        }
        return false;
    }

    void TapControl(Entity control)
    {
        var rect = UiRect.Of(control);
        Span<Vector2> corners = stackalloc Vector2[4];
        rect.GetCanvasCorners(corners);
        var at = (corners[0] + corners[2]) / 2f * (rect.Canvas?.ScaleFactor ?? 1f);
        _gesture.Enqueue((at, true, true));
        _gesture.Enqueue((at, true, true));
        _gesture.Enqueue((at, false, true));
        _wait = 0.5f;
    }

    void Shoot(double now)
    {
        if (PlantControl_() is not { } control) return;
        var threats = BaseEnemy.all.Where(e => e && e.health > 0f && e.GetCollider().size != Vector2.Zero && OnScreen(Centre(e)) && Noticed(e, now))
            .OrderBy(e => Centre(e).X).ToList();
        if (threats.Count == 0) return;
        var target = threats[kind == PlayerKind.Expert ? 0 : _chance.Next(Math.Min(3, threats.Count))];
        var aim = Centre(target);
        float r = CONST.CELL_RADIUS;
        int slot = PickPlant(control, aim, r);
        if (slot < 0) return;
        var plant = control._plants[slot]!;
        var from = Flat(plant.Entity.WorldMatrix.Translation);
        // Walkers come on from the right; a lobbed shot lands a moment later, so it is led a little.
        if (plant is Tomato or Pepper or Corn) aim.X -= 0.35f * r;
        // The Pumpkin's leap is a long one: it aims where the walker will be when it lands.
        if (plant is Pumpkin) aim.X -= 2f * CONST.CELL_SIZE.X;
        aim = Aimed(aim, r);
        if (plant is not Pumpkin && aim.X - from.X < 1.3f * r) return;
        // A press under the HUD's buttons would pause or spend a power-up: a player aims around them.
        if (!OnBoard(aim)) return;
        if (control._activePlant != slot) Tap(from + new Vector2(0f, 0.3f * r));
        // Down on the aim point, a short wobble so the aim line settles, and up there: the shot.
        Step(aim, true);
        for (int i = 1; i <= 6; i++) Step(aim + new Vector2(0f, 0.02f * r * (i % 2)), true);
        Step(aim, false);
    }

    /// <summary>The ready plant that suits the target: a straight shooter on its row, else whoever can reach it.</summary>
    int PickPlant(PlantControl control, Vector2 aim, float r)
    {
        int best = -1;
        float bestScore = float.MaxValue;
        for (int i = 0; i < control._plants.Length; i++)
        {
            if (control._plants[i] is not { } plant || !plant || plant.phase != PLANT_PHASE.IDLE) continue;
            var at = Flat(plant.Entity.WorldMatrix.Translation);
            float rows = MathF.Abs(aim.Y - at.Y) / MathF.Max(0.01f, CONST.CELL_SIZE.Y);
            float score = plant switch
            {
                Peas or Cucumber or SunflowerAG => rows,
                Pumpkin => 1.5f,
                _ => 1f + 0.2f * rows,
            };
            if (kind == PlayerKind.Casual) score += (float)_chance.NextDouble() * 2f;
            if (score < bestScore) (best, bestScore) = (i, score);
        }
        return best;
    }

    void Tap(Vector2 at)
    {
        Step(at, true);
        Step(at, true);
        Step(at, false);
    }

    void Step(Vector2 at, bool down) => _gesture.Enqueue((at, down, false));

    static PlantControl? PlantControl_() => GameLogic._this?.plants is { } p && p ? p : null;

    static Vector2 Centre(BaseEnemy e)
    {
        var box = e.GetCollider();
        return box.center;
    }

    static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    bool OnBoard(Vector2 world)
    {
        var run = Runtime.Current;
        var screen = world / BaseMenu.pixelSize + new Vector2(run.Host.Screen.Width, run.Host.Screen.Height) / 2f;
        return run.Service<EventSystem>().Pick(screen)?.Get<Marrowgate.Game.content.battle.BoardTouch>() is not null;
    }

    static bool OnScreen(Vector2 at) =>
        MathF.Abs(at.X) < 6f * CONST.CELL_SIZE.X && at.Y < 4f * CONST.CELL_SIZE.Y && at.Y > -4f * CONST.CELL_SIZE.Y;
}
