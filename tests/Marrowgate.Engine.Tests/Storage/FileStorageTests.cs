/*
 * Exercises the file storage on real temporary folders: writes that go through a temporary file
 * and keep the previous text as a backup, setting a file aside, and a write that fails. One test
 * goes through the preferences instead, to show that a flush and a fresh load meet on disk. The
 * checks read the folder itself as well as the storage, so stray files are noticed.
 */
using Marrowgate.Engine.Storage;

namespace Marrowgate.Engine.Tests.Storage;

public sealed class FileStorageTests
{
    [Fact]
    public void A_data_folder_with_a_non_ascii_name_saves_replaces_and_keeps_the_old_file_as_backup()
    {
        using var folder = new TempFolder("Spielstände-セーブ");
        var storage = new FileStorage(folder.Dir);
        // What a write killed half way left behind must not get in the way of the next one.
        File.WriteAllText(folder.File("prefs.json.tmp"), "half a fi");

        storage.WriteAtomic("prefs.json", "first Ünïcødé セーブ");
        // The first write has nothing to back up, and reading a missing file gives null rather
        // than an exception.
        Assert.Null(storage.Read("prefs.json.bak"));
        storage.WriteAtomic("prefs.json", "second");

        Assert.Equal("second", storage.Read("prefs.json"));
        Assert.Equal("first Ünïcødé セーブ", storage.Read("prefs.json.bak"));
        // The exact list also proves that the stale temporary file is gone.
        Assert.Equal(["prefs.json", "prefs.json.bak"], folder.Names());
        Assert.Equal((byte)'f', File.ReadAllBytes(folder.File("prefs.json.bak"))[0]); // UTF-8 without a byte-order mark
        Assert.Equal(Path.Combine(folder.Dir, "prefs.json"), storage.Describe("prefs.json"));
    }

    [Fact]
    public void Preferences_round_trip_in_a_non_ascii_folder_that_does_not_exist_yet()
    {
        using var folder = new TempFolder();
        var dir = Path.Combine(folder.Dir, "Spielstände-セーブ", "Marrowgate");
        var prefs = new Prefs(new FileStorage(dir), new Warnings().Log);
        prefs.SetString("name", "Ünïcødé セーブ");
        prefs.SetFloat("music", 0.75f);
        // Nothing has made the two nested folders yet, so the save has to create them.
        Assert.True(prefs.Flush());

        // A second storage and a second set of preferences share no memory with the first, so the
        // values must come from disk.
        var again = new Prefs(new FileStorage(dir), new Warnings().Log);
        Assert.Equal("Ünïcødé セーブ", again.GetString("name"));
        Assert.Equal(0.75f, again.GetFloat("music"));
    }

    [Fact]
    public void Setting_aside_refuses_to_overwrite_and_a_missing_file_is_no_error()
    {
        using var folder = new TempFolder();
        var storage = new FileStorage(folder.Dir);
        File.WriteAllText(folder.File("prefs.json"), "bad");
        File.WriteAllText(folder.File("prefs.json.bad-1"), "older bad");

        // The target is taken, so the move must fail and leave both files with their own text.
        Assert.ThrowsAny<IOException>(() => storage.SetAside("prefs.json", "prefs.json.bad-1"));
        Assert.Equal("older bad", storage.Read("prefs.json.bad-1"));
        Assert.Equal("bad", storage.Read("prefs.json"));

        storage.SetAside("prefs.json", "prefs.json.bad-2");
        // The first move took the file away, so this one has no source: it returns quietly and
        // makes no target.
        storage.SetAside("prefs.json", "prefs.json.bad-3");
        Assert.False(storage.Exists("prefs.json"));
        Assert.Equal("bad", storage.Read("prefs.json.bad-2"));
        Assert.False(storage.Exists("prefs.json.bad-3"));
    }

    [Fact]
    public void A_write_that_fails_throws_and_leaves_no_temporary_file()
    {
        using var folder = new TempFolder();
        // A folder where the file should go: the rename fails after the temporary file was written.
        Directory.CreateDirectory(folder.File("prefs.json"));
        var storage = new FileStorage(folder.Dir);

        // Which exception a folder in the way raises depends on the platform, so the type is left
        // open.
        Assert.ThrowsAny<Exception>(() => storage.WriteAtomic("prefs.json", "text"));
        Assert.False(File.Exists(folder.File("prefs.json.tmp")));
    }
}
