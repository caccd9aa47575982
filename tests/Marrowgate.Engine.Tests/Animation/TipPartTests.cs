/*
 * Holds two figures of one model against each other while both play the same clip. In one the arm
 * and grin have no objects and are drawn from their parent's; in the other Rig.Bone was asked for
 * them before the figure joined the scene. Every part must match exactly, also after the first
 * figure is asked for its grin in mid-play.
 */
using System.Numerics;
using Marrowgate.Engine.Animation;
using Marrowgate.Engine.Art;

namespace Marrowgate.Engine.Tests.Animation;

public sealed class TipPartTests
{
    static readonly string[] PARTS = ["body", "arm", "head", "grin", "foot"];

    [Fact]
    public void A_tip_bone_drawn_from_its_parents_object_stands_exactly_where_its_own_object_would_and_gets_one_when_asked()
    {
        // Turns, stretches, shifts and shows the tip bones, and turns the head too, so the grin
        // must also follow a moving parent.
        var wave = Fixtures.Clip("length 1\nloop\narm.angle 0 0 | 1 90\narm.sx 0 1 | 1 1.5\ngrin.y 0 0 | 1 20\ngrin.visible 0 1\nhead.angle 0 0 | 1 -30\n", "wave");
        var (host, run, tipped) = Fixtures.Figure(wave);
        var built = RigBuilder.Build(run.Service<ArtLibrary>(), Fixtures.Model());
        // Asked for before birth, as a template's wiring does: these two bones are objects from the start.
        var rig = built.Get<Rig>()!;
        Assert.NotNull(rig.Bone("arm"));
        Assert.NotNull(rig.Bone("grin"));
        var lifted = tipped.Scene!.Add(built);
        foreach (var figure in new[] { tipped, lifted })
        {
            // Both get the same shifted and mirrored placement, since a transform applied in the
            // wrong order could go unnoticed at the origin.
            figure.LocalPosition = new Vector3(1.5f, -0.5f, -0.3f);
            figure.LocalScale = new Vector3(-0.8f, 0.8f, 0.8f);
            figure.Get<ClipPlayer>()!.Play("wave");
        }
        // Without this the comparison could pass with objects on both sides and prove nothing.
        Assert.Null(tipped.Find("arm"));
        Assert.Null(tipped.Find("grin"));

        void SamePlaces()
        {
            foreach (var bone in PARTS)
            {
                var (mine, theirs) = (Fixtures.Part(tipped, bone), Fixtures.Part(lifted, bone));
                Assert.Equal(theirs.WorldMatrix, mine.WorldMatrix);
                Assert.Equal(theirs.SortDepth, mine.SortDepth);
                Assert.Equal(theirs.Visible, mine.Visible);
            }
        }

        host.Run(run, 17);
        SamePlaces();
        Assert.True(Fixtures.Part(tipped, "grin").Visible);
        // Asked for in mid-play, the bone's object takes the pose of the moment and the clip moves it from then on.
        var before = Fixtures.Part(tipped, "grin").WorldMatrix;
        var grin = tipped.Get<Rig>()!.Bone("grin")!;
        Assert.Same(tipped.Find("head"), grin.Parent);
        // The renderer already drawing the grin is handed to the new object, not replaced.
        Assert.Same(Fixtures.Part(tipped, "grin"), grin.Get<Marrowgate.Engine.Drawing.SpriteRenderer>());
        Assert.Equal(before, grin.WorldMatrix);
        host.Run(run, 11);
        SamePlaces();
    }
}
