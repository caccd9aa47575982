using Marrowgate.Game.menus.framework;

namespace Marrowgate.Game.menus.main;

/// <summary>The title screen's page on how to play and who made the game; its close button and Back return.</summary>
public partial class InfoMenu : BaseMenu;
