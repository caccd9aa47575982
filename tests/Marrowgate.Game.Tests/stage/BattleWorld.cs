using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Art;
using Marrowgate.Engine.Hosting.Headless;
using Marrowgate.Engine.Logging;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.board;
using Marrowgate.Game.content;
using Marrowgate.Game.content.back;
using Marrowgate.Game.content.battle;
using Marrowgate.Game.content.levels;
using Marrowgate.Game.menus.framework;

namespace Marrowgate.Game.Tests.stage;

/// <summary>
/// A fresh headless game in the battle of one level given as text, played in the place of a level index (level +
/// 30 x location, the intro -31) on a save in memory. The mouse is the finger: presses, drags and releases go
/// through the real input module to whatever lies under them, at a board cell or at a world point.
/// </summary>
public sealed class BattleWorld : IDisposable
{
    public const double FRAME = 1.0 / 60;
    public readonly HeadlessHost Host;
    public readonly Runtime Run;
    /// <summary>Every line of the log, debug lines included, in order.</summary>
    public readonly List<string> Lines = [];
    /// <summary>Error lines of the log and exceptions.</summary>
    public readonly List<string> Errors = [];
    public readonly List<string> Warnings = [];
    Vector2 _pointer;
    bool _down;

    public BattleWorld(string level, int index = 0, int seed = 0, int width = 1280, int height = 720, MemoryStorage? save = null)
    {
        var log = Log.Quiet();
        log.Line += (kind, line) =>
        {
            Lines.Add(line);
            if (kind == LogLevel.Error) Errors.Add(line);
            else if (kind == LogLevel.Warning) Warnings.Add(line);
        };
        Host = new HeadlessHost(width, height, save ?? new MemoryStorage(), log);
        UseRepoAssets();
        Run = new Runtime(Host.Host, SceneCatalog.Build(LevelSource.Empty().With(index, level)), seed);
        BaseMenu.Init();
        GameLogic._levelLocationNumber = index;
        Run.LoadSceneNow(BackgroundScene.Name(index < 0 ? BackgroundScene.INTRO_LOCATION : index / LevelSource.LEVELS));
        // The background brings the battle in over the next frames; the level starts on the battle's first frame.
        if (!Host.RunUntil(Run, () => Run.FindScene(BattleScene.NAME) is not null, 1.0, FRAME))
            throw new InvalidOperationException("the battle scene did not load");
        Frames(1);
    }

    /// <summary>A level text from the fixture levels beside the tests.</summary>
    public static string Fixture(string name) => File.ReadAllText(Path.Combine(Repo, "tests", "Marrowgate.Game.Tests", "stage", "levels", name + ".txt"));

    /// <summary>Points the game at the checkout's assets, for a test that makes its own run.</summary>
    public static void UseRepoAssets() => ArtLibrary.AssetsRoot = Path.Combine(Repo, "assets");

    /// <summary>The checkout the tests run from: the folder that holds the assets.</summary>
    public static string Repo
    {
        get
        {
            var root = AppContext.BaseDirectory;
            while (root is not null && !Directory.Exists(Path.Combine(root, "assets", "art"))) root = Path.GetDirectoryName(root);
            return root ?? throw new DirectoryNotFoundException("assets");
        }
    }

    public Scene Battle => Run.FindScene(BattleScene.NAME) ?? throw new InvalidOperationException("no battle scene");

    public void Frames(int count) => Host.Run(Run, count, FRAME);

    /// <summary>Plays on for this much game time, in frames of 1/60 s.</summary>
    public void Step(float seconds) => Frames(Math.Max(1, (int)Math.Round(seconds / FRAME)));

    /// <summary>Plays on until the condition holds, at most this long; answers whether it held.</summary>
    public bool StepUntil(Func<bool> condition, float seconds) => Host.RunUntil(Run, condition, seconds, FRAME);

    /// <summary>The world point at the centre of a board cell (column, row; fractions allowed).</summary>
    public static Vector2 Cell(float x, float y) => new(PathClass.XToCellCenterX(x), PathClass.YToCellCenterY(y));

    /// <summary>The screen pixel (origin lower left) that shows a world point.</summary>
    public Vector2 Screen(Vector2 world) => world / BaseMenu.pixelSize + new Vector2(Host.Screen.Width, Host.Screen.Height) / 2f;

    public void Press(float x, float y) => Press(Cell(x, y));
    public void Drag(float x, float y) => Drag(Cell(x, y));
    public void Release(float x, float y) => Release(Cell(x, y));

    /// <summary>Puts the finger down at a world point, one frame.</summary>
    public void Press(Vector2 world)
    {
        if (_down) Release(world);
        _pointer = Screen(world);
        Run.Input.FeedMouseMove(_pointer);
        Run.Input.FeedMouseButton(0, true, _pointer);
        _down = true;
        Frames(1);
    }

    /// <summary>Moves the held finger to a world point in a few frames, as a hand would.</summary>
    public void Drag(Vector2 world, int frames = 4)
    {
        var from = _pointer;
        var to = Screen(world);
        for (int i = 1; i <= frames; i++)
        {
            _pointer = Vector2.Lerp(from, to, i / (float)frames);
            Run.Input.FeedMouseMove(_pointer);
            Frames(1);
        }
    }

    /// <summary>Lifts the finger at a world point, one frame.</summary>
    public void Release(Vector2 world)
    {
        _pointer = Screen(world);
        Run.Input.FeedMouseMove(_pointer);
        Run.Input.FeedMouseButton(0, false, _pointer);
        _down = false;
        Frames(1);
    }

    /// <summary>Press at one point, drag to another and let go there: an aimed shot.</summary>
    public void Shoot(Vector2 from, Vector2 to)
    {
        Press(from);
        Drag(to);
        Release(to);
    }

    /// <summary>A tap: down and up at one point.</summary>
    public void Tap(Vector2 world)
    {
        Press(world);
        Release(world);
    }

    /// <summary>A tap in the middle of a UI control (a button of the HUD or a popup), through the input module.</summary>
    public void TapControl(Entity control)
    {
        var at = Pointer.Centre(control);
        _pointer = at;
        Run.Input.FeedMouseMove(at);
        Run.Input.FeedMouseButton(0, true, at);
        Frames(1);
        Run.Input.FeedMouseButton(0, false, at);
        Frames(1);
    }

    public void Dispose() => Run.Dispose();
}

/// <summary>
/// Making a run makes it the current one, whose run statics are read; battle tests keep to themselves.
/// </summary>
[CollectionDefinition(COLLECTION, DisableParallelization = true)]
public sealed class BattleRuns
{
    public const string COLLECTION = "battle runs";
}
