namespace Marrowgate.Game.texts;

/// <summary>The briefing of one level: who presents it, who listens, and its pages.</summary>
public sealed class Briefing
{
    public readonly int environmentID;
    public readonly LECTURER lecturer = LECTURER.NO;
    public readonly LISTENER_1 listener_1 = LISTENER_1.NO;
    public readonly LISTENER_2 listener_2 = LISTENER_2.NO;
    public readonly Lecture[] lectures;

    public Briefing(int environmentID, LECTURER lecturer, LISTENER_1 listener_1, LISTENER_2 listener_2, Lecture[] lectures)
    {
        this.environmentID = environmentID;
        this.lecturer = lecturer;
        this.listener_1 = listener_1;
        this.listener_2 = listener_2;
        this.lectures = lectures;
    }

    /// <summary>
    /// The icon texture of each desk object, loaded from "novelty_on_map/icons/". Written out rather than derived
    /// from the member names: the textures are assets, and renaming a member must not quietly lose its icon.
    /// </summary>
    public static readonly string[] TEXTURE_NAMES =
    [
        "bonus_aerobomb", "bonus_box", "bonus_coins_gold", "bonus_coins_silver", "bonus_earthquake",
        "bonus_freezing", "bonus_frog", "bonus_poison", "bonus_seeds_health", "bonus_slowdown",
        "buster_help", "buster_slowdown", "buster_total_destroy",
        "enemy_bird_blue", "enemy_bird_red", "enemy_bird_yellow", "enemy_gorilla_dark", "enemy_gorilla_yellow",
        "enemy_gravedigger", "enemy_infantryman", "enemy_jackson", "enemy_kamikaze", "enemy_pilot",
        "enemy_pyrotechnist", "enemy_red_baron", "enemy_senior_gravedigger",
        "mechanics_airstrike", "mechanics_bodyguard", "mechanics_fog", "mechanics_gourmet", "mechanics_jihad",
        "mechanics_kid_hungry", "mechanics_release_corn", "mechanics_release_cucumber",
        "mechanics_release_eggplan", "mechanics_release_pepper", "mechanics_release_pumpkin",
        "mechanics_release_tomatos", "mechanics_release_frog", "mechanics_release_peas", "mechanics_superweapon",
        "plant_corn", "plant_cucumber", "plant_peas", "plant_pepper", "plant_pumpkin", "plant_tomatos",
        "boss_captain", "boss_drakula", "boss_dyson", "boss_king", "boss_zombopoleon",
    ];

    public const string ICON_FOLDER = "novelty_on_map/icons/";

    /// <summary>The resource path of a desk object's icon.</summary>
    public static string IconPath(DESK_OBJECT deskObject) => ICON_FOLDER + TEXTURE_NAMES[(int)deskObject];
}
