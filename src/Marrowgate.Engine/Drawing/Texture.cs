namespace Marrowgate.Engine.Drawing;

/// <summary>
/// A picture in memory: premultiplied RGBA8 pixels until the host has uploaded them. Ids are unique in the process.
/// </summary>
public sealed class Texture
{
    static int _nextId;

    public Texture(int width, int height, byte[]? pixels)
    {
        Id = Interlocked.Increment(ref _nextId);
        Width = width;
        Height = height;
        Pixels = pixels;
    }

    public int Id { get; }
    public int Width { get; }
    public int Height { get; }
    /// <summary>Premultiplied RGBA, row by row from the top; kept after upload so pictures can be read back.</summary>
    public byte[]? Pixels { get; internal set; }
    /// <summary>Bumped whenever the pixels change (a glyph page that grows); the host re-uploads then.</summary>
    public int Version { get; private set; } = 1;
    public void MarkChanged() => Version++;
    /// <summary>Set by the host when it frees its copy; the texture may not be drawn again.</summary>
    public bool Released { get; set; }
    /// <summary>Smooth filtering; off for pixel-exact pictures.</summary>
    public bool Smooth { get; init; } = true;
}
