using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Animation;
using Marrowgate.Engine.Audio;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Particles;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.effects;
using Marrowgate.Game.enemies;
using Marrowgate.Game.enemies.bosses;
using Marrowgate.Game.enemies.carrots;
using Marrowgate.Game.enemies.walkers;

namespace Marrowgate.Game.content.battle;

/// <summary>The battle's content for the bosses, their bullets, the carrots, the walking Dyson and the box pile.</summary>
public sealed partial class ChiefTemplates : IBattleArea
{
    /// <summary>The boss registry, indexed as the spawner picks them by boss type.</summary>
    public const int CAPTAIN = 1, CAGE = 2, ZOMBOPOLEON = 3, KING = 4, DRACULA = 5;
    /// <summary>The registry slots of the dropped box carrot and of Dyson, who have no schedule kind of their own.</summary>
    public const int CARROT_BOX_SLOT = 9, DYSON_SLOT = 18;
    /// <summary>Carrots are drawn like the walkers, a cell radius to 100 px, so they take 0.8 of the character size.</summary>
    const float CARROT_SCALE = 0.8f;
    /// <summary>
    /// Each boss is drawn a cell radius to 80 px at scale 1 and stands at the scale given here: the one at which his
    /// body fills the hit box his rules give him, with no more than his headgear above it, so that what the player
    /// aims at is what can be hit and he keeps to the gap between his shelf and the one above. His drawing marks the
    /// same box. Dyson, a walker, is fitted in the same way; his stride is drawn for his scale.
    /// </summary>
    const float CAPTAIN_SCALE = 0.48f, ZOMBOPOLEON_SCALE = 0.52f, KING_SCALE = 0.5f, DRACULA_SCALE = 0.55f, DYSON_SCALE = 0.6f;
    /// <summary>Bullets are drawn a cell radius to 100 px, and hang under the spawner at its own scale.</summary>
    static float BulletScale => 0.8f * CONST.CHARACTER_SIZE_MULTIPLIER;

    const string B = "bosses/", E = "enemies/";

    public IReadOnlyList<string> Art =>
    [
        "things/parachute#crate", "things/particles#spark", "things/particles#star", "things/particles#smoke_puff", "things/particles#ember",
    ];

    /// <summary>The carrots, which any level may send; a boss's own sounds come with the levels he fights in.</summary>
    public IReadOnlyList<string> Sounds => [E + "carrot_bomb", E + "carrot_box", E + "carrot_death", E + "carrot_reach"];

    /// <summary>
    /// What a boss can be heard saying: the sounds his template and his bullets ask for. A battle holds only its own
    /// boss's, some eight megabytes fewer when all of them were held in every level.
    /// </summary>
    public static IReadOnlyList<string> BossSounds(BOSS_TYPE boss) => [.. BossNames(boss).Select(s => B + s)];

    static string[] BossNames(BOSS_TYPE boss) => boss switch
    {
        BOSS_TYPE.NONE or BOSS_TYPE.SECRET => [],
        BOSS_TYPE.DEFAULT => ["boss_death", "captain_plane", "captain_show", "captain_hurt"],
        BOSS_TYPE.ZOMBOPOLEON => ["boss_death", "zombopoleon_show1", "cannon_short", "zombopoleon_show2", "cannon_boom", "orb_hit"],
        BOSS_TYPE.KING =>
        [
            "king_cry", "king_jump", "king_wound", "king_throw", "king_miss", "king_quake", "king_death_start", "king_death_end",
            "king_fall", "orb_hit",
        ],
        BOSS_TYPE.DYSON => ["dyson_death", "dyson_attack", "dyson_land", "dyson_special"],
        BOSS_TYPE.DRACULA => ["dracula_escape", "dracula_show1", "dracula_show2", "dracula_hurt", "dracula_show3"],
        // The plant bosses stand in the cage.
        _ => ["cage_break", "cage_crack"],
    };

