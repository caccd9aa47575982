using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Input;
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

    // A destroyed menu reads as none, so a scene change never leaves a dead screen on top.
    internal static BaseMenu? _activeMenu { get => activeMenu; set => _active.Value.Menu = value; }
    internal static BaseMenu? _activePopupMenu { get => activePopupMenu; set => _active.Value.Popup = value; }

    /// <summary>Drawn over a full-screen menu rather than in its place.</summary>
    public bool popup;
    internal readonly UiEvent _onBackButtonClisk = new();
    internal BaseMenu? _backMenu;
    public BaseMenu? backMenu;
    internal float _popupTime;
    /// <summary>The popup is still scaling in.</summary>
    public bool PoppingIn => _popupTime > 0f;
    /// <summary>The elements the pop-in scales.</summary>
    public List<UiElement> popupScale = [];

    /// <summary>Raised after every Back this menu performed.</summary>
    public UiEvent OnBackButtonClick => _onBackButtonClisk;

    /// <summary>Back acts only for the visible popup, or for the visible screen when no popup is over it.</summary>
    public bool IsTopMenu => popup
        ? ReferenceEquals(_activePopupMenu, this)
        : _activePopupMenu is null && ReferenceEquals(_activeMenu, this);

    protected override void OnCreate() => Init();

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_active.Value.Menu, this)) _active.Value.Menu = null;
        if (ReferenceEquals(_active.Value.Popup, this)) _active.Value.Popup = null;
    }

    /// <summary>Shows the menu as a fresh screen: a full-screen menu first closes what is open.</summary>
    public void Open()
    {
        if (!popup) CloseOpened();
        ShowWithPopIn();
    }

    public virtual void OpenWithBack(BaseMenu? back)
    {
        _backMenu = back;
        ShowWithPopIn();
    }

    void ShowWithPopIn()
    {
        _popupTime = popup ? 1f : 0f;
        SetPopupScale(popup ? 0f : 1f);
        SetActive(true);
        ClickButton();
    }

    public virtual void ClickBackButton()
    {
        if (!IsTopMenu) return;
        SetActive(false);
        if (_backMenu is { } back)
        {
            _backMenu = null;
            back.SetActive(true);
        }
        else if (backMenu is { } fixedBack) fixedBack.SetActive(true);
        ClickButton();
        _onBackButtonClisk.Invoke();
    }

    public virtual void SetActive(bool value)
    {
        Entity.SetActive(value);
        if (value)
        {
            var shown = popup ? _activePopupMenu : _activeMenu;
            if (shown is not null && !ReferenceEquals(shown, this))
            {
                shown.SetActive(false);
                if (popup) _activePopupMenu = null;
                else _activeMenu = null;
            }
            if (popup) _activePopupMenu = this;
            else _activeMenu = this;
        }
        else if (popup) { if (ReferenceEquals(_activePopupMenu, this)) _activePopupMenu = null; }
        else if (ReferenceEquals(_activeMenu, this)) _activeMenu = null;
    }

    /// <summary>Hides the full-screen menu, then the popup.</summary>
    public static void CloseOpened()
    {
        _activeMenu?.SetActive(false);
        _activePopupMenu?.SetActive(false);
    }

    public void ClickButton() => MenuController.Click();

    protected override void Step()
    {
        if (Runtime.Input.KeyDown(Key.Back)) ClickBackButton();
        PopIn();
    }

    /// <summary>The pop-in: from nothing, a little past full size, and back to it over a quarter of a second.</summary>
    protected void PopIn()
    {
        if (_popupTime <= 0f) return;
        _popupTime -= 4f * Runtime.Time.Delta;
        if (_popupTime <= 0f) { SetPopupScale(1f); return; }
        float x = (1f - _popupTime) * 1.3f - 1f;
        SetPopupScale((1f - x * x) / 0.91f);
    }

    void SetPopupScale(float s)
    {
        foreach (var element in popupScale)
            if (element) element.Entity.LocalScale = new Vector3(s, s, s);
    }
}
