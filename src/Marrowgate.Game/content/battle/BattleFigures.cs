using Marrowgate.Game.battle;
using Marrowgate.Game.battle.level;
using Marrowgate.Game.content.levels;
using Marrowgate.Game.enemies;

namespace Marrowgate.Game.content.battle;

/// <summary>
/// The figures one level can show, read from its text: its plants, every kind its lists send with what those kinds
/// bring along (a gravedigger's tombstone, the troopers a plane drops), its boss with the boss's prisoner or shots,
/// and the allies its parameters call. The battle draws these before the level starts, and no others.
/// </summary>
public static class BattleFigures
{
    public static readonly IReadOnlyDictionary<PLANT_TYPE, string> PLANTS = new Dictionary<PLANT_TYPE, string>
    {
        [PLANT_TYPE.SUNFLOWER_AG] = "sunflower",
        [PLANT_TYPE.PEAS] = "peas",
        [PLANT_TYPE.TOMATO] = "tomato",
        [PLANT_TYPE.CUCUMBER] = "cucumber",
        [PLANT_TYPE.CORN] = "corn",
        [PLANT_TYPE.PEPPER] = "pepper",
        [PLANT_TYPE.PUMPKIN] = "pumpkin",
        [PLANT_TYPE.EGGPLANT] = "eggplant",
    };

    /// <summary>The figures one kind of entry shows: a plane drops infantry or heavy infantry, as its chance falls, and a carrot bomber a carrot with a box.</summary>
    public static IReadOnlyList<string> Of(ENEMY_TYPE type) => type switch
    {
        ENEMY_TYPE.INFANTRY => ["infantry"],
        ENEMY_TYPE.HEAVY_INFANTRY => ["heavy_infantry"],
        ENEMY_TYPE.KAMIKAZE => ["kamikaze"],
        ENEMY_TYPE.GRAVEDIGGER => ["gravedigger", "tombstone"],
        ENEMY_TYPE.SENIOR_GRAVEDIGGER => ["senior_gravedigger", "tombstone"],
        ENEMY_TYPE.PYROTECHNIST => ["pyrotechnist", "rocket"],
        ENEMY_TYPE.JACKSON => ["jackson"],
        ENEMY_TYPE.PILOT => ["plane_pilot", "infantry", "heavy_infantry"],
        ENEMY_TYPE.RED_BARON => ["plane_baron", "infantry", "heavy_infantry"],
        ENEMY_TYPE.INTELLIGENT => ["bird_intelligent"],
        ENEMY_TYPE.ELUSIVE => ["bird_elusive"],
        ENEMY_TYPE.STURDY_FELLOW => ["bird_sturdy"],
        ENEMY_TYPE.GORILLA => ["gorilla", "liana"],
        ENEMY_TYPE.GORILLA_BIG => ["gorilla_big", "liana"],
        ENEMY_TYPE.CARROT => ["carrot"],
        ENEMY_TYPE.CARROT_BOMB => ["carrot_bomb"],
        ENEMY_TYPE.CARROT_BOMBER_COIN or ENEMY_TYPE.CARROT_BOMBER_GADGET => ["carrot_bomber", "carrot_box"],
        _ => [],
    };

    /// <summary>The frog is too plump for the plants' cage, so it waits in a wider one that plays the same clips.</summary>
    public static string CageOf(BOSS_TYPE type) => type == BOSS_TYPE.FROGGY ? "cage_frog" : "cage";

    // A plant boss is a cage holding the plant of its name, or the frog.
    static string[] Boss(BOSS_TYPE type) => type switch
    {
        BOSS_TYPE.DEFAULT => ["captain"],
        BOSS_TYPE.ZOMBOPOLEON => ["zombopoleon", "zombopoleon_bullet"],
        BOSS_TYPE.KING => ["king", "king_bullet"],
        BOSS_TYPE.DRACULA => ["dracula"],
        BOSS_TYPE.DYSON => ["dyson"],
        BOSS_TYPE.FROGGY => [CageOf(type), "frog"],
        BOSS_TYPE.TOMATO => ["cage", PLANTS[PLANT_TYPE.TOMATO]],
        BOSS_TYPE.CORN => ["cage", PLANTS[PLANT_TYPE.CORN]],
        BOSS_TYPE.EGGPLANT => ["cage", PLANTS[PLANT_TYPE.EGGPLANT]],
        BOSS_TYPE.PUMPKIN => ["cage", PLANTS[PLANT_TYPE.PUMPKIN]],
        BOSS_TYPE.CUCUMBER => ["cage", PLANTS[PLANT_TYPE.CUCUMBER]],
        BOSS_TYPE.PEPPER => ["cage", PLANTS[PLANT_TYPE.PEPPER]],
        BOSS_TYPE.PEAS => ["cage", PLANTS[PLANT_TYPE.PEAS]],
        _ => [],
    };

    public static IReadOnlyList<string> Of(GameLevel level)
    {
        var figures = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var plant in level.plants)
            if (PLANTS.TryGetValue(plant, out var name)) figures.Add(name);
        foreach (var entry in level.enemyAppearances.Concat(level.enemyLoopAppearances)) figures.UnionWith(Of(entry.enemyType));
        figures.UnionWith(Boss(level.bossType));
        if (level.goodPilotParameter is { pilotMaxTime: > 0f }) figures.Add("good_plane");
        if (level.goodPilotParameter is { baronMaxTime: > 0f }) figures.Add("good_baron");
        if (level.frogParameter is { frogCount: > 0, frogMaxTime: > 0f }) figures.Add("frog");
        return [.. figures];
    }

    /// <summary>The level at an index, or null when its text is missing or cannot be read.</summary>
    public static GameLevel? Level(LevelSource levels, int index)
    {
        try
        {
            return levels.Text(index) is { Length: > 0 } text ? GameLevel.Parse(text) : null;
        }
        catch (Exception e) when (e is LevelFormatException or IOException or UnauthorizedAccessException)
        {
            // The battle itself turns the player back with the reason; there is nothing to prepare for it.
            return null;
        }
    }
}
