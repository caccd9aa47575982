using System.Runtime.InteropServices;

namespace Marrowgate.Desktop;

/// <summary>
/// The C allocator on Linux gives a large block back to the system when it is freed only until one that size has been
/// freed: from then on it serves such blocks from pools of its own, and keeps the memory they held after they go.
/// Preparing a scene frees large blocks by the dozen (its pictures, a tune's samples), and those pools held over a
/// hundred megabytes through a battle. The game asks for the plain rule instead: a large block always comes from the
/// system and goes straight back to it.
/// </summary>
static partial class NativeHeap
{
    const int M_MMAP_THRESHOLD = -3;
    /// <summary>The allocator's own first threshold, kept fixed instead of rising with every large block freed.</summary>
    const int LARGE_BLOCK = 128 * 1024;

    public static void HandLargeBlocksBack()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            _ = Mallopt(M_MMAP_THRESHOLD, LARGE_BLOCK);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without the setting keeps its own rule.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int Mallopt(int param, int value);
}
