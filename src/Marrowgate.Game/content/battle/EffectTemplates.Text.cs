using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;
using Marrowgate.Engine;
using Marrowgate.Engine.Art;
using Marrowgate.Engine.Drawing;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.effects;
using Marrowgate.Game.content.cuts;
using Marrowgate.Game.texts;
using SkiaSharp;

namespace Marrowgate.Game.content.battle;

// The words over the board: the digits of the score texts and the lines in the speech bubbles, drawn once with
// the scene in the game's own lettering, so nothing is drawn during play.
public sealed partial class EffectTemplates
{
    public const string SCORE_CHARS = "0123456789+-";
    const float SCORE_PX = 64f;
    const int BUBBLE_CELL_W = 320, BUBBLE_CELL_H = 240;

    /// <summary>
    /// The text box of each bubble, centred where the sheet centres them. The round and square bubbles hold the whole
    /// box; the thought cloud is pinched between its puffs, so its words keep to the part inside the valleys.
    /// </summary>
    static readonly (int W, int H)[] BUBBLE_BOXES = [(236, 120), (236, 120), (184, 100), (236, 120), (236, 120)];

    static readonly SKColor INK = new(0x5a, 0x33, 0x20);
    static readonly SKColor GOLD = new(0xff, 0xd2, 0x4a);

    static Template<PointText> ScoreText(BattleAssets assets)
    {
        var glyphs = SCORE_CHARS.Select(c => Lettering(assets.Art, "score " + c, c.ToString(), SCORE_PX, GOLD, INK, 8f)).ToArray();
        float k = PixelScale();
        return new("PointText", () =>
        {
            var e = new Entity("PointText");
            var line = e.Child("Line");
            line.LocalScale = new Vector3(k, k, 1f);
            e.Add(new PointText { glyphChars = SCORE_CHARS, glyphs = glyphs, line = line });
            return e;
        });
    }

    /// <summary>The scale that shows a picture of things at its drawn size under the game's bubble and score scale.</summary>
    static float PixelScale() => THING / (Math.Max(CONST.CHARACTER_SIZE_MULTIPLIER, 0.01f) * 0.0075f);

