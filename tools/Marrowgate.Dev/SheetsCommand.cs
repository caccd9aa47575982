using System.CommandLine;

namespace Marrowgate.Dev;

static class SheetsCommand
{
    public static Command Create()
    {
        var command = new Command("sheets", "Contact sheets of every figure, skin and clip; every sound as WAV.");
        command.SetAction(_ =>
        {
            Console.Error.WriteLine("sheets: nothing to do yet");
            return 0;
        });
        return command;
    }
}
