using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.battle;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.menus.hud;
using Marrowgate.Game.progress;

namespace Marrowgate.Game.menus.achievements;

/// <summary>The window that shows each achievement just earned, then leads on to the end-of-level screen.</summary>
public partial class AchievementsNewWindow : BaseMenu
{
    /// <summary>By achievement.</summary>
    public Sprite?[] achievementSprites = [];
    public Image? icon;
    public Label? caption, description;
    internal int _achievement = -1;
    BaseMenu? _handOver;

    public void Show(BaseMenu? backMenu)
    {
        var waiting = MGate_Progress.newAchievements;
        if (waiting.Count == 0) return;
        _achievement = (int)waiting[0];
        waiting.RemoveAt(0);
        var lines = AchievementDesc.list[_achievement].Text.Split('\n');
        string Line(int i) => i < lines.Length ? lines[i] : "";
        if (caption) caption!.Text = Line(0);
        if (description) description!.Text = lines.Length > 3 ? Line(3) + "\n" + Line(4) : Line(1) + "\n" + Line(2);
        if (icon && _achievement < achievementSprites.Length) icon!.Sprite = achievementSprites[_achievement];
        _handOver = backMenu;
        OpenWithBack(backMenu);
    }

    /// <summary>The close button and Back: the next achievement, or the result once all are seen.</summary>
    public override void ClickBackButton()
    {
        if (!Entity.ActiveSelf) return;
        if (MGate_Progress.newAchievements.Count > 0)
        {
            Show(_handOver);
            return;
        }
        SetActive(false);
        // The result shown is the level's own: a loss that earned an achievement still ends on the lost panel.
        if (_handOver is GameMenu hud && hud) hud.GameOver(GameLogic._this is { _win: true });
    }
}