    public void Fill(Templates templates, BattleAssets assets)
    {
        var bosses = new Template<DefaultBoss>?[DRACULA + 1];
        bosses[CAPTAIN] = Boss<Captain>(assets, "captain", B + "boss_death", CAPTAIN_SCALE, (_, c) =>
            c.sounds = [Sound(assets, B + "captain_plane"), Sound(assets, B + "captain_show"), Sound(assets, B + "captain_hurt")]);
        // The cage is drawn for its prisoner, known once the level has started.
        bosses[CAGE] = Boss<BossPlant>(assets, "cage", B + "cage_break", 1f, (root, cage) => WireCage(root, cage, assets),
            () => BattleFigures.CageOf(GameLogic.bossType));
        bosses[ZOMBOPOLEON] = Boss<Zombopoleon>(assets, "zombopoleon", B + "boss_death", ZOMBOPOLEON_SCALE, (root, z) => WireCannon(root, z, assets));
        bosses[KING] = Boss<KingBoss>(assets, "king", null, KING_SCALE, (root, k) => WireKing(root, k, assets));
        bosses[DRACULA] = Boss<Dracula>(assets, "dracula", B + "dracula_escape", DRACULA_SCALE, (_, d) =>
        {
            d.sounds = [Sound(assets, B + "dracula_show1"), Sound(assets, B + "dracula_show2"), Sound(assets, B + "dracula_hurt"), Sound(assets, B + "dracula_show3")];
            d.fx = Bats(assets);
        });
        templates._bossTemplates = bosses;

        if (templates._enemyTemplates.Length < EnemyTemplates.SLOT_COUNT) Array.Resize(ref templates._enemyTemplates, EnemyTemplates.SLOT_COUNT);
        var slots = templates._enemyTemplates;
        slots[(int)ENEMY_TYPE.CARROT] = Walker<Carrot>(assets, "carrot", CARROT_SCALE, E + "carrot_death", E + "carrot_reach");
        slots[(int)ENEMY_TYPE.CARROT_BOMB] = Walker<CarrotBombNew>(assets, "carrot_bomb", CARROT_SCALE, E + "carrot_death", E + "carrot_bomb");
        slots[CARROT_BOX_SLOT] = Walker<CarrotBox>(assets, "carrot_box", CARROT_SCALE, E + "carrot_death", E + "carrot_reach", (rig, box) =>
        {
            box.box = rig.Bone("box")?.Get<SpriteRenderer>();
            box.boxGadget = rig.Bone("box_gadget")?.Get<SpriteRenderer>();
            box.glows = [.. new[] { "glow_1", "glow_2", "glow_3" }.Select(rig.Bone).OfType<Entity>()];
            box.pickSound = Sound(assets, E + "carrot_box");
        });
        // Dyson enters at the last column like any walker.
        // His stars wheel over his helmet, not across his face.
        var dysonMarks = EnemyTemplates.Marks(assets, starsAt: 3f);
        slots[DYSON_SLOT] = Walker<Dyson>(assets, "dyson", DYSON_SCALE, B + "dyson_death", B + "dyson_attack", (rig, d) =>
        {
            d.sounds = [Sound(assets, B + "dyson_land"), Sound(assets, B + "dyson_special")];
            // He is an enemy like any walker to the power-ups; the carrots are ours, and no bonus is meant for them.
            d.marks = dysonMarks;
        });
    }

    /// <summary>Hands the spawner the box pile that carrot levels stand at the boss's place.</summary>
    public Entity? Build(BattleAssets assets)
    {
        var root = new Entity("Chiefs");
        root.Add(new BoxPileOffer { pile = BoxPile(assets) });
        return root;
    }

    static SoundClip Sound(BattleAssets assets, string name) => assets.Sounds.Get(name);

    static Template<DefaultBoss> Boss<T>(BattleAssets assets, string figure, string? death, float scale, Action<Entity, T> wire,
        Func<string>? drawing = null)
        where T : DefaultBoss, new() =>
        new(figure, () =>
        {
            // The figure is the root: a boss is drawn a cell radius to 80 px and stands at the character size,
            // which his first activation multiplies into the scale set here.
            var root = RigBuilder.Build(assets.Art, drawing?.Invoke() ?? figure);
            root.LocalScale = new Vector3(scale, scale, 1f);
            var boss = new T
            {
                anim = root.Get<ClipPlayer>(),
                rig = root.Get<Rig>(),
                deathSound = death is null ? null : Sound(assets, death),
            };
            wire(root, boss);
            root.Add(boss);
            return root;
        });

    static Template<BaseEnemy> Walker<T>(BattleAssets assets, string figure, float scale, string death, string attack, Action<Rig, T>? wire = null)
        where T : JumpEnemy, new() =>
        EnemyTemplates.WalkerTemplate<T>(assets, figure, scale, death, attack, wire is null ? null : (root, walker) => wire(root.Get<Rig>()!, walker));

    static void WireCage(Entity root, BossPlant cage, BattleAssets assets)
    {
        var rig = root.Get<Rig>()!;
        cage.cageMat = rig;
        cage.cage = rig.Bone("cage");
        cage.crackSound = Sound(assets, B + "cage_crack");
        cage.effect = Burst(assets, "cage flash", "spark", 14);
        cage.frogFigure = new Template("caged frog", () => RigBuilder.Build(assets.Art, "frog"));
    }

