using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Art;
using Marrowgate.Engine.Drawing;
using Marrowgate.Game.battle;
using Marrowgate.Game.content.battle;
using Marrowgate.Game.menus.framework;

namespace Marrowgate.Game.content.back;

/// <summary>
/// A location's background scene "02_back_N": the scenery, the ground the plants, sacks and entries stand on, and
/// what moves over it. Its <see cref="BackScale"/> brings the battle in; a waiting camera shows the scenery until then.
/// </summary>
public static class BackgroundScene
{
    public const string PREFIX = "02_back_";
    public const int INTRO_LOCATION = 3;
    const float FAR = 20f, MOVING = 12f, LOW_MIST = 2f, GROUND = 1f, SCREEN_HEIGHT = 2f * BattleScene.ORTHOGRAPHIC_SIZE;

    public static string Name(int location) => PREFIX + location.ToString(System.Globalization.CultureInfo.InvariantCulture);

    static string Picture(int location) => $"locations/{location}/background";

    public static IReadOnlyList<string> Art(int location)
    {
        var folder = $"locations/{location}/";
        var art = new List<string> { Picture(location) + "#scenery", Picture(location) + "#ground" };
        foreach (var (file, _) in Moving(location)) art.Add(folder + file);
        return art;
    }

    enum Motion { DriftRight, DriftLeft, Fall, Rise, FlyWidth, FlyHeight }

    static (string File, Motion Motion)[] Moving(int location) => location switch
    {
        0 => [("moving_clouds", Motion.DriftRight), ("moving_butterflies", Motion.FlyWidth)],
        1 => [("moving_fog", Motion.DriftLeft), ("moving_bats", Motion.FlyHeight)],
        2 => [("moving_clouds", Motion.DriftLeft), ("moving_snow", Motion.Fall)],
        _ => [("moving_smoke", Motion.DriftLeft), ("moving_embers", Motion.Rise)],
    };

    public static void Build(Scene scene, int location)
    {
        BaseMenu.Init();
        var art = scene.Runtime.Service<ArtLibrary>();
        var screen = scene.Runtime.Host.Screen;
        float width = SCREEN_HEIGHT * screen.Width / Math.Max(1, screen.Height);
        var scenery = art.Get(Picture(location) + "#scenery");
        // The scenery keeps its shape and covers the screen: by its height on 16:9 and narrower, by its width beyond.
        // A hair more, so no edge of the camera's clear colour shows where the art's bounds fall short.
        float k = 1.01f * MathF.Max(SCREEN_HEIGHT / MathF.Max(0.01f, scenery.Size.Y), width / MathF.Max(0.01f, scenery.Size.X));

        var waiting = new Entity("Waiting Camera") { LocalPosition = new Vector3(0f, 0f, -10f) };
        waiting.Add(new Camera { OrthographicSize = BattleScene.ORTHOGRAPHIC_SIZE, Background = Color.Hex("#202830") });
        scene.Add(waiting);

        scene.Add(Sprite("Scenery", scenery, new Vector3(0f, 0f, FAR), new Vector3(k, k, 1f)));
        int i = 0;
        foreach (var (file, motion) in Moving(location))
            AddMoving(scene, art.Get($"locations/{location}/{file}"), motion, k, width, i++);

        var back = new Entity("Back");
        // The ground is drawn in the board's frame: a cell of 160 x 135 becomes the layout's square cell of 0.8.
        var ground = art.Get(Picture(location) + "#ground");
        back.AddChild(Sprite("Ground", ground, new Vector3(0f, 0f, GROUND), new Vector3(0.8f * art.PixelsPerUnit / BoardArt.CELL_PIXELS_X, 0.8f * art.PixelsPerUnit / BoardArt.CELL_PIXELS_Y, 1f)));
        back.Add(new BackScale { toDestroy = [waiting] });
        scene.Add(back);
    }

    static Entity Sprite(string name, Sprite sprite, Vector3 at, Vector3 scale)
    {
        var e = new Entity(name) { LocalPosition = at, LocalScale = scale };
        e.Add(new SpriteRenderer { Sprite = sprite });
        return e;
    }

    static void AddMoving(Scene scene, Sprite sprite, Motion motion, float k, float screenWidth, int order)
    {
        float z = MOVING - order;
        float top = SCREEN_HEIGHT / 2f;
        var size = sprite.Size * k;
        switch (motion)
        {
            case Motion.DriftRight or Motion.DriftLeft:
                {
                    float sign = motion == Motion.DriftRight ? 1f : -1f;
                    // A strip pinned to the top is a sky layer; the mist lies low, behind the shelves.
                    bool mist = sprite.Pivot.Y < 0.9f;
                    var layer = new Entity(sprite.Name) { LocalPosition = new Vector3(0f, mist ? -top * 0.35f : top, mist ? LOW_MIST : z) };
                    layer.AddChild(Sprite("copy 0", sprite, Vector3.Zero, new Vector3(k, k, 1f)));
                    layer.AddChild(Sprite("copy 1", sprite, new Vector3(-sign * size.X, 0f, 0f), new Vector3(k, k, 1f)));
                    layer.Add(new Drift { Velocity = new Vector2(sign * 0.12f, 0f), Length = size.X });
                    scene.Add(layer);
                    break;
                }
            case Motion.Fall or Motion.Rise:
                {
                    float sign = motion == Motion.Rise ? 1f : -1f;
                    var layer = new Entity(sprite.Name) { LocalPosition = new Vector3(0f, 0f, 3f) };
                    layer.AddChild(Sprite("copy 0", sprite, Vector3.Zero, new Vector3(k, k, 1f)));
                    layer.AddChild(Sprite("copy 1", sprite, new Vector3(0f, -sign * size.Y, 0f), new Vector3(k, k, 1f)));
                    layer.Add(new Drift { Velocity = new Vector2(0f, sign * 0.35f), Length = size.Y, Sway = 0.15f });
                    scene.Add(layer);
                    break;
                }
            default:
                {
                    // A few fliers over the upper rows, each on its own wave, some going the other way.
                    for (int n = 0; n < 3; n++)
                    {
                        float speed = (n % 2 == 0 ? 1f : -1f) * (0.35f + 0.12f * n);
                        var flier = Sprite(sprite.Name + " " + n.ToString(System.Globalization.CultureInfo.InvariantCulture), sprite,
                            new Vector3(-screenWidth / 2f + (n + 0.5f) * screenWidth / 3f, top * (0.55f - 0.18f * n), z), new Vector3(k, k, 1f));
                        flier.Add(new Flutter { Speed = speed, Phase = n * 2.1f, Span = screenWidth / 2f + 0.5f, BeatWidth = motion == Motion.FlyWidth });
                        scene.Add(flier);
                    }
                    break;
                }
        }
    }
}
