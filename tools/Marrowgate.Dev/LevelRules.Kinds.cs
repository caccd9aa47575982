/*
 * Compares a parsed level with the kind its briefing announces and yields one sentence for each
 * mismatch. CheckLevel sends the intro to Intro and every other index to Kind, once the text has
 * parsed. Kind takes its expectations from the briefing's desk object and from the two tables of
 * bosses by index, and many of its tests run both ways: what makes a kind must be present there
 * and absent elsewhere. Both methods are lazy iterators that only read the level, so nothing is
 * checked until the caller enumerates them.
 */
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.level;
using Marrowgate.Game.enemies;
using Marrowgate.Game.texts;

namespace Marrowgate.Dev;

// A level must be what its briefing says it is, and the things that make one kind must not leak into another.
public static partial class LevelRules
{
    /// <summary>
    /// Keys are level + 30 × location, so 34 is level 4 of location 1. Flawless reads the keys too:
    /// a rescue adds PLANT_DEATH_POINTS to the flawless score, so an edit here also moves the star
    /// check.
    /// </summary>
    static readonly Dictionary<int, BOSS_TYPE> RESCUES = new()
    {
        [1] = BOSS_TYPE.TOMATO,
        [5] = BOSS_TYPE.PUMPKIN,
        [17] = BOSS_TYPE.EGGPLANT,
        [30] = BOSS_TYPE.PEAS,
        [34] = BOSS_TYPE.CUCUMBER,
        [37] = BOSS_TYPE.CORN,
        [60] = BOSS_TYPE.PEPPER,
        [64] = BOSS_TYPE.FROGGY,
    };

    /// <summary>
    /// Consulted only for an index that RESCUES lacks; no index is in both. Dyson is the one boss
    /// here that StandingBoss excludes, so his levels are not asked for a loop list.
    /// </summary>
    static readonly Dictionary<int, BOSS_TYPE> BOSSES = new()
    {
        [9] = BOSS_TYPE.DEFAULT,
        [19] = BOSS_TYPE.DEFAULT,
        [29] = BOSS_TYPE.DEFAULT,
        [39] = BOSS_TYPE.DRACULA,
        [49] = BOSS_TYPE.DRACULA,
        [59] = BOSS_TYPE.DRACULA,
        [69] = BOSS_TYPE.ZOMBOPOLEON,
        [79] = BOSS_TYPE.ZOMBOPOLEON,
        [89] = BOSS_TYPE.ZOMBOPOLEON,
        [99] = BOSS_TYPE.KING,
        [109] = BOSS_TYPE.KING,
        [119] = BOSS_TYPE.KING,
        [74] = BOSS_TYPE.DYSON,
        [84] = BOSS_TYPE.DYSON,
        [95] = BOSS_TYPE.DYSON,
        [104] = BOSS_TYPE.DYSON,
    };

    // Two bodyguard briefings allow one lost carrot; the others allow two. The count is the loss that ends the level.
    static int CarrotAllowance(int index) => index is 81 or 113 ? 2 : 3;

    /// <summary>
    /// Stands in for Kind, so no briefing is looked up for the intro's negative index. The ban on a
    /// loop list agrees with Schedule, which waives for the intro the loop list that a standing
    /// boss otherwise needs.
    /// </summary>
    static IEnumerable<string> Intro(GameLevel level)
    {
        if (level.bossType != BOSS_TYPE.KING) yield return "the intro is the King's onslaught: BOSS_TYPE KING";
        if (level.enemyAppearances.Length == 0) yield return "the intro needs its onslaught in the main list";
        if (level.enemyLoopAppearances.Length > 0) yield return "the intro's main list is finite: no loop list";
        if (HasAnywhere(level, ENEMY_TYPE.CARROT, ENEMY_TYPE.CARROT_BOMB)) yield return "the intro has no carrots";
        // The second hint comes when a reloading plant is released, but the first Tomato or Corn shot ends it:
        // only another plant can bring it.
        if (!level.plants.Any(p => p is not (PLANT_TYPE.NONE or PLANT_TYPE.TOMATO or PLANT_TYPE.CORN)))
            yield return "the intro needs a plant besides Tomato and Corn, whose reload brings its second hint";
    }

