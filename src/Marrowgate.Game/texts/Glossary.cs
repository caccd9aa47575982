namespace Marrowgate.Game.texts;

/// <summary>
/// The names of the game's things in every language. Every text that names a plant, an enemy, a boss, a place,
/// a power-up, a bonus or a currency takes the word from here, so a name never changes between two screens.
/// Columns in <see cref="LANGUAGE"/> order; the CHINESE column is Traditional, CHINESE_2 Simplified.
/// </summary>
public static class Glossary
{
    // The plant soldiers: a name each, singular, as a soldier is called by name.
    public static readonly LocalizedText SUNFLOWER = new("Sunflower", "Sonnenblume", "Tournesol", "Girasol", "Girasole",
        "Подсолнух", "向日葵", "해바라기", "ヒマワリ", "向日葵");
    public static readonly LocalizedText TOMATO = new("Tomato", "Tomate", "Tomate", "Tomate", "Pomodoro",
        "Помидор", "番茄", "토마토", "トマト", "番茄");
    public static readonly LocalizedText CORN = new("Corn", "Mais", "Maïs", "Maíz", "Mais",
        "Кукуруза", "玉米", "옥수수", "トウモロコシ", "玉米");
    // The soldier is a whole pod, so each language takes the vegetable's plural or collective name.
    public static readonly LocalizedText PEAS = new("Peas", "Erbsen", "Petits Pois", "Guisantes", "Piselli",
        "Горох", "豌豆", "완두콩", "エンドウ豆", "豌豆");
    public static readonly LocalizedText CUCUMBER = new("Cucumber", "Gurke", "Concombre", "Pepino", "Cetriolo",
        "Огурец", "黃瓜", "오이", "キュウリ", "黄瓜");
    public static readonly LocalizedText PUMPKIN = new("Pumpkin", "Kürbis", "Citrouille", "Calabaza", "Zucca",
        "Тыква", "南瓜", "호박", "カボチャ", "南瓜");
    // The hot kind that sets the shelves on fire, so chili rather than a sweet pepper where the language tells them apart.
    public static readonly LocalizedText PEPPER = new("Pepper", "Chili", "Piment", "Guindilla", "Peperoncino",
        "Перчик", "辣椒", "고추", "トウガラシ", "辣椒");
    public static readonly LocalizedText EGGPLANT = new("Eggplant", "Aubergine", "Aubergine", "Berenjena", "Melanzana",
        "Баклажан", "茄子", "가지", "ナス", "茄子");

    // The enemy as a whole, as the briefings and the cut scenes speak of it.
    public static readonly LocalizedText UNDEAD = new("Undead", "Untote", "Morts-vivants", "No muertos", "Non morti",
        "Нежить", "亡靈", "언데드", "アンデッド", "亡灵");

    // The undead troops: plural, since these name a kind of troop rather than one fighter.
    // Korean and Japanese make the walkers "zombie infantry": the plain word for walker reads as a pedestrian there.
    public static readonly LocalizedText WALKERS = new("Walkers", "Schlurfer", "Rôdeurs", "Caminantes", "Vaganti",
        "Ходячие", "行屍", "좀비 보병", "ゾンビ歩兵", "行尸");
    public static readonly LocalizedText BIRDS = new("Birds", "Vögel", "Oiseaux", "Pájaros", "Uccelli",
        "Птицы", "怪鳥", "새", "鳥", "怪鸟");
    public static readonly LocalizedText PLANES = new("Planes", "Flieger", "Avions", "Aviones", "Aerei",
        "Самолёты", "飛機", "비행기", "飛行機", "飞机");
    public static readonly LocalizedText GORILLAS = new("Gorillas", "Gorillas", "Gorilles", "Gorilas", "Gorilla",
        "Гориллы", "大猩猩", "고릴라", "ゴリラ", "大猩猩");
    public static readonly LocalizedText TOMBSTONES = new("Tombstones", "Grabsteine", "Pierres tombales", "Lápidas",
        "Lapidi", "Надгробия", "墓碑", "묘비", "墓石", "墓碑");
    public static readonly LocalizedText ROCKETS = new("Rockets", "Raketen", "Fusées", "Cohetes", "Razzi",
        "Ракеты", "火箭", "로켓", "ロケット", "火箭");

