using System.Numerics;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Text;

namespace Marrowgate.Engine.Ui;

/// <summary>
/// A text in its rectangle, laid out by the text layout (which shrinks it to fit, since fonts differ between
/// machines). Its preferred size is the text's measured size, so layout groups and fitters can size to it.
/// </summary>
public class Label : UiElement, ILayoutSource
{
    string _text = "";
    TextLayout? _layout;
    Vector2 _preferred;

    public TextStyle Style { get; set; } = new();

    public string Text
    {
        get => _text;
        set
        {
            value ??= "";
            if (string.Equals(_text, value, StringComparison.Ordinal)) return;
            _text = value;
            MarkMeshDirty();
            SetLayoutDirty();
        }
    }

    /// <summary>The size the text was drawn at after shrinking; the style's size until it has been laid out.</summary>
    public float AppliedSize => _layout is { AppliedSize: > 0 } l ? l.AppliedSize : Style.Size;

    public TextLayout? Layout => _layout;

    public Label() => RaycastTarget = false;

    protected internal override void OnCreate()
    {
        base.OnCreate();
        _layout = new TextLayout(Runtime);
    }

    protected override void Build(UiMesh mesh) { }

    internal override void Draw(DrawList list, UiDrawContext ctx)
    {
        if (_layout is null || _text.Length == 0) return;
        var tint = Color * StateTint;
        float alpha = tint.A * ctx.Alpha;
        if (alpha <= 0f) return;
        var r = Rect.Rect;
        _layout.Set(_text, Style, new Vector2(r.Width, r.Height));
        var boxToCanvas = Matrix3x2.CreateTranslation(r.X, r.Y) * Rect.LocalToCanvas;
        var behaviours = Entity.Behaviours;
        for (int i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i] is not UiEffect { Enabled: true } fx) continue;
            var c = fx.EffectColor;
            c = c with { A = c.A * (fx.UseGraphicAlpha ? alpha : ctx.Alpha) };
            for (int pass = 0; pass < fx.Passes; pass++)
                _layout.Emit(list, boxToCanvas * Matrix3x2.CreateTranslation(fx.Offset(pass)) * ctx.CanvasToScreen, c, ctx.Clip);
        }
        _layout.Emit(list, boxToCanvas * ctx.CanvasToScreen, tint with { A = alpha }, ctx.Clip);
    }

    // The preferred width is the unwrapped text; the preferred height wraps at the width the layout gave.
    public void MeasureHorizontal() => _preferred.X = Measure(float.PositiveInfinity).X;
    public void MeasureVertical() => _preferred.Y = Measure(Style.Wrap ? Rect.Size.X : float.PositiveInfinity).Y;

    Vector2 Measure(float maxWidth) => _layout is null || _text.Length == 0 ? Vector2.Zero : _layout.Measure(_text, Style, maxWidth);

    public float MinWidth => 0;
    public float PreferredWidth => _preferred.X;
    public float MinHeight => 0;
    public float PreferredHeight => _preferred.Y;
    public int LayoutPriority => 0;
}
