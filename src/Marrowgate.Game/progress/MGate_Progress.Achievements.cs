using System.Globalization;
using Marrowgate.Game.battle;
using Marrowgate.Game.services;

namespace Marrowgate.Game.progress;

// The achievement states: built once per run, earned through UnlockAchievement, read by the achievement screens.
public static partial class MGate_Progress
{
    internal static readonly string[] _achievementFileName = [.. MGate_Achievement.Rows.Select(r => r.FileName)];

    const string FIRST_RUN_KEY = "MoPubWasFirst";

    /// <summary>Builds the achievement states from the stored preferences, once, and notes the first run after installation.</summary>
    public static void Init()
    {
        GameLog.Debug("Init progress");
        _ = Achievements;
        var s = S;
        if (!Stored.HasKey(FIRST_RUN_KEY))
        {
            s.showMoPub = false;
            Stored.SetInt(FIRST_RUN_KEY, 1);
            Stored.Save();
        }
        else s.showMoPub = true;
    }

    // Gameplay reports and the wallet's commander progress may come before any menu was made (a level started
    // straight from the developer tools); they build the states on the spot rather than fail.
    static MGate_Achievement[] Achievements => S._achievements ??= Build();

    static MGate_Achievement[] Build()
    {
        var achievements = new MGate_Achievement[(int)ACHIEVEMENT.ALL];
        for (int i = 0; i < achievements.Length; i++)
        {
            var a = (ACHIEVEMENT)i;
            achievements[i] = MGate_Achievement.Make(a, MGate_Achievement.Identifier(a));
        }
        return achievements;
    }

    static MGate_Achievement Get(ACHIEVEMENT achievement) => Achievements[(int)achievement];

    static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);

    public static bool UnlockAchievement(ACHIEVEMENT achievement) => UnlockAchievement(achievement, 100f);

    /// <summary>Raises an achievement's progress; 99 or more earns it, pays its coins and queues it for the window.</summary>
    public static bool UnlockAchievement(ACHIEVEMENT achievement, float progress)
    {
        GameLog.Debug("UnlockAchievement " + achievement + " " + Number(progress));
        var a = Get(achievement);
        if (a.progress >= progress || a.progress >= 100) return false;
        if (progress >= 99)
        {
            Upgrade.AddCoins(CONST.COINS_ACHIEVEMENT[(int)achievement]);
            S.newAchievements.Add(achievement);
            GameLog.Debug("newAchievements.Add " + achievement);
        }
        a.wasReported = true;
        a.progress = progress;
        a.Save();
        return true;
    }

    public static float GetAchievementProgress(int id) => (float)Achievements[id].progress;

    public static bool WasPostedFacebook(ACHIEVEMENT achievement) => Get(achievement).facebook;

    public static bool WasPostedTwitter(ACHIEVEMENT achievement) => Get(achievement).twitter;

    public static void PostFacebook(ACHIEVEMENT achievement)
    {
        var a = Get(achievement);
        a.facebook = true;
        a.Save();
    }

    public static void PostTwitter(ACHIEVEMENT achievement)
    {
        var a = Get(achievement);
        a.twitter = true;
        a.Save();
    }

    public static string GetAchievementFileName(ACHIEVEMENT achievement) => _achievementFileName[(int)achievement];

    /// <summary>Takes every achievement back to nothing earned.</summary>
    public static void Reset()
    {
        foreach (var a in Achievements)
        {
            a.progress = 0;
            a.wasReported = true;
            a.facebook = false;
            a.twitter = false;
            a.Save();
        }
    }

    /// <summary>Progress is reported as it is made; nothing is left to do here.</summary>
    public static void ReportAndSave() { }
}