    // The friends on the board. Tony keeps his name everywhere; only the spelling follows the script.
    public static readonly LocalizedText FROG_TONY = new("Tony the Frog", "Frosch Toni", "Tony la Grenouille",
        "Rana Tony", "Rana Tony", "Лягушонок Тони", "青蛙東尼", "개구리 토니", "カエルのトニー", "青蛙东尼");
    public static readonly LocalizedText CARROTS = new("Carrots", "Möhren", "Carottes", "Zanahorias", "Carote",
        "Морковки", "胡蘿蔔", "당근", "ニンジン", "胡萝卜");
    public static readonly LocalizedText ALLIED_PLANES = new("Allied planes", "Verbündete Flieger", "Avions alliés",
        "Aviones aliados", "Aerei alleati", "Союзные самолёты", "友軍飛機", "아군 비행기", "味方の飛行機", "友军飞机");

    // The bosses.
    public static readonly LocalizedText CAPTAIN = new("Captain", "Hauptmann", "Capitaine", "Capitán", "Capitano",
        "Капитан", "上尉", "대장", "機長", "上尉");
    public static readonly LocalizedText DRACULA = new("Dracula", "Dracula", "Dracula", "Drácula", "Dracula",
        "Дракула", "德古拉", "드라큘라", "ドラキュラ", "德古拉");
    // A zombie emperor; every language bends the emperor's name its own way, and Chinese calls him the zombie chief.
    // The briefing board shows this name as its caption, so the texts must not spell him differently.
    public static readonly LocalizedText ZOMBOPOLEON = new("Zombopoleon", "Zombopoleon", "Zombopoléon", "Zombopoleón",
        "Zombopoleone", "Зомбополеон", "殭屍首領", "좀보폴리온", "ゾンボポーレオン", "僵尸首领");
    public static readonly LocalizedText DYSON = new("Dyson", "Dyson", "Dyson", "Dyson", "Dyson",
        "Дайсон", "戴森", "다이슨", "ダイソン", "戴森");
    // No article, so the name also fits inside a phrase ("the King's court").
    public static readonly LocalizedText KING = new("King", "König", "Roi", "Rey", "Re",
        "Король", "國王", "왕", "王様", "国王");

    // The four locations, 0 to 3: a kitchen garden at sunrise, a haunted orchard at dusk, frozen fields and the
    // King's scorched court. Short proper names that fit the unlock dialog and the map's banner.
    public static readonly LocalizedText LOCATION_0 = new("Sunrise Patch", "Morgenbeet", "Potager de l'Aube",
        "Huerto del Alba", "Orto dell'Alba", "Рассветная грядка", "晨光菜園", "아침 텃밭", "朝つゆ菜園", "晨光菜园");
    public static readonly LocalizedText LOCATION_1 = new("Twilight Orchard", "Dämmerhain", "Verger du Crépuscule",
        "Vergel del Ocaso", "Frutteto del Crepuscolo", "Сумеречный сад", "暮色果園", "황혼 과수원", "たそがれ果樹園", "暮色果园");
    public static readonly LocalizedText LOCATION_2 = new("Frostfurrow Fields", "Frostfurchen", "Champs Givrés",
        "Campos Helados", "Campi Gelati", "Морозные поля", "冰霜田野", "서리 들판", "霜の畑", "冰霜田野");
    public static readonly LocalizedText LOCATION_3 = new("Cinder Court", "Aschenhof", "Cour des Cendres",
        "Corte de Ceniza", "Corte di Cenere", "Пепельный двор", "焦土王庭", "잿빛 궁정", "焦げた王宮", "焦土王庭");

    /// <summary>The location names by location number 0-3.</summary>
    public static readonly LocalizedText[] LOCATIONS = [LOCATION_0, LOCATION_1, LOCATION_2, LOCATION_3];

    // The two sacks the plants defend.
    public static readonly LocalizedText SEED_SACK = new("Seed sack", "Saatsack", "Sac de graines", "Saco de semillas",
        "Sacco di semi", "Мешок семян", "種子袋", "씨앗 자루", "タネ袋", "种子袋");
    public static readonly LocalizedText SEED_SACKS = new("Seed sacks", "Saatsäcke", "Sacs de graines",
        "Sacos de semillas", "Sacchi di semi", "Мешки семян", "種子袋", "씨앗 자루", "タネ袋", "种子袋");

