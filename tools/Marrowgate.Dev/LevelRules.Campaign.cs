using System.Globalization;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.level;
using Marrowgate.Game.enemies;

namespace Marrowgate.Dev;

// What holds across the campaign: every level there once, enough board shapes, no two levels alike, and a
// three-star score that a flawless run reaches but a careless one does not.
public static partial class LevelRules
{
    public const int LAYOUTS = 40;

    // A flawless run keeps 18000, earns every schedule kill and 1000 for each of the 6 sack units. Three stars
    // must stay within reach of it, and a run that loses a few sack units or lets enemies through must miss them.
    public const int STAR_MARGIN_MIN = 1000, STAR_MARGIN_MAX = 5000;

    public static string FileName(int index) => index == INTRO ? "intro.txt"
        : string.Create(CultureInfo.InvariantCulture, $"{index / 30}-{index % 30:00}.txt");

    public static IEnumerable<int> Indexes() => Enumerable.Range(0, 120).Prepend(INTRO);

    /// <summary>The rules across levels, over the texts by file name.</summary>
    public static List<string> CheckCampaign(IReadOnlyDictionary<string, string> texts)
    {
        var faults = new List<string>();
        var expected = Indexes().Select(FileName).ToHashSet();
        foreach (var name in expected.Where(n => !texts.ContainsKey(n)).Order(StringComparer.Ordinal)) faults.Add($"{name}: missing");
        foreach (var name in texts.Keys.Where(n => !expected.Contains(n)).Order(StringComparer.Ordinal)) faults.Add($"{name}: no level has this name");

        var levels = new List<(string Name, GameLevel Level)>();
        foreach (var index in Indexes())
        {
            if (!texts.TryGetValue(FileName(index), out var text)) continue;
            try { levels.Add((FileName(index), GameLevel.Parse(text))); }
            catch (LevelFormatException) { }
        }

        int layouts = levels.Select(l => Layout(l.Level)).Distinct().Count();
        if (levels.Count == 121 && layouts < LAYOUTS) faults.Add($"levels: {layouts} shelf layouts, fewer than {LAYOUTS}");

        faults.AddRange(Introductions(levels));

        var seen = new Dictionary<string, string>();
        foreach (var (name, level) in levels)
        {
            string key = Layout(level) + "|" + string.Join(',', level.plants) + "|" + string.Join(',', level.enemyAppearances.Select(e => e.enemyType));
            if (seen.TryGetValue(key, out var twin)) faults.Add($"{name}: alike to {twin}: the same shelves, plants and enemies");
            else seen[key] = name;
            string schedule = string.Join(';', level.enemyAppearances.Select(e => e.ToString()));
            if (seen.TryGetValue(schedule, out var same)) faults.Add($"{name}: the same schedule as {same}");
            else seen[schedule] = name;
        }
        return faults;
    }

    // The campaign teaches one enemy at a time: no level brings two kinds the player has not met. The intro
    // is a glimpse of the King's whole court and teaches nothing.
    static IEnumerable<string> Introductions(List<(string Name, GameLevel Level)> levels)
    {
        var met = new HashSet<ENEMY_TYPE>();
        foreach (var (name, level) in levels)
        {
            if (name == FileName(INTRO)) continue;
            var kinds = level.enemyAppearances.Concat(level.enemyLoopAppearances)
                .Select(e => Box(e.enemyType) >= 0 ? ENEMY_TYPE.BOX_PEPPER : e.enemyType)
                .Where(t => t != ENEMY_TYPE.WAVE).ToHashSet();
            var fresh = kinds.Where(k => !met.Contains(k)).Order().ToList();
            if (fresh.Count > 1) yield return $"{name}: {string.Join(", ", fresh)} all arrive at once; introduce one at a time";
            met.UnionWith(kinds);
        }
    }

    static string Layout(GameLevel level) =>
        string.Join(';', level.shelfPositions.Select(s => s.ToString()).Order(StringComparer.Ordinal));

