/*
 * Checks the fixed platform values and the build settings, both the shipped file and how the
 * parser treats nulls. The platform test makes a run of its own, while the settings tests only
 * parse text.
 */
using Marrowgate.Engine;
using Marrowgate.Engine.Hosting.Headless;
using Marrowgate.Engine.Logging;
using Marrowgate.Game.services;

namespace Marrowgate.Game.Tests.services;

public sealed class PlatformTests
{
    [Fact]
    public void The_build_is_the_first_store_variant_set_up_once_per_run()
    {
        var lines = new List<string>();
        // A log of its own, subscribed before the run is made, so the set-up line is caught
        // whenever it is written.
        var log = new Log(null, null);
        log.Line += (_, line) => lines.Add(line);
        using var run = new Runtime(new HeadlessHost(log: log).Host, new SceneList());
        Assert.Equal(PLATFORM.AndroidPlayMarket, MGate_Platform.current);
        Assert.Equal("mgiab", MGate_Platform.prefix);
        Assert.True(MGate_Platform.isGameCenter);
        Assert.Null(MGate_Platform.tapjoyAppId);
        Assert.Null(MGate_Platform.mopubId);
        Assert.Equal([4, 10, 20, 45, 60, 75, 90, 105, 120], MGate_Platform.review_level_numbers);
        // Several members were read above, yet the set-up line may appear only once: reading a
        // value must not set the platform up again.
        Assert.Single(lines, l => l == "constructor MGate_Platform");
    }

    [Fact]
    public void The_shipped_settings_hold_no_secret_and_no_link()
    {
        // Five steps up lead from the build output folder (project, bin, configuration, framework)
        // to the checkout root.
        var path = Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "..", "..", "assets", "settings.json");
        var s = BuildSettings.Parse(File.ReadAllText(path));
        // A key or link filled into the shipped file fails here. Assert.Empty also rejects null,
        // so each value must be present as an empty string.
        Assert.All(new[] { s.TwKey, s.TwSecret, s.FlurryKey, s.ChartboostAppSignature, s.ReviewLink, s.Adverts.AndroidAppKey, s.Adverts.IosAppKey }, Assert.Empty);
        Assert.All(s.SocialLinks, Assert.Empty);
        Assert.Equal(600f, s.Adverts.InterstitialIntervalSeconds);
        Assert.Equal("production", s.GamingServicesEnvironment);
    }

    [Fact]
    public void Settings_written_as_null_read_as_empty()
    {
        // A null list becomes three empty strings and a null adverts block becomes one that can be
        // read, so callers need no null checks. The environment falls back to "production" instead
        // of to empty.
        var s = BuildSettings.Parse("""{ "socialLinks": null, "fbAppId": null, "adverts": null, "gamingServicesEnvironment": null }""");
        Assert.Equal(["", "", ""], s.SocialLinks);
        Assert.Equal("", s.FbAppId);
        Assert.Equal("", s.Adverts.AndroidAppKey);
        Assert.Equal("production", s.GamingServicesEnvironment);
        // A null inside the list is replaced in place, so "c" keeps index 2.
        s = BuildSettings.Parse("""{ "socialLinks": ["a", null, "c"], "adverts": { "iosAppKey": null } }""");
        Assert.Equal(["a", "", "c"], s.SocialLinks);
        Assert.Equal("", s.Adverts.IosAppKey);
    }
}
