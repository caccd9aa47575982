namespace Marrowgate.Game.content;

/// <summary>
/// The screen heights the large pictures were drawn for, so the art library rasterises them at the size they are
/// shown and not at their full drawn size. Each height is what the picture's largest showing needs: the map pieces,
/// the title and the menus' lists fill a menu laid out for a height of 1280; hint cards, medals, offers and the
/// shelves are never shown larger than these heights allow. Everything else keeps one SVG pixel to a screen pixel.
/// </summary>
public static class ArtSizes
{
    static readonly (string Prefix, float Height)[] DrawnFor =
    [
        ("menus/maps/", 1280f), ("menus/title", 1280f), ("menus/map_items", 1280f),
        ("achievements/", 1200f), ("shop/packs", 1200f), ("shop/ranks", 1200f),
        ("hints/", 1152f), ("ui/powerups", 1140f),
        ("ads/", 900f),
    ];

    /// <summary>The height a group was drawn for, or 0 for one SVG pixel to a screen pixel.</summary>
    public static float DrawnForHeight(string group)
    {
        foreach (var (prefix, height) in DrawnFor)
            if (group.StartsWith(prefix, StringComparison.Ordinal)) return height;
        return 0f;
    }
}
