/*
 * Drives the game's diagnostic and platform glue through its static entry points and scripts, then
 * reads back what they leave behind: label texts, callback answers, the coin balance and log
 * lines. Tests that need a running game make their own World, a headless run with one empty scene,
 * before the first static call, because making a run also makes it the current one. Behaviours are
 * placed in that scene, and time passes only when a test calls Frame. The class sits in the
 * battle-runs collection because that current run is shared, so it must not overlap with other
 * tests that make one.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Marrowgate.Engine;
using Marrowgate.Engine.Hosting.Headless;
using Marrowgate.Engine.Logging;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.progress;
using Marrowgate.Game.services;
using Marrowgate.Game.services.testscripts;
using Marrowgate.Game.Tests.stage;

namespace Marrowgate.Game.Tests.services;

/// <summary>The on-screen log, the alert bridge, the video-reward glue and the test scripts, in a bare run.</summary>
[Collection(BattleRuns.COLLECTION)]
public sealed partial class DiagnosticsTests
{
    /// <summary>
    /// One run for one test; the using in each caller disposes it, so nothing placed in the scene
    /// outlives the test.
    /// </summary>
    sealed class World : IDisposable
    {
        public readonly HeadlessHost Host;
        public readonly Runtime Run;
        public readonly List<string> Lines = [];

        public World()
        {
            var log = Log.Quiet();
            // Subscribed before the host and the run exist, so lines written while they are built
            // are caught as well. The level is dropped here: errors and debug lines land in the
            // same list.
            log.Line += (_, line) => Lines.Add(line);
            Host = new HeadlessHost(1280, 720, new MemoryStorage(), log);
            // The asset root is a static setting, so it is set before this run is made instead of
            // relying on what an earlier test left there.
            BattleWorld.UseRepoAssets();
            Run = new Runtime(Host.Host, new SceneList().Add("Main", _ => { }));
            Run.LoadSceneNow("Main");
        }

        /// <summary>
        /// The behaviour is attached before its entity joins the scene, so it enters together with
        /// the fields the caller has set. The same instance comes back, which lets a test bind more
        /// fields later.
        /// </summary>
        public T Place<T>(T behaviour) where T : Behaviour
        {
            var e = new Entity(typeof(T).Name);
            e.Add(behaviour);
            Run.ActiveScene!.Add(e);
            return behaviour;
        }

        public void Frame(int n = 1) => Host.Run(Run, n);
        public void Dispose() => Run.Dispose();
    }

    [Fact]
    public void The_log_shows_the_last_16_lines_each_after_a_break_and_echoes_every_line()
    {
        using var w = new World();
        var label = new Label();
        w.Place(new TextDebug { _text = label });
        // Seventeen lines go into a log that holds sixteen, so "1" falls out and "2" to "17" stay.
        // Range(2, 16) below is a start and a count, not an end. The label begins with a break
        // too, since each line brings its own, and the echo counts 17 because the dropped line had
        // already been logged.
        for (int i = 1; i <= 17; i++) TextDebug.AddDebug(i.ToString(CultureInfo.InvariantCulture));
        Assert.Equal(Enumerable.Range(2, 16).Select(i => i.ToString(CultureInfo.InvariantCulture)), TextDebug.Instance!.Lines);
        Assert.Equal(string.Concat(Enumerable.Range(2, 16).Select(i => " \n " + i.ToString(CultureInfo.InvariantCulture))), label.Text);
        Assert.Equal(17, w.Lines.Count(l => l.StartsWith("TextDebug: ", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_line_before_the_text_is_bound_waits_for_the_next_one_and_without_a_log_goes_to_the_debug_log_alone()
    {
        using var w = new World();
        // With no TextDebug placed there is no Instance, yet the call must not throw and its echo
        // must still reach the log.
        TextDebug.AddDebug("nobody");
        Assert.Null(TextDebug.Instance);
        Assert.Contains("TextDebug: nobody", w.Lines);

        var log = w.Place(new TextDebug());
        TextDebug.AddDebug("early");
        var label = new Label();
        // Binding the label redraws nothing by itself. The text is built from the kept lines at
        // the next AddDebug, which is why "early" and "late" appear together.
        log._text = label;
        Assert.Equal("", label.Text);
        TextDebug.AddDebug("late");
        Assert.Equal(" \n early \n late", label.Text);
    }

    /// <summary>
    /// The clicked text is looked up among A, B and C: "B" gives 1. A text that matches no button
    /// gives 0, and so does the null row, which takes the Cancelled path.
    /// </summary>
    [Theory]
    [InlineData("B", 1)]
    [InlineData("C", 2)]
    [InlineData("A", 0)]
    [InlineData("nothing like it", 0)]
    [InlineData(null, 0)]
    public void A_clicked_button_text_becomes_its_index_and_a_cancel_the_first(string? clicked, int index)
    {
        using var w = new World();
        var answers = new List<int>();
        // NOT_IPHONE is what an accepted request returns here: the callback is kept all the same
        // and answered by the notices below.
        Assert.Equal(SHOW_ERROR.NOT_IPHONE, QVAlerts.Show("Title", "Text", ["A", "B", "C"], answers.Add));
        if (clicked is null) QVAlerts.Cancelled();
        else QVAlerts.ButtonClicked(clicked);
        Assert.Equal([index], answers);
        Assert.False(QVAlerts.IsPending);
        // The answer came once: a second notice from the dialog finds nothing waiting.
        QVAlerts.ButtonClicked("B");
        Assert.Single(answers);
    }

    [Fact]
    public void One_request_at_a_time_a_refused_one_keeps_the_pending_and_a_prompt_gets_the_typed_text()
    {
        using var w = new World();
        var buttons = new List<int>();
        var typed = new List<string>();
        // A request without a callback is turned down and leaves nothing pending, otherwise the
        // accepted prompt two lines on would get PREVIOUS_PROCESSING.
        Assert.Equal(SHOW_ERROR.NO_CALLBACK, QVAlerts.Show("", "", ["OK"], null));
        Assert.Equal(SHOW_ERROR.NO_CALLBACK, QVAlerts.ShowPrompt("", "", "OK", null));
        Assert.Equal(SHOW_ERROR.NOT_IPHONE, QVAlerts.ShowPrompt("", "", "OK", typed.Add));
        // Alerts and prompts share one pending slot, so a waiting prompt blocks both kinds, and
        // neither refusal may replace its callback.
        Assert.Equal(SHOW_ERROR.PREVIOUS_PROCESSING, QVAlerts.Show("", "", ["OK"], buttons.Add));
        Assert.Equal(SHOW_ERROR.PREVIOUS_PROCESSING, QVAlerts.ShowPrompt("", "", "OK", typed.Add));
        // The prompt's callback receives the typed text, not the button index, and the refused
        // alert's list stays empty.
        QVAlerts.ClickedButtonAtIndex(0, "hello");
        Assert.Equal(["hello"], typed);
        Assert.Empty(buttons);

        // A request made from inside an answer is the next one, not lost with the last.
        Assert.Equal(SHOW_ERROR.NOT_IPHONE, QVAlerts.Show("", "", ["Yes", "No"], i =>
        {
            buttons.Add(i);
            // This works only if the pending slot is freed before the callback runs. Freed
            // afterwards, the nested request would be refused or wiped. "No" answers 1, then the
            // cancel answers the nested request with 0, hence [1, 0].
            QVAlerts.Show("", "", ["Again"], buttons.Add);
        }));
        QVAlerts.ButtonClicked("No");
        Assert.True(QVAlerts.IsPending);
        QVAlerts.Cancelled();
        Assert.Equal([1, 0], buttons);
    }

    [Theory]
    [InlineData(Lun_ADV.Adv_Type.FreeCoins_shop, true)]
    [InlineData(Lun_ADV.Adv_Type.FreeCoins_Game, true)]
    [InlineData(Lun_ADV.Adv_Type.Start, false)]
    [InlineData(Lun_ADV.Adv_Type.Fail_buy, false)]
    [InlineData(null, false)]
    public void A_video_end_pays_only_after_a_free_coins_advert_was_asked_for(Lun_ADV.Adv_Type? asked, bool pays)
    {
        using var w = new World();
        // Read first, so that the check is on the difference and does not depend on the balance
        // the run starts with.
        int coins = Upgrade.GetCoins();
        if (asked is { } kind) Lun_ADV.ShowAdv((int)kind);
        // The end notice carries no kind, so whether it pays rests on what the last ShowAdv left
        // behind. In the null row nothing was asked for and nothing may be paid.
        Lun_ADV.VungleEnd();
        Assert.Equal(coins + (pays ? Lun_ADV.REWARD_COINS : 0), Upgrade.GetCoins());
        Assert.Equal(pays ? 1 : 0, Lun_ADV.TypeOfAdv);
        if (asked is { } shown) Assert.Contains("Show adv " + shown, w.Lines);
        // With no dialog waiting, the coins are still booked and the log says why nothing showed.
        if (pays) Assert.Contains("No wait menu", w.Lines);
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("a", "0cc175b9c0f1b6a831c399e269772661")]
    [InlineData("abc", "900150983cd24fb0d6963f7d28e17f72")]
    [InlineData("message digest", "f96b697d7cb7938d525a2f31aaf161d0")]
    public void The_digest_is_the_md5_of_the_text_in_lower_case_hex(string input, string digest) =>
        Assert.Equal(digest, Lun_ADV.getMd5Hash(input));

    [Fact]
    public void The_device_identifier_is_a_steady_digest_and_its_test_script_shows_no_system_value()
    {
        using var w = new World();
        var id = Lun_ADV.getDeviceID();
        Assert.Matches(Hex(), id);
        Assert.Equal(id, Lun_ADV.getDeviceID());

        Label l1 = new(), l2 = new(), l3 = new();
        w.Place(new Lun_Test2 { text1 = l1, text2 = l2, text3 = l3 });
        // The script fills its labels while the run plays, so one frame must pass before they are
        // read.
        w.Frame();
        Assert.Equal(id + "-END", l1.Text);
        foreach (var shown in new[] { l1.Text, l2.Text, l3.Text })
        {
            // The range cuts the four characters of "-END" and leaves the bare digest, so a raw
            // value in any of the three labels would fail the pattern.
            Assert.Matches(Hex(), shown[..^4]);
            Assert.EndsWith("-END", shown, StringComparison.Ordinal);
            Assert.DoesNotContain(Lun_ADV.MachineIdentity(), shown, StringComparison.Ordinal);
        }
    }

    /// <summary>
    /// An MD5 digest is 16 bytes, which makes 32 hex digits; the anchors refuse anything before or
    /// after them.
    /// </summary>
    [GeneratedRegex("^[0-9a-f]{32}$")]
    private static partial Regex Hex();

    [Fact]
    public void The_test_scripts_log_what_they_try()
    {
        using var w = new World();
        w.Place(new Lun_Test());
        w.Place(new Test());
        w.Place(new pelko());
        w.Place(new Test_1());
        // Three frames tell one-time lines from repeated ones: "Hello, world!" must come once,
        // while the frame time, 1/60 s as a float, must come three times.
        w.Frame(3);
        Assert.Contains("Start Lun_Test", w.Lines);
        // The first segment comes down through the box's top at x 2, the second at x 3.
        Assert.Contains("IntersectResult: (2, 3).", w.Lines);
        Assert.Contains("IntersectResult: (3, 3).", w.Lines);
        Assert.Contains("5", w.Lines);
        Assert.Contains("1.23456", w.Lines);
        Assert.Null(pelko.Get("text"));
        Assert.Single(w.Lines, "Hello, world!");
        Assert.Equal(3, w.Lines.Count(l => l == (1f / 60f).ToString(CultureInfo.InvariantCulture)));
        Assert.Equal(250, new Lun_Test().rewardQuantity);
    }

    [Fact]
    public void The_frame_check_swaps_its_two_objects_at_every_touch_that_begins()
    {
        using var w = new World();
        Entity first = new("First"), second = new("Second");
        var holder = new Entity("TestFPS");
        holder.AddChild(first);
        holder.AddChild(second);
        holder.Add(new TestFPS { first = first, second = second });
        w.Run.ActiveScene!.Add(holder);
        // The starting state already holds before any frame has run: the first object is on and
        // the second is off.
        Assert.True(first.ActiveSelf);
        Assert.False(second.ActiveSelf);

        var at = new System.Numerics.Vector2(100f, 100f);
        w.Run.Input.FeedFinger(1, Engine.Input.TouchPhase.Began, at);
        w.Frame();
        Assert.False(first.ActiveSelf);
        Assert.True(second.ActiveSelf);
        // A finger held or moved is no new touch.
        w.Run.Input.FeedFinger(1, Engine.Input.TouchPhase.Moved, at + new System.Numerics.Vector2(5f, 0f));
        w.Frame();
        Assert.True(second.ActiveSelf);
        w.Run.Input.FeedFinger(1, Engine.Input.TouchPhase.Ended, at);
        // One finger lifts and another lands within the same frame. Only the landing counts, so
        // there is a single swap back to the first object; counting both would leave the second
        // one on.
        w.Run.Input.FeedFinger(2, Engine.Input.TouchPhase.Began, at);
        w.Frame();
        Assert.True(first.ActiveSelf);
    }
}
