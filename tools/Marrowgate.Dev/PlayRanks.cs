using Marrowgate.Game.battle;
using Marrowgate.Game.battle.level;
using Marrowgate.Game.content.levels;
using Marrowgate.Game.progress;

namespace Marrowgate.Dev;

/// <summary>
/// The plant ranks a first playthrough can afford on reaching a level. It wins every level before it once, for the
/// level's first-win coins and the coins of the sacks it usually keeps, and after each win buys the cheapest next rank
/// of a plant it has met, as often as the wallet allows. Drops, achievements, offers and bought coins are left out:
/// a player may have them, but no player can count on them.
/// </summary>
public static class PlayRanks
{
    /// <summary>Sack health a first win usually keeps of the six.</summary>
    public const int SACKS_KEPT = 4;

    /// <summary>Rank values (0 the first rank, 2 the top) by plant, on reaching each level; -1 for a plant not yet met.</summary>
    public static int[][] Table(LevelSource levels)
    {
        var table = new int[LevelSource.LOCATIONS * LevelSource.LEVELS][];
        var ranks = Enumerable.Repeat(-1, (int)UPGRADE_ENTITY.FERTILIZER).ToArray();
        int coins = 0;
        for (int n = 0; n < table.Length; n++)
        {
            foreach (var plant in Plants(levels, n))
                if (ranks[(int)plant] < 0) ranks[(int)plant] = 0;
            table[n] = (int[])ranks.Clone();
            coins += CONST.COINS_LEVEL[n] + SACKS_KEPT * CONST.COINS_FERTILIZER[n];
            while (Cheapest(ranks) is { } next && Price(next, ranks[(int)next]) <= coins)
            {
                coins -= Price(next, ranks[(int)next]);
                ranks[(int)next]++;
            }
        }
        return table;
    }

    /// <summary>Puts the ranks of this level into a fresh save; the intro plays every plant at the top rank anyway.</summary>
    public static void Apply(int[][] table, int index)
    {
        if (index < 0) return;
        var ranks = table[index];
        for (int i = 0; i < ranks.Length; i++)
            if (ranks[i] >= 0) Upgrade.SetValue((UPGRADE_ENTITY)i, ranks[i]);
    }

    static UPGRADE_ENTITY? Cheapest(int[] ranks)
    {
        UPGRADE_ENTITY? best = null;
        for (int i = 0; i < ranks.Length; i++)
        {
            if (ranks[i] is < 0 or >= 2) continue;
            if (best is null || Price((UPGRADE_ENTITY)i, ranks[i]) < Price(best.Value, ranks[(int)best])) best = (UPGRADE_ENTITY)i;
        }
        return best;
    }

    // The shop's rows: the first price raises a plant from the first rank to the second, the one eight on to the top.
    static int Price(UPGRADE_ENTITY plant, int rank) => CONST.PRICE_PLANT[(rank == 0 ? 0 : 8) + (int)plant];

    static IEnumerable<UPGRADE_ENTITY> Plants(LevelSource levels, int index)
    {
        if (levels.Text(index) is not { } text) yield break;
        GameLevel level;
        try { level = GameLevel.Parse(text); }
        catch (FormatException) { yield break; }
        foreach (var type in level.plants)
            if (Entity(type) is { } entity) yield return entity;
    }

    static UPGRADE_ENTITY? Entity(PLANT_TYPE type) => type switch
    {
        PLANT_TYPE.SUNFLOWER_AG => UPGRADE_ENTITY.SUNFLOWER,
        PLANT_TYPE.TOMATO => UPGRADE_ENTITY.TOMATO,
        PLANT_TYPE.CORN => UPGRADE_ENTITY.CORN,
        PLANT_TYPE.PEAS => UPGRADE_ENTITY.PEAS,
        PLANT_TYPE.CUCUMBER => UPGRADE_ENTITY.CUCUMBER,
        PLANT_TYPE.PUMPKIN => UPGRADE_ENTITY.PUMPKIN,
        PLANT_TYPE.PEPPER => UPGRADE_ENTITY.PEPPER,
        _ => null,
    };
}
