using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using System.Runtime.InteropServices;
using Marrowgate.Engine.Drawing;

namespace Marrowgate.Dev;

/// <summary>
/// What a scene's frames are made of, for chasing a figure that has grown: the batches of the last frame, and the
/// types allocated while measuring, from the runtime's allocation samples (one about every 100 KB) on the frame thread.
/// </summary>
sealed partial class BenchExplain : EventListener
{
    const EventKeywords GC_KEYWORD = (EventKeywords)0x1;
    readonly ConcurrentDictionary<string, int> _samples = new();
    // Made on the frame thread. The listener's own thread builds every event's payload, and without this its
    // allocations would top the list; where the thread cannot be told, every sample counts.
    readonly long _frameThread = OsThreadId();

    [LibraryImport("libc", EntryPoint = "gettid")]
    private static partial int GetTid();

    static long OsThreadId()
    {
        if (!OperatingSystem.IsLinux()) return 0;
        try { return GetTid(); }
        catch (EntryPointNotFoundException) { return 0; }
        catch (DllNotFoundException) { return 0; }
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, GC_KEYWORD);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (e.EventName is not ("GCAllocationTick_V4" or "GCAllocationTick_V3") || e.PayloadNames is null || e.Payload is null) return;
        if (_frameThread != 0 && e.OSThreadId != _frameThread) return;
        int at = e.PayloadNames.IndexOf("TypeName");
        if (at >= 0 && e.Payload[at] is string type) _samples.AddOrUpdate(type, 1, (_, n) => n + 1);
    }

    public void Report(string scene)
    {
        foreach (var (type, count) in _samples.OrderByDescending(s => s.Value))
            Console.WriteLine($"{scene}: allocated ~{count * 100} KB of {type}");
    }

    public static void Batches(DrawList list, string scene)
    {
        var sizes = list.Textures.ToDictionary(t => t.Id, t => $"{t.Width}x{t.Height}");
        foreach (var b in list.Batches)
        {
            string clip = b.ClipW > 0 ? $" clip {b.ClipX},{b.ClipY} {b.ClipW}x{b.ClipH}" : "";
            Console.WriteLine($"{scene}: batch texture {b.Texture} ({sizes.GetValueOrDefault(b.Texture, "flat")}) {b.Blend}{clip}, {b.IndexCount / 3} triangles");
        }
    }
}
