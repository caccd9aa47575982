using System.Numerics;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Ui;

namespace Marrowgate.Game.menus.map;

/// <summary>The dark over the map after the intro, with a round hole that grows from nothing to the whole screen.</summary>
public sealed class HoleReveal : UiElement
{
    const int SEGMENTS = 72;
    float _cutoff;

    /// <summary>0 shows no map at all, 1 the whole of it.</summary>
    public float cutoff { get => _cutoff; set { if (_cutoff != value) { _cutoff = value; MarkMeshDirty(); } } }

    /// <summary>The hole's centre as a share of the rectangle.</summary>
    public Vector2 centre = new(0.5f, 0.5f);

    protected override void Build(UiMesh mesh)
    {
        var r = Rect.Rect;
        var min = new Vector2(r.Left, r.Top);
        var size = new Vector2(r.Width, r.Height);
        var c = min + size * centre;
        // Far enough to reach every corner from any centre inside the rectangle.
        float outer = size.Length() * 1.5f;
        float inner = cutoff * size.Length();
        var colour = Color;
        for (int i = 0; i < SEGMENTS; i++)
        {
            float a0 = i * MathF.Tau / SEGMENTS, a1 = (i + 1) * MathF.Tau / SEGMENTS;
            var d0 = new Vector2(MathF.Cos(a0), MathF.Sin(a0));
            var d1 = new Vector2(MathF.Cos(a1), MathF.Sin(a1));
            int p = mesh.AddVertex(c + d0 * inner, Vector2.Zero, colour);
            int q = mesh.AddVertex(c + d1 * inner, Vector2.Zero, colour);
            int s = mesh.AddVertex(c + d1 * outer, Vector2.Zero, colour);
            int t = mesh.AddVertex(c + d0 * outer, Vector2.Zero, colour);
            mesh.AddTriangle(p, q, s);
            mesh.AddTriangle(p, s, t);
        }
    }
}
