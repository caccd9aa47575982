using Marrowgate.Engine.Audio;

namespace Marrowgate.Dev;

/// <summary>
/// What an ear would complain of in one rendered sound: flattened peaks, a jump at the first or last sample or
/// across a loop's seam, and how loud it sounds. Loudness is the loudest 400 ms (the whole sound when shorter)
/// through the usual loudness weighting, a high shelf over the presence band and a cut below the bass, so two
/// sounds with the same figure sound about as loud.
/// </summary>
public sealed record SoundMeasure(string Name, string Group, double Length, float Peak, int FlatRuns, float StartJump, float EndJump, float Seam, double Loudness, bool Loops)
{
    /// <summary>A step at an edge larger than this is heard as a click.</summary>
    public const float CLICK = 0.02f;
    /// <summary>Samples held at the peak for this many frames in a row mean the wave was cut flat.</summary>
    public const int FLAT_RUN = 4;
    /// <summary>How far from its group's middle a sound may sit before it stands out.</summary>
    public const double SPREAD = 3.0;

    public bool Clips => Peak >= 0.999f || FlatRuns > 0;

    public IEnumerable<string> Faults()
    {
        if (Clips) yield return FlatRuns > 0 ? $"{FlatRuns} flat-topped runs near the peak" : "clips";
        // A loop has no edges to click at, only its seam.
        if (!Loops && StartJump > CLICK) yield return $"starts with a step of {StartJump:0.000}";
        if (!Loops && EndJump > CLICK) yield return $"ends with a step of {EndJump:0.000}";
        if (Seam > CLICK) yield return $"jumps {Seam:0.000} where it loops";
    }

    public static SoundMeasure Of(SoundClip clip)
    {
        int ch = clip.Channels, frames = clip.Frames;
        var s = clip.Samples;
        float peak = clip.Peak;
        // A wave cut flat holds one value at the top; a round peak keeps moving, however slowly.
        int flat = 0;
        for (int c = 0; c < ch; c++)
        {
            int run = 0;
            for (int f = 1; f < frames; f++)
            {
                float now = s[f * ch + c], before = s[(f - 1) * ch + c];
                bool held = MathF.Abs(now) >= peak * 0.98f && MathF.Abs(now - before) < 1e-6f;
                run = held ? run + 1 : 0;
                if (run == FLAT_RUN) flat++;
            }
        }
        float start = 0f, end = 0f, seam = 0f;
        for (int c = 0; c < ch; c++)
        {
            start = MathF.Max(start, MathF.Abs(s[c]));
            end = MathF.Max(end, MathF.Abs(s[(frames - 1) * ch + c]));
            if (frames > 2)
            {
                // A loop joins its last frame to its first: the step there against the steps beside it.
                float across = MathF.Abs(s[c] - s[(frames - 1) * ch + c]);
                float usual = MathF.Max(MathF.Abs(s[ch + c] - s[c]), MathF.Abs(s[(frames - 1) * ch + c] - s[(frames - 2) * ch + c]));
                seam = MathF.Max(seam, across - usual);
            }
        }
        string group = clip.Name.Contains('/', StringComparison.Ordinal) ? clip.Name[..clip.Name.IndexOf('/', StringComparison.Ordinal)] : "";
        return new SoundMeasure(clip.Name, group, clip.Length, peak, flat, start, end, clip.Loops ? seam : 0f, WeightedLoudness(clip), clip.Loops);
    }

    /// <summary>The loudest window's mean square through the weighting, in dB of full scale.</summary>
    static double WeightedLoudness(SoundClip clip)
    {
        int ch = clip.Channels, frames = clip.Frames;
        var power = new double[frames];
        for (int c = 0; c < ch; c++)
        {
            var shelf = Biquad.HighShelf(1681.97, 3.99984, 0.7071752);
            var cut = Biquad.HighPass(38.1355, 0.5003270);
            for (int f = 0; f < frames; f++)
            {
                double y = cut.Step(shelf.Step(clip.Samples[f * ch + c]));
                power[f] += y * y;
            }
        }
        int window = Math.Max(1, Math.Min(frames, (int)(0.4 * SoundClip.SAMPLE_RATE)));
        double sum = 0, best = 0;
        for (int f = 0; f < frames; f++)
        {
            sum += power[f];
            if (f >= window) sum -= power[f - window];
            if (f >= window - 1) best = Math.Max(best, sum / window);
        }
        return -0.691 + 10 * Math.Log10(Math.Max(best, 1e-12));
    }

    sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        double _x1, _x2, _y1, _y2;

        public double Step(double x)
        {
            double y = b0 * x + b1 * _x1 + b2 * _x2 - a1 * _y1 - a2 * _y2;
            (_x2, _x1, _y2, _y1) = (_x1, x, _y1, y);
            return y;
        }

        public static Biquad HighShelf(double hz, double gainDb, double q)
        {
            double a = Math.Pow(10, gainDb / 40), w = 2 * Math.PI * hz / SoundClip.SAMPLE_RATE;
            double alpha = Math.Sin(w) / (2 * q), cos = Math.Cos(w), root = 2 * Math.Sqrt(a) * alpha;
            double a0 = (a + 1) - (a - 1) * cos + root;
            return new Biquad(
                a * ((a + 1) + (a - 1) * cos + root) / a0, -2 * a * ((a - 1) + (a + 1) * cos) / a0,
                a * ((a + 1) + (a - 1) * cos - root) / a0, 2 * ((a - 1) - (a + 1) * cos) / a0,
                ((a + 1) - (a - 1) * cos - root) / a0);
        }

        public static Biquad HighPass(double hz, double q)
        {
            double w = 2 * Math.PI * hz / SoundClip.SAMPLE_RATE, alpha = Math.Sin(w) / (2 * q), cos = Math.Cos(w);
            double a0 = 1 + alpha;
            return new Biquad((1 + cos) / 2 / a0, -(1 + cos) / a0, (1 + cos) / 2 / a0, -2 * cos / a0, (1 - alpha) / a0);
        }
    }
}
