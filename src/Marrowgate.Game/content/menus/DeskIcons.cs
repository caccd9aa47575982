using Marrowgate.Engine.Drawing;
using Marrowgate.Game.texts;

namespace Marrowgate.Game.content.menus;

/// <summary>
/// The pictures behind the briefings' desk-object icons: each icon's resource name is drawn by the art of the thing
/// it stands for.
/// </summary>
static class DeskIcons
{
    static readonly Dictionary<string, string> PICTURES = new(StringComparer.Ordinal)
    {
        ["bonus_aerobomb"] = "things/projectiles#heavy_bomb",
        ["bonus_box"] = "things/parachute#crate",
        ["bonus_coins_gold"] = "ui/icons#coin",
        ["bonus_coins_silver"] = "ui/icons#coin",
        ["bonus_earthquake"] = "things/bonuses#earthquake",
        ["bonus_freezing"] = "things/bonuses#freeze",
        ["bonus_frog"] = "figures/frog#pose",
        ["bonus_poison"] = "things/bonuses#poison",
        ["bonus_seeds_health"] = "things/seed_sack#first_aid",
        ["bonus_slowdown"] = "things/bonuses#freeze",
        ["buster_help"] = "things/parachute#crate",
        ["buster_slowdown"] = "things/bonuses#freeze",
        ["buster_total_destroy"] = "things/projectiles#heavy_bomb",
        ["enemy_bird_blue"] = "figures/bird_sturdy",
        ["enemy_bird_red"] = "figures/bird_elusive",
        ["enemy_bird_yellow"] = "figures/bird_intelligent",
        ["enemy_gorilla_dark"] = "figures/gorilla_big",
        ["enemy_gorilla_yellow"] = "figures/gorilla",
        ["enemy_gravedigger"] = "figures/gravedigger#pose",
        ["enemy_infantryman"] = "figures/infantry#pose",
        ["enemy_jackson"] = "figures/jackson#pose",
        ["enemy_kamikaze"] = "figures/kamikaze#pose",
        ["enemy_pilot"] = "figures/plane_pilot",
        ["enemy_pyrotechnist"] = "figures/pyrotechnist#pose",
        ["enemy_red_baron"] = "figures/plane_baron",
        ["enemy_senior_gravedigger"] = "figures/senior_gravedigger#pose",
        ["mechanics_airstrike"] = "things/parachute#bomb",
        ["mechanics_bodyguard"] = "figures/heavy_infantry#pose",
        ["mechanics_fog"] = "things/bonuses#freeze",
        ["mechanics_gourmet"] = "figures/carrot#pose",
        ["mechanics_jihad"] = "figures/kamikaze#pose",
        ["mechanics_kid_hungry"] = "figures/carrot#pose",
        ["mechanics_release_corn"] = "figures/cage#cage",
        ["mechanics_release_cucumber"] = "figures/cage#cage",
        ["mechanics_release_eggplan"] = "figures/cage#cage",
        ["mechanics_release_pepper"] = "figures/cage#cage",
        ["mechanics_release_pumpkin"] = "figures/cage#cage",
        ["mechanics_release_tomatos"] = "figures/cage#cage",
        ["mechanics_release_frog"] = "figures/cage#cage",
        ["mechanics_release_peas"] = "figures/cage#cage",
        ["mechanics_superweapon"] = "things/bonuses#earthquake",
        ["plant_corn"] = "figures/corn",
        ["plant_cucumber"] = "figures/cucumber",
        ["plant_peas"] = "figures/peas",
        ["plant_pepper"] = "figures/pepper",
        ["plant_pumpkin"] = "figures/pumpkin",
        ["plant_tomatos"] = "figures/tomato",
        ["boss_captain"] = "figures/captain#stance",
        ["boss_drakula"] = "figures/dracula#stance",
        ["boss_dyson"] = "figures/dyson#stance",
        ["boss_king"] = "figures/king#stance",
        ["boss_zombopoleon"] = "figures/zombopoleon#stance",
    };

    public static IEnumerable<string> Art => PICTURES.Values.Distinct(StringComparer.Ordinal);

    /// <summary>Answers an icon's picture by its resource name, or none for a name it does not know.</summary>
    public static Func<string, Sprite?> Loader(Func<string, Sprite> art) => name =>
        name.StartsWith(Briefing.ICON_FOLDER, StringComparison.Ordinal) && PICTURES.TryGetValue(name[Briefing.ICON_FOLDER.Length..], out var picture)
            ? art(picture)
            : null;

    /// <summary>The first level whose briefing shows each icon, by the icon's place in the list.</summary>
    public static Dictionary<int, int> FirstLevels()
    {
        var first = new Dictionary<int, int>();
        for (int level = 0; level < 120; level++)
        {
            var briefing = AllBriefing.Get(level);
            if (briefing.lectures.Length == 0) continue;
            int icon = (int)briefing.lectures[0].deskObject;
            if (icon >= 0 && icon < Briefing.TEXTURE_NAMES.Length) first.TryAdd(icon, level);
        }
        return first;
    }
}
