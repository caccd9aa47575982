using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.menus.logo;

namespace Marrowgate.Game.content;

/// <summary>
/// Stands in for a cut scene until it is drawn: it goes straight back to the menus as its skip would, to the map
/// with its reveal after the intro, and to the credits after the last level.
/// </summary>
public sealed class CutSceneStandIn : Behaviour
{
    public bool intro;

    protected override void OnStart()
    {
        CameraHorFOV.needAnim = intro;
        MenuController.startMenuIndex = intro ? 2 : 1;
        Runtime.LoadScene(SceneCatalog.MENU);
    }

    public static void Build(Scene scene, bool intro)
    {
        var eye = scene.Add("Camera");
        eye.LocalPosition = new Vector3(0f, 0f, -10f);
        eye.Add(new Camera { OrthographicSize = 3.2f, Background = Color.Black });
        scene.Add("Cut Scene").Add(new CutSceneStandIn { intro = intro });
    }
}
