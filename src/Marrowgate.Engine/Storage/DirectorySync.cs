using System.Runtime.InteropServices;

namespace Marrowgate.Engine.Storage;

/// <summary>
/// Forces a folder's entries to disk, so that a rename survives a power cut and not only a crash. Linux only: other
/// systems either do it for us or give no way in; a folder that cannot be opened is left to the system.
/// </summary>
static class DirectorySync
{
    const int ReadOnly = 0;

    public static void Flush(string folder)
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            int fd = open(folder, ReadOnly);
            if (fd < 0) return;
            fsync(fd);
            close(fd);
        }
        catch (DllNotFoundException) { }
        catch (EntryPointNotFoundException) { }
    }

    [DllImport("libc", SetLastError = true)]
    static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    static extern int fsync(int fd);

    [DllImport("libc")]
    static extern int close(int fd);
}
