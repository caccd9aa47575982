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

    public DrawSystem() => _context = new DrawContext(List);

    public DrawList List { get; } = new();

    public void Attach(Runtime run)
    {
        _run = run;
        run.AddSystem(FramePhase.Draw, this);
    }

    /// <summary>Adds a layer after every layer of the same order or lower, so equal orders draw as added.</summary>
    public void AddLayer(IScreenLayer layer)
    {
        if (_layers.Contains(layer)) return;
        int at = _layers.Count;
        while (at > 0 && _layers[at - 1].Order > layer.Order) at--;
        _layers.Insert(at, layer);
    }

    public void RemoveLayer(IScreenLayer layer) => _layers.Remove(layer);

    public void Run(Runtime run, FramePhase phase)
    {
        var screen = run.Host.Screen;
        Build(screen.Width, screen.Height, screen.ShowsWorld);
        screen.Present(List);
    }

    /// <summary>Writes the whole frame into <see cref="List"/> without presenting it; without the world, only the screen layers.</summary>
    public void Build(int screenWidth, int screenHeight, bool world = true)
    {
        List.Clear();
        List.ClearR = List.ClearG = List.ClearB = 0f;
        SortCameras();
        for (int i = 0; i < _cameras.Count && world; i++)
        {
            var camera = _cameras[i];
            if (!camera.IsActiveAndEnabled) continue;
            DrawCamera(camera, new CameraView(camera, screenWidth, screenHeight));
            var drawers = camera.AfterDrawers;
            for (int d = 0; d < drawers.Count; d++) drawers[d].Draw(camera, List);
        }
        // A layer may take itself away while drawing; walk by index from a count taken first.
        int count = _layers.Count;
        for (int i = 0; i < count && i < _layers.Count; i++) _layers[i].Draw(List);
    }
}
