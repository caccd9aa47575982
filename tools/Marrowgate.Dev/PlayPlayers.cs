using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.bonuses;
using Marrowgate.Game.battle.plants;
using Marrowgate.Game.enemies;
using Marrowgate.Game.enemies.birds;
using Marrowgate.Game.enemies.carrots;
using Marrowgate.Game.enemies.gorilla;
using Marrowgate.Game.enemies.planes;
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
            // A finger on the board never comes down on the pause button: what was planned a moment ago is dropped.
            if (!onScreen && down && !_held && UnderPause(run, screen))
            {
                _gesture.Clear();
                return;
            }
            run.Input.FeedMouseMove(screen);
            if (down != _held) run.Input.FeedMouseButton(0, down, screen);
            _held = down;
            return;
        }
        _wait -= delta;
        if (_wait > 0f) return;
        // Even a player who never plays has to put away what stands in front of the level: hints, offers, and the
        // power-up lesson, which waits for its button and nothing else.
        if (DeclineContinue() || ClosePause() || PutAwayDialog() || FollowPowerupTutorial()) return;
        if (kind == PlayerKind.Idle) return;
        if (GameLogic.isPause || GameLogic.isEnd) return;
        Look(run.Time.Now);
        _wait = Habits.Think * (0.8f + 0.4f * (float)_chance.NextDouble());
        Watch(run.Time.Now);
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

    /// <summary>A lost level offers a continue for a medal; this player has none to spend and says no with the cross.</summary>
    bool DeclineContinue()
    {
        if (BaseMenu.activePopupMenu is not AdditionalLifeMenu offer || offer.Entity.Find("Lose") is not { ActiveInHierarchy: true } cross) return false;
        TapControl(cross);
        return true;
    }

    /// <summary>A pause found open, however it came about, is closed with its own way on: the player came to play.</summary>
    bool ClosePause()
    {
        if (BaseMenu.activePopupMenu is not PauseMenu pause || pause.Entity.Find("Resume") is not { ActiveInHierarchy: true } resume) return false;
        TapControl(resume);
        return true;
    }

    static bool UnderPause(Runtime run, Vector2 screen)
    {
        for (var e = run.Service<EventSystem>().Pick(screen); e is not null; e = e.Parent)
            if (e.Name == "Pause") return true;
        return false;
    }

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
        Settle(now);
        // Our own carrot bomber overhead is out of every shot's reach, and so is whatever shots pass through just
        // now, such as a gorilla already swinging at a sack: a player sees the shots go by and waits.
        var threats = BaseEnemy.all.Where(e => e && !Ours(e) && e is not CarrotBomber && e.health > 0f && e.CanCollide() && e.GetCollider().size != Vector2.Zero
                && OnScreen(Centre(e)) && Noticed(e, now))
            .OrderBy(e => Centre(e).X).ToList();
        // An expert spends no shot on what a shot already on its way will finish.
        if (kind == PlayerKind.Expert) threats.RemoveAll(Covered);
        if (threats.Count == 0) return;
        // An expert takes the nearest target it can shoot cleanly; a casual player picks one of the nearest and
        // gives up the look when that one will not do.
        var order = kind == PlayerKind.Expert ? threats : [threats[_chance.Next(Math.Min(3, threats.Count))]];
        foreach (var target in order.Take(6))
            if (TryShoot(control, target, now)) return;
    }

    bool TryShoot(PlantControl control, BaseEnemy target, double now)
    {
        var aim = Centre(target);
        float r = CONST.CELL_RADIUS;
        int slot = PickPlant(control, target, aim, r);
        if (slot < 0) return false;
        var plant = control.plants[slot]!;
        var from = Flat(plant.Entity.WorldMatrix.Translation);
        // Walkers come on from the right; a lobbed shot lands a moment later, so it is led a little. What flies or
        // swings (a sinking box, a bird, a gorilla on its vine) is led by as far as it goes while the shot is made
        // and flies: aimed where it is, every shot at a gorilla's swing lands behind it.
        if (target is AeroEnemy or BirdEnemy or GorillaEnemy) aim += Motion(target) * (SHOT_DELAY + Vector2.Distance(from, aim) / ShotSpeed(plant));
        else if (plant is Tomato or Pepper or Corn) aim.X -= 0.35f * r;
        // The Pumpkin's leap is a long one: it aims where the walker will be when it lands.
        if (plant is Pumpkin) aim.X -= 2f * CONST.CELL_SIZE.X;
        aim = Aimed(aim, r);
        if (plant is not Pumpkin && aim.X - from.X < 1.3f * r) return false;
        // A press under the HUD's buttons would pause or spend a power-up: a player aims around them.
        if (!OnBoard(aim)) return false;
        if (InTheWay(plant, from, aim, target)) return false;
        if (control.activePlant != slot) Tap(from + new Vector2(0f, 0.3f * r));
        // Down on the aim point, a short wobble so the aim line settles, and up there: the shot.
        Step(aim, true);
        for (int i = 1; i <= 6; i++) Step(aim + new Vector2(0f, 0.02f * r * (i % 2)), true);
        Step(aim, false);
        Claim(target, now);
        return true;
    }

    /// <summary>Carrots of every kind walk on our side: the plain one is escorted home, the bomb carries itself to the
    /// boss and the box carrier fetches a gadget. None of them is ever a target.</summary>
    static bool Ours(BaseEnemy e) => e is Carrot or CarrotBombNew or CarrotBox;

    /// <summary>Whether a shot from here to there could meet one of ours, or a box that is not this plant's. A straight
    /// shot hits whatever stands on its line; a lobbed one or a leap comes down with a blast where it lands.</summary>
    bool InTheWay(BasePlant plant, Vector2 from, Vector2 aim, BaseEnemy target)
    {
        float r = CONST.CELL_RADIUS;
        bool straight = plant is Peas or Cucumber or SunflowerAG or Corn;
        foreach (var e in BaseEnemy.all)
        {
            if (!e || ReferenceEquals(e, target) || e.health <= 0f) continue;
            if (!Ours(e) && !(e is AeroEnemy box && box._id != AmmoOf(plant))) continue;
            var at = Centre(e);
            // A blast reaches well past the mark, further still for a super shot, and one of ours walks on meanwhile.
            var then = at + Motion(e) * (SHOT_DELAY + Vector2.Distance(from, aim) / ShotSpeed(plant));
            // A blast or a shot catches one of ours by its edge, not its middle, and a box is a broad one.
            float edge = Ours(e) ? e.GetCollider().size.Length() / 2f : 0f;
            if (MathF.Min(Vector2.Distance(at, aim), Vector2.Distance(then, aim)) < 2.2f * r + edge) return true;
            // The Pepper's fire runs a long way along the shelf and up and down from where it lands, and a box that
            // sinks into it burns as surely as a carrot that walks into it.
            if (plant is Pepper && (InFire(at - aim, e) || InFire(then - aim, e) || InFire(then + Motion(e) * FIRE_TIME - aim, e))) return true;
            // A lobbed shell bursts on the first thing it meets on its way up and over, and a box it meets burns.
            if (plant is Pepper or Tomato && e is AeroEnemy && OnArc(from, aim, at, Motion(e))) return true;
            if (!straight) continue;
            var line = aim - from;
            // A straight shot that misses, or outlives its target, flies on to the edge of the board.
            float reach = 0.9f * r + edge;
            if (NearLine(from, line, at, reach)) return true;
            // A walker can wait for another plant, so a shot at one is not risked near a box: a sinking box has gone
            // on down by the time the shot gets level with it, and the Peas throw a fan that opens as it goes.
            if (target is AeroEnemy) continue;
            var passing = at + Motion(e) * (SHOT_DELAY + MathF.Abs(at.X - from.X) / ShotSpeed(plant));
            if (plant is Peas) reach += PEAS_FAN * Vector2.Distance(from, at);
            if (NearLine(from, line, at, reach) || NearLine(from, line, passing, reach)) return true;
        }
        return false;
    }

    /// <summary>Whether a box, drifting as it does, meets a shell lobbed from here through the aim point on its way
    /// there: the lob leaves at thirty degrees when level, as the plant throws it.</summary>
    static bool OnArc(Vector2 from, Vector2 aim, Vector2 at, Vector2 motion)
    {
        float dx = aim.X - from.X, dy = aim.Y - from.Y, g = -CONST.GRAVITY.Y;
        if (dx <= 0f) return false;
        float vx = MathF.Sqrt(0.8660254f * g * dx);
        float vy = (MathF.Sqrt(dx) + 1.7320508f * dy / MathF.Sqrt(dx)) * MathF.Sqrt(0.28867513f * g);
        // The shell's own size, the box's half width, and room for the throw starting at the hand, not the plant.
        float reach = 1.1f * CONST.CELL_RADIUS;
        float flight = dx / vx;
        for (float t = 0f; t <= flight; t += 0.02f)
        {
            var shell = from + new Vector2(vx * t, vy * t - 0.5f * g * t * t);
            var box = at + motion * (SHOT_DELAY + t);
            if (MathF.Abs(shell.X - box.X) < reach && MathF.Abs(shell.Y - box.Y) < reach) return true;
        }
        return false;
    }

    // How far the outer peas stray from the aim line for each unit they fly: the fan's half angle is 7 degrees.
    const float PEAS_FAN = 0.123f;

    /// <summary>Whether a point ahead of the shot lies within reach of its line.</summary>
    static bool NearLine(Vector2 from, Vector2 line, Vector2 at, float reach)
    {
        float along = Vector2.Dot(at - from, line) / MathF.Max(1e-4f, line.LengthSquared());
        return along > 0f && Vector2.Distance(from + along * line, at) < reach;
    }

    /// <summary>Whether something this far from where a pepper lands stands in the cross of its flames.</summary>
    static bool InFire(Vector2 off, BaseEnemy e)
    {
        float r = CONST.CELL_RADIUS, reach = FIRE_REACH * r, thick = FIRE_THICKNESS * r;
        var half = e.GetCollider().size / 2f;
        float x = MathF.Abs(off.X), y = MathF.Abs(off.Y);
        return (x < reach + half.X && y < thick + half.Y) || (x < thick + half.X && y < reach + half.Y);
    }

    // The flames' half length and half width in cell radii, with room for a walker's step while they burn.
    const float FIRE_REACH = 5f, FIRE_THICKNESS = 0.5f;

    // How long the flames burn after the pepper lands: thirteen ticks of 0.03 s.
    const float FIRE_TIME = 0.4f;

    // From the press to the shot leaving the plant: the gesture and the plant's throw.
    const float SHOT_DELAY = 0.45f;

    /// <summary>How fast a plant's shot crosses the board; a lob takes its time.</summary>
    static float ShotSpeed(BasePlant plant) => plant switch
    {
        Peas => CONST.PEAS_AMMO_MAX_SPEED,
        Cucumber => CONST.CUCUMBER_AMMO_MAX_SPEED,
        SunflowerAG => CONST.SUNFLOWER_AMMO_MAX_SPEED,
        Corn => CONST.CORN_AMMO_MAX_SPEED,
        _ => 6f,
    };

    // Where each thing on the board was at the last look, and how it has been moving since the one before.
    readonly Dictionary<BaseEnemy, (Vector2 At, double When, Vector2 Velocity)> _motion = new(ReferenceEqualityComparer.Instance);

    void Watch(double now)
    {
        foreach (var e in BaseEnemy.all)
        {
            if (!e) continue;
            var at = Centre(e);
            var velocity = _motion.TryGetValue(e, out var last) && now > last.When ? (at - last.At) / (float)(now - last.When) : Vector2.Zero;
            _motion[e] = (at, now, velocity);
        }
        foreach (var gone in _motion.Keys.Where(k => !k).ToList()) _motion.Remove(gone);
    }

    Vector2 Motion(BaseEnemy e)
    {
        var seen = _motion.TryGetValue(e, out var m) ? m.Velocity : Vector2.Zero;
        // A box seen only once has shown no motion yet, but anyone can see it sinking: about a cell's height a second.
        return seen == Vector2.Zero && e is AeroEnemy ? new Vector2(0f, -CONST.CELL_SIZE.Y) : seen;
    }

    /// <summary>Which box a plant's shot claims: each plant throws its own kind.</summary>
    static int AmmoOf(BasePlant plant) => plant switch
    {
        Pepper => 0,
        Cucumber => 1,
        Tomato => 2,
        SunflowerAG => 3,
        Peas => 4,
        Corn => 5,
        _ => -1,
    };

    // The shots this player has sent that have not landed yet, by target, and what one shot took off each target.
    readonly Dictionary<BaseEnemy, List<double>> _inFlight = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<BaseEnemy, (float Health, float Hit)> _watch = new(ReferenceEqualityComparer.Instance);
    const double FLIGHT = 2.0;

    void Claim(BaseEnemy target, double now)
    {
        if (!_inFlight.TryGetValue(target, out var shots)) _inFlight[target] = shots = [];
        shots.Add(now);
        if (!_watch.ContainsKey(target)) _watch[target] = (target.health, float.PositiveInfinity);
    }

    /// <summary>A drop in a target's health is a shot landing; a shot that never lands is given up after a while.</summary>
    void Settle(double now)
    {
        foreach (var target in _inFlight.Keys.ToList())
        {
            var shots = _inFlight[target];
            if (!target || target.health <= 0f)
            {
                _inFlight.Remove(target);
                _watch.Remove(target);
                continue;
            }
            var (health, hit) = _watch[target];
            if (target.health < health)
            {
                if (shots.Count > 0) shots.RemoveAt(0);
                _watch[target] = (target.health, health - target.health);
            }
            shots.RemoveAll(t => now - t > FLIGHT);
        }
    }

    /// <summary>Whether the shots on their way are enough for this target, going by what one shot took off it; until a
    /// shot has landed on it, one on its way is taken to be enough.</summary>
    bool Covered(BaseEnemy target) =>
        _inFlight.TryGetValue(target, out var shots) && shots.Count > 0 && shots.Count * _watch[target].Hit >= target.health;

    /// <summary>The ready plant that suits the target: a straight shooter on its row, else whoever can reach it. A box
    /// is only ever given to its own plant.</summary>
    int PickPlant(PlantControl control, BaseEnemy target, Vector2 aim, float r)
    {
        int best = -1;
        float bestScore = float.MaxValue;
        for (int i = 0; i < control.plants.Count; i++)
        {
            if (control.plants[i] is not { } plant || !plant || plant.phase != PLANT_PHASE.IDLE) continue;
            if (target is AeroEnemy box && AmmoOf(plant) != box._id) continue;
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
