/*
 * Keeps a number within two limits and mirrors it in the anchors of a fill and a handle. A press
 * or drag becomes a share of the track in UpdateDrag, then passes through NormalizedValue and
 * Value to Set, which clamps it, redraws and notifies. Changing a limit or whole-number mode takes
 * the same path silently.
 */
using System.Numerics;

namespace Marrowgate.Engine.Ui;

public enum SliderDirection { LeftToRight, RightToLeft, BottomToTop, TopToBottom }

/// <summary>
/// A value between a minimum and a maximum, set by pressing or dragging along the bar. The fill stretches to
/// the value and the handle sits at it; both are anchored in their parents, so any bar size works.
/// </summary>
public class Slider : Selectable, IDragHandler, IInitializePotentialDragHandler
{
    float _min, _max = 1f, _value;
    bool _whole;
    /// <summary>
    /// Where the handle was grabbed, measured from its centre; zero when the press landed elsewhere
    /// on the track.
    /// </summary>
    Vector2 _grabOffset;

    public UiRect? FillRect { get; set; }
    public UiRect? HandleRect { get; set; }
    public SliderDirection Direction { get; set; } = SliderDirection.LeftToRight;
    public UiEvent<float> OnValueChanged { get; } = new();

    /// <summary>
    /// Set returns early when the value survives the new limit, yet its share may differ, so the
    /// visuals are redrawn regardless: 5 of 0 to 10 is half, but 5 of 0 to 20 is a quarter.
    /// Listeners are not told of a value moved by a limit.
    /// </summary>
    public float MinValue { get => _min; set { _min = value; Set(_value, false); UpdateVisuals(); } }
    public float MaxValue { get => _max; set { _max = value; Set(_value, false); UpdateVisuals(); } }
    public bool WholeNumbers { get => _whole; set { _whole = value; Set(_value, false); UpdateVisuals(); } }

    public float Value { get => _value; set => Set(value, true); }

    public float NormalizedValue
    {
        // Equal limits would divide by zero. Limits given in reverse still work: 2 between 10 and
        // 0 gives 0.8.
        get => _max == _min ? 0f : Math.Clamp((_value - _min) / (_max - _min), 0f, 1f);
        set => Value = _min + (_max - _min) * value;
    }

    public void SetValueWithoutNotify(float v) => Set(v, false);

    int Axis => Direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft ? 0 : 1;
    bool Reversed => Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    float Clamp(float v)
    {
        // Sorted because the limits can cross while they are set one after the other, and
        // Math.Clamp throws when its lower bound is above the upper.
        float lo = MathF.Min(_min, _max), hi = MathF.Max(_min, _max);
        v = Math.Clamp(v, lo, hi);
        return _whole ? MathF.Round(v, MidpointRounding.AwayFromZero) : v;
    }

    void Set(float v, bool notify)
    {
        v = Clamp(v);
        // Dragging within one whole-number step ends here, so listeners hear only real changes.
        if (v == _value) return;
        _value = v;
        // Redrawn before the event, so listeners find the bar already at the new value.
        UpdateVisuals();
        if (notify) OnValueChanged.Invoke(v);
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        _value = Clamp(_value);
        UpdateVisuals();
    }

    void UpdateVisuals()
    {
        float n = NormalizedValue;
        int axis = Axis;
        if (FillRect is not null)
        {
            var min = Vector2.Zero;
            var max = Vector2.One;
            // At n = 0.3 a left-to-right fill spans 0 to 0.3, and a reversed one spans 0.7 to 1.
            if (Reversed) { if (axis == 0) min.X = 1 - n; else min.Y = 1 - n; }
            else if (axis == 0) max.X = n;
            else max.Y = n;
            FillRect.AnchorMin = min;
            FillRect.AnchorMax = max;
        }
        if (HandleRect is not null)
        {
            float at = Reversed ? 1 - n : n;
            // Both anchors share one point along the bar and span the full parent across it.
            HandleRect.AnchorMin = axis == 0 ? new(at, 0) : new(0, at);
            HandleRect.AnchorMax = axis == 0 ? new(at, 1) : new(1, at);
        }
    }

    /// <summary>The rectangle the value is measured along: the handle's or the fill's parent, else the slider.</summary>
    UiRect Track => HandleRect?.ParentRect ?? FillRect?.ParentRect ?? Rect;

    public override void OnPointerDown(PointerEventData e)
    {
        // Checked before the base call, so a locked slider takes neither selection nor the pressed
        // state.
        if (e.Button != 0 || !IsActiveAndEnabled || !IsInteractable()) return;
        base.OnPointerDown(e);
        _grabOffset = Vector2.Zero;
        // Grabbing the handle keeps it under the finger instead of jumping its centre there.
        if (HandleRect is not null && HandleRect.ScreenToLocal(e.Position, out var onHandle) && HandleRect.Rect.Contains(onHandle.X, onHandle.Y))
            _grabOffset = onHandle - new Vector2(HandleRect.Rect.X + HandleRect.Rect.Width / 2, HandleRect.Rect.Y + HandleRect.Rect.Height / 2);
        else UpdateDrag(e);
    }

    public void OnDrag(PointerEventData e)
    {
        if (e.Button != 0 || !IsActiveAndEnabled || !IsInteractable()) return;
        UpdateDrag(e);
    }

    /// <summary>
    /// Lets small movements count as a drag, which fine adjustment needs.
    /// </summary>
    public void OnInitializePotentialDrag(PointerEventData e) => e.UseDragThreshold = false;

    void UpdateDrag(PointerEventData e)
    {
        var track = Track;
        // When the pointer cannot be mapped onto the track, the value stays as it was.
        if (!track.ScreenToLocal(e.Position, out var local)) return;
        local -= _grabOffset;
        var r = track.Rect;
        // On a track starting at -100 and 200 wide, a pointer at 50 gives 0.75, or 0.25 when
        // reversed. A track with no size yields 0 before any reversal.
        float n = Axis == 0
            ? (r.Width > 0 ? (local.X - r.X) / r.Width : 0)
            : (r.Height > 0 ? (local.Y - r.Y) / r.Height : 0);
        n = Math.Clamp(n, 0f, 1f);
        NormalizedValue = Reversed ? 1 - n : n;
    }
}
