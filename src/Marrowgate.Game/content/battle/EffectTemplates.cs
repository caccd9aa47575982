using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Audio;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Particles;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.bonuses;
using Marrowgate.Game.battle.effects;
using Marrowgate.Game.battle.sacks;
using Marrowgate.Game.content.cuts;

namespace Marrowgate.Game.content.battle;

/// <summary>The battle's content for the sacks, drops, explosions, small effects, floating texts, bubbles, comic words and the fog.</summary>
public sealed partial class EffectTemplates : IBattleArea
{
    /// <summary>Explosion sheets by boom id.</summary>
    public const int BOOM_FIRE = 0, BOOM_TOMATO = 1, BOOM_GOO = 2, BOOM_DUST = 3;

    // The things are drawn for a 1920 x 1080 screen; this turns their measured size into board units there.
    const float THING = 0.5926f;

    static readonly string[] BOOMS = ["things/boom_fire", "things/boom_tomato", "things/boom_goo", "things/boom_dust"];
    static readonly string[] WORDS =
    [
        "kaboom", "godlike", "smashed", "clink", "pow", "flash", "freeze", "stun", "poison", "seeds", "rocks", "coins_silver", "coins_gold", "attack",
    ];

    // Sack healed, sack hurt, landing, box burst, heavy impact, tombstone breaks, tombstone lands: a sprite, a count,
    // a sound, and whether a pause holds it in the air. A landing's dust settles even while the level is held: the
    // soldiers land while it starts and the opening hint pauses it in the very frame the last one lands, and either
    // would keep his puff as a lump at his boots (the same dust marks a boss's hits).
    static readonly (string Sprite, int Count, string Sound, bool Holds)[] SMALL =
    [
        ("things/particles#heal_sparkle", 10, "fx/sack_heal", true),
        ("things/particles#burlap_scrap", 8, "fx/sack_hit", true),
        ("things/particles#dust_puff", 8, "", false),
        ("things/particles#splinter", 10, "fx/crate_break", true),
        ("things/particles#dirt_clod", 12, "fx/big_explosion", true),
        ("things/particles#stone_chip", 10, "", true),
        ("things/particles#dust_puff", 6, "", true),
    ];

    static readonly string[] BONUS_SOUNDS =
    [
        "fx/bonus_reload", "fx/bonus_health", "fx/bonus_freeze", "fx/bonus_slow", "fx/coins_silver", "fx/coins_gold", "fx/bonus_poison", "fx/bonus_quake",
    ];

    public IReadOnlyList<string> Art =>
    [
        "things/seed_sack", "things/seed_sack#first_aid", "things/bonuses", "things/parachute#canopy", "things/parachute#crate", "things/parachute#bomb",
        "things/fog", .. BOOMS,
        .. Enumerable.Range(0, 5).Select(i => "things/speech_bubbles#bubble_" + i.ToString(System.Globalization.CultureInfo.InvariantCulture)),
        .. SMALL.Select(s => s.Sprite).Distinct(),
    ];

    public IReadOnlyList<string> Sounds =>
    [
        .. SMALL.Select(s => s.Sound).Where(s => s.Length > 0).Distinct(), .. BONUS_SOUNDS, "fx/pop", "fx/parachute", "fx/explosion",
    ];

    public void Fill(Templates templates, BattleAssets assets)
    {
        templates._fertelizerEffect = [.. SMALL.Select((s, i) => Small("effect " + i.ToString(System.Globalization.CultureInfo.InvariantCulture), assets, s))];
        templates._fertilizerTemplate = Sack(assets);
        var bonus = BonusTemplate(assets);
        templates._bonusTemplate = bonus;
        templates._aeroTemplates = [Drop<Aerobomb>(assets, "bomb", null), Drop<Aerobox>(assets, "crate", bonus)];
        templates._boom = [.. BOOMS.Select(b => Explosion(assets, b))];
        templates._comicsTextTemplate = Word(assets);
        templates._bubleTexts = [.. Enumerable.Range(0, 5).Select(i => Bubble(assets, i))];
        templates._pointText = ScoreText(assets);
    }

