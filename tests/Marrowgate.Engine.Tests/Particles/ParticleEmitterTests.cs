/*
 * Steps particle emitters through a headless world and reads back the live count, the renderer and
 * the mesh. Tests add an emitter to a scene, advance time through the host in frames of 0.1 s, and
 * compare the result with sums worked out from rate, burst, lifetime and cap. The later ones look
 * at what emitters share or leave behind: draw order, reused meshes and common materials. Expected
 * counts hang on the number of frames run so far, so adding or dropping a run shifts the checks
 * after it.
 */
using System.Numerics;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Particles;
using Marrowgate.Engine.Tests.Animation;

namespace Marrowgate.Engine.Tests.Particles;

public sealed class ParticleEmitterTests
{
    /// <summary>
    /// Runs the setup before the emitter joins the scene, so its settings are in place when it
    /// starts to play. No frame is run here, so a test counts its time from zero.
    /// </summary>
    static (Hosting.Headless.HeadlessHost, Runtime, ParticleEmitter) Emitter(Action<ParticleEmitter> setup)
    {
        var (host, run, scene) = Fixtures.World();
        // Emits nothing until a test adds a rate or a burst. Equal ends of the lifetime range make
        // a particle last exactly 0.5 s, which the frame counts in the tests rely on.
        var e = new ParticleEmitter { Rate = 0f, Looping = false, Duration = 1f, Lifetime = new(0.5f, 0.5f), MaxParticles = 16 };
        setup(e);
        scene.Add("sparks").Add(e);
        return (host, run, e);
    }

    [Fact]
    public void A_burst_flies_up_under_gravity_fades_and_dies_and_the_mesh_is_never_remade()
    {
        var (host, run, e) = Emitter(e =>
        {
            e.Bursts.Add(new ParticleBurst(0f, 10));
            e.StartSpeed = new(2f, 2f);
            e.Spread = 0f;
            // Speed 2 against a pull of 4 takes 0.5 s to reach the top, so the burst is still
            // climbing when its height is compared at 0.1 s and 0.3 s.
            e.Gravity = new(0f, -4f);
        });
        var mesh = e.Renderer!.Mesh!;
        var vertices = mesh.Vertices;
        host.Run(run, 1, 0.1);
        Assert.Equal(10, e.ParticleCount);
        float firstTop = mesh.BoundsMax.Y;
        host.Run(run, 2, 0.1);
        Assert.True(mesh.BoundsMax.Y > firstTop, "the burst rises");
        // Colour runs from white to clear over the life, so at 0.3 of 0.5 s it is 60 per cent faded.
        Assert.Equal(0.4f, mesh.Colors[0].A, 2);
        // Six frames make 0.6 s, past the lifetime of 0.5 s but short of the 1 s duration; the
        // five after that pass the duration too.
        host.Run(run, 3, 0.1);
        Assert.Equal(0, e.ParticleCount);
        Assert.True(e.IsAlive, "the round of emission lasts its duration");
        host.Run(run, 5, 0.1);
        Assert.False(e.IsAlive);
        Assert.Same(vertices, mesh.Vertices);
        // Dead particles keep their place in the fixed array with their corners collapsed to zero,
        // so they cover no area.
        Assert.All(mesh.Vertices, v => Assert.Equal(Vector3.Zero, v));
    }

    [Fact]
    public void Emission_never_passes_the_maximum_and_a_rate_spreads_over_time()
    {
        // In 0.1 s the rate gives 5 particles and the burst asks for 100, so the cap of 16 decides
        // the count.
        var (host, run, e) = Emitter(e => { e.Rate = 50f; e.Lifetime = new(5f, 5f); e.Bursts.Add(new ParticleBurst(0.05f, 100)); });
        host.Run(run, 1, 0.1);
        Assert.Equal(16, e.ParticleCount);

        var (host2, run2, slow) = Emitter(e => { e.Rate = 20f; e.Lifetime = new(5f, 5f); });
        // 20 a second over 0.5 s is 10, which is under the cap, and none has died because each
        // lives 5 s.
        host2.Run(run2, 5, 0.1);
        Assert.Equal(10, slow.ParticleCount);
    }

