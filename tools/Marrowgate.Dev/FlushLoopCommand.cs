using System.CommandLine;
using System.Globalization;
using Marrowgate.Engine.Logging;
using Marrowgate.Engine.Storage;

namespace Marrowgate.Dev;

/// <summary>
/// Saves preferences in a tight loop until killed, for the test that kills it at random moments. Every flush rewrites
/// all keys from one counter and a checksum over them, and prints the counter once the flush is on disk, so whoever
/// kills it knows which saves must have survived.
/// </summary>
static class FlushLoopCommand
{
    public const int Keys = 50;

    public static Command Create()
    {
        var dir = new Argument<string>("dir") { Description = "The data folder to save in." };
        var command = new Command("flush-loop", "Flushes preferences over and over until killed.") { Hidden = true };
        command.Arguments.Add(dir);
        command.SetAction(parse => Run(parse.GetValue(dir)!));
        return command;
    }

    static int Run(string dir)
    {
        var log = new Log(null, Console.Error);
        var prefs = new Prefs(new FileStorage(dir), log);
        using var output = new StreamWriter(Console.OpenStandardOutput()) { AutoFlush = true };
        // Go on from what the last copy left behind, so every start also reloads a file written under fire.
        int n = prefs.GetInt("n");
        while (true)
        {
            n++;
            Write(prefs, n);
            if (!prefs.Flush())
            {
                Console.Error.WriteLine("flush-loop: " + prefs.LastError);
                return 1;
            }
            output.WriteLine(n.ToString(CultureInfo.InvariantCulture));
        }
    }

    static void Write(Prefs prefs, int n)
    {
        int check = n;
        for (int k = 0; k < Keys; k++)
        {
            var key = k.ToString("00", CultureInfo.InvariantCulture);
            int i = unchecked(n * 7919 + k);
            float f = n + k / 64f;
            var s = string.Create(CultureInfo.InvariantCulture, $"{n}·{k} \"Spielstände\" \\ セーブ\n");
            prefs.SetInt("i" + key, i);
            prefs.SetFloat("f" + key, f);
            prefs.SetString("s" + key, s);
            check = unchecked(check * 31 + i);
            check = unchecked(check * 31 + BitConverter.SingleToInt32Bits(f));
            foreach (char c in s) check = unchecked(check * 31 + c);
        }
        prefs.SetInt("n", n);
        prefs.SetInt("check", check);
    }
}
