using System.Globalization;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.level;
using Marrowgate.Game.enemies;
using Marrowgate.Game.texts;

namespace Marrowgate.Dev;

/// <summary>
/// The campaign's rules that can be read from a level text and its route graph: the kind its briefing
/// announces, the bosses and rescues by index, which plants stand where, the board, the format's traps and
/// what the hints and power-up tutorials need. Length, stars in play and win rates are left to play.
/// </summary>
public static partial class LevelRules
{
    public const int INTRO = -31;

    /// <summary>Every fault of one level text; index is level + 30 × location, or <see cref="INTRO"/>.</summary>
    public static List<string> CheckLevel(int index, string text, IReadOnlySet<string>? decorations = null)
    {
        var faults = new List<string>();
        faults.AddRange(Traps(text));
        GameLevel level;
        try
        {
            level = GameLevel.Parse(text);
        }
        catch (LevelFormatException e)
        {
            faults.Add(e.Message);
            return faults;
        }
        faults.AddRange(Names(level));
        faults.AddRange(Schedule(level, index == INTRO));
        faults.AddRange(index == INTRO ? Intro(level) : Kind(index, level));
        faults.AddRange(Plants(index, level));
        faults.AddRange(Hints(index, level));
        faults.AddRange(Board(level, decorations));
        if (index is >= 0 and < 90) faults.AddRange(Stars(index, level));
        return faults;
    }

    // The format reads a blank before a comment as one more, empty field, and a comment line inside a
    // section as a row: both quietly turn into zeros and unknown names, so the text must not hold them.
    static IEnumerable<string> Traps(string text)
    {
        var lines = text.Replace("\r\n", "\n", StringComparison.Ordinal).Split('\n', '\r');
        bool inSection = false;
        for (int i = 0; i < lines.Length; i++)
        {
            string line = lines[i];
            if (line.Length == 0) continue;
            if (Enum.TryParse<FILE_MODE>(line, out var mode) && mode is > FILE_MODE.DEFAULT and < FILE_MODE.TOTAL && line == mode.ToString())
            {
                inSection = true;
                continue;
            }
            if (!inSection) continue;
            int slash = line.IndexOf('/', StringComparison.Ordinal);
            string data = slash >= 0 ? line[..slash] : line;
            if (data.Trim().Length == 0) yield return $"line {i + 1}: a comment line inside a section is read as a row";
            else if (data.EndsWith(' ') || data.StartsWith(' ') || data.Contains("  ", StringComparison.Ordinal))
                yield return $"line {i + 1}: a stray blank makes an empty field, read as 0";
        }
    }

    static IEnumerable<string> Names(GameLevel level)
    {
        foreach (var p in level.plants)
            if (!Enum.IsDefined(p)) yield return "PLANTS: a plant name that is no plant";
        foreach (var e in level.enemyAppearances.Concat(level.enemyLoopAppearances))
            if (!Enum.IsDefined(e.enemyType) || e.enemyType is ENEMY_TYPE.UNKNOWN or ENEMY_TYPE.PILOT_GOOD or ENEMY_TYPE.RED_BARON_GOOD)
                yield return $"an enemy entry that names no schedule kind ({(int)e.enemyType})";
        if (!Enum.IsDefined(level.bossType)) yield return "BOSS_TYPE: a boss name that is no boss";
    }

    static IEnumerable<string> Schedule(GameLevel level, bool intro)
    {
        foreach (var e in level.enemyAppearances.Concat(level.enemyLoopAppearances))
        {
            if (e.speedScale <= 0f) yield return $"{e.enemyType}: speed scale {Num(e.speedScale)} never moves";
            if (e.deltaTime < 0f) yield return $"{e.enemyType}: a negative delay";
        }
        if (StandingBoss(level.bossType))
        {
            var main = level.enemyAppearances;
            for (int i = 0; i < main.Length - 1; i++)
                if (main[i].waitForDeath) { yield return $"ENEMY_APPEARANCE: waitForDeath on entry {i + 1} stalls the level behind the standing boss"; break; }
            if (level.enemyLoopAppearances.Length == 0 && !intro)
                yield return "a standing boss needs a loop list, or the level ends before the boss does";
        }
        if (level.enemyLoopAppearances.Length > 0 && level.enemyLoopAppearances.Sum(e => e.deltaTime) <= 0f)
            yield return "ENEMY_LOOP_APPEARANCE: a loop with no delay spawns without end in one frame";
        var boxes = level.enemyAppearances.Count(e => Box(e.enemyType) >= 0);
        if (boxes > 0 && level.boxPoints <= 0f) yield return "boxes without BOX_POINTS win at the first kill";
        if (boxes > 0 && level.boxPoints > BoxPointsReachable(level)) yield return $"BOX_POINTS {Num(level.boxPoints)} is more than all the boxes give";
        var b = level.bonusChanses;
        if (b.total > 0f && (b.maxTime <= 0f || b.minTime > b.maxTime)) yield return "BONUS_CHANCES: weights without a sound drop interval";
        if (level.bossType == BOSS_TYPE.NONE && level.enemyAppearances.Length == 0 && b.totalCount <= 0)
            yield return "a level with neither enemies nor counted drops is won at once";
    }

    internal static bool StandingBoss(BOSS_TYPE boss) => boss is not (BOSS_TYPE.NONE or BOSS_TYPE.DYSON or BOSS_TYPE.SECRET);

    internal static int Box(ENEMY_TYPE type) => type is >= ENEMY_TYPE.BOX_PEPPER and <= ENEMY_TYPE.BOX_CORN ? type - ENEMY_TYPE.BOX_PEPPER : -1;

    // A box counts for its own plant's projectile only.
    static readonly PLANT_TYPE[] BOX_PLANT = [PLANT_TYPE.PEPPER, PLANT_TYPE.CUCUMBER, PLANT_TYPE.TOMATO, PLANT_TYPE.SUNFLOWER_AG, PLANT_TYPE.PEAS, PLANT_TYPE.CORN];

    // Each box shot by its own plant adds its box points toward the goal.
    static float BoxPointsReachable(GameLevel level) =>
        level.enemyAppearances.Where(e => Box(e.enemyType) >= 0).Sum(e => CONST.PARASHUTE_ENEMY_POINTS[Box(e.enemyType)]);

    static string Num(float v) => v.ToString(CultureInfo.InvariantCulture);

    static bool Has(GameLevel level, params ENEMY_TYPE[] types) => level.enemyAppearances.Any(e => types.Contains(e.enemyType));

    static bool HasAnywhere(GameLevel level, params ENEMY_TYPE[] types) =>
        level.enemyAppearances.Concat(level.enemyLoopAppearances).Any(e => types.Contains(e.enemyType));

    static bool HasFrog(GameLevel level) => level.frogParameter.frogCount > 0 && level.frogParameter.frogMaxTime > 0f;

    static DESK_OBJECT Desk(int index) => AllBriefing.Get(index).lectures[0].deskObject;
}