    /// <summary>
    /// Faults do not stop the method: one wrong entry can yield several lines, each from its own
    /// test.
    /// </summary>
    static IEnumerable<string> Kind(int index, GameLevel level)
    {
        var desk = Desk(index);
        string kind = desk.ToString();
        // A rescue wins over a boss, and an index in neither table must have none: 39 gives
        // DRACULA, 40 gives NONE. The super-weapon desk then overrides whatever the tables gave.
        BOSS_TYPE boss = RESCUES.TryGetValue(index, out var r) ? r : BOSSES.TryGetValue(index, out var b) ? b : BOSS_TYPE.NONE;
        bool super = desk == DESK_OBJECT.MECHANICS_SUPERWEAPON;
        if (super) boss = BOSS_TYPE.SECRET;
        if (level.bossType != boss) yield return $"{kind}: BOSS_TYPE must be {boss}, not {level.bossType}";

        bool escort = desk == DESK_OBJECT.MECHANICS_BODYGUARD;
        // The inequality catches both errors, an escort without carrots and carrots without an
        // escort, and the inner choice picks the message. Has looks at the main list only; the
        // loop list is tested next.
        if (escort != Has(level, ENEMY_TYPE.CARROT)) yield return escort ? "Bodyguard: carrots in the main list" : $"{kind}: carrots belong to bodyguard levels";
        if (level.enemyLoopAppearances.Any(e => e.enemyType == ENEMY_TYPE.CARROT)) yield return "carrots in the loop list never end the level";
        if (escort && level.carrotKillCount != CarrotAllowance(index)) yield return $"Bodyguard: CARROT_PARAMETER {CarrotAllowance(index)}, as the briefing says";
        if (!escort && level.carrotKillCount != 0) yield return $"{kind}: CARROT_PARAMETER without carrots";

        // Goes by the boss the level declares, not the expected one, so the advice fits the text
        // even when the boss itself was faulted above.
        bool dracula = level.bossType == BOSS_TYPE.DRACULA;
        if (dracula && !level.enemyLoopAppearances.Any(e => e.enemyType == ENEMY_TYPE.CARROT_BOMB)) yield return "Dracula: only carrots hurt him, so CARROT_BOMB in the loop list";
        if (HasAnywhere(level, ENEMY_TYPE.CARROT_BOMB) && !StandingBoss(level.bossType)) yield return $"{kind}: a carrot bomb walks to a standing boss, and there is none";

        bool air = desk == DESK_OBJECT.MECHANICS_AIRSTRIKE;
        // One positive maximum time is enough, for either plane. Friendly planes are required on
        // this desk but not forbidden on others.
        bool friendly = level.goodPilotParameter.pilotMaxTime > 0f || level.goodPilotParameter.baronMaxTime > 0f;
        if (air && !friendly) yield return "Air Threat: won with friendly planes (GOOD_PILOT_PARAMETER)";
        if (air && !HasAnywhere(level, ENEMY_TYPE.PILOT, ENEMY_TYPE.RED_BARON)) yield return "Air Threat: enemy planes to meet the friendly ones";

        if (desk == DESK_OBJECT.ENEMY_KAMIKAZE && !Has(level, ENEMY_TYPE.KAMIKAZE)) yield return "Sabotage: won with kamikaze fuses";

        bool haze = desk == DESK_OBJECT.MECHANICS_FOG;
        if (haze && level.fog is not (1 or 2)) yield return "Haze: FOG 1 or 2";
        if (!haze && level.fog != 0) yield return $"{kind}: fog belongs to haze levels";

        // Counts both bombers in both lists, while the super weapon's own demand is narrower: a
        // gadget bomber in the main list, which a coin bomber does not meet.
        bool gadgets = HasAnywhere(level, ENEMY_TYPE.CARROT_BOMBER_GADGET, ENEMY_TYPE.CARROT_BOMBER_COIN);
        if (super && !Has(level, ENEMY_TYPE.CARROT_BOMBER_GADGET)) yield return "Super weapon: gadget bombers in the main list";
        if (super && level.plants.Any(p => p == PLANT_TYPE.NONE)) yield return "Super weapon: three plants to arm";
        if (super && level.enemyLoopAppearances.Length > 0) yield return "Super weapon: no loop list";
        if (gadgets && !super && level.bossType != BOSS_TYPE.DYSON) yield return $"{kind}: carrot bombers need the box pile of a super-weapon or Dyson level";

        bool hungry = desk == DESK_OBJECT.MECHANICS_KID_HUNGRY;
        if (hungry && !HasFrog(level)) yield return "Kid Hungry: the frog (FROG with a count and times)";
        if (hungry && level.bonusChanses.earthquake <= 0f) yield return "Kid Hungry: earthquake bonuses";

        bool gourmet = desk == DESK_OBJECT.MECHANICS_GOURMET;
        // Box turns a box type into its offset from BOX_PEPPER and all else into -1; Distinct
        // keeps a repeated box from repeating its fault below.
        var boxes = level.enemyAppearances.Where(e => Box(e.enemyType) >= 0).Select(e => Box(e.enemyType)).Distinct().ToList();
        if (gourmet != (boxes.Count > 0)) yield return gourmet ? "Gourmet: boxes in the main list" : $"{kind}: boxes belong to gourmet levels";
        // The opposite case, boxes with no points to win, is left to Schedule.
        if (!gourmet && level.boxPoints > 0f) yield return $"{kind}: BOX_POINTS without boxes";
        // The offset indexes BOX_PLANT, so that array must keep the enum's order; adding
        // BOX_PEPPER back recovers the type for the message. Offset 0 is BOX_PEPPER and needs
        // PEPPER.
        foreach (var box in boxes)
            if (!level.plants.Contains(BOX_PLANT[box])) yield return $"Gourmet: a {(ENEMY_TYPE)(box + (int)ENEMY_TYPE.BOX_PEPPER)} needs {BOX_PLANT[box]} among the plants";
    }
}
