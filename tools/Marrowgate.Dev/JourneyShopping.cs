using System.Globalization;
using Marrowgate.Game.battle;
using Marrowgate.Game.menus.map;
using Marrowgate.Game.menus.shop;
using Marrowgate.Game.progress;

namespace Marrowgate.Dev;

/// <summary>
/// The journey's shopping, the same honest habit the play tool's ranks assume: with the coins it has won, the next
/// rank of a plant it has met, the cheapest first, as often as the wallet allows; nothing else is ever bought.
/// </summary>
static class Shopping
{
    /// <summary>Buys what the wallet allows from the map, through the shop's own buttons; names each rank bought.</summary>
    public static List<string> Spend(JourneyRun game)
    {
        var bought = new List<string>();
        bool open = false;
        while (Cheapest() is { } slot)
        {
            if (!open)
            {
                if (!game.Click("Shop") || !game.Until(() => ScreenHand.Top is ShopMenu, 5)) break;
                if (!game.Click("Tab " + ShopMenu.TAB_PLANTS.ToString(CultureInfo.InvariantCulture))) break;
                open = true;
            }
            var plant = ShopPlantsTab.adapter[slot];
            int rank = Upgrade.GetValue(plant);
            if (!game.Click("Plant " + slot.ToString(CultureInfo.InvariantCulture) + "/Buy")) break;
            if (game.Until(() => ScreenHand.Top is SuccessMenu, 5)) game.Click("Ok");
            if (Upgrade.GetValue(plant) != rank + 1) break;
            bought.Add(plant.ToString().ToLowerInvariant() + " " + (rank + 2).ToString(CultureInfo.InvariantCulture));
        }
        for (int i = 0; open && i < 5 && ScreenHand.Top is not LevelSelectMenu; i++) game.Back();
        return bought;
    }

    /// <summary>The shop slot of the cheapest next rank the wallet can pay, or null.</summary>
    static int? Cheapest()
    {
        int? best = null;
        int bestPrice = int.MaxValue;
        for (int s = 0; s < ShopPlantsTab.adapter.Length; s++)
        {
            var plant = ShopPlantsTab.adapter[s];
            int rank = Upgrade.GetValue(plant);
            if (rank is not (0 or 1)) continue;
            int price = CONST.PRICE_PLANT[8 * rank + (int)plant];
            if (price <= Upgrade.GetCoins() && price < bestPrice) (best, bestPrice) = (s, price);
        }
        return best;
    }
}
