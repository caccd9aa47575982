using Marrowgate.Engine.Ui;

namespace Marrowgate.Game.menus.widgets;

/// <summary>A button whose highlight follows only the primary finger: a second finger passing over it leaves it unlit.</summary>
public class ButtonOnlyLeft : Button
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
