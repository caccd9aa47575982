using Marrowgate.Engine;
using Marrowgate.Game.menus.framework;

namespace Marrowgate.Game.menus.map;

/// <summary>The level map.</summary>
public partial class LevelSelectMenu : CurrencyMenu
{
    sealed class Kept
    {
        public bool NeedMove;
    }

    static readonly RunLocal<Kept> _kept = new(() => new Kept());

    /// <summary>The avatar walks to the newly opened level when the map next shows.</summary>
    public static bool needMove { get => _kept.Value.NeedMove; set => _kept.Value.NeedMove = value; }
}
