using System.Globalization;

namespace Marrowgate.Engine.Audio.Recipes;

// Sound recipes are plain text, one instruction a line: a keyword and its arguments, separated by spaces.
// A '#' at the start of a word begins a comment. Times are seconds, pitches are Hz or note names (A4, C#3,
// Eb5), and points are TIME:VALUE pairs.
//
// A sound (NAME.sound) starts with its whole-sound lines:
//   length SECONDS             how long the sound is; required
//   gain G                     loudness of the whole sound, 0..1 of the house peak (default 1)
//   fade IN [OUT]              fade at the edges in seconds (default 5 ms each, so nothing clicks)
//   stereo                     two channels, so layers may pan
// then one or more layers, each opened by "layer NAME" and shaped by:
//   wave sine | triangle | saw | square [WIDTH] | noise [white|pink] | fm RATIO INDEX
//   pitch HZ|NOTE              the oscillator's pitch (a sound's layer without one sits at 220 Hz)
//   bend T:SEMITONES ...       pitch envelope in semitones around the pitch, for glides and drops
//   adsr A D S R               amplitude: attack, decay, sustain level, release
//   hold SECONDS               how long the adsr is held (default: to the end less the release)
//   env T:LEVEL ...            amplitude as points instead of an adsr
//   lowpass | highpass | bandpass HZ [Q]   a resonant filter
//   sweep T:HZ ...             the filter's cutoff over time
//   drive AMOUNT               soft saturation
//   crush BITS [HZ]            fewer bits and a lower sample rate
//   echo DELAY FEEDBACK MIX    a feedback delay for a tail
//   start SECONDS              when the layer begins
//   gain G                     the layer's level
//   pan -1..1                  left to right, in a stereo sound
//
// Music (NAME.music) uses the same layer lines inside instruments; see RecipeParser.Music.cs.
public sealed partial class RecipeParser
{
    readonly string _file;
    int _line;

    RecipeParser(string file) => _file = file;

    public static SoundRecipe ParseSound(string text, string file)
    {
        var p = new RecipeParser(file);
        var sound = new SoundRecipe { Name = Path.GetFileNameWithoutExtension(file) };
        LayerRecipe? layer = null;
        foreach (var (keyword, args) in p.Lines(text))
        {
            if (keyword == "layer")
            {
                layer = new LayerRecipe { Name = args.Length > 0 ? args[0] : "layer", Line = p._line };
                sound.Layers.Add(layer);
                continue;
            }
            if (layer is not null && p.LayerLine(layer, keyword, args)) continue;
            switch (keyword)
            {
                case "length" when layer is null: sound.Length = p.Positive(args, 0, "length"); break;
                case "gain" when layer is null: sound.Gain = p.Range(args, 0, 0f, 1f, "gain"); break;
                case "fade" when layer is null:
                    sound.FadeIn = p.NonNegative(args, 0, "fade in");
                    sound.FadeOut = args.Length > 1 ? p.NonNegative(args, 1, "fade out") : sound.FadeIn;
                    break;
                case "stereo" when layer is null: sound.Stereo = true; break;
                default: throw p.Fail(layer is null ? $"unknown sound line '{keyword}' (a layer starts with 'layer NAME')" : $"unknown layer line '{keyword}'");
            }
        }
        p._line = 1;
        if (sound.Length <= 0f) throw p.Fail("the sound has no length");
        if (sound.Layers.Count == 0) throw p.Fail("the sound has no layers");
        foreach (var l in sound.Layers)
            if (l.Start >= sound.Length) { p._line = l.Line; throw p.Fail($"layer '{l.Name}' starts after the sound ends"); }
        return sound;
    }

    /// <summary>The keyword and arguments of each line that says something, with the line number kept.</summary>
    IEnumerable<(string Keyword, string[] Args)> Lines(string text)
    {
        var lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            _line = i + 1;
            var words = new List<string>();
            foreach (var w in lines[i].Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries))
            {
                if (w[0] == '#') break;
                words.Add(w);
            }
            if (words.Count == 0) continue;
            yield return (words[0].ToLowerInvariant(), words.Skip(1).ToArray());
        }
    }

    RecipeException Fail(string message) => new(_file, _line, message);

    float Number(string[] args, int index, string what)
    {
        if (index >= args.Length) throw Fail($"{what} is missing");
        if (!float.TryParse(args[index], NumberStyles.Float, CultureInfo.InvariantCulture, out float v) || !float.IsFinite(v))
            throw Fail($"{what} '{args[index]}' is not a number");
        return v;
    }

    float Range(string[] args, int index, float min, float max, string what)
    {
        float v = Number(args, index, what);
        if (v < min || v > max) throw Fail(string.Create(CultureInfo.InvariantCulture, $"{what} {v} is outside {min}..{max}"));
        return v;
    }

    float Positive(string[] args, int index, string what)
    {
        float v = Number(args, index, what);
        if (v <= 0f) throw Fail($"{what} must be more than 0");
        return v;
    }

    float NonNegative(string[] args, int index, string what) => Range(args, index, 0f, 600f, what);

    float Pitch(string arg)
    {
        if (Notes.TryParse(arg, out float hz)) return hz;
        if (float.TryParse(arg, NumberStyles.Float, CultureInfo.InvariantCulture, out hz) && hz > 0f && hz < 22050f) return hz;
        throw Fail($"pitch '{arg}' is neither a note name nor Hz below 22050");
    }

    Point[] Points(string[] args, string what)
    {
        if (args.Length == 0) throw Fail($"{what} needs TIME:VALUE points");
        var points = new Point[args.Length];
        for (int i = 0; i < args.Length; i++)
        {
            var parts = args[i].Split(':');
            if (parts.Length != 2
                || !float.TryParse(parts[0], NumberStyles.Float, CultureInfo.InvariantCulture, out float t)
                || !float.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out float v)
                || !float.IsFinite(t) || !float.IsFinite(v))
                throw Fail($"{what} point '{args[i]}' is not TIME:VALUE");
            if (t < 0f || (i > 0 && t < points[i - 1].Time)) throw Fail($"{what} point '{args[i]}' goes back in time");
            points[i] = new Point(t, v);
        }
        return points;
    }
}