    static IEnumerable<string> Stars(int index, GameLevel level)
    {
        int three = CONST.STAR_PRICE[index / 30, index % 30, 2];
        int flawless = Flawless(index, level);
        int margin = flawless - three;
        if (margin < STAR_MARGIN_MIN) yield return $"stars: a flawless run makes {flawless}, short of {three} + {STAR_MARGIN_MIN} for three stars";
        else if (margin > STAR_MARGIN_MAX) yield return $"stars: a flawless run makes {flawless}, so three stars ({three}) come without trying";
    }

    /// <summary>The score of a run that kills every enemy of the main list, saves every carrot and loses no sack.</summary>
    public static int Flawless(int index, GameLevel level)
    {
        int points = CONST.START_VALUE + 6 * CONST.FERTILIZER_POINTS;
        foreach (var e in level.enemyAppearances) points += SchedulePoints(e.enemyType, level.descentParameter);
        points += level.enemyAppearances.Count(e => e.enemyType == ENEMY_TYPE.CARROT) * CONST.CARROT_REACH_POINTS;
        // A standing boss pays its kill points whether it dies or retires; Dyson only when he falls for good.
        points += level.bossType switch
        {
            BOSS_TYPE.DEFAULT => CONST.CAPTAIN_DEATH_POINTS,
            BOSS_TYPE.DRACULA => CONST.DRACULA_DEATH_POINTS,
            BOSS_TYPE.ZOMBOPOLEON => CONST.ZOMBOPOLEON_DEATH_POINTS,
            BOSS_TYPE.KING => CONST.KING_DEATH_POINTS,
            BOSS_TYPE.DYSON when CONST.MUST_BOSS_DIE(BOSS_TYPE.DYSON, index / 30, index % 30) => CONST.DYSON_CAPTAIN_DEATH_POINTS,
            _ when RESCUES.ContainsKey(index) => CONST.PLANT_DEATH_POINTS,
            _ => 0,
        };
        return points;
    }

    // What each schedule entry is worth when all of it is destroyed: its carrier's load, its troopers, its box.
    static int SchedulePoints(ENEMY_TYPE type, DescentParameter descent) => type switch
    {
        ENEMY_TYPE.INFANTRY => CONST.INFANTRY_DEATH_POINTS,
        ENEMY_TYPE.HEAVY_INFANTRY => CONST.HEAVY_INFANTRY_DEATH_POINTS,
        ENEMY_TYPE.KAMIKAZE => CONST.KAMIKAZE_DEATH_POINTS,
        ENEMY_TYPE.PILOT => CONST.PILOT_DEATH_POINTS + CONST.DESCENT_DEATH_POINTS * descent.countPilot,
        ENEMY_TYPE.RED_BARON => CONST.RED_BARON_DEATH_POINTS + CONST.DESCENT_DEATH_POINTS * descent.countBaron,
        ENEMY_TYPE.GRAVEDIGGER => CONST.GRAVEDIGGER_DEATH_POINTS + CONST.PLATE_DEATH_POINTS,
        ENEMY_TYPE.SENIOR_GRAVEDIGGER => CONST.SENIOR_GRAVEDIGGER_DEATH_POINTS + CONST.PLATE_DEATH_POINTS,
        ENEMY_TYPE.PYROTECHNIST => CONST.PYROTECHNIST_DEATH_POINTS + CONST.ROCKET_DEATH_POINTS,
        ENEMY_TYPE.JACKSON => CONST.JACKSON_DEATH_POINTS,
        ENEMY_TYPE.INTELLIGENT => CONST.INTELLIGENT_DEATH_POINTS,
        ENEMY_TYPE.ELUSIVE => CONST.ELUSIVE_DEATH_POINTS,
        ENEMY_TYPE.STURDY_FELLOW => CONST.STURDLY_FELLOW_DEATH_POINTS,
        ENEMY_TYPE.GORILLA => CONST.GORILLA_DEATH_POINTS,
        ENEMY_TYPE.GORILLA_BIG => CONST.BIG_GORILLA_DEATH_POINTS,
        ENEMY_TYPE.CARROT_BOMBER_COIN or ENEMY_TYPE.CARROT_BOMBER_GADGET => CONST.CARROT_REACH_POINTS,
        _ when Box(type) >= 0 => CONST.PARASHUTE_BOX_POINTS[Box(type)],
        _ => 0,
    };
}
