using System.Globalization;
using Marrowgate.Engine;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.battle.plants;
using Marrowgate.Game.services;

namespace Marrowgate.Game.content.battle;

/// <summary>
/// The battle board's touch surface: an invisible full-screen picture under the HUD whose press, drag and release
/// go to the plant control. A press that a tappable thing took brings no drag after it.
/// </summary>
public sealed class BoardTouch : Behaviour, IPointerDownHandler, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IPointerUpHandler
{
    public PlantControl? plants;
    readonly HashSet<int> _taken = [];

    public void OnPointerDown(PointerEventData e)
    {
        if (GameLog.DebugOn) GameLog.Debug(string.Create(CultureInfo.InvariantCulture, $"board: button pressed at {e.Position.X:0} {e.Position.Y:0}"));
        if (plants is null || !plants) return;
        var at = e.Position;
        // The plant control clears the drag target when a drop or a fuse takes the press; the surface stands in
        // for the target until then, so the clearing can be seen.
        e.PointerDrag = Entity;
        plants.OnPointerDown(e);
        if (e.PointerDrag is null) _taken.Add(e.PointerId);
        else _taken.Remove(e.PointerId);
        e.PointerDrag = null;
        e.Position = at;
    }

    public void OnInitializePotentialDrag(PointerEventData e)
    {
        if (_taken.Contains(e.PointerId)) e.PointerDrag = null;
    }

    public void OnBeginDrag(PointerEventData e) { }

    public void OnDrag(PointerEventData e)
    {
        if (plants is null || !plants) return;
        Forward(e, plants.OnMove);
    }

    public void OnPointerUp(PointerEventData e)
    {
        _taken.Remove(e.PointerId);
        if (plants is null || !plants) return;
        Forward(e, plants.OnPointerUp);
    }

    // The plant control writes the board position into the event; the module still needs the screen one.
    static void Forward(PointerEventData e, Action<PointerEventData> handler)
    {
        var at = e.Position;
        handler(e);
        e.Position = at;
    }
}
