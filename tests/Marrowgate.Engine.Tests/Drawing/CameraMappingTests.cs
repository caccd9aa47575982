/*
 * Checks the camera's mapping between world and screen, first against positions worked out by
 * hand, then by mapping random points there and back. DrawWorld supplies the camera, ten units in
 * front of z = 0, and a 1280 × 720 screen unless a test resizes it.
 */
using System.Numerics;
using CsCheck;
using Marrowgate.Engine.Drawing;

namespace Marrowgate.Engine.Tests.Drawing;

public sealed class CameraMappingTests
{
    [Theory]
    // Orthographic size 5 on a 720-pixel screen: 72 pixels to the unit, whatever the depth.
    [InlineData(true, 0f, 1f, 2f, 7f, 712f, 504f)]
    [InlineData(true, 0f, -1f, 0f, 90f, 568f, 360f)]
    // A 90 degree field of view: 360 pixels to the unit at one unit of distance, 36 at ten.
    [InlineData(false, 0f, 1f, 1f, 0f, 676f, 396f)]
    [InlineData(false, 0f, 4f, 0f, 10f, 712f, 360f)]
    // A camera turned a quarter counter-clockwise sees world +x pointing down the screen.
    [InlineData(true, 90f, 1f, 0f, 0f, 640f, 288f)]
    public void World_points_map_to_lower_left_screen_pixels(bool orthographic, float turn, float x, float y, float z, float sx, float sy)
    {
        var w = new DrawWorld();
        w.Camera.Orthographic = orthographic;
        w.Camera.FieldOfView = 90f;
        w.Camera.Entity.LocalAngle = turn;
        // First row: 640 + 1 × 72 = 712 and 360 + 2 × 72 = 504. In the perspective row at z 10 the
        // distance is 20, so a unit is 18 pixels and x 4 gives 640 + 72 = 712.
        var s = w.Camera.WorldToScreen(new Vector3(x, y, z));
        Assert.Equal(sx, s.X, 3);
        Assert.Equal(sy, s.Y, 3);
        Assert.Equal(z + 10f, s.Z, 3);
        var p = w.Camera.WorldToPixels(new Vector3(x, y, z));
        // WorldToPixels counts y down from the top, WorldToScreen up from the bottom.
        Assert.Equal(720f - sy, p.Y, 3);
    }

    [Fact]
    public void Screen_to_world_undoes_world_to_screen_for_any_camera_and_screen_size()
    {
        // Depths start at -5 and the camera stands at -10, so each point lies at least five units
        // ahead and the perspective division is well defined.
        var gen = Gen.Select(Gen.Bool, Gen.Float[-180f, 180f], Gen.Float[1f, 20f], Gen.Float[20f, 120f],
            Gen.Select(Gen.Float[-30f, 30f], Gen.Float[-30f, 30f], Gen.Float[-5f, 50f]), Gen.Int[200, 2000]);
        gen.Sample((ortho, turn, size, fov, point, width) =>
        {
            var w = new DrawWorld();
            w.Host.Screen.Width = width;
            w.Host.Screen.Height = width * 9 / 16;
            w.Camera.Entity.LocalPosition = new Vector3(3, -2, -10);
            w.Camera.Entity.LocalAngle = turn;
            (w.Camera.Orthographic, w.Camera.OrthographicSize, w.Camera.FieldOfView) = (ortho, size, fov);
            var world = new Vector3(point.Item1, point.Item2, point.Item3);
            var screen = w.Camera.WorldToScreen(world);
            // A perspective pixel stands for a whole ray, so the depth must be given back.
            var back = w.Camera.ScreenToWorld(new Vector2(screen.X, screen.Y), world.Z);
            return Vector3.Distance(world, back) < 1e-3f * MathF.Max(1f, world.Length());
        }, iter: 300);
    }
}
