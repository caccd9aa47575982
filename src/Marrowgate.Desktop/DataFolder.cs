using static SDL.SDL3;

namespace Marrowgate.Desktop;

/// <summary>Where the save lives: the folder given with --data-dir, or the per-user one.</summary>
static class DataFolder
{
    const string PROBE = "marrowgate.probe";

    public static string Choose(string? given)
    {
        if (given is not null) return Path.GetFullPath(given);
        var pref = SDL_GetPrefPath("", Game.MarrowgateGame.TITLE);
        if (!string.IsNullOrEmpty(pref)) return Path.TrimEndingDirectorySeparator(pref);
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (string.IsNullOrEmpty(xdg)) xdg = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(xdg, Game.MarrowgateGame.TITLE);
    }

    /// <summary>
    /// Whether a file can be written to the folder and forced to disk; the reason when not. A byte is written, not
    /// just a name made: a full disk still takes an empty file.
    /// </summary>
    public static bool Writable(string folder, out string reason)
    {
        var path = Path.Combine(folder, PROBE);
        try
        {
            Directory.CreateDirectory(folder);
            using (var probe = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                probe.WriteByte(1);
                probe.Flush(flushToDisk: true);
            }
            File.Delete(path);
            reason = "";
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            reason = e.Message;
            try
            {
                File.Delete(path);
            }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
            return false;
        }
    }
}
