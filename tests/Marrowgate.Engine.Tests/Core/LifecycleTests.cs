/*
 * Pins down the order in which the runtime calls behaviour hooks and when creation, destruction,
 * routines and scene loads take effect. Most tests build a headless world, hang Probe behaviours
 * on entities and run an exact number of frames, then compare the shared Journal with the expected
 * lines. Because whole lists are compared, an extra, missing or reordered hook fails the test.
 * Several tests clear the journal midway, so that only the frame in question is judged.
 */
using System.Collections;
using Marrowgate.Engine;
using Marrowgate.Engine.Hosting.Headless;

namespace Marrowgate.Engine.Tests.Core;

public sealed class LifecycleTests
{
    sealed class Journal
    {
        public readonly List<string> Lines = [];
        public void Add(string s) => Lines.Add(s);
    }

    /// <summary>
    /// Writes a line for each hook under its own name. The create line also tells whether Sibling
    /// already carries a Probe, which shows how much of the tree stood when the hook ran. OnStep
    /// runs after the step line is written, letting a test act in the middle of a frame.
    /// </summary>
    sealed class Probe(string name, Journal journal) : Behaviour
    {
        public Action<Probe>? OnStep;
        public Entity? Sibling;
        protected internal override void OnCreate() => journal.Add($"{name}.create sees sibling {Sibling?.Get<Probe>() is not null}");
        protected internal override void OnEnable() => journal.Add($"{name}.enable");
        protected internal override void OnStart() => journal.Add($"{name}.start");
        protected internal override void Step() { journal.Add($"{name}.step"); OnStep?.Invoke(this); }
        protected internal override void LateStep() => journal.Add($"{name}.late");
        protected internal override void OnDisable() => journal.Add($"{name}.disable");
        protected internal override void OnDestroy() => journal.Add($"{name}.destroy");
    }

    static (HeadlessHost, Runtime, Scene) World()
    {
        var host = new HeadlessHost();
        var scenes = new SceneList().Add("Main", _ => { }).Add("Other", _ => { });
        var run = new Runtime(host.Host, scenes);
        // The scene was listed as "Main", so every test that uses this helper also relies on names
        // being matched without regard to case.
        var scene = run.LoadSceneNow("main");
        return (host, run, scene);
    }

    [Fact]
    public void A_tree_is_built_whole_before_any_hook_and_hooks_run_in_frame_order()
    {
        var (host, run, scene) = World();
        var j = new Journal();
        // The tree is put together detached, and no hook runs until scene.Add takes the root. That
        // is why a finds b's Probe on the child although a is created first; b has no Sibling and
        // so reports False.
        var root = new Entity("root");
        var a = root.Add(new Probe("a", j));
        var child = root.Child("child");
        child.Add(new Probe("b", j));
        a.Sibling = child;
        scene.Add(root);
        Assert.Equal(["a.create sees sibling True", "a.enable", "b.create sees sibling False", "b.enable"], j.Lines);
        j.Lines.Clear();
        host.Run(run, 1);
        Assert.Equal(["a.start", "b.start", "a.step", "b.step", "a.late", "b.late"], j.Lines);
    }

    [Fact]
    public void An_object_made_during_the_step_starts_and_late_steps_in_that_frame_but_is_not_stepped()
    {
        var (host, run, scene) = World();
        var j = new Journal();
        var maker = scene.Add("maker").Add(new Probe("m", j));
        host.Run(run, 1);
        // Clears itself before making the object, so that a later step cannot make another.
        maker.OnStep = p => { p.OnStep = null; scene.Add("made").Add(new Probe("n", j)); };
        j.Lines.Clear();
        host.Run(run, 1);
        // Creation and enabling happen inside scene.Add, in the middle of m's step. The start
        // comes before the late steps of the same frame, and n has no step line.
        Assert.Equal(["m.step", "n.create sees sibling False", "n.enable", "n.start", "m.late", "n.late"], j.Lines);
    }

