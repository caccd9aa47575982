/*
 * Holds the animation system and a particle emitter to zero managed allocations per frame once
 * they are warm. The figure is built and run through its host for a few frames, then Frames()
 * drives the system and emitter directly, so that the host's own work stays out of the
 * measurement.
 */
using Marrowgate.Engine.Animation;
using Marrowgate.Engine.Particles;

namespace Marrowgate.Engine.Tests.Animation;

public sealed class AllocationTests
{
    [Fact]
    public void Posing_a_cross_fading_figure_and_running_particles_make_nothing_per_frame()
    {
        var idle = Fixtures.Clip("length 1\nloop\nevent 0.5 half\nbody.sy 0 1 in-out | 0.5 1.05 in-out | 1 1\nhead.cell 0 0 | 0.5 1 | 1 0\n", "idle");
        var shoot = Fixtures.Clip("length 0.3\nonce\narm.angle 0 0 back | 0.3 30\n", "shoot");
        var (host, run, figure) = Fixtures.Figure(idle, shoot);
        var player = figure.Get<ClipPlayer>()!;
        int events = 0;
        player.Event += _ => events++;
        var sparks = figure.Find("head")!.Child("sparks").Add(new ParticleEmitter { Rate = 30f, MaxParticles = 64, Space = ParticleSpace.World });
        player.Play("idle");
        var system = run.Service<AnimationSystem>();
        host.Run(run, 5);

        void Frames()
        {
            for (int i = 0; i < 200; i++)
            {
                // Fades start at frames 0, 40, 80, 120 and 160, alternating between shoot and
                // idle, so starting a fade is measured as well as playing one.
                if (i % 40 == 0) player.CrossFade(i % 80 == 0 ? "shoot" : "idle", 0.1f);
                system.Run(run, FramePhase.Animate);
                sparks.Simulate(1f / 60);
            }
        }

        // Warm-up rounds let the runtime finish compiling, and promoting to its faster code, what the frames touch.
        for (int round = 0; round < 3; round++) Frames();
        Assert.Equal(0, Allocations.Quietest(Frames));
        // An emitter with no particles would allocate nothing and prove nothing.
        Assert.True(sparks.ParticleCount > 0);
    }
}
