using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Art;
using Marrowgate.Engine.Text;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.menus.hud;

namespace Marrowgate.Game.content.battle;

// The three power-up buttons along the top right, each with its count tag, its glow and its tutorial card.
public sealed partial class HudTemplates
{
    const float POWERUP_STEP = 165f;

    static PowerupButton PowerupButtonAt(GameMenu hud, ArtLibrary art, int id)
    {
        // Annihilation stands furthest in, first aid next to the pause button.
        float x = -100f - POWERUP_STEP * (3 - id);
        var e = Rect(hud.Entity, "Powerup " + id.ToString(System.Globalization.CultureInfo.InvariantCulture),
            new Vector2(1f, 1f), new Vector2(x, -100f), new Vector2(150f, 158f));
        var powerup = e.Add(new PowerupButton { id = id });

        var flash = Rect(e, "Flash", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(230f, 230f));
        Picture(flash, art.Get("ui/powerups#flash"));
        flash.SetActive(false);
        powerup.flash = flash;

        var face = Stretch(e, "Face");
        int value = id;
        powerup.button = Button(face, art.Get(SOCKET), () => hud.UsePowerup(value));
        powerup.backButtonSprite = [art.Get("ui/powerups#socket_locked"), art.Get(SOCKET)];
        Picture(Rect(face, "Icon", new Vector2(0.5f, 0.5f), new Vector2(0f, 5f), new Vector2(96f, 96f)), art.Get(POWERUP_ICONS[id]));
        // The glassy disc sweeps round the face while the power-up's lock runs.
        var running = Rect(face, "Running", new Vector2(0.5f, 0.5f), new Vector2(0f, 5f), new Vector2(118f, 118f));
        powerup.running = Picture(running, art.Get("ui/powerups#running"));
        powerup.running.Type = ImageMode.Filled;
        powerup.running.FillShape = FillShape.Radial360;
        powerup.running.FillOrigin = 2;
        running.SetActive(false);

        var holder = Rect(e, "Count", new Vector2(1f, 0f), new Vector2(-16f, 24f), new Vector2(70f, 64f));
        Picture(holder, art.Get("ui/controls#badge_gold"), sliced: true);
        var count = Stretch(holder, "Text", 8f);
        powerup.count = Text(count, "0", 38f, outline: 5f);

        powerup.hint = PowerupHint(e, art, id);
        return powerup;
    }

    static Entity PowerupHint(Entity button, ArtLibrary art, int id)
    {
        var hint = Rect(button, "Hint", new Vector2(0.5f, 0f), new Vector2(0f, -16f), Vector2.Zero);
        var arrow = Rect(hint, "Arrow", new Vector2(0.5f, 0.5f), new Vector2(0f, -50f), new Vector2(70f, 88f));
        Picture(arrow, art.Get("hud/arrow"));
        // The card hangs below and to the left of its button, so it stays on screen for the button at the edge.
        var card = Rect(hint, "Card", new Vector2(0.5f, 0.5f), new Vector2(-190f, -250f), new Vector2(680f, 250f));
        Picture(card, art.Get(PANEL), sliced: true);
        var text = Stretch(card, "Text", 34f);
        Text(text, "", 42f, INK, outline: 0f, wrap: false);
        text.Add(new HintTextLabel { index = id, part = HINT_PART.POWERUP });
        hint.SetActive(false);
        return hint;
    }
}
