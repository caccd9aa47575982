/*
 * Drives a two-state Animator by one bool and checks both the state it reports and where the clip
 * puts the panel's frame. The world's frames move it first; then UpdateByHand hands the clock to
 * explicit Update calls, as a menu needs while the game is paused.
 */
using Marrowgate.Engine.Animation;

namespace Marrowgate.Engine.Tests.Animation;

public sealed class AnimatorTests
{
    [Fact]
    public void A_panel_slides_between_shown_and_hidden_on_its_bool_also_when_moved_by_hand()
    {
        var (host, run, scene) = Fixtures.World();
        var panel = new Entity("panel");
        panel.Child("frame").LocalPosition = new System.Numerics.Vector3(0, 100, 0);
        var player = panel.Add(new ClipPlayer());
        player.AddClip(Fixtures.Clip("length 0.2\nframe.y 0 0", "shown"));
        player.AddClip(Fixtures.Clip("length 0.2\nframe.y 0 0 out | 0.2 -300", "hidden"));
        var animator = panel.Add(new Animator())
            .AddState("shown", "shown").AddState("hidden", "hidden")
            .AddTransition("shown", "hidden", "isHidden", true)
            .AddTransition("hidden", "shown", "isHidden", false, fade: 0.1f);
        scene.Add(panel);
        var frame = panel.FindChild("frame")!;

        host.Run(run, 2, 0.05);
        Assert.Equal("shown", animator.CurrentState);
        Assert.Equal(100f, frame.LocalPosition.Y, 3);

        animator.SetBool("isHidden", true);
        Assert.True(animator.GetBool("isHidden"));
        host.Run(run, 10, 0.05);
        Assert.Equal("hidden", animator.CurrentState);
        // Clip values are offsets from the rest position: the frame rests at 100 and the hidden
        // clip ends at -300, giving -200.
        Assert.Equal(-200f, frame.LocalPosition.Y, 3);

        // The game is paused: only the menu's own updates move it.
        animator.UpdateByHand = true;
        animator.SetBool("isHidden", false);
        // The bool has already changed, yet the world's frames must not act on it in this mode.
        host.Run(run, 5, 0.05);
        Assert.Equal("hidden", animator.CurrentState);
        // The first call takes the transition, and the second brings the time to 0.1 s, the length
        // of the fade, so the frame is fully back.
        animator.Update(0.05f);
        Assert.Equal("shown", animator.CurrentState);
        animator.Update(0.05f);
        Assert.Equal(100f, frame.LocalPosition.Y, 3);
    }
}
