namespace Marrowgate.Desktop;

/// <summary>
/// One copy of the game per data folder: the first holds an exclusive lock on a file there until it exits (or
/// dies: the system lets go of it then), and a second copy finds it taken. A folder the game cannot write to (read-only,
/// full, not there) is no reason to refuse: no save can be spoilt there, and the game plays on, saying it cannot save.
/// </summary>
public sealed class InstanceLock : IDisposable
{
    public const string FileName = "marrowgate.lock";

    readonly FileStream? _file;

    InstanceLock(FileStream? file) => _file = file;

    /// <summary>Whether the lock is really held; false where the folder takes no files.</summary>
    public bool Held => _file is not null;

    /// <summary>Takes the folder's lock; null only when another copy holds it.</summary>
    public static InstanceLock? TryTake(string folder)
    {
        var path = Path.Combine(folder, FileName);
        FileStream file;
        try
        {
            Directory.CreateDirectory(folder);
            // Unbuffered: a pid that a full disk refuses must not come back as a fault when the lock is let go.
            file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, bufferSize: 0);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Only a folder that takes new files can hold another copy's save.
            return DataFolder.Writable(folder, out _) ? null : new InstanceLock(null);
        }
        try
        {
            file.SetLength(0);
            file.Write(System.Text.Encoding.ASCII.GetBytes(Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture) + "\n"));
        }
        catch (IOException)
        {
            // A full disk keeps the pid out of the file; the lock holds all the same.
        }
        return new InstanceLock(file);
    }

    public void Dispose()
    {
        try
        {
            _file?.Dispose();
        }
        catch (IOException)
        {
            // Letting go of the lock cannot fail in a way that matters: the system frees it with the process.
        }
    }
}
