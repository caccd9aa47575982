using System.Globalization;
using SDL;
using static SDL.SDL3;

namespace Marrowgate.Desktop;

/// <summary>What an unhandled fault leaves behind: the save flushed, crash.log in the data folder, and a message.</summary>
static unsafe class CrashReport
{
    public const string FileName = "crash.log";
    public const int EXIT_CODE = 70;

    /// <summary>Writes the report; answers its path, or null when even that failed.</summary>
    public static string? Write(string folder, Exception fault, DateTimeOffset when)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var path = Path.Combine(folder, FileName);
            var text = string.Create(CultureInfo.InvariantCulture, $"{when:yyyy-MM-dd HH:mm:ss zzz}\n{fault}\n");
            File.WriteAllText(path, text);
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Says so on standard error and, where a window can be shown, in a message box.</summary>
    public static void Tell(string? path, SDL_Window* window)
    {
        var where = path is null ? "" : " Details are in " + path + ".";
        Console.Error.WriteLine("Marrowgate: stopped by an unexpected fault." + where);
        if (Environment.GetEnvironmentVariable("MARROWGATE_NO_DIALOGS") is { Length: > 0 }) return;
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Marrowgate",
            "Marrowgate has stopped because of an unexpected fault.\nYour progress up to now was saved." + where.Replace(" Details", "\nDetails", StringComparison.Ordinal), window);
    }
}
