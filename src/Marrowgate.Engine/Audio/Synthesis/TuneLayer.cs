using Marrowgate.Engine.Audio.Recipes;

namespace Marrowgate.Engine.Audio.Synthesis;

/// <summary>
/// One layer of one track of a tune, rendered a piece at a time. The notes that start in a piece are sounded whole,
/// what rings on past the piece waits at the front of the samples for the next one, and the echo runs on from piece
/// to piece, so the layer comes out exactly as one long pass would make it while holding only a few seconds of it.
/// </summary>
sealed class TuneLayer : IDisposable
{
    /// <summary>Notes let go a little before the next step, so repeated notes are heard as separate.</summary>
    const float ARTICULATION = 0.9f;

    readonly record struct Note(int At, float Hz, float Gate, float Level, uint Seed);

    readonly List<Note> _notes = [];
    readonly EchoLine? _echo;
    readonly NativeBuffer<float> _samples;
    readonly int _frames;
    int _length;

    /// <param name="frames">The whole tune's frames, ring-out included: nothing is sounded past them.</param>
    public TuneLayer(MusicRecipe music, Track track, LayerRecipe layer, uint seed, int frames, int pieceFrames)
    {
        Layer = layer;
        _frames = frames;
        _echo = EchoLine.For(layer);
        float step = music.StepSeconds;
        int offset = 0, longest = 0;
        foreach (var pattern in track.Patterns)
        {
            foreach (var note in pattern.Notes)
            {
                float start = (offset + note.Step) * step + layer.Start;
                float gate = note.Steps * step * ARTICULATION;
                // A chord is as loud as a single note, not three times louder.
                float level = track.Gain * note.Velocity / MathF.Sqrt(note.Pitches.Length);
                int at = (int)MathF.Round(start * SoundClip.SAMPLE_RATE);
                foreach (float hz in note.Pitches) _notes.Add(new Note(at, hz, gate, level, seed += 0x9E3779B9u));
                longest = Math.Max(longest, LayerRenderer.VoiceFrames(layer, gate));
            }
            offset += pattern.Steps;
        }
        // A piece, and room after it for the longest note begun at its very end to ring.
        _samples = new NativeBuffer<float>(Math.Min(pieceFrames + longest, frames));
        _samples.Span.Clear();
    }

    public LayerRecipe Layer { get; }

    /// <summary>The piece last rendered, echo and all, ready to be summed.</summary>
    public ReadOnlySpan<float> Piece => _samples.Span[.._length];

    /// <summary>Renders the frames from <paramref name="from"/> to <paramref name="to"/>, which follow the last piece.</summary>
    public void Render(int from, int to)
    {
        var samples = _samples.Span;
        // What the last piece's notes ring on with moves to the front: it is the start of this piece.
        samples[_length..].CopyTo(samples);
        samples[^_length..].Clear();
        _length = to - from;
        var window = samples[..Math.Min(samples.Length, _frames - from)];
        foreach (var note in _notes)
            if (note.At >= from && note.At < to) LayerRenderer.AddVoice(Layer, note.Hz, note.Gate, note.Level, window, note.At - from, note.Seed);
        _echo?.Run(samples[.._length]);
    }

    public void Dispose() => _samples.Dispose();
}
