using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Animation;
using Marrowgate.Engine.Art;
using Marrowgate.Engine.Audio;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.board;
using Marrowgate.Game.battle.bonuses;
using Marrowgate.Game.battle.effects;
using Marrowgate.Game.battle.level;
using Marrowgate.Game.battle.plants;
using Marrowgate.Game.content.levels;
using Marrowgate.Game.enemies;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.menus.hud;
using Marrowgate.Game.menus.widgets;

namespace Marrowgate.Game.content.battle;

/// <summary>
/// The battle scene "02_game", laid over a location's background: the camera, the template registry filled by
/// every part of the battle's content, the level controller with its level texts, the board, each part's own
/// object, and the touch surface that hands the board's touches to the plant control.
/// </summary>
public static class BattleScene
{
    public const string NAME = BackScale.BATTLE_SCENE;
    public const string MUSIC_LOOP = "music/garden_battle", MUSIC_WIN = "music/win_jingle", MUSIC_LOSS = "music/loss_jingle";
    /// <summary>Half the board's height: 8 rows of 0.8 fill the screen's height.</summary>
    public const float ORTHOGRAPHIC_SIZE = 3.2f;

    static IBattleArea[] Areas() =>
        [new EffectTemplates(), new PlantTemplates(), new EnemyTemplates(), new HudTemplates(), new SkyTemplates(), new ChiefTemplates()];

    /// <summary>
    /// The battle's art. Asking for it also starts rendering the battle's sounds and drawing the figures of the level
    /// about to be played, so whoever readies a battle ahead (a scene load, a briefing being read) readies them all.
    /// </summary>
    public static IReadOnlyList<string> Art(LevelSource levels)
    {
        if (Runtime.CurrentOrNull is { } run)
        {
            var level = Level(levels);
            run.Service<SoundLibrary>().Prepare(Sounds(Areas(), level));
            RigBuilder.Prepare(run.Service<ArtLibrary>(), Figures(level));
        }
        var art = new List<string>(BoardArt.Art());
        foreach (var area in Areas()) art.AddRange(area.Art);
        return art;
    }

    /// <summary>
    /// The level the battle is about to play, read once for its figures and its boss's and kinds' sounds; null when
    /// its text cannot be read, and then the battle turns the player back before anyone fights.
    /// </summary>
    static GameLevel? Level(LevelSource levels) =>
        BattleFigures.Level(levels, GameLogic._levelLocationNumber < 0 ? LevelSource.INTRO : GameLogic._levelLocationNumber);

    static IReadOnlyList<string> Figures(GameLevel? level) => level is null ? [] : BattleFigures.Of(level);

    static IEnumerable<string> Sounds(IBattleArea[] areas, GameLevel? level)
    {
        var sounds = new List<string> { MUSIC_LOOP, MUSIC_WIN, MUSIC_LOSS };
        foreach (var area in areas) sounds.AddRange(area.Sounds);
        sounds.AddRange(LevelSounds(level));
        return sounds.Distinct();
    }

    /// <summary>The sounds of the level's own boss and kinds of enemy, which another level mostly does not make.</summary>
    static IEnumerable<string> LevelSounds(GameLevel? level)
    {
        var sounds = new List<string>();
        if (level is not null) sounds.AddRange(ChiefTemplates.BossSounds(level.bossType));
        sounds.AddRange(BattleSounds.Of(Figures(level)));
        return sounds;
    }

