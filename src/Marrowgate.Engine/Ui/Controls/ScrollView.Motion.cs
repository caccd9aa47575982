/*
 * Moves the content between drags and keeps the geometry that the drag and wheel handlers also
 * use. Once per frame LateStep refreshes the layout, measures the view and the content, springs or
 * glides each axis, samples the drag speed, then reports a change to listeners. UpdateBounds fills
 * the shared minimum and maximum fields, and CalculateOffset and Normalized only read them, so it
 * must run after each move and before either of those is used. The normalized properties turn the
 * same bounds into a share of the hidden length and back.
 */
using System.Numerics;

namespace Marrowgate.Engine.Ui;

public sealed partial class ScrollView
{
    protected internal override void LateStep()
    {
        if (Content is null) return;
        // Layout comes before measuring, or the bounds would be taken from rectangles that are
        // about to change.
        Content.Canvas?.UpdateLayout();
        UpdateBounds();
        float dt = Runtime.Time.Delta;
        // With no shift, this is how far the content lies outside its limits now; zero means it is
        // inside.
        var offset = CalculateOffset(Vector2.Zero);
        if (!_dragging && dt > 0 && (offset != Vector2.Zero || Velocity != Vector2.Zero))
        {
            var pos = Content.AnchoredPosition;
            var v = Velocity;
            for (int axis = 0; axis < 2; axis++)
            {
                float o = axis == 0 ? offset.X : offset.Y;
                float p = axis == 0 ? pos.X : pos.Y;
                float speed = axis == 0 ? v.X : v.Y;
                // The spring runs even with inertia off, since its target, p + o, is the nearest
                // position inside the limits. An axis already inside falls through to the glide.
                if (ScrollBounds == ScrollBounds.Elastic && o != 0)
                {
                    p = SmoothDamp(p, p + o, ref speed, Elasticity, dt);
                    if (MathF.Abs(speed) < 1) speed = 0;
                }
                else if (Inertia)
                {
                    speed *= Decay(speed, axis, dt);
                    // Decay only shrinks a speed toward zero, so below one unit per second it is
                    // cut off and the glide can end.
                    if (MathF.Abs(speed) < 1) speed = 0;
                    p += speed * dt;
                }
                else speed = 0;
                if (axis == 0) { pos.X = p; v.X = speed; } else { pos.Y = p; v.Y = speed; }
            }
            Velocity = v;
            // The bounds still describe the content before this move, so the offset is asked for
            // the difference. The speed is left alone here; next frame Decay finds no room and
            // returns 0.
            if (ScrollBounds == ScrollBounds.Clamped) pos += CalculateOffset(pos - Content.AnchoredPosition);
            SetContentAnchoredPosition(pos);
        }
        if (_dragging && Inertia && dt > 0)
        {
            // While the finger holds the content, its movement since the last frame becomes the
            // speed of the later glide. Blending evens out jitter: at 60 frames a second about 17%
            // of the new reading is taken, and from 0.1 s per frame upward all of it.
            var fresh = (Content.AnchoredPosition - _prevPosition) / dt;
            Velocity = Vector2.Lerp(Velocity, fresh, MathF.Min(1, dt * 10));
        }
        // Comparing bounds instead of positions also catches a resized view or content. They are
        // stored after the listeners run, so a listener that sets the normalized position does not
        // cause another call next frame.
        if (_viewMin != _prevViewMin || _viewMax != _prevViewMax || _contentMin != _prevContentMin || _contentMax != _prevContentMax)
        {
            OnValueChanged.Invoke(NormalizedPosition);
            _prevViewMin = _viewMin; _prevViewMax = _viewMax; _prevContentMin = _contentMin; _prevContentMax = _contentMax;
        }
        // Stored on idle frames too, so the first frame of a drag measures one frame's movement
        // and not the distance since the last drag.
        _prevPosition = Content.AnchoredPosition;
    }

    /// <summary>
    /// The share of the speed a glide keeps over this frame. A clamped view that would glide into its end brakes
    /// harder, so it comes to rest on the end instead of striking it at speed.
    /// </summary>
    float Decay(float speed, int axis, float dt)
    {
        // The rate is per second, so it becomes an exponent that gives the same glide at any frame
        // rate. 0.135 gives k of about 2, keeping about 97% in a 1/60 s frame; a rate of 1 gives
        // 0, no slowing.
        float k = -MathF.Log(DecelerationRate);
        if (ScrollBounds != ScrollBounds.Clamped || k <= 0f) return MathF.Exp(-k * dt);
        // The room left before the end the content is moving toward; an exponential glide covers speed / k.
        float room = axis == 0
            ? (speed < 0 ? _contentMax.X - _viewMax.X : _viewMin.X - _contentMin.X)
            : (speed < 0 ? _contentMax.Y - _viewMax.Y : _viewMin.Y - _contentMin.Y);
        // At the end, or within half a unit of it, the speed drops to nothing; this also keeps the
        // division below away from zero.
        if (room <= 0.5f) return 0f;
        // At speed 1000 with k = 2 the glide would cover 500. With 100 of room, k rises to 1000 /
        // 100 = 10 and the glide covers just 100.
        return MathF.Exp(-MathF.Max(k, MathF.Abs(speed) / room) * dt);
    }

