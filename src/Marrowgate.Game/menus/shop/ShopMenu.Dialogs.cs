using Marrowgate.Game.menus.framework;

namespace Marrowgate.Game.menus.shop;

// The shop's own dialogs open over it. Only one popup is on show at a time, so a dialog would hide the shop; instead
// the shop stays drawn, dimmed under its dialog, and every one of its dialogs comes back to it.
public partial class ShopMenu
{
    bool _covered;

    /// <summary>Whether the shop is drawn under one of its own dialogs.</summary>
    public bool covered => _covered;

    /// <summary>Shows a dialog of the shop over it; closing the dialog in any way returns to the shop.</summary>
    public void ShowOver(WaitMenu dialog, string caption, string description, bool picture, bool okButton, bool noButton, Action<bool>? callback)
    {
        _covered = ReferenceEquals(activePopupMenu, this) || _covered;
        dialog.Show(caption, description, picture, okButton, noButton, this, callback);
    }

    /// <summary>Takes away a wait notice of the shop, which no button closes, and shows the shop again.</summary>
    public void HideNotice(WaitMenu dialog)
    {
        if (dialog && ReferenceEquals(activePopupMenu, dialog)) dialog.SetActive(false);
        if (this && _covered) SetActive(true);
    }

    // Answers whether the change was the shop going under or coming back from its own dialog, which keeps its tab.
    bool CoverChange(bool value)
    {
        if (!_covered) return false;
        if (!value)
        {
            // A dialog is taking the popup's place: the shop gives up that place but stays in sight.
            if (ReferenceEquals(_activePopupMenu, this)) _activePopupMenu = null;
            return true;
        }
        _covered = false;
        base.SetActive(true);
        RefreshTabs();
        return true;
    }

    protected override void Step()
    {
        base.Step();
        // A dialog closed by something else than its own buttons must not leave the shop drawn but dead.
        if (_covered && !(activePopupMenu is { } top && ReferenceEquals(top._backMenu, this)))
        {
            _covered = false;
            Entity.SetActive(false);
        }
    }
}
