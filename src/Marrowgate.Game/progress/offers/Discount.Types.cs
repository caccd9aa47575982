namespace Marrowgate.Game.progress.offers;

// The kinds of offer and of their contents. The names are stored: a saved offer names its members in text.
public sealed partial class Discount
{
    public enum TYPE
    {
        NONE = -1,
        /// <summary>The rank-3 upgrade of one plant.</summary>
        PARTIAL = 0,
        /// <summary>The rank-2 and rank-3 upgrades of one plant.</summary>
        COMPLETE = 1,
        /// <summary>The rank-3 upgrades of two plants.</summary>
        GROUP = 2,
        /// <summary>The rank-3 upgrade of one plant and a pack of one power-up.</summary>
        PACK = 3,
        /// <summary>A sum of coins.</summary>
        COINS = 4,
        ALL = 5,
    }

    public enum SLOT_TYPE
    {
        NONE = -1,
        /// <summary>The rank-2 upgrade.</summary>
        PLANT_1 = 0,
        /// <summary>The rank-3 upgrade.</summary>
        PLANT_2 = 1,
        POWER_UP = 2,
        COINS = 3,
        ALL = 4,
    }

    /// <summary>The plants in the shop's order.</summary>
    public enum SLOT_PLANT_DESCRIPTION
    {
        SUNFLOWER = 0,
        TOMATO = 1,
        PUMPKIN = 2,
        PEAS = 3,
        CUCUMBER = 4,
        CORN = 5,
        PEPPER = 6,
        ALL = 7,
    }

    /// <summary>The same numbers as the wallet's power-ups.</summary>
    public enum SLOT_POWER_UP_DESCRIPTION
    {
        ANNIHILATION = 0,
        UNTOUCHABLE = 1,
        FIRS_AID = 2,
        ALL = 3,
    }

    public enum SLOT_COINS_DESCRIPTION
    {
        POUCH = 0,
        POT = 1,
        CHEST = 2,
        ALL = 3,
    }

    /// <summary>One thing in an offer; <see cref="description"/> is read by the enum of its <see cref="type"/>.</summary>
    public readonly struct Slot(SLOT_TYPE type, int description)
    {
        public readonly SLOT_TYPE type = type;
        public readonly int description = description;

        public override string ToString() => type + "," + DescriptionName(type, description);
    }

    /// <summary>What each kind of offer holds, slot by slot.</summary>
    static SLOT_TYPE[] Layout(TYPE type) => type switch
    {
        TYPE.PARTIAL => [SLOT_TYPE.PLANT_2],
        TYPE.COMPLETE => [SLOT_TYPE.PLANT_1, SLOT_TYPE.PLANT_2],
        TYPE.GROUP => [SLOT_TYPE.PLANT_2, SLOT_TYPE.PLANT_2],
        TYPE.PACK => [SLOT_TYPE.PLANT_2, SLOT_TYPE.POWER_UP],
        TYPE.COINS => [SLOT_TYPE.COINS],
        _ => [],
    };

    static string DescriptionName(SLOT_TYPE type, int description) => type switch
    {
        SLOT_TYPE.PLANT_1 or SLOT_TYPE.PLANT_2 => ((SLOT_PLANT_DESCRIPTION)description).ToString(),
        SLOT_TYPE.POWER_UP => ((SLOT_POWER_UP_DESCRIPTION)description).ToString(),
        SLOT_TYPE.COINS => ((SLOT_COINS_DESCRIPTION)description).ToString(),
        _ => "",
    };
}
