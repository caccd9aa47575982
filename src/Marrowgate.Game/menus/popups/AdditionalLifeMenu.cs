using Marrowgate.Engine.Ui;
using Marrowgate.Game.menus.framework;

namespace Marrowgate.Game.menus.popups;

/// <summary>The continue offer after a loss, with its countdown.</summary>
public partial class AdditionalLifeMenu : BaseMenu
{
    public Image? timer;
    internal float _time;

    public void Continue() { }
    public void Lose() { }
    public void TryContinue(bool success) { }
    public override void SetActive(bool value) { }
    public override void ClickBackButton() { }
}
