namespace Marrowgate.Desktop;

/// <summary>
/// One copy of the game per data folder: the first holds an exclusive lock on a file there until it exits (or
/// dies: the system lets go of it then), and a second copy finds it taken.
/// </summary>
public sealed class InstanceLock : IDisposable
{
    public const string FileName = "marrowgate.lock";

    readonly FileStream _file;

    InstanceLock(FileStream file) => _file = file;

    /// <summary>Takes the folder's lock; null when another copy holds it.</summary>
    public static InstanceLock? TryTake(string folder)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, FileName);
        try
        {
            var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            file.SetLength(0);
            var pid = System.Text.Encoding.ASCII.GetBytes(Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture) + "\n");
            file.Write(pid);
            file.Flush();
            return new InstanceLock(file);
        }
        catch (IOException)
        {
            return null;
        }
    }

    public void Dispose() => _file.Dispose();
}
