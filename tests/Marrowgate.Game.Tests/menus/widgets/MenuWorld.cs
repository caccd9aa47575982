using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Hosting.Headless;
using Marrowgate.Engine.Input;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.menus.widgets;

namespace Marrowgate.Game.Tests.menus.widgets;

/// <summary>A headless run with a menu canvas driven by the game's touch module, on a touch device unless told otherwise.</summary>
sealed class MenuWorld
{
    public const string COLLECTION = "one run at a time";
    public readonly HeadlessHost Host;
    public readonly Runtime Run;
    public readonly Scene Scene;
    public readonly Canvas Canvas;
    public readonly SingleTouchInputModule Module = new();

    public MenuWorld(int width = 1280, int height = 720, bool touch = true)
    {
        Host = new HeadlessHost(width, height);
        Host.Device.TouchSupported = touch;
        Run = new Runtime(Host.Host, new SceneList().Add("Interface", _ => { }));
        Scene = Run.LoadSceneNow("Interface");
        Run.Service<EventSystem>().Module = Module;
        var root = new Entity("canvas");
        Canvas = root.Add(new Canvas());
        Scene.Add(root);
    }

    /// <summary>A control centred at a canvas point (origin at the canvas centre), drawn by a plain image.</summary>
    public T Add<T>(string name, Vector2 centre, Vector2 size, Entity? parent = null) where T : Behaviour, new()
    {
        var e = new Entity(name);
        var r = UiRect.Of(e);
        r.AnchoredPosition = centre;
        r.SizeDelta = size;
        e.Add(new Image());
        (parent ?? Canvas.Entity).AddChild(e);
        return e.Add(new T());
    }

    public static Vector2 At(float x, float y) => new(640 + x, 360 + y);

    public void Frame(double delta = 1.0 / 60) => Host.Run(Run, 1, delta);

    public void Finger(int id, TouchPhase phase, Vector2 at, double delta = 1.0 / 60)
    {
        Run.Input.FeedFinger(id, phase, at);
        Frame(delta);
    }

    public void Mouse(bool down, Vector2 at, double delta = 1.0 / 60)
    {
        Run.Input.FeedMouseButton(0, down, at);
        Frame(delta);
    }
}

/// <summary>Writes down the presses, releases and clicks its object receives, with the button numbers.</summary>
class Probe : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public readonly List<string> Log = [];
    public readonly List<int> Buttons = [];
    public int ClickCount;

    public void OnPointerDown(PointerEventData e) { Log.Add("down"); Buttons.Add(e.Button); }
    public void OnPointerUp(PointerEventData e) => Log.Add("up");
    public void OnPointerClick(PointerEventData e) { Log.Add("click"); ClickCount = e.ClickCount; }
}

/// <summary>A probe that can also be dragged.</summary>
sealed class DragProbe : Probe, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public void OnBeginDrag(PointerEventData e) => Log.Add("begin-drag");
    public void OnDrag(PointerEventData e) { if (Log[^1] != "drag") Log.Add("drag"); }
    public void OnEndDrag(PointerEventData e) => Log.Add("end-drag");
}

/// <summary>
/// Making a run makes it the current one, which is whose run statics are read; so tests that make runs keep to
/// themselves, after the tests that may run side by side.
/// </summary>
[CollectionDefinition(MenuWorld.COLLECTION, DisableParallelization = true)]
public sealed class OneRunAtATime;
