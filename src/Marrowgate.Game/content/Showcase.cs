/*
 * Builds the whole showcase scene in one call: camera, backdrop, animated soldier, and a canvas
 * with a text panel and a button. Sound preparation starts first and is waited for only when the
 * soldier's audio sources need their clips. The soldier has to exist before the menu, because the
 * button's click listener is bound to his ShowcaseSoldier behaviour. After that, a press runs
 * through that behaviour alone, and nothing here keeps state between builds.
 */
using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Animation;
using Marrowgate.Engine.Art;
using Marrowgate.Engine.Audio;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Text;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.menus.widgets;

namespace Marrowgate.Game.content;

/// <summary>The platform's own first screen until the game's scenes stand: a soldier, a button and five scripts.</summary>
public static class Showcase
{
    public const string NAME = "Showcase";
    const float SOLDIER_SCALE = 2.1f;

    /// <summary>
    /// Each entry becomes one row of the panel, so a sixth would land at -750 in a panel 820 high.
    /// </summary>
    static readonly string[] GREETINGS =
    [
        "Defend the seed sacks!",
        "Защитите мешки с семенами!",
        "保卫种子袋！",
        "種袋を守れ！",
        "씨앗 자루를 지켜라!",
    ];

    /// <summary>
    /// Build picks these by position: index 0 is the button click, index 1 the throw, so the order
    /// must hold.
    /// </summary>
    static readonly string[] SOUNDS = ["ui/click", "plants/tomato_throw"];

    public static IReadOnlyList<string> Art => ["backgrounds/showcase_garden", "ui/button_wood", "ui/panel_parchment"];

    public static void Build(Scene scene)
    {
        var run = scene.Runtime;
        var art = run.Service<ArtLibrary>();
        var sounds = run.Service<SoundLibrary>();
        // Sounds render on workers while the scene is laid out, never later during play.
        var rendering = sounds.Prepare(SOUNDS);

        var eye = scene.Add("Camera");
        eye.LocalPosition = new Vector3(0f, 0f, -10f);
        eye.Add(new Camera { OrthographicSize = 3.6f, Background = Color.Hex("#c9ecf2") });
        eye.Add(new AudioListener());

        var backdrop = scene.Add("Backdrop");
        var picture = art.Get("backgrounds/showcase_garden");
        backdrop.LocalPosition = new Vector3(0f, 0f, 5f);
        // The camera's half height of 3.6 shows 7.2 world units, and the picture is scaled to fill
        // exactly that: one 14.4 high gets 0.5. A picture without height keeps scale 1 rather than
        // dividing by zero.
        float fit = picture.Size.Y > 0 ? 7.2f / picture.Size.Y : 1f;
        backdrop.LocalScale = new Vector3(fit, fit, 1f);
        backdrop.Add(new SpriteRenderer { Sprite = picture });

        // The soldier stands at twice his drawn size: his parts are drawn that much finer to stay crisp.
        art.RasterScale = SOLDIER_SCALE;
        var soldier = RigBuilder.Build(art, "tomato");
        soldier.LocalPosition = new Vector3(-2.6f, -2.55f, 0f);
        soldier.LocalScale = new Vector3(SOLDIER_SCALE, SOLDIER_SCALE, 1f);
        scene.Add(soldier);
        // Blocks until the sounds started above are rendered, so both clips are ready when they
        // are fetched below.
        rendering.Wait();
        var click = soldier.Add(new AudioSource { Clip = sounds.Get(SOUNDS[0]), Spatial = false });
        var throwSound = soldier.Add(new AudioSource { Clip = sounds.Get(SOUNDS[1]), Spatial = false });
        var cheer = soldier.Add(new ShowcaseSoldier { Click = click, Throw = throwSound });

        scene.Add(BuildMenu(art, cheer));
    }

    static Entity BuildMenu(ArtLibrary art, ShowcaseSoldier soldier)
    {
        var root = new Entity("Canvas");
        root.Add(new Canvas());
        root.Add(new CanvasScalerQV());

        var panel = UiChild(root, "Panel", anchor: new Vector2(1f, 0.5f), position: new Vector2(-560f, 90f), size: new Vector2(920f, 820f));
        // The parchment is only decoration, so it is kept from catching the pointer.
        panel.Add(new Image { Sprite = art.Get("ui/panel_parchment"), Type = ImageMode.Sliced, RaycastTarget = false });

        var title = UiChild(panel, "Title", anchor: new Vector2(0.5f, 1f), position: new Vector2(0f, -120f), size: new Vector2(760f, 130f));
        title.Add(new Label { Text = "Marrowgate", Style = new TextStyle { Size = 104f, Color = Color.Hex("#ffd24a"), OutlineWidth = 10f, Bold = true } });

        for (int i = 0; i < GREETINGS.Length; i++)
        {
            // Rows step down by 100 from -250 below the panel's top edge, so the five sit at -250
            // to -650; at 90 high they leave a gap of 10.
            var line = UiChild(panel, "Greeting " + i.ToString(System.Globalization.CultureInfo.InvariantCulture), anchor: new Vector2(0.5f, 1f),
                position: new Vector2(0f, -250f - i * 100f), size: new Vector2(780f, 90f));
            line.Add(new Label { Text = GREETINGS[i], Style = new TextStyle { Size = 58f, Color = Color.Hex("#5a3320"), Wrap = false } });
        }

        var button = UiChild(root, "Throw", anchor: new Vector2(1f, 0f), position: new Vector2(-560f, 190f), size: new Vector2(560f, 200f));
        var face = button.Add(new Image { Sprite = art.Get("ui/button_wood"), Type = ImageMode.Sliced });
        var press = button.Add(new ButtonOnlyLeft { TargetGraphic = face });
        press.OnClick.AddListener(soldier.Throw_);
        var caption = UiChild(button, "Caption", anchor: new Vector2(0.5f, 0.5f), position: new Vector2(0f, 12f), size: new Vector2(440f, 120f));
        caption.Add(new Label { Text = "Throw!", Style = new TextStyle { Size = 76f, Color = Color.White, OutlineWidth = 8f, Bold = true } });
        // With the debug log on, this writes the text followed by the button's left, top, width
        // and height in game pixels.
        button.Add(new ReportScreenRect { What = "showcase: button at" });
        return root;
    }

    /// <summary>
    /// Both anchors are the same point, so the size is absolute and the position is an offset from
    /// that point of the parent: anchor (1, 0.5) with x -560 lies 560 units in from the right edge,
    /// halfway up.
    /// </summary>
    static Entity UiChild(Entity parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var e = new Entity(name);
        var r = UiRect.Of(e);
        r.AnchorMin = r.AnchorMax = anchor;
        r.AnchoredPosition = position;
        r.SizeDelta = size;
        parent.AddChild(e);
        return e;
    }
}
