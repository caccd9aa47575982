namespace Marrowgate.Engine.Audio;

/// <summary>Where a voice is summed: music sits under the effects.</summary>
public enum Bus { Effects, Music }

/// <summary>A voice of the mixer; the generation tells a voice from a later one in the same slot.</summary>
public readonly record struct VoiceId(int Slot, int Generation)
{
    public static readonly VoiceId None = default;
    public bool IsNone => Generation == 0;
}
