/*
 * Builds catalogue rows 0 to 13 from a table of seven plants. AddPlantRows walks _plants and
 * writes two neighbouring rows for each: RankTwoText and RankThreeText compose the descriptions
 * through Lines, and Titled composes the offer names. Columns and Named call these once per
 * language, so a row's ten texts come from one rule. A plant's position in the table decides its
 * rows and icon, while its Entity decides which prices are read. Price also serves the power-up
 * rows and the two big purchases.
 */
using System.Globalization;
using Marrowgate.Game.battle;
using Marrowgate.Game.texts;

namespace Marrowgate.Game.progress;

// The plant rows: two per plant in the shop's order, the first raising it from rank 1 to 2, the second from 2 to 3.
// A plant's rows go by its military rank when they are proposed, the rank it would reach.
public sealed partial class ShopDesc
{
    /// <summary>
    /// What sets one plant's rows apart from another's. Rank2 and Rank3 are titles for the offer
    /// names only and do not appear in the descriptions; Ability is named only in the second row.
    /// </summary>
    sealed record Plant(LocalizedText Name, UPGRADE_ENTITY Entity, LocalizedText Rank2, LocalizedText Rank3,
        LocalizedText Ability);

    /// <summary>
    /// The subtitle, second line of a plant's first row; Lines sets it without a bullet in every
    /// language.
    /// </summary>
    static readonly LocalizedText UPGRADE_LEVEL_2 = new("Upgrade Level 2", "Upgrade auf Stufe 2",
        "Amélioration niveau 2", "Mejora al nivel 2", "Potenziamento al livello 2", "Улучшение до уровня 2",
        "升級至2級", "2레벨 업그레이드", "レベル2にアップグレード", "升级至2级");
    static readonly LocalizedText UPGRADE_LEVEL_3 = new("Upgrade Level 3", "Upgrade auf Stufe 3",
        "Amélioration niveau 3", "Mejora al nivel 3", "Potenziamento al livello 3", "Улучшение до уровня 3",
        "升級至3級", "3레벨 업그레이드", "レベル3にアップグレード", "升级至3级");
    /// <summary>
    /// A bullet of the first row only; the second row names the new ability instead.
    /// </summary>
    static readonly LocalizedText DAMAGE_INCREASE = new("Damage increase", "Mehr Schaden", "Dégâts accrus",
        "Más daño", "Danno aumentato", "Больше урона", "傷害提升", "공격력 증가", "ダメージアップ", "伤害提升");
    /// <summary>
    /// A bullet of both rows, so a change of wording shows in all fourteen.
    /// </summary>
    static readonly LocalizedText NEW_EQUIPMENT = new("New equipment item", "Neues Ausrüstungsteil",
        "Nouvel équipement", "Nuevo equipo", "Nuovo equipaggiamento", "Новый предмет снаряжения",
        "新裝備", "새 장비", "新しい装備", "新装备");
    // "#" takes the ability's name, inside each language's own quotation marks.
    static readonly LocalizedText NEW_ABILITY = new("New ability \"#\"", "Neue Fähigkeit „#“",
        "Nouvelle capacité « # »", "Nueva habilidad «#»", "Nuova abilità \"#\"", "Новая способность «#»",
        "新能力「#」", "새 능력 “#”", "新能力「#」", "新能力“#”");

