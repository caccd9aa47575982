using System.Numerics;

namespace Marrowgate.Engine.Drawing;

/// <summary>A mesh built in code: local positions, texture coordinates, optional colours and triangles.</summary>
public sealed class Mesh
{
    public string Name { get; set; } = "Mesh";
    public Vector3[] Vertices { get; set; } = [];
    public Vector2[] Uv { get; set; } = [];
    /// <summary>Empty means white.</summary>
    public Color[] Colors { get; set; } = [];
    public int[] Triangles { get; set; } = [];
    public Vector3 BoundsMin { get; private set; }
    public Vector3 BoundsMax { get; private set; }
    /// <summary>Bumped by every change, so renderers can cache.</summary>
    public int Version { get; private set; }

    public void RecalculateBounds()
    {
        if (Vertices.Length == 0) { BoundsMin = BoundsMax = Vector3.Zero; Version++; return; }
        var min = Vertices[0];
        var max = min;
        foreach (var v in Vertices) { min = Vector3.Min(min, v); max = Vector3.Max(max, v); }
        BoundsMin = min;
        BoundsMax = max;
        Version++;
    }

    public void MarkChanged() => Version++;
}
