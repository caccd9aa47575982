/*
 * Makes the templates for the projectiles the plants and planes launch, and for the sprays and
 * fire some of them leave behind. The projectiles here go through Shot, which puts the picture on
 * a scaled child and the ammo behaviour on the root, then lets a setup callback add what one kind
 * alone needs. An effect template is made first and captured by that callback, so the shots of one
 * template share one effect template.
 */
using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Audio;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Particles;
using Marrowgate.Game.battle.ammo;

namespace Marrowgate.Game.content.battle;

// The projectiles: one picture each, turned along their flight by the code.
public sealed partial class PlantTemplates
{
    /// <summary>The kinds' identities, which parachuted plant boxes and the vine compare.</summary>
    public const int PEPPER_ID = 0, CUCUMBER_ID = 1, TOMATO_ID = 2, SUNFLOWER_ID = 3, PEAS_ID = 4, CORN_ID = 5, ROCK_ID = 55;

    /// <summary>
    /// Name and picture are fixed when the template is made; the factory then builds a fresh
    /// entity, sprite and T each time it runs, so shots share no mutable state here beyond what
    /// setup captured.
    /// </summary>
    static Template<BaseAmmo> Shot<T>(BattleAssets assets, string name, string picture, int ammoId, float scale = SHOT_SCALE,
        Action<T, SpriteRenderer>? setup = null) where T : BaseAmmo, new() =>
        new(name, () =>
        {
            var root = new Entity(name);
            var look = root.Child("Picture");
            // Only the picture is scaled, leaving the root at unit scale. SHOT_SCALE comes to
            // about 0.54 and BOMB_SCALE to about 1.48.
            look.LocalScale = new Vector3(scale, scale, 1f);
            var sprite = look.Add(new SpriteRenderer { Sprite = assets.Art.Get(picture) });
            var shot = new T { ammoId = ammoId };
            // Setup runs before the shot is added to the root, so its effect, fire or renderer is
            // already in place when it joins the entity.
            setup?.Invoke(shot, sprite);
            root.Add(shot);
            return root;
        });

    static Template<BaseAmmo> Sunflower(BattleAssets a)
    {
        var hit = Hit(a, "seed hit", "spark", "fx/seed_hit", 6);
        return Shot<SunflowerAmmo>(a, "seed", "things/projectiles#seed", SUNFLOWER_ID, setup: (seed, _) => seed.effect = hit);
    }

    static Template<BaseAmmo> Pea(BattleAssets a)
    {
        var hit = Hit(a, "pea hit", "pea_bit", "fx/seed_hit", 5);
        return Shot<PeasAmmo>(a, "pea", "things/projectiles#pea", PEAS_ID, setup: (pea, _) => pea.effect = hit);
    }
    static Template<BaseAmmo> Tomato(BattleAssets a) => Shot<TomatoAmmo>(a, "tomato", "things/projectiles#tomato", TOMATO_ID);
    static Template<BaseAmmo> Cucumber(BattleAssets a)
    {
        // With null for the sound the splash gets no AudioSource and is silent.
        var splash = Hit(a, "cucumber splash", "poison_bubble", null, 10);
        return Shot<CucumberAmmo>(a, "cucumber", "things/projectiles#cucumber", CUCUMBER_ID, setup: (dart, _) => dart.effect = splash);
    }

    // A hit shows on the frame it lands: a spray of bits flying off the struck side, and its sound.
    static Template<ParticleEmitter> Hit(BattleAssets a, string name, string bit, string? sound, int count)
    {
        // The sprite is looked up once, with the template; the sound is looked up in each build.
        var sprite = a.Art.Get("things/particles#" + bit);
        return new(name, () => Hit(a, name, sprite, sound, count));
    }

    /// <summary>
    /// Rate is zero, so the spray comes wholly from the one burst at time 0. MaxParticles equals
    /// the burst's count, so the cap cuts nothing: a seed hit throws 6 bits, the last gone by 0.45
    /// seconds.
    /// </summary>
    static Entity Hit(BattleAssets a, string name, Sprite sprite, string? sound, int count)
    {
        var root = new Entity(name);
        var spray = root.Add(new ParticleEmitter
        {
            Sprite = sprite,
            Looping = false,
            Duration = 0.1f,
            Rate = 0f,
            Lifetime = new(0.25f, 0.45f),
            StartSpeed = new(1.5f, 3f),
            Direction = 150f,
            Spread = 80f,
            Gravity = new(0f, -5f),
            StartSize = new(0.08f, 0.16f),
            RotationSpeed = new(-360f, 360f),
            MaxParticles = count,
            Space = ParticleSpace.World,
        });
        spray.Bursts.Add(new ParticleBurst(0f, count));
        if (sound is not null) root.Add(new AudioSource { Clip = Sound(a, sound), PlayOnEnable = true });
        return root;
    }

    /// <summary>
    /// The one kind whose setup uses the renderer: the cob is handed both it and the second sprite,
    /// the two things a change of picture needs.
    /// </summary>
    static Template<BaseAmmo> Cob(BattleAssets a) => Shot<CornAmmo>(a, "cob", "things/corn_cob#cob", CORN_ID, setup: (cob, look) =>
    {
        cob._renderer = look;
        cob.superLook = a.Art.Get("things/corn_cob#cob_super");
    });

    static Template<BaseAmmo> Pepper(BattleAssets a)
    {
        var fire = Fire(a);
        return Shot<PepperAmmo>(a, "pepper", "things/projectiles#pepper", PEPPER_ID, setup: (pepper, _) => pepper.fire = fire);
    }

    /// <summary>
    /// Each fire has a Material of its own, unlike the aim line's shared one, so changing it leaves
    /// other fires alone.
    /// </summary>
    static Template<Fire> Fire(BattleAssets a) => new("fire", () =>
    {
        var root = new Entity("fire");
        root.Add(new MeshRenderer { SharedMaterial = new Material { Name = "fire", Texture = a.Art.Get("things/fire") } });
        root.Add(new AudioSource { Clip = Sound(a, "fx/pepper_fire"), PlayOnEnable = true });
        root.Add(new Fire());
        return root;
    });

    static Template<BaseAmmo> Rock(BattleAssets a) => Shot<RockAmmo>(a, "rock", "things/projectiles#rock", ROCK_ID);

    /// <summary>
    /// A bomb's ammoId of -1 matches none of the kinds' identities above.
    /// </summary>
    static Template<BaseAmmo> AnnihilationBomb(BattleAssets a) => PilotBomb(a);

    /// <summary>The friendly plane's bomb, which the bomb rain drops too.</summary>
    public static Template<BaseAmmo> PilotBomb(BattleAssets a) => Shot<PilotAmmo>(a, "bomb", "things/projectiles#bomb", -1, BOMB_SCALE);

    /// <summary>The friendly baron's heavy bomb.</summary>
    public static Template<BaseAmmo> BaronBomb(BattleAssets a) => Shot<RedBaronAmmo>(a, "heavy bomb", "things/projectiles#heavy_bomb", -1, BOMB_SCALE);
}
