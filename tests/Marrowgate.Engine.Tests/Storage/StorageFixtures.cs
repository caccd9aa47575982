using Marrowgate.Engine.Hosting;
using Marrowgate.Engine.Hosting.Headless;
using Marrowgate.Engine.Logging;

namespace Marrowgate.Engine.Tests.Storage;

/// <summary>A folder of its own under the system's temporary folder, removed afterwards.</summary>
sealed class TempFolder : IDisposable
{
    public TempFolder(string? leaf = null)
    {
        Root = Path.Combine(Path.GetTempPath(), "marrowgate-" + Guid.NewGuid().ToString("N"));
        Dir = leaf is null ? Root : Path.Combine(Root, leaf);
        Directory.CreateDirectory(Dir);
    }

    public string Root { get; }
    public string Dir { get; }

    public string File(string name) => Path.Combine(Dir, name);

    public string[] Names() =>
        [.. Directory.GetFiles(Dir).Select(Path.GetFileName).OfType<string>().Order(StringComparer.Ordinal)];

    public void Dispose()
    {
        try
        {
            Directory.Delete(Root, recursive: true);
        }
        catch (IOException) { }
    }
}

/// <summary>A quiet log that keeps its warnings, from any thread.</summary>
sealed class Warnings
{
    readonly List<string> _lines = [];

    public Warnings()
    {
        Log = Log.Quiet();
        Log.Line += (level, line) =>
        {
            if (level != LogLevel.Warning) return;
            lock (_lines) _lines.Add(line);
        };
    }

    public Log Log { get; }

    public string[] Lines
    {
        get { lock (_lines) return [.. _lines]; }
    }

    public string All => string.Join("\n", Lines);
}

/// <summary>Storage in memory whose writes and moves fail while a test says so, with the reason it chooses.</summary>
sealed class ScriptedStorage : IStorage
{
    public MemoryStorage Inner { get; } = new();
    public string? WriteFault { get; set; }
    public string? AsideFault { get; set; }
    public int Writes => Inner.Writes;
    /// <summary>Sees each text before it is stored; an exception here fails the write.</summary>
    public Action<string>? Written { get; set; }

    public string? Read(string name) => Inner.Read(name);

    public void WriteAtomic(string name, string text)
    {
        if (WriteFault is not null) throw new IOException(WriteFault);
        Written?.Invoke(text);
        Inner.WriteAtomic(name, text);
    }

    public bool Exists(string name) => Inner.Exists(name);

    public void SetAside(string name, string newName)
    {
        if (AsideFault is not null) throw new UnauthorizedAccessException(AsideFault);
        Inner.SetAside(name, newName);
    }

    public string Describe(string name) => Inner.Describe(name);
}
