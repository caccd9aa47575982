using Marrowgate.Engine;

namespace Marrowgate.Game.battle;

// What every object of the game may ask the level controller, with neutral answers while no level runs.
public partial class GameLogic : Behaviour
{
    sealed class Kept
    {
        public int LevelLocationNumber;
        public GameLogic? This;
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
}
