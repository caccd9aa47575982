using System.Numerics;

namespace Marrowgate.Engine.Ui;

/// <summary>
/// The UI's pointer events for one run: it keeps the selection, knows every root canvas for raycasts and runs
/// the input module in the input phase, right after the frame's input state is made. The module can be
/// replaced (the game puts in its own touch module).
/// </summary>
public sealed partial class EventSystem : IRunAware, IFrameSystem
{
    readonly List<Canvas> _canvases = [];
    InputModule? _module;
    bool _moduleActive, _selecting;

    public Runtime Runtime { get; private set; } = null!;

    /// <summary>How far, in screen pixels, a press must move before it becomes a drag.</summary>
    public int DragThreshold { get; set; } = 10;

    public Entity? Selected { get; private set; }

    /// <summary>The module that turns input into events; a default one handling mouse and touches until set.</summary>
    public InputModule Module
    {
        get => _module ??= Bind(new DefaultPointerModule());
        set
        {
            if (ReferenceEquals(_module, value)) return;
            if (_module is not null && _moduleActive) _module.DeactivateModule();
            _moduleActive = false;
            _module = Bind(value);
        }
    }

    public void Attach(Runtime run)
    {
        Runtime = run;
        run.AddSystem(FramePhase.Input, this);
    }

    InputModule Bind(InputModule module)
    {
        module.Bind(this);
        return module;
    }

    public void Run(Runtime run, FramePhase phase)
    {
        var module = Module;
        module.UpdateModule();
        if (!module.IsModuleSupported()) return;
        // The test may release pointers as a side effect, so it is asked every frame even when already active.
        // With one module there is nothing to switch to: it is made active on the first frame and stays so.
        module.ShouldActivateModule();
        if (!_moduleActive)
        {
            module.ActivateModule();
            _moduleActive = true;
        }
        if (_moduleActive) module.Process();
    }

    internal void AddCanvas(Canvas canvas)
    {
        if (!_canvases.Contains(canvas)) _canvases.Add(canvas);
    }

    internal void RemoveCanvas(Canvas canvas) => _canvases.Remove(canvas);

    /// <summary>Changes the selection, telling the old object it lost it and the new one it has it.</summary>
    public void SetSelected(Entity? selected, BaseEventData? data = null)
    {
        if (_selecting) return;
        if (ReferenceEquals(selected, Selected)) return;
        _selecting = true;
        try
        {
            data ??= new BaseEventData(this);
            EventRouting.Execute(Selected, data, EventRouting.Deselect, evenIfHidden: true);
            Selected = selected;
            EventRouting.Execute(selected, data, EventRouting.Select);
        }
        finally { _selecting = false; }
    }

    /// <summary>Whether a pointer of the module is over some UI now.</summary>
    public bool IsPointerOverUi(int pointerId) => Module.IsPointerOverUi(pointerId);

    /// <summary>The topmost UI object under a screen point (y up), or null.</summary>
    public Entity? Pick(Vector2 screenPoint)
    {
        var hits = _pickScratch;
        hits.Clear();
        RaycastAll(screenPoint, hits);
        var top = hits.Count > 0 ? hits[0].Entity : null;
        hits.Clear();
        return top;
    }

    readonly List<UiHit> _pickScratch = [];
}
