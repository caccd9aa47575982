namespace Marrowgate.Game.content;

/// <summary>
/// Which pictures share atlas pages. The battle's world (figures, things, the location) is drawn interleaved by depth,
/// so it keeps to pages of its own; the screens, popups and the HUD, drawn over it, keep to theirs. The logos are
/// shown once, before anything else, and keep to a small page that goes with them.
/// </summary>
public static class ArtFamilies
{
    public const string WORLD = "world", SCREENS = "screens", LOGOS = "logos";

    static readonly string[] WorldFolders = ["figures/", "things/", "locations/", "hud/", "bubble ", "score "];

    public static string Of(string group)
    {
        if (group.StartsWith("menus/logos", StringComparison.Ordinal)) return LOGOS;
        foreach (var folder in WorldFolders)
            if (group.StartsWith(folder, StringComparison.Ordinal)) return WORLD;
        return SCREENS;
    }

    /// <summary>
    /// The rows each family's first page is made with. A battle's world fills 1700-2760 rows of a square page and the
    /// menus with a battle's popups about 3070, depending on the level and on the order in which their pictures come
    /// in: pages of 3072 rows hold them, and what a boss or a later screen adds past that goes onto a page only as tall
    /// as it needs. The logos fit side by side in 1024 rows; a story shows their loading seed again, and lets its page
    /// go when it ends.
    /// </summary>
    public static int FirstPageRows(string family) => family switch
    {
        WORLD => 3072,
        SCREENS => 3072,
        LOGOS => 1024,
        _ => 0,
    };
}