    public static void Build(Scene scene, LevelSource levels)
    {
        var run = scene.Runtime;
        // The menu scene works the grid out first; a battle started directly does it here.
        BaseMenu.Init();
        var assets = new BattleAssets(run, run.Service<ArtLibrary>(), run.Service<SoundLibrary>());
        var areas = Areas();
        var level = Level(levels);
        // Each battle has a place and a cast of its own: its world's pictures and its enemies' voices go with it,
        // and do not pile up from level to level.
        var own = LevelSounds(level).Except(areas.SelectMany(a => a.Sounds)).ToArray();
        scene.WhenUnloaded(() =>
        {
            assets.Art.Release(ArtFamilies.WORLD);
            assets.Sounds.Release(own);
        });
        var rendering = assets.Sounds.Prepare(Sounds(areas, level));
        // Figures not yet drawn are drawn now, so none of them is drawn in the middle of play.
        RigBuilder.Prepare(assets.Art, Figures(level)).Wait();

        scene.Add(Camera());
        var registry = new Entity("Templates");
        var templates = registry.Add(new Templates());
        foreach (var area in areas) area.Fill(templates, assets);
        scene.Add(registry);

        int location = GameLogic._levelLocationNumber < 0 ? 3 : GameLogic.locationNumber;
        var shelfMaterial = new Material { Name = "Shelf", Texture = assets.Art.Get(BoardArt.Shelf(Math.Clamp(location, 0, 3))) };
        var board = new Entity("Board");
        board.Add(new PathClass { shelfTemplate = BoardArt.ShelfTemplate(shelfMaterial), shelfStuff = BoardArt.Decorations(assets.Art) });
        scene.Add(board);

        var parts = new List<Entity>();
        foreach (var area in areas)
            if (area.Build(assets) is { } part) parts.Add(part);
        var plants = Find<PlantControl>(parts) ?? Stand<PlantControl>(parts, "Plants");
        var menu = Find<GameMenu>(parts) ?? Stand<GameMenu>(parts, "Game Menu");
        var fog = Find<FogAnim>(parts) ?? Stand<FogAnim>(parts, "Fog");
        if (Find<Enemies>(parts) is null) Stand<Enemies>(parts, "Enemies");
        if (Find<Bonuses>(parts) is null) Stand<Bonuses>(parts, "Bonuses");

        rendering.Wait();
        var controller = new Entity("GameLogic");
        var holder = controller.Add(new AllLevels());
        levels.Fill(holder);
        controller.Add(new AudioSource { Spatial = false, Bus = Bus.Music });
        var (fade, fadeImage) = FadeImage();
        controller.Add(new GameLogic
        {
            plants = plants,
            allLevels = holder,
            fog = fog,
            shelfMaterial = shelfMaterial,
            shelfTextures = [.. Enumerable.Range(0, LevelSource.LOCATIONS).Select(l => assets.Art.Get(BoardArt.Shelf(l)))],
            gameMenu = menu,
            fade = fadeImage,
            musics = [assets.Sounds.Get(MUSIC_LOOP), assets.Sounds.Get(MUSIC_WIN), assets.Sounds.Get(MUSIC_LOSS)],
        });
        // The controller is made before the parts, so its first frame prepares the level before theirs run.
        scene.Add(controller);
        foreach (var part in parts) scene.Add(part);
        scene.Add(TouchSurface(plants));
        scene.Add(fade);
        run.Service<EventSystem>().Module = new SingleTouchInputModule();
    }

    static Entity Camera()
    {
        var eye = new Entity("Camera") { LocalPosition = new Vector3(0f, 0f, -10f) };
        eye.Add(new Camera { OrthographicSize = ORTHOGRAPHIC_SIZE, Background = Color.Hex("#202830") });
        eye.Add(new AudioListener());
        eye.Add(new CameraDebug());
        return eye;
    }

    static T? Find<T>(List<Entity> parts) where T : Behaviour
    {
        foreach (var p in parts)
            if (p.GetInChildren<T>(includeInactive: true) is { } found) return found;
        return null;
    }

    // A part of the content that has not made its object yet still leaves the battle playable.
    static T Stand<T>(List<Entity> parts, string name) where T : Behaviour, new()
    {
        var e = new Entity(name);
        parts.Add(e);
        return e.Add(new T());
    }

    /// <summary>The board's touch surface: a canvas under every other, covered by one invisible picture.</summary>
    static Entity TouchSurface(PlantControl plants)
    {
        var root = new Entity("Board Touch");
        root.Add(new Canvas { SortOrder = -100 });
        var catcher = new Entity("Catcher");
        UiRect.Of(catcher).Stretch();
        catcher.Add(new ImageInvisible());
        catcher.Add(new BoardTouch { plants = plants });
        // Where a driver of the real window can press the board.
        catcher.Add(new ReportScreenRect { What = "board: button at" });
        root.AddChild(catcher);
        return root;
    }

    /// <summary>The black the intro fades out to, off until the controller turns it on.</summary>
    static (Entity Root, Image Image) FadeImage()
    {
        var root = new Entity("Fade");
        root.Add(new Canvas { SortOrder = 100 });
        var picture = new Entity("Fade Image");
        UiRect.Of(picture).Stretch();
        var image = picture.Add(new ImageNoRaycast { Color = new Color(0f, 0f, 0f, 0f) });
        root.AddChild(picture);
        picture.SetActive(false);
        return (root, image);
    }
}
