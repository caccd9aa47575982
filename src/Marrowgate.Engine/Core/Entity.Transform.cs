using System.Numerics;

namespace Marrowgate.Engine;

// The world is flat: z only orders the drawing, and the angle that varies is the turn in the screen plane.
// Euler angles are kept whole so a turn about y (a mirror) still works as it would in space.
public sealed partial class Entity
{
    Vector3 _localPosition;
    Vector3 _localEuler;
    Vector3 _localScale = Vector3.One;
    Matrix4x4 _world = Matrix4x4.Identity;
    bool _dirty = true;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set { _localPosition = value; MarkDirty(); }
    }

    /// <summary>Euler angles in degrees; z is the turn in the screen plane (counter-clockwise).</summary>
    public Vector3 LocalEuler
    {
        get => _localEuler;
        set { _localEuler = value; MarkDirty(); }
    }

    public float LocalAngle
    {
        get => _localEuler.Z;
        set { _localEuler.Z = value; MarkDirty(); }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set { _localScale = value; MarkDirty(); }
    }

    public Matrix4x4 LocalMatrix => MatrixOf(_localPosition, _localEuler, _localScale);

    /// <summary>The matrix of a place, a turn and a scale, as an object's local matrix is made from them.</summary>
    internal static Matrix4x4 MatrixOf(Vector3 position, Vector3 euler, Vector3 scale)
    {
        const float rad = MathF.PI / 180f;
        var m = Matrix4x4.CreateScale(scale);
        if (euler.X == 0f && euler.Y == 0f && euler.Z != 0f)
        {
            // Nearly every object turns only in the screen plane: the scale times that one turn, written out,
            // gives the very numbers of the three products below at a fraction of their cost.
            var turn = Matrix4x4.CreateRotationZ(euler.Z * rad);
            m.M11 = scale.X * turn.M11;
            m.M12 = scale.X * turn.M12;
            m.M21 = scale.Y * turn.M21;
            m.M22 = scale.Y * turn.M22;
        }
        else if (euler != Vector3.Zero)
            m *= Matrix4x4.CreateRotationZ(euler.Z * rad) * Matrix4x4.CreateRotationX(euler.X * rad) * Matrix4x4.CreateRotationY(euler.Y * rad);
        m.Translation = position;
        return m;
    }

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (_dirty)
            {
                _world = _parent is null ? LocalMatrix : LocalMatrix * _parent.WorldMatrix;
                _dirty = false;
            }
            return _world;
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set
        {
            if (_parent is null) { LocalPosition = value; return; }
            Matrix4x4.Invert(_parent.WorldMatrix, out var inv);
            LocalPosition = Vector3.Transform(value, inv);
        }
    }

    /// <summary>The world turn in the screen plane, in degrees.</summary>
    public float Angle
    {
        get
        {
            float a = _localEuler.Z;
            for (var p = _parent; p is not null; p = p._parent) a += p._localEuler.Z;
            return a;
        }
        set => LocalAngle = value - (_parent?.Angle ?? 0f);
    }

    /// <summary>Sets world Euler angles; parents are assumed to turn only in the screen plane.</summary>
    public Vector3 Euler
    {
        get => new(_localEuler.X, _localEuler.Y, Angle);
        set => LocalEuler = new(value.X, value.Y, value.Z - (_parent?.Angle ?? 0f));
    }

    public Vector3 LossyScale
    {
        get
        {
            var s = _localScale;
            for (var p = _parent; p is not null; p = p._parent) s *= p._localScale;
            return s;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        Matrix4x4.Invert(WorldMatrix, out var inv);
        return Vector3.Transform(world, inv);
    }

    void SetWorldMatrix(Matrix4x4 world)
    {
        var local = world;
        if (_parent is not null && Matrix4x4.Invert(_parent.WorldMatrix, out var inv)) local = world * inv;
        if (Matrix4x4.Decompose(local, out var scale, out var rotation, out var translation))
        {
            _localScale = scale;
            _localPosition = translation;
            // Only the screen-plane turn survives a reparent; that is the only angle the world varies.
            _localEuler = new(_localEuler.X, _localEuler.Y, 2f * MathF.Atan2(rotation.Z, rotation.W) * 180f / MathF.PI);
        }
    }

    void MarkDirty()
    {
        if (_dirty) return;
        _dirty = true;
        foreach (var c in ChildList) c.MarkDirty();
    }
}
