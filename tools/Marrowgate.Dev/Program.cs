/*
 * Gathers the subcommands under one root command and lets System.CommandLine parse the arguments
 * and run the one they name, whose result becomes the exit code that scripts and parent processes
 * see.
 */
using System.CommandLine;

namespace Marrowgate.Dev;

public static class Program
{
    public static int Main(string[] args)
    {
        var root = new RootCommand("Marrowgate developer tool")
        {
            LintCommand.Create(),
            SheetsCommand.Create(),
            ShotsCommand.Create(),
            PlayCommand.Create(),
            BenchCommand.Create(),
            BenchStart.Command(),
            FlushLoopCommand.Create(),
            PublishCommand.Create(),
            MonkeyCommand.Create(),
            JourneyCommand.Create(),
            FuzzCommand.Create(),
            SoakCommand.Create(),
        };
        return root.Parse(args).Invoke();
    }
}
