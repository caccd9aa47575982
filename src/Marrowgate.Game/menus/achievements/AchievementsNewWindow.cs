using Marrowgate.Game.menus.framework;

namespace Marrowgate.Game.menus.achievements;

/// <summary>The window that shows each achievement just earned, then leads on to the end-of-level screen.</summary>
public partial class AchievementsNewWindow : BaseMenu
{
    internal int _achievement = -1;

    public void Show(BaseMenu? backMenu) { }
    public override void ClickBackButton() { }
}
