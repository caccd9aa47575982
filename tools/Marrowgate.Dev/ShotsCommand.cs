using System.CommandLine;

namespace Marrowgate.Dev;

static class ShotsCommand
{
    public static Command Create()
    {
        var command = new Command("shots", "A PNG of every screen from the real renderer.");
        command.SetAction(_ =>
        {
            Console.Error.WriteLine("shots: nothing to do yet");
            return 0;
        });
        return command;
    }
}
