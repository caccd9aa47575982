using Marrowgate.Game.menus.framework;
using Marrowgate.Game.services;

namespace Marrowgate.Game.menus.end;

/// <summary>The end-of-level screen: points, stars, coins, and the ways on.</summary>
public partial class WinLoseMenu : BaseMenu
{
    /// <summary>Wins in a row.</summary>
    public static int winCount
    {
        get => Stored.GetInt("_WinCount_");
        set => Stored.SetInt("_WinCount_", Math.Max(value, 0));
    }

    /// <summary>Losses in a row.</summary>
    public static int loseCount
    {
        get => Stored.GetInt("_LoseCount_");
        set => Stored.SetInt("_LoseCount_", Math.Max(value, 0));
    }

    /// <summary>Prepares the screen for a result before it opens; no points means a loss.</summary>
    public void Setup(int points, int coins, bool newHighScore) { }
}