    /// <summary>
    /// Abilities are bare names, because NEW_ABILITY brings the quotation marks. This one belongs
    /// to both the sunflower and the peas, and STUNNING to both the tomato and the cucumber.
    /// </summary>
    static readonly LocalizedText RICOCHET = new("Ricochet", "Querschläger", "Ricochet", "Rebote", "Rimbalzo",
        "Рикошет", "跳彈", "도탄", "跳弾", "跳弹");
    static readonly LocalizedText STUNNING = new("Stunning", "Betäubung", "Étourdissement", "Aturdimiento",
        "Stordimento", "Оглушение", "震暈", "기절", "スタン", "震晕");
    /// <summary>
    /// The plant's name is written out here and in LUSTY_CORN, not taken from Glossary, so renaming
    /// a plant there does not reach these two.
    /// </summary>
    static readonly LocalizedText LUSTY_PUMPKIN = new("Lusty Pumpkin", "Kraftkürbis", "Citrouille Fougueuse",
        "Calabaza Brava", "Zucca Gagliarda", "Бодрая Тыква", "活力南瓜", "혈기왕성 호박", "元気カボチャ", "活力南瓜");
    static readonly LocalizedText LUSTY_CORN = new("Lusty Corn", "Kraftmais", "Maïs Fougueux", "Maíz Bravo",
        "Mais Gagliardo", "Бодрая Кукуруза", "活力玉米", "혈기왕성 옥수수", "元気トウモロコシ", "活力玉米");
    static readonly LocalizedText NAPALM = new("Napalm", "Napalm", "Napalm", "Napalm", "Napalm",
        "Напалм", "凝固汽油彈", "네이팜", "ナパーム", "凝固汽油弹");

    /// <summary>
    /// The rank titles, like the abilities, are read by the initializer of _plants further down.
    /// Static fields are initialized in the order they are written within a file, so these have to
    /// stay above the table; declared below it, they would enter it still unset.
    /// </summary>
    static readonly LocalizedText COLONEL = new("Colonel", "Oberst", "Colonel", "Coronel", "Colonnello",
        "Полковник", "上校", "대령", "大佐", "上校");
    /// <summary>
    /// The third rank of the sunflower and the peas; the other five plants all reach LEGIONNAIRE.
    /// </summary>
    static readonly LocalizedText PATRON = new("Patron", "Schirmherr", "Protecteur", "Patrón", "Patrono",
        "Покровитель", "守護者", "수호자", "守護者", "守护者");
    static readonly LocalizedText SENIOR_PRIVATE = new("Senior Private", "Gefreiter", "Soldat de 1re classe",
        "Soldado de primera", "Soldato scelto", "Ефрейтор", "上等兵", "상병", "上等兵", "上等兵");
    static readonly LocalizedText LEGIONNAIRE = new("Legionnaire", "Legionär", "Légionnaire", "Legionario",
        "Legionario", "Легионер", "軍團兵", "군단병", "軍団兵", "军团兵");
    static readonly LocalizedText SENIOR_ENGINEER = new("Senior Engineer", "Oberpionier", "Sapeur-chef",
        "Ingeniero mayor", "Geniere scelto", "Старший сапёр", "高級工兵", "선임 공병", "上級工兵", "高级工兵");
    static readonly LocalizedText MAJOR = new("Major", "Major", "Commandant", "Comandante", "Maggiore",
        "Майор", "少校", "소령", "少佐", "少校");
    static readonly LocalizedText SENIOR_BOMBARDIER = new("Senior Bombardier", "Oberbombardier", "Bombardier-chef",
        "Bombardero mayor", "Bombardiere scelto", "Старший бомбардир", "高級投彈手", "선임 폭격병", "上級爆撃手", "高级投弹手");
    static readonly LocalizedText SENIOR_CANNONEER = new("Senior Cannoneer", "Oberkanonier", "Canonnier-chef",
        "Artillero mayor", "Cannoniere scelto", "Старший канонир", "高級砲手", "선임 포병", "上級砲手", "高级炮手");
    static readonly LocalizedText SENIOR_PYROTECHNIST = new("Senior Pyrotechnist", "Oberfeuerwerker",
        "Artificier-chef", "Pirotécnico mayor", "Pirotecnico scelto", "Старший пиротехник", "高級爆破手",
        "선임 화약병", "上級花火師", "高级爆破手");

