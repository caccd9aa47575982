using Marrowgate.Game.battle;
using Marrowgate.Game.services;

namespace Marrowgate.Game.progress.offers;

// The draws behind an offer: which plants or power-up, and for how long.
public sealed partial class Discount
{
    /// <summary>
    /// Takes <paramref name="count"/> of the indexes whose flag is set, in shuffled order, filling the answer from its
    /// last place toward its first. Places left over when too few flags are set hold -1.
    /// </summary>
    internal static int[] GetRandomIndexes(bool[] flags, int count)
    {
        var taken = new int[count];
        Array.Fill(taken, -1);
        int place = count - 1;
        foreach (int i in ShuffleIndexes(flags.Length))
        {
            if (place < 0) break;
            if (flags[i]) taken[place--] = i;
        }
        return taken;
    }

    /// <summary>0 .. n-1 shuffled, from a generator seeded by the local clock.</summary>
    internal static int[] ShuffleIndexes(int n)
    {
        var indexes = new int[n];
        for (int i = 0; i < n; i++) indexes[i] = i;
        var random = new Random((int)(GameClock.Now.Ticks & 0xFFFF));
        for (int m = n; m >= 2; m--)
        {
            int j = random.Next(m);
            (indexes[j], indexes[m - 1]) = (indexes[m - 1], indexes[j]);
        }
        return indexes;
    }

    /// <summary>The longest an offer of any kind can be drawn to last.</summary>
    internal static readonly TimeSpan LONGEST_DURATION = TimeSpan.FromHours(new[]
    {
        CONST.DISCOUNT_PARTIAL_TIME_MAX, CONST.DISCOUNT_COMPLETE_TIME_MAX, CONST.DISCOUNT_GROUP_TIME_MAX,
        CONST.DISCOUNT_PACK_TIME_MAX, CONST.DISCOUNT_COINS_TIME_MAX,
    }.Max());

    /// <summary>An offer lasts a whole number of half hours: the drawn hours are rounded, halves to even.</summary>
    internal static TimeSpan Duration(float hours) =>
        TimeSpan.FromHours(Math.Round(2.0 * hours, MidpointRounding.ToEven) / 2.0);
}
