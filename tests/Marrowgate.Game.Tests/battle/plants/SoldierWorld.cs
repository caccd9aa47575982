using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Art;
using Marrowgate.Engine.Audio;
using Marrowgate.Engine.Hosting.Headless;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.board;
using Marrowgate.Game.battle.plants;
using Marrowgate.Game.content.battle;
using Marrowgate.Game.menus.framework;

namespace Marrowgate.Game.Tests.battle.plants;

/// <summary>
/// A battle with only the soldiers' part of it: the real plant templates and plant control on a 1920 x 1080 screen,
/// a level controller held in a chosen phase, and dummy enemies standing where a test puts them.
/// </summary>
sealed class SoldierWorld : IDisposable
{
    public const float FRAME = 1f / 60f;
    static readonly string Assets = FindAssets();

    public HeadlessHost Host { get; } = new(1920, 1080);
    public Runtime Run { get; }
    public Scene Scene { get; }
    public GameLogic Logic { get; }
    public PlantControl Control { get; }
    public Templates Templates { get; }
    public BattleAssets BattleAssets { get; }

    public SoldierWorld(int seed = 1)
    {
        ArtLibrary.AssetsRoot = Assets;
        Run = new Runtime(Host.Host, new SceneList().Add("Battle", _ => { }), seed);
        Scene = Run.LoadSceneNow("Battle");
        BaseMenu.Init();
        var sounds = Run.Service<SoundLibrary>();
        // The recipes stay unrendered: every clip is a quiet stand-in, and a test costs no synthesis.
        sounds.Root = Path.Combine(Path.GetTempPath(), "no-sounds");
        BattleAssets = new BattleAssets(Run, Run.Service<ArtLibrary>(), sounds);
        var area = new PlantTemplates();
        var registry = new Entity("Templates");
        Templates = registry.Add(new Templates());
        area.Fill(Templates, BattleAssets);
        Scene.Add(registry);
        var logic = new Entity("GameLogic");
        Logic = logic.Add(new GameLogic());
        Scene.Add(logic);
        Logic._phase = GAME_PHASE.START_LEVEL;
        Control = Scene.Add(area.Build(BattleAssets)!).Get<PlantControl>()!;
        Shelf.Clear();
        Shelf.EnsureFixedPart();
    }

    static string FindAssets()
    {
        var root = AppContext.BaseDirectory;
        while (root is not null && !Directory.Exists(Path.Combine(root, "assets", "clips"))) root = Path.GetDirectoryName(root);
        return Path.Combine(root ?? throw new DirectoryNotFoundException("assets"), "assets");
    }

    public void Frames(int count = 1) => Host.Run(Run, count, FRAME);

    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / FRAME));

    /// <summary>Starts a level with these plants and lets them drop in, then switches the level to play.</summary>
    public void Start(params PLANT_TYPE[] plants)
    {
        Logic._phase = GAME_PHASE.START_LEVEL;
        Control.StartLevel(plants);
        Host.RunUntil(Run, () => Control._newActivePlant < 0, 5, FRAME);
        Logic._phase = GAME_PHASE.PLAY;
        Frames(1);
    }

    public BasePlant Plant(int slot) => Control._plants[slot] ?? throw new InvalidOperationException("no plant in slot " + slot);

    /// <summary>A board position as a screen pixel, for pointer input.</summary>
    public static Vector2 Screen(Vector2 board) => board / BaseMenu.pixelSize + new Vector2(960f, 540f);

    public Vector2 Cell(float x, float y) => new(PathClass.XToCellCenterX(x), PathClass.YToCellCenterY(y));

    public Dummy Enemy(Vector2 at, float health = 100f)
    {
        var e = new Entity("Dummy") { Position = new Vector3(at, 0f) };
        var dummy = e.Add(new Dummy { health0 = health });
        Scene.Add(e);
        return dummy;
    }

    /// <summary>Presses, drags to and releases at board positions, a frame apart, as a finger would.</summary>
    public void Tap(Vector2 press, Vector2? release = null)
    {
        Control.Press(press);
        Frames(1);
        if (release is { } to)
        {
            Control.Move(to);
            Frames(1);
        }
        Control.Release(release ?? press, Vector2.Zero);
    }

    public void Dispose() => Run.Dispose();
}
