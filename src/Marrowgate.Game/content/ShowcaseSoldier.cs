/*
 * Plays the soldier's idle clip from the start and, on each button press, runs a coroutine that
 * steps through wind-up, throw, recovery and cheer before returning him to idle.
 */
using System.Collections;
using Marrowgate.Engine;
using Marrowgate.Engine.Animation;
using Marrowgate.Engine.Audio;
using Marrowgate.Game.services;

namespace Marrowgate.Game.content;

/// <summary>The showcase soldier: idles, and winds up, throws and cheers when the button is pressed.</summary>
public sealed class ShowcaseSoldier : Behaviour
{
    public AudioSource? Click;
    public AudioSource? Throw;
    Routine? _routine;

    protected override void OnStart() => Get<ClipPlayer>()?.Play("idle");

    public void Throw_()
    {
        GameLog.Debug("showcase: button pressed");
        Click?.Play();
        // A press during a throw drops the running sequence and starts again from the wind-up, so
        // two never drive the clips at once.
        StopRoutine(_routine);
        _routine = StartRoutine(ThrowAndCheer());
    }

    IEnumerator ThrowAndCheer()
    {
        var clips = Get<ClipPlayer>();
        if (clips is null) yield break;
        clips.CrossFade("at_start", 0.05f);
        // Each stage lasts as long as its clip; a missing clip falls back to a fixed time, here
        // 0.15 seconds.
        yield return Wait.Seconds(clips["at_start"]?.Length ?? 0.15f);
        clips.Play("at");
        yield return Wait.Seconds(clips["at"]?.Length ?? 0.3f);
        // The tomato leaves the sling as the throw ends.
        Throw?.Play();
        clips.Play("at_end");
        yield return Wait.Seconds(clips["at_end"]?.Length ?? 0.25f);
        clips.CrossFade("victory", 0.1f);
        yield return Wait.Seconds(1.6f);
        clips.CrossFade("idle", 0.2f);
    }
}
