namespace Marrowgate.Engine.Audio;

/// <summary>The ear: one per scene, on the camera. Positional sources are heard from its position.</summary>
public sealed class AudioListener : Behaviour
{
    Mixer? _mixer;

    protected internal override void OnEnable()
    {
        _mixer = Runtime.Service<Mixer>();
        _mixer.Listener = this;
    }

    protected internal override void OnDisable()
    {
        if (_mixer is not null && ReferenceEquals(_mixer.Listener, this)) _mixer.Listener = null;
    }
}
