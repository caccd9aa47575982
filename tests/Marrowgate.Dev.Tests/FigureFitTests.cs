using Marrowgate.Engine.Animation;
using SkiaSharp;

namespace Marrowgate.Dev.Tests;

/// <summary>
/// A figure that can be shot stands in the box it is hit in: what the player aims at is what a shot can reach. The
/// box each drawing marks is the game's own, at the size it stands in play (the game's tests hold that), so the
/// figure at rest is drawn and its ink counted inside and outside the box.
/// </summary>
public class FigureFitTests
{
    static string Figures => Path.Combine(Checkout.Assets, "art", "figures");

    // The bosses are large and aimed at most: nearly all of each is in his box. Smaller figures may reach out of
    // theirs with a tool, a wing or a leaf.
    [Theory]
    [InlineData("king", 0.95)]
    [InlineData("captain", 0.85)]
    [InlineData("dracula", 0.94)]
    [InlineData("zombopoleon", 0.93)]
    [InlineData("cage", 0.85)]
    [InlineData("cage_frog", 0.85)]
    [InlineData("dyson", 0.85)]
    [InlineData("infantry", 0.85)]
    [InlineData("heavy_infantry", 0.8)]
    [InlineData("kamikaze", 0.9)]
    [InlineData("gravedigger", 0.9)]
    [InlineData("senior_gravedigger", 0.9)]
    [InlineData("jackson", 0.9)]
    [InlineData("pyrotechnist", 0.85)]
    [InlineData("tombstone", 0.9)]
    [InlineData("rocket", 0.8)]
    [InlineData("carrot", 0.9)]
    [InlineData("carrot_bomb", 0.85)]
    [InlineData("carrot_box", 0.9)]
    [InlineData("bird_elusive", 0.95)]
    [InlineData("bird_intelligent", 0.95)]
    [InlineData("bird_sturdy", 0.7)]
    [InlineData("plane_pilot", 0.8)]
    [InlineData("plane_baron", 0.8)]
    [InlineData("gorilla", 0.85)]
    [InlineData("gorilla_big", 0.95)]
    public void A_figure_that_can_be_shot_stands_in_its_hit_box(string figure, double share)
    {
        double inside = ShareInBox(figure);
        Assert.True(inside >= share, $"{figure}: {inside:P0} of the figure is in its hit box, at least {share:P0} should be");
    }

    // A friendly plane is clicked, not shot: all of it is drawn where a tap on it is taken.
    [Theory]
    [InlineData("good_plane", 0.98)]
    [InlineData("good_baron", 0.98)]
    public void A_friendly_plane_is_drawn_within_the_box_a_tap_reaches(string figure, double share)
    {
        double inside = ShareInBox(figure);
        Assert.True(inside >= share, $"{figure}: {inside:P0} of the plane is in its tap box, at least {share:P0} should be");
    }

    static double ShareInBox(string figure)
    {
        var model = RigModel.Load(Path.Combine(Figures, figure + ".svg"));
        var box = model.HitBox!.Value;
        int w = (int)model.DocumentSize.X, h = (int)model.DocumentSize.Y;
        using var surface = SKSurface.Create(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        FigurePose.Draw(surface.Canvas, model, null, 0f, 0);
        using var image = surface.Snapshot();
        using var pixels = SKBitmap.FromImage(image);
        // The box is measured up from the foot point; the picture's rows run down.
        float left = model.Foot.X + box.X, right = left + box.Width, bottom = model.Foot.Y - box.Y, top = bottom - box.Height;
        double inside = 0, all = 0;
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                if (pixels.GetPixel(x, y).Alpha < 128) continue;
                all++;
                if (x + 0.5f >= left && x + 0.5f < right && y + 0.5f >= top && y + 0.5f < bottom) inside++;
            }
        Assert.True(all > 0, $"{figure} draws nothing at rest");
        return inside / all;
    }

    // A headstone carried on the walk, the hops (take-off, flight and landing) and the blows at a sack is hit with its carrier, so it is drawn
    // inside his box, frame by frame: a stone that juts out of it is shot at in vain.
    [Theory]
    [InlineData("gravedigger")]
    [InlineData("senior_gravedigger")]
    public void A_carried_headstone_stays_in_its_carriers_hit_box(string figure)
    {
        const double SHARE = 0.9;
        var model = RigModel.Load(Path.Combine(Figures, figure + ".svg"));
        var box = model.HitBox!.Value;
        float left = model.Foot.X + box.X + PoseMask.PAD, right = left + box.Width;
        float bottom = model.Foot.Y - box.Y + PoseMask.PAD, top = bottom - box.Height;
        foreach (var name in new[] { "mov2", "jump_start2", "jump2", "jump_end2", "at2", "at_loop2" })
        {
            var clip = ClipParser.Load(Path.Combine(Checkout.Assets, "clips", model.Build, name + ".clip"));
            for (int f = 0; f < 8; f++)
            {
                float t = clip.Length * f / 8;
                var mask = new PoseMask(model, clip, t, bone => bone == "plate");
                double inside = 0, all = 0;
                for (int y = 0; y < mask.Height; y++)
                    for (int x = 0; x < mask.Width; x++)
                    {
                        if (!mask[x, y]) continue;
                        all++;
                        if (x + 0.5f >= left && x + 0.5f < right && y + 0.5f >= top && y + 0.5f < bottom) inside++;
                    }
                Assert.True(all > 0, $"{figure} {name} at {t:0.00} s: the headstone is not drawn");
                Assert.True(inside / all >= SHARE, $"{figure} {name} at {t:0.00} s: {inside / all:P0} of the headstone is in the box, at least {SHARE:P0} should be");
            }
        }
    }
}
