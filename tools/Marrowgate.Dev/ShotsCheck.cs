using System.Drawing;
using System.Globalization;
using System.Numerics;
using Marrowgate.Desktop;
using Marrowgate.Desktop.Shots;
using Marrowgate.Engine;
using Marrowgate.Engine.Art;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Hosting;
using Marrowgate.Engine.Hosting.Headless;
using Marrowgate.Engine.Logging;
using Marrowgate.Engine.Ui;

namespace Marrowgate.Dev;

/// <summary>
/// Plays each shot headless, draws nothing, and reads what a player would find wrong with its texts and controls:
/// a text that does not fit its box, one smaller than a floor of screen pixels, characters no font draws, and a
/// text or control that stands off the screen.
/// </summary>
static class ShotsCheck
{
    /// <summary>The least size in screen pixels at which the game's lettering still reads at 720 lines.</summary>
    public const float FLOOR_PX = 11f;

    public static IEnumerable<string> Run(Shot shot, string locale, int width, int height, Log log)
    {
        var clock = new ManualClock(new DateTimeOffset(2026, 1, 1, 12, 0, 0, TimeSpan.Zero));
        var host = new Host
        {
            Screen = new HeadlessScreen(width, height),
            Speakers = new SilentSpeakers(),
            Storage = new MemoryStorage(),
            Device = new FakeDevice { SystemLocale = locale, InternetReachable = false },
            Clock = clock,
            Log = log,
        };
        using var run = GameRun.Start(host, Game.MarrowgateGame.Scenes(), seed: 1, loadFirstScene: false);
        run.Service<ArtLibrary>().Rasterises = false;
        shot.Setup(run);
        const double delta = 1.0 / 60;
        for (int i = 0; i < Math.Max(1, shot.Frames); i++)
        {
            clock.Advance(TimeSpan.FromSeconds(delta));
            run.Frame(delta);
        }
        return Findings(run, width, height).ToList();
    }

    static IEnumerable<string> Findings(Runtime run, int width, int height)
    {
        var screen = new RectangleF(0, 0, width, height);
        foreach (var root in run.AllRoots())
        {
            if (!root.ActiveInHierarchy) continue;
            foreach (var label in root.GetAllInChildren<Label>())
            {
                if (!label.Entity.ActiveInHierarchy || !label.Enabled || label.Text.Trim().Length == 0 || label.Layout is not { } layout) continue;
                if (label.Color.A <= 0f || Clipped(label.Entity)) continue;
                var rect = UiRect.Of(label.Entity);
                if (rect.Canvas is not { Mode: not CanvasMode.World } canvas) continue;
                var (area, scale) = OnScreen(rect, canvas, height);
                if (area.Width <= 0.5f || area.Height <= 0.5f) continue;
                string what = "'" + Short(label.Text) + "'";
                if (layout.Missing > 0) yield return what + ": " + Count(layout.Missing) + " characters no font draws";
                if (layout.Overflows) yield return what + ": does not fit its box " + Px(rect.Size.X * scale) + "x" + Px(rect.Size.Y * scale) + " at " + Px(layout.AppliedSize * scale) + " px";
                else if (layout.AppliedSize * scale < FLOOR_PX) yield return what + ": shrunk to " + Px(layout.AppliedSize * scale) + " px";
                if (!Inside(area, screen)) yield return what + ": off the screen at " + Where(area);
            }
            foreach (var control in root.GetAllInChildren<Selectable>())
            {
                if (!control.Entity.ActiveInHierarchy || !control.Enabled || Clipped(control.Entity)) continue;
                var rect = UiRect.Of(control.Entity);
                if (rect.Canvas is not { Mode: not CanvasMode.World } canvas) continue;
                var (area, _) = OnScreen(rect, canvas, height);
                if (area.Width <= 0.5f || area.Height <= 0.5f) continue;
                // A control wholly beyond the edge is put away, as the cut scenes' skip button waits to slide in;
                // one that the edge cuts is a fault.
                if (!Inside(area, screen) && area.IntersectsWith(screen)) yield return "control " + control.Entity.Name + ": off the screen at " + Where(area);
            }
            foreach (var word in root.GetAllInChildren<SpriteRenderer>())
            {
                if (!word.Entity.Name.StartsWith("Word ", StringComparison.Ordinal) || word.Sprite is not { } sprite) continue;
                if (Camera(run) is not { } camera) continue;
                var area = OnScreen(word.Entity, sprite, camera);
                if (!Inside(area, screen)) yield return "comic word '" + word.Entity.Name[5..] + "': off the screen at " + Where(area);
            }
        }
    }

    // The camera that draws the world: the first one that is on.
    static Camera? Camera(Runtime run) =>
        run.AllRoots().Where(r => r.ActiveInHierarchy).SelectMany(r => r.GetAllInChildren<Camera>()).FirstOrDefault();

    // A world picture's corners through the camera, as screen pixels from the top left.
    static RectangleF OnScreen(Entity e, Sprite sprite, Camera camera)
    {
        var m = e.WorldMatrix;
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        foreach (var (u, v) in new[] { (0f, 0f), (1f, 0f), (0f, 1f), (1f, 1f) })
        {
            var local = new Vector3((u - sprite.Pivot.X) * sprite.Size.X, (v - sprite.Pivot.Y) * sprite.Size.Y, 0f);
            var p = camera.WorldToPixels(Vector3.Transform(local, m));
            minX = MathF.Min(minX, p.X); maxX = MathF.Max(maxX, p.X);
            minY = MathF.Min(minY, p.Y); maxY = MathF.Max(maxY, p.Y);
        }
        return new RectangleF(minX, minY, maxX - minX, maxY - minY);
    }

    // Texts and controls inside a scrolled list may stand outside it; the list's mask shows what is in view.
    static bool Clipped(Entity e)
    {
        for (var p = e.Parent; p is not null; p = p.Parent)
            if (p.Get<Mask>() is { Enabled: true } || p.Get<ScrollView>() is not null) return true;
        return false;
    }

    static (RectangleF Area, float Scale) OnScreen(UiRect rect, Canvas canvas, int height)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        rect.GetCanvasCorners(corners);
        float k = canvas.ScaleFactor;
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        foreach (var c in corners)
        {
            minX = MathF.Min(minX, c.X * k); maxX = MathF.Max(maxX, c.X * k);
            minY = MathF.Min(minY, height - c.Y * k); maxY = MathF.Max(maxY, height - c.Y * k);
        }
        float w = rect.Size.X, h = rect.Size.Y;
        float scale = w > 0f ? (maxX - minX) / w : h > 0f ? (maxY - minY) / h : k;
        return (new RectangleF(minX, minY, maxX - minX, maxY - minY), scale);
    }

    // Half a pixel of slack, for edges laid exactly on the screen's.
    static bool Inside(RectangleF a, RectangleF screen) =>
        a.Left >= screen.Left - 0.5f && a.Top >= screen.Top - 0.5f && a.Right <= screen.Right + 0.5f && a.Bottom <= screen.Bottom + 0.5f;

    static string Short(string text)
    {
        var one = text.ReplaceLineEndings(" ");
        return one.Length <= 40 ? one : one[..40] + "...";
    }

    static string Px(float v) => v.ToString("0", CultureInfo.InvariantCulture);
    static string Count(int v) => v.ToString(CultureInfo.InvariantCulture);
    static string Where(RectangleF a) => Px(a.X) + "," + Px(a.Y) + " " + Px(a.Width) + "x" + Px(a.Height);
}
