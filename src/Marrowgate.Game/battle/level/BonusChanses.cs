/*
 * Holds a level's drop settings, read from a row of fields and written back by ToString in the
 * same order. Bonuses copies the level's object, adjusts the copy through the named weights, calls
 * Normalize and then reads it by kind through the indexer. Until Normalize runs, the weights are
 * only relative to one another and need not sum to anything particular.
 */
namespace Marrowgate.Game.battle.level;

/// <summary>Weights of the drop kinds, the time between drops and the counts of a level.</summary>
public sealed class BonusChanses
{
    public float aerobomb, reload, health, froze, slow, coinSilver, coinGold, minTime, maxTime;
    /// <summary>
    /// For each of these counts Bonuses takes 0 as no limit.
    /// </summary>
    public int totalCount, coinSilverCount, coinGoldCount;
    public float poision, earthquake;

    public BonusChanses() { }

    /// <summary>
    /// Copies field by field, so a new field must be added here too or Bonuses will roll with its
    /// default.
    /// </summary>
    public BonusChanses(BonusChanses o)
    {
        (aerobomb, reload, health, froze, slow, coinSilver, coinGold) = (o.aerobomb, o.reload, o.health, o.froze, o.slow, o.coinSilver, o.coinGold);
        (minTime, maxTime, totalCount, coinSilverCount, coinGoldCount, poision, earthquake) = (o.minTime, o.maxTime, o.totalCount, o.coinSilverCount, o.coinGoldCount, o.poision, o.earthquake);
    }

    /// <summary>
    /// The positions are the row's format: poision and earthquake come last, after the times and
    /// counts, not beside the other weights. ToString must keep to the same order.
    /// </summary>
    public BonusChanses(string[] f)
    {
        aerobomb = Fields.Tolerant(f, 0, 0f);
        reload = Fields.Tolerant(f, 1, 0f);
        health = Fields.Tolerant(f, 2, 0f);
        froze = Fields.Tolerant(f, 3, 0f);
        slow = Fields.Tolerant(f, 4, 0f);
        coinSilver = Fields.Tolerant(f, 5, 0f);
        coinGold = Fields.Tolerant(f, 6, 0f);
        minTime = Fields.Tolerant(f, 7, 0f);
        maxTime = Fields.Tolerant(f, 8, 0f);
        totalCount = Fields.TolerantInt(f, 9, 0);
        coinSilverCount = Fields.TolerantInt(f, 10, 0);
        coinGoldCount = Fields.TolerantInt(f, 11, 0);
        poision = Fields.Tolerant(f, 12, 0f);
        earthquake = Fields.Tolerant(f, 13, 0f);
    }

    /// <summary>The sum of all nine weights.</summary>
    public float total => aerobomb + reload + health + froze + slow + coinSilver + coinGold + poision + earthquake;

    /// <summary>
    /// A kind without a weight reads as 0, which a roll passes over, and setting one does nothing.
    /// </summary>
    public float this[BONUS_TYPE type]
    {
        get => type switch
        {
            BONUS_TYPE.AEROBOMB => aerobomb,
            BONUS_TYPE.RELOAD => reload,
            BONUS_TYPE.HEALTH => health,
            BONUS_TYPE.FROZE => froze,
            BONUS_TYPE.SLOW => slow,
            BONUS_TYPE.COIN_SILVER => coinSilver,
            BONUS_TYPE.COIN_GOLD => coinGold,
            BONUS_TYPE.POISON => poision,
            BONUS_TYPE.EARTHQUAKE => earthquake,
            _ => 0f,
        };
        set
        {
            switch (type)
            {
                case BONUS_TYPE.AEROBOMB: aerobomb = value; break;
                case BONUS_TYPE.RELOAD: reload = value; break;
                case BONUS_TYPE.HEALTH: health = value; break;
                case BONUS_TYPE.FROZE: froze = value; break;
                case BONUS_TYPE.SLOW: slow = value; break;
                case BONUS_TYPE.COIN_SILVER: coinSilver = value; break;
                case BONUS_TYPE.COIN_GOLD: coinGold = value; break;
                case BONUS_TYPE.POISON: poision = value; break;
                case BONUS_TYPE.EARTHQUAKE: earthquake = value; break;
            }
        }
    }

    /// <summary>The air bomb becomes a share against all drops; the other weights come to sum to 1.</summary>
    public void Normalize()
    {
        // The bomb is left out of this sum because it is rolled separately, before the other
        // kinds. With aerobomb 1, reload 1 and health 2, s is 3: aerobomb becomes 0.25, reload
        // about 0.33 and health about 0.67. Call this once per copy, since a second call would
        // turn that 0.25 into 0.2.
        float s = reload + health + froze + slow + coinSilver + coinGold + poision + earthquake;
        aerobomb = aerobomb + s > 0f ? aerobomb / (aerobomb + s) : 0f;
        // With no other weight there is nothing to divide by; a bomb weight alone has already
        // become 1, and total is 0 only if the bomb has none either.
        if (s > 0f)
        {
            reload /= s; health /= s; froze /= s; slow /= s; coinSilver /= s; coinGold /= s; poision /= s; earthquake /= s;
        }
        else reload = health = froze = slow = coinSilver = coinGold = poision = earthquake = 0f;
    }

    public override string ToString() => string.Join(' ',
        Fields.Text(aerobomb), Fields.Text(reload), Fields.Text(health), Fields.Text(froze), Fields.Text(slow), Fields.Text(coinSilver),
        Fields.Text(coinGold), Fields.Text(minTime), Fields.Text(maxTime), Fields.Text(totalCount), Fields.Text(coinSilverCount),
        Fields.Text(coinGoldCount), Fields.Text(poision), Fields.Text(earthquake));
}
