using System.Numerics;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Hosting.Headless;

namespace Marrowgate.Engine.Tests.Drawing;

/// <summary>A headless run with one scene and an orthographic camera at the origin, 72 pixels to the unit.</summary>
sealed class DrawWorld
{
    public readonly HeadlessHost Host = new();
    public readonly Runtime Run;
    public readonly Scene Scene;
    public readonly Camera Camera;

    public DrawWorld()
    {
        Run = new Runtime(Host.Host, new SceneList().Add("Main", _ => { }));
        Scene = Run.LoadSceneNow("Main");
        var eye = Scene.Add("camera");
        eye.LocalPosition = new Vector3(0, 0, -10);
        Camera = eye.Add(new Camera { OrthographicSize = 5f, Background = Color.Hex("#336699") });
    }

    public DrawList List => Host.Screen.Last!;

    public void Frame() => Host.Run(Run, 1);

    /// <summary>A sprite on its own page region, 1x1 world units unless sized.</summary>
    public static Sprite Sprite(Texture? page, string name = "s", Vector2? size = null) =>
        new() { Name = name, Texture = page, Size = size ?? Vector2.One, Uv = new(0.25f, 0.5f, 0.5f, 0.25f) };

    public SpriteRenderer Add(string name, Sprite sprite, Vector3 at)
    {
        var e = Scene.Add(name);
        e.LocalPosition = at;
        return e.Add(new SpriteRenderer { Sprite = sprite });
    }
}
