using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Art;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.menus.hud;

namespace Marrowgate.Game.content.battle;

// The top of the screen: the progress bar with its goal medallion and wave pennants, the carrot checks and the
// earthquake button.
public sealed partial class HudTemplates
{
    // Left of the middle, so that on a 4:3 screen it keeps clear of the buttons on the right and the plant on the left.
    static readonly Vector2 BAR_AT = new(-150f, -96f);
    static readonly Vector2 BAR_SIZE = new(560f, 64f);

    static void ProgressBar(GameMenu hud, ArtLibrary art)
    {
        var goal = new Sprite[GOAL_ICONS.Length];
        for (int i = 0; i < goal.Length; i++) goal[i] = art.Get(GOAL_ICONS[i]);
        hud.progressIconSprites = goal;
        // The boss's health runs down toward his medallion; the waves come in from the right like the walkers.
        var (health, healthIcon, _) = Bar(hud.Entity, art, "BossBar", "ui/hud#boss_frame", "ui/hud#boss_fill", SliderDirection.LeftToRight);
        var (waves, wavesIcon, track) = Bar(hud.Entity, art, "WaveBar", "ui/hud#bar_frame", "ui/hud#bar_fill", SliderDirection.RightToLeft);
        hud.sliders = [health, waves];
        hud.progressIcons = [healthIcon, wavesIcon];
        hud.wavesTrack = track;
        var mark = art.Get("ui/hud#wave_mark");
        hud.toolbarWave = new Template("WaveMark", () =>
        {
            var e = new Entity("WaveMark");
            var r = UiRect.Of(e);
            // The pole's foot, the picture's pivot, stands on the bar's top edge.
            r.Pivot = mark.Pivot;
            r.SizeDelta = mark.Size * 100f;
            Picture(e, mark);
            return e;
        });
    }

    static (Slider bar, Image icon, Entity track) Bar(Entity parent, ArtLibrary art, string name, string frameArt, string fill, SliderDirection direction)
    {
        var e = Rect(parent, name, new Vector2(0.5f, 1f), BAR_AT, BAR_SIZE);
        var frame = Picture(e, art.Get(frameArt), sliced: true);
        var area = Stretch(e, "FillArea", 15f);
        var fillObject = Stretch(area, "Fill");
        Picture(fillObject, art.Get(fill), sliced: true);
        var slider = e.Add(new Slider
        {
            TargetGraphic = frame,
            FillRect = UiRect.Of(fillObject),
            Direction = direction,
            Interactable = false,
            Colors = StateTints.Default with { Disabled = Color.White },
        });
        slider.SetValueWithoutNotify(1f);
        var medallion = Rect(e, "Goal", new Vector2(0f, 0.5f), new Vector2(-34f, 0f), new Vector2(120f, 120f));
        Picture(medallion, art.Get("ui/hud#goal_socket"));
        var icon = Picture(Stretch(medallion, "Icon", 18f), null);
        return (slider, icon, area);
    }

    static void CarrotChecks(GameMenu hud, ArtLibrary art)
    {
        // The checks run leftward from under the bar's right end, where the walkers come from.
        var row = Rect(hud.Entity, "CarrotChecks", new Vector2(0.5f, 1f), new Vector2(BAR_AT.X + BAR_SIZE.X / 2f - 40f, -60f), Vector2.Zero);
        var slot = art.Get("ui/hud#carrot_slot");
        Entity Holder()
        {
            var holder = new Entity("CarrotCheck");
            var r = UiRect.Of(holder);
            r.SizeDelta = new Vector2(96f, 96f);
            Picture(holder, slot);
            var check = new Entity("Check");
            UiRect.Of(check).Stretch();
            Picture(check, null);
            holder.AddChild(check);
            return holder;
        }
        var sample = Holder();
        row.AddChild(sample);
        hud.carrotCheck = sample.GetChild(0).Get<Image>();
        hud.carrotCheckHolder = new Template("CarrotCheck", Holder);
        hud.carrotCheckSprites = [art.Get("ui/hud#carrot_stopped"), art.Get("ui/hud#carrot_escaped")];
        sample.SetActive(false);
    }

    static void EarthquakeButton(GameMenu hud, ArtLibrary art)
    {
        var e = Rect(hud.Entity, "EarthQuake", new Vector2(1f, 1f), new Vector2(-100f - POWERUP_STEP, -270f), new Vector2(130f, 138f));
        Button(e, art.Get(SOCKET), hud.EarthQuake);
        Picture(Rect(e, "Icon", new Vector2(0.5f, 0.5f), new Vector2(0f, 4f), new Vector2(84f, 84f)), art.Get(EARTHQUAKE_ICON));
        e.SetActive(false);
        hud.earthQuakeButton = e;
    }
}