    [Fact]
    public void Stop_lets_live_particles_finish_pause_freezes_them_and_clear_removes_them()
    {
        var (host, run, e) = Emitter(e => { e.Rate = 40f; e.Looping = true; e.Lifetime = new(0.3f, 0.3f); });
        host.Run(run, 2, 0.1);
        int live = e.ParticleCount;
        Assert.True(live > 0);
        e.Pause();
        // A full second is more than three lifetimes, so an unchanged count shows that ageing
        // stops as well as emission.
        host.Run(run, 10, 0.1);
        Assert.Equal(live, e.ParticleCount);
        e.Play();
        e.Stop();
        Assert.False(e.IsPlaying);
        Assert.True(e.IsAlive);
        // 0.4 s outlasts the 0.3 s lifetime, and a stopped emitter makes no more even though it
        // loops.
        host.Run(run, 4, 0.1);
        Assert.False(e.IsAlive);
        e.Play();
        // Emitting by hand and clearing both act at once: no frame runs before the counts are
        // read.
        e.Emit(5);
        Assert.True(e.ParticleCount >= 5);
        e.Clear();
        Assert.Equal(0, e.ParticleCount);
    }

    [Fact]
    public void Particles_draw_on_an_object_that_draws_nothing_else_and_beside_a_picture_on_a_child_of_their_own()
    {
        var (host, run, alone) = Emitter(_ => { });
        var scene = alone.Entity.Scene!;
        var marked = scene.Add("mark");
        // The picture goes on first, so the emitter finds its object already drawing something and
        // puts its renderer on a child.
        var picture = marked.Add(new SpriteRenderer());
        var beside = marked.Add(new ParticleEmitter { MaxParticles = 4 });
        host.Run(run, 1, 0.1);

        Assert.Same(alone.Entity, alone.Renderer!.Entity);
        Assert.Equal(0, alone.Entity.ChildCount);
        Assert.Same(marked, beside.Renderer!.Entity.Parent);
        Assert.Same(picture, Assert.Single(marked.Behaviours.OfType<Renderer>()));
    }

    [Fact]
    public void An_emitter_waiting_to_play_makes_nothing_to_draw_and_draws_only_while_some_live()
    {
        var (host, run, e) = Emitter(e => { e.PlayOnStart = false; e.Bursts.Add(new ParticleBurst(0f, 4)); });
        host.Run(run, 3, 0.1);
        Assert.Null(e.Renderer);
        Assert.Equal(0, e.Entity.ChildCount);
        e.Play();
        var mesh = e.Renderer!.Mesh!;
        host.Run(run, 1, 0.1);
        Assert.Equal(4, e.ParticleCount);
        // The arrays are sized for the cap, four corners for each of 16 particles, though only 4
        // are live.
        Assert.Equal(16 * 4, mesh.Vertices.Length);
        Assert.True(e.Renderer.Visible);
        host.Run(run, 6, 0.1);
        Assert.Equal(0, e.ParticleCount);
        Assert.False(e.Renderer.Visible);
    }

    [Fact]
    public void Particles_made_late_draw_where_they_would_have_had_they_been_made_with_their_emitter()
    {
        // Two figures at one depth: the one made first draws first, its late sparks included.
        var (host, run, scene) = Fixtures.World();
        var first = scene.Add("first");
        var sparks = first.Add(new ParticleEmitter { PlayOnStart = false, Rate = 0f, Bursts = { new ParticleBurst(0f, 1) } });
        var second = scene.Add("second").Add(new SpriteRenderer());
        host.Run(run, 1, 0.1);
        // The renderer is made only now, after the second figure's, so an order handed out by time
        // of making would put the sparks in front.
        sparks.Play();
        Assert.True(sparks.Renderer!.Order < second.Order);
    }

    [Fact]
    public void The_same_seed_sprays_the_same_way()
    {
        Vector3[] Spray()
        {
            var (host, run, e) = Emitter(e => { e.Bursts.Add(new ParticleBurst(0f, 8)); e.Spread = 120f; e.StartSpeed = new(1f, 3f); });
            host.Run(run, 2, 0.1);
            // Neither run sets a seed, so equal arrays mean that two fresh emitters draw the same
            // random numbers. The spread and the speed range give those numbers something to
            // change.
            return [.. e.Renderer!.Mesh!.Vertices];
        }
        Assert.Equal(Spray(), Spray());
    }

