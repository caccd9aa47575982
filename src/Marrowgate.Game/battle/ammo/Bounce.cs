using System.Numerics;

namespace Marrowgate.Game.battle.ammo;

/// <summary>A seed or pea glancing off: it flies on from where it hit, turned by up to 45 degrees either way.</summary>
static class Bounce
{
    const float MAX_TURN = 45f;

    public static void Off(BaseAmmo shot)
    {
        float turn = (2f * shot.Runtime.Chance.Value - 1f) * MAX_TURN * MathF.PI / 180f;
        var v = new Vector2(shot._startVelocity.X, shot._startVelocity.Y);
        var turned = Vector2.Transform(v, Matrix3x2.CreateRotation(turn));
        shot._startPosition = shot.Entity.Position;
        shot._startVelocity = new Vector3(turned, 0f);
        shot._time = 0f;
        shot.SetRotation(turned);
    }

    /// <summary>A velocity turned by an angle in degrees, counter-clockwise.</summary>
    public static Vector2 Turn(Vector2 v, float degrees) => Vector2.Transform(v, Matrix3x2.CreateRotation(degrees * MathF.PI / 180f));
}