    [Fact]
    public void A_disabled_behaviour_is_created_but_not_enabled_and_an_inactive_object_waits_for_activation()
    {
        var (host, run, scene) = World();
        var j = new Journal();
        var off = new Probe("off", j) { Enabled = false };
        var hidden = new Entity("hidden");
        hidden.SetActive(false);
        hidden.Add(new Probe("h", j));
        var e = new Entity("e");
        e.Add(off);
        scene.Add(e);
        scene.Add(hidden);
        // Being disabled holds back only the enable hook, while being on an inactive entity holds
        // back creation as well.
        Assert.Equal(["off.create sees sibling False"], j.Lines);
        hidden.SetActive(true);
        off.Enabled = true;
        host.Run(run, 1);
        // Starts follow the order of enabling, h before off, but steps and late steps follow the
        // order in which the entities joined the scene, off before h.
        Assert.Equal(["off.create sees sibling False", "h.create sees sibling False", "h.enable", "off.enable", "h.start", "off.start", "off.step", "h.step", "off.late", "h.late"], j.Lines);
    }

    /// <summary>
    /// Adds to its own entity during creation, so the list of behaviours grows while the entity is
    /// being woken.
    /// </summary>
    sealed class Recruiter(Journal journal) : Behaviour
    {
        protected internal override void OnCreate() => Entity.Add(new Probe("recruit", journal));
    }

