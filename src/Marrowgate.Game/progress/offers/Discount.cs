using Marrowgate.Game.progress;
using Marrowgate.Game.services;

namespace Marrowgate.Game.progress.offers;

/// <summary>
/// A time-limited offer: a bundle of upgrades, power-up charges or coins that stays open for a few hours of wall-clock
/// time. It is made without a clock; the clock starts when the level map next shows, so the hours are the player's.
/// </summary>
public sealed partial class Discount
{
    readonly TYPE _type;
    readonly Slot[] _slots;
    // Before the start: the duration, as ticks counted from zero. Once started: the expiry instant. Used: zero.
    DateTime _expired;
    bool _started;
    readonly bool _fromWin;

    /// <summary>A started offer: its clock runs until <paramref name="expired"/>.</summary>
    public Discount(TYPE type, Slot[] slots, DateTime expired)
    {
        _type = type;
        _slots = slots;
        _expired = expired;
        _started = true;
    }

    Discount(TYPE type, Slot[] slots, DateTime expired, bool started, bool fromWin)
    {
        _type = type;
        _slots = slots;
        _expired = expired;
        _started = started;
        _fromWin = fromWin;
    }

    public TYPE type => _type;
    public IReadOnlyList<Slot> slots => _slots;
    public DateTime expired => _expired;
    public bool started => _started;
    public bool fromWin => _fromWin;

    /// <summary>The plant description of each slot's plant, by the shop's order, as the wallet's kind.</summary>
    public static readonly UPGRADE_ENTITY[] SLOT_PLANT_DESCRIPTION_to_UPGRADE_ENTITY =
    [
        UPGRADE_ENTITY.SUNFLOWER, UPGRADE_ENTITY.TOMATO, UPGRADE_ENTITY.PUMPKIN, UPGRADE_ENTITY.PEAS,
        UPGRADE_ENTITY.CUCUMBER, UPGRADE_ENTITY.CORN, UPGRADE_ENTITY.PEPPER,
    ];

    static int PlantLevel(int description) => Upgrade.GetValue(SLOT_PLANT_DESCRIPTION_to_UPGRADE_ENTITY[description]);

    /// <summary>
    /// Whether the offer can still be taken: its time has not run out, and each plant in it still stands at the rank
    /// the offer raises it from. A plant bought up in the shop meanwhile makes the offer pointless.
    /// </summary>
    public bool IsAvailable()
    {
        if (_expired < GameClock.UtcNow) return false;
        return _type switch
        {
            TYPE.COINS => true,
            TYPE.PARTIAL or TYPE.PACK => PlantLevel(_slots[0].description) == 1,
            TYPE.COMPLETE => PlantLevel(_slots[0].description) == 0,
            TYPE.GROUP => PlantLevel(_slots[0].description) == 1 && PlantLevel(_slots[1].description) == 1,
            _ => false,
        };
    }
}
