using Marrowgate.Game.menus.framework;

namespace Marrowgate.Game.menus.achievements;

/// <summary>The list of achievements.</summary>
public partial class AchievementsMenu : BaseMenu
{
}
