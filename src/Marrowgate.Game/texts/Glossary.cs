// Stand-in until the real class lands.
namespace Marrowgate.Game.texts;

public static class Glossary
{
    public static readonly LocalizedText SUNFLOWER = new("Sunflower", "Sonnenblume", "Tournesol", "Girasol", "Girasole",
        "Подсолнух", "向日葵", "해바라기", "ヒマワリ", "向日葵");
    public static readonly LocalizedText TOMATO = new("Tomato", "Tomate", "Tomate", "Tomate", "Pomodoro",
        "Помидор", "番茄", "토마토", "トマト", "番茄");
    public static readonly LocalizedText CORN = new("Corn", "Mais", "Maïs", "Maíz", "Mais",
        "Кукуруза", "玉米", "옥수수", "トウモロコシ", "玉米");
    public static readonly LocalizedText PEAS = new("Peas", "Erbse", "Petits Pois", "Guisantes", "Piselli",
        "Горох", "豌豆", "완두콩", "エンドウ豆", "豌豆");
    public static readonly LocalizedText CUCUMBER = new("Cucumber", "Gurke", "Concombre", "Pepino", "Cetriolo",
        "Огурец", "黃瓜", "오이", "キュウリ", "黄瓜");
    public static readonly LocalizedText PUMPKIN = new("Pumpkin", "Kürbis", "Citrouille", "Calabaza", "Zucca",
        "Тыква", "南瓜", "호박", "カボチャ", "南瓜");
    public static readonly LocalizedText PEPPER = new("Pepper", "Chili", "Piment", "Guindilla", "Peperoncino",
        "Перчик", "辣椒", "고추", "トウガラシ", "辣椒");
    public static readonly LocalizedText FIRST_AID = new("First Aid", "Erste Hilfe", "Premiers Soins",
        "Primeros Auxilios", "Pronto Soccorso", "Аптечка", "急救包", "구급상자", "救急箱", "急救包");
    public static readonly LocalizedText UNTOUCHABLE = new("Untouchable", "Unverwundbar", "Intouchable", "Intocable",
        "Intoccabile", "Неуязвимость", "無敵", "무적", "無敵", "无敌");
    public static readonly LocalizedText AIRSTRIKE = new("Airstrike", "Luftschlag", "Frappe aérienne", "Ataque aéreo",
        "Attacco aereo", "Авиаудар", "空襲", "공습", "空爆", "空袭");
}
