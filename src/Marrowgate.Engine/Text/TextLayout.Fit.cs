using System.Numerics;

namespace Marrowgate.Engine.Text;

public sealed partial class TextLayout
{
    // Half a pixel is finer than anyone sees between two sizes of a label.
    const float FIT_PRECISION = 0.25f;

    Vector2[] _pens = new Vector2[64];
    GlyphRef[] _placed = new GlyphRef[64];
    int _placedCount;

    /// <summary>
    /// The largest size, at most the style's and at least its minimum, at which the text fits the box both ways.
    /// Shaped advances scale with the size, so each try is one wrap of the same glyphs: nothing is allocated.
    /// </summary>
    float FitSize()
    {
        float size = Math.Max(0f, _values.Size);
        if (!_values.ShrinkToFit || size <= 0f || Fits(size)) return size;
        float low = Math.Clamp(_values.MinSize, 0.5f, size);
        if (!Fits(low)) return low;
        float high = size;
        while (high - low > FIT_PRECISION)
        {
            float mid = (low + high) / 2f;
            if (Fits(mid)) low = mid; else high = mid;
        }
        return low;
    }

    float OutlineAt(float size) => _values.Size > 0f ? Math.Max(0f, _values.OutlineWidth) * size / _values.Size : 0f;

    bool Fits(float size)
    {
        float outline = OutlineAt(size);
        float width = _box.X - 2f * outline, height = _box.Y - 2f * outline;
        float limit = _values.Wrap && _box.X > 0f ? Math.Max(0f, width) / size : float.PositiveInfinity;
        float widest = _shaped.Wrap(limit, _values.Wrap, breakWords: false);
        bool fitsWidth = _box.X <= 0f || widest * size <= width + 0.01f;
        bool fitsHeight = _box.Y <= 0f || _shaped.BlockHeight(_shaped.LineCount, _values.LineSpacing) * size <= height + 0.01f;
        return fitsWidth && fitsHeight;
    }

    /// <summary>Puts each drawn glyph's pen on its baseline in box coordinates (y up), lines anchored in the box.</summary>
    void Place(float size)
    {
        float outline = OutlineAt(size);
        float limit = _values.Wrap && _box.X > 0f && size > 0f ? Math.Max(0f, _box.X - 2f * outline) / size : float.PositiveInfinity;
        // Words that overflow even the smallest size are broken so the text stays inside its box.
        float widest = _shaped.Wrap(limit, _values.Wrap, breakWords: true) * size;
        LineCount = _shaped.LineCount;
        float blockHeight = _shaped.BlockHeight(LineCount, _values.LineSpacing) * size;
        Size = LineCount == 0 ? Vector2.Zero : new Vector2(widest + 2f * outline, blockHeight + 2f * outline);
        float boxW = _box.X > 0f ? _box.X : Size.X, boxH = _box.Y > 0f ? _box.Y : Size.Y;

        int column = (int)_values.Anchor % 3, row = (int)_values.Anchor / 3;
        float top = row switch
        {
            0 => boxH - outline,
            1 => (boxH + blockHeight) / 2f,
            _ => outline + blockHeight,
        };
        float baseline = top - _shaped.Ascent * size, pitch = _shaped.Pitch(_values.LineSpacing) * size;

        _placedCount = 0;
        var glyphs = _shaped.Glyphs;
        var advances = _shaped.Advances;
        var kerns = _shaped.Kerns;
        var cps = _shaped.Codepoints;
        foreach (var line in _shaped.Lines)
        {
            float width = line.Width * size;
            float x = column switch
            {
                0 => outline,
                1 => (boxW - width) / 2f,
                _ => boxW - outline - width,
            };
            for (int i = line.Start; i < line.End; i++)
            {
                if (i > line.Start) x += kerns[i] * size;
                if (!glyphs[i].IsMissing && !Script.IsSpace(cps[i])) AddPen(new Vector2(x, baseline), glyphs[i]);
                x += advances[i] * size;
            }
            baseline -= pitch;
        }
    }

    /// <summary>The characters of each laid-out line, for checks and the developer tools.</summary>
    internal string[] LineTexts()
    {
        var cps = _shaped.Codepoints;
        var lines = new string[LineCount];
        for (int l = 0; l < LineCount; l++)
        {
            var span = _shaped.Lines[l];
            var text = new System.Text.StringBuilder();
            for (int i = span.Start; i < span.End; i++) text.Append(char.ConvertFromUtf32(cps[i]));
            lines[l] = text.ToString().TrimEnd();
        }
        return lines;
    }

    void AddPen(Vector2 pen, GlyphRef glyph)
    {
        if (_placedCount == _pens.Length)
        {
            Array.Resize(ref _pens, _pens.Length * 2);
            Array.Resize(ref _placed, _placed.Length * 2);
        }
        _pens[_placedCount] = pen;
        _placed[_placedCount++] = glyph;
    }
}
