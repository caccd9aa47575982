/*
 * Checks that Gradient, put on a text that carries an Outline2, takes that away and leaves a
 * single Outline with its own distance and colour.
 */
using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Hosting.Headless;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.menus.presentation;

namespace Marrowgate.Game.Tests.menus.presentation;

public sealed class GradientTests
{
    [Fact]
    public void A_gradient_replaces_the_shadow_with_one_soft_outline_however_often_it_is_enabled()
    {
        using var run = new Runtime(new HeadlessHost().Host, new SceneList().Add("s", _ => { }));
        var scene = run.LoadSceneNow("s");
        var text = new Entity("text");
        text.Add(new Outline2());
        var gradient = text.Add(new Gradient());
        scene.Add(text);
        Assert.Null(text.Get<Outline2>());
        var outline = Assert.Single(text.Behaviours.OfType<Outline>());
        Assert.Equal(new Vector2(4f, 4f), outline.EffectDistance);
        Assert.Equal(new Color(0.2f, 0.2f, 0.2f, 0.8f), outline.EffectColor);
        gradient.Enabled = false;
        // Both values are spoiled while the gradient is off, so the last asserts can pass only if
        // enabling writes them again. Assert.Same adds that the existing outline is reused, not
        // joined by a second.
        outline.EffectDistance = Vector2.One;
        outline.EffectColor = Color.White;
        gradient.Enabled = true;
        Assert.Same(outline, Assert.Single(text.Behaviours.OfType<Outline>()));
        Assert.Equal(new Vector2(4f, 4f), outline.EffectDistance);
        Assert.Equal(new Color(0.2f, 0.2f, 0.2f, 0.8f), outline.EffectColor);
    }
}
