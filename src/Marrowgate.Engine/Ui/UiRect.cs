using System.Drawing;
using System.Numerics;

namespace Marrowgate.Engine.Ui;

/// <summary>
/// The rectangle of a UI object, placed in its parent's rectangle by anchors (fractions of the parent),
/// a pivot (fraction of its own size), an offset of the pivot from the anchors and a size beyond the anchors.
/// Turn and scale come from the object's transform. Units are canvas pixels, y up.
/// </summary>
public sealed class UiRect : Behaviour
{
    Vector2 _anchorMin = new(0.5f, 0.5f), _anchorMax = new(0.5f, 0.5f), _pivot = new(0.5f, 0.5f);
    Vector2 _anchoredPosition, _sizeDelta = new(100, 100), _visualOffset;
    RectangleF _rect;
    Vector2 _pivotInParent;
    Matrix3x2 _toCanvas = Matrix3x2.Identity;
    int _seenParentVersion = -1, _seenTransform = -1;
    bool _dirty = true;

    int _version;

    /// <summary>
    /// Counts every change of the computed rectangle or placement; children compare against it. Reading it brings
    /// the rectangle up to date first, so a change far up the tree reaches a child through holders that draw nothing.
    /// </summary>
    public int Version { get { Refresh(); return _version; } }

    public Vector2 AnchorMin { get => _anchorMin; set => Set(ref _anchorMin, value); }
    public Vector2 AnchorMax { get => _anchorMax; set => Set(ref _anchorMax, value); }
    public Vector2 Pivot { get => _pivot; set => Set(ref _pivot, value); }
    public Vector2 AnchoredPosition { get => _anchoredPosition; set => Set(ref _anchoredPosition, value); }
    public Vector2 SizeDelta { get => _sizeDelta; set => Set(ref _sizeDelta, value); }

    /// <summary>Moves the drawing and the hit area without touching layout: how a pressed button sinks.</summary>
    public Vector2 VisualOffset { get => _visualOffset; set => Set(ref _visualOffset, value); }

    /// <summary>Which of this rectangle's values a layout controller owns.</summary>
    public DrivenValues Driven { get; internal set; }

    /// <summary>The rectangle in its own space: the origin is the pivot.</summary>
    public RectangleF Rect { get { Refresh(); return _rect; } }

    public Vector2 Size { get { Refresh(); return new(_rect.Width, _rect.Height); } }

    /// <summary>Own space to canvas pixels (origin at the canvas's lower-left corner, y up).</summary>
    public Matrix3x2 LocalToCanvas { get { Refresh(); return _toCanvas; } }

    public UiRect? ParentRect => Entity.Parent?.Get<UiRect>();

    public Canvas? Canvas => Entity.GetInParent<Canvas>();

    public static UiRect Of(Entity e) => e.Get<UiRect>() ?? e.Add(new UiRect());

