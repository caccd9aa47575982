using System.CommandLine;
using Marrowgate.Engine.Art;

namespace Marrowgate.Dev;

static class SheetsCommand
{
    public static Command Create()
    {
        var dir = new Argument<string>("dir") { Description = "Folder for the sheets" };
        var command = new Command("sheets", "Contact sheets of every figure, skin and clip; every sound as WAV.") { dir };
        command.SetAction(parse =>
        {
            var output = Path.GetFullPath(parse.GetValue(dir)!);
            Directory.CreateDirectory(output);
            var assets = AssetsRoot();
            int faults = 0;
            // Each kind of asset writes its own sheets; sounds join as a step of their own.
            faults += FigureSheets.WriteAll(assets, output);
            SheetsSounds.WriteWavs(output);
            return faults == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>The source assets when run from the repository, else those copied beside the tool.</summary>
    public static string AssetsRoot() => Directory.Exists(Path.Combine("assets", "art")) ? Path.GetFullPath("assets") : ArtLibrary.AssetsRoot;
}
