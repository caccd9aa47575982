using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Art;
using Marrowgate.Engine.Drawing;

namespace Marrowgate.Dev;

/// <summary>
/// The floor the bench measures the battle against: one full-screen backdrop and 600 sprites, 200 figures of three
/// parts each hung parent to child.
/// </summary>
static class BenchScenes
{
    public const int SPRITES = 600, CHAIN = 3;
    const string BACKDROP = "bench/backdrop", PART = "bench/leaf";
    static readonly string[] Art = [BACKDROP, PART];

    public static SceneList List() => new SceneList()
        .Add("floor", Build, () => Art);

    static void Build(Scene scene)
    {
        var art = scene.Runtime.Service<ArtLibrary>();
        var eye = scene.Add("camera");
        eye.LocalPosition = new Vector3(0, 0, -10);
        // 100 pixels to the unit on a 720-pixel screen: the backdrop's 12.8 x 7.2 units fill it.
        eye.Add(new Camera { OrthographicSize = 3.6f, Background = Color.Hex("#8fd3f4") });
        var back = scene.Add("backdrop");
        back.LocalPosition = new Vector3(0, 0, 5);
        back.Add(new SpriteRenderer { Sprite = art.Get(BACKDROP) });

        var leaf = art.Get(PART);
        var chance = new Random(7);
        for (int figure = 0; figure < SPRITES / CHAIN; figure++)
        {
            var at = new Vector3((float)(chance.NextDouble() * 12 - 6), (float)(chance.NextDouble() * 6.4 - 3.6), (float)chance.NextDouble());
            Entity parent = scene.Add("figure");
            parent.LocalPosition = at;
            for (int level = 0; level < CHAIN; level++)
            {
                var part = level == 0 ? parent : parent.Child("part");
                if (level > 0) part.LocalPosition = new Vector3(0.25f, 0.2f, -0.01f);
                part.LocalScale = new Vector3(1f - level * 0.2f);
                part.Add(new SpriteRenderer { Sprite = leaf });
                parent = part;
            }
        }
    }
}
