namespace Marrowgate.Engine.Drawing;

/// <summary>Something drawn over the world after every camera, in order (the UI's canvases).</summary>
public interface IScreenLayer
{
    int Order { get; }
    void Draw(DrawList list);
}

/// <summary>
/// Builds each frame's draw list: every camera by depth with its renderers sorted by depth and batched by
/// atlas page, each camera's after-drawers, then the screen layers; then hands it to the screen.
/// </summary>
public sealed partial class DrawSystem : IRunAware, IFrameSystem
{
    readonly List<IScreenLayer> _layers = [];
    Runtime _run = null!;

    public DrawList List { get; } = new();

    public void Attach(Runtime run)
    {
        _run = run;
        run.AddSystem(FramePhase.Draw, this);
    }

    public void AddLayer(IScreenLayer layer)
    {
        _layers.Add(layer);
        _layers.Sort((a, b) => a.Order.CompareTo(b.Order));
    }

    public void RemoveLayer(IScreenLayer layer) => _layers.Remove(layer);

    public void Run(Runtime run, FramePhase phase)
    {
        List.Clear();
        foreach (var layer in _layers) layer.Draw(List);
        run.Host.Screen.Present(List);
    }
}
