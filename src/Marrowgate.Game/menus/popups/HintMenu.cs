using Marrowgate.Engine;
using Marrowgate.Game.menus.framework;

namespace Marrowgate.Game.menus.popups;

/// <summary>A tutorial hint card over the battle.</summary>
public partial class HintMenu : WaitMenu
{
    /// <summary>One card per hint number.</summary>
    public Entity?[] hintList = new Entity?[16];

    public void Show(int index, BaseMenu? backMenu, Action<bool>? callback) { }
}
