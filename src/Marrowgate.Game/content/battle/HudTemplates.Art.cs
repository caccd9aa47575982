using Marrowgate.Game.menus.popups;

namespace Marrowgate.Game.content.battle;

// The pictures the HUD shows, by art name.
public sealed partial class HudTemplates
{
    const string PANEL = "ui/panels#parchment";
    const string ROUND = "ui/buttons#round";
    const string ROUND_PRESSED = "ui/buttons#round_pressed";
    const string GO = "ui/buttons#large_green";
    const string GO_PRESSED = "ui/buttons#large_green_pressed";
    const string STOP = "ui/buttons#large";
    const string STOP_PRESSED = "ui/buttons#large_pressed";
    const string SHADE = "ui/popups#shade";
    const string BOARD = "ui/panels#board";
    const string SOCKET = "ui/powerups#socket";

    static readonly string[] HUD_ART =
    [
        PANEL, BOARD, ROUND, ROUND_PRESSED, GO, GO_PRESSED, STOP, STOP_PRESSED, SHADE, "ui/icons#pause",
        "ui/panels#hint_card", "ui/panels#picture_slot", "ui/hud#bar_frame", "ui/hud#bar_fill", "ui/hud#boss_frame",
        "ui/hud#boss_fill", "ui/hud#wave_mark", "ui/hud#goal_socket", "ui/hud#carrot_slot", "ui/hud#carrot_stopped",
        "ui/hud#carrot_escaped", SOCKET, "ui/powerups#socket_locked", "ui/powerups#running", "ui/powerups#flash",
        "ui/controls#badge_gold", "ui/controls#close", "ui/controls#close_pressed", "ui/popups#timer_back",
        "ui/popups#timer_ring", "ui/popups#continue_heart", "hud/arrow", "hud/picture_frame",
        .. menus.ShopScreens.RANK_BACKS, .. menus.ShopScreens.RANK_FRONTS,
    ];

    /// <summary>
    /// The goal icons by the HUD's icon number: the boss, the caged prisoner, the box pile or the walkers of a plain
    /// level. Bosses, prisoners and walkers are the briefing's portraits cut to their plates, which read at the
    /// socket's size where a whole figure shrinks to a speck.
    /// </summary>
    static readonly string[] GOAL_ICONS =
    [
        ICONS + "enemy_infantryman", ICONS + "boss_zombopoleon", ICONS + "mechanics_release_cucumber",
        ICONS + "mechanics_release_pumpkin", ICONS + "mechanics_release_pepper", ICONS + "mechanics_release_frog",
        ICONS + "boss_king", CRATE_ICON, ICONS + "boss_dyson", ICONS + "boss_drakula",
        ICONS + "mechanics_release_eggplan", ICONS + "mechanics_release_corn", ICONS + "mechanics_release_tomatos",
        ICONS + "enemy_infantryman", ICONS + "boss_captain", "figures/heavy_infantry#pose", ICONS + "mechanics_release_peas",
    ];

    const string ICONS = "briefing/icons#";

    // The battle's own pictures that the screens over it show as icons, larger than the battle draws them.
    const string CRATE_ICON = "things/parachute" + ArtSizes.SCREEN + "#crate", BOMB_ICON = "things/projectiles" + ArtSizes.SCREEN + "#heavy_bomb";

    /// <summary>
    /// What each hint card's picture is drawn from: its own picture of the move on the hint sheet, named as the
    /// card asks for it.
    /// </summary>
    static readonly Dictionary<string, string> HINT_PICTURES = HintMenu.SPRITES
        .Append("hint_bonuses").Where(n => n.Length > 0)
        .ToDictionary(n => n, n => "hints/cards#" + n, StringComparer.Ordinal);

    /// <summary>The plants by upgrade entity, for the temporary upgrade (first, as the pictures below are made from it).</summary>
    static readonly string[] FIGURES =
        ["figures/sunflower", "figures/tomato", "figures/corn", "figures/peas", "figures/cucumber", "figures/pumpkin", "figures/pepper"];

    /// <summary>Their portraits, and the sack's.</summary>
    static readonly string[] PLANT_PICTURES = [.. FIGURES.Select(menus.ShopScreens.Portrait), SACK_PICTURE];

    const string SACK_PICTURE = "things/seed_sack#sack_full";

    /// <summary>
    /// The same plants as the top rank dresses them in battle, which the loan hands out: its gold, both ranks' kit on,
    /// and the field kit off under the rank's headgear. The sack has no other look.
    /// </summary>
    static readonly string[] TOP_RANK_PICTURES = [.. FIGURES.Select(n => menus.ShopScreens.Portrait(n + TOP_RANK)), SACK_PICTURE];

    const string TOP_RANK = "~super+upgrade_1+upgrade_2-field_kit";

    /// <summary>By power-up id: annihilation, untouchable, first aid.</summary>
    static readonly string[] POWERUP_ICONS = ["ui/powerups#annihilation", "ui/powerups#untouchable", "ui/powerups#first_aid"];

    const string EARTHQUAKE_ICON = "ui/powerups#earthquake";
}
