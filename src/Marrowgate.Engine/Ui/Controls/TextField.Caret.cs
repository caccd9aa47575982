using System.Numerics;
using Marrowgate.Engine.Text;

namespace Marrowgate.Engine.Ui;

public partial class TextField
{
    TextCaret? _caretGraphic;

    /// <summary>The caret lives on a child of the label so it is drawn over the text and clipped with it.</summary>
    void MakeCaret()
    {
        var host = TextLabel?.Entity ?? Entity;
        var e = new Entity("caret");
        UiRect.Of(e).Stretch();
        _caretGraphic = e.Add(new TextCaret(this) { RaycastTarget = false });
        host.AddChild(e);
    }

    void UpdateCaret()
    {
        if (_caretGraphic is null) return;
        // On for half a second, off for half, starting on after every keystroke.
        double t = Runtime.Time.RealTime - _blinkFrom;
        bool on = IsFocused && t % 1.0 < 0.5;
        _caretGraphic.StateTint = Drawing.Color.White with { A = on ? 1 : 0 };
    }

    /// <summary>The caret's x in the label's own space, from the width of the text before it.</summary>
    internal float CaretX()
    {
        if (TextLabel is not { Layout: { } layout } label) return 0;
        var style = label.Style;
        var r = label.Rect.Rect;
        float shrink = style.Size > 0 ? label.AppliedSize / style.Size : 1f;
        float before = _caret == 0 ? 0 : layout.Measure(_shown[.._caret], style, float.PositiveInfinity).X * shrink;
        float whole = layout.Measure(_shown, style, float.PositiveInfinity).X * shrink;
        float start = style.Anchor switch
        {
            TextAnchor.UpperCenter or TextAnchor.MiddleCenter or TextAnchor.LowerCenter => r.X + (r.Width - whole) / 2,
            TextAnchor.UpperRight or TextAnchor.MiddleRight or TextAnchor.LowerRight => r.Right - whole,
            _ => r.X,
        };
        return start + before;
    }

    sealed class TextCaret(TextField field) : UiElement
    {
        protected override void Build(UiMesh mesh)
        {
            var r = Rect.Rect;
            float x = field.CaretX();
            float h = MathF.Min(r.Height, (field.TextLabel?.AppliedSize ?? 32f) * 1.2f);
            float y = r.Y + (r.Height - h) / 2;
            Color = field.CaretColor;
            mesh.AddQuad(new Vector2(x, y), new Vector2(x + field.CaretWidth, y + h), Vector2.Zero, Vector2.Zero, Drawing.Color.White);
        }
    }
}
