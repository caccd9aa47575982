using System.Numerics;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Ui;

namespace Marrowgate.Game.menus.map;

/// <summary>
/// The dark over a closed location. It runs from the river at the location's border to the river at the next one,
/// and fades in from the river's near bank to well inside the land, so the locked place darkens gradually from the
/// water on and no hard edge runs along either bank.
/// </summary>
public sealed class LockShade : RawImage
{
    /// <summary>The western river's middle line in the rectangle's pixels, from the bottom up (y up).</summary>
    public Vector2[] west = [];

    /// <summary>The eastern river's middle line, at the same heights as <see cref="west"/>.</summary>
    public Vector2[] east = [];

    /// <summary>How far past a river's middle the dark takes to reach its full strength.</summary>
    public float feather = 240f;

    /// <summary>Half a river's width: the dark begins at the bank nearer the open land.</summary>
    public float bank = 56f;

    protected override void Build(UiMesh mesh)
    {
        if (west.Length < 2 || east.Length != west.Length)
        {
            base.Build(mesh);
            return;
        }
        var clear = new Color(1f, 1f, 1f, 0f);
        var dark = Color.White;
        var into = new Vector2(feather, 0f);
        var shore = new Vector2(bank, 0f);
        var r = Rect.Rect;
        var origin = new Vector2(r.Left, r.Top);
        int previous = -1;
        for (int i = 0; i < west.Length; i++)
        {
            var w = origin + west[i];
            var e = origin + east[i];
            // Four across each height: clear at the western river's near bank, dark well past it, dark up to well before the eastern river, clear at its far bank.
            int first = mesh.AddVertex(w - shore, Vector2.Zero, clear);
            mesh.AddVertex(w + into, Vector2.Zero, dark);
            mesh.AddVertex(e - into, Vector2.Zero, dark);
            mesh.AddVertex(e + shore, Vector2.Zero, clear);
            if (previous >= 0)
                for (int k = 0; k < 3; k++)
                {
                    mesh.AddTriangle(previous + k, first + k, first + k + 1);
                    mesh.AddTriangle(previous + k, first + k + 1, previous + k + 1);
                }
            previous = first;
        }
    }
}
