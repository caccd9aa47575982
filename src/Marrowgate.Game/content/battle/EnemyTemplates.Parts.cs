using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Animation;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Particles;
using Marrowgate.Game.enemies;
using Marrowgate.Game.enemies.plates;
using Marrowgate.Game.enemies.walkers;

namespace Marrowgate.Game.content.battle;

// What the walkers carry: the marks of slowdown, freeze and poison, the fuses, the tombstone and the rocket.
public sealed partial class EnemyTemplates
{
    // Joined when compiled: a walker is built again for every spawn, and should make no names while it is.
    const string PARTICLES = "things/particles#";

    static Entity Thing(Entity parent, string name, Vector3 at) => parent.AddChild(Thing(name, at));

    static Entity Thing(string name, Vector3 at) =>
        new(name) { LocalPosition = at, LocalScale = new Vector3(THING_SCALE, THING_SCALE, 1f) };

    /// <summary>
    /// The three effect marks a walker takes, and the shards its ice breaks into; without them the bonuses would pass
    /// it by. The slowed stars wheel at the given height in the figure's own units, over the head of a walker's size
    /// unless a taller figure asks for more.
    /// </summary>
    internal static StatusMarks Marks(BattleAssets assets, float starsAt = 1.75f) => new()
    {
        slowdown = () =>
        {
            var slowed = Thing("slowdown", new Vector3(0f, starsAt, -0.02f));
            var stars = slowed.Add(new SpriteRenderer { Sprite = assets.Art.Get("things/status_slowed"), DepthBias = -0.02f });
            slowed.Add(new StatusFlipBook { sprite = stars });
            return slowed;
        },
        freeze = () =>
        {
            var frozen = Thing("freeze", new Vector3(0f, 0f, -0.03f));
            frozen.Add(new SpriteRenderer { Sprite = assets.Art.Get("things/status_frozen"), Color = new Color(1f, 1f, 1f, 0.8f), DepthBias = -0.03f });
            frozen.Add(new ParticleEmitter
            {
                PlayOnStart = false,
                Rate = 4f,
                Lifetime = new(0.8f, 1.2f),
                StartSpeed = new(0.2f, 0.5f),
                Direction = 90f,
                Spread = 60f,
                Radius = 0.5f,
                Sprite = assets.Art.Get(PARTICLES + "snowflake"),
                StartSize = new(0.15f, 0.25f),
                MaxParticles = 12,
            });
            return frozen;
        },
        iceBurst = () =>
        {
            var burst = Thing("ice_burst", new Vector3(0f, 0.8f, -0.04f));
            burst.Add(new ParticleEmitter
            {
                PlayOnStart = false,
                Looping = false,
                Rate = 0f,
                Duration = 0.1f,
                Bursts = { new ParticleBurst(0f, 10) },
                Lifetime = new(0.4f, 0.7f),
                StartSpeed = new(1.5f, 3f),
                Spread = 180f,
                Gravity = new(0f, -6f),
                Sprite = assets.Art.Get(PARTICLES + "ice_shard"),
                StartSize = new(0.15f, 0.3f),
                RotationSpeed = new(-360f, 360f),
                MaxParticles = 12,
            });
            return burst;
        },
        poison = () =>
        {
            var poisoned = Thing("poison", new Vector3(0f, 0.2f, -0.02f));
            poisoned.Add(new SpriteRenderer { Sprite = assets.Art.Get("things/status_poisoned"), Color = new Color(1f, 1f, 1f, 0.85f), DepthBias = -0.02f });
            poisoned.Add(new ParticleEmitter
            {
                PlayOnStart = false,
                Rate = 5f,
                Lifetime = new(0.6f, 1f),
                StartSpeed = new(0.3f, 0.7f),
                Direction = 90f,
                Spread = 25f,
                Radius = 0.4f,
                Sprite = assets.Art.Get(PARTICLES + "poison_bubble"),
                StartSize = new(0.15f, 0.25f),
                MaxParticles = 10,
            });
            return poisoned;
        },
    };

    static void WireKamikaze(Entity root, Kamikaze kamikaze, BattleAssets assets)
    {
        var rig = root.Get<Rig>()!;
        var fuse = rig.Bone("fuse")!;
        kamikaze.specSound = Sound(assets, "enemies/kamikaze_fuse");
        kamikaze.wick = fuse.Add(new KamikazeWick { kamikaze = kamikaze, center = fuse, mr = PartOf(rig, "fuse") });
    }

    /// <summary>The stone a gravedigger carries: a live enemy from the start, drawn by his own figure until it is thrown.</summary>
    static PlateEnemy Tombstone(Entity root, BattleAssets assets)
    {
        // The stone waits where the throw clip lets go of it, upright over his hat, so it flies on from his hands.
        var stone = new Entity("tombstone") { LocalPosition = new Vector3(-0.1f, 1.55f, 0.01f) };
        var picture = RigBuilder.Build(assets.Art, "tombstone");
        picture.Name = "picture";
        stone.AddChild(picture);
        var plate = stone.Add(new PlateEnemy
        {
            picture = picture,
            rig = picture.Get<Rig>(),
            anim = picture.Get<ClipPlayer>(),
            landSound = Sound(assets, "enemies/tombstone_land"),
            deathSound = Sound(assets, "enemies/tombstone_break"),
        });
        root.AddChild(stone);
        return plate;
    }

