/*
 * Fills slots 26 to 30, 36 and 37 of the catalogue array that Build passes in. Row receives ten
 * texts in the order of LANGUAGE, either typed out here or made by Social or Columns, and stores a
 * new ShopDesc at the item's number. The two paid rows take their price from the plant price
 * table, while the five others carry the localized "buy" word in its place. No slot here is also
 * written by AddPlantRows or AddPowerUpRows, so the order of the three calls in Build does not
 * change the result.
 */
using System.Globalization;
using Marrowgate.Game.battle;
using Marrowgate.Game.texts;

namespace Marrowgate.Game.progress;

// The rows past the power-ups: the two big purchases, and the free items whose button says "buy".
public sealed partial class ShopDesc
{
    /// <summary>
    /// The typed texts go to Row without passing through Lines, so their bullets are part of the
    /// strings: "- " in the first six languages and none in the East-Asian ones, the same split
    /// that Bulleted makes. Row reads indexes 0 to 9, so a list with fewer than ten texts throws
    /// while the catalogue is being built, and a text moved within a list turns up under another
    /// language.
    /// </summary>
    static void AddExtraRows(ShopDesc?[] rows)
    {
        // A continued line starts with spaces, so the shop sets it under the text of the bullet above.
        Row(rows, SHOP_ITEM.UPGRADE_ALL, 0, Price(CONST.PRICE_PLANT[7]),
        [
            "Fertilizers\n40% discount\n- Upgrade all plants to the\n maximum level",
            "Dünger\n40 % Rabatt\n- Alle Pflanzen auf die\n höchste Stufe",
            "Engrais\n40 % de remise\n- Toutes les plantes au\n niveau maximum",
            "Abono\n40 % de descuento\n- Todas las plantas al\n nivel máximo",
            "Fertilizzanti\nSconto del 40%\n- Tutte le piante al\n livello massimo",
            "Удобрения\nСкидка 40%\n- Все растения до\n максимального уровня",
            "肥料\n6折優惠\n所有植物升到最高等級",
            "비료\n40% 할인\n모든 식물을 최고 레벨로",
            "肥料\n40%オフ\nすべての植物を最大レベルに",
            "肥料\n6折优惠\n所有植物升到最高等级",
        ], new("Fertilizers", "Dünger", "Engrais", "Abono", "Fertilizzanti", "Удобрения", "肥料", "비료", "肥料", "肥料"));

        // The price sits at 15 because the plant rows read this table at e and at 8 + e: slots 7
        // and 15 are the ones an entity number of 7 would reach, and they price the two big
        // purchases.
        Row(rows, SHOP_ITEM.ADD_DAMAGE, 1, Price(CONST.PRICE_PLANT[15]),
        [
            "Artifact\nEndows with super strength\n- Increases the damage of all plants\n- Decreases the reloading time of all\n   plants",
            "Artefakt\nVerleiht Superkraft\n- Mehr Schaden für alle Pflanzen\n- Kürzere Nachladezeit für alle\n   Pflanzen",
            "Artefact\nConfère une super force\n- Augmente les dégâts de toutes\n   les plantes\n- Réduit le temps de recharge de\n   toutes les plantes",
            "Artefacto\nOtorga superfuerza\n- Aumenta el daño de todas las plantas\n- Reduce el tiempo de recarga de\n   todas las plantas",
            "Artefatto\nDona una super forza\n- Aumenta il danno di tutte le piante\n- Riduce il tempo di ricarica di\n   tutte le piante",
            "Артефакт\nНаделяет суперсилой\n- Увеличивает урон всех растений\n- Сокращает время перезарядки\n   всех растений",
            "神器\n賦予超強力量\n提升所有植物的傷害\n縮短所有植物的裝填時間",
            "유물\n초월적인 힘을 부여\n모든 식물의 공격력 증가\n모든 식물의 재장전 시간 감소",
            "アーティファクト\n超パワーを授ける\nすべての植物のダメージアップ\nすべての植物のリロード時間短縮",
            "神器\n赋予超强力量\n提升所有植物的伤害\n缩短所有植物的装填时间",
        ], new("Artifact", "Artefakt", "Artefact", "Artefacto", "Artefatto", "Артефакт", "神器", "유물",
            "アーティファクト", "神器"));

        // The free rows are taken, not paid: their button reads "buy" in the language of the run.
        string buy = LocalizedTexts.GetValue(TEXT_ID.BUY_BUTTON);

        // The button word was read once above and is stored as a single string, unlike the
        // description, which keeps all ten languages. Icon 0 recurs on other rows too, so an icon
        // number does not identify a row.
        Row(rows, SHOP_ITEM.COINS_FREE, 0, buy,
        [
            "Cache\nGet coins", "Schatz\nHol dir Münzen", "Magot\nObtenez des pièces", "Tesoro\nConsigue monedas",
            "Tesoretto\nOttieni monete", "Заначка\nПолучите монеты", "\n", "보물 상자\n코인 받기",
            "へそくり\nコインをゲット", "宝藏\n获得钱币",
        ], new());

        // The reward is joined into the sentences while the catalogue is built, so the text
        // follows the constant: an amount of 500 gives "Like us and get 500 coins!".
        string like = CONST.PRICE_FB_LIKE.ToString(CultureInfo.InvariantCulture);
        string follow = CONST.PRICE_TW_LIKE.ToString(CultureInfo.InvariantCulture);
        Row(rows, SHOP_ITEM.COINS_FACEBOOK, 0, buy, Social(
            "Facebook\nLike us and get " + like + " coins!",
            "Facebook\nLike uns und hol dir " + like + " Münzen!",
            "Facebook\nAimez notre page et gagnez " + like + " pièces !",
            "Facebook\n¡Danos un Me gusta y consigue " + like + " monedas!",
            "Facebook\nMetti Mi piace e ottieni " + like + " monete!",
            "Facebook\nПоставьте лайк и получите " + like + " монет!"), new());
        // Social places the English sentence at index 0 and again at 6 to 9, so a change to it
        // shows in five columns.
        Row(rows, SHOP_ITEM.COINS_TWITTER, 0, buy, Social(
            "Twitter\nFollow us and get " + follow + " coins!",
            "Twitter\nFolge uns und hol dir " + follow + " Münzen!",
            "Twitter\nSuivez-nous et gagnez " + follow + " pièces !",
            "Twitter\n¡Síguenos y consigue " + follow + " monedas!",
            "Twitter\nSeguici e ottieni " + follow + " monete!",
            "Twitter\nПодпишитесь и получите " + follow + " монет!"), new());

        // Numbers 31 to 35, between the row above and this one, stay null, as do 21 to 25; code
        // that walks the list has to expect that.
        Row(rows, SHOP_ITEM.ONE_MEDAL, 0, buy,
        [
            "One medal\nFree medal", "Eine Medaille\nGratis-Medaille", "Une médaille\nMédaille gratuite",
            "Una medalla\nMedalla gratis", "Una medaglia\nMedaglia gratis", "Одна медаль\nБесплатная медаль",
            "一枚勳章\n免費勳章", "메달 1개\n무료 메달", "メダル1枚\n無料メダル", "一枚勋章\n免费勋章",
        ], new());

        // No caption: the row is one line, under the picture of what it gives.
        var free = new LocalizedText("Get 1 Free", "1 gratis holen", "1 offert", "Consigue 1 gratis",
            "Prendine 1 gratis", "Получить 1 бесплатно", "免費領取1個", "1개 무료로 받기", "1つ無料でゲット", "免费领取1个");
        // The leading "\n" keeps the caption's place: English becomes "\nGet 1 Free", which splits
        // into an empty caption and one description line. Without it the sentence itself would be
        // taken as the caption. The same text doubles as the offer name.
        Row(rows, SHOP_ITEM.GET_FREE_BONUS, 0, buy, Columns(l => "\n" + free[l]), free);
    }

    // The two network rows speak English in the East-Asian columns, where the networks are known by their English pages.
    static string[] Social(string english, string german, string french, string spanish, string italian, string russian) =>
        [english, german, french, spanish, italian, russian, english, english, english, english];
}
