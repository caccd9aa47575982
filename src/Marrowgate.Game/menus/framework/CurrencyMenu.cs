using System.Globalization;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.progress;

namespace Marrowgate.Game.menus.framework;

/// <summary>A screen that shows the wallet's coins and medals.</summary>
public partial class CurrencyMenu : BaseMenu
{
    public Label? coinsCount;
    public Label? medalsCount;
    Action<int>? _coins, _medals;

    protected override void OnStart()
    {
        // Through the virtual calls, so a screen that reacts to the balance hears every change.
        _coins = OnChangeCoins;
        _medals = OnChangeMedals;
        OnChangeCoins(Upgrade.GetCoins());
        Upgrade.onChangeCoins += _coins;
        OnChangeMedals(Upgrade.GetMedals());
        Upgrade.onChangeMedals += _medals;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (_coins is not null) Upgrade.onChangeCoins -= _coins;
        if (_medals is not null) Upgrade.onChangeMedals -= _medals;
    }

    public virtual void OnChangeCoins(int coins)
    {
        if (coinsCount) coinsCount!.Text = coins.ToString(CultureInfo.InvariantCulture);
    }

    public virtual void OnChangeMedals(int medals)
    {
        if (medalsCount) medalsCount!.Text = medals.ToString(CultureInfo.InvariantCulture);
    }
}
