using System.Globalization;
using Marrowgate.Game.battle;
using Marrowgate.Game.progress;
using Marrowgate.Game.services;
using Marrowgate.Game.texts;

namespace Marrowgate.Game.menus.shop;

/// <summary>
/// Where the coins and medals of the shop's packs come from. The game sells nothing for money: no store is asked and
/// nothing is paid, and a pack is granted the moment it is chosen.
/// </summary>
public static class StandInStore
{
    /// <summary>A pack of coins or of medals, with its picture in the success dialog.</summary>
    public sealed record Pack(int coins, int medals, int picture)
    {
        /// <summary>The number it holds, as the row and the success dialog show it.</summary>
        public string Caption() => medals > 0
            ? "x" + medals.ToString(CultureInfo.InvariantCulture)
            : coins switch
            {
                10500 => LocalizedTexts.GetValue(TEXT_ID.HOT_DEALS_MONEY_1),
                28000 => LocalizedTexts.GetValue(TEXT_ID.HOT_DEALS_MONEY_2),
                62500 => LocalizedTexts.GetValue(TEXT_ID.HOT_DEALS_MONEY_3),
                _ => coins.ToString(CultureInfo.InvariantCulture),
            };
    }

    /// <summary>A pouch, a pot and a chest: the same sums and pictures as the coin offers.</summary>
    public static readonly Pack[] COINS = [new(CONST.PRICE_COINS[1], 0, 1), new(CONST.PRICE_COINS[2], 0, 2), new(CONST.PRICE_COINS[3], 0, 3)];

    public static readonly Pack[] MEDALS = [new(0, 5, 0), new(0, 15, 1), new(0, 40, 2)];

    public static void Buy(Pack pack)
    {
        GameLog.Debug("StandInStore " + pack.coins.ToString(CultureInfo.InvariantCulture) + " coins, " + pack.medals.ToString(CultureInfo.InvariantCulture) + " medals");
        if (pack.coins > 0) Upgrade.AddCoins(pack.coins);
        if (pack.medals > 0) Upgrade.AddMedals(pack.medals);
    }
}
