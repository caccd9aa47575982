using System.Numerics;
using Marrowgate.Engine.Animation;
using Marrowgate.Engine.Art;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Hosting.Headless;

namespace Marrowgate.Engine.Tests.Animation;

/// <summary>Figures of one model share their parts' looks and their clips' bindings, and none changes another through them.</summary>
public sealed class SharedFigureTests
{
    static (HeadlessHost Host, Runtime Run, Entity A, Entity B) TwoFigures(params Clip[] clips)
    {
        var (host, run, scene) = Fixtures.World();
        foreach (var c in clips) run.Service<ClipLibrary>().Add("test", c);
        var model = Fixtures.Model();
        var art = run.Service<ArtLibrary>();
        return (host, run, scene.Add(RigBuilder.Build(art, model)), scene.Add(RigBuilder.Build(art, model)));
    }

    static SpriteRenderer Part(Entity figure, string bone) => figure.Find(bone)!.Get<SpriteRenderer>()!;

    [Fact]
    public void A_tinted_or_reskinned_figure_changes_its_own_look_and_no_other()
    {
        var (_, _, a, b) = TwoFigures();
        Assert.Same(Part(a, "body").SharedMaterial, Part(b, "body").SharedMaterial);
        var shared = Part(b, "body").SharedMaterial!;

        Part(a, "body").Material.Color = new Color(1f, 0f, 0f, 1f);
        Assert.True(a.Get<Rig>()!.SetSkin("super"));
        Assert.True(b.Get<Rig>()!.SetSkin("damaged"));

        // The tinted part keeps its tint and moves to its skin's cell in its own copy.
        var tinted = Part(a, "body").SharedMaterial!;
        Assert.NotSame(shared, tinted);
        Assert.Equal(new Color(1f, 0f, 0f, 1f), tinted.Color);
        Assert.Equal(new Vector2(2f / 3, 0f), tinted.TextureOffset);
        // The other figure shows its own skin, untinted, and the look both started from is as it was.
        Assert.Equal(Color.White, Part(b, "body").SharedMaterial!.Color);
        Assert.Equal(new Vector2(1f / 3, 0f), Part(b, "body").SharedMaterial!.TextureOffset);
        Assert.Equal(Color.White, shared.Color);
        Assert.Equal(Vector2.Zero, shared.TextureOffset);
        // The untinted figure took its new skin's shared look and made no copy of its own.
        Assert.False(Part(b, "body").OwnsMaterial);
    }

    [Fact]
    public void Figures_sharing_a_binding_still_pose_apart()
    {
        var wave = Fixtures.Clip("length 1\nloop\narm.angle 0 0 | 1 90\nhead.x 0 0 | 1 100\n", "wave");
        var (host, run, a, b) = TwoFigures(wave);
        // One table for both, not two equal ones.
        Assert.True(a.Get<ClipPlayer>()!["wave"]!.Binding == b.Get<ClipPlayer>()!["wave"]!.Binding);
        var headAtRest = b.Find("head")!.LocalPosition;
        a.Get<ClipPlayer>()!.Play("wave");
        host.Run(run, 30);

        Assert.InRange(Fixtures.Pose(a, "arm").Angle, 30f, 60f);
        Assert.True(a.Find("head")!.LocalPosition.X > headAtRest.X + 0.3f);
        // The idle figure's sums start from nothing each frame: nothing of the waving one's leaks into it.
        Assert.Equal(0f, Fixtures.Pose(b, "arm").Angle, 3);
        Assert.Equal(headAtRest, b.Find("head")!.LocalPosition);
    }
}
