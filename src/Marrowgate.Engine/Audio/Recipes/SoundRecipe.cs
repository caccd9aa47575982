namespace Marrowgate.Engine.Audio.Recipes;

public enum Wave { Sine, Triangle, Saw, Square, WhiteNoise, PinkNoise, Fm }

public enum FilterKind { None, LowPass, HighPass, BandPass }

/// <summary>A time:value pair of an envelope; times in seconds from the start of the layer or note.</summary>
public readonly record struct Point(float Time, float Value);

/// <summary>Attack, decay, sustain level and release; the gate is how long the key is held.</summary>
public readonly record struct Adsr(float Attack, float Decay, float Sustain, float Release);

/// <summary>One voice of a sound: an oscillator shaped by envelopes, a filter and effects.</summary>
public sealed class LayerRecipe
{
    public string Name { get; set; } = "layer";
    public int Line { get; set; }
    public Wave Wave { get; set; } = Wave.Sine;
    /// <summary>Duty cycle of the square wave.</summary>
    public float Width { get; set; } = 0.5f;
    public float FmRatio { get; set; } = 2f;
    public float FmIndex { get; set; } = 2f;
    /// <summary>Fixed pitch in Hz; null takes the note's pitch in music (and 220 Hz in a sound).</summary>
    public float? Pitch { get; set; }
    /// <summary>Pitch offset in semitones over time: a glide or a drop.</summary>
    public Point[]? Bend { get; set; }
    public Adsr? Adsr { get; set; }
    public Point[]? Envelope { get; set; }
    /// <summary>How long an ADSR is held; null holds to the end of the sound or the note.</summary>
    public float? Hold { get; set; }
    public FilterKind Filter { get; set; }
    public float Cutoff { get; set; } = 1000f;
    public float Resonance { get; set; } = 0.707f;
    public Point[]? Sweep { get; set; }
    public float Drive { get; set; }
    public int CrushBits { get; set; }
    public float CrushRate { get; set; }
    public float EchoDelay { get; set; }
    public float EchoFeedback { get; set; }
    public float EchoMix { get; set; }
    public float Start { get; set; }
    public float Gain { get; set; } = 1f;
    public float Pan { get; set; }

    /// <summary>Seconds the echo carries on after the voice falls silent, until it is 60 dB down.</summary>
    public float EchoTail => EchoDelay <= 0f || EchoMix <= 0f ? 0f
        : EchoFeedback <= 0f ? EchoDelay
        : MathF.Min(4f, EchoDelay * (1f + MathF.Log(0.001f) / MathF.Log(MathF.Min(EchoFeedback, 0.95f))));
}

/// <summary>A whole effect: layers mixed over a fixed length, then faded at the edges and brought to its peak.</summary>
public sealed class SoundRecipe
{
    public string Name { get; set; } = "";
    public float Length { get; set; }
    public float Gain { get; set; } = 1f;
    public float? FadeIn { get; set; }
    public float? FadeOut { get; set; }
    public bool Stereo { get; set; }
    public List<LayerRecipe> Layers { get; } = [];
}
