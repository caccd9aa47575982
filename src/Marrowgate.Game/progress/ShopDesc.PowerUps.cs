/*
 * Builds catalogue rows 14 to 20. AddPowerUpRows calls PowerUp once per power-up, which writes a
 * single-charge row and a three-charge row next to each other, and then writes the pack itself.
 * Prices come from PRICE_SPEC in the order of the rows, slots 0 to 5 for the charges and 6 for the
 * pack.
 */
using Marrowgate.Game.battle;
using Marrowgate.Game.texts;

namespace Marrowgate.Game.progress;

// The power-up rows: one charge and three charges of each, then the pack of all three.
public sealed partial class ShopDesc
{
    /// <summary>
    /// The count is written into each text because the noun can change with it: Russian has "1
    /// заряд", "3 заряда" and, in the pack, "5 зарядов".
    /// </summary>
    static readonly LocalizedText BUY_ONE_CHARGE = new("Buy 1 charge", "1 Ladung kaufen", "Acheter 1 charge",
        "Comprar 1 carga", "Compra 1 carica", "Купить 1 заряд", "購買1次", "1회 충전 구매", "1回分を購入", "购买1次");
    static readonly LocalizedText BUY_THREE_CHARGES = new("Buy 3 charges", "3 Ladungen kaufen", "Acheter 3 charges",
        "Comprar 3 cargas", "Compra 3 cariche", "Купить 3 заряда", "購買3次", "3회 충전 구매", "3回分を購入", "购买3次");
    /// <summary>
    /// PowerUp puts the same effect line under one charge and under three, so these three texts
    /// must not mention a count.
    /// </summary>
    static readonly LocalizedText REFILLS_SACKS = new("Replenishment of seed sacks", "Füllt die Saatsäcke wieder auf",
        "Remplit les sacs de graines", "Rellena los sacos de semillas", "Riempie i sacchi di semi",
        "Пополняет мешки семян", "補滿種子袋", "씨앗 자루 회복", "タネ袋を回復", "补满种子袋");
    static readonly LocalizedText SLOWS_ZOMBIES = new("Slowdown or stoppage of all zombies",
        "Bremst alle Zombies oder hält sie an", "Ralentit ou arrête tous les zombies",
        "Frena o detiene a todos los zombis", "Rallenta o ferma tutti gli zombi",
        "Замедляет или останавливает всех зомби", "減速或定住所有殭屍", "모든 좀비를 느리게 하거나 멈춤",
        "すべてのゾンビを減速または停止", "减速或定住所有僵尸");
    static readonly LocalizedText ELIMINATES_ZOMBIES = new("Elimination of all zombies", "Vernichtet alle Zombies",
        "Élimine tous les zombies", "Elimina a todos los zombis", "Elimina tutti gli zombi", "Уничтожает всех зомби",
        "消滅所有殭屍", "모든 좀비 섬멸", "すべてのゾンビを殲滅", "消灭所有僵尸");

    static readonly LocalizedText SALE = new("Sale", "Angebot", "Promo", "Oferta", "Saldi",
        "Распродажа", "特賣", "세일", "セール", "特卖");
    /// <summary>
    /// The Chinese columns state what remains to be paid: 6折 is 60% of the price, the same as 40%
    /// off. The figure is only text; the pack's price is read from its table as it stands.
    /// </summary>
    static readonly LocalizedText FORTY_OFF = new("40% discount", "40 % Rabatt", "40 % de remise",
        "40 % de descuento", "Sconto del 40%", "Скидка 40%", "6折優惠", "40% 할인", "40%オフ", "6折优惠");
    // "#" takes the power-up's name.
    static readonly LocalizedText FIVE_CHARGES_OF = new("5 charges of \"#\"", "5 Ladungen „#“", "5 charges « # »",
        "5 cargas de «#»", "5 cariche di \"#\"", "5 зарядов «#»", "5次「#」", "“#” 5회", "「#」5回分", "5次“#”");

    static void AddPowerUpRows(ShopDesc?[] rows)
    {
        PowerUp(rows, SHOP_ITEM.FIRS_AID, 0, Glossary.FIRST_AID, REFILLS_SACKS);
        PowerUp(rows, SHOP_ITEM.UNTOUCHABLE, 3, Glossary.UNTOUCHABLE, SLOWS_ZOMBIES);
        PowerUp(rows, SHOP_ITEM.TOTAL_ANNIHILATION, 6, Glossary.AIRSTRIKE, ELIMINATES_ZOMBIES);

        // The pack is composed without Lines, which would drop the bullets in the East-Asian
        // columns.
        LocalizedText[] all = [Glossary.FIRST_AID, Glossary.UNTOUCHABLE, Glossary.AIRSTRIKE];
        // The pack keeps its bullets in every language: three lines of the same shape read as a list.
        Row(rows, SHOP_ITEM.PACK, 7, Price(CONST.PRICE_SPEC[6]),
            Columns(l => SALE[l] + "\n" + FORTY_OFF[l]
                + string.Concat(all.Select(p => "\n- " + FIVE_CHARGES_OF[l].Replace("#", p[l], StringComparison.Ordinal)))),
            SALE);
    }

    /// <summary>The single charge at <paramref name="single"/>, the three charges in the row after it.</summary>
    static void PowerUp(ShopDesc?[] rows, SHOP_ITEM single, int icon, LocalizedText name, LocalizedText effect)
    {
        // The distance from the first power-up row is the price slot: UNTOUCHABLE is 16 - 14 = 2,
        // so its rows read slots 2 and 3.
        int k = (int)single - (int)SHOP_ITEM.FIRS_AID;
        Row(rows, single, icon, Price(CONST.PRICE_SPEC[k]),
            Columns(l => Lines(l, name[l], BUY_ONE_CHARGE[l], effect[l])), name);
        // Relies on each triple item being numbered right after its single one in SHOP_ITEM, and
        // on its picture following too.
        Row(rows, single + 1, icon + 1, Price(CONST.PRICE_SPEC[k + 1]),
            Columns(l => Lines(l, name[l], BUY_THREE_CHARGES[l], effect[l])), name);
    }
}
