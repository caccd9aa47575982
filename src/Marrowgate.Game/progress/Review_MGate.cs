using System.Globalization;
using Marrowgate.Game.services;

namespace Marrowgate.Game.progress;

/// <summary>The step counter of the rate-the-game prompt. It only counts; no dialog is shown.</summary>
public static class Review_MGate
{
    public const string _KEY_REVIEW = "MGate_Reviw";

    public static int _step
    {
        get => Stored.GetInt(_KEY_REVIEW, 1);
        set
        {
            Stored.SetInt(_KEY_REVIEW, value);
            Stored.Save();
        }
    }

    public static bool MustShow(int number)
    {
        _ = _step;
        return true;
    }

    public static void Leave(int number)
    {
        GameLog.Debug("Review_MGate " + number.ToString(CultureInfo.InvariantCulture));
        GameLog.Warning("Review_MGate SHOW");
        _step = _step + 1;
    }

    public static void ReviewCallback(int index)
    {
        GameLog.Debug("Review_MGate ClickedButtonAtIndex " + index.ToString(CultureInfo.InvariantCulture));
        // The review link would open here; there is no store page to send the player to.
        if (index == 1) _step = 0;
    }
}