    /// <summary>A critically damped spring toward a target: fast at first, settling without overshoot.</summary>
    static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        // The floor keeps an elasticity of zero from dividing by zero; the spring then closes
        // almost at once.
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float x = omega * dt;
        float decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * decay;
        float result = target + (change + temp) * decay;
        // Never pass the target.
        if ((target - current > 0) == (result > target)) { result = target; velocity = 0; }
        return result;
    }

    /// <summary>The viewport and the content's bounds, both in the viewport's own space.</summary>
    void UpdateBounds()
    {
        var view = Viewport.Rect;
        _viewMin = new(view.Left, view.Top);
        _viewMax = new(view.Right, view.Bottom);
        if (Content is null) { _contentMin = _contentMax = Vector2.Zero; return; }
        Span<Vector2> corners = stackalloc Vector2[4];
        Content.GetCanvasCorners(corners);
        // Starting from inverted extremes lets the first corner set both ends. Taking all four
        // corners gives an upright box even when the content is rotated.
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var c in corners)
        {
            Viewport.CanvasToLocal(c, out var local);
            min = Vector2.Min(min, local);
            max = Vector2.Max(max, local);
        }
        // Content smaller than the view behaves as if it filled it, grown around its pivot.
        var size = max - min;
        var viewSize = _viewMax - _viewMin;
        var pivot = Content.Pivot;
        // With a view 500 wide, content 300 wide and pivot 0, the missing 200 all goes to the
        // right, so the content rests at the left. This also means the content is never smaller
        // than the view in the checks that follow.
        if (size.X < viewSize.X) { float ex = viewSize.X - size.X; min.X -= ex * pivot.X; max.X += ex * (1 - pivot.X); }
        if (size.Y < viewSize.Y) { float ey = viewSize.Y - size.Y; min.Y -= ey * pivot.Y; max.Y += ey * (1 - pivot.Y); }
        _contentMin = min;
        _contentMax = max;
    }

    /// <summary>The move that brings content, shifted by delta, back inside the view's limits.</summary>
    Vector2 CalculateOffset(Vector2 delta)
    {
        // A locked axis also yields zero, so neither the spring nor the clamp acts on it.
        if (ScrollBounds == ScrollBounds.Unrestricted) return Vector2.Zero;
        var offset = Vector2.Zero;
        var min = _contentMin + delta;
        var max = _contentMax + delta;
        if (Horizontal)
        {
            if (min.X > _viewMin.X) offset.X = _viewMin.X - min.X;
            else if (max.X < _viewMax.X) offset.X = _viewMax.X - max.X;
        }
        if (Vertical)
        {
            // Y points up, so the top edge is max. Content reaching 380 in a view that ends at 400
            // needs +20.
            if (max.Y < _viewMax.Y) offset.Y = _viewMax.Y - max.Y;
            else if (min.Y > _viewMin.Y) offset.Y = _viewMin.Y - min.Y;
        }
        return offset;
    }

    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        // Each call measures again, so the second axis works from the position the first has set.
        set { SetNormalizedPosition(value.X, 0); SetNormalizedPosition(value.Y, 1); }
    }

    public float HorizontalNormalizedPosition
    {
        get { UpdateBounds(); return Normalized(0); }
        set => SetNormalizedPosition(value, 0);
    }

    public float VerticalNormalizedPosition
    {
        get { UpdateBounds(); return Normalized(1); }
        set => SetNormalizedPosition(value, 1);
    }

    float Normalized(int axis)
    {
        float cMin = axis == 0 ? _contentMin.X : _contentMin.Y, cMax = axis == 0 ? _contentMax.X : _contentMax.Y;
        float vMin = axis == 0 ? _viewMin.X : _viewMin.Y, vMax = axis == 0 ? _viewMax.X : _viewMax.Y;
        float hidden = cMax - cMin - (vMax - vMin);
        // Nothing is hidden, so there is no length to divide by; the answer is one end or the
        // other.
        if (hidden <= 0.001f) return vMin > cMin + 0.001f ? 1 : 0;
        // Content 1000 long in a view of 400 hides 600; if it starts 150 before the view, the
        // result is 0.25.
        return (vMin - cMin) / hidden;
    }

    void SetNormalizedPosition(float value, int axis)
    {
        if (Content is null) return;
        Content.Canvas?.UpdateLayout();
        UpdateBounds();
        float cMin = axis == 0 ? _contentMin.X : _contentMin.Y, cMax = axis == 0 ? _contentMax.X : _contentMax.Y;
        float vMin = axis == 0 ? _viewMin.X : _viewMin.Y, vMax = axis == 0 ? _viewMax.X : _viewMax.Y;
        float hidden = cMax - cMin - (vMax - vMin);
        // The inverse of Normalized: 0.25 of 600 hidden puts the content's start 150 before the
        // view's. The value is not clamped, so one outside 0 to 1 places the content past an end.
        float wantMin = vMin - value * hidden;
        var pos = Content.AnchoredPosition;
        float shift = wantMin - cMin;
        // Already there: the position and any glide on this axis are left as they are.
        if (MathF.Abs(shift) <= 0.01f) return;
        if (axis == 0) pos.X += shift; else pos.Y += shift;
        // Written directly and not through SetContentAnchoredPosition, so code can also place an
        // axis the player may not scroll.
        Content.AnchoredPosition = pos;
        // Only this axis stops, or a running glide would carry the content off the position just
        // set.
        Velocity = axis == 0 ? Velocity with { X = 0 } : Velocity with { Y = 0 };
        UpdateBounds();
    }
}
