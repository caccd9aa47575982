/*
 * Lays out the campaign as a jagged table of four blocks with thirty rows each, where a row's
 * place in the table is the only thing that says which level it describes. A row joins a desk
 * object, a lecturer and a text method from another part of the class. Rows 10, 20 and 30 of each
 * block are boss levels, and Dyson takes extra rows in the last two blocks. Inserting or removing
 * a row shifts all later rows of that block onto other levels, so replace rows in place. Many
 * texts serve several rows, and rewording one changes all of them.
 */
namespace Marrowgate.Game.texts;

public static partial class AllBriefing
{
    /// <summary>
    /// Holds the text as a delegate, not as a finished LocalizedText. Building _levels therefore
    /// calls no text method and does not depend on static fields in other parts of the class, whose
    /// initialization order C# leaves open between parts. Each invocation of text runs the method,
    /// and so Say, again. A default Row has a null text, and invoking that would throw.
    /// </summary>
    readonly record struct Row(DESK_OBJECT desk, LECTURER lecturer, Func<LocalizedText> text);

    /// <summary>
    /// Short names for the recurring mission kinds keep the table readable; rescue and boss rows
    /// spell out their DESK_OBJECT member instead. The alias says what the mission is, which can
    /// differ from the member's name: the plain hold-the-sacks levels use BONUS_SEEDS_HEALTH.
    /// </summary>
    const DESK_OBJECT DEFENSE = DESK_OBJECT.BONUS_SEEDS_HEALTH;
    /// <summary>
    /// Escort rows are briefed by SUN in the first block and by PEAS in the later ones, each with
    /// texts of their own.
    /// </summary>
    const DESK_OBJECT ESCORT = DESK_OBJECT.MECHANICS_BODYGUARD;
    /// <summary>
    /// Air rows all go to CARROT, because AirWeCalledThem says "we carrots" and would be wrong from
    /// another lecturer.
    /// </summary>
    const DESK_OBJECT AIR = DESK_OBJECT.MECHANICS_AIRSTRIKE;
    /// <summary>
    /// Fuse rows all go to EGGPLANT. FusesFromTheCage speaks of time spent in the cage, so its
    /// rows, [0][24] and [0][28], must stay behind RescueEggplant at [0][17].
    /// </summary>
    const DESK_OBJECT FUSES = DESK_OBJECT.ENEMY_KAMIKAZE;
    /// <summary>
    /// Fog has three possible speakers, and the text must match: FogSquad and FogPeaSoup for PEAS,
    /// FogDrivesMeMad for PEPPER, FogNoSun for SUN.
    /// </summary>
    const DESK_OBJECT FOG = DESK_OBJECT.MECHANICS_FOG;
    const DESK_OBJECT GADGETS = DESK_OBJECT.MECHANICS_SUPERWEAPON;
    const DESK_OBJECT HUNGRY = DESK_OBJECT.MECHANICS_KID_HUNGRY;
    /// <summary>
    /// Appears only in the fourth block: once with CARROT at [3][2], then twice with PEAS, who has
    /// a different text.
    /// </summary>
    const DESK_OBJECT CRATES = DESK_OBJECT.MECHANICS_GOURMET;
    /// <summary>
    /// PEAS first briefs at [1][1], directly after the rescue at [1][0] that SUN has to announce.
    /// PEPPER follows the same pattern at [2][0] and [2][1]. A row placed earlier would let a caged
    /// friend give the briefing.
    /// </summary>
    const LECTURER PEAS = LECTURER.PEAS;
    const LECTURER PEPPER = LECTURER.PEPPER;
    const LECTURER SUN = LECTURER.SUNLOWER;
    /// <summary>
    /// Briefs the HUNGRY rows and nothing else, the first of them at [2][11], after RescueFrog at
    /// [2][4].
    /// </summary>
    const LECTURER FROG = LECTURER.FROG;
    const LECTURER EGGPLANT = LECTURER.EGGPLANT;
    const LECTURER CARROT = LECTURER.CARROT;

