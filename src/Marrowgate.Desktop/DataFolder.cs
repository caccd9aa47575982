using static SDL.SDL3;

namespace Marrowgate.Desktop;

/// <summary>Where the save lives: the folder given with --data-dir, or the per-user one.</summary>
static class DataFolder
{
    public static string Choose(string? given)
    {
        if (given is not null) return Path.GetFullPath(given);
        var pref = SDL_GetPrefPath("", Game.MarrowgateGame.TITLE);
        if (!string.IsNullOrEmpty(pref)) return Path.TrimEndingDirectorySeparator(pref);
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (string.IsNullOrEmpty(xdg)) xdg = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(xdg, Game.MarrowgateGame.TITLE);
    }
}
