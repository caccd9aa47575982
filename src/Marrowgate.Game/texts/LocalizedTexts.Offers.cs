/*
 * Supplies the wording of the discounts, the trial upgrade, the hot deals and the coin reward of
 * an advert. Numbers get in by two routes: pack sizes, levels and coin amounts of the hot deals
 * are typed into each column, while the advert's reward is read from CONST.PRICE_VIDEO when the
 * method runs. A changed pack thus means editing ten strings, a changed reward none, apart from
 * grammar. Some rows are reached by counting from a neighbouring id, so a row's text may differ
 * from its id on purpose.
 */
using System.Globalization;
using Marrowgate.Game.battle;

namespace Marrowgate.Game.texts;

// Offers, the temporary upgrade, loading and cancel, the hot deals, the shop's lock line and the coin reward.
public static partial class LocalizedTexts
{
    /// <summary>
    /// Needs CONST.PRICE_VIDEO to hold its value beforehand, since the reward text is joined once,
    /// here, and keeps the number it was given.
    /// </summary>
    static void AddOfferRows(LocalizedText[] rows)
    {
        Row(rows, TEXT_ID.DISCOUNT_PARTIAL, new("Practically free!", "Praktisch geschenkt!", "Presque gratuit !",
            "¡Prácticamente gratis!", "Praticamente gratis!", "Почти даром!", "幾乎免費!", "거의 공짜!", "ほぼタダ!",
            "几乎免费!"));
        Row(rows, TEXT_ID.DISCOUNT_COMPLETE, new("Get one free!", "Eins gratis!", "Un offert !", "¡Llévate uno gratis!",
            "Uno in regalo!", "Один в подарок!", "免費送一個!", "하나 무료!", "1つ無料!", "免费送一个!"));
        // The ratio is spelled out in words, so this row fits only an offer that gives two items
        // for one price.
        Row(rows, TEXT_ID.DISCOUNT_GROUP, new("Two for the price of one!", "Zwei zum Preis von einem!",
            "Deux pour le prix d'un !", "¡Dos por el precio de uno!", "Due al prezzo di uno!", "Два по цене одного!",
            "買一送一!", "하나 가격에 두 개!", "1つの値段で2つ!", "买一送一!"));
        Row(rows, TEXT_ID.DISCOUNT_PACK, new("Free boosters!", "Power-ups gratis!", "Super-pouvoirs offerts !",
            "¡Potenciadores gratis!", "Power-up gratis!", "Бесплатные усилители!", "免費道具!", "무료 파워업!",
            "パワーアップ無料!", "免费道具!"));
        Row(rows, TEXT_ID.DISCOUNT_COINS, new("Unreal discount!", "Irrer Rabatt!", "Remise incroyable !",
            "¡Descuento increíble!", "Sconto pazzesco!", "Нереальная скидка!", "超狂折扣!", "말도 안 되는 할인!",
            "ありえない割引!", "超狂折扣!"));
        // Ends at the colon; the contents of the pack are not part of the text.
        Row(rows, TEXT_ID.DISCOUNT_INCLUDE, new("Includes:", "Enthält:", "Contient :", "Incluye:", "Include:",
            "Включает:", "內含:", "포함:", "内容:", "内含:"));
        Row(rows, TEXT_ID.DISCOUNT_CONGRATULATIONS, new(
            "Congratulations!\nIt's all yours!",
            "Glückwunsch!\nAlles gehört dir!",
            "Félicitations !\nTout est à vous !",
            "¡Enhorabuena!\n¡Todo es tuyo!",
            "Congratulazioni!\nÈ tutto tuo!",
            "Поздравляем!\nВсё ваше!",
            "恭喜!\n全都是你的了!",
            "축하합니다!\n모두 당신 거예요!",
            "おめでとう!\n全部君のものだ!",
            "恭喜!\n全都是你的了!"));
        Row(rows, TEXT_ID.TEMP_CAPTION, new("Try it out!", "Probier's aus!", "Essayez-le !", "¡Pruébalo!", "Provalo!",
            "Попробуйте!", "試用一下!", "체험해 보세요!", "試してみよう!", "试用一下!"));
        // Makes three promises: the highest rank, this battle only, and no charge. If the trial's
        // terms change, all ten columns have to follow.
        Row(rows, TEXT_ID.TEMP_DESCRIPTION_SHOW, new(
            "Top-rank upgrade for this battle,\non the house!",
            "Top-Upgrade für diese Schlacht,\naufs Haus!",
            "Amélioration maximale pour cette bataille,\nc'est cadeau !",
            "¡Mejora máxima para esta batalla,\ninvita la casa!",
            "Potenziamento massimo per questa battaglia,\nofferto dalla casa!",
            "Максимальное улучшение на этот бой —\nза счёт заведения!",
            "本場戰鬥免費體驗\n最高級強化!",
            "이번 전투에서 최고 등급 업그레이드를\n무료로 체험하세요!",
            "この戦いだけ最高ランクの強化を\n無料で体験!",
            "本场战斗免费体验\n最高级强化!"));
        // Follows on from TEMP_DESCRIPTION_SHOW: that row lends the upgrade for a battle, this one
        // offers to keep it. Both use the same noun in each language, for instance mejora or 強化,
        // so the player can tell it is the same thing.
        Row(rows, TEXT_ID.TEMP_DESCRIPTION_BUY, new(
            "Liked the upgrade?\nKeep it for good!",
            "Gefällt dir das Upgrade?\nBehalte es für immer!",
            "L'amélioration vous plaît ?\nGardez-la pour toujours !",
            "¿Te gustó la mejora?\n¡Quédatela para siempre!",
            "Ti è piaciuto il potenziamento?\nTienilo per sempre!",
            "Понравилось улучшение?\nОставьте его навсегда!",
            "喜歡這個強化嗎?\n永久擁有它吧!",
            "업그레이드가 마음에 드셨나요?\n영원히 가지세요!",
            "強化は気に入った?\nずっと使えるようにしよう!",
            "喜欢这个强化吗?\n永久拥有它吧!"));
        Row(rows, TEXT_ID.LOADING, new("Loading...", "Lädt...", "Chargement...", "Cargando...", "Caricamento...",
            "Загрузка...", "載入中...", "로딩 중...", "読み込み中...", "加载中..."));
        Row(rows, TEXT_ID.CANCEL, new("Cancel", "Abbrechen", "Annuler", "Cancelar", "Annulla",
            "Отмена", "取消", "취소", "キャンセル", "取消"));
        Row(rows, TEXT_ID.HOT_DEALS_CAPTION, new("Hot deals!", "Heiße Angebote!", "Offres brûlantes !",
            "¡Ofertas calientes!", "Offerte bollenti!", "Горячие скидки!", "熱門特惠!", "핫딜!", "激アツセール!",
            "热门特惠!"));
        // The level is part of the wording and there is no "#" to fill, so each level on offer
        // needs a row of its own. The space before the break keeps the words apart if the break is
        // ever taken out.
        Row(rows, TEXT_ID.HOT_DEALS_UPGRADE_2, new("Upgrade \nLevel 2", "Upgrade \nStufe 2", "Amélioration \nNiveau 2",
            "Mejora \nNivel 2", "Potenziamento \nLivello 2", "Улучшение \nУровень 2", "強化 \n等級2", "업그레이드 \n레벨 2",
            "強化 \nレベル2", "强化 \n等级2"));
        // Differs from the row above in the digit alone; reword the two together.
        Row(rows, TEXT_ID.HOT_DEALS_UPGRADE_3, new("Upgrade \nLevel 3", "Upgrade \nStufe 3", "Amélioration \nNiveau 3",
            "Mejora \nNivel 3", "Potenziamento \nLivello 3", "Улучшение \nУровень 3", "強化 \n等級3", "업그레이드 \n레벨 3",
            "強化 \nレベル3", "强化 \n等级3"));
        // The offer counts back from the airstrike by power-up number (0 airstrike, 1 untouchable, 2 first aid), which
        // reaches these two rows crosswise; each row therefore holds the other's pack so the offer names the right one.
        Row(rows, TEXT_ID.HOT_DEALS_UNTOUCHABLE, new("First-Aid \n11 items", "Erste Hilfe \n11 Stück",
            "Premiers Soins \n11 objets", "Primeros Auxilios \n11 objetos", "Pronto Soccorso \n11 oggetti",
            "Аптечка \n11 шт.", "急救包 \n11個", "구급상자 \n11개", "救急箱 \n11個", "急救包 \n11个"));
        // Counting back one from HOT_DEALS_AIRSTRIKE, for power-up 1, lands here, hence the
        // Untouchable pack of 15. Counting back two, for power-up 2, lands on
        // HOT_DEALS_UNTOUCHABLE and its first-aid pack of 11. Putting the texts under their
        // matching ids would make the offer name the wrong pack.
        Row(rows, TEXT_ID.HOT_DEALS_FIRSTAID, new("Untouchable \n15 items", "Unverwundbar \n15 Stück",
            "Intouchable \n15 objets", "Intocable \n15 objetos", "Intoccabile \n15 oggetti",
            "Неуязвимость \n15 шт.", "無敵 \n15個", "무적 \n15개", "無敵 \n15個", "无敌 \n15个"));
        // Power-up 0 counts back by nothing, so this row keeps its own name. It is also the anchor
        // of the count: moving its id moves the other two lookups. Russian uses the abbreviation
        // шт., which stays the same for any number.
        Row(rows, TEXT_ID.HOT_DEALS_AIRSTRIKE, new("Airstrike \n9 items", "Luftschlag \n9 Stück",
            "Frappe aérienne \n9 objets", "Ataque aéreo \n9 objetos", "Attacco aereo \n9 oggetti",
            "Авиаудар \n9 шт.", "空襲 \n9個", "공습 \n9개", "空爆 \n9個", "空袭 \n9个"));
        // The amount is typed by hand with a space between the thousands, in all ten columns, and
        // is not tied to a constant here. A new pack size has to be entered in each of them and
        // must equal what the pack pays out.
        Row(rows, TEXT_ID.HOT_DEALS_MONEY_1, new("10 500 coins", "10 500 Münzen", "10 500 pièces", "10 500 monedas",
            "10 500 monete", "10 500 монет", "10 500 錢幣", "10 500 코인", "10 500 コイン", "10 500 钱币"));
        Row(rows, TEXT_ID.HOT_DEALS_MONEY_2, new("28 000 coins", "28 000 Münzen", "28 000 pièces", "28 000 monedas",
            "28 000 monete", "28 000 монет", "28 000 錢幣", "28 000 코인", "28 000 コイン", "28 000 钱币"));
        Row(rows, TEXT_ID.HOT_DEALS_MONEY_3, new("62 500 coins", "62 500 Münzen", "62 500 pièces", "62 500 monedas",
            "62 500 monete", "62 500 монет", "62 500 錢幣", "62 500 코인", "62 500 コイン", "62 500 钱币"));
        // "#" is the mission number.
        Row(rows, TEXT_ID.AVAILABLE_FROM, new("Available from the mission #", "Verfügbar ab Mission #",
            "Disponible dès l'opération #", "Disponible desde la misión #", "Disponibile dalla missione #",
            "Доступно с миссии #", "任務#起開放", "임무 #부터 이용 가능", "ミッション#から解放", "任务#起开放"));
        // The coin reward of an advert. The Traditional column is a single blank: no device reads it.
        string c = CONST.PRICE_VIDEO.ToString(CultureInfo.InvariantCulture);
        // The number sits at a different place in each language, at the very start in Korean and
        // Japanese, so it is joined in column by column. A reward of 1000 reads "You got 1000
        // coins!", without the thousands space used in the packs above. The Russian монет suits
        // numbers ending in 0 or 5 to 9, and 11 to 14; another reward may need another form.
        Row(rows, TEXT_ID.GOT_COINS, new("You got " + c + " coins!", "Du hast " + c + " Münzen erhalten!",
            "Vous avez " + c + " pièces !", "¡Obtuviste " + c + " monedas!", "Hai vinto " + c + " monete!",
            "Вы получили " + c + " монет!", " ", c + "개의 코인을 받으셨습니다!", c + "コインをゲット!",
            "你获得了" + c + "钱币!"));
    }
}
