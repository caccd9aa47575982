using System.Numerics;
using Marrowgate.Engine.Animation;
using Marrowgate.Game.battle;
using static Marrowgate.Game.Tests.enemies.WalkerFigureTests;

namespace Marrowgate.Game.Tests.enemies.carrots;

/// <summary>
/// The bomb carrot's attack as a player sees it: the bomb leaves the hand without a jump and comes down inside the
/// blast that the game sets off where the carrot stands when the clip ends.
/// </summary>
public sealed class CarrotBombThrowTests
{
    // The figure is drawn at 100 px to a cell radius.
    const float PIXELS_PER_CELL_RADIUS = 100f;

    static readonly RigModel Model = Figure("carrot_bomb");
    static readonly Clip At = Clips(Model)["at"];

    static float Shown(string bone, float t) =>
        At.Tracks.FirstOrDefault(k => k.Bone == bone && k.Channel == ClipChannel.Visible) is { } track
            ? track.Sample(t)
            : Model.Bones[Model.IndexOf(bone)].RestVisible ? 1f : 0f;

    static Vector2 Where(Matrix3x2 m) => new(m.M31, m.M32);
    static float Turn(Matrix3x2 m) => MathF.Atan2(m.M12, m.M11) * 180f / MathF.PI;

    [Fact]
    public void The_thrown_bomb_takes_over_from_the_held_one_on_the_same_spot_and_lands_inside_the_blast()
    {
        // The moment of release: the first sample at which the held bomb is hidden.
        float release = Enumerable.Range(0, 1201).Select(i => At.Length * i / 1200f).First(t => Shown("bomb", t) < 0.5f);
        float before = release - At.Length / 1200f;
        Assert.InRange(release, 0.3f, At.Length - 0.2f);
        foreach (var part in new[] { "wick", "fuse" }) Assert.True(Shown(part, release) < 0.5f, $"the held bomb's {part} stays in the hand");
        foreach (var part in new[] { "bomb_thrown", "fuse_thrown" })
        {
            Assert.True(Shown(part, before) < 0.5f, $"{part} shows before the throw");
            Assert.True(Shown(part, release) >= 0.5f, $"{part} is missing at the throw");
        }

        var held = WorldOf(Model, At, Model.IndexOf("bomb"), before);
        var thrown = WorldOf(Model, At, Model.IndexOf("bomb_thrown"), release);
        Assert.True(Vector2.Distance(Where(held), Where(thrown)) < 2f, $"the bomb jumps from {Where(held)} to {Where(thrown)}");
        float turn = Turn(thrown) - Turn(held);
        turn -= 360f * MathF.Round(turn / 360f);
        Assert.True(MathF.Abs(turn) < 5f, $"the bomb snaps round by {turn} degrees");

        // At the end it rests on the shelf in front of the carrot, well inside the blast.
        var landed = Where(WorldOf(Model, At, Model.IndexOf("bomb_thrown"), At.Length));
        Assert.InRange(landed.X, 10f, CONST.CARROT_DAMAGE_RADIUS * PIXELS_PER_CELL_RADIUS * 0.6f);
        Assert.InRange(landed.Y, 10f, 30f);
    }
}
