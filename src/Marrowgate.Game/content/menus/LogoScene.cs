using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Art;
using Marrowgate.Engine.Drawing;
using Marrowgate.Game.menus.logo;

namespace Marrowgate.Game.content.menus;

/// <summary>The first scene: the studio's mark on cream, then the game's on the dark of the garden at night.</summary>
public static class LogoScene
{
    public const string NAME = "01_logo";
    const string STUDIO = "menus/logos#studio", GAME = "menus/logos#game", SEED = "menus/logos#loading";

    public static IReadOnlyList<string> Art() => [STUDIO, GAME, SEED];

    public static void Build(Scene scene)
    {
        var art = scene.Runtime.Service<ArtLibrary>();
        // The logos are not shown again (a story brings back only its loading seed): their page goes before the
        // menus' and the battles' pages are filled.
        scene.WhenUnloaded(() => art.Release(ArtFamilies.LOGOS));
        var eye = scene.Add("Camera");
        eye.LocalPosition = new Vector3(0f, 0f, -10f);
        var camera = eye.Add(new Camera { OrthographicSize = LogoLoader.FULL_SIZE });
        var seed = new Entity("Loading");
        seed.Add(new SpriteRenderer { Sprite = art.Get(SEED) });
        seed.SetActive(false);
        scene.Add(seed);
        var logo = scene.Add("Logo");
        logo.Add(new SpriteRenderer());
        logo.Add(new LogoLoader
        {
            logos = [art.Get(STUDIO), art.Get(GAME)],
            colors = [Color.Hex("#f6ecd6"), Color.Hex("#1e2a1f")],
            ortoCamera = camera,
            chamoline = seed,
        });
    }
}
