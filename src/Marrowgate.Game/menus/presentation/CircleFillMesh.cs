using System.Numerics;
using Marrowgate.Engine.Drawing;

namespace Marrowgate.Game.menus.presentation;

/// <summary>
/// A unit square filled counter-clockwise from the top by the fill fraction: a wedge of the active colour
/// around the centre, the rest in the inactive colour. Plants show their reload on one.
/// </summary>
public sealed class CircleFillMesh : ProgressFill
{
    // Two centres and two end points, one of each colour, so each triangle takes its colour from its centre.
    const int CENTRE_INACTIVE = 0, CENTRE_ACTIVE = 1, END_ACTIVE = 8, END_INACTIVE = 9;

    static readonly Vector2[] RIM =
    [
        new(0f, 0.5f), new(-0.5f, 0.5f), new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(0f, 0.5f),
    ];

    readonly Vector3[] _vertices = new Vector3[10];
    readonly Vector2[] _uv = new Vector2[10];
    readonly Color[] _colors = new Color[10];
    readonly int[] _triangles = new int[21];
    readonly int[] _rim = new int[8];

    protected override string MeshName => "Mesh_CircleFill";

    protected override void Build(Mesh mesh)
    {
        float f = _fill;
        float a = 2f * MathF.PI * f;
        float sin = MathF.Sin(a), cos = MathF.Cos(a);
        // The point where the edge of the square meets the direction of the fill.
        var end = new Vector2(-sin, cos) * (0.5f / MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
        int corners = Math.Clamp((int)MathF.Ceiling((f - 0.125f) * 4f), 0, 4);

        Put(CENTRE_INACTIVE, Vector2.Zero, _inactiveColor);
        Put(CENTRE_ACTIVE, Vector2.Zero, _activeColor);
        Put(2, RIM[0], _activeColor);
        for (int c = 1; c <= 5; c++) Put(c + 2, RIM[c], corners >= c ? _activeColor : _inactiveColor);
        Put(END_ACTIVE, end, _activeColor);
        Put(END_INACTIVE, end, _inactiveColor);

        // The rim in fill order, with the end point slipped in after the last corner passed.
        int at = 0;
        for (int v = 2; v <= 7; v++)
        {
            _rim[at++] = v;
            if (v == corners + 2) { _rim[at++] = END_ACTIVE; _rim[at++] = END_INACTIVE; }
        }
        for (int k = 0; k < 7; k++)
        {
            _triangles[3 * k] = k <= corners ? CENTRE_ACTIVE : CENTRE_INACTIVE;
            _triangles[3 * k + 1] = _rim[k + 1];
            _triangles[3 * k + 2] = _rim[k];
        }

        mesh.Vertices = _vertices;
        mesh.Uv = _uv;
        mesh.Colors = _colors;
        mesh.Triangles = _triangles;
    }

    void Put(int index, Vector2 position, Color color)
    {
        _vertices[index] = new Vector3(position, 0f);
        _uv[index] = position + new Vector2(0.5f, 0.5f);
        _colors[index] = color;
    }
}