    static void WireSenior(Entity root, SeniorGravedigger senior, BattleAssets assets)
    {
        var rig = root.Get<Rig>()!;
        senior.plate = Tombstone(root, assets);
        senior.plateRenderer = PartOf(rig, "plate");
        senior.crackedRenderer = PartOf(rig, "plate_cracked");
    }

    static void WirePyrotechnist(Entity root, Pyrotechnist pyro, BattleAssets assets)
    {
        var rig = root.Get<Rig>()!;
        var fuse = rig.Bone("rocket_fuse")!;
        var carried = rig.Bone("rocket")!;
        pyro.itemBones = [fuse, carried];
        pyro.rocketRenderer = carried.GetInChildren<SpriteRenderer>(true);
        pyro.spec_sounds = [Sound(assets, "enemies/pyro_fuse"), Sound(assets, "enemies/pyro_boom"), Sound(assets, "enemies/pyro_plant")];
        fuse.Add(new PyrotechnistWick { pyrotechnist = pyro });

        var sparks = Thing(root, "wick_sparks", new Vector3(0f, 1f, -0.05f));
        pyro.wick = sparks.Add(new ParticleEmitter
        {
            PlayOnStart = false,
            Rate = 0f,
            Lifetime = new(0.2f, 0.4f),
            StartSpeed = new(0.8f, 1.6f),
            Spread = 180f,
            Sprite = assets.Art.Get(PARTICLES + "spark"),
            StartSize = new(0.1f, 0.2f),
            Space = ParticleSpace.World,
            MaxParticles = 8,
        });
        var flames = Thing(root, "special_fire", new Vector3(0.3f, 0.9f, -0.05f));
        pyro.fire = flames.Add(new ParticleEmitter
        {
            PlayOnStart = false,
            Rate = 30f,
            Lifetime = new(0.3f, 0.6f),
            StartSpeed = new(0.6f, 1.4f),
            Direction = 90f,
            Spread = 50f,
            Sprite = assets.Art.Get(PARTICLES + "ember"),
            StartSize = new(0.2f, 0.35f),
            MaxParticles = 30,
        });

        var stand = new Entity("rocket") { LocalPosition = new Vector3(0.3f, 0.5f, 0.01f) };
        var picture = RigBuilder.Build(assets.Art, "rocket");
        picture.Name = "picture";
        stand.AddChild(picture);
        var starsAt = Thing(stand, "stars", new Vector3(0f, 1.2f, -0.02f));
        var fireAt = Thing(stand, "fire", new Vector3(0f, 0f, 0.02f));
        pyro.rocket = stand.Add(new PyrotechnistRocket
        {
            picture = picture,
            rig = picture.Get<Rig>(),
            anim = picture.Get<ClipPlayer>(),
            sound = Sound(assets, "enemies/rocket_launch"),
            attackSound = Sound(assets, "enemies/rocket_hit"),
            stars = starsAt.Add(new ParticleEmitter
            {
                PlayOnStart = false,
                Rate = 6f,
                Lifetime = new(0.4f, 0.8f),
                StartSpeed = new(0.3f, 0.8f),
                Direction = 90f,
                Spread = 70f,
                Sprite = assets.Art.Get(PARTICLES + "star"),
                StartSize = new(0.12f, 0.2f),
                MaxParticles = 10,
            }),
            fire = fireAt.Add(new ParticleEmitter
            {
                PlayOnStart = false,
                Rate = 40f,
                Lifetime = new(0.2f, 0.4f),
                StartSpeed = new(1f, 2f),
                Direction = 270f,
                Spread = 20f,
                Sprite = assets.Art.Get(PARTICLES + "ember"),
                StartSize = new(0.2f, 0.3f),
                Space = ParticleSpace.World,
                MaxParticles = 30,
            }),
        });
        root.AddChild(stand);
    }

    /// <summary>The flame line that climbs a burning walker.</summary>
    static Entity BurnFlames(BattleAssets assets)
    {
        var e = new Entity("burn_fx");
        e.Add(new ParticleEmitter
        {
            PlayOnStart = true,
            Looping = true,
            Rate = 40f,
            Duration = 1.2f,
            Lifetime = new(0.25f, 0.5f),
            StartSpeed = new(0.4f, 1f),
            Direction = 90f,
            Spread = 30f,
            Radius = 0.25f,
            Sprite = assets.Art.Get(PARTICLES + "ember"),
            StartSize = new(0.12f, 0.24f),
            Space = ParticleSpace.World,
            // Forty a second living half a second at most keep twenty-one alight at once: room for that and a little
            // more, since a bomb rain sets a whole crowd burning together and each burn takes a set of its own.
            MaxParticles = 24,
        });
        return e;
    }
}
