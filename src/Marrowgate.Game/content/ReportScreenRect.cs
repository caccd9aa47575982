using System.Globalization;
using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.services;

namespace Marrowgate.Game.content;

/// <summary>Logs where a control stands on the screen (game pixels, origin top left), so a driver can press it.</summary>
public sealed class ReportScreenRect : Behaviour
{
    public string What = "rect";

    protected override void OnStart()
    {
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
        GameLog.Debug(string.Format(CultureInfo.InvariantCulture, "{0} {1:0} {2:0} {3:0} {4:0}", What, minX, minY, maxX - minX, maxY - minY));
    }
}
