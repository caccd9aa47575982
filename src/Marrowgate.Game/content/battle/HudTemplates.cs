using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Art;
using Marrowgate.Engine.Audio;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.battle;
using Marrowgate.Game.menus.achievements;
using Marrowgate.Game.menus.end;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.menus.hud;
using Marrowgate.Game.menus.popups;
using Marrowgate.Game.menus.widgets;

namespace Marrowgate.Game.content.battle;

/// <summary>
/// The battle's content for the HUD: one canvas whose menu controller holds the HUD screen and the level's
/// popups, laid out for a canvas 1280 pixels tall and any width from 4:3 to 20:9.
/// </summary>
public sealed partial class HudTemplates : IBattleArea
{
    public const string CLICK_SOUND = "ui/click";

    public IReadOnlyList<string> Art => [.. HUD_ART, .. GOAL_ICONS, .. HINT_PICTURES.Values, .. PLANT_PICTURES, .. TOP_RANK_PICTURES, .. POWERUP_ICONS, EARTHQUAKE_ICON, .. LevelEndArt, .. menus.ShopScreens.Art];
    public IReadOnlyList<string> Sounds => [CLICK_SOUND, .. LevelEndSounds];

    public void Fill(Templates templates, BattleAssets assets) { }

    public Entity? Build(BattleAssets assets) => BuildCanvas(assets.Art, assets.Sounds);

    /// <summary>The HUD canvas, not yet born: its first child is the HUD screen, the rest its popups.</summary>
    public static Entity BuildCanvas(ArtLibrary art, SoundLibrary? sounds)
    {
        var root = new Entity("Hud");
        UiRect.Of(root);
        root.Add(new Canvas { SortOrder = 10 });
        root.Add(new CanvasScalerQV());
        if (sounds is not null) root.Add(new AudioSource { Clip = sounds.Get(CLICK_SOUND), Spatial = false });

        var hudObject = Stretch(root, "GameMenu");
        var hud = hudObject.Add(new GameMenu());
        var pause = PausePopup(root, art);
        var hint = HintPopup(root, art);
        var temp = TempUpgradePopup(root, art);
        hud.pauseMenu = pause;
        hud.hintMenu = hint;
        hud.tempUpgradeMenu = temp;
        hud.additionalLifeMenu = ContinuePopup(root, art);
        FillHud(hud, art);
        LevelEnd(root, hud, art, sounds);
        var shop = menus.ShopScreens.Build(root, art, withHint: true);
        // The result's purchase of a lent plant ends on the shop's own dialog, with the plant's picture.
        hud.winLoseMenu.successMenu = shop.successMenu;
        root.Add(new MenuController());
        return root;
    }

    static void FillHud(GameMenu hud, ArtLibrary art)
    {
        var screen = hud.Entity;
        // The top left belongs to the upper plant and its shells, so every button lines the top right.
        var pause = Rect(screen, "Pause", new Vector2(1f, 1f), new Vector2(-100f, -96f), new Vector2(140f, 150f));
        Button(pause, art.Get(ROUND), hud.Pause, pressed: art.Get(ROUND_PRESSED));
        Picture(Rect(pause, "Icon", new Vector2(0.5f, 0.5f), new Vector2(0f, 5f), new Vector2(84f, 84f)), art.Get("ui/icons#pause"));

        ProgressBar(hud, art);
        CarrotChecks(hud, art);
        EarthquakeButton(hud, art);

        var dim = Stretch(screen, "PowerupHintBack");
        dim.Add(new Image { Sprite = art.Get(SHADE) });
        dim.SetActive(false);
        hud.powerupHintBack = dim;
        hud.powerupButton = [PowerupButtonAt(hud, art, 0), PowerupButtonAt(hud, art, 1), PowerupButtonAt(hud, art, 2)];
    }
}
