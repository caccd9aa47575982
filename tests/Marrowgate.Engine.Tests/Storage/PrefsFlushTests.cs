/*
 * Pins when Prefs writes its store to storage and what it does when a write fails. Setters change
 * values in memory and Flush compares them with what was last loaded or saved, so the tests count
 * writes through MemoryStorage and start failures through ScriptedStorage. A failure leaves
 * IsDirty and LastError set until a later Flush gets through. The last two tests run the same path
 * inside a headless game and from a second thread.
 */
using Marrowgate.Engine.Hosting.Headless;
using Marrowgate.Engine.Storage;

namespace Marrowgate.Engine.Tests.Storage;

public sealed class PrefsFlushTests
{
    [Fact]
    public void A_flush_writes_only_when_the_store_differs_from_the_disk()
    {
        var storage = new MemoryStorage();
        storage.Files["prefs.json"] = """{ "coins": 5 }""";
        var prefs = new Prefs(storage, new Warnings().Log);

        prefs.Flush();
        // The file was loaded with coins at 5, so setting 5 again leaves nothing to save.
        prefs.SetInt("coins", 5);
        prefs.Flush();
        Assert.Equal(0, storage.Writes);

        prefs.SetInt("coins", 6);
        Assert.True(prefs.IsDirty);
        prefs.Flush();
        prefs.Flush();
        Assert.Equal(1, storage.Writes);
        Assert.False(prefs.IsDirty);

        // Changed and changed back before the flush: the file already says this.
        prefs.SetInt("coins", 7);
        prefs.SetInt("coins", 6);
        prefs.Flush();
        Assert.Equal(1, storage.Writes);
        Assert.False(prefs.IsDirty);

        // 0f == -0f is true in C#, yet the sign counts as a change here: 0f makes the second write
        // and -0f the third.
        prefs.SetFloat("music", 0f);
        prefs.Flush();
        prefs.SetFloat("music", -0f);
        prefs.Flush();
        Assert.Equal(3, storage.Writes);
    }

    [Fact]
    public void A_failed_save_is_reported_once_per_reason_keeps_the_store_dirty_and_is_retried()
    {
        var storage = new ScriptedStorage { WriteFault = "No space left on device" };
        var warnings = new Warnings();
        var prefs = new Prefs(storage, warnings.Log);
        var raised = new List<string>();
        prefs.SaveFailed += raised.Add;

        prefs.SetInt("coins", 10);
        Assert.False(prefs.Flush());
        // A new value with the same fault must add neither a log line nor an event, so a game that
        // flushes each frame does not flood its log.
        prefs.SetInt("coins", 11);
        Assert.False(prefs.Flush());
        Assert.False(prefs.Flush());
        Assert.True(prefs.IsDirty);
        Assert.Equal("No space left on device", prefs.LastError);
        Assert.Equal(["cannot save: No space left on device"], warnings.Lines);
        Assert.Equal(["No space left on device"], raised);

        // Reports go by reason: a different message raises the event again although no save has
        // worked in between.
        storage.WriteFault = "Read-only file system";
        Assert.False(prefs.Flush());
        Assert.Equal(["No space left on device", "Read-only file system"], raised);

        storage.WriteFault = null;
        Assert.True(prefs.Flush());
        Assert.False(prefs.IsDirty);
        Assert.Null(prefs.LastError);
        // A second store reads the file back, which proves the retry saved the latest value, 11,
        // and not the 10 of the first failed attempt.
        Assert.Equal(11, new Prefs(storage, new Warnings().Log).GetInt("coins"));

        // Once saving has worked again, the same trouble is news again.
        storage.WriteFault = "No space left on device";
        // The store must be dirty first, as a clean Flush has nothing to write and would never
        // meet the fault.
        prefs.SetInt("coins", 12);
        Assert.False(prefs.Flush());
        Assert.Equal(3, raised.Count);
    }

    /// <summary>Counts the frames it has seen into the preferences and saves, as the game's stores do.</summary>
    sealed class FrameCounter : Behaviour
    {
        Prefs _prefs = null!;
        protected internal override void OnCreate() => _prefs = Runtime.Service<Prefs>();
        protected internal override void Step()
        {
            _prefs.SetInt("frames", _prefs.GetInt("frames") + 1);
            _prefs.Flush();
        }
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_leaves_the_game_playing_and_saying_once_it_cannot_save()
    {
        using var folder = new TempFolder();
        var blocker = folder.File("not-a-folder");
        File.WriteAllText(blocker, "a file where the data folder should be");
        var warnings = new Warnings();
        // The data folder's path runs through an ordinary file, so the system cannot create it and
        // each save fails.
        var host = new HeadlessHost(storage: new FileStorage(Path.Combine(blocker, "Marrowgate")), log: warnings.Log);
        using var run = new Runtime(host.Host, new SceneList().Add("Main", _ => { }));
        run.LoadSceneNow("main").Add("counter").Add<FrameCounter>();

        host.Run(run, 30);

        var prefs = run.Service<Prefs>();
        // Values live in memory, so 30 steps count to 30 although no save went through.
        Assert.Equal(30, prefs.GetInt("frames"));
        Assert.True(prefs.IsDirty);
        Assert.NotNull(prefs.LastError);
        var line = Assert.Single(warnings.Lines);
        Assert.StartsWith("cannot save: ", line, StringComparison.Ordinal);
        Assert.Equal("a file where the data folder should be", File.ReadAllText(blocker));
    }

    [Fact]
    public async Task Flushing_from_another_thread_while_the_game_writes_saves_only_whole_files()
    {
        var storage = new ScriptedStorage();
        var prefs = new Prefs(storage, new Warnings().Log);
        var seen = new List<int>();
        var torn = new List<string>();
        var failures = new List<string>();
        prefs.SaveFailed += failures.Add;
        // Runs inside WriteAtomic, on the thread that flushes, and loads each text as a fresh
        // start would. An exception here would fail the write and show up in failures.
        storage.Written = text =>
        {
            var copy = new MemoryStorage();
            copy.Files[Prefs.FileName] = text;
            var warnings = new Warnings();
            var saved = new Prefs(copy, warnings.Log);
            // A whole text has "n", because the loop sets it before any other key and an unchanged
            // store is not written.
            if (warnings.Lines.Length > 0 || !saved.HasKey("n")) torn.Add(text);
            seen.Add(saved.GetInt("n"));
        };
        using var stop = new CancellationTokenSource();
        var flusher = Task.Run(() =>
        {
            while (!stop.IsCancellationRequested) prefs.Flush();
        });
        for (int n = 1; n <= 3000; n++)
        {
            prefs.SetInt("n", n);
            prefs.SetString("key " + (n % 40).ToString(System.Globalization.CultureInfo.InvariantCulture), "value");
            // Deleting a key changes the shape of the store while the other thread may be saving
            // it.
            if (n % 500 == 0) prefs.DeleteKey("key 7");
        }
        stop.Cancel();
        await flusher;
        // Saves whatever changed after the flusher's last pass. The lists are read only now that
        // the other thread has ended.
        Assert.True(prefs.Flush());

        Assert.Empty(failures);
        Assert.Empty(torn);
        Assert.Equal(3000, seen[^1]);
        // Equal neighbours are allowed, since another key may change while n stays. A drop would
        // mean that an older snapshot was written over a newer one.
        Assert.Equal(seen.Order(), seen);
    }
}
