/*
 * Checks that Runtime.Hold freezes everything outside the held entity's tree, delayed calls and
 * scene loads included, until Release.
 */
using Marrowgate.Engine;
using Marrowgate.Engine.Hosting.Headless;

namespace Marrowgate.Engine.Tests.Core;

public sealed class HoldTests
{
    sealed class Counter : Behaviour
    {
        public int Stepped, Calls;
        public void Call() => Calls++;
        protected internal override void Step() => Stepped++;
    }

    [Fact]
    public void A_card_that_holds_the_run_goes_on_while_the_game_under_it_stands_still_until_it_lets_go()
    {
        var host = new HeadlessHost();
        var run = new Runtime(host.Host, new SceneList().Add("Main", _ => { }).Add("Next", _ => { }));
        var scene = run.LoadSceneNow("Main");
        var game = scene.Add("game").Add(new Counter());
        var card = scene.Add("card");
        var onCard = card.Child("button").Add(new Counter());
        host.Run(run, 1);
        // Both the call and the load are asked for before the ten held frames, and must outlast
        // them. The game keeps its single step from the first frame while the card's child reaches
        // 1 + 10 = 11; one frame after the release, both have happened.
        game.Invoke(game.Call, 0.05f);
        run.Hold(card);
        run.LoadScene("Next");
        host.Run(run, 10);
        Assert.Equal((1, 0), (game.Stepped, game.Calls));
        Assert.Equal(11, onCard.Stepped);
        Assert.Same(scene, run.ActiveScene);

        run.Release(card);
        host.Run(run, 1);
        Assert.Equal(1, game.Calls);
        Assert.Equal("Next", run.ActiveScene!.Name);
    }
}