    /// <summary>The drop scheduler and the fog; the battle scene's controller takes its fog from here.</summary>
    public Entity? Build(BattleAssets assets)
    {
        var root = new Entity("Effects");
        root.Child("Bonuses").Add(new Bonuses());
        root.AddChild(Fog(assets));
        return root;
    }

    static Sprite Art_(BattleAssets assets, string name) => assets.Art.Get(name);

    static SoundClip? Sound(BattleAssets assets, string name) => name.Length == 0 ? null : assets.Sounds.Get(name);

    static Entity Picture(string name, Sprite sprite, Vector3 scale, float depthBias = 0f)
    {
        var e = new Entity(name) { LocalScale = scale };
        e.Add(new SpriteRenderer { Sprite = sprite, DepthBias = depthBias });
        return e;
    }

    static Template Small(string name, BattleAssets assets, (string Sprite, int Count, string Sound, bool Holds) s) => new(name, () =>
    {
        var e = new Entity(name);
        var burst = e.Add(new ParticleEmitter
        {
            Sprite = Art_(assets, s.Sprite),
            Looping = false,
            Duration = 0.1f,
            Rate = 0f,
            Lifetime = new(0.35f, 0.6f),
            StartSpeed = new(1.2f, 2.4f),
            Spread = 70f,
            Gravity = new(0f, -6f),
            StartSize = new(0.12f, 0.22f),
            RotationSpeed = new(-360f, 360f),
            MaxParticles = s.Count,
            Space = ParticleSpace.World,
        });
        burst.Bursts.Add(new ParticleBurst(0f, s.Count));
        if (Sound(assets, s.Sound) is { } clip) e.Add(new AudioSource { Clip = clip, PlayOnEnable = true });
        e.Add(new Lifetime { seconds = 1f, holds = s.Holds });
        return e;
    });

    /// <summary>How far the sack's picture stands above its cell centre, as a share of the picture's height.</summary>
    const float SACK_LIFT = 0.35f;

    // The sheet is drawn into a quad one unit square; the sack's own scale then gives it the cell's proportions.
    static Template<Fertilizer> Sack(BattleAssets assets) => new("Fertilizer", () =>
    {
        var e = new Entity("Fertilizer");
        var sheet = Art_(assets, "things/seed_sack");
        var look = Picture("Look", sheet, new Vector3(1f / sheet.Size.X, 1f / sheet.Size.Y, 1f));
        // The sack's cell is the centre of its shelf's row, well below the walking line: the picture rises by
        // that much, so the sack stands on the shelf's top like the walkers do.
        look.LocalPosition = new Vector3(0f, SACK_LIFT, 0f);
        e.AddChild(look);
        var aid = Art_(assets, "things/seed_sack#first_aid");
        float m = Math.Max(CONST.CHARACTER_SIZE_MULTIPLIER, 0.01f);
        var icon = Picture("FirstAid", aid, new Vector3(THING / (m * 0.625f), THING / m, 1f), depthBias: -0.5f);
        e.AddChild(icon);
        e.Add(new Fertilizer { look = look.Get<SpriteRenderer>(), bonus = icon });
        return e;
    });

    static Template<Bonus> BonusTemplate(BattleAssets assets)
    {
        var pop = new Template("BonusTaken", () =>
        {
            var e = new Entity("BonusTaken");
            e.Add(new AudioSource { Clip = Sound(assets, "fx/pop"), PlayOnEnable = true });
            e.Add(new Lifetime { seconds = 1.5f });
            return e;
        });
        var sounds = BONUS_SOUNDS.Select(s => Sound(assets, s)).ToArray();
        return new("Bonus", () =>
        {
            var e = new Entity("Bonus");
            var sheet = Art_(assets, "things/bonuses");
            // The sheet is drawn into a quad one unit square, which its material fills with one cell; the game
            // sizes the bonus from there.
            var look = Picture("Look", sheet, new Vector3(1f / sheet.Size.X, 1f / sheet.Size.Y, 1f));
            e.AddChild(look);
            e.Add(new Bonus { look = look.Get<SpriteRenderer>(), effect = pop, takeSounds = sounds, startSpeed = 2.5f });
            return e;
        });
    }