    /// <summary>Where bubble i's text box centre lies from its tail point, in units of its picture.</summary>
    static Vector2 BubbleTextOffset(int index)
    {
        var svg = File.ReadAllText(Path.Combine(ArtLibrary.AssetsRoot, "art", "things", "speech_bubbles.svg"));
        var m = Regex.Match(svg, "id=\"bubble_" + index.ToString(CultureInfo.InvariantCulture) + "\"[^>]*data-pivot=\"([0-9.]+) ([0-9.]+)\"");
        if (!m.Success) return new Vector2(0f, 1.3f);
        float px = float.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture), py = float.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture);
        float cx = (index % 3 + 0.5f) * BUBBLE_CELL_W, cy = (index / 3 + 0.5f) * BUBBLE_CELL_H - 20f;
        return new Vector2(cx - px, py - cy) / 100f;
    }

    static Sprite? BubbleWords(BattleAssets assets, int index)
    {
        var text = BubbleTexts.Text(index);
        var (w, h) = BUBBLE_BOXES[index];
        return text.Length == 0 ? null : Lettering(assets.Art, "bubble words " + index.ToString(CultureInfo.InvariantCulture), text, 40f, INK, SKColors.Transparent, 0f, w, h);
    }

    /// <summary>
    /// Text in the game's face, each character falling back to an installed face that has it, shrunk to fit the box
    /// when one is given. The picture is as many SVG pixels as the text, at a hundred to a unit.
    /// </summary>
    static Sprite Lettering(ArtLibrary art, string name, string text, float size, SKColor fill, SKColor outline, float outlineWidth, int boxW = 0, int boxH = 0)
    {
        var face = LetteringFace();
        var lines = text.Split('\n');
        float Width(string line, float s) => Runs(line, face, s).Sum(r => r.Font.MeasureText(r.Text));
        float Fit(string[] l) => MathF.Min(1f, MathF.Min(boxW / (l.Max(x => Width(x, size)) + outlineWidth * 2f + 4f), boxH / ((size * 1.25f) * l.Length + outlineWidth * 2f)));
        // A line too wide for its box is parted where its halves come out most even, so a bubble holds two short
        // lines at a size that reads rather than one long line shrunk to a whisper; but only where the parted
        // lines come out larger, for in a squat box a third or fourth line shrinks the words more than length does.
        if (boxW > 0)
        {
            string[] parted = [.. lines.SelectMany(l => Width(l, size) <= boxW ? [l] : Halves(l, s => Width(s, size)))];
            if (boxH <= 0 || Fit(parted) >= Fit(lines)) lines = parted;
        }
        float Measure(float s) => lines.Max(l => Width(l, s));
        float width = Measure(size) + outlineWidth * 2f + 4f;
        float height = (size * 1.25f) * lines.Length + outlineWidth * 2f;
        if (boxW > 0 && boxH > 0)
        {
            float fit = MathF.Min(1f, MathF.Min(boxW / width, boxH / height));
            size *= fit;
            width = boxW;
            height = boxH;
        }
        int w = (int)MathF.Ceiling(width), h = (int)MathF.Ceiling(height);
        return art.Add(name, w, h, new Vector2(0.5f, 0.5f), new Vector2(w, h) / 100f, canvas =>
        {
            float lineHeight = size * 1.25f;
            float top = (h - lineHeight * lines.Length) / 2f;
            for (int i = 0; i < lines.Length; i++)
            {
                var runs = Runs(lines[i], face, size);
                float x = (w - runs.Sum(r => r.Font.MeasureText(r.Text))) / 2f;
                float y = top + lineHeight * i + size;
                foreach (var (run, font) in runs)
                {
                    if (outlineWidth > 0f)
                    {
                        using var stroke = new SKPaint { Color = outline, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = outlineWidth, StrokeJoin = SKStrokeJoin.Round };
                        canvas.DrawText(run, x, y, SKTextAlign.Left, font, stroke);
                    }
                    using var paint = new SKPaint { Color = fill, IsAntialias = true };
                    canvas.DrawText(run, x, y, SKTextAlign.Left, font, paint);
                    x += font.MeasureText(run);
                }
            }
        });
    }

    /// <summary>A line cut in two at the space, mark or place between two CJK characters that gives the most even halves.</summary>
    static string[] Halves(string line, Func<string, float> width)
    {
        string[]? best = null;
        float bestWidth = float.MaxValue;
        for (int i = 1; i < line.Length; i++)
        {
            bool space = line[i] == ' ';
            bool afterMark = line[i - 1] is '!' or '?' or ',' or '！' or '？' or '、' or '。' or '，' && IsCjk(line[i]);
            bool between = IsCjk(line[i - 1]) && IsCjk(line[i]);
            if (!space && !afterMark && !between) continue;
            string left = line[..i].TrimEnd(), right = line[i..].TrimStart();
            if (left.Length == 0 || right.Length == 0) continue;
            // A cut inside a CJK phrase counts a little wider, so the line parts after its exclamation if it can.
            float widest = MathF.Max(width(left), width(right)) * (space || afterMark ? 1f : 1.3f);
            if (widest < bestWidth) { bestWidth = widest; best = [left, right]; }
        }
        return best ?? [line];
    }

    // Only letters: the marks that close a phrase lie outside these ranges, so they stay on the line they close.
    static bool IsCjk(char c) => c is >= '\u3040' and <= '\u30ff' or >= '\u3400' and <= '\u9fff' or >= '\uac00' and <= '\ud7af';

    static SKTypeface? _face;

    static SKTypeface LetteringFace()
    {
        if (_face is not null) return _face;
        var path = Path.Combine(ArtLibrary.AssetsRoot, "fonts", "Comfortaa-Bold.ttf");
        _face = (File.Exists(path) ? SKTypeface.FromFile(path) : null) ?? SKTypeface.Default;
        return _face;
    }

    static bool Has(SKTypeface face, int codepoint)
    {
        using var font = new SKFont(face);
        return font.GetGlyph(codepoint) != 0;
    }

    // Splits a line into runs that one face can draw, so Cyrillic and the CJK scripts find a face of their own.
    static List<(string Text, SKFont Font)> Runs(string line, SKTypeface face, float size)
    {
        var runs = new List<(string, SKFont)>();
        var fonts = new Dictionary<SKTypeface, SKFont>();
        SKFont FontOf(SKTypeface t) => fonts.TryGetValue(t, out var f) ? f : fonts[t] = new SKFont(t, size);
        var current = new System.Text.StringBuilder();
        SKTypeface? currentFace = null;
        for (int i = 0; i < line.Length; i += char.IsSurrogatePair(line, i) ? 2 : 1)
        {
            int cp = char.ConvertToUtf32(line, i);
            var t = Has(face, cp) ? face : SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, ComicLettering.LanguageTags(), cp) ?? face;
            if (currentFace is not null && t != currentFace)
            {
                runs.Add((current.ToString(), FontOf(currentFace)));
                current.Clear();
            }
            currentFace = t;
            current.Append(char.ConvertFromUtf32(cp));
        }
        if (currentFace is not null) runs.Add((current.ToString(), FontOf(currentFace)));
        return runs;
    }
}
