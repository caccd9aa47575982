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
    // A bone's pose is flat: a place in the figure's plane, a turn in it and a scale along its two axes. Kept as just
    // those five numbers, since a battle spawns hundreds of figures.
    Vector2 _position, _scale = Vector2.One;
    float _angle;
    bool _onOwnBone;

    internal void Pose(Vector3 position, Vector3 euler, Vector3 scale)
    {
        _position = new Vector2(position.X, position.Y);
        _angle = euler.Z;
        _scale = new Vector2(scale.X, scale.Y);
    }

    /// <summary>Whether the part has moved onto an object of its bone's own.</summary>
    internal bool OnOwnBone => _onOwnBone;
    internal Vector3 LocalPosition => new(_position, 0f);
    internal Vector3 LocalEuler => new(0f, 0f, _angle);
    internal Vector3 LocalScale => new(_scale, 1f);

    /// <summary>The bone's pose on its parent's object.</summary>
    internal Matrix4x4 LocalMatrix => _onOwnBone ? Matrix4x4.Identity : Entity.MatrixOf(LocalPosition, LocalEuler, LocalScale);

    /// <summary>The bone's pose laid on its parent's place, as the bone's own object would have it.</summary>
    public override Matrix4x4 WorldMatrix =>
        _onOwnBone ? Entity.WorldMatrix : LocalMatrix * Entity.WorldMatrix;

    protected internal override float SortDepth => WorldMatrix.Translation.Z + DepthBias;

    /// <summary>Moves the part onto the bone's new object, which now carries the pose.</summary>
    internal void MoveTo(Entity bone)
    {
        Entity.MoveBehaviour(this, bone);
        _onOwnBone = true;
        Pose(Vector3.Zero, Vector3.Zero, Vector3.One);
    }
}
