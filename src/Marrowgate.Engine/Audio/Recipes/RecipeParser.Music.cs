using System.Globalization;

namespace Marrowgate.Engine.Audio.Recipes;

// A tune (NAME.music) starts with its whole-tune lines:
//   tempo BPM                  beats a minute (default 120)
//   steps N                    pattern steps a beat (default 4, so a step is a sixteenth)
//   gain G                     loudness of the tune, 0..1 of the house peak
//   loop yes|no                a looping tune joins its end to its start; a jingle rings out (default yes)
//   mono                       one channel instead of two
// then instruments, each opened by "instrument NAME" and followed by layer lines as in a sound. Several
// layers start with "layer NAME"; a layer without its own pitch plays the note's, one with a pitch (a drum)
// keeps it. Patterns and tracks may follow anywhere after the instruments they use:
//   pattern NAME STEP ...      a step is a note (C4), a chord (C4+E4+G4), a hit (x, or X accented) at the
//                              layer's own pitch, '-' holding the note before, or '.' for a rest; '|' is
//                              only for the eye. More "pattern NAME" lines with the same name go on with it.
//   track INSTRUMENT [GAIN] PATTERN[*N] ...   the patterns one instrument plays in turn
public sealed partial class RecipeParser
{
    public static MusicRecipe ParseMusic(string text, string file)
    {
        var p = new RecipeParser(file);
        var music = new MusicRecipe { Name = Path.GetFileNameWithoutExtension(file) };
        Instrument? instrument = null;
        LayerRecipe? layer = null;
        foreach (var (keyword, args) in p.Lines(text))
        {
            switch (keyword)
            {
                case "instrument":
                    if (args.Length == 0) throw p.Fail("instrument needs a name");
                    if (music.Instruments.ContainsKey(args[0])) throw p.Fail($"instrument '{args[0]}' is defined twice");
                    instrument = new Instrument { Name = args[0] };
                    music.Instruments[args[0]] = instrument;
                    layer = null;
                    continue;
                case "layer" when instrument is not null:
                    layer = new LayerRecipe { Name = args.Length > 0 ? args[0] : "layer", Line = p._line };
                    instrument.Layers.Add(layer);
                    continue;
                case "pattern": p.PatternLine(music, args); instrument = null; continue;
                case "track": p.TrackLine(music, args); instrument = null; continue;
            }
            if (instrument is not null)
            {
                if (layer is null)
                {
                    layer = new LayerRecipe { Name = instrument.Name, Line = p._line };
                    instrument.Layers.Add(layer);
                }
                if (p.LayerLine(layer, keyword, args)) continue;
                throw p.Fail($"unknown instrument line '{keyword}'");
            }
            switch (keyword)
            {
                case "tempo": music.Tempo = p.Range(args, 0, 20f, 400f, "tempo"); break;
                case "steps": music.StepsPerBeat = (int)p.Range(args, 0, 1f, 16f, "steps"); break;
                case "gain": music.Gain = p.Range(args, 0, 0f, 1f, "gain"); break;
                case "loop": music.Loop = p.YesNo(args, "loop"); break;
                case "mono": music.Stereo = false; break;
                default: throw p.Fail($"unknown music line '{keyword}'");
            }
        }
        p._line = 1;
        if (music.Tracks.Count == 0) throw p.Fail("the tune has no tracks");
        if (music.Steps == 0) throw p.Fail("the tune's patterns have no steps");
        foreach (var inst in music.Instruments.Values)
            if (inst.Layers.Count == 0) throw p.Fail($"instrument '{inst.Name}' has no layers");
        return music;
    }

    bool YesNo(string[] args, string what)
    {
        if (args.Length == 0) throw Fail($"{what} is missing");
        return args[0] switch
        {
            "yes" => true,
            "no" => false,
            _ => throw Fail($"{what} is yes or no, not '{args[0]}'"),
        };
    }

    void PatternLine(MusicRecipe music, string[] args)
    {
        if (args.Length == 0) throw Fail("pattern needs a name");
        if (!music.Patterns.TryGetValue(args[0], out var pattern))
            music.Patterns[args[0]] = pattern = new Pattern { Name = args[0] };
        foreach (var step in args.Skip(1))
        {
            if (step == "|") continue;
            if (step == ".") { pattern.Steps++; continue; }
            if (step == "-")
            {
                if (pattern.Notes.Count == 0 || pattern.Notes[^1].Step + pattern.Notes[^1].Steps != pattern.Steps)
                    throw Fail($"'-' in pattern '{pattern.Name}' holds no note");
                var held = pattern.Notes[^1];
                pattern.Notes[^1] = held with { Steps = held.Steps + 1 };
                pattern.Steps++;
                continue;
            }
            float velocity = 0.9f;
            float[] pitches;
            if (step is "x" or "X")
            {
                pitches = [0f];
                velocity = step == "X" ? 1f : 0.75f;
            }
            else pitches = step.Split('+').Select(n => Notes.TryParse(n, out float hz) ? hz : throw Fail($"'{n}' in pattern '{pattern.Name}' is not a note")).ToArray();
            pattern.Notes.Add(new NoteEvent(pattern.Steps, 1, pitches, velocity));
            pattern.Steps++;
        }
    }

    void TrackLine(MusicRecipe music, string[] args)
    {
        if (args.Length == 0) throw Fail("track needs an instrument");
        if (!music.Instruments.TryGetValue(args[0], out var instrument)) throw Fail($"track plays unknown instrument '{args[0]}'");
        var track = new Track { Instrument = instrument, Line = _line };
        int first = 1;
        if (args.Length > 1 && float.TryParse(args[1], NumberStyles.Float, CultureInfo.InvariantCulture, out _))
        {
            track.Gain = Range(args, 1, 0f, 4f, "track gain");
            first = 2;
        }
        for (int i = first; i < args.Length; i++)
        {
            var word = args[i];
            int times = 1;
            int star = word.IndexOf('*', StringComparison.Ordinal);
            if (star >= 0)
            {
                if (!int.TryParse(word.AsSpan(star + 1), NumberStyles.None, CultureInfo.InvariantCulture, out times) || times < 1)
                    throw Fail($"'{word}' repeats a pattern a whole number of times");
                word = word[..star];
            }
            if (!music.Patterns.TryGetValue(word, out var pattern)) throw Fail($"track plays unknown pattern '{word}'");
            for (int t = 0; t < times; t++) track.Patterns.Add(pattern);
        }
        if (track.Patterns.Count == 0) throw Fail("track plays no patterns");
        music.Tracks.Add(track);
    }
}