    [Fact]
    public void A_behaviour_added_as_its_object_wakes_is_enabled_once_and_one_removed_leaves_the_rest_in_order()
    {
        var (_, run, scene) = World();
        var j = new Journal();
        var e = new Entity("e");
        e.SetActive(false);
        var recruiter = e.Add(new Recruiter(j));
        var (a, b, c) = (e.Add(new Probe("a", j)), e.Add(new Probe("b", j)), e.Add(new Probe("c", j)));
        scene.Add(e);
        e.SetActive(true);
        // Recruit could be reached twice, once by the Add and once by the waking of the entity,
        // yet must be enabled a single time.
        Assert.Single(j.Lines, "recruit.enable");
        run.DestroyImmediate(b);
        var recruit = e.Behaviours[^1];
        Assert.Equal([recruiter, a, c, recruit], e.Behaviours);
        // With several probes on one entity, Get answers the first in list order.
        Assert.Same(a, e.Get<Probe>());
        Assert.Equal(["b.create sees sibling False", "b.enable", "b.disable", "b.destroy"], j.Lines.Where(l => l.StartsWith("b.", StringComparison.Ordinal)));
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_then_a_held_reference_counts_as_none()
    {
        var (host, run, scene) = World();
        var j = new Journal();
        var e = scene.Add("victim");
        var p = e.Add(new Probe("v", j));
        host.Run(run, 1);
        j.Lines.Clear();
        // Destroy only marks the entity: inside the step it still compares as not null, and its
        // late step still runs before the disable and destroy hooks.
        p.OnStep = _ => { run.Destroy(e); j.Add($"alive {e != null}"); };
        host.Run(run, 1);
        Assert.Equal(["v.step", "alive True", "v.late", "v.disable", "v.destroy"], j.Lines);
        // The variable still refers to an object; the entity's own == operator makes it equal
        // null. An "is null" test would skip that operator, so keep == here, and the behaviour's
        // conversion to bool below.
        Assert.True(e == null);
        Assert.False(p);
        Assert.Empty(scene.Roots);
        host.Run(run, 1);
        Assert.Equal(5, j.Lines.Count);
    }

    sealed class Waiter : Behaviour
    {
        public readonly List<string> Log = [];
        public IEnumerator Body()
        {
            Log.Add("begin");
            yield return null;
            Log.Add("next frame");
            yield return Wait.Seconds(0.5f);
            Log.Add("half a second");
        }
        public void Ping() => Log.Add("ping");
    }

    [Fact]
    public void Routines_and_delayed_calls_follow_frame_time_and_die_with_their_object()
    {
        var (host, run, scene) = World();
        var w = scene.Add("w").Add<Waiter>();
        w.StartRoutine(w.Body());
        w.Invoke(w.Ping, 0.2f);
        // StartRoutine runs the body at once up to its first yield, before any frame.
        Assert.Equal(["begin"], w.Log);
        host.Run(run, 1, 0.1);
        Assert.Equal(["begin", "next frame"], w.Log);
        host.Run(run, 2, 0.1);
        Assert.Equal(["begin", "next frame", "ping"], w.Log);
        Assert.False(w.IsInvoking(w.Ping));
        host.Run(run, 3, 0.1);
        // The half second counts from the frame that reached the wait, at 0.1 s, so it ends at 0.6
        // s, the sixth frame. The ping, due at 0.2 s, was checked at 0.3 s.
        Assert.Equal("half a second", w.Log[^1]);

        var gone = scene.Add("gone").Add<Waiter>();
        gone.Invoke(gone.Ping, 0.15f);
        run.Destroy(gone.Entity);
        // Two frames reach 0.2 s, past the 0.15 s of the pending call, so silence means that the
        // call died with its entity.
        host.Run(run, 2, 0.1);
        Assert.Empty(gone.Log);
    }

    [Fact]
    public void Frame_time_is_capped_and_physics_ticks_are_counted_from_it()
    {
        var (host, run, _) = World();
        host.Run(run, 1, 0.5);
        // A frame of 0.5 s counts as 0.1 s, and the fixed clock advances by the capped time, not
        // the real one.
        Assert.Equal(0.1f, run.Time.Delta);
        Assert.Equal(0.1, run.Time.FixedNow, 6);
    }

    [Fact]
    public void Loading_a_scene_replaces_the_old_one_except_kept_objects_and_is_found_ignoring_case()
    {
        var (host, run, scene) = World();
        var j = new Journal();
        scene.Add("plain").Add(new Probe("plain", j));
        var kept = run.Keep(new Entity("kept"));
        kept.Add(new Probe("kept", j));
        var load = run.LoadScene("OTHER");
        // A load only queues: the old scene stays until a frame has run.
        Assert.False(load.IsDone);
        host.Run(run, 1);
        Assert.True(load.IsDone);
        Assert.Equal("Other", run.ActiveScene!.Name);
        Assert.Contains("plain.destroy", j.Lines);
        Assert.DoesNotContain("kept.destroy", j.Lines);
        Assert.True(kept != null);
        // Index 0 is Main, loaded beside Other, hence two scenes.
        var additive = run.LoadScene(0, additive: true);
        host.Run(run, 1);
        Assert.Equal(2, run.Scenes.Count);
        Assert.True(additive.IsDone);
    }

    [Fact]
    public void A_loaded_scene_starts_before_its_first_frame_is_drawn_and_is_first_stepped_in_the_next()
    {
        var j = new Journal();
        var host = new HeadlessHost();
        var scenes = new SceneList().Add("Main", _ => { }).Add("Other", s => s.Add("built").Add(new Probe("built", j)));
        var run = new Runtime(host.Host, scenes);
        run.LoadSceneNow("main");
        run.LoadScene("other");
        host.Run(run, 1);
        // The frame that built it drew it: by then it had started, and it had not been stepped.
        Assert.Equal(["built.create sees sibling False", "built.enable", "built.start"], j.Lines);
        j.Lines.Clear();
        host.Run(run, 1);
        Assert.Equal(["built.step", "built.late"], j.Lines);
    }

    /// <summary>
    /// The static field outlives both runs, but its value belongs to a run: the factory makes a new
    /// list for the second one, so the 7 is not carried over.
    /// </summary>
    static readonly RunLocal<List<int>> _store = new(() => []);

    [Fact]
    public void A_fresh_run_starts_run_statics_afresh()
    {
        var (_, first, _) = World();
        _store.Value.Add(7);
        Assert.Single(_store.Value);
        first.Dispose();
        var (_, second, _) = World();
        Assert.Empty(_store.Value);
        second.Dispose();
    }
}
