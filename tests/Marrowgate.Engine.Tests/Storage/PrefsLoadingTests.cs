/*
 * Pins how Prefs picks what to load when it is constructed, and what it does with files it cannot
 * use. It reads prefs.json first and falls back to prefs.json.bak, then to an empty store. A file
 * with anything bad in it is moved to a name stamped by the clock, so nothing of the player's is
 * lost, and the next Flush writes a good prefs.json. The tests use real folders where file names
 * and moves matter, and storage in memory elsewhere.
 */
using Marrowgate.Engine.Hosting.Headless;
using Marrowgate.Engine.Storage;

namespace Marrowgate.Engine.Tests.Storage;

public sealed class PrefsLoadingTests
{
    /// <summary>
    /// A fixed clock makes the set-aside name predictable: 4 March 2026, 05:06:07 gives the Stamp
    /// below.
    /// </summary>
    static readonly ManualClock Clock = new(new DateTimeOffset(2026, 3, 4, 5, 6, 7, TimeSpan.Zero));
    const string Stamp = "20260304-050607";
    const string GoodBackup = """{ "coins": 7, "lang": "de" }""";

    /// <summary>
    /// A file counts as broken as a whole when it is blank, cut short, not strict JSON, or JSON
    /// whose root is not a single object. Trailing commas, bare keys and comments are refused too,
    /// so the 900 in these rows must never be loaded.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("   \n")]
    [InlineData("\0\0\0\0\0\0\0\0\0\0\0\0")]
    [InlineData("{ \"coins\": 900, \"lang\": \"fr")]
    [InlineData("{ \"coins\": 900, ")]
    [InlineData("not json at all")]
    [InlineData("[ { \"coins\": 900 } ]")]
    [InlineData("900")]
    [InlineData("\"coins\"")]
    [InlineData("{ \"coins\": 900 } { \"coins\": 901 }")]
    [InlineData("{ \"coins\": 900, }")]
    [InlineData("{ coins: 900 }")]
    [InlineData("{ \"coins\": 900 // saved\n }")]
    public void A_broken_file_is_set_aside_untouched_and_the_backup_is_loaded(string broken)
    {
        using var folder = new TempFolder();
        System.IO.File.WriteAllText(folder.File("prefs.json"), broken);
        System.IO.File.WriteAllText(folder.File("prefs.json.bak"), GoodBackup);
        var warnings = new Warnings();

        var prefs = new Prefs(new FileStorage(folder.Dir), warnings.Log, Clock);

        Assert.Equal(7, prefs.GetInt("coins"));
        Assert.Equal("de", prefs.GetString("lang"));
        var aside = "prefs.json.bad-" + Stamp;
        Assert.Equal(broken, System.IO.File.ReadAllText(folder.File(aside)));
        Assert.Contains(aside, warnings.All, StringComparison.Ordinal);

        // The recovered store goes back under the main name; the bad copy and the backup stay as they were.
        Assert.True(prefs.Flush());
        // Names come in ordinal order, so ".bad-" sorts before ".bak". The exact list also shows
        // that the save left no temporary file behind.
        Assert.Equal(["prefs.json", aside, "prefs.json.bak"], folder.Names());
        // This load must come from the rewritten main file, or the broken text would have been set
        // aside a second time.
        Assert.Equal(7, new Prefs(new FileStorage(folder.Dir), new Warnings().Log).GetInt("coins"));
        Assert.Equal(broken, System.IO.File.ReadAllText(folder.File(aside)));
        Assert.Equal(GoodBackup, System.IO.File.ReadAllText(folder.File("prefs.json.bak")));
    }

    [Fact]
    public void When_the_backup_is_broken_too_both_are_set_aside_and_the_game_starts_empty()
    {
        var storage = new MemoryStorage();
        storage.Files["prefs.json"] = "{ \"coins\": ";
        storage.Files["prefs.json.bak"] = "\0\0\0\0";
        var warnings = new Warnings();

        var prefs = new Prefs(storage, warnings.Log, Clock);

        Assert.Equal(0, prefs.Count);
        Assert.Equal("{ \"coins\": ", storage.Files["prefs.json.bad-" + Stamp]);
        // The backup's own name is kept in front of the stamp, so the two bad copies cannot
        // collide although the clock gives both the same time.
        Assert.Equal("\0\0\0\0", storage.Files["prefs.json.bak.bad-" + Stamp]);
        Assert.Contains("empty", warnings.All, StringComparison.Ordinal);
        // An empty store still has to be written here, because prefs.json was moved away and the
        // disk holds no usable file.
        Assert.True(prefs.Flush());
        Assert.Equal("{}\n", storage.Files["prefs.json"]);
    }

    [Fact]
    public void Bad_values_in_a_good_object_are_dropped_by_name_and_the_rest_is_kept_not_the_backup()
    {
        const string text = """
            { "coins": 120, "music": 0.5, "lang": "ja",
              "list": [1, 2], "nested": { "a": 1 }, "flag": true, "nothing": null,
              "huge": 99999999999, "far": 1e999, "broken": "\uD800" }
            """;
        var storage = new MemoryStorage();
        storage.Files["prefs.json"] = text;
        storage.Files["prefs.json.bak"] = """{ "coins": 1 }""";
        var warnings = new Warnings();

        var prefs = new Prefs(storage, warnings.Log, Clock);

        Assert.Equal(120, prefs.GetInt("coins"));
        Assert.Equal(0.5f, prefs.GetFloat("music"));
        Assert.Equal("ja", prefs.GetString("lang"));
        // Three good entries are enough to keep the main file. Falling back to the backup would
        // have given 1 coin in place of 120.
        Assert.Equal(3, prefs.Count);
        foreach (var key in new[] { "list", "nested", "flag", "nothing", "huge", "far", "broken" })
            Assert.Contains($"'{key}'", warnings.All, StringComparison.Ordinal);
        // The full text is kept aside, since the next save writes only the three surviving keys.
        Assert.Equal(text, storage.Files["prefs.json.bad-" + Stamp]);
        // The store no longer matches what was read, so it has to count as changed without any
        // setter being called.
        Assert.True(prefs.IsDirty);
    }

