using Marrowgate.Engine;
using Marrowgate.Engine.Ui;

namespace Marrowgate.Game.menus.framework;

// A screen or a popup: at most one of each is visible, and Back goes to the menu it came from.
public abstract partial class BaseMenu
{
    sealed class Active
    {
        public BaseMenu? Menu;
        public BaseMenu? Popup;
    }

    static readonly RunLocal<Active> _active = new(() => new Active());

    /// <summary>The visible full-screen menu, or none.</summary>
    public static BaseMenu? activeMenu => _active.Value.Menu is { } m && m ? m : null;
    /// <summary>The visible popup, or none.</summary>
    public static BaseMenu? activePopupMenu => _active.Value.Popup is { } p && p ? p : null;

    internal static BaseMenu? _activeMenu { get => _active.Value.Menu; set => _active.Value.Menu = value; }
    internal static BaseMenu? _activePopupMenu { get => _active.Value.Popup; set => _active.Value.Popup = value; }

    /// <summary>Drawn over a full-screen menu rather than in its place.</summary>
    public bool popup;
    internal readonly UiEvent _onBackButtonClisk = new();
    internal BaseMenu? _backMenu;
    public BaseMenu? backMenu;
    internal float _popupTime;
    /// <summary>The elements the pop-in scales.</summary>
    public List<UiElement> popupScale = [];

    /// <summary>Raised after every Back this menu performed.</summary>
    public UiEvent OnBackButtonClick => _onBackButtonClisk;

    public void Open() { }
    public virtual void OpenWithBack(BaseMenu back) { }
    public virtual void ClickBackButton() { }
    public virtual void SetActive(bool value) { }

    /// <summary>Hides the full-screen menu, then the popup.</summary>
    public static void CloseOpened() { }

    public void ClickButton() { }
}
