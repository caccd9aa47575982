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

    public void Show(string caption, string description, bool camoline, bool okButton, bool noButton, BaseMenu? backMenu, Action<bool>? callback) { }
    public void Confirm() { }
    public override void ClickBackButton() { }
}
