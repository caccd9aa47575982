/*
 * Checks that ZeroZed holds its entity at world depth 0 while x and y go on following the parent.
 * One headless run places a holder under a walker, then moves the walker and looks again after a
 * frame.
 */
using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Hosting.Headless;
using Marrowgate.Game.battle.utilities;

namespace Marrowgate.Game.Tests.battle.utilities;

[Collection("runs")]
public sealed class ZeroZedTests
{
    [Fact]
    public void A_sound_holder_stays_at_world_depth_0_under_a_parent_at_any_depth()
    {
        var host = new HeadlessHost();
        using var run = new Runtime(host.Host, new SceneList().Add("Battle", _ => { }));
        var scene = run.LoadSceneNow("Battle");
        var walker = new Entity("walker") { LocalPosition = new Vector3(2f, 1f, -0.3f) };
        var sound = walker.Child("sound");
        sound.LocalPosition = new Vector3(0.5f, 0.25f, 0f);
        sound.Add(new ZeroZed());
        scene.Add(walker);

        host.Run(run, 1);
        Assert.Equal(new Vector3(2.5f, 1.25f, 0f), sound.Position);

        // The second move shows that the depth is corrected again after the start: x and y become
        // -1 + 0.5 and 0 + 0.25, while the parent's depth of 4 is cancelled.
        walker.LocalPosition = new Vector3(-1f, 0f, 4f);
        host.Run(run, 1);
        Assert.Equal(new Vector3(-0.5f, 0.25f, 0f), sound.Position);
    }
}
