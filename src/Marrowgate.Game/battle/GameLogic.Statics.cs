using Marrowgate.Engine;
using Marrowgate.Game.battle.level;
using Marrowgate.Game.enemies;

namespace Marrowgate.Game.battle;

// What every object of the game may ask the level controller, with neutral answers while no level runs.
public partial class GameLogic : Behaviour
{
    sealed class Kept
    {
        public int LevelLocationNumber;
        public GameLogic? This;
        public string? LevelError;
    }

    static readonly RunLocal<Kept> _kept = new(() => new Kept());

    internal GAME_PHASE _phase = GAME_PHASE.MENU;
    internal bool _lifeSpent;
    internal bool _win;

    /// <summary>The level index: level + 30 x location; the intro level is -31. It survives scene loads.</summary>
    public static int _levelLocationNumber
    {
        get => _kept.Value.LevelLocationNumber;
        set => _kept.Value.LevelLocationNumber = value;
    }

    /// <summary>The live controller, or none outside a battle.</summary>
    public static GameLogic? _this
    {
        get => _kept.Value.This is { } g && g ? g : null;
        internal set => _kept.Value.This = value;
    }

    /// <summary>
    /// Why the last level could not be read, for the menu scene to show in its dialog once; null when it could.
    /// </summary>
    public static string? levelError
    {
        get => _kept.Value.LevelError;
        set => _kept.Value.LevelError = value;
    }

    public static int levelLocationNumber => _levelLocationNumber;
    public static int levelNumber => _levelLocationNumber % 30;
    public static int locationNumber => _levelLocationNumber / 30;

    /// <summary>Set by the map, the briefing and the main menu before the battle scene loads.</summary>
    public static void SetLevelLocationNumber(int levelNumber, int locationNumber) => _levelLocationNumber = levelNumber + 30 * locationNumber;

    public static bool inGame => _this is not null;
    public static bool isPause => _this is not { } g || g._phase is GAME_PHASE.START_LEVEL or GAME_PHASE.PAUSE;
    public static bool isStartingLevel => _this is not { } g || g._phase == GAME_PHASE.START_LEVEL;
    public static bool isEnd => _this is { } g && g._phase is GAME_PHASE.MENU or GAME_PHASE.END_LEVEL;
    public static bool isLose => _this is { } g && g._phase is GAME_PHASE.MENU or GAME_PHASE.END_LEVEL && !g._win;
    public static bool lifeSpent => _this is { } g && g._lifeSpent && _levelLocationNumber >= 0;

    static GameLevel? Level => _this?.curentLevel;

    public static BOSS_TYPE bossType => Level?.bossType ?? BOSS_TYPE.NONE;
    public static BonusChanses? bonusChanses => Level?.bonusChanses;
    public static DescentParameter? descentParameter => Level?.descentParameter;
    public static KamikazeParameter? kamikazeParameter => Level?.kamikazeParameter;
    public static GoodPilotParameter? goodPilotParameter => Level?.goodPilotParameter;
    public static EnemyAppearance[]? enemyAppearances => Level?.enemyAppearances;
    public static EnemyAppearance[]? enemyLoopAppearances => bossType == BOSS_TYPE.NONE ? null : Level?.enemyLoopAppearances;
    public static ShelfPosition[]? shelfPositions => Level?.shelfPositions;
    public static ShelfStuff[]? shelfStuffs => Level?.shelfStuffs;
    public static FrogParameter? frogParameter => Level?.frogParameter;
    public static int carrotKillCount => Level?.carrotKillCount ?? 0;
    public static float boxPoints => Level?.boxPoints ?? 0f;
    public static float currentBoxPoints => _this?._boxPoints ?? 0f;
    public static float dysonSpeed => Level is { bossSpeed: > 0f } l ? l.bossSpeed : 0.1f;

    public static float GetBossHealth(BOSS_TYPE bossType) => Level is { bossHealth: > 0f } l ? l.bossHealth : CONST.BOSS_HEALTH(bossType);
}
