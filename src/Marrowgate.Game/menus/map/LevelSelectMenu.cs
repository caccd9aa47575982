using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.menus.briefing;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.menus.main;
using Marrowgate.Game.menus.offers;
using Marrowgate.Game.menus.shop;
using Marrowgate.Game.progress;

namespace Marrowgate.Game.menus.map;

/// <summary>
/// The level map: 120 levels along one road through the four locations, the avatar on the current one, the bosses
/// where they wait, locks over the locations still closed, and the walk to a newly opened level.
/// </summary>
public partial class LevelSelectMenu : CurrencyMenu
{
    public const int LEVEL_COUNT = 120;
    public const float WALK_SECONDS = 2.75f;

    /// <summary>The avatar walks to the newly opened level when the map next shows.</summary>
    public static bool needMove { get => AfterLevel.walkToNewLevel; set => AfterLevel.walkToNewLevel = value; }

    public ShopMenu? shopMenu;
    public LocationMapNew? locationMapNew;
    public ScrollView? mapScroll;
    public LevelButtonNew?[] buttons = new LevelButtonNew?[LEVEL_COUNT];
    public UiRect? myAvatar;
    /// <summary>By the map's boss table: the captain, the count, the emperor, the machine and the King.</summary>
    public UiRect?[] bossAvatars = new UiRect?[5];
    public Flags? flags;
    /// <summary>By location; the first location has no lock.</summary>
    public LocationLock?[] locationLocks = new LocationLock?[4];
    public HoleReveal? hole;
    public Entity? lockInput;
    public BriefingMenu? briefingMenu;
    public WaitMenu? healthMenu;
    public MainMenu? mainMenu;
    public Image?[] buttonIcons = new Image?[2];
    public Engine.Drawing.Sprite?[] buttonIconSprites = [];
    public HotDealMenu? hotDealMenu;
    public WaitMenu? openLocationWindow;
    public Label? shopCount;
    /// <summary>The hearts and the time to the next life; tapping them offers the refill.</summary>
    public hud.HealthBar? health;
    /// <summary>The way home, the lives and the coin and medal counters, hidden while the shop is over the map.</summary>
    public Entity? topBars;
    /// <summary>The picture behind the map, shown and hidden with it.</summary>
    public Entity? mapBackground;

    internal float _time;
    internal LevelButtonNew? currButton, prevButton;
    internal UiRect? _bossMove;
    internal int _bossMoveTo = -1;
    internal UiRect? _openBaloon;
    internal RawImage? _openLocationDark;
    internal int _scroll;
    internal float _holeCutoff;

    LevelButtonNew? Button(int i) => i >= 0 && i < buttons.Length && buttons[i] is { } b && b ? b : null;
}
