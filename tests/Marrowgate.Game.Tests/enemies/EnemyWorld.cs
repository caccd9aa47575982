using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Art;
using Marrowgate.Engine.Audio;
using Marrowgate.Engine.Hosting.Headless;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.board;
using Marrowgate.Game.battle.level;
using Marrowgate.Game.content.battle;
using Marrowgate.Game.enemies;
using Marrowgate.Game.enemies.walkers;
using Marrowgate.Game.menus.framework;

namespace Marrowgate.Game.Tests.enemies;

/// <summary>
/// A headless battle with the real enemy templates and spawner on a board of three shelves (rows 2, 4 and 6 from
/// column 3 to 10), run by a level controller held in play. The sacks and the score are other parts' work.
/// </summary>
sealed class EnemyWorld : IDisposable
{
    public const string BOARD = """
        SHELF_POSITIONS
        3 2 8
        3 4 8
        3 6 8
        """;

    public readonly HeadlessHost Host;
    public readonly Runtime Run;
    public readonly Scene Scene;
    public readonly GameLogic Logic;
    public readonly Enemies Spawner;
    public readonly List<string> Errors = [];

    public EnemyWorld(string level = "", int seed = 1)
    {
        var log = Marrowgate.Engine.Logging.Log.Quiet();
        log.Line += (level, line) => { if (level == Marrowgate.Engine.Logging.LogLevel.Error) Errors.Add(line); };
        Host = new HeadlessHost(log: log);
        ArtLibrary.AssetsRoot = Assets;
        Run = new Runtime(Host.Host, new SceneList().Add("02_game", _ => { }), seed);
        Scene = Run.LoadSceneNow("02_game");
        BaseMenu.Init();

        var board = Scene.Add("Board");
        board.Add(new PathClass());
        var registry = Scene.Add("Templates");
        var templates = registry.Add(new Templates());
        var area = new EnemyTemplates();
        var assets = new BattleAssets(Run, Run.Service<ArtLibrary>(), Run.Service<SoundLibrary>());
        area.Fill(templates, assets);
        var spawner = area.Build(assets)!;
        Scene.Add(spawner);
        Spawner = spawner.Get<Enemies>()!;
        Logic = Scene.Add("Game").Add(new GameLogic());
        Start(level);
    }

    /// <summary>Starts a level of this board with the given sections, in play at once.</summary>
    public void Start(string level)
    {
        var parsed = GameLevel.Parse(BOARD + "\n" + level);
        Logic.curentLevel = parsed;
        Logic._phase = GAME_PHASE.PLAY;
        PathClass.Generate(parsed);
        Enemies.StartLevel();
    }

    public static readonly string Assets = FindAssets();

    // From this file's own folder, so the assets are found wherever the build puts its output.
    static string FindAssets([System.Runtime.CompilerServices.CallerFilePath] string here = "")
    {
        var root = Path.GetDirectoryName(here);
        while (root is not null && !Directory.Exists(Path.Combine(root, "assets", "clips"))) root = Path.GetDirectoryName(root);
        return Path.Combine(root ?? throw new DirectoryNotFoundException("assets"), "assets");
    }

    public void Frames(int count) => Host.Run(Run, count);

    public void Seconds(float seconds) => Host.Run(Run, (int)MathF.Round(seconds * 60f));

    public bool Until(Func<bool> condition, float seconds) => Host.RunUntil(Run, condition, seconds);

    public void Pause(bool paused) => Logic._phase = paused ? GAME_PHASE.PAUSE : GAME_PHASE.PLAY;

    /// <summary>A kind made by the spawner from the registry, not yet placed.</summary>
    public T Make<T>(ENEMY_TYPE type) where T : BaseEnemy => (T)Spawner.NewEnemy(type, 1f)!;

    /// <summary>A walker made by the spawner and entering on a lane at the right edge.</summary>
    public T Enter<T>(ENEMY_TYPE type, int lane = 1) where T : JumpEnemy
    {
        var walker = Make<T>(type);
        walker.Appearance(false, lane);
        return walker;
    }

    public static Node NodeAt(int x, int y) => Node.all!.Single(n => n.x == x && n.y == y);

    /// <summary>A point inside the walker's body: half a cell radius above its feet.</summary>
    public static Vector2 Body(BaseEnemy e) => new(e.Entity.Position.X, e.Entity.Position.Y + 0.5f * CONST.CELL_RADIUS);

    public void Dispose() => Run.Dispose();
}