    [Fact]
    public void A_missing_file_beside_a_backup_loads_the_backup_and_no_file_at_all_is_a_quiet_first_start()
    {
        var storage = new MemoryStorage();
        var warnings = new Warnings();
        var first = new Prefs(storage, warnings.Log, Clock);
        Assert.Equal(0, first.Count);
        Assert.False(first.IsDirty);
        Assert.Empty(warnings.Lines);
        // With nothing stored and nothing changed, Flush succeeds without creating a file.
        Assert.True(first.Flush());
        Assert.Equal(0, storage.Writes);

        storage.Files["prefs.json.bak"] = GoodBackup;
        var restored = new Prefs(storage, warnings.Log, Clock);
        Assert.Equal(7, restored.GetInt("coins"));
        // A backup without a main file means that something was lost, so unlike a first start it
        // is logged.
        Assert.NotEmpty(warnings.Lines);
        Assert.True(restored.Flush());
        Assert.Equal(7, new Prefs(storage, new Warnings().Log).GetInt("coins"));
    }

    // A save cut short leaves one of these; the temporary file is never read, whole or torn.
    [Theory]
    [InlineData("""{ "coins": 2 }""", """{ "coins": 1 }""", """{ "coi""", 2)]
    [InlineData("""{ "coins": 2 }""", null, """{ "coins": 3 }""", 2)]
    [InlineData(null, """{ "coins": 1 }""", """{ "coins": 3 }""", 1)]
    [InlineData(null, """{ "coins": 1 }""", "\0\0\0\0", 1)]
    public void A_save_cut_short_between_its_steps_loads_the_last_whole_file(string? main, string? backup, string temp, int coins)
    {
        // Each row gives main, backup, temporary file and expected coins. In the third the main
        // file is gone and the temporary one holds a whole 3, yet the backup's 1 must win.
        using var folder = new TempFolder();
        if (main is not null) System.IO.File.WriteAllText(folder.File("prefs.json"), main);
        if (backup is not null) System.IO.File.WriteAllText(folder.File("prefs.json.bak"), backup);
        System.IO.File.WriteAllText(folder.File("prefs.json.tmp"), temp);

        var prefs = new Prefs(new FileStorage(folder.Dir), new Warnings().Log, Clock);

        Assert.Equal(coins, prefs.GetInt("coins"));
        // A leftover temporary file is no damage: neither the main file nor the backup was broken,
        // so nothing is set aside.
        Assert.DoesNotContain(folder.Names(), name => name.Contains(".bad-", StringComparison.Ordinal));
    }

    [Fact]
    public void Setting_aside_never_overwrites_an_earlier_bad_copy()
    {
        // Two bad files within the same second get the same stamp, so the later one takes the
        // suffix "-2".
        using var folder = new TempFolder();
        var aside = folder.File("prefs.json.bad-" + Stamp);
        System.IO.File.WriteAllText(aside, "the first bad file");
        System.IO.File.WriteAllText(folder.File("prefs.json"), "the second bad file");

        // Loading and setting aside both happen in the constructor, so the instance itself is not
        // needed.
        _ = new Prefs(new FileStorage(folder.Dir), new Warnings().Log, Clock);

        Assert.Equal("the first bad file", System.IO.File.ReadAllText(aside));
        Assert.Equal("the second bad file", System.IO.File.ReadAllText(aside + "-2"));
    }

    [Fact]
    public void A_bad_file_that_cannot_be_moved_aside_is_never_saved_over_until_it_can_be()
    {
        // Makes SetAside throw, as when another program holds the file, while reads and writes
        // still work.
        var storage = new ScriptedStorage { AsideFault = "busy" };
        storage.Inner.Files["prefs.json"] = "{ broken";
        storage.Inner.Files["prefs.json.bak"] = GoodBackup;
        var prefs = new Prefs(storage, new Warnings().Log, Clock);
        Assert.Equal(7, prefs.GetInt("coins"));

        prefs.SetInt("coins", 8);
        // Writing now would destroy the only copy of the broken text, so Flush must refuse, and
        // the reason goes to LastError.
        Assert.False(prefs.Flush());
        Assert.NotNull(prefs.LastError);
        Assert.Equal("{ broken", storage.Inner.Files["prefs.json"]);
        Assert.Equal(GoodBackup, storage.Inner.Files["prefs.json.bak"]);

        storage.AsideFault = null;
        // The same store tries the move again before it writes, so one Flush both rescues the bad
        // text and saves the 8.
        Assert.True(prefs.Flush());
        Assert.Equal("{ broken", storage.Inner.Files["prefs.json.bad-" + Stamp]);
        Assert.Equal(8, new Prefs(storage, new Warnings().Log).GetInt("coins"));
    }
}