    // The power-ups bought by charges. The annihilating one is sold and offered as the airstrike. The shop and the
    // offers write the first-aid kit with a hyphen in English, so every other text does too.
    public static readonly LocalizedText FIRST_AID = new("First-Aid", "Erste Hilfe", "Premiers Soins",
        "Primeros Auxilios", "Pronto Soccorso", "Аптечка", "急救包", "구급상자", "救急箱", "急救包");
    public static readonly LocalizedText UNTOUCHABLE = new("Untouchable", "Unverwundbar", "Intouchable", "Intocable",
        "Intoccabile", "Неуязвимость", "無敵", "무적", "無敵", "无敌");
    public static readonly LocalizedText AIRSTRIKE = new("Airstrike", "Luftschlag", "Frappe aérienne", "Ataque aéreo",
        "Attacco aereo", "Авиаудар", "空襲", "공습", "空爆", "空袭");

    // The bonuses that fall from the sky.
    public static readonly LocalizedText RELOAD = new("Reload", "Nachladen", "Recharge", "Recarga", "Ricarica",
        "Перезарядка", "裝填", "재장전", "リロード", "装填");
    // It heals the seed sacks; a patch is what a torn sack needs.
    public static readonly LocalizedText SACK_PATCH = new("Sack Patch", "Sackflicken", "Rustine", "Parche", "Toppa",
        "Заплатка", "縫補", "자루 수선", "つぎあて", "缝补");
    public static readonly LocalizedText FREEZE = new("Freeze", "Frost", "Gel", "Congelación", "Gelo",
        "Заморозка", "冰凍", "빙결", "氷結", "冰冻");
    public static readonly LocalizedText SLOWDOWN = new("Slowdown", "Zeitlupe", "Ralenti", "Lentitud", "Rallenta",
        "Замедление", "減速", "감속", "スロー", "减速");
    public static readonly LocalizedText POISON = new("Poison", "Gift", "Poison", "Veneno", "Veleno",
        "Яд", "毒藥", "독", "毒", "毒药");
    public static readonly LocalizedText EARTHQUAKE = new("Earthquake", "Erdbeben", "Séisme", "Terremoto", "Terremoto",
        "Землетрясение", "地震", "지진", "地震", "地震");
    public static readonly LocalizedText SILVER_COIN = new("Silver coin", "Silbermünze", "Pièce d'argent",
        "Moneda de plata", "Moneta d'argento", "Серебряная монета", "銀幣", "은화", "銀貨", "银币");
    public static readonly LocalizedText GOLD_COIN = new("Gold coin", "Goldmünze", "Pièce d'or", "Moneda de oro",
        "Moneta d'oro", "Золотая монета", "金幣", "금화", "金貨", "金币");

    // The power-ups as a kind, and a plant's upgrade. Italian keeps the loanword for power-ups so that
    // "potenziamento" only ever means an upgrade.
    public static readonly LocalizedText POWER_UPS = new("Power-ups", "Power-ups", "Super-pouvoirs", "Potenciadores",
        "Power-up", "Усилители", "道具", "파워업", "パワーアップ", "道具");
    public static readonly LocalizedText UPGRADE = new("Upgrade", "Upgrade", "Amélioration", "Mejora", "Potenziamento",
        "Улучшение", "強化", "업그레이드", "強化", "强化");

    // How the game speaks of a level, of the player and of the plants. French calls a mission an operation, which
    // sounds more like a comic war.
    public static readonly LocalizedText MISSION = new("Mission", "Mission", "Opération", "Misión", "Missione",
        "Миссия", "任務", "임무", "ミッション", "任务");
    public static readonly LocalizedText COMMANDER = new("Commander", "Kommandant", "Commandant", "Comandante",
        "Comandante", "Командир", "指揮官", "사령관님", "司令官", "指挥官");
    public static readonly LocalizedText SOLDIER = new("Soldier", "Soldat", "Soldat", "Soldado", "Soldato",
        "Боец", "士兵", "병사", "兵士", "士兵");

    // What the player earns and spends. Korean and Japanese say "coin" as a loanword, as the reward dialog does.
    public static readonly LocalizedText COINS = new("Coins", "Münzen", "Pièces", "Monedas", "Monete",
        "Монеты", "錢幣", "코인", "コイン", "钱币");
    public static readonly LocalizedText MEDALS = new("Medals", "Medaillen", "Médailles", "Medallas", "Medaglie",
        "Медали", "勳章", "메달", "メダル", "勋章");
    public static readonly LocalizedText LIVES = new("Lives", "Leben", "Vies", "Vidas", "Vite",
        "Жизни", "生命", "생명", "ライフ", "生命");
    public static readonly LocalizedText STARS = new("Stars", "Sterne", "Étoiles", "Estrellas", "Stelle",
        "Звёзды", "星星", "별", "スター", "星星");
}
