using Marrowgate.Engine.Ui;

namespace Marrowgate.Game.menus.widgets;

/// <summary>A toggle whose highlight follows only the primary finger.</summary>
public class ToggleOnlyLeft : Toggle
{
    public override void OnPointerEnter(PointerEventData e)
    {
        if (e.Button == 0) base.OnPointerEnter(e);
    }

    public override void OnPointerExit(PointerEventData e)
    {
        if (e.Button == 0) base.OnPointerExit(e);
    }
}
