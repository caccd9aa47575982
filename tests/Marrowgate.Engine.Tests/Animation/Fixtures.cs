using Marrowgate.Engine.Animation;
using Marrowgate.Engine.Art;
using Marrowgate.Engine.Hosting.Headless;

namespace Marrowgate.Engine.Tests.Animation;

/// <summary>A small figure and a world to put it in.</summary>
static class Fixtures
{
    // Body on the foot point, a head on it placed by a transform, an arm drawn behind the body, and feet.
    public const string FIGURE = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 200" data-build="test" data-skins="intact damaged super"
             data-foot="100 200" data-hitbox="-40 0 80 120">
          <defs><linearGradient id="g"><stop offset="0" stop-color="#f00"/><stop offset="1" stop-color="#900"/></linearGradient></defs>
          <g id="body" data-pivot="100 190">
            <g id="arm" data-pivot="60 140"><rect x="30" y="135" width="30" height="10" fill="green"/></g>
            <circle cx="100" cy="140" r="50" fill="url(#g)"/>
            <circle cx="120" cy="120" r="5" fill="black" data-skin="damaged"/>
            <g id="head" transform="translate(0 -10)" data-pivot="100 90">
              <rect x="80" y="60" width="40" height="30" fill="red"/>
              <g id="grin" data-pivot="100 80" data-visible="0"><rect x="90" y="78" width="20" height="6" fill="white"/></g>
            </g>
          </g>
          <g id="foot" data-pivot="100 195"><rect x="90" y="190" width="20" height="10" fill="brown"/></g>
        </svg>
        """;

    public static RigModel Model() => RigModel.Parse(FIGURE, "figure.svg");

    public static Clip Clip(string text, string name = "clip") => ClipParser.Parse(text, name + ".clip");

    public static (HeadlessHost Host, Runtime Run, Scene Scene) World()
    {
        var host = new HeadlessHost();
        var run = new Runtime(host.Host, new SceneList().Add("Main", _ => { }));
        return (host, run, run.LoadSceneNow("main"));
    }

    /// <summary>The fixture figure in a world, with the given clips in its build.</summary>
    public static (HeadlessHost Host, Runtime Run, Entity Figure) Figure(params Clip[] clips)
    {
        var (host, run, scene) = World();
        var library = run.Service<ClipLibrary>();
        foreach (var c in clips) library.Add("test", c);
        var figure = RigBuilder.Build(run.Service<ArtLibrary>(), Model());
        scene.Add(figure);
        return (host, run, figure);
    }

    /// <summary>The part a bone draws, read without asking the figure for the bone's object.</summary>
    public static global::Marrowgate.Engine.Drawing.SpriteRenderer Part(Entity figure, string bone)
    {
        var rig = figure.Get<Rig>()!;
        return rig.RendererAt(rig.Model.IndexOf(bone))!;
    }

    /// <summary>A bone's pose on its parent, whether it has an object of its own or is a tip drawn from its parent's.</summary>
    public static (System.Numerics.Vector3 Position, float Angle) Pose(Entity figure, string bone)
    {
        var rig = figure.Get<Rig>()!;
        int i = rig.Model.IndexOf(bone);
        if (rig.BoneAt(i) is { } e) return (e.LocalPosition, e.LocalAngle);
        var tip = (TipPart)rig.RendererAt(i)!;
        return (tip.LocalPosition, tip.LocalEuler.Z);
    }
}
