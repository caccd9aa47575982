/*
 * Runs the logo scene headlessly and checks its timing, its response to taps, the framing of the
 * last picture and the screen orientation. Logos loads the scene and hands back the world with its
 * LogoLoader; the tests then step simulated seconds and read the loader's current index, alpha and
 * loading flag. Times add up from the scene load: the first logo holds for two seconds and fades
 * for one, so the second begins at three. The caller owns the returned world and disposes it.
 */
using System.Numerics;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Hosting;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.content;
using Marrowgate.Game.content.menus;
using Marrowgate.Game.menus.logo;
using Marrowgate.Game.Tests.menus.map;
using Marrowgate.Game.Tests.menus.widgets;

namespace Marrowgate.Game.Tests.menus.logo;

/// <summary>
/// Shares a collection with the other menu tests, which xUnit therefore runs one at a time; the
/// screen orientation read here is static.
/// </summary>
[Collection(MenuWorld.COLLECTION)]
public sealed class LogoLoaderTests
{
    /// <summary>
    /// The device orientation is set before the scene loads, so the loader finds it in place when
    /// it starts.
    /// </summary>
    static (MenuSceneWorld w, LogoLoader logos) Logos(DeviceOrientation held = DeviceOrientation.LandscapeLeft,
        int width = 1280, int height = 720)
    {
        var w = new MenuSceneWorld(width, height);
        w.Host.Device.Orientation = held;
        var scene = w.Run.LoadSceneNow(LogoScene.NAME);
        return (w, scene.Find("Logo")!.Get<LogoLoader>()!);
    }

    /// <summary>
    /// Presses at the centre of the default 1280x720 screen and releases a frame later. The release
    /// is only fed, so it is seen on the test's next frame, and the tap itself uses up one frame of
    /// the timeline.
    /// </summary>
    void Tap(MenuSceneWorld w)
    {
        var at = new Vector2(640, 360);
        w.Run.Input.FeedMouseButton(0, true, at);
        w.Frame();
        w.Run.Input.FeedMouseButton(0, false, at);
    }

    /// <summary>
    /// At 2.5 seconds half of the one-second fade is done, so alpha is 0.5. At 3.2 the second logo
    /// is 0.2 seconds into its own fade in.
    /// </summary>
    [Fact]
    public void The_first_logo_shows_two_seconds_and_fades_a_second_and_the_next_fades_in()
    {
        var (w, logos) = Logos();
        using var _ = w;
        w.Seconds(1.9);
        Assert.Equal((0, 1f), (logos.current, logos.alpha));
        w.Seconds(0.6);
        Assert.Equal(0.5f, logos.alpha, 0.03f);
        w.Seconds(0.7);
        Assert.Equal(1, logos.current);
        Assert.Equal(0.2f, logos.alpha, 0.03f);
    }

    [Fact]
    public void A_tap_early_in_a_fade_in_waits_half_a_second_and_the_logo_fades_out_from_where_it_stands()
    {
        var (w, logos) = Logos();
        using var _ = w;
        // A third logo, so the second is one a tap may hurry on.
        logos.logos = [logos.logos[0], logos.logos[1], logos.logos[0]];
        w.Seconds(3.2);
        Tap(w);
        w.Seconds(0.2);
        // About 0.42 seconds into the second logo it is still brightening: the tap has been noted
        // but not yet acted on.
        Assert.InRange(logos.alpha, 0.35f, 0.5f);
        w.Seconds(0.15);
        // Without the tap alpha would be near 0.57 by now. It turned at 0.5, half a second after
        // this logo began, and falls from there without first jumping to full.
        Assert.True(logos.alpha < 0.5f);
        float falling = logos.alpha;
        w.Frame();
        Assert.True(logos.alpha < falling);
    }

    /// <summary>
    /// The last logo is fully shown at four seconds, one second after it began. Loading is still
    /// off at about 3.97 despite the tap, and on at about 4.07.
    /// </summary>
    [Fact]
    public void The_last_logo_ignores_taps_and_the_menus_load_once_it_is_fully_shown()
    {
        var (w, logos) = Logos();
        using var _ = w;
        w.Seconds(3.6);
        Tap(w);
        w.Seconds(0.35);
        Assert.False(logos.loading);
        Assert.Equal(1, logos.current);
        w.Seconds(0.1);
        Assert.True(logos.loading);
        Assert.Equal(1f, logos.alpha);
        Assert.True(w.Host.RunUntil(w.Run, () => w.Run.ActiveScene?.Name == SceneCatalog.MENU, 2.0));
    }

    /// <summary>
    /// The 4:3 picture is fitted to the width. At 16:9 the camera's size is three quarters of
    /// FULL_SIZE, so the picture is lifted by the remaining quarter, 0.96, to keep its foot on the
    /// screen's. At 2560x1080 it is also scaled by (16/9)/(64/27) = 0.75; at 4:3 nothing needs
    /// lifting.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0.96f, 1f)]
    [InlineData(1024, 768, 0f, 1f)]
    [InlineData(1600, 1200, 0f, 1f)]
    [InlineData(2560, 1080, 0.72f, 0.75f)]
    public void The_last_logo_stands_on_the_foot_of_the_screen_losing_only_sky_and_fills_the_width_up_to_16_9(int width, int height, float lift, float fit)
    {
        var (w, logos) = Logos(width: width, height: height);
        using var _ = w;
        var renderer = logos.Entity.Get<SpriteRenderer>()!;
        var camera = logos.ortoCamera!;
        w.Seconds(2.9);
        // At 2.9 seconds the first logo is still up, and it must have neither the crop nor the
        // lift that belong to the last one.
        Assert.Equal(Vector2.One, renderer.SharedMaterial?.TextureScale ?? Vector2.One);
        Assert.Equal(0f, logos.Entity.LocalPosition.Y);

        w.Seconds(0.2);
        Assert.Equal(1, logos.current);
        Assert.Equal(new Vector2(1f, 0.75f), renderer.SharedMaterial!.TextureScale);
        Assert.Equal(lift, logos.Entity.LocalPosition.Y, 0.001f);
        // The picture spans the screen's width, its foot is the screen's, and what rises above the top is the sky
        // the picture keeps for taller screens.
        // On wider screens it keeps the 16:9 framing, so the gate's melon stays in sight.
        float size = camera.OrthographicSize, half = size * width / height;
        var picture = renderer.Sprite!.Size * fit;
        Assert.Equal(fit, logos.Entity.LocalScale.X, 0.001f);
        Assert.Equal(2f * half * fit, picture.X, 0.02f);
        Assert.Equal(-size, lift - picture.Y / 2f, 0.02f);
        Assert.Equal(2f * LogoLoader.FULL_SIZE * fit, picture.Y, 0.02f);
        // What sticks out above the screen is never negative, which would leave a gap, and is at
        // most a quarter of the picture's height.
        Assert.InRange(picture.Y - 2f * size, 0f, 0.25f * 2f * LogoLoader.FULL_SIZE * fit + 0.01f);
    }

    /// <summary>
    /// A device held upright gets LandscapeLeft, while one already held in landscape keeps its
    /// side.
    /// </summary>
    [Theory]
    [InlineData(DeviceOrientation.Portrait, DeviceOrientation.LandscapeLeft)]
    [InlineData(DeviceOrientation.LandscapeRight, DeviceOrientation.LandscapeRight)]
    public void The_screen_turns_to_landscape_and_keeps_the_side_the_device_is_held(DeviceOrientation held, DeviceOrientation shown)
    {
        var (w, _) = Logos(held);
        using var __ = w;
        w.Frame();
        Assert.Equal(shown, ScreenOrientation.Current);
    }
}
