using Marrowgate.Game.battle;
using Marrowgate.Game.progress;

namespace Marrowgate.Game.progress.offers;

// Taking an offer, and what it is worth.
public sealed partial class Discount
{
    /// <summary>Grants the offer's contents once and ends it; an offer already used or no longer live grants nothing.</summary>
    public void Use()
    {
        var s = S;
        if (_expired.Ticks > 0 && s._list.Contains(this))
        {
            Grant();
            _expired = default;
        }
        RemoveUnavailable(s);
    }

    /// <summary>Takes the live offer at <paramref name="index"/>; an index outside the list does nothing.</summary>
    public static void Use(int index)
    {
        var live = S._list;
        if (index >= 0 && index < live.Count) live[index].Use();
    }

    void Grant()
    {
        switch (_type)
        {
            case TYPE.PARTIAL or TYPE.COMPLETE:
                TopRank(_slots[0]);
                break;
            case TYPE.GROUP:
                TopRank(_slots[0]);
                TopRank(_slots[1]);
                break;
            case TYPE.PACK:
                TopRank(_slots[0]);
                int k = _slots[1].description;
                Upgrade.AddSpec(k, CONST.DISCOUNT_PACK_POWERUP_COUNT[k]);
                break;
            case TYPE.COINS:
                Upgrade.AddCoins(CONST.PRICE_COINS[_slots[0].description + 1]);
                break;
        }
    }

    static void TopRank(Slot slot) => Upgrade.SetValue(SLOT_PLANT_DESCRIPTION_to_UPGRADE_ENTITY[slot.description], 2);

    /// <summary>The discount shown: how far the reference amount lies below the full worth of the contents, in percent.</summary>
    public int value
    {
        get
        {
            float reference = _type switch
            {
                TYPE.PARTIAL => 5000f,
                TYPE.COMPLETE or TYPE.PACK => 10000f,
                TYPE.GROUP => 15000f,
                TYPE.COINS => _slots[0].description switch { 0 => 5000f, 1 => 20000f, _ => 40000f },
                _ => 0f,
            };
            if (reference == 0f) return 0;
            float worth = 0f;
            foreach (var slot in _slots) worth += Worth(slot);
            return (int)MathF.Ceiling((1f - reference / worth) * 100f);
        }
    }

    static float Worth(Slot slot) => slot.type switch
    {
        SLOT_TYPE.PLANT_1 => CONST.PRICE_PLANT[(int)SLOT_PLANT_DESCRIPTION_to_UPGRADE_ENTITY[slot.description]],
        SLOT_TYPE.PLANT_2 => CONST.PRICE_PLANT[8 + (int)SLOT_PLANT_DESCRIPTION_to_UPGRADE_ENTITY[slot.description]],
        // A pack is worth its charges at the single-charge price.
        SLOT_TYPE.POWER_UP => CONST.PRICE_SPEC[4 - 2 * slot.description] * CONST.DISCOUNT_PACK_POWERUP_COUNT[slot.description],
        SLOT_TYPE.COINS => CONST.PRICE_COINS[slot.description + 1],
        _ => 0f,
    };
}
