using System.Globalization;
using Marrowgate.Game.battle;
using Marrowgate.Game.services;

namespace Marrowgate.Game.progress;

// Best scores and stars. Every read goes to the stored preferences; a booked score is flushed at once.
public static partial class MGate_Progress
{
    const string POINTS_KEY = "points";

    /// <summary>The save key of a level's best score.</summary>
    internal static string PointsKey(int locationNumber, int levelNumber) =>
        "points_" + locationNumber.ToString(CultureInfo.InvariantCulture) + "_" + levelNumber.ToString(CultureInfo.InvariantCulture);

    /// <summary>A level has been started at least once.</summary>
    public static bool WasPlayed(int locationNumber, int levelNumber) => Stored.HasKey(PointsKey(locationNumber, levelNumber));

    /// <summary>Marks a level as started: it exists with 0 points until it is won.</summary>
    public static void SetPlayed(int locationNumber, int levelNumber)
    {
        string key = PointsKey(locationNumber, levelNumber);
        if (Stored.HasKey(key)) return;
        Stored.SetInt(key, 0);
        Stored.Save();
    }

    public static int GetPoints() => Stored.GetInt(POINTS_KEY, 0);

    public static int GetLevelPoints() => GetLevelPoints(Location, Level);

    public static int GetLevelPoints(int locationNumber, int levelNumber) => Stored.GetInt(PointsKey(locationNumber, levelNumber), 0);

    /// <summary>Books a won level's score for the level being played; answers whether it beat the best.</summary>
    public static bool AddPoints(int value)
    {
        string key = PointsKey(Location, Level);
        int best = Stored.GetInt(key, 0);
        bool better = best < value;
        if (better)
        {
            Stored.SetInt(key, value);
            Stored.SetInt(POINTS_KEY, GetPoints() + (value - best));
        }
        Stored.Save();
        return better;
    }

    public static int GetLevelStars(int locationNumber, int levelNumber)
    {
        // The intro level has no star table: it earns none rather than failing whoever asks.
        if (locationNumber is < 0 or > 3 || levelNumber is < 0 or > 29) return 0;
        int points = GetLevelPoints(locationNumber, levelNumber);
        for (int star = 3; star >= 1; star--)
            if (points >= CONST.STAR_PRICE[locationNumber, levelNumber, star - 1]) return star;
        return 0;
    }

    public static int GetLocationStars(int locationNumber)
    {
        int stars = 0;
        for (int level = 0; level < 30; level++) stars += GetLevelStars(locationNumber, level);
        return stars;
    }

    public static int GetStarCount()
    {
        int stars = 0;
        for (int location = 0; location < 4; location++) stars += GetLocationStars(location);
        return stars;
    }
}
