/*
 * Keeps the board's measurements for the current run and answers three questions about bosses: how
 * much health one has, and whether it dies or only retreats on a given level. The four grid
 * properties read and write one shared GridValues object, so a value set by one caller is seen by
 * later readers in the same run. The boss methods keep no state and depend only on their
 * arguments.
 */
using System.Numerics;
using Marrowgate.Game.enemies;

namespace Marrowgate.Game.battle;

public static partial class CONST
{
    // The board's grid, computed once from the screen by the first menu of the run; zero (and 80 degrees) until then.
    static readonly Marrowgate.Engine.RunLocal<GridValues> _grid = new(() => new GridValues());

    /// <summary>
    /// Must stay a class: the setters below change the object that _grid hands back, and a struct
    /// would leave them changing a copy.
    /// </summary>
    sealed class GridValues
    {
        public Vector2 CellSize;
        public float CellRadius;
        public float CharacterSizeMultiplier;
        public float MaxAngle = 80f;
    }

    /// <summary>
    /// Vector2 is a struct, so one side can't be set alone through this property; assign a whole
    /// new vector.
    /// </summary>
    public static Vector2 CELL_SIZE { get => _grid.Value.CellSize; set => _grid.Value.CellSize = value; }
    public static float CELL_RADIUS { get => _grid.Value.CellRadius; set => _grid.Value.CellRadius = value; }
    public static float CHARACTER_SIZE_MULTIPLIER { get => _grid.Value.CharacterSizeMultiplier; set => _grid.Value.CharacterSizeMultiplier = value; }
    public static float MAX_ANGLE { get => _grid.Value.MaxAngle; set => _grid.Value.MaxAngle = value; }

    /// <summary>
    /// NONE, DEFAULT and any type without an arm get BOSS_HEALTH_DEFAULT, so a newly added boss
    /// silently takes that health until it is listed here.
    /// </summary>
    public static float BOSS_HEALTH(BOSS_TYPE bossType) => bossType switch
    {
        BOSS_TYPE.TOMATO => BOSS_HEALTH_TOMATO,
        BOSS_TYPE.CORN => BOSS_HEALTH_CORN,
        BOSS_TYPE.EGGPLANT => BOSS_HEALTH_EGGPLANT,
        BOSS_TYPE.ZOMBOPOLEON => ZOMBOPOLEON_HEALTH,
        BOSS_TYPE.DYSON => DYSON_HEALTH,
        BOSS_TYPE.KING => KING_HEALTH,
        BOSS_TYPE.PUMPKIN => BOSS_HEALTH_PUMPKIN,
        BOSS_TYPE.CUCUMBER => BOSS_HEALTH_CUCUMBER,
        BOSS_TYPE.PEPPER => BOSS_HEALTH_PEPPER,
        BOSS_TYPE.PEAS => BOSS_HEALTH_PEAS,
        BOSS_TYPE.FROGGY => FROG_HEALTH,
        BOSS_TYPE.DRACULA => DRACULA_HEALTH,
        _ => BOSS_HEALTH_DEFAULT,
    };

    /// <summary>Whether the boss is killed for good on this level.</summary>
    public static bool MUST_BOSS_DIE(BOSS_TYPE bossType, int locationNumber, int levelNumber) => bossType switch
    {
        BOSS_TYPE.NONE => (levelNumber == 29 && locationNumber is >= 0 and <= 3) || (locationNumber == 3 && levelNumber == 14),
        BOSS_TYPE.DEFAULT => locationNumber == 0 && levelNumber == 29,
        BOSS_TYPE.DRACULA => locationNumber == 1 && levelNumber == 29,
        BOSS_TYPE.ZOMBOPOLEON => locationNumber == 2 && levelNumber == 29,
        BOSS_TYPE.KING => locationNumber == 3 && levelNumber == 29,
        BOSS_TYPE.DYSON => locationNumber == 3 && levelNumber == 14,
        _ => false,
    };

    /// <summary>Whether the boss leaves wounded on this level.</summary>
    public static bool MUST_BOSS_RETIRE(BOSS_TYPE bossType, int locationNumber, int levelNumber) => bossType switch
    {
        BOSS_TYPE.DEFAULT => locationNumber == 0 && levelNumber is 9 or 19,
        BOSS_TYPE.DRACULA => locationNumber == 1 && levelNumber is 9 or 19,
        BOSS_TYPE.ZOMBOPOLEON => locationNumber == 2 && levelNumber is 9 or 19,
        BOSS_TYPE.KING => locationNumber == 3 && levelNumber is 9 or 19,
        BOSS_TYPE.DYSON => DysonRetires(locationNumber, levelNumber),
        BOSS_TYPE.NONE => (levelNumber is 9 or 19 && locationNumber is >= 0 and <= 3) || DysonRetires(locationNumber, levelNumber),
        _ => false,
    };

    /// <summary>
    /// Shared by the DYSON and NONE arms above so that both agree. True at location 2, levels 14
    /// and 24, and location 3, level 5; he then dies at location 3, level 14, which must stay out
    /// of this list.
    /// </summary>
    static bool DysonRetires(int location, int level) => (location == 2 && level is 14 or 24) || (location == 3 && level == 5);
}
