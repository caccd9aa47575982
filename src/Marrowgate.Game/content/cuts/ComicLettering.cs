using System.Globalization;
using System.Numerics;
using System.Runtime.CompilerServices;
using Marrowgate.Engine.Art;
using Marrowgate.Engine.Drawing;
using Marrowgate.Game.texts;
using SkiaSharp;

namespace Marrowgate.Game.content.cuts;

/// <summary>
/// The comic words of the stories, lettered in the player's language: a jagged burst sized to the word, and over it
/// the word in fat outlined letters, each tipped and sized a little differently, with a drop shadow and a shine.
/// Drawn once per word and language, while the scene is laid out.
/// </summary>
public static class ComicLettering
{
    const float FONT_PX = 74f, MAX_WORD_PX = 330f, MIN_WORD_PX = 200f, MAX_GROWTH = 1.5f, SKEW = -0.14f;
    const float SHADOW_PX = 14f, OUTLINE_PX = 8.5f, SHINE_PX = 2.2f, BURST_INK_PX = 5f;
    const int BURST_POINTS = 11;

    /// <summary>How far a leafy cloud's biggest lobe reaches past the burst's ellipse, in letter heights.</summary>
    const float LOBE = 0.6f;

    static readonly SKColor INK = new(0x33, 0x21, 0x1c);

    /// <summary>The fill of the letters (top, bottom) and of the burst (top, bottom), by word.</summary>
    static readonly Dictionary<string, (uint Top, uint Bottom, uint BackTop, uint BackBottom)> COLOURS = new(StringComparer.Ordinal)
    {
        ["kaboom"] = (0xfff36b, 0xff8a1f, 0xe8392b, 0xa81f26),
        ["godlike"] = (0xffffff, 0xffd23a, 0x7a3fc4, 0x3e1f7a),
        ["smashed"] = (0xffe66b, 0xf57a1f, 0x2f7ad8, 0x1c3f8a),
        ["clink"] = (0xf4f6fb, 0x8d97ad, 0x5a6480, 0x2e3450),
        ["pow"] = (0xffe66b, 0xf5a623, 0x8a5a2b, 0x5e3d27),
        ["flash"] = (0xffffff, 0x9fe8ff, 0xff9a1f, 0xd8501a),
        ["freeze"] = (0xffffff, 0x8fd8ff, 0x2b6fb0, 0x1c3f78),
        ["stun"] = (0xfff6b0, 0xffc21a, 0xc44a8a, 0x7a2456),
        ["poison"] = (0xe6ff8a, 0x5fbf2a, 0x5a2a6e, 0x33163f),
        ["seeds"] = (0xe9ffb0, 0x6fcf3a, 0xa8662c, 0x6e3c18),
        ["rocks"] = (0xf0e0c8, 0xb8926a, 0x5e4a3a, 0x33261c),
        ["coins_silver"] = (0xffffff, 0xaab4c8, 0x3f6e9a, 0x23405e),
        ["coins_gold"] = (0xfff6b0, 0xf5a623, 0xc4302a, 0x7c1c1c),
        ["attack"] = (0xffffff, 0xffd0a0, 0xd8401a, 0x8a1c12),
    };

    /// <summary>
    /// The soldiers' own shouts: cream letters on a leafy green cloud, so their cry never reads as the undead's red
    /// star even when the word is the same.
    /// </summary>
    static readonly (uint Top, uint Bottom, uint BackTop, uint BackBottom) LEAFY = (0xfffbe0, 0xffe066, 0x7fd14a, 0x2f7a2a);

    // Kept with the library they were drawn into, so a story seen twice draws nothing new and a fresh run starts clean.
    static readonly ConditionalWeakTable<ArtLibrary, Dictionary<string, Sprite>> _drawn = [];

    /// <summary>The word's picture in the current language, at a hundred SVG pixels to a unit, pivoted on its centre.</summary>
    public static Sprite Get(ArtLibrary art, string word, bool leafy = false)
    {
        string text = ComicWords.Text(word);
        string name = "comic word " + word + (leafy ? " leafy " : " ") + ((int)Localization_MGate.language).ToString(CultureInfo.InvariantCulture);
        var drawn = _drawn.GetOrCreateValue(art);
        lock (drawn)
        {
            if (drawn.TryGetValue(name, out var known)) return known;
            var sprite = Draw(art, name, word, text, leafy);
            drawn[name] = sprite;
            return sprite;
        }
    }

