namespace Marrowgate.Engine.Drawing;

/// <summary>
/// One rasterised picture on its way to an atlas page: premultiplied RGBA8, rows from the top, packed. A scene's
/// pictures are many megabytes that live for one frame, so they are held outside the collector's heap and freed the
/// moment the page has copied them or the host has uploaded them.
/// </summary>
public sealed class PictureBuffer : IDisposable
{
    readonly NativeBuffer<byte> _bytes;

    public PictureBuffer(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        _bytes = new NativeBuffer<byte>(checked(width * height * 4));
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>The first pixel's byte; the rows follow, Width * 4 bytes each.</summary>
    public IntPtr Address => _bytes.Address;

    public Span<byte> Span => _bytes.Span;

    /// <summary>Whether the pixels have gone back to the system.</summary>
    public bool IsFreed => _bytes.IsFreed;

    public void Dispose() => _bytes.Dispose();
}
