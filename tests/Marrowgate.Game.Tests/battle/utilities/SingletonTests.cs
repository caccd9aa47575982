/*
 * Checks the life of a Singleton component: made on first use or adopted from a scene, kept across
 * scene loads, and not made again in the same run once destroyed. Each test opens a headless run
 * on an empty Menu scene, asks for Recorder.Instance, and drives frames by hand where a load or a
 * destruction has to take effect. Disposing the run at the end matters, since the instance is tied
 * to the current run.
 */
using Marrowgate.Engine;
using Marrowgate.Engine.Hosting.Headless;
using Marrowgate.Game.battle.utilities;

namespace Marrowgate.Game.Tests.battle.utilities;

// One run at a time: the singleton's state follows the process's current run.
[Collection("runs")]
public sealed class SingletonTests
{
    /// <summary>
    /// Counts the Init and Cleanup calls, so a test can tell a reused instance from one set up
    /// twice.
    /// </summary>
    sealed class Recorder : Singleton<Recorder>
    {
        public int Inits, Cleanups;
        protected override void Init() => Inits++;
        protected override void Cleanup() => Cleanups++;
    }

    static (HeadlessHost, Runtime) Run()
    {
        var host = new HeadlessHost();
        // Both scenes are empty, so a Recorder found in the run comes from the singleton or from
        // the test itself.
        var run = new Runtime(host.Host, new SceneList().Add("Menu", _ => { }).Add("Battle", _ => { }));
        run.LoadSceneNow("Menu");
        return (host, run);
    }

    /// <summary>
    /// Looks at the roots of the whole run and skips dead ones, so an instance kept outside the
    /// active scene is counted too.
    /// </summary>
    static int Count(Runtime run, string name) => run.AllRoots().Count(r => r.Name == name && !r.IsDead);

    [Fact]
    public void The_first_use_makes_one_kept_object_that_outlives_scene_loads()
    {
        var (host, run) = Run();
        var first = Recorder.Instance;
        Assert.NotNull(first);
        Assert.Same(first, Recorder.Instance);
        Assert.Equal(1, first.Inits);
        Assert.Equal("Recorder", first.Entity.Name);

        run.LoadScene("Battle");
        host.Run(run, 2);
        Assert.False(first.IsDead);
        Assert.Same(first, Recorder.Instance);
        Assert.Equal(1, Count(run, "Recorder"));
        run.Dispose();
    }

    [Fact]
    public void One_placed_in_a_scene_becomes_the_instance_and_outlives_the_scene()
    {
        var (host, run) = Run();
        var placed = new Entity("Stats").Add(new Recorder());
        run.ActiveScene!.Add(placed.Entity);
        // The placed entity is called Stats, so the singleton is found by its component and not by
        // its name.
        Assert.Same(placed, Recorder.Instance);

        run.LoadScene("Battle");
        host.Run(run, 2);
        Assert.False(placed.IsDead);
        Assert.Same(placed, Recorder.Instance);
        run.Dispose();
    }

    [Fact]
    public void A_second_one_placed_in_a_scene_destroys_itself_at_once()
    {
        var (_, run) = Run();
        var first = Recorder.Instance!;
        var second = new Entity("Recorder");
        var copy = second.Add(new Recorder());
        // No frame is run after this: the duplicate must be dead as soon as it joins the scene,
        // and the first must not be set up again.
        run.ActiveScene!.Add(second);
        Assert.True(second.IsDead);
        Assert.True(copy.IsDead);
        Assert.Same(first, Recorder.Instance);
        Assert.Equal(1, first.Inits);
        run.Dispose();
    }

    [Fact]
    public void Once_destroyed_it_answers_null_and_makes_nothing_until_a_fresh_run()
    {
        var (host, run) = Run();
        var first = Recorder.Instance!;
        run.Destroy(first.Entity);
        host.Run(run, 1);
        Assert.Equal(1, first.Cleanups);
        // Asking after destruction must not bring a new object to life, as a late caller during
        // shutdown would otherwise do; the count of 0 proves it.
        Assert.Null(Recorder.Instance);
        Assert.Equal(0, Count(run, "Recorder"));
        run.Dispose();

        var (_, fresh) = Run();
        var again = Recorder.Instance;
        Assert.NotNull(again);
        Assert.NotSame(first, again);
        fresh.Dispose();
    }
}
