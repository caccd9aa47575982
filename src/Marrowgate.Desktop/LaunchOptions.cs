/*
 * Turns the command line into one record of settings, or into a single error line. Parse declares
 * the flags with System.CommandLine, reads them and stops at the first error; the size has its own
 * parser, ParseSize, which leaves the checking to TryParseSize. Program.Main keeps the record in
 * DesktopOptions.Current, or prints the error and exits.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Marrowgate.Desktop;

/// <summary>What the game was started with. The screen size holds for the whole run.</summary>
public sealed record LaunchOptions
{
    /// <summary>
    /// These defaults serve a record made without Parse; Parse sets both sides from its own
    /// default, so the two must agree.
    /// </summary>
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    /// <summary>The data folder the player chose; null for the per-user one.</summary>
    public string? DataDir { get; init; }
    public bool Log { get; init; }
    public bool Developer { get; init; }
    /// <summary>Starts the click probe in place of the game (for the window check).</summary>
    public bool ProbeClick { get; init; }

    /// <summary>
    /// Both bounds are allowed values: a side of 64 passes and 63 is refused.
    /// </summary>
    public const int MIN_SIDE = 64, MAX_SIDE = 16384;

    /// <summary>Reads the command line; a bad flag or value gives one line that names it and no options.</summary>
    public static LaunchOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        var size = new Option<(int W, int H)>("--size")
        {
            Description = "The game's screen in game pixels, WxH (default 1280x720).",
            CustomParser = ParseSize,
            DefaultValueFactory = _ => (1280, 720),
        };
        var dataDir = new Option<string?>("--data-dir") { Description = "Keep the save and logs in this folder." };
        var log = new Option<bool>("--log") { Description = "Print the debug log." };
        var developer = new Option<bool>("--developer") { Description = "Show the developer panel and the on-screen log." };
        var probe = new Option<bool>("--probe-click") { Hidden = true };
        var root = new RootCommand("Marrowgate") { size, dataDir, log, developer, probe };
        var result = root.Parse(args);
        if (result.Errors.Count > 0)
        {
            error = result.Errors[0].Message;
            return null;
        }
        var dir = result.GetValue(dataDir);
        // A blank name is no parse error, so it is caught here; DataFolder.Choose would hand it to
        // Path.GetFullPath, which throws on an empty path. Null means the flag was left out.
        if (dir is not null && dir.Trim().Length == 0)
        {
            error = "--data-dir needs a folder";
            return null;
        }
        error = null;
        var (w, h) = result.GetValue(size);
        return new LaunchOptions
        {
            Width = w,
            Height = h,
            DataDir = dir,
            Log = result.GetValue(log),
            Developer = result.GetValue(developer),
            ProbeClick = result.GetValue(probe),
        };
    }

    static (int, int) ParseSize(ArgumentResult r)
    {
        var text = r.Tokens.Count == 1 ? r.Tokens[0].Value : "";
        if (TryParseSize(text, out int w, out int h)) return (w, h);
        r.AddError($"--size: '{text}' is not WxH with sides from {MIN_SIDE} to {MAX_SIDE}, such as 1280x720");
        // Not used as a size: the error added above makes Parse return null first.
        return default;
    }

    /// <summary>
    /// Splits at the first x of either case, so "1920X1080" gives 1920 and 1080, while "1280x720x2"
    /// fails on "720x2". Use the sizes only on true: "1280x10" answers false with both already
    /// filled in.
    /// </summary>
    public static bool TryParseSize(string text, out int width, out int height)
    {
        width = height = 0;
        int x = text.IndexOfAny(['x', 'X']);
        // Covers a missing separator (-1) and a missing width (0); a missing height fails in the
        // parse below.
        if (x <= 0) return false;
        // Plain digits only: signs, spaces and separators are refused, and a number too large for
        // an int fails as well.
        const NumberStyles digits = NumberStyles.None;
        return int.TryParse(text.AsSpan(0, x), digits, CultureInfo.InvariantCulture, out width)
            && int.TryParse(text.AsSpan(x + 1), digits, CultureInfo.InvariantCulture, out height)
            && width is >= MIN_SIDE and <= MAX_SIDE && height is >= MIN_SIDE and <= MAX_SIDE;
    }
}
