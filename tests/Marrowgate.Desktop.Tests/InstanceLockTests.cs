/*
 * Checks the start-up guards around a data folder: the lock that keeps two copies off it, the test
 * for whether it can be written, and the crash report left in it. Each test works in its own
 * temporary folder, which Dispose deletes with all its contents after the test's using locals have
 * been released.
 */
namespace Marrowgate.Desktop.Tests;

public sealed class InstanceLockTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("marrowgate-lock-").FullName;

    [Fact]
    public void A_second_copy_on_the_same_folder_is_refused_until_the_first_lets_go()
    {
        var first = InstanceLock.TryTake(_folder);
        Assert.NotNull(first);
        // Null means another holder has the folder, which differs from the unheld lock returned
        // when the folder cannot be used.
        Assert.Null(InstanceLock.TryTake(_folder));
        first!.Dispose();
        using var again = InstanceLock.TryTake(_folder);
        Assert.NotNull(again);
    }

    [Fact]
    public void Copies_on_different_folders_run_side_by_side_and_the_folder_is_made()
    {
        // Two levels are missing here, so taking the lock has to create the parent as well.
        var other = Path.Combine(_folder, "not", "yet");
        using var a = InstanceLock.TryTake(_folder);
        using var b = InstanceLock.TryTake(other);
        Assert.NotNull(a);
        Assert.NotNull(b);
        Assert.True(Directory.Exists(other));
    }

    [Fact]
    public void A_folder_that_takes_no_files_lets_the_game_start_and_says_why_it_cannot_save()
    {
        // Under a plain file no folder can be made, for any user: a stand-in for read-only media.
        var blocker = Path.Combine(_folder, "blocker");
        File.WriteAllText(blocker, "");
        var inside = Path.Combine(blocker, "data");

        using var held = InstanceLock.TryTake(inside);
        Assert.NotNull(held);
        // The lock object exists but holds nothing, so a caller that only tests for null still
        // starts.
        Assert.False(held!.Held);
        Assert.False(DataFolder.Writable(inside, out var reason));
        Assert.NotEmpty(reason);
        Assert.True(DataFolder.Writable(_folder, out _));
        // The write test must leave no probe file behind.
        Assert.False(File.Exists(Path.Combine(_folder, "marrowgate.probe")));
    }

    [Fact]
    public void A_crash_report_says_when_and_what()
    {
        // A fixed time with a zero offset makes the report's first characters predictable on any
        // machine.
        var when = new DateTimeOffset(2026, 3, 4, 5, 6, 7, TimeSpan.Zero);
        var path = CrashReport.Write(_folder, new InvalidOperationException("the sack burst"), when);
        Assert.Equal(Path.Combine(_folder, CrashReport.FileName), path);
        var text = File.ReadAllText(path!);
        Assert.StartsWith("2026-03-04 05:06:07 +00:00", text, StringComparison.Ordinal);
        Assert.Contains("InvalidOperationException: the sack burst", text, StringComparison.Ordinal);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
