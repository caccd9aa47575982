using Marrowgate.Game.menus.framework;
using Marrowgate.Game.menus.map;

namespace Marrowgate.Game.menus.main;

/// <summary>The thanks after the last cut scene; from it the map is one tap away, and Back goes to the title.</summary>
public partial class ThanksMenu : BaseMenu
{
    public LevelSelectMenu? levelSelectMenu;

    public void OpenMap() => levelSelectMenu?.OpenWithBack(backMenu);
}
