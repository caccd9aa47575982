using System.Globalization;
using SkiaSharp;

namespace Marrowgate.Engine.Animation;

/// <summary>Reads the transform attribute of an SVG element: matrix, translate, scale and rotate, in any sequence.</summary>
static class SvgTransform
{
    public static SKMatrix Parse(string? text)
    {
        var m = SKMatrix.Identity;
        if (string.IsNullOrWhiteSpace(text)) return m;
        int i = 0;
        while (i < text.Length)
        {
            int open = text.IndexOf('(', i);
            if (open < 0) break;
            int close = text.IndexOf(')', open);
            if (close < 0) throw new FormatException($"transform '{text}' has an unclosed bracket");
            string name = text[i..open].Trim(' ', ',', '\t', '\n', '\r');
            float[] a = Numbers(text[(open + 1)..close]);
            // Each later transform applies first to the content, so it goes on the right.
            m = m.PreConcat(One(name, a, text));
            i = close + 1;
        }
        return m;
    }

    static SKMatrix One(string name, float[] a, string text) => name switch
    {
        "matrix" when a.Length == 6 => new SKMatrix(a[0], a[2], a[4], a[1], a[3], a[5], 0, 0, 1),
        "translate" when a.Length is 1 or 2 => SKMatrix.CreateTranslation(a[0], a.Length > 1 ? a[1] : 0),
        "scale" when a.Length is 1 or 2 => SKMatrix.CreateScale(a[0], a.Length > 1 ? a[1] : a[0]),
        "rotate" when a.Length == 1 => SKMatrix.CreateRotationDegrees(a[0]),
        "rotate" when a.Length == 3 => SKMatrix.CreateRotationDegrees(a[0], a[1], a[2]),
        _ => throw new FormatException($"transform '{text}' has an unknown or malformed '{name}'"),
    };

    public static float[] Numbers(string s)
    {
        var parts = s.Split([' ', ',', '\t', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
        var result = new float[parts.Length];
        for (int k = 0; k < parts.Length; k++)
            if (!float.TryParse(parts[k], NumberStyles.Float, CultureInfo.InvariantCulture, out result[k]))
                throw new FormatException($"'{parts[k]}' is not a number");
        return result;
    }

    /// <summary>The turn of a matrix in degrees, in SVG's sense (clockwise on screen).</summary>
    public static float Angle(SKMatrix m) => MathF.Atan2(m.SkewY, m.ScaleX) * 180f / MathF.PI;
}
