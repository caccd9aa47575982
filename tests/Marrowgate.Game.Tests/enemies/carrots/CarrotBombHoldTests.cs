using System.Numerics;
using Marrowgate.Engine.Animation;
using Marrowgate.Game.battle;
using static Marrowgate.Game.Tests.enemies.WalkerFigureTests;

namespace Marrowgate.Game.Tests.enemies.carrots;

/// <summary>
/// The bomb carrot's attack as a player sees it: the game throws nothing and sets off the blast where the carrot stands
/// when the clip ends, so the bomb stays lit in the hand until then, held upright clear of the shelf inside that blast,
/// and in front of the carrot within its hit box, where the player aims at it.
/// </summary>
public sealed class CarrotBombHoldTests
{
    // The figure is drawn at 100 px to a cell radius.
    const float PIXELS_PER_CELL_RADIUS = 100f;
    // The shell's radius in the drawing.
    const float BOMB_RADIUS = 14f;

    static readonly RigModel Model = Figure("carrot_bomb");
    static readonly Clip At = Clips(Model)["at"];

    static float Shown(string bone, float t) =>
        At.Tracks.FirstOrDefault(k => k.Bone == bone && k.Channel == ClipChannel.Visible) is { } track
            ? track.Sample(t)
            : Model.Bones[Model.IndexOf(bone)].RestVisible ? 1f : 0f;

    static Vector2 Where(Matrix3x2 m) => new(m.M31, m.M32);
    static float Turn(Matrix3x2 m) => MathF.Atan2(m.M12, m.M11) * 180f / MathF.PI;

    [Fact]
    public void The_bomb_stays_lit_in_the_hand_until_the_blast_and_goes_off_inside_it()
    {
        int bomb = Model.IndexOf("bomb");
        bool inHand = false;
        for (int b = Model.Bones[bomb].Parent; b >= 0; b = Model.Bones[b].Parent) inHand |= Model.Bones[b].Name == "arm_back";
        Assert.True(inHand, "the bomb is not carried by the back hand");

        foreach (float t in Enumerable.Range(0, 121).Select(i => At.Length * i / 120f))
        {
            foreach (var part in new[] { "bomb", "wick", "fuse" }) Assert.True(Shown(part, t) >= 0.5f, $"the bomb's {part} is hidden at {t}");
            // From the top of the swing on it is shaken aloft: the fuse keeps burning on top.
            if (t >= 0.8f)
            {
                float turn = Turn(WorldOf(Model, At, bomb, t));
                Assert.True(MathF.Abs(turn) < 30f, $"the bomb tips over by {turn} degrees at {t}");
            }
        }

        var end = Where(WorldOf(Model, At, bomb, At.Length));
        Assert.True(end.Length() < CONST.CARROT_DAMAGE_RADIUS * PIXELS_PER_CELL_RADIUS, $"the bomb at {end} is outside the blast");
        Assert.True(end.Y > BOMB_RADIUS, $"the bomb at {end} lies on the shelf");

        // The whole shell, not just its middle, stays in the box all through the stand at the boss, up to the blast.
        var box = Model.HitBox!.Value;
        foreach (float t in Enumerable.Range(0, 13).Select(i => At.Length * i / 12f))
        {
            var at = Where(WorldOf(Model, At, bomb, t));
            bool inside = at.X - BOMB_RADIUS >= box.X && at.X + BOMB_RADIUS <= box.X + box.Width
                && at.Y - BOMB_RADIUS >= box.Y && at.Y + BOMB_RADIUS <= box.Y + box.Height;
            Assert.True(inside, $"the bomb at {at} leaves the hit box at {t}");
        }
    }
}
