using System.Runtime.InteropServices;

namespace Marrowgate.Engine;

/// <summary>
/// A large block that lives a moment (a picture on its way to the renderer, a tune's samples while it is mixed), held
/// outside the collector's heap and given back the moment it is disposed. As arrays such blocks went to the
/// large-object heap, which is swept only now and then and, once long-lived arrays were made after them, stayed
/// committed full of holes through a whole battle. One that nobody disposed is freed when it is collected.
/// </summary>
public sealed unsafe class NativeBuffer<T> : IDisposable where T : unmanaged
{
    IntPtr _start;

    public NativeBuffer(int length)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        Length = length;
        _start = (IntPtr)NativeMemory.Alloc((nuint)Math.Max(1, length), (nuint)sizeof(T));
    }

    public int Length { get; }

    /// <summary>The first element's address.</summary>
    public IntPtr Address => _start != IntPtr.Zero ? _start : throw new ObjectDisposedException(nameof(NativeBuffer<T>));

    public Span<T> Span => new((void*)Address, Length);

    /// <summary>Whether the block has gone back to the system.</summary>
    public bool IsFreed => _start == IntPtr.Zero;

    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    ~NativeBuffer() => Free();

    void Free()
    {
        var start = Interlocked.Exchange(ref _start, IntPtr.Zero);
        if (start != IntPtr.Zero) NativeMemory.Free((void*)start);
    }
}