    // A canopy with its payload hanging under it; the drop sizes itself, so the pictures keep their drawn proportions.
    static Template<Parachute> Drop<T>(BattleAssets assets, string payload, Template<Bonus>? bonus) where T : AeroBase, new() =>
        new("Parachute " + payload, () =>
        {
            var e = new Entity("Parachute " + payload);
            var canopy = Art_(assets, "things/parachute#canopy");
            var k = THING / Parachute.SIZE;
            e.AddChild(Picture("Canopy", canopy, new Vector3(k, k, 1f)));
            var hanging = Art_(assets, "things/parachute#" + payload);
            var load = Picture(payload, hanging, new Vector3(k, k, 1f));
            load.LocalPosition = new Vector3(0f, -0.5f * hanging.Size.Y * k, -0.01f);
            var t = load.Add(new T());
            if (t is Aerobox box) box.bonusTemplate = bonus;
            e.AddChild(load);
            e.Add(new Parachute());
            if (Sound(assets, "fx/parachute") is { } clip) e.Add(new AudioSource { Clip = clip, PlayOnEnable = true, Spatial = false });
            return e;
        });

    static Template<Boom> Explosion(BattleAssets assets, string sheet) => new("Boom " + sheet, () =>
    {
        var e = new Entity("Boom");
        var quad = e.Add(new MeshRenderer { Mesh = Boom.Quad(), SharedMaterial = new Material { Name = sheet, Texture = Art_(assets, sheet) } });
        e.Add(new Boom { _meshFilter = quad });
        if (Sound(assets, "fx/explosion") is { } clip) e.Add(new AudioSource { Clip = clip, PlayOnEnable = true });
        return e;
    });

    static Template<ComicsText> Word(BattleAssets assets)
    {
        // Lettered in the player's language while the battle loads, the same pictures the stories shout with.
        var sprites = WORDS.Select(w => ComicLettering.Get(assets.Art, w)).ToArray();
        return new("ComicsText", () =>
        {
            var e = new Entity("ComicsText");
            // The word's scale is squeezed to a quarter by half by the game; the picture undoes that and keeps its drawn size.
            var look = Picture("Look", sprites[0], new Vector3(THING * 4f, THING * 2f, 1f));
            e.AddChild(look);
            e.Add(new ComicsText { spriteRenderer = look.Get<SpriteRenderer>(), sprites = sprites });
            return e;
        });
    }

    // The game scales a bubble by the character size times 0.0075; the picture undoes that and keeps its drawn size.
    static Template<BubleText> Bubble(BattleAssets assets, int index)
    {
        var words = BubbleWords(assets, index);
        var offset = BubbleTextOffset(index);
        return new("Bubble " + index.ToString(System.Globalization.CultureInfo.InvariantCulture), () => Bubble(assets, index, words, offset));
    }

    static Entity Bubble(BattleAssets assets, int index, Sprite? words, Vector2 o)
    {
        var e = new Entity("Bubble");
        var sprite = Art_(assets, "things/speech_bubbles#bubble_" + index.ToString(System.Globalization.CultureInfo.InvariantCulture));
        float k = PixelScale();
        e.AddChild(Picture("Look", sprite, new Vector3(k, k, 1f)));
        if (words is not null)
        {
            var line = Picture("Words", words, new Vector3(k, k, 1f), depthBias: -0.01f);
            line.LocalPosition = new Vector3(o.X * k, o.Y * k, -0.01f);
            e.AddChild(line);
        }
        e.Add(new BubleText());
        return e;
    }

    static Entity Fog(BattleAssets assets)
    {
        // In front of the board and its drops, behind the blasts and the words over them.
        var fog = new Entity("Fog") { LocalPosition = new Vector3(0f, 0f, -7.95f) };
        var layer = fog.Child("Layer");
        var sprite = Art_(assets, "things/fog");
        // The picture fills the layer, whose scale of 15 x 7 is the fog's size on the board.
        var look = Picture("Look", sprite, new Vector3(1f / sprite.Size.X, 1f / sprite.Size.Y, 1f));
        layer.AddChild(look);
        fog.Add(new FogAnim { child = layer });
        fog.SetActive(false);
        return fog;
    }
}
