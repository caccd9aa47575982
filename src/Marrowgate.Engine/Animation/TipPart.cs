using System.Numerics;
using Marrowgate.Engine.Drawing;

namespace Marrowgate.Engine.Animation;

/// <summary>
/// The drawn part of a bone that has no bones below it, kept on its parent bone's object with the bone's pose of its
/// own: most parts of a figure are such tips (legs, hats, eyes), and a walker spawned mid-battle then makes no object
/// for them. Asked for by name, the bone gets an object after all and the part moves onto it.
/// </summary>
public sealed class TipPart : SpriteRenderer
{
    Vector3 _position, _euler, _scale = Vector3.One;
    bool _onOwnBone;

    internal void Pose(Vector3 position, Vector3 euler, Vector3 scale)
    {
        _position = position;
        _euler = euler;
        _scale = scale;
    }

    /// <summary>Whether the part has moved onto an object of its bone's own.</summary>
    internal bool OnOwnBone => _onOwnBone;
    internal Vector3 LocalPosition => _position;
    internal Vector3 LocalEuler => _euler;
    internal Vector3 LocalScale => _scale;

    /// <summary>The bone's pose on its parent's object.</summary>
    internal Matrix4x4 LocalMatrix => _onOwnBone ? Matrix4x4.Identity : Entity.MatrixOf(_position, _euler, _scale);

    /// <summary>The bone's pose laid on its parent's place, as the bone's own object would have it.</summary>
    public override Matrix4x4 WorldMatrix =>
        _onOwnBone ? Entity.WorldMatrix : Entity.MatrixOf(_position, _euler, _scale) * Entity.WorldMatrix;

    protected internal override float SortDepth => WorldMatrix.Translation.Z + DepthBias;

    /// <summary>Moves the part onto the bone's new object, which now carries the pose.</summary>
    internal void MoveTo(Entity bone)
    {
        Entity.MoveBehaviour(this, bone);
        _onOwnBone = true;
        Pose(Vector3.Zero, Vector3.Zero, Vector3.One);
    }
}
