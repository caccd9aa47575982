using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Ui;

namespace Marrowgate.Game.menus.map;

/// <summary>The dark over the map after the intro, with a round hole that grows from nothing to the whole screen.</summary>
public sealed class HoleReveal : UiElement
{
    const int SEGMENTS = 72;
    /// <summary>How wide the soft rim is, as a share of the rectangle's diagonal.</summary>
    const float FEATHER = 0.05f;
    /// <summary>How far past the rim the dusk fades into the full dark, as a share of the diagonal.</summary>
    const float DUSK = 0.3f;
    float _cutoff;

    /// <summary>
    /// The dark far from the hole, and the dusk at its rim that deepens outward into it. They are the vertices' own
    /// colours, which the element's tint (white, unless faded) multiplies once.
    /// </summary>
    public Color dark = Color.Hex("#0d0a08"), rim = Color.Hex("#3b2716");

    /// <summary>0 shows no map at all, 1 the whole of it.</summary>
    public float cutoff { get => _cutoff; set { if (_cutoff != value) { _cutoff = value; MarkMeshDirty(); } } }

    /// <summary>The hole's centre as a share of the rectangle.</summary>
    public Vector2 centre = new(0.5f, 0.5f);

    /// <summary>
    /// A clear catcher over the controls that are drawn over the dark: it comes and goes with the dark, so nothing
    /// can be pressed while the map is still opening.
    /// </summary>
    public Entity? shield;

    protected override void OnEnable()
    {
        base.OnEnable();
        shield?.SetActive(true);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        shield?.SetActive(false);
    }

    protected override void Build(UiMesh mesh)
    {
        var r = Rect.Rect;
        var min = new Vector2(r.Left, r.Top);
        var size = new Vector2(r.Width, r.Height);
        var c = min + size * centre;
        // Far enough to reach every corner from any centre inside the rectangle.
        float outer = size.Length() * 1.5f;
        float inner = cutoff * size.Length();
        // The hole's edge is a soft rim that darkens over a short way, so the map seems to come out of the dark
        // rather than through a hard cut. The rim widens with the hole, so a cutoff of 0 still shows nothing.
        float soft = inner + FEATHER * cutoff * size.Length();
        // Past the rim the dark is lit a little, like dusk around a lantern, so the iris is not cut in a flat sheet;
        // the dusk grows in with the hole, so at first there is only the dark.
        float dusk = soft + DUSK * MathF.Min(1f, cutoff * 4f) * size.Length();
        var colour = dark;
        var lit = rim;
        var clear = rim with { A = 0f };
        for (int i = 0; i < SEGMENTS; i++)
        {
            float a0 = i * MathF.Tau / SEGMENTS, a1 = (i + 1) * MathF.Tau / SEGMENTS;
            var d0 = new Vector2(MathF.Cos(a0), MathF.Sin(a0));
            var d1 = new Vector2(MathF.Cos(a1), MathF.Sin(a1));
            Band(mesh, c, d0, d1, inner, soft, clear, lit);
            Band(mesh, c, d0, d1, soft, dusk, lit, colour);
            Band(mesh, c, d0, d1, dusk, outer, colour, colour);
        }
    }

    static void Band(UiMesh mesh, Vector2 c, Vector2 d0, Vector2 d1, float from, float to, Color near, Color far)
    {
        int p = mesh.AddVertex(c + d0 * from, Vector2.Zero, near);
        int q = mesh.AddVertex(c + d1 * from, Vector2.Zero, near);
        int s = mesh.AddVertex(c + d1 * to, Vector2.Zero, far);
        int t = mesh.AddVertex(c + d0 * to, Vector2.Zero, far);
        mesh.AddTriangle(p, q, s);
        mesh.AddTriangle(p, s, t);
    }
}
