using System.Runtime.InteropServices;

namespace Marrowgate.Desktop;

/// <summary>
/// The C allocator on Linux gives a large block back to the system when it is freed only until one that size has been
/// freed: from then on it serves such blocks from pools of its own, and keeps the memory they held after they go.
/// Preparing a scene frees large blocks by the dozen (its pictures, a tune's samples), and those pools held over a
/// hundred megabytes through a battle. The game asks for the plain rule instead: a large block always comes from the
/// system and goes straight back to it. By default the allocator also gives each thread that finds the pools busy a pool
/// of its own, up to eight for every core: the workers drawing a scene's pictures each kept one, part-filled with what
/// they had let go. A few pools shared by all hold less at the busiest moment of loading, and draw as fast.
/// </summary>
static partial class NativeHeap
{
    const int M_MMAP_THRESHOLD = -3, M_ARENA_MAX = -8;
    /// <summary>The allocator's own first threshold, kept fixed instead of rising with every large block freed.</summary>
    const int LARGE_BLOCK = 128 * 1024;
    /// <summary>Pools for the whole process, however many cores it has.</summary>
    const int POOLS = 4;

    public static void HandLargeBlocksBack()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            _ = Mallopt(M_MMAP_THRESHOLD, LARGE_BLOCK);
            _ = Mallopt(M_ARENA_MAX, POOLS);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without the setting keeps its own rule.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int Mallopt(int param, int value);
}
