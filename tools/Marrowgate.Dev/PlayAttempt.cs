using System.Globalization;
using System.Text.Json;
using Marrowgate.Desktop.Shots;
using Marrowgate.Engine;
using Marrowgate.Engine.Art;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Hosting;
using Marrowgate.Engine.Hosting.Headless;
using Marrowgate.Engine.Logging;
using Marrowgate.Engine.Storage;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.sacks;
using Marrowgate.Game.content;
using Marrowgate.Game.content.back;
using Marrowgate.Game.content.levels;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.progress;

namespace Marrowgate.Dev;

/// <summary>What one attempt came to, as its JSON line says it.</summary>
public sealed record PlayResult(int Level, int Seed, string Player, bool Ended, bool Won, int Points, int Stars, double Seconds, int Sacks, List<string> Errors)
{
    public string ToJson()
    {
        return JsonLine.Of(w =>
        {
            w.WriteString("level", Level < 0 ? "intro" : Level.ToString(CultureInfo.InvariantCulture));
            w.WriteNumber("seed", Seed);
            w.WriteString("player", Player);
            w.WriteBoolean("ended", Ended);
            w.WriteBoolean("won", Won);
            w.WriteNumber("points", Points);
            w.WriteNumber("stars", Stars);
            w.WriteNumber("seconds", Math.Round(Seconds, 2));
            w.WriteNumber("sacks", Sacks);
            w.WriteStartArray("errors");
            foreach (var e in Errors) w.WriteStringValue(e);
            w.WriteEndArray();
        });
    }
}

/// <summary>One attempt at a level in a fresh headless game on an empty save, with a player at the mouse.</summary>
public static class PlayAttempt
{
    public const double FRAME = 1.0 / 60, LIMIT = 15 * 60, SHOT_EVERY = 10;

    /// <summary>
    /// Plays one attempt. One that draws its art (as the real window does, or for its pictures) also counts the art's
    /// warnings among its errors: a picture or figure drawn in the middle of play was not prepared for the level.
    /// </summary>
    public static PlayResult Play(LevelSource levels, int index, int seed, PlayerKind kind, int width, int height, string? shots, double limit = LIMIT, bool drawsArt = false)
    {
        var errors = new List<string>();
        var log = Log.Quiet();
        drawsArt |= shots is not null;
        log.Line += (level, line) =>
        {
            if (level == LogLevel.Error || drawsArt && level == LogLevel.Warning && line.StartsWith("art: ", StringComparison.Ordinal)) errors.Add(line);
        };
        using var pictures = shots is null ? null : ShotRunner.Open(width, height, log, out _);
        // Played for its results, an attempt draws no world unless it is taking pictures.
        var screen = new HeadlessScreen(width, height) { ShowsWorld = shots is not null };
        var clock = new ManualClock(new DateTimeOffset(2026, 1, 1, 12, 0, 0, TimeSpan.Zero));
        var host = new Host
        {
            Screen = screen,
            Speakers = new SilentSpeakers(),
            Storage = new MemoryStorage(),
            Device = new FakeDevice(),
            Clock = clock,
            Log = log,
            Preparer = drawsArt ? new RunArtPreparer() : null,
        };
        using var run = new Runtime(host, SceneCatalog.Build(levels), seed);
        run.Service<Prefs>();
        if (drawsArt)
        {
            run.Service<ArtLibrary>().Rasterises = true;
            run.Service<DrawSystem>();
        }
        var player = new PlayPlayer(kind, seed);
        bool started = false, ended = false;
        // The sacks as they stood when play stopped: a win turns them into coins one after another.
        int sacks = 0;
        double nextShot = 0;
        try
        {
            BaseMenu.Init();
            PlayRanks.Apply(PlayRanks.Table(levels), index);
            GameLogic._levelLocationNumber = index;
            run.LoadSceneNow(BackgroundScene.Name(index < 0 ? BackgroundScene.INTRO_LOCATION : index / LevelSource.LEVELS));
            double begun = double.NaN;
            while (double.IsNaN(begun) || run.Time.Now - begun < limit)
            {
                player.Act(run, (float)FRAME);
                clock.Advance(TimeSpan.FromSeconds(FRAME));
                run.Frame(FRAME);
                if (GameLogic._this is not { } game)
                {
                    if (started) break;
                    // Pictures are drawn on workers before the battle comes in; waiting for them is no game time.
                    if (drawsArt) Thread.Sleep(1);
                    if (run.Time.Now > limit) break;
                    continue;
                }
                if (double.IsNaN(begun))
                {
                    begun = run.Time.Now;
                    nextShot = begun;
                }
                if (game.Phase != GAME_PHASE.MENU) started = true;
                if (game.Phase is GAME_PHASE.PLAY or GAME_PHASE.PAUSE or GAME_PHASE.START_LEVEL) sacks = Fertilizer.GetCount();
                if (pictures is not null && run.Time.Now >= nextShot)
                {
                    Save(pictures, run, shots!, index, seed, run.Time.Now);
                    // Often while the level opens, then now and then.
                    nextShot += run.Time.Now < 60 ? SHOT_EVERY : 6 * SHOT_EVERY;
                }
                if (started && game.Phase is GAME_PHASE.END_LEVEL or GAME_PHASE.MENU)
                {
                    ended = true;
                    break;
                }
            }
        }
        catch (Exception e)
        {
            errors.Add(e.ToString());
        }
        if (pictures is not null && ended) Save(pictures, run, shots!, index, seed, run.Time.Now);
        if (!ended && errors.Count == 0 || !ended && GameLogic._this is not null)
            Console.Error.WriteLine($"play: {LevelSource.FileName(index)} given up in {GameLogic._this?.Phase.ToString() ?? "no battle"}"
                + $" with {BaseMenu.activePopupMenu?.GetType().Name ?? "no popup"} over {BaseMenu.activeMenu?.GetType().Name ?? "no menu"}"
                + (GameLogic._this?.gameMenu is { } menu && menu && menu.powerupTutorialShown ? ", in the power-up tutorial" : ""));
        return Outcome(index, seed, kind, ended, sacks, errors);
    }

    static PlayResult Outcome(int index, int seed, PlayerKind kind, bool ended, int sacks, List<string> errors)
    {
        var game = GameLogic._this;
        bool won = ended && game is { Won: true };
        int stars = won && index >= 0 ? MGate_Progress.GetLevelStars(index / LevelSource.LEVELS, index % LevelSource.LEVELS) : 0;
        return new PlayResult(index, seed, kind.ToString().ToLowerInvariant(), ended, won, game?.LevelPoints ?? 0, stars,
            game?.RoundTime ?? 0, sacks, errors);
    }

    static void Save(ShotRunner pictures, Runtime run, string dir, int index, int seed, double time)
    {
        var name = string.Create(CultureInfo.InvariantCulture, $"{LevelSource.FileName(index)[..^4]}-seed{seed}-{time:000}s.png");
        using var picture = pictures.Picture(run.Service<DrawSystem>().List);
        ShotRunner.SavePng(picture, Path.Combine(dir, name));
    }
}
