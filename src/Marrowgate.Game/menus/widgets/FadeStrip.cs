using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Ui;

namespace Marrowgate.Game.menus.widgets;

/// <summary>
/// A strip that is clear at its top and takes its colour at its bottom: laid over a list's lower edge, a row that
/// runs on below it melts into the parchment instead of being sliced through.
/// </summary>
public sealed class FadeStrip : RawImage
{
    protected override void Build(UiMesh mesh)
    {
        var r = Rect.Rect;
        var clear = new Color(1f, 1f, 1f, 0f);
        // Canvas space is y up, so the rectangle's Bottom is the strip's upper edge: clear there, solid at its Top.
        int first = mesh.AddVertex(new(r.Left, r.Bottom), default, clear);
        mesh.AddVertex(new(r.Right, r.Bottom), default, clear);
        mesh.AddVertex(new(r.Right, r.Top), default, Color.White);
        mesh.AddVertex(new(r.Left, r.Top), default, Color.White);
        mesh.AddTriangle(first, first + 1, first + 2);
        mesh.AddTriangle(first, first + 2, first + 3);
    }
}
