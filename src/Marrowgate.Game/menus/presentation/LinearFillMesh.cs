/*
 * Draws a progress bar of fixed size in which the fill moves a colour edge. The public fields are
 * requests: in the late step TakeChanges copies them to the underscored fields, and a true answer
 * makes the base class call Build. Enabling builds without that copy, so values set beforehand
 * show from the next late step.
 */
using System.Drawing;
using System.Numerics;
using Marrowgate.Engine.Drawing;
using Color = Marrowgate.Engine.Drawing.Color;

namespace Marrowgate.Game.menus.presentation;

/// <summary>A unit-square bar in two parts: the filled part in the active colour, the rest in the inactive one.</summary>
public sealed class LinearFillMesh : ProgressFill
{
    public enum TYPE { HORIZONTAL = 0, VERTICAL = 1 }

    public RectangleF textureRect = new(0f, 0f, 1f, 1f);
    public TYPE type = TYPE.HORIZONTAL;

    RectangleF _textureRect = new(0f, 0f, 1f, 1f);
    TYPE _type = TYPE.HORIZONTAL;

    readonly Vector3[] _vertices = new Vector3[8];
    readonly Vector2[] _uv = new Vector2[8];
    readonly Color[] _colors = new Color[8];
    /// <summary>
    /// Nothing joins 1 to 2 or 5 to 6. Both layouts in Build wind clockwise under these indices, so
    /// reordering vertices in one of them would flip its faces.
    /// </summary>
    readonly int[] _triangles = [0, 1, 4, 4, 1, 5, 2, 3, 6, 6, 3, 7];

    protected override string MeshName => "Mesh_LinearFill";

    protected override bool TakeChanges()
    {
        bool changed = base.TakeChanges();
        if (type != _type) { _type = type; changed = true; }
        if (textureRect != _textureRect) { _textureRect = textureRect; changed = true; }
        return changed;
    }

    protected override void Build(Mesh mesh)
    {
        // A fill of 0.75 puts the split at 0.25; at 0 or 1 one part has no area.
        float split = _fill - 0.5f;
        // Vertices 0-3 run along one long edge and 4-7 along the other; 1, 2 and 5, 6 sit on the split.
        if (_type == TYPE.HORIZONTAL)
        {
            Put(0, -0.5f, 0.5f); Put(1, split, 0.5f); Put(2, split, 0.5f); Put(3, 0.5f, 0.5f);
            Put(4, -0.5f, -0.5f); Put(5, split, -0.5f); Put(6, split, -0.5f); Put(7, 0.5f, -0.5f);
        }
        else
        {
            Put(0, -0.5f, -0.5f); Put(1, -0.5f, split); Put(2, -0.5f, split); Put(3, -0.5f, 0.5f);
            Put(4, 0.5f, -0.5f); Put(5, 0.5f, split); Put(6, 0.5f, split); Put(7, 0.5f, 0.5f);
        }
        // Indices 0, 1, 4 and 5 lack the bit of value 2 and are active. Doubled split vertices
        // hold one colour each, so the edge stays sharp instead of blending.
        for (int i = 0; i < 8; i++) _colors[i] = (i & 2) == 0 ? _activeColor : _inactiveColor;

        mesh.Vertices = _vertices;
        mesh.Uv = _uv;
        mesh.Colors = _colors;
        mesh.Triangles = _triangles;
    }

    void Put(int index, float x, float y)
    {
        var r = _textureRect;
        _vertices[index] = new Vector3(x, y, 0f);
        // Tied to position, so the texture does not stretch with the fill: x = 0.25 gives r.X +
        // 0.75 * r.Width.
        _uv[index] = new Vector2(r.X + (x + 0.5f) * r.Width, r.Y + (y + 0.5f) * r.Height);
    }
}
