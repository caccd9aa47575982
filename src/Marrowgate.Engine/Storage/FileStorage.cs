using System.Text;
using Marrowgate.Engine.Hosting;

namespace Marrowgate.Engine.Storage;

/// <summary>
/// Files in the per-user data folder. A write goes to a temporary file that is forced to disk and renamed over the
/// old one, which is kept as name.bak; a crash at any moment leaves the old or the new file whole.
/// </summary>
public sealed class FileStorage(string folder) : IStorage
{
    public string Folder { get; } = folder;

    string PathOf(string name) => Path.Combine(Folder, name);

    public string? Read(string name)
    {
        var path = PathOf(name);
        return File.Exists(path) ? File.ReadAllText(path, Encoding.UTF8) : null;
    }

    public void WriteAtomic(string name, string text)
    {
        Directory.CreateDirectory(Folder);
        var path = PathOf(name);
        var temp = path + ".tmp";
        try
        {
            // FileMode.Create truncates whatever a killed earlier write left behind.
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(new UTF8Encoding(encoderShouldEmitUTF8Identifier: false).GetBytes(text));
                stream.Flush(flushToDisk: true);
            }
            // Replace links the old file to name.bak and then renames the new one over it: the name always points at
            // a whole file, the old or the new, and only the backup may be missing for a moment.
            if (File.Exists(path)) File.Replace(temp, path, path + ".bak", ignoreMetadataErrors: true);
            else File.Move(temp, path);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
        // The rename itself lives in the folder: without this a power cut could bring back the old name.
        DirectorySync.Flush(Folder);
    }

    public bool Exists(string name) => File.Exists(PathOf(name));

    public void SetAside(string name, string newName)
    {
        var path = PathOf(name);
        if (!File.Exists(path)) return;
        File.Move(path, PathOf(newName), overwrite: false);
        DirectorySync.Flush(Folder);
    }

    public string Describe(string name) => PathOf(name);

    static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
