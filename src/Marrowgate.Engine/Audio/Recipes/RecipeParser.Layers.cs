/*
 * Turns one keyword line of a recipe into settings on a LayerRecipe, for sounds and for a tune's
 * instruments alike. ParseSound and ParseMusic call LayerLine with the layer now open, and it
 * hands oscillators to WaveLine and filters to FilterLine. Settings are written straight to the
 * layer, so a repeated line replaces the earlier one. Bad arguments throw through Fail, which
 * reports the line that Lines last stored in _line.
 */
namespace Marrowgate.Engine.Audio.Recipes;

public sealed partial class RecipeParser
{
    /// <summary>Reads one line that shapes a layer; false when the keyword is not a layer's.</summary>
    bool LayerLine(LayerRecipe layer, string keyword, string[] args)
    {
        switch (keyword)
        {
            case "wave": WaveLine(layer, args); break;
            case "pitch":
                if (args.Length == 0) throw Fail("pitch is missing");
                layer.Pitch = Pitch(args[0]);
                break;
            case "bend": layer.Bend = Points(args, "bend"); break;
            case "adsr":
                layer.Adsr = new Adsr(NonNegative(args, 0, "attack"), NonNegative(args, 1, "decay"),
                    Range(args, 2, 0f, 1f, "sustain"), NonNegative(args, 3, "release"));
                // An adsr and an env exclude each other: whichever comes later in the recipe
                // clears the other.
                layer.Envelope = null;
                break;
            case "hold": layer.Hold = NonNegative(args, 0, "hold"); break;
            case "env":
                layer.Envelope = Points(args, "env");
                layer.Adsr = null;
                break;
            case "lowpass": FilterLine(layer, FilterKind.LowPass, args); break;
            case "highpass": FilterLine(layer, FilterKind.HighPass, args); break;
            case "bandpass": FilterLine(layer, FilterKind.BandPass, args); break;
            case "sweep":
                layer.Sweep = Points(args, "sweep");
                // Points checks only the form and the order of times, so the values are checked
                // here; both bounds are themselves refused.
                foreach (var p in layer.Sweep)
                    if (p.Value <= 0f || p.Value >= 22050f) throw Fail("sweep cutoffs lie between 0 and 22050 Hz");
                break;
            case "drive": layer.Drive = Range(args, 0, 0f, 50f, "drive"); break;
            case "crush":
                // The cast drops any fraction, so 7.9 gives 7 bits.
                layer.CrushBits = (int)Range(args, 0, 1f, 16f, "bits");
                // 0 marks a rate left out; a written one is at least 100.
                layer.CrushRate = args.Length > 1 ? Range(args, 1, 100f, 44100f, "crush rate") : 0f;
                break;
            case "echo":
                layer.EchoDelay = Range(args, 0, 0.001f, 2f, "echo delay");
                // Feedback stays below 1 so repeats die away and EchoTail stays finite: delay 0.25
                // with feedback 0.5 gives about 2.74 s.
                layer.EchoFeedback = Range(args, 1, 0f, 0.95f, "echo feedback");
                layer.EchoMix = Range(args, 2, 0f, 1f, "echo mix");
                break;
            case "start": layer.Start = NonNegative(args, 0, "start"); break;
            case "gain": layer.Gain = Range(args, 0, 0f, 4f, "gain"); break;
            case "pan": layer.Pan = Range(args, 0, -1f, 1f, "pan"); break;
            default: return false;
        }
        return true;
    }

    void WaveLine(LayerRecipe layer, string[] args)
    {
        if (args.Length == 0) throw Fail("wave is missing");
        switch (args[0].ToLowerInvariant())
        {
            case "sine": layer.Wave = Wave.Sine; break;
            case "triangle": layer.Wave = Wave.Triangle; break;
            case "saw": layer.Wave = Wave.Saw; break;
            case "square":
                layer.Wave = Wave.Square;
                layer.Width = args.Length > 1 ? Range(args, 1, 0.01f, 0.99f, "pulse width") : 0.5f;
                break;
            case "noise":
                string colour = args.Length > 1 ? args[1].ToLowerInvariant() : "white";
                // The last arm can read args[1] because a missing colour has already become
                // "white".
                layer.Wave = colour switch
                {
                    "white" => Wave.WhiteNoise,
                    "pink" => Wave.PinkNoise,
                    _ => throw Fail($"noise '{args[1]}' is neither white nor pink"),
                };
                break;
            case "fm":
                layer.Wave = Wave.Fm;
                // Numbers start at index 1, after the wave's name, and both are required.
                layer.FmRatio = Range(args, 1, 0.01f, 32f, "fm ratio");
                layer.FmIndex = Range(args, 2, 0f, 50f, "fm index");
                break;
            default: throw Fail($"unknown wave '{args[0]}'");
        }
    }

    void FilterLine(LayerRecipe layer, FilterKind kind, string[] args)
    {
        // A layer holds one filter: "lowpass 800 4" then "highpass 200" leaves a high-pass at 200
        // Hz with resonance back at 0.707.
        layer.Filter = kind;
        layer.Cutoff = Range(args, 0, 10f, 22000f, "cutoff");
        layer.Resonance = args.Length > 1 ? Range(args, 1, 0.1f, 30f, "resonance") : 0.707f;
    }
}
