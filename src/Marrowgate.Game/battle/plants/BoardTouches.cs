using Marrowgate.Engine;
using Marrowgate.Engine.Ui;

namespace Marrowgate.Game.battle.plants;

/// <summary>The board's touch surface: hands its presses, drags and releases to the plant control.</summary>
public sealed class BoardTouches : Behaviour, IPointerDownHandler, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IPointerUpHandler
{
    public PlantControl? plants;

    public void OnPointerDown(PointerEventData e) => plants?.OnPointerDown(e);

    // Aiming follows the finger from its first pixel.
    public void OnInitializePotentialDrag(PointerEventData e) => e.UseDragThreshold = false;

    public void OnBeginDrag(PointerEventData e) => plants?.OnMove(e);

    public void OnDrag(PointerEventData e) => plants?.OnMove(e);

    public void OnPointerUp(PointerEventData e) => plants?.OnPointerUp(e);
}
