using System.Numerics;

namespace Marrowgate.Engine.Ui;

public enum ScrollBounds { Unrestricted, Elastic, Clamped }

/// <summary>
/// A content rectangle moved inside a clipping viewport by dragging and the mouse wheel. Let go, it glides on
/// and slows (inertia); pulled past an end, it stretches like rubber and springs back (elastic) or stops
/// (clamped). <see cref="NormalizedPosition"/> is 0 at the left and bottom, 1 at the right and top.
/// </summary>
public sealed partial class ScrollView : Behaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    UiRect? _viewport;
    Vector2 _pointerStart, _contentStart, _prevPosition;
    Vector2 _viewMin, _viewMax, _contentMin, _contentMax;
    Vector2 _prevViewMin, _prevViewMax, _prevContentMin, _prevContentMax;
    bool _dragging;

    public UiRect? Content { get; set; }
    /// <summary>The clipping rectangle; this object's own rectangle when not set.</summary>
    public UiRect Viewport { get => _viewport ?? UiRect.Of(Entity); set => _viewport = value; }
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public ScrollBounds ScrollBounds { get; set; } = ScrollBounds.Elastic;
    /// <summary>Seconds the spring takes to pull the content back in.</summary>
    public float Elasticity { get; set; } = 0.1f;
    public bool Inertia { get; set; } = true;
    /// <summary>The share of the speed kept after one second of gliding.</summary>
    public float DecelerationRate { get; set; } = 0.135f;
    /// <summary>Canvas pixels moved by one notch of the wheel.</summary>
    public float ScrollSensitivity { get; set; } = 40f;
    public Vector2 Velocity { get; set; }
    public UiEvent<Vector2> OnValueChanged { get; } = new();

    public bool IsDragging => _dragging;

    public void OnInitializePotentialDrag(PointerEventData e)
    {
        if (e.Button != 0) return;
        Velocity = Vector2.Zero;
    }

    public void OnBeginDrag(PointerEventData e)
    {
        if (e.Button != 0 || Content is null || !IsActiveAndEnabled) return;
        UpdateBounds();
        Viewport.ScreenToLocal(e.Position, out _pointerStart);
        _contentStart = Content.AnchoredPosition;
        _dragging = true;
    }

    public void OnDrag(PointerEventData e)
    {
        if (!_dragging || e.Button != 0 || Content is null || !IsActiveAndEnabled) return;
        if (!Viewport.ScreenToLocal(e.Position, out var local)) return;
        UpdateBounds();
        var pos = _contentStart + (local - _pointerStart);
        var offset = CalculateOffset(pos - Content.AnchoredPosition);
        pos += offset;
        if (ScrollBounds == ScrollBounds.Elastic)
        {
            var view = _viewMax - _viewMin;
            if (offset.X != 0) pos.X -= RubberDelta(offset.X, view.X);
            if (offset.Y != 0) pos.Y -= RubberDelta(offset.Y, view.Y);
        }
        SetContentAnchoredPosition(pos);
    }

    public void OnEndDrag(PointerEventData e)
    {
        if (e.Button != 0) return;
        _dragging = false;
    }

    public void OnScroll(PointerEventData e)
    {
        if (Content is null || !IsActiveAndEnabled) return;
        UpdateBounds();
        // Wheel up brings the top of the content into view: the content moves down.
        var delta = new Vector2(e.ScrollDelta.X, -e.ScrollDelta.Y);
        if (Vertical && !Horizontal)
        {
            if (MathF.Abs(delta.X) > MathF.Abs(delta.Y)) delta.Y = delta.X;
            delta.X = 0;
        }
        if (Horizontal && !Vertical)
        {
            if (MathF.Abs(delta.Y) > MathF.Abs(delta.X)) delta.X = delta.Y;
            delta.Y = 0;
        }
        var pos = Content.AnchoredPosition + delta * ScrollSensitivity;
        if (ScrollBounds == ScrollBounds.Clamped) pos += CalculateOffset(pos - Content.AnchoredPosition);
        SetContentAnchoredPosition(pos);
        UpdateBounds();
    }

    protected internal override void OnDisable()
    {
        _dragging = false;
        Velocity = Vector2.Zero;
    }

    void SetContentAnchoredPosition(Vector2 pos)
    {
        if (Content is null) return;
        if (!Horizontal) pos.X = Content.AnchoredPosition.X;
        if (!Vertical) pos.Y = Content.AnchoredPosition.Y;
        if (pos == Content.AnchoredPosition) return;
        Content.AnchoredPosition = pos;
        UpdateBounds();
    }

    /// <summary>How far past an end the content may be pulled: ever less the further it goes.</summary>
    static float RubberDelta(float overStretching, float viewSize) =>
        (1 - 1 / (MathF.Abs(overStretching) * 0.55f / viewSize + 1)) * viewSize * MathF.Sign(overStretching);
}
