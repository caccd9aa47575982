using Marrowgate.Game.battle;
using Marrowgate.Game.battle.level;
using Marrowgate.Game.progress;
using Marrowgate.Game.services;
using Marrowgate.Game.texts;

namespace Marrowgate.Game.menus.end;

// The shop proposal: after a run of wins, or of losses, the way out first suggests something that would help on the
// level ahead.
public partial class WinLoseMenu
{
    const int LAST_LEVEL = 119;

    /// <summary>By shop slot (Sunflower, Tomato, Pumpkin, Peas, Cucumber, Corn, Pepper) the plant's upgrade entity; its own inverse.</summary>
    internal static readonly UPGRADE_ENTITY[] SHOP_ORDER =
    [
        UPGRADE_ENTITY.SUNFLOWER, UPGRADE_ENTITY.TOMATO, UPGRADE_ENTITY.PUMPKIN, UPGRADE_ENTITY.PEAS, UPGRADE_ENTITY.CUCUMBER,
        UPGRADE_ENTITY.CORN, UPGRADE_ENTITY.PEPPER,
    ];

    static readonly PLANT_TYPE[] KINDS =
        [PLANT_TYPE.SUNFLOWER_AG, PLANT_TYPE.TOMATO, PLANT_TYPE.PUMPKIN, PLANT_TYPE.PEAS, PLANT_TYPE.CUCUMBER, PLANT_TYPE.CORN, PLANT_TYPE.PEPPER];

    /// <summary>The shop item to propose after this result, or UNKNOWN (-1).</summary>
    public int PrepearShowOffer(bool isWin)
    {
        GameLog.Debug("PrepearShowOffer + win:" + B(isWin) + " ,winCount:" + winCount.ToString(System.Globalization.CultureInfo.InvariantCulture)
            + " ,loseCount:" + loseCount.ToString(System.Globalization.CultureInfo.InvariantCulture) + " pass7:" + B(MGate_Progress.GetLevelPoints(0, 6) > 0));
        bool due = (isWin ? winCount >= 3 : loseCount >= 2) && MGate_Progress.GetLevelPoints(0, 10) >= 1;
        if (!due) return (int)SHOP_ITEM.UNKNOWN;
        var marked = Marked(isWin);
        if (isWin) winCount = 0;
        else loseCount = 0;
        var item = Choose(marked);
        GameLog.Debug("PrepearShowOffer " + (Enum.IsDefined(item) ? item.ToString() : "UNKNOWN"));
        return (int)item;
    }

    static string B(bool b) => b ? "True" : "False";

    /// <summary>The plant kinds of the level ahead, by shop slot: the next level after a win, this one after a loss.</summary>
    static bool[] Marked(bool isWin)
    {
        int target = GameLogic._levelLocationNumber + (isWin && GameLogic._levelLocationNumber < LAST_LEVEL ? 1 : 0);
        PLANT_TYPE[] plants;
        try
        {
            plants = GameLogic.GetLevel(target / 30, target % 30).plants;
        }
        catch (Exception e) when (e is FileNotFoundException or LevelFormatException or InvalidOperationException)
        {
            // A level whose text cannot be read names no plant, like one that places none.
            plants = [PLANT_TYPE.NONE, PLANT_TYPE.NONE, PLANT_TYPE.NONE];
        }
        var marked = new bool[KINDS.Length];
        bool none = plants.All(p => p == PLANT_TYPE.NONE);
        for (int s = 0; s < KINDS.Length; s++) marked[s] = none ? isWin : plants.Contains(KINDS[s]);
        return marked;
    }

    static SHOP_ITEM Choose(bool[] marked)
    {
        var candidates = new List<SHOP_ITEM>();
        if (Powerup() is { } powerup) candidates.Add(powerup);
        int location = GameLogic.locationNumber;
        if (location > 1 && !Upgrade.IsAddDamage()) candidates.Add(SHOP_ITEM.ADD_DAMAGE);
        int Level(int slot) => Upgrade.GetValue(SHOP_ORDER[slot]);
        switch (location)
        {
            case 2 or 3:
                for (int s = 0; s < SHOP_ORDER.Length; s++)
                    if (Level(s) == 0 && marked[s]) candidates.Add((SHOP_ITEM)(2 * s));
                for (int s = 0; s < SHOP_ORDER.Length; s++)
                    if (Level(s) == 1 && marked[s]) candidates.Add((SHOP_ITEM)(2 * s + 1));
                return Any(candidates);
            case 1:
                // Peas, Cucumber and Corn come in with this location: the first of them still at its first rank is the offer.
                for (int s = 3; s <= 5; s++)
                    if (Level(s) == 0 && marked[s]) return (SHOP_ITEM)(2 * s);
                for (int s = 3; s <= 5; s++)
                    if (Level(s) == 1 && marked[s]) candidates.Add((SHOP_ITEM)(2 * s + 1));
                return Any(candidates);
            case 0:
                if (Level(1) == 0 && marked[1]) return SHOP_ITEM.TOMATO_1;
                if (Level(2) == 0 && marked[2]) return SHOP_ITEM.PUMPKIN_1;
                return Any(candidates);
            default:
                return SHOP_ITEM.UNKNOWN;
        }
    }

    /// <summary>One of the open power-ups with the fewest charges, chosen at random, first aid first among equals.</summary>
    static SHOP_ITEM? Powerup()
    {
        var fewest = new List<int>();
        int least = int.MaxValue;
        foreach (int id in new[] { 2, 1, 0 })
        {
            int count = Upgrade.GetSpec(id);
            if (count < 0) continue;
            if (count < least)
            {
                least = count;
                fewest.Clear();
            }
            if (count == least) fewest.Add(id);
        }
        if (fewest.Count == 0) return null;
        int chosen = fewest[Rnd.Range(0, fewest.Count)];
        return chosen switch { 2 => SHOP_ITEM.FIRS_AID, 1 => SHOP_ITEM.UNTOUCHABLE, _ => SHOP_ITEM.TOTAL_ANNIHILATION };
    }

    static SHOP_ITEM Any(List<SHOP_ITEM> candidates) =>
        candidates.Count == 0 ? SHOP_ITEM.UNKNOWN : candidates[Rnd.Range(0, candidates.Count)];

    /// <summary>The proposal dialog: the item's picture, its offer name in the text; confirming opens it in the shop.</summary>
    void Propose(int item, TEXT_ID caption, TEXT_ID text, Action declined)
    {
        if (!proposalMenu)
        {
            declined();
            return;
        }
        if (proposalMenu!.camoline && item < proposalSprites.Length) proposalMenu.camoline!.Sprite = proposalSprites[item];
        var name = ShopDesc.list[item]?.offerName.Value ?? "";
        proposalMenu.Show(LocalizedTexts.GetValue(caption), LocalizedTexts.GetValue(text).Replace("#", name, StringComparison.Ordinal),
            true, true, true, this, yes =>
            {
                if (yes) OpenShopOffer(item);
                else declined();
            });
    }
}
