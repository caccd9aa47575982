using System.Numerics;
using Marrowgate.Engine.Drawing;

namespace Marrowgate.Engine.Ui;

public enum CanvasMode { ScreenOverlay, ScreenCamera, World }

/// <summary>
/// The root of one screen or popup layer of UI. Canvas pixels times <see cref="ScaleFactor"/> are screen pixels.
/// A root canvas draws its tree, in hierarchy order, after the world cameras, ordered among canvases by
/// <see cref="SortOrder"/>; a canvas inside another is drawn as part of its parent.
/// </summary>
public sealed partial class Canvas : Behaviour, IScreenLayer
{
    int _sortOrder;
    float _scaleFactor = 1f;
    int _screenW = -1, _screenH = -1;
    float _seenScale = -1;
    int _screenVersion;
    bool _layerAdded;
    DrawSystem? _drawing;

    public int SortOrder
    {
        get => _sortOrder;
        set
        {
            if (_sortOrder == value) return;
            _sortOrder = value;
            // The draw system sorts on adding, so a new order means taking the layer out and putting it back.
            if (_layerAdded && _drawing is not null) { _drawing.RemoveLayer(this); _drawing.AddLayer(this); }
        }
    }

    public float ScaleFactor
    {
        get => _scaleFactor;
        set { if (value > 0 && value != _scaleFactor) { _scaleFactor = value; MarkLayoutDirty(); } }
    }

    /// <summary>Canvas pixels per sprite unit at a pixels-per-unit multiplier of 1.</summary>
    public float ReferencePixelsPerUnit { get; set; } = 100f;

    public Camera? Camera { get; set; }
    public CanvasMode Mode { get; set; } = CanvasMode.ScreenOverlay;

    public bool IsRootCanvas => Entity.Parent?.GetInParent<Canvas>() is null;

    public Canvas RootCanvas
    {
        get
        {
            var c = this;
            for (var p = Entity.Parent?.GetInParent<Canvas>(); p is not null; p = p.Entity.Parent?.GetInParent<Canvas>()) c = p;
            return c;
        }
    }

    int IScreenLayer.Order => _sortOrder;

    public UiRect Rect => UiRect.Of(Entity);

    Vector2 ScreenSize => Entity.Runtime is { } run ? new(run.Host.Screen.Width, run.Host.Screen.Height) : new(1280, 720);

    /// <summary>The canvas in canvas pixels: the screen divided by the scale factor.</summary>
    public Vector2 CanvasSize => ScreenSize / RootCanvas._scaleFactor;

    /// <summary>Changes whenever the screen size or the scale does; the root rectangle follows it.</summary>
    internal int ScreenVersion
    {
        get
        {
            var size = ScreenSize;
            float scale = RootCanvas._scaleFactor;
            if ((int)size.X != _screenW || (int)size.Y != _screenH || scale != _seenScale)
            {
                _screenW = (int)size.X; _screenH = (int)size.Y; _seenScale = scale;
                _screenVersion++;
            }
            return _screenVersion;
        }
    }

    /// <summary>Canvas pixels (y up) to the draw list's game pixels (y down).</summary>
    public Matrix3x2 CanvasToScreen
    {
        get
        {
            float s = RootCanvas._scaleFactor;
            return new Matrix3x2(s, 0, 0, -s, 0, ScreenSize.Y);
        }
    }

    protected internal override void OnCreate() => UiRect.Of(Entity);

    protected internal override void OnEnable()
    {
        MarkLayoutDirty();
        if (!IsRootCanvas) return;
        _drawing = Runtime.Service<DrawSystem>();
        _drawing.AddLayer(this);
        _layerAdded = true;
        Runtime.Service<EventSystem>().AddCanvas(this);
    }

    protected internal override void OnDisable()
    {
        if (_layerAdded) _drawing?.RemoveLayer(this);
        _layerAdded = false;
        if (Entity.Runtime is { } run && run.HasService<EventSystem>()) run.Service<EventSystem>().RemoveCanvas(this);
    }

    protected internal override void OnDestroy() => OnDisable();
}
