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
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }

    public void WriteAtomic(string name, string text)
    {
        Directory.CreateDirectory(Folder);
        var path = PathOf(name);
        var temp = path + ".tmp";
        using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            var bytes = System.Text.Encoding.UTF8.GetBytes(text);
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        if (File.Exists(path)) File.Replace(temp, path, path + ".bak");
        else File.Move(temp, path);
    }

    public bool Exists(string name) => File.Exists(PathOf(name));

    public void SetAside(string name, string newName)
    {
        var path = PathOf(name);
        if (File.Exists(path)) File.Move(path, PathOf(newName), overwrite: false);
    }

    public string Describe(string name) => PathOf(name);
}
