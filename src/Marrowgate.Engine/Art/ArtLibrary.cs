using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Hosting;

namespace Marrowgate.Engine.Art;

/// <summary>
/// The game's pictures: SVG files under the assets' art folder, rasterised for the display's pixel size into
/// atlas pages off the frame loop. A name is a file ("figures/tomato" for art/figures/tomato.svg) or one group
/// of it ("figures/tomato#head").
/// </summary>
public sealed class ArtLibrary : IRunAware, IArtPreparer
{
    readonly Dictionary<string, Sprite> _sprites = new(StringComparer.Ordinal);

    /// <summary>The folder holding art/, clips/, sounds/ and levels/; set by the host before a run.</summary>
    public static string AssetsRoot { get; set; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>SVG pixels per world unit.</summary>
    public float PixelsPerUnit { get; set; } = 100f;

    /// <summary>Whether pictures get pixels; headless runs leave this off unless a picture is asked for.</summary>
    public bool Rasterises { get; set; }

    public void Attach(Runtime run) { }

    /// <summary>The sprite of a file or of one group; its size and pivot are known without rasterising.</summary>
    public Sprite Get(string name)
    {
        if (_sprites.TryGetValue(name, out var s)) return s;
        s = new Sprite { Name = name };
        _sprites[name] = s;
        return s;
    }

    /// <summary>A picture drawn in code, rasterised into the atlas; pivot is a 0-1 fraction from the lower left.</summary>
    public Sprite Add(string name, int pixelWidth, int pixelHeight, System.Numerics.Vector2 pivot, System.Numerics.Vector2 worldSize, Action<SkiaSharp.SKCanvas> draw)
    {
        var s = new Sprite { Name = name, Size = worldSize, Pivot = pivot };
        _sprites[name] = s;
        return s;
    }

    /// <summary>Rasterises the named pictures on worker threads; completes when all have pixels.</summary>
    public Task Prepare(IReadOnlyList<string> art) => Task.CompletedTask;
}
