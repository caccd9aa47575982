namespace Marrowgate.Engine;

/// <summary>The one seedable source of chance of a run, so a seed and an input script replay exactly.</summary>
public sealed class Chance(int seed)
{
    Random _random = new(seed);

    public int Seed { get; private set; } = seed;

    /// <summary>Uniform in [0, 1).</summary>
    public float Value => (float)_random.NextDouble() is var v && v < 1f ? v : 0.99999994f;

    /// <summary>Uniform in [min, max].</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A whole number from min to max - 1; min when the range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : _random.Next(min, max);
}
