namespace Marrowgate.Engine.Audio;

/// <summary>A clip's stored 16-bit samples, read as floats from -1 to 1.</summary>
public readonly struct SoundSamples(short[] pcm)
{
    const float STEP = 1f / short.MaxValue;

    public int Length => pcm.Length;

    public float this[int index] => pcm[index] * STEP;

    /// <summary>The samples as they are stored, for writing them out unchanged.</summary>
    public ReadOnlySpan<short> Pcm => pcm;

    public float[] ToArray()
    {
        var floats = new float[pcm.Length];
        for (int i = 0; i < pcm.Length; i++) floats[i] = pcm[i] * STEP;
        return floats;
    }

    public Enumerator GetEnumerator() => new(pcm);

    public struct Enumerator(short[] pcm)
    {
        int _index = -1;

        public readonly float Current => pcm[_index] * STEP;

        public bool MoveNext() => ++_index < pcm.Length;
    }
}
