/*
 * Checks that spawning a Template<Sack> answers the Sack on the root the template builds, and
 * fails by name when the root has none. Each test builds its own headless run, and Sack notes in
 * OnCreate that it was born.
 */
using Marrowgate.Engine;
using Marrowgate.Engine.Hosting.Headless;

namespace Marrowgate.Engine.Tests.Core;

public sealed class TypedTemplateTests
{
    sealed class Sack : Behaviour
    {
        public bool Made;
        protected internal override void OnCreate() => Made = true;
    }

    static (Runtime, Scene) World()
    {
        var host = new HeadlessHost();
        var run = new Runtime(host.Host, new SceneList().Add("Main", _ => { }));
        return (run, run.LoadSceneNow("main"));
    }

    [Fact]
    public void A_spawn_answers_the_behaviour_on_the_built_root_already_born()
    {
        var (run, scene) = World();
        // The builder leaves the entity unnamed; the spawned one must take the template's name.
        var template = new Template<Sack>("sack", () =>
        {
            var e = new Entity();
            e.Add(new Sack());
            return e;
        });
        var parent = scene.Add("board");

        var sack = run.Spawn(template, parent);

        // No frame has run, so OnCreate must have been called before Spawn returned.
        Assert.True(sack.Made);
        Assert.Equal("sack", sack.Entity.Name);
        Assert.Same(parent, sack.Entity.Parent);
    }

    [Fact]
    public void A_root_without_the_behaviour_is_reported_by_the_template_name()
    {
        var (run, _) = World();
        var template = new Template<Sack>("empty sack", () => new Entity());

        var e = Assert.Throws<InvalidOperationException>(() => run.Spawn(template));

        Assert.Contains("empty sack", e.Message, StringComparison.Ordinal);
    }
}
