using System.CommandLine;

namespace Marrowgate.Dev;

static class BenchCommand
{
    public static Command Create()
    {
        var command = new Command("bench", "The busiest battle and the floor in one run.");
        command.SetAction(_ =>
        {
            Console.Error.WriteLine("bench: nothing to do yet");
            return 0;
        });
        return command;
    }
}
