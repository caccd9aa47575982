using Marrowgate.Game.menus.framework;

namespace Marrowgate.Game.menus.popups;

/// <summary>The loading screen shown while the next scene is made; it waits for the scene, whatever is pressed.</summary>
public partial class LoadingMenu : BaseMenu
{
    public override void ClickBackButton() { }
}
