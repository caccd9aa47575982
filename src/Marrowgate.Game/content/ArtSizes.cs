namespace Marrowgate.Game.content;

/// <summary>
/// The screen heights the large pictures were drawn for, so the art library rasterises them at the size they are
/// shown and not at their full drawn size. Each height is what the picture's largest showing needs: the map pieces,
/// the title and the menus' lists fill a menu laid out for a height of 1280; hint cards, medals, offers and the
/// shelves are never shown larger than these heights allow. The battle's locations and its single pictures of
/// things are drawn for a battle 1080 pixels high and shown at that size there (the sheets of frames keep whole
/// pixels, so no frame takes an edge of the next); the cut scenes bring the camera
/// closer to the same pictures and the screens over the battle show a few of them as icons, so those ask for copies
/// of their own, in a view (<see cref="CUT"/>, <see cref="SCREEN"/>) that keeps one SVG pixel to a screen pixel, as
/// does everything else.
/// </summary>
public static class ArtSizes
{
    /// <summary>The views of the battle's pictures that other screens show at another size.</summary>
    public const string CUT = "@cut", SCREEN = "@screen";

    static readonly (string Prefix, float Height)[] DrawnFor =
    [
        ("locations/", 1080f),
        ("things/projectiles", 1080f), ("things/particles", 1080f), ("things/parachute", 1080f), ("things/plant_boxes", 1080f),
        ("things/corn_cob", 1080f), ("things/boom_", 1080f), ("things/wave_banner", 1080f), ("things/gadget_glows", 1080f), ("things/speech_bubbles", 1080f),
        // The fog is soft puffs with no edge, shown larger than it is drawn: half its pixels look the same.
        ("things/fog", 2160f),
        ("menus/maps/", 1280f), ("menus/title", 1280f), ("menus/map_items", 1280f),
        ("achievements/", 1200f), ("shop/packs", 1200f), ("shop/ranks", 1200f),
        ("hints/", 1152f), ("ui/powerups", 1140f),
        ("ads/", 900f),
    ];

    /// <summary>The height a picture was drawn for, by its name, or 0 for one SVG pixel to a screen pixel.</summary>
    public static float DrawnForHeight(string name)
    {
        // The board repeats its shelf cell by cell and the ground its ledge tile by tile: they keep their whole
        // pixels, so no seam shows between two tiles.
        if (name.Contains('@', StringComparison.Ordinal) || name.EndsWith("/shelf", StringComparison.Ordinal)
            || name.EndsWith("#ground", StringComparison.Ordinal)) return 0f;
        foreach (var (prefix, height) in DrawnFor)
            if (name.StartsWith(prefix, StringComparison.Ordinal)) return height;
        return 0f;
    }

    /// <summary>A picture's name in a view: one drawn smaller for the battle gets it, the rest stay as they are.</summary>
    public static string InView(string name, string view)
    {
        if (DrawnForHeight(name) <= 0f) return name;
        int hash = name.IndexOf('#', StringComparison.Ordinal);
        return hash < 0 ? name + view : name[..hash] + view + name[hash..];
    }
}
