using System.Globalization;
using Marrowgate.Engine.Animation;
using SkiaSharp;

namespace Marrowgate.Dev;

/// <summary>
/// One PNG per figure: every skin at rest, then every clip of its build as a strip of frames, each with the
/// hit box as a thin rectangle and the foot point marked. Drawn straight from the rig model, no window needed.
/// </summary>
static class FigureSheets
{
    const int FRAMES = 8;
    const float SCALE = 1.25f;
    const int LABEL = 28;

    /// <summary>Writes the sheets of every figure, or of the named ones only when names are given.</summary>
    public static int WriteAll(string assets, string output, IReadOnlyCollection<string> names)
    {
        var figures = Path.Combine(assets, "art", "figures");
        if (!Directory.Exists(figures)) return 0;
        int faults = 0;
        foreach (var missing in names.Where(n => !File.Exists(Path.Combine(figures, n + ".svg"))))
        {
            Console.Error.WriteLine($"no figure named {missing}");
            faults++;
        }
        foreach (var file in Directory.GetFiles(figures, "*.svg").Order(StringComparer.Ordinal))
        {
            if (names.Count > 0 && !names.Contains(Path.GetFileNameWithoutExtension(file))) continue;
            try
            {
                var model = RigModel.Load(file);
                var clips = LoadClips(assets, model.Build, ref faults);
                var path = Path.Combine(output, $"figure-{model.Name}.png");
                Write(model, clips, path);
                Console.WriteLine(path);
            }
            catch (FormatException e)
            {
                Console.Error.WriteLine(e.Message);
                faults++;
            }
        }
        return faults;
    }

    static List<Clip> LoadClips(string assets, string build, ref int faults)
    {
        var clips = new List<Clip>();
        foreach (var file in ClipLibrary.FilesOf(assets, build))
        {
            try { clips.Add(ClipParser.Load(file)); }
            catch (ClipFormatException e) { Console.Error.WriteLine(e.Message); faults++; }
        }
        return clips;
    }

