using System.CommandLine;

namespace Marrowgate.Dev;

static class LintCommand
{
    public static Command Create()
    {
        var command = new Command("lint", "Loads every asset through the real loaders and names each fault by file and line.");
        command.SetAction(_ =>
        {
            Console.Error.WriteLine("lint: nothing to do yet");
            return 0;
        });
        return command;
    }
}
