using System.Globalization;
using Marrowgate.Engine;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.battle;
using Marrowgate.Game.progress;

namespace Marrowgate.Game.services;

/// <summary>
/// The developer panel: a hidden set of buttons that adds coins, clears the save, ends the level being played and
/// marks levels as won. Its opening button shows only when the panel is enabled.
/// </summary>
public sealed class DebugService : Behaviour
{
    public const int COINS = 5000, POINTS = 30000, LEVELS = 120, LEVELS_PER_LOCATION = 30;

    public bool enableDebug;
    public Button? enableButton, closeButton, addCoinsButton, clearPrefsButton, winButton, loseButton, unlockAllButton, unlockTo;
    /// <summary>The panel itself, hidden until opened.</summary>
    public Entity? debugUI;
    /// <summary>How many levels, in map order, the unlock-to button marks.</summary>
    public TextField? _InputField;
    bool _leaving;

    protected override void OnCreate()
    {
        if (enableButton) enableButton!.Entity.SetActive(enableDebug);
        debugUI?.SetActive(false);
        Bind(enableButton, Open);
        Bind(closeButton, Close);
        Bind(addCoinsButton, AddCoinBalance);
        Bind(clearPrefsButton, ClearPrefs);
        Bind(winButton, () => { Close(); GameOver(true); });
        Bind(loseButton, () => { Close(); GameOver(false); });
        Bind(unlockAllButton, UnlockAll);
        Bind(unlockTo, UnlockTo);
    }

    static void Bind(Button? button, Action action)
    {
        if (button) button!.OnClick.AddListener(action);
    }

    protected override void Step()
    {
        // Winning or losing means something only while a level is being played.
        bool playing = GameLogic._this is { _phase: GAME_PHASE.PLAY };
        if (winButton && winButton!.Interactable != playing) winButton.Interactable = playing;
        if (loseButton && loseButton!.Interactable != playing) loseButton.Interactable = playing;
    }

    public bool IsOpen => debugUI is { } ui && ui.ActiveSelf;

    public void Open() => debugUI?.SetActive(true);

    public void Close() => debugUI?.SetActive(false);

    public static void AddCoinBalance() => Upgrade.AddCoins(COINS);

    /// <summary>Forgets the whole save on disk; what the stores hold in memory stays until they write it back.</summary>
    public static void ClearPrefs()
    {
        Stored.DeleteAll();
        Stored.Save();
    }

    public static void GameOver(bool win) => GameLogic.GameOver(win);

    /// <summary>Marks all 120 levels as won, then loads the menus afresh.</summary>
    public void UnlockAll()
    {
        if (_leaving) return;
        MarkLevels(LEVELS);
        BackToMenu();
    }

    /// <summary>Marks the first N levels in map order as won, N from the input field; text that is no whole number does nothing.</summary>
    public void UnlockTo()
    {
        if (_leaving || _InputField is null) return;
        if (!int.TryParse(_InputField.Text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int count)) return;
        // There are no more levels than the map holds, and a negative count marks none.
        MarkLevels(Math.Clamp(count, 0, LEVELS));
        BackToMenu();
    }

    /// <summary>Marks the first levels in map order as won with one sack hit, each worth at least 30000 points.</summary>
    public static void MarkLevels(int count)
    {
        for (int k = 0; k < Math.Clamp(count, 0, LEVELS); k++)
        {
            int location = k / LEVELS_PER_LOCATION, level = k % LEVELS_PER_LOCATION;
            GameLogic.SetLevelLocationNumber(level, location);
            MGate_Progress.SetPlayed(location, level);
            MGate_Progress.AddPoints(POINTS);
            MGate_Progress.SaveComplexityStatistic(true, 1);
        }
    }

    void BackToMenu()
    {
        _leaving = true;
        Close();
        Runtime.LoadScene(GameLogic.MENU_SCENE);
    }
}
