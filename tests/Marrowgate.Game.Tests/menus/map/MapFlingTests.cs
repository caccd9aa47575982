using System.Numerics;
using Marrowgate.Game.menus.map;
using Marrowgate.Game.progress;
using Marrowgate.Game.Tests.menus.widgets;
using static Marrowgate.Game.Tests.menus.map.MenuSceneWorld;

namespace Marrowgate.Game.Tests.menus.map;

// How a fling of the map ends.
[Collection(MenuWorld.COLLECTION)]
public sealed class MapFlingTests
{
    static float View(MenuSceneWorld w) => w.Map.mapScroll!.NormalizedPosition.X;

    [Theory]
    [InlineData(10, 1, 0f)]
    [InlineData(110, -1, 1f)]
    public void A_fling_toward_an_end_slows_and_comes_to_rest_on_it(int won, int direction, float end)
    {
        using var w = new MenuSceneWorld();
        Win(won);
        for (int l = 1; l <= won / 30; l++) Upgrade.UnlockLocation(l);
        w.Open();
        w.Seconds(0.2);
        var content = w.Map.mapScroll!.Content!;
        var at = new Vector2(640f - direction * 450f, 360f);
        w.Run.Input.FeedMouseMove(at);
        w.Frame();
        w.Run.Input.FeedMouseButton(0, true, at);
        w.Frame();
        for (int i = 0; i < 6; i++)
        {
            at.X += direction * 150f;
            w.Run.Input.FeedMouseMove(at);
            w.Frame();
        }
        w.Run.Input.FeedMouseButton(0, false, at);
        w.Frame();

        // Every frame of the glide moves the map less than the one before, and the last move before it rests is
        // a creep, not a strike against the end.
        float last = content.AnchoredPosition.X, step = float.MaxValue, landing = 0f;
        for (int frame = 0; frame < 240; frame++)
        {
            w.Frame();
            float moved = MathF.Abs(content.AnchoredPosition.X - last);
            last = content.AnchoredPosition.X;
            Assert.True(moved <= step + 0.01f, "the glide sped up");
            if (moved > 0.01f) landing = moved;
            step = moved;
        }
        Assert.InRange(landing, 0f, 1f);
        Assert.Equal(end, View(w), 0.001f);
        Assert.Equal(0f, w.Map.mapScroll.Velocity.X);
    }
}
