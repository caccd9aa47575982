using System.Runtime.InteropServices;

namespace Marrowgate.Engine;

/// <summary>
/// The C library's heap, where the vector and raster libraries and the pixel buffers live. The threads that draw a
/// scene's pictures each leave freed room in heaps of their own, which glibc keeps for later; trimming hands it back
/// to the system once a load is over. Where the C library has no such call, this does nothing.
/// </summary>
internal static partial class NativeHeap
{
    static bool _missing = !OperatingSystem.IsLinux();

    public static void Trim()
    {
        if (_missing) return;
        try
        {
            _ = malloc_trim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            _missing = true;
        }
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
