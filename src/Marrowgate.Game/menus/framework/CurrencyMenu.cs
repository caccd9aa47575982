using Marrowgate.Engine.Ui;

namespace Marrowgate.Game.menus.framework;

/// <summary>A screen that shows the wallet's coins and medals.</summary>
public partial class CurrencyMenu : BaseMenu
{
    public Label? coinsCount;
    public Label? medalsCount;

    public virtual void OnChangeCoins(int coins) { }
    public virtual void OnChangeMedals(int medals) { }
}
