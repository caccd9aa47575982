using System.Diagnostics;
using System.Globalization;
using System.Text;
using Marrowgate.Engine.Storage;

namespace Marrowgate.Engine.Tests.Storage;

/// <summary>
/// The game killed outright while it saves, again and again. The flush loop prints a line after each flush that
/// reached the disk; the test reads those lines, kills the process after a random number of them and a random spin,
/// and loads what is left through the real loader.
/// </summary>
public sealed class FlushKillTests
{
    const int Kills = 32;
    const int Keys = 50;

    [Fact]
    public void Killing_the_game_at_any_moment_of_a_save_leaves_a_whole_self_consistent_file()
    {
        var dll = DevTool.Dll;
        using var folder = new TempFolder("Spielstände-セーブ");
        int seed = Random.Shared.Next();
        var random = new Random(seed);
        int saved = 0;
        // What every child said on its error stream, so a failure on a loaded machine tells whether a child could not
        // start or could not save.
        var said = new StringBuilder();
        for (int round = 0; round < Kills; round++)
        {
            var context = $"seed {seed}, kill {round + 1}";
            // Half the kills fall just after a save was reported, while the next one is being built and begun.
            int spin = random.Next(2) == 0 ? random.Next(0, 3_000) : random.Next(0, 300_000);
            var (printed, errors) = RunAndKill(dll, folder.Dir, random.Next(0, 12), spin);
            if (errors.Trim().Length > 0) said.Append(context).Append(": ").AppendLine(errors.Trim());
            int lastPrinted = printed.Count > 0 ? printed[^1] : saved;
            if (printed.Count > 0 && printed[0] != saved + 1) Assert.Fail($"{context}: the loop went on from {printed[0]} over {saved}\n{errors}");

            var main = folder.File(Prefs.FileName);
            Assert.True(File.Exists(main) || saved == 0, $"{context}: {Prefs.FileName} is gone");
            Assert.DoesNotContain(folder.Names(), name => name.Contains(".bad-", StringComparison.Ordinal));

            var warnings = new Warnings();
            var prefs = new Prefs(new FileStorage(folder.Dir), warnings.Log);
            Assert.DoesNotContain(folder.Names(), name => name.Contains(".bad-", StringComparison.Ordinal));
            int loaded = prefs.Count == 0 && !File.Exists(main) ? 0 : Whole(prefs, context);
            // What was printed is on disk; at most the save after it also made it before the kill.
            Assert.True(loaded >= lastPrinted && loaded <= lastPrinted + 1, $"{context}: {loaded} on disk after {lastPrinted} was reported\n{said}");
            saved = loaded;
        }
        Assert.True(saved > Kills, $"seed {seed}: only {saved} saves in {Kills} runs\n{said}");
    }

    static (List<int> Printed, string Errors) RunAndKill(string dll, string dir, int lines, int spin)
    {
        var start = new ProcessStartInfo(DevTool.Dotnet)
        {
            ArgumentList = { dll, "flush-loop", dir },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardOutputEncoding = Encoding.UTF8,
        };
        var errors = new StringBuilder();
        var printed = new List<int>();
        using var child = Process.Start(start)!;
        child.ErrorDataReceived += (_, e) =>
        {
            lock (errors) errors.AppendLine(e.Data);
        };
        child.BeginErrorReadLine();
        try
        {
            for (int i = 0; i < lines; i++)
            {
                var line = child.StandardOutput.ReadLine();
                if (line is null) break;
                printed.Add(int.Parse(line, CultureInfo.InvariantCulture));
            }
            Thread.SpinWait(spin);
        }
        finally
        {
            child.Kill();
            child.WaitForExit();
        }
        // Lines it wrote before it died; a line cut short says nothing.
        var rest = child.StandardOutput.ReadToEnd();
        var whole = rest.EndsWith('\n') ? rest : rest[..(rest.LastIndexOf('\n') + 1)];
        foreach (var line in whole.Split('\n', StringSplitOptions.RemoveEmptyEntries))
            printed.Add(int.Parse(line, CultureInfo.InvariantCulture));
        lock (errors) return (printed, errors.ToString());
    }

    /// <summary>Checks every key against the counter it was written from, and the checksum against the values.</summary>
    static int Whole(Prefs prefs, string context)
    {
        int n = prefs.GetInt("n", -1);
        Assert.True(n > 0, $"{context}: no counter");
        Assert.True(prefs.Count == Keys * 3 + 2, $"{context}: {prefs.Count} keys at {n}");
        int check = n;
        for (int k = 0; k < Keys; k++)
        {
            var key = k.ToString("00", CultureInfo.InvariantCulture);
            int i = prefs.GetInt("i" + key);
            float f = prefs.GetFloat("f" + key);
            var s = prefs.GetString("s" + key);
            Assert.Equal(unchecked(n * 7919 + k), i);
            Assert.Equal(n + k / 64f, f);
            Assert.Equal(string.Create(CultureInfo.InvariantCulture, $"{n}·{k} \"Spielstände\" \\ セーブ\n"), s);
            check = unchecked(check * 31 + i);
            check = unchecked(check * 31 + BitConverter.SingleToInt32Bits(f));
            foreach (char c in s) check = unchecked(check * 31 + c);
        }
        Assert.True(check == prefs.GetInt("check"), $"{context}: checksum of {n} does not match");
        return n;
    }
}
