using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;

namespace Marrowgate.Game.menus.presentation;

/// <summary>Sways the top edge of a unit quad from side to side: grass and flags in the wind.</summary>
public sealed class Skew : Behaviour
{
    public float amplitude = 0.01f;
    public float period = 0.1f;

    float _phase;
    Mesh? _mesh;
    Vector3[] _vertices = [];

    protected override void OnStart()
    {
        _mesh = Get<MeshRenderer>()?.Mesh;
        if (_mesh is not null) _vertices = (Vector3[])_mesh.Vertices.Clone();
        _phase = Runtime.Chance.Value * 2f * MathF.PI;
    }

    protected override void Step()
    {
        if (_mesh is null || _vertices.Length < 3) return;
        float s = MathF.Sin((float)(Runtime.Time.FixedNow * MathF.PI / period) + _phase);
        _vertices[1].X = 0.5f + amplitude * s;
        _vertices[2].X = -0.5f + amplitude * s;
        _mesh.Vertices = _vertices;
        _mesh.MarkChanged();
    }
}
