namespace Marrowgate.Game.content;

/// <summary>
/// Which pictures share atlas pages. The battle's world (figures, things, the location) is drawn interleaved by depth,
/// so it keeps to pages of its own; the screens, popups and the HUD, drawn over it, keep to theirs.
/// </summary>
public static class ArtFamilies
{
    public const string WORLD = "world", SCREENS = "screens";

    static readonly string[] WorldFolders = ["figures/", "things/", "locations/", "hud/", "bubble ", "score "];

    public static string Of(string group)
    {
        foreach (var folder in WorldFolders)
            if (group.StartsWith(folder, StringComparison.Ordinal)) return WORLD;
        return SCREENS;
    }
}
