using System.Globalization;
using System.Text;
using Marrowgate.Engine;
using Marrowgate.Engine.Animation;
using Marrowgate.Engine.Art;
using Marrowgate.Engine.Audio;
using Marrowgate.Game.battle;
using Marrowgate.Game.content;
using Marrowgate.Game.content.back;
using Marrowgate.Game.content.battle;
using Marrowgate.Game.content.levels;
using Marrowgate.Game.content.menus;
using Marrowgate.Game.enemies;
using Marrowgate.Game.menus.map;

namespace Marrowgate.Dev;

/// <summary>
/// The busiest battle the game can show: three plants firing at a crowd kept at a set size, the bomb rain falling
/// again and again, thick fog and the HUD. The crowd is topped up from the level's own spawner.
/// </summary>
sealed class BenchBattle
{
    /// <summary>A level of the second location, past its hints, so nothing stops the fight to explain it.</summary>
    public const int LEVEL = 55;
    static readonly ENEMY_TYPE[] CROWD = [ENEMY_TYPE.INFANTRY, ENEMY_TYPE.HEAVY_INFANTRY, ENEMY_TYPE.GRAVEDIGGER, ENEMY_TYPE.JACKSON];
    // Slow walkers stay on the board for the whole measurement instead of reaching the sacks.
    const float SPEED = 0.6f;
    /// <summary>Play before measuring, so the crowd has spread over the board from the entries.</summary>
    const int SPREAD_FRAMES = 10 * 60;

    readonly int _crowd;
    readonly PlayPlayer _player = new(PlayerKind.Expert, 5);
    int _next;
    // What the bench has sent on: a new enemy joins the registry only once it enters the board.
    readonly List<BaseEnemy> _sent = [];

    public BenchBattle(int crowd) => _crowd = crowd;

    /// <summary>When Play was pressed on the level's briefing, and when the level first drew its start: built, its art prepared.</summary>
    public long? PlayAt { get; private set; }
    public long? ReadyAt { get; private set; }

    /// <summary>Milliseconds from Play to the level's start, or NaN.</summary>
    public double ReadyMs => PlayAt is { } play && ReadyAt is { } ready ? System.Diagnostics.Stopwatch.GetElapsedTime(play, ready).TotalMilliseconds : double.NaN;

    /// <summary>How long the player reads the briefing before pressing Play: a quick reader's glance.</summary>
    const double BRIEFING_SECONDS = 2.0;

    public static SceneList Scenes() => SceneCatalog.Build(LevelSource.FromAssets().With(LEVEL, Text()));

    static string Text()
    {
        var text = new StringBuilder();
        text.AppendLine("PLANTS").AppendLine("PEAS CORN PEPPER");
        text.AppendLine("BONUS_CHANCES").AppendLine("1 2 2 1 1 2 1 11 18 0 8 3 1 0");
        text.AppendLine("SHELF_POSITIONS").AppendLine("4 5 2").AppendLine("6 3 2").AppendLine("8 5 2");
        // The bench brings the crowd on itself; the level's own list only keeps the level from ending.
        text.AppendLine("ENEMY_APPEARANCE").AppendLine("INFANTRY 900");
        text.AppendLine("FOG").AppendLine("2");
        return text.ToString();
    }

    /// <summary>Starts the level as the map would, then plays until the crowd is on the board; answers false if it never gets there.</summary>
    public bool Start(Runtime run, Action frame)
    {
        // The way a player comes to a level: the map, the level's briefing read for a moment, then Play.
        run.LoadSceneNow(MenuScene.NAME);
        frame();
        var map = run.AllRoots().Select(r => r.GetInChildren<LevelSelectMenu>(includeInactive: true)).FirstOrDefault(m => m is not null);
        if (map?.briefingMenu is not { } briefing) return false;
        map.PlayLevel(LEVEL);
        // The crowd's kinds are the bench's, not the level's: their figures are drawn and their voices rendered with
        // the level's, as a level that sent them would have its own.
        var figures = CROWD.SelectMany(BattleFigures.Of).ToArray();
        RigBuilder.Prepare(run.Service<ArtLibrary>(), figures);
        run.Service<SoundLibrary>().Prepare(BattleSounds.Of(figures));
        var reading = System.Diagnostics.Stopwatch.StartNew();
        while (reading.Elapsed.TotalSeconds < BRIEFING_SECONDS)
        {
            frame();
            Thread.Sleep(15);
        }
        PlayAt = System.Diagnostics.Stopwatch.GetTimestamp();
        briefing.Play();
        for (int i = 0; i < 60 * 60; i++)
        {
            Step(run);
            frame();
            if (ReadyAt is null && GameLogic._this is { Phase: not GAME_PHASE.MENU }) ReadyAt = System.Diagnostics.Stopwatch.GetTimestamp();
            if (GameLogic._this is { Phase: GAME_PHASE.PLAY } && Crowd() >= _crowd) break;
        }
        for (int i = 0; i < SPREAD_FRAMES; i++)
        {
            Step(run);
            frame();
        }
        return GameLogic._this is { Phase: GAME_PHASE.PLAY } && Crowd() >= _crowd * 9 / 10;
    }

    /// <summary>Before each frame: the player's hand, the bomb rain whenever it has stopped, and the crowd topped up.</summary>
    public void Step(Runtime run)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        _player.Act(run, 1f / 60);
        HandBytes += GC.GetAllocatedBytesForCurrentThread() - before;
        if (GameLogic._this is not { Phase: GAME_PHASE.PLAY } game) return;
        if (game.plants.CanAnnihilation()) game.plants.Annihilation();
        // The crowd is the measurement, not the defence: the sacks are kept whole, so four times the crowd never ends the level.
        foreach (var sack in Game.battle.sacks.Fertilizer.all)
            if (sack) sack.MakeWhole();
        if (Enemies._this is not { } spawner) return;
        // Two a frame at most, so the crowd comes in as a stream and spreads out.
        for (int n = 0; n < 2 && Crowd() < _crowd; n++)
            if (spawner.NewEnemy(CROWD[_next++ % CROWD.Length], SPEED) is { } sent)
            {
                sent.Appearance();
                _sent.Add(sent);
            }
    }

    /// <summary>
    /// What the bench's own player has allocated so far: it stands in for a person at the screen, whose taps cost the
    /// game nothing, so its planning is no part of what the game's frames allocate.
    /// </summary>
    public long HandBytes { get; private set; }

    /// <summary>The walkers the bench sent that are still on the board, the ones falling over included.</summary>
    public int Crowd()
    {
        _sent.RemoveAll(e => !e);
        return _sent.Count;
    }
}
