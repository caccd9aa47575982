using System.Numerics;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Ui;

namespace Marrowgate.Game.menus.map;

/// <summary>
/// The dark over a closed location. It runs from the river at the location's border to the river at the next one,
/// and fades in and out across each river, so the locked land ends where the place does and no straight cut
/// shows through the water or the bridge.
/// </summary>
public sealed class LockShade : RawImage
{
    /// <summary>The western river's middle line in the rectangle's pixels, from the bottom up (y up).</summary>
    public Vector2[] west = [];

    /// <summary>The eastern river's middle line, at the same heights as <see cref="west"/>.</summary>
    public Vector2[] east = [];

    /// <summary>How far either side of a river's middle the dark takes to fade in.</summary>
    public float feather = 60f;

    protected override void Build(UiMesh mesh)
    {
        if (west.Length < 2 || east.Length != west.Length)
        {
            base.Build(mesh);
            return;
        }
        var clear = new Color(1f, 1f, 1f, 0f);
        var dark = Color.White;
        var step = new Vector2(feather, 0f);
        var r = Rect.Rect;
        var origin = new Vector2(r.Left, r.Top);
        int previous = -1;
        for (int i = 0; i < west.Length; i++)
        {
            var w = origin + west[i];
            var e = origin + east[i];
            // Four across each height: clear, dark past the western river, dark up to the eastern one, clear.
            int first = mesh.AddVertex(w - step, Vector2.Zero, clear);
            mesh.AddVertex(w + step, Vector2.Zero, dark);
            mesh.AddVertex(e - step, Vector2.Zero, dark);
            mesh.AddVertex(e + step, Vector2.Zero, clear);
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
