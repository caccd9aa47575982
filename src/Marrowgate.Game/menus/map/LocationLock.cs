using Marrowgate.Engine;
using Marrowgate.Engine.Ui;

namespace Marrowgate.Game.menus.map;

public partial class LevelSelectMenu
{
    /// <summary>What closes a location on the map: the balloon with its star count and unlock button, and the dark over it.</summary>
    public sealed class LocationLock
    {
        public Label? starLabels;
        public Entity? unlockButton;
        public UiRect? baloon;
        public RawImage? dark;
    }
}
