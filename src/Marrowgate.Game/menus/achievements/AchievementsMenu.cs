using System.Globalization;
using Marrowgate.Engine;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.menus.framework;

namespace Marrowgate.Game.menus.achievements;

/// <summary>The list of achievements, with a small counter that testers reach by tapping five times.</summary>
public partial class AchievementsMenu : BaseMenu
{
    public AchievementsTab? achievementsTab;
    public Entity?[] socialButtons = [];
    /// <summary>The visible tap target, then the two hidden counters, each with its text as its first child.</summary>
    public Entity?[] adsButtons = new Entity?[3];
    internal int _clickCount;

    protected override void OnCreate()
    {
        base.OnCreate();
        achievementsTab?.Init();
    }

    protected override void OnEnable()
    {
        achievementsTab?.Setup();
        ResetAds();
    }

    public void ResetAds()
    {
        _clickCount = 5;
        SetButton(0, true);
        SetButton(1, false);
        SetButton(2, false);
    }

    public void ShowAds()
    {
        if (_clickCount-- > 1) return;
        SetButton(0, false);
        SetButton(1, true);
        SetButton(2, true);
    }

    public void ShowAds(int index)
    {
        if (index + 1 >= adsButtons.Length || adsButtons[index + 1] is not { ChildCount: > 0 } button) return;
        if (button.GetChild(0).Get<Label>() is not { } label || !label || label.Text.Length == 0) return;
        var lines = label.Text.Split('\n');
        if (lines.Length < 2 || !int.TryParse(lines[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int count)) return;
        label.Text = lines[0] + "\n" + (count + 1).ToString("000", CultureInfo.InvariantCulture);
    }

    void SetButton(int i, bool shown)
    {
        if (i < adsButtons.Length && adsButtons[i] is { } e && e) e.SetActive(shown);
    }

    // The buttons of the social networks and the platform's own lists lead nowhere in this game.
    public void PostFacebook(int value) { }
    public void PostTwitter(int value) { }
    public void OpenAchievements() { }
    public void OpenLeaderboards() { }
}
