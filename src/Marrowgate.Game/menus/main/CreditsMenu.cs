using Marrowgate.Game.menus.framework;
using Marrowgate.Game.menus.map;

namespace Marrowgate.Game.menus.main;

/// <summary>The credits after the last cut scene; from them the map is one tap away, and Back goes to the title.</summary>
public partial class CreditsMenu : BaseMenu
{
    public LevelSelectMenu? levelSelectMenu;

    public void OpenMap() => levelSelectMenu?.OpenWithBack(backMenu);
}
