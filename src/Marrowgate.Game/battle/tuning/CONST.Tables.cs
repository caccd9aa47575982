/*
 * Holds the fixed numbers that balance the game: prices, points, coin rewards, gadget strengths,
 * speed factors and timings. Most are written out as literals, while the coin tables by level are
 * filled by ByLevelRange when the class is initialised. The arrays are shared and readonly guards
 * only the reference, so a caller that writes to an element changes it for everyone.
 */
using System.Numerics;

namespace Marrowgate.Game.battle;

// Tables by difficulty are indexed by complexity + 2, tables by level by the level index (level + 30 x location).
public static partial class CONST
{
    public static readonly Vector3 GRAVITY = new(0f, -9.81f, 0f);

    /// <summary>
    /// Nine rising times from 0 to 1, matching the nine values below: full until 0.51, then dips to
    /// 0.4, 0.3 and 0.2 before ending at 0. Add or remove entries in both together.
    /// </summary>
    public static readonly float[] BONUS_FLASH_TIMES = [0f, 0.51f, 0.595f, 0.68f, 0.765f, 0.85f, 0.903f, 0.956f, 1f];
    public static readonly float[] BONUS_FLASH_VALUES = [1f, 1f, 0.4f, 1f, 0.3f, 1f, 0.2f, 1f, 0f];
    public const float FERTILIZER_EXTRA_MUL = 2f;
    public const float AERO_BONUS_TAP_RADIUS = 0.6f;

    public static readonly float[] PARASHUTE_ENEMY_HEALTH = [0.5f, 0.5f, 3f, 1f, 0.5f, 6f];
    public static readonly float[] PARASHUTE_ENEMY_POINTS = [5f, 5f, 5f, 5f, 5f, 5f];
    public static readonly float[] PARASHUTE_ENEMY_PENALTY = [10f, 10f, 5f, 2.5f, 10f, 10f];
    public static readonly float[] NOTIFICATION_PERIOD = [1f, 3f, 7f, 15f, 30f];
    public static readonly int[] COINS_ACHIEVEMENT = new int[32];

    /// <summary>
    /// Level 15 of location 1 has index 45, which falls in 30-59 and so gives 25.
    /// </summary>
    public static readonly int[] COINS_FERTILIZER = ByLevelRange(10, 15, 20, 25, 30, 35);
    public static readonly int[] COINS_FERTILIZER_ANOTHER = ByLevelRange(2, 3, 4, 5, 6, 7);
    public static readonly int[] COINS_LEVEL = ByLevelRange(360, 330, 300, 350, 375, 400);
    public static readonly int[] COINS_LEVEL_ANOTHER = CoinsLevelAnother();

    /// <summary>
    /// An upgrade can be charged as two entries eight places apart: the cucumber's is 4 plus 12,
    /// 4500 + 10000 = 14500. Inserting a price in the middle would shift both halves.
    /// </summary>
    public static readonly int[] PRICE_PLANT = [2000, 2200, 5000, 4000, 4500, 3500, 6000, 62500, 9500, 10000, 10500, 9500, 10000, 10500, 11000, 75000];
    public static readonly int[] PRICE_SPEC = [275, 699, 200, 499, 350, 899, 2999, 5000, 5000];
    public static readonly int[] POWERUP_ADD_COUNT = [0, 0, 0, 0, 1, 3, 5, 0, 0, 1, 3, 0, 0, 5, 1, 3, 0, 0, 0, 0, 5];
    public static readonly int[] PRICE_COINS = [5000, 10500, 28000, 62500, 140000];
    public static readonly int[] KILL_POINTS = [0, 0, 5, 10, 15, 20];
    public static readonly int[] PARASHUTE_BOX_POINTS = [45, 35, 35, 25, 25, 60];
    public const int FIRST_AID_POINTS = 1000;
    public const int SLOWDOWN_POINTS = 100;
    public const int ANNIHILATION_POINTS = 150;

    // Plant gadgets, by gadget level.
    public static readonly float[] SUNFLOWER_SECRET_ADD_DAMAGE = [0.31f, 0.61f, 0.91f];
    public static readonly float[] PEAS_SECRET_ADD_DAMAGE = [0.31f, 0.61f, 0.91f];
    public static readonly float[] TOMATO_SECRET_ADD_DAMAGE = [0.75f, 1.5f, 2.25f];
    public static readonly float[] CUCUMBER_SECRET_ADD_DAMAGE = [0.75f, 1.5f, 2.25f];
    public static readonly float[] PUMPKIN_SECRET_ADD_DAMAGE = [1f, 2f, 3f];
    public static readonly float[] CORN_SECRET_ADD_DAMAGE = [1f, 2f, 3f];
    public static readonly float[] PEPPER_SECRET_ADD_DAMAGE = [1f, 2f, 3f];
    public static readonly int[] SUNFLOWER_SECRET_SAVING_CHARGE_COUNT = [1, 1, 0];
    public static readonly int[] PEAS_SECRET_SAVING_CHARGE_COUNT = [1, 1, 0];
    public static readonly int[] TOMATO_SECRET_SAVING_CHARGE_COUNT = [1, 2, 0];
    public static readonly int[] CUCUMBER_SECRET_SAVING_CHARGE_COUNT = [1, 2, 0];
    public static readonly int[] PUMPKIN_SECRET_SAVING_CHARGE_COUNT = [1, 2, 2];
    public static readonly int[] CORN_SECRET_SAVING_CHARGE_COUNT = [1, 2, 2];
    public static readonly int[] PEPPER_SECRET_SAVING_CHARGE_COUNT = [1, 2, 2];
    /// <summary>
    /// At the third gadget level this plant, the peas, tomato and cucumber trade their saved
    /// charges (0) for one extra ammo; the pumpkin, corn and pepper keep 2 saved charges and gain
    /// no ammo.
    /// </summary>
    public static readonly int[] SUNFLOWER_SECRET_ADD_AMMO = [0, 0, 1];
    public static readonly int[] PEAS_SECRET_ADD_AMMO = [0, 0, 1];
    public static readonly int[] TOMATO_SECRET_ADD_AMMO = [0, 0, 1];
    public static readonly int[] CUCUMBER_SECRET_ADD_AMMO = [0, 0, 1];
    public static readonly int[] PUMPKIN_SECRET_ADD_AMMO = [0, 0, 0];
    public static readonly int[] CORN_SECRET_ADD_AMMO = [0, 0, 0];
    public static readonly int[] PEPPER_SECRET_ADD_AMMO = [0, 0, 0];

