using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Art;
using Marrowgate.Engine.Audio;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.content.menus;
using Marrowgate.Game.menus.logo;
using Marrowgate.Game.menus.widgets;

namespace Marrowgate.Game.content.cuts;

/// <summary>
/// What both cut scenes share: the perspective camera with its script, the score, and over the picture the curtain,
/// the skip button that slides in after a while, the fade to black and the loading sign.
/// </summary>
public static class CutScene
{
    public const string MUSIC = "music/cutscene", LOADING = "menus/logos#loading";
    const float SCORE_VOLUME = 0.8f;
    const string SKIP_FACE = "ui/buttons#round_green", SKIP_PRESSED = "ui/buttons#round_green_pressed", SKIP_ICON = "ui/icons#play";

    public static readonly string[] UI = [SKIP_FACE, SKIP_PRESSED, SKIP_ICON, LOADING];

    /// <summary>The scene's camera, script and director; the story then stages itself on what this returns.</summary>
    public static CutStage Build(Scene scene, Color background, float length, IReadOnlyList<string> sounds)
    {
        var run = scene.Runtime;
        var art = run.Service<ArtLibrary>();
        var library = run.Service<SoundLibrary>();
        // A story's places and figures, shown at its own size, its loading seed and its tune are its own: they go with it.
        scene.WhenUnloaded(() =>
        {
            art.Release(ArtFamilies.WORLD);
            art.Release(ArtFamilies.LOGOS);
            library.Release([MUSIC]);
        });
        // Sounds render on workers while the scene is laid out, never later during play.
        var rendering = library.Prepare([MUSIC, .. sounds]);

        var eye = scene.Add("Camera");
        eye.LocalPosition = new Vector3(0f, 0f, -CutStage.EYE);
        eye.Add(new Camera { Orthographic = false, Background = background, Far = 200f });
        eye.Add(new AudioListener());
        var script = eye.Add(new CameraHorFOV());

        var root = scene.Add("Canvas");
        root.Add(new Canvas());
        root.Add(new CanvasScalerQV());
        var curtain = MenuKit.Stretch(root, "Curtain");
        var black = curtain.Add(new ImageNoRaycast { Color = Color.Black });
        // A story's closing card lies over the picture, under the skip button and the fade out of the scene.
        var card = MenuKit.Stretch(root, "Card");

        var skip = MenuKit.Round(root, name => art.Get(name), "Skip", new Vector2(1f, 0f), CameraHorFOV.HIDDEN, "play", script.Load, "round_green");
        var skipRect = UiRect.Of(skip.Entity);
        skipRect.Pivot = new Vector2(1f, 0f);
        // Two arrows side by side read as "on, faster" rather than "play".
        var icon = skip.Entity.FindChild("Icon")!;
        UiRect.Of(icon).AnchoredPosition = new Vector2(-20f, 6f);
        MenuKit.Picture(MenuKit.Rect(skip.Entity, "Icon 2", MenuKit.CENTRE, new Vector2(22f, 6f), new Vector2(86f, 86f)), art.Get(SKIP_ICON));

        var fade = MenuKit.Stretch(root, "Fade");
        var fadeImage = fade.Add(new ImageNoRaycast { Color = new Color(0f, 0f, 0f, 0f) });
        fade.SetActive(false);
        var loading = MenuKit.Rect(root, "Loading", new Vector2(1f, 0f), new Vector2(-110f, 110f), new Vector2(150f, 150f));
        MenuKit.Picture(loading, art.Get(LOADING));
        loading.SetActive(false);

        script.skipButton = skipRect;
        script.fade = fadeImage;
        script.loadingText = loading;

        var director = scene.Add("Story").Add(new CutDirector { length = length, camera = script });
        rendering.Wait();
        var score = director.Entity.Add(new AudioSource { Clip = library.Get(MUSIC), Spatial = false, Bus = Bus.Music, Volume = SCORE_VOLUME });
        director.At(0f, score.Play);
        // The score goes down with the picture, so the menus' tune does not cut in on it.
        director.Every(_ =>
        {
            if (script.leaving) score.Volume = SCORE_VOLUME * (1f - fadeImage.Color.A);
        });
        return new CutStage(scene, director, eye) { Curtain = black, Card = card };
    }
}
