using System.Globalization;
using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.services;

namespace Marrowgate.Game.content;

/// <summary>
/// Logs where a control stands on the screen (game pixels, origin top left), so a driver can press it; again
/// whenever it has moved by a pixel or more, since screens slide in and the map scrolls.
/// </summary>
public sealed class ReportScreenRect : Behaviour
{
    public string What = "rect";
    Vector4 _told = new(float.NaN);

    protected override void OnStart() => Tell();

    protected override void LateStep() => Tell();

    void Tell()
    {
        // Nobody reads the place without the debug log, so nothing is worked out for it.
        if (!GameLog.DebugOn) return;
        var rect = UiRect.Of(Entity);
        if (rect.Canvas is not { } canvas) return;
        Span<Vector2> corners = stackalloc Vector2[4];
        rect.GetCanvasCorners(corners);
        float scale = canvas.ScaleFactor, height = Runtime.Host.Screen.Height;
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        foreach (var c in corners)
        {
            minX = MathF.Min(minX, c.X * scale); maxX = MathF.Max(maxX, c.X * scale);
            minY = MathF.Min(minY, height - c.Y * scale); maxY = MathF.Max(maxY, height - c.Y * scale);
        }
        var now = new Vector4(minX, minY, maxX - minX, maxY - minY);
        // A rect that has not moved is not told again; NaN, the first time, is never near anything.
        if (MathF.Abs(now.X - _told.X) < 1f && MathF.Abs(now.Y - _told.Y) < 1f && MathF.Abs(now.Z - _told.Z) < 1f && MathF.Abs(now.W - _told.W) < 1f) return;
        _told = now;
        GameLog.Debug(string.Format(CultureInfo.InvariantCulture, "{0} {1:0} {2:0} {3:0} {4:0}", What, now.X, now.Y, now.Z, now.W));
    }
}
