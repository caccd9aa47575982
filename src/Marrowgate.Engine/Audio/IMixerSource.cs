namespace Marrowgate.Engine.Audio;

/// <summary>What the speakers pull from: interleaved stereo floats, called on the audio thread.</summary>
public interface IMixerSource
{
    void Render(Span<float> stereo);
}
