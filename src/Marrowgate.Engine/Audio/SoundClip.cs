namespace Marrowgate.Engine.Audio;

/// <summary>
/// A rendered sound: 16-bit samples at 44100 Hz, interleaved when stereo. A scene holds all its sounds at once, its
/// tune among them, and at 16 bits they take half the memory of the floats they are rendered in, with nothing lost
/// that a player could hear.
/// </summary>
public sealed class SoundClip
{
    public const int SAMPLE_RATE = 44100;

    public SoundClip(string name, ReadOnlySpan<float> samples, int channels, bool loops = false)
    {
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), "a clip is mono or stereo");
        Name = name;
        Channels = channels;
        Loops = loops;
        var pcm = new short[samples.Length];
        float peak = 0f;
        bool finite = true;
        for (int i = 0; i < samples.Length; i++)
        {
            float s = samples[i];
            if (!float.IsFinite(s))
            {
                finite = false;
                continue;
            }
            peak = MathF.Max(peak, MathF.Abs(s));
            pcm[i] = (short)MathF.Round(Math.Clamp(s, -1f, 1f) * short.MaxValue);
        }
        Samples = new SoundSamples(pcm);
        Peak = peak;
        Finite = finite;
    }

    public string Name { get; }
    public SoundSamples Samples { get; }
    public int Channels { get; }
    public int SampleRate => SAMPLE_RATE;
    public int Frames => Samples.Length / Channels;
    /// <summary>Seconds.</summary>
    public double Length => Frames / (double)SAMPLE_RATE;
    /// <summary>Whether the clip was rendered to repeat: its last sample leads into its first.</summary>
    public bool Loops { get; }

    /// <summary>The loudest sample as it was rendered, before it was stored: at 1 or more the sound was cut.</summary>
    public float Peak { get; }

    /// <summary>Whether every sample rendered was a number; one that was not is stored as silence.</summary>
    public bool Finite { get; }

    /// <summary>Root mean square of all samples.</summary>
    public float Rms
    {
        get
        {
            double sum = 0;
            foreach (float s in Samples) sum += s * s;
            return Samples.Length == 0 ? 0f : (float)Math.Sqrt(sum / Samples.Length);
        }
    }

    public override string ToString() => Name;
}
