/*
 * Tests when adverts may be shown and what their callers hear, with ScriptedAds and ScriptedCore
 * in place of the real services. A World builds the on-screen log, then the advert front over the
 * two scripts, and runs one frame. Each test then starts the SDK with Started, ends the services
 * start with Complete or Fail where it needs to, and asks for adverts through
 * AdvertisementManager's static members. Results are read from the scripted units' counters, the
 * callback answers and the last line on the screen log.
 */
using Marrowgate.Engine;
using Marrowgate.Engine.Art;
using Marrowgate.Engine.Hosting.Headless;
using Marrowgate.Engine.Logging;
using Marrowgate.Game.content.menus;
using Marrowgate.Game.services;
using Marrowgate.Game.services.ads;
using Marrowgate.Game.Tests.stage;

namespace Marrowgate.Game.Tests.services.ads;

/// <summary>The advert front over a scripted SDK and services start, with the on-screen log it writes to.</summary>
[Collection(BattleRuns.COLLECTION)]
public sealed class AdvertGateTests
{
    sealed class World : IDisposable
    {
        public readonly HeadlessHost Host;
        public readonly Runtime Run;
        public readonly ScriptedAds Ads = new();
        public readonly ScriptedCore Core = new();
        public readonly List<string> Errors = [], Lines = [];
        public readonly TextDebug Screen;
        public readonly AdvertisementManager Front;

        public World(float interval = 600f, string appKey = "")
        {
            var log = Log.Quiet();
            log.Line += (level, line) =>
            {
                Lines.Add(line);
                if (level == LogLevel.Error) Errors.Add(line);
            };
            Host = new HeadlessHost(1280, 720, new MemoryStorage(), log);
            ArtLibrary.AssetsRoot = System.IO.Path.Combine(BattleWorld.Repo, "assets");
            Run = new Runtime(Host.Host, new SceneList().Add("Main", _ => { }));
            Run.LoadSceneNow("Main");
            // Placed before the front is made, so whatever the front says from its first moment on
            // is found in Screen.Lines.
            Screen = Run.Keep(new Entity("Log")).Add(new TextDebug());
            Front = ServiceObject.Ensure(Run, Ads, Core)!;
            // The settings can be written only once the front exists, and they must be in place
            // before its first frame: the key has to be there by the time the SDK is started with
            // it.
            Front._mediationAds!._adsSettings.InterstitialTimer = interval;
            Front._mediationAds._adsSettings.AndroidKey = appKey;
            Frame();
        }

        public void Frame(int n = 1) => Host.Run(Run, n);
        /// <summary>
        /// Turns seconds into frames at 60 a second: 0.6 s is 36 frames.
        /// </summary>
        public void Seconds(float s) => Frame((int)MathF.Round(s * 60f));
        /// <summary>
        /// A copy taken at the time of the call; its last entry is the newest line.
        /// </summary>
        public List<string> Said => [.. Screen.Lines];
        public void Dispose() => Run.Dispose();
    }

    [Theory]
    [InlineData(true, true, true, null)]
    [InlineData(false, true, false, "connect False")]
    [InlineData(true, false, false, "gamingServices False")]
    public void A_rewarded_advert_passes_the_gate_only_online_after_the_services_start(bool online, bool started, bool shown, string? said)
    {
        using var w = new World();
        w.Ads.Started();
        if (started) w.Core.Complete();
        w.Host.Device.InternetReachable = online;
        var answers = new List<bool>();
        // The question and the attempt must agree, so both are checked against the same expected
        // value.
        Assert.Equal(shown, AdvertisementManager.RewardIsReady);
        AdvertisementManager.TryShowRewarded(answers.Add);
        Assert.Equal(shown ? 1 : 0, w.Ads.Rewarded.Shown);
        // No row gets an answer: a shown advert has not ended yet, and a closed gate only writes
        // its reason to the screen log without calling back.
        Assert.Empty(answers);
        if (said is not null) Assert.Equal(said, w.Said[^1]);
    }

    [Fact]
    public void Offline_the_sign_shows_and_within_half_a_second_of_reconnecting_it_goes()
    {
        using var w = new World();
        w.Ads.Started();
        w.Core.Complete();
        w.Host.Device.InternetReachable = false;
        // Asking while offline is enough to bring the sign up; no frame runs between this and the
        // check of the sign.
        Assert.False(AdvertisementManager.RewardIsReady);
        var sign = w.Front._imageIndicator!;
        Assert.True(sign.ActiveSelf);
        w.Host.Device.InternetReachable = true;
        // 36 frames, just over the half second within which the return of the connection has to be
        // noticed.
        w.Seconds(0.6f);
        Assert.False(sign.ActiveSelf);
        Assert.True(AdvertisementManager.RewardIsReady);
    }

