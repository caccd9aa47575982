using Marrowgate.Engine.Audio.Recipes;

namespace Marrowgate.Engine.Audio.Synthesis;

/// <summary>
/// A layer's feedback delay, kept between calls: a tune's layer is echoed piece by piece as it is mixed, and each
/// piece must hear the echoes of the ones before it exactly as one long pass would.
/// </summary>
public sealed class EchoLine
{
    readonly float[] _line;
    readonly float _feedback, _mix;
    int _pos;

    EchoLine(LayerRecipe layer)
    {
        _line = new float[Math.Max(1, (int)(layer.EchoDelay * LayerRenderer.SampleRate))];
        _feedback = layer.EchoFeedback;
        _mix = layer.EchoMix;
    }

    /// <summary>The layer's echo, or null for a layer that has none.</summary>
    public static EchoLine? For(LayerRecipe layer) =>
        layer.EchoDelay <= 0f || layer.EchoMix <= 0f ? null : new EchoLine(layer);

    /// <summary>Echoes the next stretch of the layer's voices in place.</summary>
    public void Run(Span<float> buffer)
    {
        var line = _line;
        int pos = _pos;
        for (int i = 0; i < buffer.Length; i++)
        {
            float wet = line[pos];
            line[pos] = buffer[i] + wet * _feedback;
            pos = pos + 1 == line.Length ? 0 : pos + 1;
            buffer[i] += wet * _mix;
        }
        _pos = pos;
    }
}
