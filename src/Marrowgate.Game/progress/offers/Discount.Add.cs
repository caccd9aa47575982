using Marrowgate.Game.battle;
using Marrowgate.Game.progress;
using Marrowgate.Game.services;

namespace Marrowgate.Game.progress.offers;

// Making an offer at the end of a level: every 14th first completion, and a loss with no lives left at most once a day.
public sealed partial class Discount
{
    const int PLANTS = (int)SLOT_PLANT_DESCRIPTION.ALL;
    const int POWER_UPS = (int)SLOT_POWER_UP_DESCRIPTION.ALL;

    /// <summary>
    /// May make one offer for the level just played in <paramref name="locationNumber"/>. Answers false when it is not
    /// the time for one, true when it was (even if nothing fitted).
    /// </summary>
    public static bool Add(bool win, int locationNumber)
    {
        var s = S;
        RemoveUnavailable(s);
        if (s._list.Count >= CONST.DISCOUNT_MAX_COUNT) return false;
        if (win)
        {
            int count = winCount + 1;
            winCount = count;
            if (count < CONST.DISCOUNT_TRIGGER_UNIQUE_WIN) return false;
            winCount = 0;
        }
        else
        {
            var now = GameClock.UtcNow;
            if (loseTime > now) return false;
            loseTime = now.AddHours(CONST.DISCOUNT_TRIGGER_TIME);
        }

        var rankThree = new bool[PLANTS];
        var rankTwo = new bool[PLANTS];
        for (int p = 0; p < PLANTS; p++)
        {
            if (!Eligible(p, locationNumber)) continue;
            int level = PlantLevel(p);
            rankThree[p] = level == 1;
            rankTwo[p] = level == 0;
        }
        // A plant already on offer is not offered twice.
        foreach (var offer in s._list)
            foreach (var slot in offer._slots)
                if (slot.type is SLOT_TYPE.PLANT_1 or SLOT_TYPE.PLANT_2) rankThree[slot.description] = rankTwo[slot.description] = false;
        var powerUps = new bool[POWER_UPS];
        for (int k = 0; k < POWER_UPS; k++) powerUps[k] = Upgrade.GetSpec(k) >= 0;

        var types = new List<TYPE> { TYPE.COINS };
        if (rankThree.Any(f => f))
        {
            types.Add(TYPE.PARTIAL);
            if (powerUps.Any(f => f)) types.Add(TYPE.PACK);
        }
        if (rankTwo.Any(f => f)) types.Add(TYPE.COMPLETE);
        if (rankThree.Count(f => f) >= 2) types.Add(TYPE.GROUP);
        if (s._list.Any(o => o._type == TYPE.COINS))
        {
            types.Remove(TYPE.COINS);
            GameLog.Debug("Remove " + TYPE.COINS + " bacause exists.");
        }
        if (types.Count == 0) return true;

        var type = types[Rnd.Range(0, types.Count)];
        Slot[] slots;
        int min, max;
        switch (type)
        {
            case TYPE.PARTIAL:
                slots = [new(SLOT_TYPE.PLANT_2, GetRandomIndexes(rankThree, 1)[0])];
                (min, max) = (CONST.DISCOUNT_PARTIAL_TIME_MIN, CONST.DISCOUNT_PARTIAL_TIME_MAX);
                break;
            case TYPE.COMPLETE:
                int p = GetRandomIndexes(rankTwo, 1)[0];
                slots = [new(SLOT_TYPE.PLANT_1, p), new(SLOT_TYPE.PLANT_2, p)];
                (min, max) = (CONST.DISCOUNT_COMPLETE_TIME_MIN, CONST.DISCOUNT_COMPLETE_TIME_MAX);
                break;
            case TYPE.GROUP:
                var two = GetRandomIndexes(rankThree, 2);
                slots = [new(SLOT_TYPE.PLANT_2, two[0]), new(SLOT_TYPE.PLANT_2, two[1])];
                (min, max) = (CONST.DISCOUNT_GROUP_TIME_MIN, CONST.DISCOUNT_GROUP_TIME_MAX);
                break;
            case TYPE.PACK:
                slots = [new(SLOT_TYPE.PLANT_2, GetRandomIndexes(rankThree, 1)[0]), new(SLOT_TYPE.POWER_UP, GetRandomIndexes(powerUps, 1)[0])];
                (min, max) = (CONST.DISCOUNT_PACK_TIME_MIN, CONST.DISCOUNT_PACK_TIME_MAX);
                break;
            default:
                slots = [new(SLOT_TYPE.COINS, ShuffleIndexes(CoinPacks(locationNumber))[0])];
                (min, max) = (CONST.DISCOUNT_COINS_TIME_MIN, CONST.DISCOUNT_COINS_TIME_MAX);
                break;
        }
        var duration = Duration(Rnd.Range((float)min, (float)max));
        s._list.Add(new Discount(type, slots, new DateTime(duration.Ticks, DateTimeKind.Utc), started: false, fromWin: win));
        Save(s);
        Changed(s);
        return true;
    }

    // Each location brings its own plants into the offers; the later ones bring all of them.
    static bool Eligible(int p, int locationNumber) => locationNumber switch
    {
        0 => p <= 2,
        1 => p is >= 3 and <= 5,
        2 or 3 => true,
        _ => false,
    };

    // A pouch only in the first location, a pouch or a pot in the second, any of the three later on.
    static int CoinPacks(int locationNumber) => Math.Clamp(locationNumber + 1, 1, 3);
}
