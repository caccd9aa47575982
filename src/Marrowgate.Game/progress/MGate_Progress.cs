using Marrowgate.Engine;
using Marrowgate.Game.battle;

namespace Marrowgate.Game.progress;

/// <summary>
/// Level results, stars, the adaptive difficulty and the achievements. Results and difficulty data live only in
/// the stored preferences; the achievement states are held in memory from <see cref="Init"/> on.
/// </summary>
public static partial class MGate_Progress
{
    public const string PREFIX_KEY = "qv_mgate_";

    sealed class State
    {
        public int _complexity;
        public MGate_Achievement[]? _achievements;
        public bool showMoPub = true;
        public readonly List<ACHIEVEMENT> newAchievements = [];
        public bool wasFertilizerDamage;
    }

    static readonly RunLocal<State> _state = new(() => new State());

    static State S => _state.Value;

    /// <summary>The achievement states, or none before they are first built.</summary>
    internal static MGate_Achievement[]? _achievements => S._achievements;

    /// <summary>False in the first run after installation, so nothing asks for a rating before the player knows the game.</summary>
    public static bool showMoPub => S.showMoPub;

    /// <summary>Achievements earned and not yet shown, oldest first; the achievement window takes them from the front.</summary>
    public static List<ACHIEVEMENT> newAchievements => S.newAchievements;

    /// <summary>A seed sack took damage in the level being played.</summary>
    public static bool wasFertilizerDamage
    {
        get => S.wasFertilizerDamage;
        set => S.wasFertilizerDamage = value;
    }

    // Location and level of the kept level index; the intro level comes out as -1 and -1.
    static int Location => GameLogic.locationNumber;
    static int Level => GameLogic.levelNumber;
}
