using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Art;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.menus.widgets;
using Marrowgate.Game.services;
using Marrowgate.Game.services.ads;
using Marrowgate.Game.texts;
using static Marrowgate.Game.content.menus.ScreenParts;

namespace Marrowgate.Game.content.menus;

/// <summary>
/// The service object that the first scene makes and the run keeps: the advert front with its SDK, the game's own
/// advert card, and the gaming-services start.
/// </summary>
public static class ServiceObject
{
    const string BACKDROP = "ads/card#backdrop", OFFLINE = "ads/card#offline";
    static readonly string[] FIGURES = ["figures/sunflower", "figures/tomato", "figures/pumpkin"];

    public static IReadOnlyList<string> Art =>
    [
        BACKDROP, OFFLINE, .. FIGURES, "ui/panels#ribbon", "ui/panels#plate", "ui/icons#check", "ui/controls#close",
        "ui/controls#close_pressed", "ui/popups#timer_back", "ui/popups#timer_ring", "ui/popups#rays",
    ];

    /// <summary>Makes the service object unless the run has one; answers the live advert front.</summary>
    public static AdvertisementManager? Ensure(Runtime run, IAdsSdk? sdk = null, IServicesCore? core = null)
    {
        if (AdvertisementManager.Instance is { } live) return live;
        var root = Build(run.Service<ArtLibrary>(), sdk, core);
        run.Keep(root);
        return AdvertisementManager.Instance;
    }

    /// <summary>Every scene of a list, each making the service object first when the run has none yet.</summary>
    public static SceneList Everywhere(SceneList scenes)
    {
        var list = new SceneList();
        foreach (var entry in scenes.Entries)
        {
            var build = entry.Build;
            var preload = entry.Preload;
            // The first scene shows the studio's logo as soon as its own picture is drawn; the service object
            // follows while the logo shows, once its pictures are drawn too.
            if (list.Entries.Count == 0)
            {
                list.Add(entry.Name, scene =>
                {
                    build(scene);
                    scene.Add("Services to come").Add(new ServicesWhenReady());
                }, preload);
                continue;
            }
            list.Add(entry.Name, scene =>
            {
                Ensure(scene.Runtime);
                build(scene);
            }, () => [.. preload?.Invoke() ?? [], .. Art]);
        }
        return list;
    }

    /// <summary>The service object, not yet born. With no SDK given, the adverts are the game's own card.</summary>
    public static Entity Build(ArtLibrary art, IAdsSdk? sdk = null, IServicesCore? core = null)
    {
        var root = new Entity("Services");
        var front = root.Add(new AdvertisementManager());
        var settings = AdsSettings.From(BuildSettings.Current.Adverts);
        var ads = root.Add(new MediationAds { _adsSettings = settings });
        var services = root.Add(new GamingServices());
        if (core is not null) services.core = core;
        front._mediationAds = ads;
        front._gamingServices = services;
        if (sdk is null)
        {
            var house = root.Add(new HouseAds());
            house.card = Card(root, art);
            sdk = house;
        }
        ads.sdk = sdk;
        front._imageIndicator = Indicator(root, art);
        return root;
    }

    static Entity Indicator(Entity root, ArtLibrary art)
    {
        var layer = new Entity("Offline");
        UiRect.Of(layer);
        layer.Add(new Canvas { SortOrder = 900 });
        layer.Add(new CanvasScalerQV());
        root.AddChild(layer);
        var sign = Rect(layer, "Sign", new Vector2(0f, 0f), new Vector2(90f, 90f), new Vector2(110f, 110f));
        Picture(sign, art.Get(OFFLINE));
        sign.SetActive(false);
        return sign;
    }

