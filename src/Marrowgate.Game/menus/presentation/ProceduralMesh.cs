using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;

namespace Marrowgate.Game.menus.presentation;

/// <summary>
/// A mesh this component builds itself and hands to the object's mesh renderer. The public fields are the inputs;
/// the mesh is rebuilt in the late step only when one of them has moved from what the mesh was last built from.
/// </summary>
public abstract class ProceduralMesh : Behaviour
{
    Mesh? _mesh;

    /// <summary>The name the built mesh carries.</summary>
    protected abstract string MeshName { get; }

    /// <summary>Writes the mesh's arrays from the last accepted inputs; the arrays are the component's own and reused.</summary>
    protected abstract void Build(Mesh mesh);

    /// <summary>Accepts changed inputs; answers whether anything changed.</summary>
    protected abstract bool TakeChanges();

    /// <summary>The mesh now shown, or null while disabled.</summary>
    public Mesh? mesh => _mesh;

    MeshRenderer Holder => Get<MeshRenderer>() ?? Entity.Add(new MeshRenderer());

    public void UpdateMesh()
    {
        if (_mesh is null)
        {
            _mesh = new Mesh { Name = MeshName };
            Holder.Mesh = _mesh;
        }
        Build(_mesh);
        _mesh.RecalculateBounds();
    }

    protected override void OnCreate()
    {
        // One per object: a later copy of the same kind leaves at once.
        foreach (var other in Entity.Behaviours)
        {
            if (other.IsDead || other.GetType() != GetType()) continue;
            if (!ReferenceEquals(other, this)) Runtime.DestroyImmediate(this);
            return;
        }
    }

    protected override void OnEnable() => UpdateMesh();

    protected override void OnStart() => UpdateMesh();

    protected override void OnDisable()
    {
        // A copy that left at creation never built a mesh and must not clear the one that stays.
        if (_mesh is null) return;
        if (Get<MeshRenderer>() is { } holder && ReferenceEquals(holder.Mesh, _mesh)) holder.Mesh = null;
        _mesh = null;
    }

    protected override void LateStep()
    {
        if (TakeChanges()) UpdateMesh();
    }

    protected static bool Same(Color a, Color b) => Color.SqrDistance(a, b) < 1e-10f;

    protected static bool Same(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 1e-10f;
}
