using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Game.battle;
using Marrowgate.Game.progress;

namespace Marrowgate.Game.menus.framework;

// Screen metrics and the battle grid, worked out once per run by the first menu that is made.
public abstract partial class BaseMenu : Behaviour
{
    sealed class Metrics
    {
        public Vector2 Dimentions;
        public float Ratio;
        public float PixelSize;
        public bool Inited;
    }

    static readonly RunLocal<Metrics> _metrics = new(() => new Metrics());

    /// <summary>The long and the short screen side in pixels.</summary>
    public static Vector2 _dimentions => _metrics.Value.Dimentions;
    public static float ratio => _metrics.Value.Ratio;
    /// <summary>World units per screen pixel.</summary>
    public static float pixelSize => _metrics.Value.PixelSize;
    public static bool _inited => _metrics.Value.Inited;

    public static void Init()
    {
        var m = _metrics.Value;
        if (m.Inited) return;
        m.Inited = true;
        var run = Runtime.Current;
        float w = run.Host.Screen.Width, h = run.Host.Screen.Height;
        m.Dimentions = w >= h ? new Vector2(w, h) : new Vector2(h, w);
        run.Host.Log.Debug($"{m.Dimentions.X.ToString(System.Globalization.CultureInfo.InvariantCulture)}, {m.Dimentions.Y.ToString(System.Globalization.CultureInfo.InvariantCulture)}");
        float x = m.Dimentions.X, y = m.Dimentions.Y;
        m.Ratio = x / y;
        m.PixelSize = 6.4f / y;
        // Each quotient is rounded to a 32-bit float before the floor, so 1024 / 12.8 is exactly 80.
        Vector2 cell = m.Ratio > 1.35f
            ? new Vector2(MathF.Floor(Single(x / 12f)), MathF.Floor(Single(y / 8f)))
            : new Vector2(MathF.Floor(Single(x / 12.8f)), MathF.Floor(Single(y / 9.6f)));
        run.Host.Log.Debug(m.PixelSize.ToString(System.Globalization.CultureInfo.InvariantCulture));
        CONST.CELL_SIZE = cell * m.PixelSize;
        CONST.CELL_RADIUS = (CONST.CELL_SIZE.X + CONST.CELL_SIZE.Y) / 2f;
        CONST.CHARACTER_SIZE_MULTIPLIER = CONST.CELL_RADIUS / 0.8f;
        CONST.MAX_ANGLE = MathF.Atan(CONST.CELL_SIZE.Y / CONST.CELL_SIZE.X * 5.6712804f) * 57.29578f;
        MGate_Progress.Init();
    }

    static float Single(float value) => value;
}
