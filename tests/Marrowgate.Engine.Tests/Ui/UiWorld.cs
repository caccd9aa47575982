using System.Numerics;
using Marrowgate.Engine.Hosting.Headless;
using Marrowgate.Engine.Input;
using Marrowgate.Engine.Ui;

namespace Marrowgate.Engine.Tests.Ui;

/// <summary>A headless run with one screen canvas at scale 1 (1280x720), and real input fed to it.</summary>
sealed class UiWorld
{
    public const string COLLECTION = "one run at a time";
    public readonly HeadlessHost Host;
    public readonly Runtime Run;
    public readonly Scene Scene;
    public readonly Canvas Canvas;

    public UiWorld(int width = 1280, int height = 720)
    {
        Host = new HeadlessHost(width, height);
        Run = new Runtime(Host.Host, new SceneList().Add("Main", _ => { }));
        Scene = Run.LoadSceneNow("Main");
        var root = new Entity("canvas");
        Canvas = root.Add(new Canvas());
        Scene.Add(root);
    }

    public EventSystem Events => Run.Service<EventSystem>();

    /// <summary>A rectangle centred at a canvas point (origin at the canvas centre) under a parent.</summary>
    public static Entity Box(Entity parent, string name, Vector2 centre, Vector2 size)
    {
        var e = new Entity(name);
        var r = UiRect.Of(e);
        r.AnchoredPosition = centre;
        r.SizeDelta = size;
        parent.AddChild(e);
        return e;
    }

    public T Add<T>(string name, Vector2 centre, Vector2 size, Entity? parent = null) where T : Behaviour, new()
    {
        var e = Box(parent ?? Canvas.Entity, name, centre, size);
        if (typeof(T) != typeof(Image) && !typeof(UiElement).IsAssignableFrom(typeof(T))) e.Add(new Image());
        return e.Add(new T());
    }

    /// <summary>Screen point (y up) of a canvas point measured from the centre.</summary>
    public static Vector2 At(float x, float y) => new(640 + x, 360 + y);

    public void Frame(double delta = 1.0 / 60) => Host.Run(Run, 1, delta);
    public void Frames(int n) => Host.Run(Run, n);

    public void Finger(int id, TouchPhase phase, Vector2 at, double delta = 1.0 / 60)
    {
        Run.Input.FeedFinger(id, phase, at);
        Frame(delta);
    }

    public void Tap(Vector2 at, int id = 1)
    {
        Finger(id, TouchPhase.Began, at);
        Finger(id, TouchPhase.Ended, at);
    }

    public void Mouse(int button, bool down, Vector2 at, double delta = 1.0 / 60)
    {
        Run.Input.FeedMouseButton(button, down, at);
        Frame(delta);
    }
}

/// <summary>Writes down every pointer event its object receives.</summary>
sealed class EventProbe : Behaviour, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IBeginDragHandler, IDragHandler, IEndDragHandler, IDropHandler
{
    public readonly List<string> Log = [];
    public readonly List<int> Buttons = [];
    public int LastClickCount;

    public void OnPointerEnter(PointerEventData e) => Log.Add("enter");
    public void OnPointerExit(PointerEventData e) => Log.Add("exit");
    public void OnPointerDown(PointerEventData e) { Log.Add("down"); Buttons.Add(e.Button); }
    public void OnPointerUp(PointerEventData e) => Log.Add("up");
    public void OnPointerClick(PointerEventData e) { Log.Add("click"); LastClickCount = e.ClickCount; }
    public void OnBeginDrag(PointerEventData e) => Log.Add("begin-drag");
    public void OnDrag(PointerEventData e) { if (Log.Count == 0 || Log[^1] != "drag") Log.Add("drag"); }
    public void OnEndDrag(PointerEventData e) => Log.Add("end-drag");
    public void OnDrop(PointerEventData e) => Log.Add("drop");
}

/// <summary>
/// Making a run makes it the current one, which is whose run statics are read; so tests that make runs keep to
/// themselves, after the tests that may run side by side.
/// </summary>
[CollectionDefinition(UiWorld.COLLECTION, DisableParallelization = true)]
public sealed class OneRunAtATime;