    /// <summary>
    /// Indexes across locations, not levels within one: 42 is level 12 of location 1.
    /// </summary>
    public static readonly int[] COMPLEXITY_IGNORE_LEVELS = [7, 12, 13, 16, 20, 24, 26, 28, 40, 42];
    public static readonly int[] LOCATION_BAGS = [2, 3, 4, 5];
    /// <summary>
    /// Complexity runs from -2 to 2 here: -2 reads 0.7, 0 reads the neutral 1, and anything outside
    /// that range throws.
    /// </summary>
    public static readonly float[] JUMP_SPEED_MUL = [0.7f, 0.85f, 1f, 1.1f, 1.2f];
    public static readonly float[] FLY_SPEED_MUL = [0.8f, 0.9f, 1f, 1.05f, 1.1f];
    public static readonly float[] OTHER_SPEED_MUL = [0.9f, 0.9f, 1f, 1.05f, 1.1f];

    /// <summary>
    /// Each number from 0 to 31 appears once; a repeat or a gap would double one achievement and
    /// lose another.
    /// </summary>
    public static readonly int[] ACHIEVEMENT_ORDER = [0, 1, 4, 9, 10, 2, 3, 8, 11, 5, 6, 12, 7, 13, 14, 15, 17, 16, 18, 19, 20, 21, 22, 23, 24, 25, 26, 27, 28, 29, 30, 31];
    public const float STAR_TRESHOLD = 0.15f;
    public static readonly int[] LOCATION_START_PRICE = [0, 60, 135, 180];

    /// <summary>
    /// LevelEndShots spends five lives to reach its no-lives picture, so its loop must follow this
    /// number.
    /// </summary>
    public const int MAX_LIFE_COUNT = 5;
    public const int ADD_LIFE_MINUTES_COUNT = 40;
    public const float FREE_ROUND_TIME = 10f;
    public const float ADDITIONAL_LIFE_TIME = 3f;
    public const bool ADDITIONAL_LIFE_ALL = false;
    public const float END_LEVEL_DELAY = 4f;

    public static readonly int[] FIRS_AID_INACTIVE_LEVEL_NUMBERS = [];
    public static readonly int[] UNTOUCHABLE_INACTIVE_LEVEL_NUMBERS = [];
    public static readonly int[] ANNIHILATION_INACTIVE_LEVEL_NUMBERS = [];
    public static readonly int[] DISCOUNT_PACK_POWERUP_COUNT = [9, 15, 11];
    /// <summary>
    /// Slot 4 belongs to the cucumber: 38 is level 8 of location 1. A slot of -1 matches no
    /// campaign level, as those run from 0 to 119.
    /// </summary>
    public static readonly int[] TEMP_UPGRADE_LEVEL = [27, -1, 75, -1, 38, -1, -1];
    public const float TEMP_UPGRADE_TIME = 15f;

    // Ranges of levels 0-9, 10-19, 20-29, 30-59, 60-89, 90-119.
    static int[] ByLevelRange(int a, int b, int c, int d, int e, int f)
    {
        // Four locations of 30 levels. The intro's index, -31, has no entry, so callers must not
        // look it up here.
        var t = new int[120];
        for (int i = 0; i < 120; i++)
            t[i] = i switch { < 10 => a, < 20 => b, < 30 => c, < 60 => d, < 90 => e, _ => f };
        // Each call returns a new array, which lets CoinsLevelAnother overwrite part of its own
        // without touching another table.
        return t;
    }

    static int[] CoinsLevelAnother()
    {
        // The two zeros only fill levels 0-19, which are replaced below.
        var t = ByLevelRange(0, 0, 15, 18, 19, 20);
        int[] first = [5, 5, 6, 6, 7, 7, 8, 8, 10, 10, 12, 12, 14, 12, 12, 14, 14, 14, 14, 14];
        // The list must hold exactly 20 entries: fewer would leave zeros before level 20, more
        // would overwrite the 15s that start there. Index 12 ends up as 14, index 20 as 15.
        first.CopyTo(t, 0);
        return t;
    }
}