    [Fact]
    public void World_space_particles_stay_behind_when_the_emitter_moves()
    {
        var (host, run, e) = Emitter(e => { e.Bursts.Add(new ParticleBurst(0f, 1)); e.StartSpeed = Vector2.Zero; e.StartSize = new(0.2f, 0.2f); e.Space = ParticleSpace.World; e.Lifetime = new(5f, 5f); });
        host.Run(run, 1, 0.1);
        e.Entity.LocalPosition = new Vector3(3f, 0f, 0f);
        host.Run(run, 1, 0.1);
        // The bounds are in the emitter's own space, so a particle left at world 0 by an emitter
        // now at 3 reads as -3. They must cover live quads only: the zero corners of the unused
        // ones would pull the middle to about -1.5.
        var mesh = e.Renderer!.Mesh!;
        // The quad sits where it was let out: three units behind its emitter's new place.
        Assert.InRange((mesh.BoundsMin.X + mesh.BoundsMax.X) / 2, -3.01f, -2.99f);
        Assert.Equal(BlendMode.Alpha, e.Renderer!.Material.Blend);
    }

    [Fact]
    public void An_emitter_that_dies_leaves_its_mesh_and_arrays_to_the_next_of_its_size_which_starts_as_a_new_one_would()
    {
        var (host, run, scene) = Fixtures.World();
        ParticleEmitter Spark() => scene.Add("spark").Add(new ParticleEmitter { Rate = 0f, Looping = false, Lifetime = new(5f, 5f), Bursts = { new ParticleBurst(0f, 6) }, MaxParticles = 500 });
        var first = Spark();
        host.Run(run, 2, 0.1);
        var arrays = first.Renderer!.Mesh!;
        var vertices = arrays.Vertices;
        // Makes sure there is colour to wipe, or the check for cleared colours on the next emitter
        // would prove nothing.
        Assert.Contains(arrays.Colors, c => c.A > 0f);
        // The emitter goes alone: the renderer left on its object lets go of the mesh, so it never shows the next one's sparks.
        var left = first.Renderer;
        run.Destroy(first);
        host.Run(run, 1, 0.1);
        Assert.Null(left.Mesh);

        var next = Spark();
        var mesh = next.Renderer!.Mesh!;
        Assert.Same(arrays, mesh);
        Assert.Same(vertices, mesh.Vertices);
        Assert.All(mesh.Colors, c => Assert.Equal(default, c));
        Assert.Equal(0, next.ParticleCount);
        host.Run(run, 1, 0.1);
        Assert.Equal(6, next.ParticleCount);

        // A spark that comes and goes all battle long makes only its objects, not its 500 particles again.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 20; i++)
        {
            run.Destroy(next.Entity);
            next = Spark();
            host.Run(run, 1, 0.1);
        }
        long each = (GC.GetAllocatedBytesForCurrentThread() - before) / 20;
        // A fresh mesh would need 500 * 4 positions of 12 bytes, 24,000 bytes before colours,
        // which is already over this limit of 20,000. The counter covers this thread alone, so
        // tests running beside it do not disturb it.
        Assert.True(each < 500 * 40, $"{each} bytes for each spark");
    }

    [Fact]
    public void Emitters_of_one_look_share_a_material_and_one_changed_leaves_the_other_as_it_was()
    {
        var (host, run, scene) = Fixtures.World();
        ParticleEmitter Spark() => scene.Add("spark").Add(new ParticleEmitter { Rate = 0f, Looping = false, Lifetime = new(5f, 5f), Bursts = { new ParticleBurst(0f, 6) } });
        var (a, b, c) = (Spark(), Spark(), Spark());
        host.Run(run, 2, 0.1);
        var shared = b.Renderer!.SharedMaterial!;
        Assert.Same(shared, a.Renderer!.SharedMaterial);

        // Asking for the renderer's own material splits it from the shared one, so the colour does
        // not reach the other emitters. The frame run afterwards shows that an update does not put
        // the shared one back.
        a.Renderer.Material.Color = new Color(1f, 0f, 0f, 1f);
        c.Blend = BlendMode.Additive;
        host.Run(run, 1, 0.1);

        Assert.Equal(BlendMode.Additive, c.Renderer!.SharedMaterial!.Blend);
        Assert.Equal(new Color(1f, 0f, 0f, 1f), a.Renderer.SharedMaterial!.Color);
        Assert.Same(shared, b.Renderer.SharedMaterial);
        Assert.Equal(Color.White, shared.Color);
        Assert.Equal(BlendMode.Alpha, shared.Blend);
    }
}