    static Sprite Draw(ArtLibrary art, string name, string word, string text, bool leafy)
    {
        var colours = leafy ? LEAFY : COLOURS[word];
        var (letters, size) = Letters(text);
        var bounds = letters.Bounds;
        // The burst stands out from the word by about a letter's height all round, like a speech balloon's shout.
        float rx = bounds.Width / 2f + 0.55f * size, ry = bounds.Height / 2f + 0.62f * size;
        float bold = 0.05f * size;
        // A cloud's lobes swell out past the burst's ellipse, so its picture leaves them room.
        float room = SHADOW_PX + (leafy ? LOBE * size : 0f);
        int w = (int)MathF.Ceiling(2f * rx + 2f * room), h = (int)MathF.Ceiling(2f * ry + 2f * room);
        return art.Add(name, w, h, new Vector2(0.5f, 0.5f), new Vector2(w, h) / 100f, canvas =>
        {
            canvas.Translate(w / 2f, h / 2f);
            using var burst = leafy ? Cloud(rx, ry, LOBE / (2.1f * 1.15f) * size) : Burst(rx, ry, 0.42f * size, word.Length);
            using (var back = new SKPaint { IsAntialias = true })
            {
                back.Shader = SKShader.CreateLinearGradient(new SKPoint(-rx, -ry), new SKPoint(-rx + 1.2f * rx, ry),
                    [Rgb(colours.BackTop), Rgb(colours.BackBottom)], SKShaderTileMode.Clamp);
                canvas.DrawPath(burst, back);
            }
            using (var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = BURST_INK_PX, Color = INK, StrokeJoin = SKStrokeJoin.Round })
                canvas.DrawPath(burst, edge);

            canvas.Translate(-bounds.MidX, -bounds.MidY);
            using (var shadow = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = SHADOW_PX + bold, Color = INK, StrokeJoin = SKStrokeJoin.Round })
            {
                canvas.Save();
                canvas.Translate(4f, 5f);
                canvas.DrawPath(letters, shadow);
                canvas.Restore();
            }
            using (var outline = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = OUTLINE_PX + bold, Color = INK, StrokeJoin = SKStrokeJoin.Round })
                canvas.DrawPath(letters, outline);
            // Our face is a light one for a shout: the letters are fattened by their own fill.
            using (var fill = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = bold, StrokeJoin = SKStrokeJoin.Round })
            {
                fill.Shader = SKShader.CreateLinearGradient(new SKPoint(bounds.Left, bounds.Top), new SKPoint(bounds.Left + 0.3f * bounds.Height, bounds.Bottom),
                    [Rgb(colours.Top), Rgb(colours.Bottom)], SKShaderTileMode.Clamp);
                canvas.DrawPath(letters, fill);
            }
            // A wet shine along the tops of the letters only.
            canvas.Save();
            canvas.ClipRect(new SKRect(bounds.Left - 20f, bounds.Top - 20f, bounds.Right + 20f, bounds.Top + 0.4f * bounds.Height));
            canvas.Translate(-1.5f, -2f);
            using (var shine = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = SHINE_PX, Color = new SKColor(255, 255, 255, 110), StrokeJoin = SKStrokeJoin.Round })
                canvas.DrawPath(letters, shine);
            canvas.Restore();
            letters.Dispose();
        });
    }

    /// <summary>
    /// The word as one outline, each letter tipped and sized a little on its own and the whole slanted forward,
    /// shrunk as a whole when a long word would outgrow the burst.
    /// </summary>
    static (SKPath Path, float Size) Letters(string text)
    {
        var elements = new List<string>();
        var walk = StringInfo.GetTextElementEnumerator(text);
        while (walk.MoveNext()) elements.Add((string)walk.Current);

        float Width(float size) => elements.Select((e, i) => Measure(e, size) * Jitter(i).Scale).Sum() + 0.04f * size * elements.Count;
        float size = FONT_PX;
        float wide = Width(size);
        if (wide > MAX_WORD_PX) size *= MAX_WORD_PX / wide;
        // A one-syllable shout is lettered larger, so it lands as hard as a long one.
        else if (wide < MIN_WORD_PX) size *= MathF.Min(MAX_GROWTH, MIN_WORD_PX / wide);

        using var word = new SKPathBuilder();
        float x = 0f;
        for (int i = 0; i < elements.Count; i++)
        {
            using var font = new SKFont(FaceOf(elements[i]), size);
            var (turn, scale) = Jitter(i);
            float advance = font.MeasureText(elements[i]) * scale;
            if (!string.IsNullOrWhiteSpace(elements[i]))
            {
                using var glyphs = font.GetTextPath(elements[i], new SKPoint(0f, 0f));
                var b = glyphs.Bounds;
                // Each letter turns about its own middle and stands on the common baseline.
                var m = SKMatrix.CreateTranslation(-b.MidX, -b.MidY);
                m = m.PostConcat(SKMatrix.CreateScale(scale, scale));
                m = m.PostConcat(SKMatrix.CreateRotationDegrees(turn));
                m = m.PostConcat(SKMatrix.CreateTranslation(x + advance / 2f, b.MidY * scale));
                word.AddPath(glyphs, in m, SKPathAddMode.Append);
            }
            x += advance + 0.04f * size;
        }
        var path = word.Detach();
        path.Transform(SKMatrix.CreateSkew(SKEW, 0f));
        return (path, size);
    }

    /// <summary>The turn in degrees and the size of letter i: alternating, uneven, the same every time.</summary>
    static (float Turn, float Scale) Jitter(int i)
    {
        float turn = (i % 2 == 0 ? -1f : 1f) * (4f + 1.1f * (i * 37 % 4));
        float scale = 0.94f + 0.035f * (i * 53 % 5);
        return (turn, scale);
    }

    static float Measure(string element, float size)
    {
        using var font = new SKFont(FaceOf(element), size);
        return font.MeasureText(element);
    }

    /// <summary>
    /// A jagged star around the word: points out and in by turns, each a little off, so no two shouts match. The
    /// notches are as deep at the ends as at the top, so a long word does not grow long spikes.
    /// </summary>
    static SKPath Burst(float rx, float ry, float notch, int seed)
    {
        using var path = new SKPathBuilder();
        int n = BURST_POINTS * 2;
        for (int i = 0; i < n; i++)
        {
            float a = i * MathF.PI * 2f / n + 0.08f * MathF.Sin(i * 2.3f + seed);
            float k = i % 2 == 0 ? 1f + 0.05f * MathF.Sin(i * 1.7f + seed) : 1f;
            float d = i % 2 == 0 ? 0f : notch * (1f + 0.25f * MathF.Cos(i * 1.3f + seed));
            var p = new SKPoint((rx * k - d) * MathF.Cos(a), (ry * k - d) * MathF.Sin(a));
            if (i == 0) path.MoveTo(p); else path.LineTo(p);
        }
        path.Close();
        return path.Detach();
    }

    /// <summary>
    /// A round-lobed cloud around the word, like a bunch of leaves: each lobe bulges out between two dips, a little
    /// larger and smaller by turns, so the soldiers' shout is soft where the undead's is spiked.
    /// </summary>
    static SKPath Cloud(float rx, float ry, float bulge)
    {
        using var path = new SKPathBuilder();
        const int LOBES = 12;
        SKPoint At(float a, float reach) => new((rx + reach) * MathF.Cos(a), (ry + reach) * MathF.Sin(a));
        float dip = -0.35f * bulge;
        path.MoveTo(At(0f, dip));
        for (int i = 0; i < LOBES; i++)
        {
            float a0 = i * MathF.PI * 2f / LOBES, a1 = (i + 1) * MathF.PI * 2f / LOBES;
            float k = i % 2 == 0 ? 1.15f : 0.85f;
            path.QuadTo(At((a0 + a1) / 2f, bulge * 2.1f * k), At(a1, dip));
        }
        path.Close();
        return path.Detach();
    }

    static SKColor Rgb(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    static SKTypeface? _face;

    /// <summary>The game's face where it has the letters; otherwise the heaviest installed face the language draws them in.</summary>
    static SKTypeface FaceOf(string element)
    {
        if (_face is null)
        {
            var path = Path.Combine(ArtLibrary.AssetsRoot, "fonts", "Comfortaa-Bold.ttf");
            _face = (File.Exists(path) ? SKTypeface.FromFile(path) : null) ?? SKTypeface.Default;
        }
        int cp = char.ConvertToUtf32(element, 0);
        if (!IsCjk(cp))
        {
            using var font = new SKFont(_face);
            if (font.GetGlyph(cp) != 0) return _face;
        }
        return SKFontManager.Default.MatchCharacter(null, new SKFontStyle(SKFontStyleWeight.Black, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright), LanguageTags(), cp)
            ?? SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, LanguageTags(), cp)
            ?? _face;
    }

    // The game's face has a few kana and ideographs of its own; CJK letters always take the language's face.
    static bool IsCjk(int cp) => cp is >= 0x3000 and <= 0x9fff or >= 0xac00 and <= 0xd7af or >= 0xff00 and <= 0xffef;

    // The ideographs the three CJK languages share are drawn in the language's own style.
    internal static string[]? LanguageTags() => Localization_MGate.language switch
    {
        LANGUAGE.JAPANESE => ["ja"],
        LANGUAGE.KOREAN => ["ko"],
        LANGUAGE.CHINESE => ["zh-Hant"],
        LANGUAGE.CHINESE_2 => ["zh-Hans"],
        _ => null,
    };
}