    static void Write(RigModel model, List<Clip> clips, string path)
    {
        float cellW = model.DocumentSize.X * SCALE, cellH = model.DocumentSize.Y * SCALE;
        var ranks = Ranks(model);
        int columns = Math.Max(FRAMES, model.Skins.Count + ranks.Count);
        int width = (int)(columns * cellW);
        int height = (int)((1 + clips.Count) * (cellH + LABEL));
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0xf4, 0xf1, 0xe8));
        using var font = new SKFont(SKTypeface.Default, 18);
        using var ink = new SKPaint { Color = new SKColor(0x33, 0x21, 0x1c), IsAntialias = true };
        float y = 0;
        canvas.DrawText($"{model.Name}: skins", 8, y + 20, SKTextAlign.Left, font, ink);
        for (int s = 0; s < model.Skins.Count; s++)
        {
            Frame(canvas, model, null, 0f, s, new SKPoint(s * cellW, y + LABEL), cellW, cellH);
            canvas.DrawText(model.Skins[s], s * cellW + 8, y + LABEL + cellH - 6, SKTextAlign.Left, font, ink);
        }
        for (int r = 0; r < ranks.Count; r++)
        {
            float x = (model.Skins.Count + r) * cellW;
            Frame(canvas, model, null, 0f, ranks[r].Skin, new SKPoint(x, y + LABEL), cellW, cellH, ranks[r].Worn);
            canvas.DrawText(ranks[r].Name, x + 8, y + LABEL + cellH - 6, SKTextAlign.Left, font, ink);
        }
        foreach (var clip in clips)
        {
            y += cellH + LABEL;
            string mode = clip.Loop ? "loop" : "once";
            string hits = Hittable(model, clip) ? "" : Untappable(model, clip) ? "  no hit box: the frog takes a tap only while it idles" : "  no hit box: the fallen are not hit";
            canvas.DrawText(string.Create(CultureInfo.InvariantCulture, $"{clip.Name}  {clip.Length:0.###} s  {mode}{hits}"), 8, y + 20, SKTextAlign.Left, font, ink);
            for (int f = 0; f < FRAMES; f++)
            {
                // A loop's strip stops short of its end, which is its start again; a once clip shows its last pose.
                float t = clip.Length * f / (clip.Loop ? FRAMES : FRAMES - 1);
                Frame(canvas, model, clip, t, 0, new SKPoint(f * cellW, y + LABEL), cellW, cellH);
                canvas.DrawText(string.Create(CultureInfo.InvariantCulture, $"{t:0.000}"), f * cellW + 8, y + LABEL + cellH - 6, SKTextAlign.Left, font, ink);
            }
        }
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var stream = File.Create(path);
        data.SaveTo(stream);
    }

    /// <summary>
    /// A soldier as its second and third ranks dress it in battle: the second puts on "upgrade_1" in place of the
    /// field kit, the third adds "upgrade_2" and wears the "super" skin. Other figures have no ranks.
    /// </summary>
    static List<(string Name, int Skin, Func<string, bool?> Worn)> Ranks(RigModel model)
    {
        if (model.IndexOf("upgrade_1") < 0) return [];
        int super = Math.Max(0, model.SkinIndex("super"));
        return
        [
            ("rank 2", 0, bone => bone switch { "upgrade_1" => true, "field_kit" => false, _ => null }),
            ("rank 3", super, bone => bone switch { "upgrade_1" or "upgrade_2" => true, "field_kit" => false, _ => null }),
        ];
    }

    static void Frame(SKCanvas canvas, RigModel model, Clip? clip, float time, int skin, SKPoint at, float w, float h,
        Func<string, bool?>? worn = null)
    {
        using var ground = new SKPaint { Color = new SKColor(0x8c, 0xc8, 0x5a, 0x60), IsAntialias = true };
        using var frame = new SKPaint { Color = new SKColor(0, 0, 0, 0x20), Style = SKPaintStyle.Stroke, StrokeWidth = 1 };
        canvas.DrawRect(at.X + 1, at.Y, w - 2, h, frame);
        canvas.Save();
        // A frame keeps to its row: a bat flying off the top of one row must not be read as part of the row above.
        canvas.ClipRect(new SKRect(0, at.Y, canvas.DeviceClipBounds.Right, at.Y + h));
        canvas.Translate(at.X, at.Y);
        canvas.Scale(SCALE);
        canvas.DrawRect(0, model.Foot.Y, model.DocumentSize.X, 6, ground);
        FigurePose.Draw(canvas, model, clip, time, skin, worn: worn);
        Marks(canvas, model, clip is null || Hittable(model, clip), OnVine(model, clip));
        canvas.Restore();
    }

    /// <summary>The standing bosses, whose boxes still stop shots while they go down.</summary>
    static readonly HashSet<string> Bosses = ["captain", "zombopoleon", "king", "dracula", "cage"];

    /// <summary>Shots pass through every other figure once it is going down: its box means nothing in those clips.</summary>
    static bool Hittable(RigModel model, Clip clip) =>
        !Untappable(model, clip) && (Bosses.Contains(model.Build) || !clip.Name.StartsWith("death", StringComparison.Ordinal));

    /// <summary>
    /// The frog takes a tap only while it sits idling: hopping in or out of its puff, and once it has its meal, from
    /// the tongue to the spit, nothing reaches it.
    /// </summary>
    static bool Untappable(RigModel model, Clip clip) =>
        model.Build == "frog" && !clip.Name.StartsWith("idle", StringComparison.Ordinal);

    /// <summary>
    /// A gorilla riding its vine is hit in a box a quarter wider and half again as tall as the one it stands in, so
    /// its raised fist is drawn inside the box it is really hit in.
    /// </summary>
    static bool OnVine(RigModel model, Clip? clip) =>
        model.Build is "gorilla" or "gorilla_big" && clip?.Name == "mov";

    static void Marks(SKCanvas canvas, RigModel model, bool hittable, bool onVine = false)
    {
        using var box = new SKPaint { Color = new SKColor(0x1e, 0x6f, 0xd9), Style = SKPaintStyle.Stroke, StrokeWidth = 1, IsAntialias = true };
        using var foot = new SKPaint { Color = new SKColor(0xd9, 0x1e, 0x6f), Style = SKPaintStyle.Stroke, StrokeWidth = 1.5f, IsAntialias = true };
        if (hittable && model.HitBox is { } hb)
        {
            float wide = onVine ? 1.25f : 1f, tall = onVine ? 1.5f : 1f;
            canvas.DrawRect(model.Foot.X + hb.X * wide, model.Foot.Y - hb.Y - hb.Height * tall, hb.Width * wide, hb.Height * tall, box);
        }
        canvas.DrawLine(model.Foot.X - 6, model.Foot.Y, model.Foot.X + 6, model.Foot.Y, foot);
        canvas.DrawLine(model.Foot.X, model.Foot.Y - 6, model.Foot.X, model.Foot.Y + 6, foot);
    }
}
