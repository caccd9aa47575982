using Marrowgate.Engine;
using Marrowgate.Engine.Hosting.Headless;

namespace Marrowgate.Game.Tests.menus.presentation;

/// <summary>A headless run with one empty scene loaded; tests that make runs share the "runs" collection.</summary>
sealed class World : IDisposable
{
    public HeadlessHost Host { get; } = new();
    public Runtime Run { get; }
    public Scene Scene { get; }

    public World(int seed = 0)
    {
        Run = new Runtime(Host.Host, new SceneList().Add("Menu", _ => { }).Add("Battle", _ => { }), seed);
        Scene = Run.LoadSceneNow("Menu");
    }

    /// <summary>Frames of 0.02 s, so each frame holds exactly one physics tick.</summary>
    public void Frames(int count = 1) => Host.Run(Run, count, FrameTime.FIXED_DELTA);

    public Entity Add(Entity e) => Scene.Add(e);

    public void Dispose() => Run.Dispose();
}
