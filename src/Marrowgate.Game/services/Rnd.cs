using Marrowgate.Engine;

namespace Marrowgate.Game.services;

/// <summary>The run's one source of chance: r in [0, 1), and whole numbers from a range.</summary>
public static class Rnd
{
    public static float value => Runtime.Current.Chance.Value;

    /// <summary>Uniform in [min, max].</summary>
    public static float Range(float min, float max) => Runtime.Current.Chance.Range(min, max);

    /// <summary>A whole number from min to max - 1.</summary>
    public static int Range(int min, int max) => Runtime.Current.Chance.Range(min, max);
}
