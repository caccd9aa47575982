using System.Numerics;
using Marrowgate.Engine.Audio;
using Marrowgate.Engine.Drawing;

namespace Marrowgate.Engine.Hosting.Headless;

/// <summary>A screen that keeps the last picture's draw list and rasterises nothing.</summary>
public sealed class HeadlessScreen(int width = 1280, int height = 720) : IScreen
{
    public int Width { get; set; } = width;
    public int Height { get; set; } = height;
    public float PixelScale => 1f;
    public bool ShowsWorld { get; set; } = true;
    public int Presented { get; private set; }
    public DrawList? Last { get; private set; }

    public void Present(DrawList list)
    {
        Last = list;
        Presented++;
    }
}

public sealed class SilentSpeakers : ISpeakers
{
    public int SampleRate => 44100;
    public bool IsOpen => false;
    public IMixerSource? Source { get; private set; }
    public void Attach(IMixerSource source) => Source = source;
}

/// <summary>A device whose answers a test sets.</summary>
public sealed class FakeDevice : IDevice
{
    public string SystemLocale { get; set; } = "en-US";
    public bool InternetReachable { get; set; } = true;
    public bool TouchSupported { get; set; }
    public DeviceOrientation Orientation { get; set; } = DeviceOrientation.LandscapeLeft;
    public Vector3 Acceleration { get; set; }
    public bool QuitAsked { get; private set; }
    public void Quit() => QuitAsked = true;
}

/// <summary>Files in memory, for tests and headless attempts that must not touch the disk.</summary>
public sealed class MemoryStorage : IStorage
{
    public Dictionary<string, string> Files { get; } = new(StringComparer.Ordinal);
    public int Writes { get; private set; }
    public bool FailWrites { get; set; }

    public string? Read(string name) => Files.TryGetValue(name, out var s) ? s : null;

    public void WriteAtomic(string name, string text)
    {
        if (FailWrites) throw new IOException($"cannot write {name}");
        if (Files.TryGetValue(name, out var old)) Files[name + ".bak"] = old;
        Files[name] = text;
        Writes++;
    }

    public bool Exists(string name) => Files.ContainsKey(name);

    public void SetAside(string name, string newName)
    {
        if (!Files.Remove(name, out var s)) return;
        Files[newName] = s;
    }

    public string Describe(string name) => "memory:" + name;
}

/// <summary>A wall clock that moves only when told to, backwards too.</summary>
public sealed class ManualClock(DateTimeOffset start) : TimeProvider
{
    public DateTimeOffset UtcNow { get; set; } = start;
    public override DateTimeOffset GetUtcNow() => UtcNow;
    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    public void Advance(TimeSpan by) => UtcNow += by;
}

/// <summary>The same loop as the window, on a manual frame clock.</summary>
public sealed class HeadlessHost
{
    public HeadlessScreen Screen { get; }
    public SilentSpeakers Speakers { get; } = new();
    public IStorage Storage { get; }
    public FakeDevice Device { get; } = new();
    public ManualClock Clock { get; } = new(new DateTimeOffset(2026, 1, 1, 12, 0, 0, TimeSpan.Zero));
    public Logging.Log Log { get; }
    public Host Host { get; }

    public HeadlessHost(int width = 1280, int height = 720, IStorage? storage = null, Logging.Log? log = null)
    {
        Screen = new HeadlessScreen(width, height);
        Storage = storage ?? new MemoryStorage();
        Log = log ?? Logging.Log.Quiet();
        Host = new Host { Screen = Screen, Speakers = Speakers, Storage = Storage, Device = Device, Clock = Clock, Log = Log };
    }

    /// <summary>Runs frames of a fixed length, moving the wall clock with them.</summary>
    public void Run(Runtime run, int frames, double delta = 1.0 / 60)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(delta));
            run.Frame(delta);
        }
    }

    /// <summary>Runs frames until a condition holds or the game-time limit passes; answers whether it held.</summary>
    public bool RunUntil(Runtime run, Func<bool> condition, double seconds, double delta = 1.0 / 60)
    {
        double end = run.Time.Now + seconds;
        while (!condition())
        {
            if (run.Time.Now >= end) return false;
            Run(run, 1, delta);
        }
        return true;
    }
}
