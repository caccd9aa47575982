using Marrowgate.Engine;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.menus.widgets;

namespace Marrowgate.Game.menus.framework;

/// <summary>The general modal dialog: a caption, a text, a picture, and a confirm and a cancel.</summary>
public partial class WaitMenu : BaseMenu
{
    public Label? caption;
    public Label? description;
    public Image? camoline;
    public ButtonOnlyLeft? okButton;
    /// <summary>The cancel button, and what stands in its place when no cancel is offered.</summary>
    public Entity?[] noButton = new Entity?[2];
    internal Action<bool>? _callback;

    public void Show(string caption, string description, bool camoline, bool okButton, bool noButton, BaseMenu? backMenu, Action<bool>? callback)
    {
        if (this.caption) this.caption!.Text = caption;
        if (this.description) this.description!.Text = description;
        if (this.camoline) this.camoline!.Entity.SetActive(camoline);
        if (this.okButton) this.okButton!.Entity.SetActive(okButton);
        OpenWithBack(backMenu);
        _callback = callback;
        if (Slot(0) is { } cancel) cancel.SetActive(noButton);
        if (Slot(1) is { } standIn) standIn.SetActive(!noButton);
    }

    public void Confirm()
    {
        base.ClickBackButton();
        _callback?.Invoke(true);
    }

    public override void ClickBackButton()
    {
        // A wait notice, with neither OK nor cancel, stays until the code that showed it takes it away.
        bool cancelShown = Slot(0) is { ActiveSelf: true };
        bool okShown = okButton && okButton!.Entity.ActiveSelf;
        if (!cancelShown && !okShown) return;
        base.ClickBackButton();
        _callback?.Invoke(false);
    }

    Entity? Slot(int i) => i < noButton.Length && noButton[i] is { } e && e ? e : null;
}