    // What each level is: the kind of mission (its desk object), who briefs it and what they say. The text
    // must hold for the level as it is built: its task, and the carrot losses it allows.
    static readonly Row[][] _levels =
    [
        [
            new(DEFENSE, SUN, SunInsatiable),
            new(DESK_OBJECT.MECHANICS_RELEASE_TOMATOS, SUN, RescueTomato),
            new(DEFENSE, SUN, SunBackForSacks),
            new(ESCORT, SUN, EscortDaringEscape),
            new(DEFENSE, SUN, SunNewDay),
            new(DESK_OBJECT.MECHANICS_RELEASE_PUMPKIN, SUN, RescuePumpkin),
            new(DEFENSE, SUN, SunSeedsAreOurFuture),
            new(AIR, CARROT, AirHelpFromTheSky),
            new(DEFENSE, SUN, SunInsatiable),
            new(DESK_OBJECT.BOSS_CAPTAIN, SUN, CaptainFirst),
            new(ESCORT, SUN, EscortFleeing),
            new(DEFENSE, SUN, SunBackForSacks),
            new(AIR, CARROT, AirWeCalledThem),
            new(FUSES, EGGPLANT, FusesWatchOut),
            new(ESCORT, SUN, EscortDaringEscape),
            new(DEFENSE, SUN, SunNewDay),
            new(AIR, CARROT, AirHelpFromTheSky),
            new(DESK_OBJECT.MECHANICS_RELEASE_EGGPLAN, SUN, RescueEggplant),
            new(DEFENSE, SUN, SunSeedsAreOurFuture),
            new(DESK_OBJECT.BOSS_CAPTAIN, SUN, CaptainBack),
            new(FUSES, EGGPLANT, FusesWatchOut),
            new(DEFENSE, SUN, SunInsatiable),
            new(ESCORT, SUN, EscortFleeing),
            new(DEFENSE, SUN, SunBackForSacks),
            new(FUSES, EGGPLANT, FusesFromTheCage),
            new(DEFENSE, SUN, SunNewDay),
            new(AIR, CARROT, AirWeCalledThem),
            new(DEFENSE, SUN, SunSeedsAreOurFuture),
            new(FUSES, EGGPLANT, FusesFromTheCage),
            new(DESK_OBJECT.BOSS_CAPTAIN, SUN, CaptainLast),
        ],
        [
            new(DESK_OBJECT.MECHANICS_RELEASE_PEAS, SUN, RescuePeas),
            new(DEFENSE, PEAS, PeasListenUp),
            new(ESCORT, PEAS, EscortComing),
            new(DEFENSE, PEAS, PeasEyesFront),
            new(DESK_OBJECT.MECHANICS_RELEASE_CUCUMBER, PEAS, RescueCucumber),
            new(DEFENSE, PEAS, PeasNoRetreat),
            new(GADGETS, CARROT, GadgetsOnTheWay),
            new(DESK_OBJECT.MECHANICS_RELEASE_CORN, PEAS, RescueCorn),
            new(DEFENSE, PEAS, PeasAnotherWave),
            new(DESK_OBJECT.BOSS_DRAKULA, CARROT, DraculaHere),
            new(FOG, PEAS, FogSquad),
            new(DEFENSE, PEAS, PeasListenUp),
            new(AIR, CARROT, AirHelpFromTheSky),
            new(FOG, PEAS, FogPeaSoup),
            new(DEFENSE, PEAS, PeasEyesFront),
            new(GADGETS, CARROT, GadgetsOnTheWay),
            new(DEFENSE, PEAS, PeasNoRetreat),
            new(ESCORT, PEAS, EscortComing),
            new(DEFENSE, PEAS, PeasAnotherWave),
            new(DESK_OBJECT.BOSS_DRAKULA, CARROT, DraculaBack),
            new(DEFENSE, PEAS, PeasAnotherWave),
            new(FOG, PEAS, FogSquad),
            new(DEFENSE, PEAS, PeasListenUp),
            new(GADGETS, CARROT, GadgetsOnTheWay),
            new(DEFENSE, PEAS, PeasEyesFront),
            new(FOG, PEAS, FogPeaSoup),
            new(DEFENSE, PEAS, PeasNoRetreat),
            new(GADGETS, CARROT, GadgetsForAllThree),
            new(DEFENSE, PEAS, PeasAnotherWave),
            new(DESK_OBJECT.BOSS_DRAKULA, CARROT, DraculaLast),
        ],
        [
            new(DESK_OBJECT.MECHANICS_RELEASE_PEPPER, SUN, RescuePepper),
            new(DEFENSE, PEPPER, PepperHotWelcome),
            new(FUSES, EGGPLANT, FusesBlastRadius),
            new(DEFENSE, PEPPER, PepperBurningToFight),
            new(DESK_OBJECT.MECHANICS_RELEASE_FROG, PEPPER, RescueFrog),
            new(DEFENSE, SUN, SunInsatiable),
            new(FOG, PEPPER, FogDrivesMeMad),
            new(GADGETS, CARROT, GadgetsForAllThree),
            new(DEFENSE, PEAS, PeasListenUp),
            new(DESK_OBJECT.BOSS_ZOMBOPOLEON, SUN, ZombopoleonFirst),
            new(DEFENSE, PEPPER, PepperNeverLearn),
            new(HUNGRY, FROG, HungryTony),
            new(FUSES, EGGPLANT, FusesBlastRadius),
            new(FOG, SUN, FogNoSun),
            new(DESK_OBJECT.BOSS_DYSON, PEPPER, DysonFirst),
            new(DEFENSE, PEAS, PeasEyesFront),
            new(HUNGRY, FROG, HungryStarving),
            new(FOG, PEPPER, FogDrivesMeMad),
            new(DEFENSE, PEPPER, PepperHotWelcome),
            new(DESK_OBJECT.BOSS_ZOMBOPOLEON, PEAS, ZombopoleonBack),
            new(DEFENSE, SUN, SunBackForSacks),
            new(ESCORT, PEAS, EscortOnlyOne),
            new(HUNGRY, FROG, HungryTony),
            new(DEFENSE, PEPPER, PepperBurningToFight),
            new(DESK_OBJECT.BOSS_DYSON, PEAS, DysonBackToSquad),
            new(DEFENSE, SUN, SunNewDay),
            new(AIR, CARROT, AirWeCalledThem),
            new(GADGETS, CARROT, GadgetsForAllThree),
            new(DEFENSE, PEPPER, PepperNeverLearn),
            new(DESK_OBJECT.BOSS_ZOMBOPOLEON, PEPPER, ZombopoleonLast),
        ],
        [
            new(DEFENSE, PEAS, PeasListenUp),
            new(ESCORT, PEAS, EscortComing),
            new(CRATES, CARROT, CratesRelevantPlants),
            new(AIR, CARROT, AirSkyIsFull),
            new(DEFENSE, PEAS, PeasNoRetreat),
            new(DESK_OBJECT.BOSS_DYSON, SUN, DysonBack),
            new(FOG, SUN, FogNoSun),
            new(GADGETS, CARROT, GadgetsHardestFront),
            new(DEFENSE, SUN, SunBackForSacks),
            new(DESK_OBJECT.BOSS_KING, PEAS, KingFirst),
            new(DEFENSE, PEAS, PeasAnotherWave),
            new(HUNGRY, FROG, HungryTony),
            new(DEFENSE, PEPPER, PepperHotWelcome),
            new(ESCORT, PEAS, EscortComing),
            new(DESK_OBJECT.BOSS_DYSON, SUN, DysonLast),
            new(DEFENSE, SUN, SunNewDay),
            new(FOG, PEAS, FogSquad),
            new(AIR, CARROT, AirSkyIsFull),
            new(CRATES, PEAS, CratesRightPlant),
            new(DESK_OBJECT.BOSS_KING, SUN, KingBack),
            new(DEFENSE, PEPPER, PepperBurningToFight),
            new(FUSES, EGGPLANT, FusesBlastRadius),
            new(FOG, PEAS, FogPeaSoup),
            new(ESCORT, PEAS, EscortOnlyOne),
            new(DEFENSE, SUN, SunInsatiable),
            new(GADGETS, CARROT, GadgetsHardestFront),
            new(CRATES, PEAS, CratesRightPlant),
            new(DEFENSE, SUN, SunSeedsAreOurFuture),
            new(HUNGRY, FROG, HungryStarving),
            new(DESK_OBJECT.BOSS_KING, PEPPER, KingLast),
        ],
    ];
}
