using System.CommandLine;
using Marrowgate.Engine.Art;

namespace Marrowgate.Dev;

static class SheetsCommand
{
    public static Command Create()
    {
        var dir = new Argument<string>("dir") { Description = "Folder for the sheets" };
        var only = new Option<string?>("--only") { Description = "One kind alone: figures, ui or sounds" };
        only.AcceptOnlyFromAmong("figures", "ui", "sounds");
        var figure = new Option<string[]>("--figure") { Description = "Only these figures' sheets, by file name without .svg", AllowMultipleArgumentsPerToken = true };
        var command = new Command("sheets", "Contact sheets of every figure, skin and clip and of every ui picture; every sound as WAV.") { dir, only, figure };
        command.SetAction(parse =>
        {
            var output = Path.GetFullPath(parse.GetValue(dir)!);
            Directory.CreateDirectory(output);
            var assets = AssetsRoot();
            var kind = parse.GetValue(only);
            var names = parse.GetValue(figure) ?? [];
            // Naming figures asks for their sheets alone.
            if (names.Length > 0) kind = "figures";
            int faults = 0;
            // Each kind of asset writes its own sheets; sounds join as a step of their own.
            if (kind is null or "figures") faults += FigureSheets.WriteAll(assets, output, names);
            if (kind is null or "ui") faults += UiSheets.WriteAll(assets, output);
            if (kind is null or "sounds") SheetsSounds.WriteWavs(output);
            return faults == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>The source assets when run from the repository, else those copied beside the tool.</summary>
    public static string AssetsRoot() => Directory.Exists(Path.Combine("assets", "art")) ? Path.GetFullPath("assets") : ArtLibrary.AssetsRoot;
}
