using Marrowgate.Game.menus.framework;

namespace Marrowgate.Game.menus.main;

/// <summary>The screen that covers the menus while a level's scenes load.</summary>
public partial class LoadingMenu : BaseMenu
{
    // The load is under way and cannot be called back: Back hiding this screen would leave nothing on show.
    public override void ClickBackButton() { }
}
