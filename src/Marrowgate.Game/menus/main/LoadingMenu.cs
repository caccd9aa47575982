using Marrowgate.Game.menus.framework;

namespace Marrowgate.Game.menus.main;

/// <summary>The screen that covers the menus while a level's scenes load.</summary>
public partial class LoadingMenu : BaseMenu;
