using Marrowgate.Engine;
using Marrowgate.Game.menus.framework;

namespace Marrowgate.Game.services;

/// <summary>The advert glue the reward handlers share: the dialog in which the screen that asked shows the result.</summary>
public static class Lun_ADV
{
    sealed class Kept
    {
        public WaitMenu? WaitMenu;
    }

    static readonly RunLocal<Kept> _kept = new(() => new Kept());

    /// <summary>The dialog of the screen that last asked for a rewarded advert; a dead one reads as none.</summary>
    public static WaitMenu? _waitmenu
    {
        get => _kept.Value.WaitMenu is { } w && w ? w : null;
        set => _kept.Value.WaitMenu = value;
    }
}
