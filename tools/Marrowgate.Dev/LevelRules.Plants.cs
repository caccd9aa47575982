/*
 * Holds a level's squad to the order in which plants become available, and its contents to what
 * the tutorials of its index rely on. CheckLevel runs Plants and then Hints on the parsed level,
 * the intro included. Plants works from two tables keyed by plant and by index, Hints from a
 * switch on the index, with two helpers that add up the main list's delays.
 */
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.level;
using Marrowgate.Game.enemies;

namespace Marrowgate.Dev;

// Plants join the squad in the order they are rescued, and the tutorials need what they teach on their level.
public static partial class LevelRules
{
    /// <summary>
    /// Serves as the list of plants allowed to stand, as the earliest index for each, and as the
    /// index where each must stand. Apart from the sunflower, each value is one past the plant's
    /// rescue in RESCUES: peas are rescued on 30 and stand from 31.
    /// </summary>
    static readonly Dictionary<PLANT_TYPE, int> FIRST_STAND = new()
    {
        [PLANT_TYPE.SUNFLOWER_AG] = 0,
        [PLANT_TYPE.TOMATO] = 2,
        [PLANT_TYPE.PUMPKIN] = 6,
        [PLANT_TYPE.PEAS] = 31,
        [PLANT_TYPE.CUCUMBER] = 35,
        [PLANT_TYPE.CORN] = 38,
        [PLANT_TYPE.PEPPER] = 61,
    };

    // The temporary upgrade offered on a level is for a plant that stands there.
    static readonly Dictionary<int, PLANT_TYPE> TEMP_UPGRADE = new()
    {
        [27] = PLANT_TYPE.SUNFLOWER_AG,
        [38] = PLANT_TYPE.CUCUMBER,
        [75] = PLANT_TYPE.CORN,
    };

    static IEnumerable<string> Plants(int index, GameLevel level)
    {
        // Empty slots go first, or two of them would count as a plant standing twice.
        var plants = level.plants.Where(p => p != PLANT_TYPE.NONE).ToList();
        if (plants.Count == 0) yield return "PLANTS: no plant stands";
        if (plants.Distinct().Count() != plants.Count) yield return "PLANTS: a plant stands twice";
        foreach (var p in plants)
        {
            // The intro is exempt from the order because its index, -31, lies below every first
            // level; a plant missing from the table is a fault even there.
            if (!FIRST_STAND.TryGetValue(p, out int first)) yield return $"PLANTS: {p} is never a soldier";
            else if (index != INTRO && index < first) yield return $"PLANTS: {p} first stands on level {first}";
        }
        // Presence is demanded on the first level only; later ones may leave the plant out. Level
        // 38 must hold both Corn, for this rule, and Cucumber, for the temporary upgrade.
        foreach (var (p, first) in FIRST_STAND)
            if (index == first && !plants.Contains(p)) yield return $"PLANTS: {p} first stands here";
        if (TEMP_UPGRADE.TryGetValue(index, out var upgraded) && !plants.Contains(upgraded))
            yield return $"PLANTS: the temporary upgrade here is for {upgraded}";
    }

    static IEnumerable<string> Hints(int index, GameLevel level)
    {
        var main = level.enemyAppearances;
        // WAVE entries take time but bring no enemy, so they do not count toward the tutorials'
        // numbers.
        int spawns = main.Count(e => e.enemyType != ENEMY_TYPE.WAVE);
        var b = level.bonusChanses;
        // Drops count only if the longest interval is shorter than the main list's delays plus 60:
        // delays adding up to 100 accept a maxTime of 159 but not 160.
        bool drops = b.total > 0f && b.maxTime > 0f && b.maxTime < MainLength(level) + 60f;
        switch (index)
        {
            case 3 when !Has(level, ENEMY_TYPE.CARROT):
                yield return "the carrot hint needs a carrot"; break;
            case 11 or 13 when !Has(level, ENEMY_TYPE.KAMIKAZE):
                yield return "the fuse hint needs kamikazes"; break;
            case 12 when spawns < CONST.UNTOUCHABLE_ENEMY_NUMBER:
                yield return $"the untouchable tutorial needs {CONST.UNTOUCHABLE_ENEMY_NUMBER} enemies, not {spawns}"; break;
            case 23 when spawns < CONST.ANNIHILATION_ENEMY_NUMBER:
                yield return $"the annihilation tutorial needs {CONST.ANNIHILATION_ENEMY_NUMBER} enemies, not {spawns}"; break;
            // Without drops this case stays silent. An enemy arriving exactly at maxTime is
            // already too late.
            case 16 when drops && FirstSpawn(level) >= b.maxTime:
                yield return "the first-aid tutorial needs an enemy before the first health bonus"; break;
            case 18 when !drops:
                yield return "the parachute hint needs drops"; break;
            case 19 when !HasAnywhere(level, ENEMY_TYPE.RED_BARON):
                yield return "the Red Baron hint needs a Red Baron"; break;
            case 41 when !HasAnywhere(level, ENEMY_TYPE.PYROTECHNIST):
                yield return "the pyrotechnist hint needs a pyrotechnist"; break;
            case 63 when !drops || b.earthquake <= 0f:
                yield return "the shake hint needs earthquake bonuses"; break;
            case 65 when !HasFrog(level):
                yield return "the frog hint needs the frog"; break;
            case 68 when !HasAnywhere(level, ENEMY_TYPE.STURDY_FELLOW):
                yield return "the bird hint needs a Sturdy Fellow"; break;
        }
        // The frog is rescued on level 64 and first helps on 65.
        if (HasFrog(level) && index is >= 0 and < 65) yield return "FROG: the frog is not rescued yet";
    }

    static float MainLength(GameLevel level) => level.enemyAppearances.Sum(e => e.deltaTime);

    /// <summary>
    /// An entry's delay is added after the entry is looked at, so it postpones the next one: WAVE
    /// 5, WAVE 3, INFANTRY 2 gives 8.
    /// </summary>
    static float FirstSpawn(GameLevel level)
    {
        float t = 0f;
        foreach (var e in level.enemyAppearances)
        {
            if (e.enemyType != ENEMY_TYPE.WAVE) return t;
            t += e.deltaTime;
        }
        // With no enemy in the list, the largest float makes the first-aid test fail for any
        // finite interval.
        return float.MaxValue;
    }
}
