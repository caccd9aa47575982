using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Art;
using Marrowgate.Engine.Audio;
using Marrowgate.Engine.Hosting.Headless;
using Marrowgate.Engine.Logging;
using Marrowgate.Engine.Storage;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.board;
using Marrowgate.Game.battle.effects;
using Marrowgate.Game.battle.sacks;
using Marrowgate.Game.content.battle;
using Marrowgate.Game.progress;
using Marrowgate.Game.services;

namespace Marrowgate.Game.Tests.battle;

/// <summary>
/// A headless battle of the level controller's own parts: the controller with its level texts, the registry filled by
/// the effect content, the drop scheduler, the fog, the board and two sacks, on a save in memory at 1920 x 1080.
/// Frames are 0.02 s. The menu scene and the intro's cut scene are empty scenes, so a test can see the game leave.
/// </summary>
sealed class ControlWorld : IDisposable
{
    public const float FRAME = 0.02f;

    public readonly HeadlessHost Host;
    public readonly List<string> Errors = [];
    public readonly List<string> Debug = [];
    public readonly Runtime Run;
    readonly Dictionary<(int, int), string> _levels = [];
    string _intro = "";

    public ControlWorld(int seed = 1, string? locale = null)
    {
        ArtLibrary.AssetsRoot = FindAssets();
        var log = Log.Quiet();
        log.Line += (level, line) => (level == LogLevel.Error ? Errors : Debug).Add(line);
        Host = new HeadlessHost(1920, 1080, new MemoryStorage(), log);
        if (locale is not null) Host.Device.SystemLocale = locale;
        var scenes = new SceneList()
            .Add(GameLogic.MENU_SCENE, _ => { })
            .Add(BackScale.BATTLE_SCENE, BuildBattle)
            .Add(GameLogic.INTRO_CUT_SCENE, _ => { });
        Run = new Runtime(Host.Host, scenes, seed);
        CONST.CELL_SIZE = new Vector2(160f, 135f) * (6.4f / 1080f);
        CONST.CELL_RADIUS = (CONST.CELL_SIZE.X + CONST.CELL_SIZE.Y) / 2f;
        CONST.CHARACTER_SIZE_MULTIPLIER = CONST.CELL_RADIUS / 0.8f;
    }

    static string FindAssets()
    {
        var root = AppContext.BaseDirectory;
        while (root is not null && !Directory.Exists(Path.Combine(root, "assets", "art", "things"))) root = Path.GetDirectoryName(root);
        return Path.Combine(root ?? throw new DirectoryNotFoundException("assets"), "assets");
    }

    public ControlWorld Level(int location, int level, string text)
    {
        _levels[(location, level)] = text;
        return this;
    }

    public ControlWorld Intro(string text)
    {
        _intro = text;
        return this;
    }

    /// <summary>Loads the battle of that level and lets it start: the plants' drop-in ends in play.</summary>
    public ControlWorld Start(int location, int level, bool play = true)
    {
        GameLogic.SetLevelLocationNumber(level, location);
        Run.LoadSceneNow(BackScale.BATTLE_SCENE);
        Frames(1);
        if (play && GameLogic.inGame) GameLogic.StartLevel();
        return this;
    }

    public ControlWorld StartIntro(bool play = true) => Start(-1, -1, play);

    void BuildBattle(Scene scene)
    {
        var assets = new BattleAssets(Run, Run.Service<ArtLibrary>(), Run.Service<SoundLibrary>());
        var effects = new EffectTemplates();
        var registry = scene.Add("Templates").Add(new Templates());
        effects.Fill(registry, assets);
        var board = scene.Add("Board");
        board.Add(new PathClass());
        var parts = effects.Build(assets)!;
        scene.Add(parts);
        var logic = scene.Add("GameLogic");
        var levels = logic.Add(new AllLevels { introLevel = _intro, location1 = Texts(0), location2 = Texts(1), location3 = Texts(2), location4 = Texts(3) });
        logic.Add(new GameLogic { allLevels = levels, fog = parts.GetInChildren<FogAnim>(includeInactive: true)! });
        var sacks = scene.Add("Sacks");
        sacks.Add(new SackMaker());
    }

    string[] Texts(int location) => [.. Enumerable.Range(0, 30).Select(l => _levels.TryGetValue((location, l), out var t) ? t : "")];

    /// <summary>Sets the two sacks down at every start, as the plants' set-up does, unless someone else already has.</summary>
    sealed class SackMaker : Behaviour
    {
        protected override void OnStart()
        {
            if (Fertilizer.all.Count > 0 || Templates.fertilizerTemplate is not { } t) return;
            t.Spawn(Entity, PathClass.XYToCellCenter(1.9f, 4.3f));
            t.Spawn(Entity, PathClass.XYToCellCenter(1.9f, 6.3f));
        }
    }

    public void Frames(int count = 1) => Host.Run(Run, count, FRAME);

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / FRAME));

    public GameLogic Logic => GameLogic._this ?? throw new InvalidOperationException("no battle");

    public string SceneName => Run.ActiveScene?.Name ?? "";

    public static Fertilizer Sack(int i) => Fertilizer.all[i];

    public void Dispose() => Run.Dispose();
}
