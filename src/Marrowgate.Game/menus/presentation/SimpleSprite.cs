/*
 * Builds a four-vertex quad in which one rectangle gives both the texture area and the size in
 * local units. The late step accepts changed fields through TakeChanges and then runs Build, which
 * reads the accepted copies.
 */
using System.Drawing;
using System.Numerics;
using Marrowgate.Engine.Drawing;

namespace Marrowgate.Game.menus.presentation;

/// <summary>A quad the size of its texture rectangle, centred on an offset, showing that part of the texture.</summary>
public sealed class SimpleSprite : ProceduralMesh
{
    public RectangleF textureRect = new(0f, 0f, 1f, 1f);
    public Vector2 offset;

    RectangleF _textureRect = new(0f, 0f, 1f, 1f);
    Vector2 _offset;

    readonly Vector3[] _vertices = new Vector3[4];
    readonly Vector2[] _uv = new Vector2[4];
    /// <summary>
    /// Clockwise over the corner order set in Build: top left, top right, bottom left, bottom
    /// right.
    /// </summary>
    readonly int[] _triangles = [2, 0, 1, 1, 3, 2];

    // The sprite shares the bar's mesh name.
    protected override string MeshName => "Mesh_LinearFill";

    protected override bool TakeChanges()
    {
        bool changed = false;
        if (textureRect != _textureRect) { _textureRect = textureRect; changed = true; }
        // Offsets closer than about 0.00001 count as equal and cause no rebuild.
        if (!Same(offset, _offset)) { _offset = offset; changed = true; }
        return changed;
    }

    protected override void Build(Mesh mesh)
    {
        var r = _textureRect;
        var o = _offset;
        // Half sizes, so the offset is the centre: width 0.5 at offset 1 spans 0.75 to 1.25. The
        // rectangle's own X and Y move the texture area, not the quad.
        float w = r.Width / 2f, h = r.Height / 2f;
        _vertices[0] = new Vector3(o.X - w, o.Y + h, 0f);
        _vertices[1] = new Vector3(o.X + w, o.Y + h, 0f);
        _vertices[2] = new Vector3(o.X - w, o.Y - h, 0f);
        _vertices[3] = new Vector3(o.X + w, o.Y - h, 0f);
        _uv[0] = new Vector2(r.X, r.Y + r.Height);
        _uv[1] = new Vector2(r.X + r.Width, r.Y + r.Height);
        _uv[2] = new Vector2(r.X, r.Y);
        _uv[3] = new Vector2(r.X + r.Width, r.Y);

        mesh.Vertices = _vertices;
        mesh.Uv = _uv;
        mesh.Colors = [];
        mesh.Triangles = _triangles;
    }
}
