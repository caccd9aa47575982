namespace Marrowgate.Engine.Audio;

/// <summary>A rendered sound: float samples at 44100 Hz, interleaved when stereo.</summary>
public sealed class SoundClip
{
    public const int SAMPLE_RATE = 44100;

    public SoundClip(string name, float[] samples, int channels, bool loops = false)
    {
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), "a clip is mono or stereo");
        Name = name;
        Samples = samples;
        Channels = channels;
        Loops = loops;
    }

    public string Name { get; }
    public float[] Samples { get; }
    public int Channels { get; }
    public int SampleRate => SAMPLE_RATE;
    public int Frames => Samples.Length / Channels;
    /// <summary>Seconds.</summary>
    public double Length => Frames / (double)SAMPLE_RATE;
    /// <summary>Whether the clip was rendered to repeat: its last sample leads into its first.</summary>
    public bool Loops { get; }

    public float Peak
    {
        get
        {
            float peak = 0f;
            foreach (float s in Samples) peak = MathF.Max(peak, MathF.Abs(s));
            return peak;
        }
    }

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
