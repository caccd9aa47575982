namespace Marrowgate.Game.texts;

public static partial class AllBriefing
{
    /// <summary>
    /// The caption names the kind of mission, so it follows from the desk object. Captions that show on two
    /// lines carry their break where the language has room for one.
    /// </summary>
    public static LocalizedText Caption(DESK_OBJECT desk, int location, int level) => desk switch
    {
        DESK_OBJECT.BONUS_SEEDS_HEALTH => Name("Defense", "Verteidigung", "Défense", "Defensa", "Difesa",
            "Оборона", "방어", "防御", "防守"),
        >= DESK_OBJECT.MECHANICS_RELEASE_CORN and <= DESK_OBJECT.MECHANICS_RELEASE_PEAS => Name("Rescuing",
            "Rettung", "Sauvetage", "Rescate", "Salvataggio", "Освобождение", "구출", "救助", "营救"),
        DESK_OBJECT.MECHANICS_BODYGUARD => Name("Bodyguard", "Bodyguard", "Garde", "Guardaespaldas",
            "Guardia del corpo", "Телохранитель", "호위", "ボディーガード", "保护"),
        DESK_OBJECT.MECHANICS_AIRSTRIKE => Name("Air \nThreat", "Bedrohung \nvon oben", "Menace \naérienne",
            "Amenaza \naérea", "Minaccia \naerea", "Воздушный \nудар", "공중 위협", "空の脅威", "空中威胁"),
        DESK_OBJECT.ENEMY_KAMIKAZE => Name("Sabotage", "Sabotage", "Sabotage", "Sabotaje", "Sabotaggio",
            "Диверсия", "방해", "破壊活動", "破坏"),
        DESK_OBJECT.MECHANICS_SUPERWEAPON => Name("Super weapon", "Superwaffe", "Super arme", "Superarma",
            "Super arma", "Супероружие", "슈퍼 무기", "スーパーウエポン", "超级武器"),
        DESK_OBJECT.MECHANICS_FOG => Name("Haze", "Nebel", "Brouillard", "Niebla", "Foschia", "Туман", "옅은 안개",
            "かすみ", "薄雾"),
        DESK_OBJECT.MECHANICS_KID_HUNGRY => Name("Kid \nHungry", "Krötenfütterung", "Mort de \nfaim",
            "El hambriento", "L'affamato", "Малыш \nпроголодался", "배고픈 아이", "おなかをすかせ \nた子供", "饥饿的儿童"),
        DESK_OBJECT.MECHANICS_GOURMET => Name("Gourmet", "Feinschmecker", "Gourmet", "Gourmet", "Gourmet",
            "Гурман", "미식가", "グルメ", "美食家"),
        DESK_OBJECT.BOSS_CAPTAIN => Name("Captain", "Hauptmann", "Capitaine", "Capitán", "Capitano", "Капитан",
            "대장", "機長", "上尉"),
        DESK_OBJECT.BOSS_DRAKULA => Name("Dracula", "Dracula", "Dracula", "Drácula", "Dracula", "Дракула",
            "드라큘라", "吸血鬼", "德古拉"),
        DESK_OBJECT.BOSS_ZOMBOPOLEON => Name("Zombopoleon", "Zombopoleon", "Zombopoléon", "Zombopoleón",
            "Zombopoleone", "Зомбополеон", "좀보폴리온", "ゾンボポーレオン", "僵尸首领"),
        DESK_OBJECT.BOSS_DYSON => Name("Dyson", "Dyson", "Dyson", "Dyson", "Dyson", "Дайсон", "다이슨", "ダイソン",
            "戴森"),
        // The King's second stand is the one caption that says, in Russian, what to do rather than whom.
        DESK_OBJECT.BOSS_KING => Name("The King", "Der König", "Le Roi", "El Rey", "Il Re",
            location == 3 && level == 19 ? KING_RETREAT_RUSSIAN : "Король", "왕", "王", "国王"),
        _ => Name("", "", "", "", "", "", "", "", ""),
    };

    /// <summary>The Russian caption of the King's second stand: drive him away.</summary>
    public const string KING_RETREAT_RUSSIAN = "Прогоните Короля!";

    // No caption is ever shown in Traditional Chinese, so that column stays empty.
    static LocalizedText Name(string english, string german, string french, string spanish, string italian,
        string russian, string korean, string japanese, string chinese2) =>
        new(english, german, french, spanish, italian, russian, "", korean, japanese, chinese2);
}
