namespace Marrowgate.Engine.Text;

internal sealed partial class ShapedText
{
    LineSpan[] _lines = new LineSpan[8];

    public int LineCount { get; private set; }
    public ReadOnlySpan<LineSpan> Lines => _lines.AsSpan(0, LineCount);

    /// <summary>The height of a block of lines per pixel of size: the first line's ascent and descent, then a pitch a line.</summary>
    public float BlockHeight(int lines, float lineSpacing) =>
        lines == 0 ? 0f : Ascent + Descent + (lines - 1) * Pitch(lineSpacing);

    public float Pitch(float lineSpacing) => (Ascent + Descent + Leading) * lineSpacing;

    /// <summary>
    /// Breaks the text into lines no wider than a limit (per pixel of size) and answers the widest. Lines
    /// break at "\n" always, and when wrapping at the last place the script allows before the limit; a word
    /// longer than the line stays whole unless <paramref name="breakWords"/>, so the shrinking sees it overflow.
    /// </summary>
    public float Wrap(float limit, bool wrap, bool breakWords)
    {
        LineCount = 0;
        float widest = 0f;
        if (Count == 0) return 0f;
        int segment = 0;
        for (int i = 0; i <= Count; i++)
        {
            if (i < Count && _cps[i] != '\n') continue;
            widest = Math.Max(widest, WrapSegment(segment, i, wrap ? limit + 1e-4f : float.PositiveInfinity, breakWords));
            segment = i + 1;
        }
        return widest;
    }

    float WrapSegment(int start, int end, float limit, bool breakWords)
    {
        float widest = 0f;
        int pos = start;
        for (bool first = true; ; first = false)
        {
            // A wrapped line does not start with the spaces it broke at.
            if (!first) while (pos < end && Script.IsSpace(_cps[pos])) pos++;
            int lineStart = pos, lineEnd = end, lastBreak = -1;
            float x = 0f, visible = 0f, visibleAtBreak = 0f, lineWidth = 0f;
            bool broke = false;
            for (int i = pos; i < end; i++)
            {
                float advance = _advances[i] + (i > lineStart ? _kerns[i] : 0f);
                bool space = Script.IsSpace(_cps[i]);
                if (!space && i > lineStart && x + advance > limit)
                {
                    if (lastBreak >= 0) { (lineEnd, lineWidth, broke) = (lastBreak + 1, visibleAtBreak, true); break; }
                    if (breakWords) { (lineEnd, lineWidth, broke) = (i, visible, true); break; }
                }
                x += advance;
                if (!space && _advances[i] > 0f) visible = x;
                if (_breakAfter[i]) (lastBreak, visibleAtBreak) = (i, visible);
            }
            if (!broke) lineWidth = visible;
            AddLine(new LineSpan(lineStart, lineEnd, lineWidth));
            widest = Math.Max(widest, lineWidth);
            if (!broke) return widest;
            pos = lineEnd;
        }
    }

    void AddLine(LineSpan line)
    {
        if (LineCount == _lines.Length) Array.Resize(ref _lines, _lines.Length * 2);
        _lines[LineCount++] = line;
    }
}
