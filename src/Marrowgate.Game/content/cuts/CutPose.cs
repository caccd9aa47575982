using Marrowgate.Engine;
using Marrowgate.Engine.Animation;

namespace Marrowgate.Game.content.cuts;

/// <summary>A staged figure's first clip, taken up when its shot comes on.</summary>
public sealed class CutPose : Behaviour
{
    public string clip = "idle";
    public float speed = 1f;
    /// <summary>How far into its clip the figure starts, as a share of the clip: marchers out of step read as walking.</summary>
    public float phase;

    protected override void OnStart()
    {
        if (Get<ClipPlayer>() is not { } clips) return;
        clips.Speed = speed;
        clips.Play(clip);
        if (phase > 0f && clips[clip] is { } state) state.Time = phase * state.Length;
    }
}
