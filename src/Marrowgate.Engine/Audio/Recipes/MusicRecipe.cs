namespace Marrowgate.Engine.Audio.Recipes;

/// <summary>An instrument of a tune: layers sounded for each note, at the note's pitch unless they fix their own.</summary>
public sealed class Instrument
{
    public string Name { get; set; } = "";
    public List<LayerRecipe> Layers { get; } = [];
}

/// <summary>A note of a pattern: when it starts and for how many steps it sounds; several pitches make a chord.</summary>
public readonly record struct NoteEvent(int Step, int Steps, float[] Pitches, float Velocity);

public sealed class Pattern
{
    public string Name { get; set; } = "";
    public int Steps { get; set; }
    public List<NoteEvent> Notes { get; } = [];
}

/// <summary>One instrument playing patterns one after another.</summary>
public sealed class Track
{
    public int Line { get; set; }
    public Instrument Instrument { get; set; } = null!;
    public float Gain { get; set; } = 1f;
    public List<Pattern> Patterns { get; } = [];
    public int Steps => Patterns.Sum(p => p.Steps);
}

/// <summary>A tune: tempo, instruments, patterns and tracks; a looping one joins its end to its start.</summary>
public sealed class MusicRecipe
{
    public string Name { get; set; } = "";
    public float Tempo { get; set; } = 120f;
    public int StepsPerBeat { get; set; } = 4;
    public float Gain { get; set; } = 1f;
    public bool Loop { get; set; } = true;
    public bool Stereo { get; set; } = true;
    public Dictionary<string, Instrument> Instruments { get; } = new(StringComparer.Ordinal);
    public Dictionary<string, Pattern> Patterns { get; } = new(StringComparer.Ordinal);
    public List<Track> Tracks { get; } = [];

    public float StepSeconds => 60f / Tempo / StepsPerBeat;
    public int Steps => Tracks.Count == 0 ? 0 : Tracks.Max(t => t.Steps);
    /// <summary>Seconds from the first step to the loop point.</summary>
    public float Length => Steps * StepSeconds;
}
