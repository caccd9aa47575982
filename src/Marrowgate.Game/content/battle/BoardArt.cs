using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Art;
using Marrowgate.Engine.Drawing;
using Marrowgate.Game.battle;

namespace Marrowgate.Game.content.battle;

/// <summary>
/// The board's pictures for each location: the shelf texture and the decorations a level may stand on its shelves.
/// Location art is drawn at battle scale, one cell 160 x 135, so it is shown at the cell's own size per pixel.
/// </summary>
public static class BoardArt
{
    public const float CELL_PIXELS_X = 160f, CELL_PIXELS_Y = 135f;

    public static readonly string[][] DECORATIONS =
    [
        ["pot", "watering_can", "scarecrow", "cabbage", "sign", "fence"],
        ["lantern", "gravestone", "apple_crate", "stump", "mushrooms", "crooked_sign"],
        ["snowman", "ice_crystals", "sled", "frozen_pump", "pine", "milestone"],
        ["brazier", "banner", "column", "urn", "weapon_rack", "gargoyle"],
    ];

    public static string Shelf(int location) => $"locations/{location}/shelf";

    public static string Decoration(int location, string name) => $"locations/{location}/deco_{name}";

    public static IEnumerable<string> Art()
    {
        for (int l = 0; l < DECORATIONS.Length; l++)
        {
            yield return Shelf(l);
            foreach (var d in DECORATIONS[l]) yield return Decoration(l, d);
        }
    }

    /// <summary>How large one SVG pixel of location art is on the board, in the sprite's own units.</summary>
    public static Vector2 PixelScale(ArtLibrary art) =>
        new(CONST.CELL_SIZE.X / CELL_PIXELS_X * art.PixelsPerUnit, CONST.CELL_SIZE.Y / CELL_PIXELS_Y * art.PixelsPerUnit);

    /// <summary>The one shelf: a mesh holder drawn with the shared shelf material.</summary>
    public static Template ShelfTemplate(Material material) => new("Shelf", () =>
    {
        var shelf = new Entity("Shelf");
        shelf.Add(new MeshRenderer { SharedMaterial = material });
        return shelf;
    });

    /// <summary>
    /// Every location's decorations, named as level texts name them. The board scales a decoration by the cell
    /// radius and the level's own scale; the template takes that back out, so scale 1 is the art's drawn size.
    /// </summary>
    public static List<Template> Decorations(ArtLibrary art)
    {
        var list = new List<Template>();
        float board = CONST.CELL_RADIUS * CONST.LEVEL_STUFF_SCALE;
        var pixel = PixelScale(art);
        var scale = board > 0f ? new Vector3(pixel.X / board, pixel.Y / board, 1f) : Vector3.One;
        for (int l = 0; l < DECORATIONS.Length; l++)
            foreach (var name in DECORATIONS[l])
            {
                var sprite = art.Get(Decoration(l, name));
                list.Add(new Template(name, () =>
                {
                    var e = new Entity(name) { LocalScale = scale };
                    e.Add(new SpriteRenderer { Sprite = sprite });
                    return e;
                }));
            }
        return list;
    }
}
