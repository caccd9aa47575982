using System.Numerics;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Text;
using SkiaSharp;

namespace Marrowgate.Engine.Tests.Text;

[Collection(TextRuns.NAME)]
public sealed class ScriptsPictureTests
{
    static readonly (string Language, string Text)[] Lines =
    [
        ("en", "Defend the seed sacks!"),
        ("ru", "Защитите мешки с семенами!"),
        ("zh-Hans", "保卫种子袋，亡灵来了！"),
        ("ja", "種の袋を守れ、ゾンビが来る！"),
        ("ko", "씨앗 자루를 지켜라, 언데드가 온다!"),
    ];

    /// <summary>
    /// The five scripts, outlined, as the window would show them; the picture is written beside the tests as
    /// text-scripts.png for a person to judge.
    /// </summary>
    [CjkFact]
    public void Five_scripts_draw_outlined_from_the_glyph_pages()
    {
        using var world = new TextWorld();
        world.Fonts.Rasterises = true;
        var fill = Color.Hex("#fff3c4");
        var outline = Color.Hex("#33211c");
        var style = new TextStyle { Size = 56f, OutlineWidth = 5f, Color = fill, OutlineColor = outline, Anchor = TextAnchor.MiddleLeft };
        var list = new DrawList();
        var box = new Vector2(1180f, 110f);
        for (int i = 0; i < Lines.Length; i++)
        {
            world.Fonts.Language = Lines[i].Language;
            var layout = world.Lay(Lines[i].Text, style, box);
            Assert.Equal(56f, layout.AppliedSize);
            layout.Emit(list, TextWorld.BoxAt(50f, 130f + i * 130f), Color.White, ClipRect.None);
        }
        var small = world.Lay("Shrunk to fit a small box, outline and all", new TextStyle { Size = 40f, OutlineWidth = 4f, Bold = true }, new Vector2(300f, 60f));
        small.Emit(list, TextWorld.BoxAt(900f, 700f), Color.White, new ClipRect(900, 640, 300, 60));

        using var picture = DrawListPicture.Paint(list, 1280, 720, new SKColor(0x6b, 0x9e, 0x4a));
        using (var png = File.Create(Path.Combine(AppContext.BaseDirectory, "text-scripts.png")))
            picture.Encode(png, SKEncodedImageFormat.Png, 100);

        // Each line shows both the pale fill and the dark outline around it, and nothing leaks between lines.
        for (int i = 0; i < Lines.Length; i++)
        {
            int top = 20 + i * 130, bottom = top + 110;
            Assert.True(Count(picture, top, bottom, fill) > 1500, $"{Lines[i].Language}: too little fill");
            Assert.True(Count(picture, top, bottom, outline) > 1500, $"{Lines[i].Language}: too little outline");
            Assert.Equal(0, Count(picture, bottom + 2, bottom + 18, outline, right: 880));
        }
        // The shrunk text keeps inside its clip box: nothing of it beside the box, below the last line.
        Assert.True(Count(picture, 655, 700, outline, left: 900, right: 1200) > 300);
        Assert.Equal(0, Count(picture, 655, 720, outline, left: 700, right: 900) + Count(picture, 655, 720, outline, left: 1201));
    }

    static int Count(SKBitmap b, int top, int bottom, Color c, int left = 0, int right = -1)
    {
        int n = 0;
        right = right < 0 ? b.Width : right;
        for (int y = Math.Max(0, top); y < Math.Min(b.Height, bottom); y++)
            for (int x = left; x < right; x++)
                if (Near(b.GetPixel(x, y), c)) n++;
        return n;
    }

    static bool Near(SKColor p, Color c) =>
        Math.Abs(p.Red - c.R * 255f) < 12f && Math.Abs(p.Green - c.G * 255f) < 12f && Math.Abs(p.Blue - c.B * 255f) < 12f;
}
