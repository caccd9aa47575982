using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Storage;

namespace Marrowgate.Desktop;

/// <summary>
/// A stand-in screen for checking the real window from outside: one button that logs where it is on the screen
/// (game pixels, origin top left) and logs the press when the left button goes down on it, counting presses in
/// the save so that closing can be seen to keep them. The right button throws, to show what a fault leaves behind.
/// </summary>
static class ProbeClick
{
    public const string PRESSED = "probe: button pressed";
    public const string PRESSES_KEY = "probe.presses";

    public static SceneList Scenes() => new SceneList().Add("Probe", scene => scene.Add("probe").Add(new ProbeButton()));

    sealed class ProbeButton : Behaviour, IScreenLayer
    {
        // Lower-left origin, y up, in game pixels: the button sits right of centre and low, away from any corner.
        Vector4 _rect;
        bool _lit;

        public int Order => 0;

        protected override void OnEnable()
        {
            var screen = Runtime.Host.Screen;
            _rect = new Vector4(screen.Width * 0.55f, screen.Height * 0.2f, screen.Width * 0.2f, screen.Height * 0.15f);
            Runtime.Service<DrawSystem>().AddLayer(this);
            float top = screen.Height - _rect.Y - _rect.W;
            Runtime.Host.Log.Debug(FormattableString.Invariant($"probe: button at {_rect.X:0} {top:0} {_rect.Z:0} {_rect.W:0}"));
        }

        protected override void OnDisable() => Runtime.Service<DrawSystem>().RemoveLayer(this);

        protected override void Step()
        {
            var input = Runtime.Input;
            for (var key = (Engine.Input.Key)0; key < Engine.Input.Key.Count; key++)
                if (input.KeyDown(key)) Runtime.Host.Log.Debug("probe: key " + key);
            if (input.TextTyped.Length > 0) Runtime.Host.Log.Debug("probe: typed " + input.TextTyped);
            if (input.MouseButtonDown(1)) throw new InvalidOperationException("probe: the right button asks for a fault");
            if (!input.MouseButtonDown(0)) return;
            var at = input.MousePosition;
            bool inside = at.X >= _rect.X && at.Y >= _rect.Y && at.X < _rect.X + _rect.Z && at.Y < _rect.Y + _rect.W;
            Runtime.Host.Log.Debug(FormattableString.Invariant($"probe: left button down at {at.X:0.#} {at.Y:0.#}"));
            if (!inside) return;
            _lit = !_lit;
            var prefs = Runtime.Service<Prefs>();
            prefs.SetInt(PRESSES_KEY, prefs.GetInt(PRESSES_KEY) + 1);
            Runtime.Host.Log.Debug(PRESSED);
        }

        public void Draw(DrawList list)
        {
            int h = Runtime.Host.Screen.Height;
            // A coloured screen shows where the letterbox puts it, bars and all.
            (list.ClearR, list.ClearG, list.ClearB) = (0.16f, 0.22f, 0.3f);
            var c = DrawContext.Premultiply(_lit ? Color.Hex("#f2c14e") : Color.Hex("#5a8f3c"));
            var v = list.AddVertices(4, out int first);
            float x0 = _rect.X, x1 = _rect.X + _rect.Z, y0 = h - _rect.Y - _rect.W, y1 = h - _rect.Y;
            v[0] = new Vertex { X = x0, Y = y0, R = c.R, G = c.G, B = c.B, A = c.A };
            v[1] = new Vertex { X = x1, Y = y0, R = c.R, G = c.G, B = c.B, A = c.A };
            v[2] = new Vertex { X = x1, Y = y1, R = c.R, G = c.G, B = c.B, A = c.A };
            v[3] = new Vertex { X = x0, Y = y1, R = c.R, G = c.G, B = c.B, A = c.A };
            var idx = list.AddIndices(6);
            idx[0] = first; idx[1] = first + 1; idx[2] = first + 2;
            idx[3] = first; idx[4] = first + 2; idx[5] = first + 3;
            list.EndBatch(null, BlendMode.Alpha);
        }
    }
}