    // The shop's order, which is also the order of the offers' plant descriptions.
    static readonly Plant[] _plants =
    [
        new(Glossary.SUNFLOWER, UPGRADE_ENTITY.SUNFLOWER, COLONEL, PATRON, RICOCHET),
        new(Glossary.TOMATO, UPGRADE_ENTITY.TOMATO, SENIOR_PRIVATE, LEGIONNAIRE, STUNNING),
        new(Glossary.PUMPKIN, UPGRADE_ENTITY.PUMPKIN, SENIOR_ENGINEER, LEGIONNAIRE, LUSTY_PUMPKIN),
        new(Glossary.PEAS, UPGRADE_ENTITY.PEAS, MAJOR, PATRON, RICOCHET),
        new(Glossary.CUCUMBER, UPGRADE_ENTITY.CUCUMBER, SENIOR_BOMBARDIER, LEGIONNAIRE, STUNNING),
        new(Glossary.CORN, UPGRADE_ENTITY.CORN, SENIOR_CANNONEER, LEGIONNAIRE, LUSTY_CORN),
        new(Glossary.PEPPER, UPGRADE_ENTITY.PEPPER, SENIOR_PYROTECHNIST, LEGIONNAIRE, NAPALM),
    ];

    /// <summary>
    /// Rows are computed from the table position p: corn, at p = 5, gets rows 10 and 11, which are
    /// CORN_1 and CORN_2. Reordering _plants or SHOP_ITEM alone would put a plant's text under
    /// another plant's number.
    /// </summary>
    static void AddPlantRows(ShopDesc?[] rows)
    {
        for (int p = 0; p < _plants.Length; p++)
        {
            var plant = _plants[p];
            // Prices are looked up by entity number, not by p, so the shop's order need not match
            // the price table's.
            int e = (int)plant.Entity;
            Row(rows, (SHOP_ITEM)(2 * p), p, Price(CONST.PRICE_PLANT[e]), Columns(l => RankTwoText(plant, l)),
                Named(l => Titled(plant.Rank2[l], plant.Name[l], l)));
            // Prices of the second step start eight slots after those of the first: an entity
            // number of 3 reads slots 3 and 11. Both rows show the same icon p.
            Row(rows, (SHOP_ITEM)(2 * p + 1), p, Price(CONST.PRICE_PLANT[8 + e]), Columns(l => RankThreeText(plant, l)),
                Named(l => Titled(plant.Rank3[l], plant.Name[l], l)));
        }
    }

    // Russian and the East-Asian languages lead with the new kit: it is what the picture shows first.
    static string RankTwoText(Plant plant, LANGUAGE l) => l >= LANGUAGE.RUSSIAN
        ? Lines(l, plant.Name[l], UPGRADE_LEVEL_2[l], NEW_EQUIPMENT[l], DAMAGE_INCREASE[l])
        : Lines(l, plant.Name[l], UPGRADE_LEVEL_2[l], DAMAGE_INCREASE[l], NEW_EQUIPMENT[l]);

    /// <summary>
    /// For the sunflower in English the lines under its name are "Upgrade Level 3", "- New ability
    /// "Ricochet"" and "- New equipment item". The ability leads in every language, unlike the
    /// first row, whose bullets change order from Russian on.
    /// </summary>
    static string RankThreeText(Plant plant, LANGUAGE l) =>
        Lines(l, plant.Name[l], UPGRADE_LEVEL_3[l], NEW_ABILITY[l].Replace("#", plant.Ability[l], StringComparison.Ordinal),
            NEW_EQUIPMENT[l]);

    // The rank goes before the name in the European languages, after it in the East-Asian ones (Korean with a space).
    static string Titled(string rank, string name, LANGUAGE l) => l switch
    {
        LANGUAGE.KOREAN => name + " " + rank,
        LANGUAGE.CHINESE or LANGUAGE.JAPANESE or LANGUAGE.CHINESE_2 => name + rank,
        _ => rank + " " + name,
    };

    /// <summary>
    /// Plain digits without grouping or currency, independent of the machine's culture: 1500
    /// becomes "1500".
    /// </summary>
    static string Price(int coins) => coins.ToString(CultureInfo.InvariantCulture);
}
