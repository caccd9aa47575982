using Marrowgate.Engine;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.progress;
using Marrowgate.Game.services.ads;
using Marrowgate.Game.texts;

namespace Marrowgate.Game.menus.achievements;

/// <summary>One row of the achievements list: the picture, the title, and the task or what was done.</summary>
public sealed class AchievementsSlot : Behaviour
{
    public Label? caption;
    public Label?[] description = new Label?[2];
    public Image? back;
    /// <summary>Two pieces shown only while the row is folded out, then the two share buttons.</summary>
    public Entity?[] toDisable = new Entity?[4];
    /// <summary>The picture, the progress fill, the rest of the bar, and the done mark.</summary>
    public Image?[] icons = new Image?[4];
    public Image? foldout;
    /// <summary>How far the achievement has come, shown while the row is folded out.</summary>
    public Label? progressText;
    public ACHIEVEMENT index;
    public Action<int>? foldoutCallbak;

    /// <summary>The row's button.</summary>
    public void Foldout() => foldoutCallbak?.Invoke((int)index);

    /// <summary>The share button: with no internet the player is told so.</summary>
    public void PostTwitter()
    {
        if (AdvertisementManager.InternetConnect) return;
        MenuController.GetMenu<WaitMenu>()?.Show(LocalizedTexts.GetValue(TEXT_ID.PROC_FAIL), LocalizedTexts.GetValue(TEXT_ID.FB_NO_INTERNET_MASSAGE),
            false, true, false, BaseMenu.activePopupMenu ?? BaseMenu.activeMenu, _ => { });
    }
}