    /// <summary>The card: the game's own figures on a sunburst, its name on a ribbon, a countdown and a close button.</summary>
    static AdCard Card(Entity root, ArtLibrary art)
    {
        var e = new Entity("AdCard");
        UiRect.Of(e);
        e.Add(new Canvas { SortOrder = 1000 });
        e.Add(new CanvasScalerQV());
        root.AddChild(e);
        var card = e.Add(new AdCard());
        var back = Stretch(e, "Backdrop");
        var picture = back.Add(new Image { Sprite = art.Get(BACKDROP), Type = ImageMode.Simple, PreserveAspect = false });
        var tap = back.Add(new ButtonOnlyLeft { TargetGraphic = picture, Display = Engine.Ui.StateDisplay.None });
        tap.OnClick.AddListener(card.Click);

        var glow = Rect(e, "Rays", new Vector2(0.5f, 0.5f), new Vector2(0f, 40f), new Vector2(900f, 900f));
        Picture(glow, art.Get("ui/popups#rays")).Color = new Color(1f, 1f, 1f, 0.6f);
        card.rays = glow;
        float[] xs = [-430f, 0f, 430f];
        float[] heights = [470f, 430f, 400f];
        for (int i = 0; i < FIGURES.Length; i++)
        {
            var figure = Rect(e, "Figure " + i.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(0.5f, 0f),
                new Vector2(xs[i], 150f + heights[i] / 2f), new Vector2(420f, heights[i]));
            Picture(figure, art.Get(FIGURES[i]));
        }

        var ribbon = Rect(e, "Title", new Vector2(0.5f, 1f), new Vector2(0f, -200f), new Vector2(1040f, 230f));
        Picture(ribbon, art.Get("ui/panels#ribbon"), sliced: true);
        Text(Rect(ribbon, "Text", new Vector2(0.5f, 0.5f), new Vector2(0f, 18f), new Vector2(860f, 130f)), MarrowgateGame.TITLE, 110f, GOLD, outline: 10f);

        var counting = Rect(e, "Countdown", new Vector2(1f, 1f), new Vector2(-110f, -410f), new Vector2(180f, 180f));
        Picture(counting, art.Get("ui/popups#timer_back"));
        var ring = Picture(Stretch(counting, "Ring"), art.Get("ui/popups#timer_ring"));
        ring.Type = ImageMode.Filled;
        ring.FillShape = FillShape.Radial360;
        ring.FillOrigin = 2;
        card.ring = ring;
        card.countdown = Text(Rect(counting, "Seconds", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(110f, 100f)), "5", 80f);
        card.counting = counting;

        var paid = Rect(e, "Paid", new Vector2(1f, 1f), new Vector2(-240f, -410f), new Vector2(420f, 140f));
        Picture(paid, art.Get("ui/panels#plate"), sliced: true);
        Picture(Rect(paid, "Check", new Vector2(0f, 0.5f), new Vector2(70f, 0f), new Vector2(96f, 96f)), art.Get("ui/icons#check"));
        Text(Rect(paid, "Text", new Vector2(0.5f, 0.5f), new Vector2(50f, 4f), new Vector2(270f, 104f)), LocalizedTexts.GetValue(TEXT_ID.REWARD), 56f);
        paid.SetActive(false);
        card.paid = paid;

        var close = Rect(e, "Close", new Vector2(1f, 1f), new Vector2(-110f, -110f), new Vector2(138f, 150f));
        card.close = Button(close, art.Get("ui/controls#close"), card.Close, pressed: art.Get("ui/controls#close_pressed"));
        close.Add(new ReportScreenRect { What = "advert: close at" });
        return card;
    }
}

/// <summary>Makes the service object once the first frame is shown and the object's pictures are drawn.</summary>
sealed class ServicesWhenReady : Behaviour
{
    Task? _drawing;

    protected override void Step()
    {
        // The first frame goes out before any of this starts, so the logo waits for nothing.
        if (Runtime.Time.Frame < 2) return;
        _drawing ??= Runtime.Host.Preparer?.Prepare(ServiceObject.Art) ?? Task.CompletedTask;
        if (!_drawing.IsCompleted) return;
        ServiceObject.Ensure(Runtime);
        Runtime.Destroy(Entity);
    }
}
