using Marrowgate.Engine;
using Marrowgate.Engine.Ui;

namespace Marrowgate.Game.menus.popups;

/// <summary>Hides a picture while a toggle is on: the switch shows its off picture only when it is off.</summary>
public sealed class ToggleSwap : Behaviour
{
    public Toggle? toggle;
    public Entity? off;

    protected override void LateStep()
    {
        if (toggle && off) off!.SetActive(!toggle!.IsOn);
    }
}
