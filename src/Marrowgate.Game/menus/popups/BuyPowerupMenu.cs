using Marrowgate.Engine.Ui;
using Marrowgate.Game.menus.framework;

namespace Marrowgate.Game.menus.popups;

/// <summary>The offer of power-up charges when a power-up has none left.</summary>
public partial class BuyPowerupMenu : BaseMenu
{
    public Label? coinsCount;
    internal Action<bool>? _callback;
    internal int _startIndex;

    public void Show(int powerup, BaseMenu? backMenu, Action<bool>? callback) { }
    public override void ClickBackButton() { }
}