    [Fact]
    public void A_services_start_that_fails_still_opens_the_gate_and_is_told_as_a_failure()
    {
        using var w = new World();
        w.Ads.Started();
        // The failure arrives through the start task, and the frame after it gives the front time
        // to take it in. The gate waits for the start to end, not to succeed.
        w.Core.Fail("no account");
        w.Frame();
        Assert.True(AdvertisementManager.RewardIsReady);
        Assert.Contains(w.Errors, e => e.Contains("no account", StringComparison.Ordinal));
        Assert.Contains("Gaming Services failed to initialize with error: no account.", w.Said);
    }

    [Fact]
    public void The_app_key_starts_the_sdk_and_is_never_shown_or_logged()
    {
        using var w = new World(appKey: "k3y-of-the-build");
        w.Ads.Started();
        w.Core.Complete();
        w.Frame();
        Assert.Equal("k3y-of-the-build", w.Ads.AppKey);
        // Without this an empty log would let the next check pass. That check looks for a part of
        // the key, so a shortened key is caught too; Lines holds every level and also what
        // TextDebug echoes.
        Assert.NotEmpty(w.Lines);
        Assert.DoesNotContain(w.Lines, line => line.Contains("k3y", StringComparison.Ordinal));
    }

    public enum Ending { PaidThenClosed, ClosedUnpaid, FailedToShow }

    [Theory]
    [InlineData(Ending.PaidThenClosed, new[] { true })]
    [InlineData(Ending.ClosedUnpaid, new[] { false })]
    [InlineData(Ending.FailedToShow, new[] { false })]
    public void A_rewarded_advert_answers_its_caller_once_however_it_ends(Ending ending, bool[] heard)
    {
        using var w = new World();
        w.Ads.Started();
        w.Core.Complete();
        var answers = new List<bool>();
        AdvertisementManager.TryShowRewarded(answers.Add);
        var ad = w.Ads.Rewarded;
        switch (ending)
        {
            // Two events arrive, the payment and the close, but only the first may answer;
            // otherwise the list would read true, false.
            case Ending.PaidThenClosed: ad.Pay(); ad.Close(); break;
            case Ending.ClosedUnpaid: ad.Close(); break;
            // A failed display followed by a close is again two endings for one answer.
            case Ending.FailedToShow: ad.FailDisplay("broken"); ad.Close(); break;
        }
        Assert.Equal(heard, answers);
        // The callback is let go once used, so a late event has no one left to call.
        Assert.Null(w.Front._mediationAds!._rewardCallback);
    }

    [Fact]
    public void A_second_rewarded_show_takes_the_place_of_the_first_whose_caller_hears_nothing()
    {
        using var w = new World();
        w.Ads.Started();
        w.Core.Complete();
        var first = new List<bool>();
        var second = new List<bool>();
        AdvertisementManager.TryShowRewarded(first.Add);
        // Showing used the scripted advert up, so it must be made ready again or the second
        // request would be answered false at once.
        w.Ads.Rewarded.Ready = true;
        AdvertisementManager.TryShowRewarded(second.Add);
        w.Ads.Rewarded.Pay();
        w.Ads.Rewarded.Close();
        Assert.Empty(first);
        Assert.Equal([true], second);
    }

    [Fact]
    public void An_advert_not_ready_answers_false_at_once_and_is_loaded()
    {
        using var w = new World();
        w.Ads.Started(ready: false);
        w.Core.Complete();
        var answers = new List<bool>();
        // Starting may already have asked for loads, so only the one added by the refused show is
        // counted.
        int loads = w.Ads.Rewarded.Loads;
        AdvertisementManager.TryShowRewarded(answers.Add);
        Assert.Equal([false], answers);
        Assert.Equal(loads + 1, w.Ads.Rewarded.Loads);
        Assert.Equal("Rewarded Video Not Ready", w.Said[^1]);
    }

    [Fact]
    public void An_interstitial_with_the_timer_waits_out_the_interval_and_one_without_does_not()
    {
        using var w = new World(interval: 60f);
        w.Ads.Started();
        w.Core.Complete();
        // Shown without the timer, which uses the advert up; it is made ready again so that only
        // the timer can stop the next one.
        AdvertisementManager.TryShowInterstitial(false);
        w.Ads.Interstitial.Ready = true;
        w.Seconds(45f);
        AdvertisementManager.TryShowInterstitial(true);
        Assert.Equal(1, w.Ads.Interstitial.Shown);
        var said = w.Said[^1];
        Assert.Matches(@"^Timer: show after [0-9.]+s$", said);
        // "Timer: show after " is 18 characters long and the last character is the "s", so the
        // range leaves the number. 45 of the 60 seconds have passed, which leaves 15; the
        // tolerance of 0.05 s is three frames.
        Assert.Equal(15f, float.Parse(said[18..^1], System.Globalization.CultureInfo.InvariantCulture), 0.05f);
        // The refused attempt left the advert ready, so this one shows although about 15 seconds
        // of the interval remain.
        AdvertisementManager.TryShowInterstitial(false);
        Assert.Equal(2, w.Ads.Interstitial.Shown);
    }
}