    static void WireKing(Entity root, KingBoss king, BattleAssets assets)
    {
        var rig = root.Get<Rig>()!;
        king.bulletPosition = rig.Bone("throw_point");
        king.sounds =
        [
            .. new[] { "king_cry", "king_jump", "king_wound", "king_throw", "king_miss", "king_quake", "king_death_start", "king_death_end" }
                .Select(s => Sound(assets, B + s)),
        ];
        king.fallSound = Sound(assets, B + "king_fall");
        king.bulletTemplate = Bullet<KingBullet>(assets, "king_bullet", "spin");
    }

    static void WireCannon(Entity root, Zombopoleon cannon, BattleAssets assets)
    {
        var rig = root.Get<Rig>()!;
        cannon.sounds = [Sound(assets, B + "zombopoleon_show1"), Sound(assets, B + "cannon_short"), Sound(assets, B + "zombopoleon_show2")];
        cannon.ball = rig.Bone("ball");
        var muzzle = rig.Bone("muzzle") ?? root;
        cannon.boomSound = muzzle.Add(new AudioSource { Clip = Sound(assets, B + "cannon_boom") });
        cannon.boomFx = muzzle.Add(Emitter(assets, "smoke_puff", 10, looping: false));
        var stars = (rig.Bone("fuse") ?? root).Child("stars");
        cannon.stars = stars.Add(Emitter(assets, "star", 8, looping: true));
        cannon.bullet = Bullet<ZombopoleonBullet>(assets, "zombopoleon_bullet", "fly");
    }

    static Template<T> Bullet<T>(BattleAssets assets, string figure, string clip) where T : BaseEnemy, new() =>
        new(figure, () =>
        {
            var root = RigBuilder.Build(assets.Art, figure);
            root.LocalScale = new Vector3(BulletScale, BulletScale, 1f);
            var player = root.Get<ClipPlayer>();
            root.Add(new T { anim = player, rig = root.Get<Rig>(), attackSound = Sound(assets, B + "orb_hit") });
            root.Add(new StartClip { clip = clip });
            return root;
        });

    static ParticleEmitter Emitter(BattleAssets assets, string sprite, int count, bool looping)
    {
        var e = new ParticleEmitter
        {
            PlayOnStart = false,
            Looping = looping,
            Rate = looping ? count : 0f,
            Duration = looping ? 1f : 0.1f,
            Lifetime = new(0.3f, 0.7f),
            StartSpeed = new(0.6f, 1.6f),
            Direction = 90f,
            Spread = 70f,
            Sprite = assets.Art.Get("things/particles#" + sprite),
            StartSize = new(0.15f, 0.3f),
            Space = ParticleSpace.World,
            MaxParticles = count,
        };
        if (!looping) e.Bursts.Add(new ParticleBurst(0f, count));
        return e;
    }

    /// <summary>A one-off burst that clears itself away.</summary>
    static Template Burst(BattleAssets assets, string name, string sprite, int count) => new(name, () =>
    {
        var e = new Entity(name);
        var emitter = e.Add(Emitter(assets, sprite, count, looping: false));
        emitter.PlayOnStart = true;
        e.Add(new Lifetime { seconds = 1f });
        return e;
    });

    /// <summary>The bats the vampire lord turns into when he is beaten.</summary>
    static Template<ParticleEmitter> Bats(BattleAssets assets) => new("bats", () =>
    {
        var e = new Entity("bats");
        var emitter = e.Add(Emitter(assets, "smoke_puff", 24, looping: false));
        emitter.PlayOnStart = true;
        emitter.StartSpeed = new(1.5f, 3f);
        return e;
    });

    /// <summary>Crates stacked at the boss's place, where the box carrots fetch their loads.</summary>
    static Template BoxPile(BattleAssets assets) => new("box pile", () =>
    {
        var pile = new Entity("box pile");
        var crate = assets.Art.Get("things/parachute#crate");
        foreach (var (x, y, z) in new[] { (-0.42f, 0.35f, 0.02f), (0.38f, 0.35f, 0.01f), (-0.02f, 1.05f, 0f) })
        {
            var e = pile.Child("crate");
            e.LocalPosition = new Vector3(x, y, z);
            e.LocalScale = new Vector3(0.62f, 0.62f, 1f);
            e.Add(new SpriteRenderer { Sprite = crate });
        }
        return pile;
    });

    /// <summary>Plays one clip on the figure from its first frame.</summary>
    sealed class StartClip : Behaviour
    {
        public string clip = "";

        protected override void OnCreate() => Get<ClipPlayer>()?.Play(clip);
    }

    /// <summary>The spawner is another part's object; this hands it the pile once both stand in the scene.</summary>
    sealed class BoxPileOffer : Behaviour
    {
        public Template? pile;

        protected override void OnCreate()
        {
            if (Enemies._this is { } spawner) spawner.secretBoxes ??= pile;
        }
    }
}