    /// <summary>Fills the parent: anchors at the corners, no size of its own beyond them.</summary>
    public UiRect Stretch(float inset = 0f)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        AnchoredPosition = Vector2.Zero;
        SizeDelta = new(-2 * inset, -2 * inset);
        return this;
    }

    /// <summary>Sets the size along one axis (0 across, 1 up) keeping the anchors as they are.</summary>
    public void SetSizeWithCurrentAnchors(int axis, float size)
    {
        var parent = ParentRect?.Size ?? Vector2.Zero;
        var d = _sizeDelta;
        if (axis == 0) d.X = size - parent.X * (_anchorMax.X - _anchorMin.X);
        else d.Y = size - parent.Y * (_anchorMax.Y - _anchorMin.Y);
        SizeDelta = d;
    }

    /// <summary>Places the rectangle at an inset from one parent edge with a size, as layout groups do.</summary>
    internal void PlaceFromParentEdge(int axis, float inset, float size)
    {
        // Anchors go to the parent's left or top edge so the placement reads directly as an inset.
        var min = _anchorMin; var max = _anchorMax; var pos = _anchoredPosition; var d = _sizeDelta;
        if (axis == 0) { min.X = max.X = 0; d.X = size; pos.X = inset + size * _pivot.X; }
        else { min.Y = max.Y = 1; d.Y = size; pos.Y = -inset - size * (1 - _pivot.Y); }
        if (min == _anchorMin && max == _anchorMax && pos == _anchoredPosition && d == _sizeDelta) return;
        _anchorMin = min; _anchorMax = max; _anchoredPosition = pos; _sizeDelta = d;
        MarkDirty();
    }

    public bool CanvasToLocal(Vector2 canvasPoint, out Vector2 local)
    {
        if (!Matrix3x2.Invert(LocalToCanvas, out var inv)) { local = default; return false; }
        local = Vector2.Transform(canvasPoint, inv);
        return true;
    }

    /// <summary>A point in screen pixels (lower-left origin, y up) in this rectangle's own space.</summary>
    public bool ScreenToLocal(Vector2 screenPoint, out Vector2 local)
    {
        float scale = Canvas?.RootCanvas.ScaleFactor ?? 1f;
        return CanvasToLocal(screenPoint / scale, out local);
    }

    /// <summary>The four corners in canvas pixels: lower left, upper left, upper right, lower right.</summary>
    public void GetCanvasCorners(Span<Vector2> corners)
    {
        var r = Rect; var m = LocalToCanvas;
        corners[0] = Vector2.Transform(new(r.Left, r.Top), m);
        corners[1] = Vector2.Transform(new(r.Left, r.Bottom), m);
        corners[2] = Vector2.Transform(new(r.Right, r.Bottom), m);
        corners[3] = Vector2.Transform(new(r.Right, r.Top), m);
    }

    public void MarkDirty()
    {
        _dirty = true;
        Entity?.GetInParent<Canvas>()?.MarkLayoutDirty();
    }

    void Set(ref Vector2 field, Vector2 value)
    {
        if (field == value) return;
        field = value;
        MarkDirty();
    }

    void Refresh()
    {
        var parent = ParentRect;
        var canvas = parent is null ? Entity.Get<Canvas>() : null;
        int parentVersion = parent?.Version ?? canvas?.ScreenVersion ?? 0;
        int transform = HashTransform();
        if (!_dirty && parentVersion == _seenParentVersion && transform == _seenTransform) return;
        _dirty = false;
        _seenParentVersion = parentVersion;
        _seenTransform = transform;

        RectangleF outer;
        Matrix3x2 parentToCanvas;
        if (parent is not null) { outer = parent.Rect; parentToCanvas = parent.LocalToCanvas; }
        else
        {
            // A root fills the canvas, whose space starts at its lower-left corner.
            var size = canvas?.CanvasSize ?? _sizeDelta;
            outer = new RectangleF(0, 0, size.X, size.Y);
            parentToCanvas = Matrix3x2.Identity;
            if (canvas is not null)
            {
                _rect = new RectangleF(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
                _pivotInParent = _pivot * size;
                Compose(parentToCanvas);
                return;
            }
        }
        float x0 = outer.X + _anchorMin.X * outer.Width, x1 = outer.X + _anchorMax.X * outer.Width;
        float y0 = outer.Y + _anchorMin.Y * outer.Height, y1 = outer.Y + _anchorMax.Y * outer.Height;
        float w = x1 - x0 + _sizeDelta.X, h = y1 - y0 + _sizeDelta.Y;
        _rect = new RectangleF(-_pivot.X * w, -_pivot.Y * h, w, h);
        _pivotInParent = new Vector2(x0 + (x1 - x0) * _pivot.X, y0 + (y1 - y0) * _pivot.Y) + _anchoredPosition;
        Compose(parentToCanvas);
    }

    void Compose(Matrix3x2 parentToCanvas)
    {
        var s = Entity.LocalScale;
        var m = Matrix3x2.CreateScale(s.X, s.Y);
        if (Entity.LocalAngle != 0) m *= Matrix3x2.CreateRotation(Entity.LocalAngle * MathF.PI / 180f);
        m *= Matrix3x2.CreateTranslation(_pivotInParent + _visualOffset);
        _toCanvas = m * parentToCanvas;
        _version++;
    }

    int HashTransform() => HashCode.Combine(Entity.LocalAngle, Entity.LocalScale.X, Entity.LocalScale.Y);
}

/// <summary>Values of a rectangle that a layout controller sets, so editing them by hand would be undone.</summary>
[Flags]
public enum DrivenValues
{
    None = 0,
    AnchoredPositionX = 1, AnchoredPositionY = 2,
    AnchorMinX = 4, AnchorMinY = 8, AnchorMaxX = 16, AnchorMaxY = 32,
    SizeDeltaX = 64, SizeDeltaY = 128,
    PivotX = 256, PivotY = 512,
}
