namespace Marrowgate.Game.menus.framework;

/// <summary>The question whether to leave the game.</summary>
public partial class ExitMenu : BaseMenu
{
    public void Quit() => Runtime.Quit();
}
