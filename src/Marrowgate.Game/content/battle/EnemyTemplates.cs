using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Animation;
using Marrowgate.Engine.Audio;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Particles;
using Marrowgate.Game.battle;
using Marrowgate.Game.content.cuts;
using Marrowgate.Game.enemies;
using Marrowgate.Game.enemies.plates;
using Marrowgate.Game.enemies.walkers;

namespace Marrowgate.Game.content.battle;

/// <summary>The battle's content for the walkers, tombstones, rockets and fuses, and the spawner they come from.</summary>
public sealed partial class EnemyTemplates : IBattleArea
{
    /// <summary>The registry's enemy slots, one per schedule kind; the walkers fill theirs here.</summary>
    public const int SLOT_COUNT = 29;

    // Figures are drawn at 100 px to a cell radius and a walker is scaled by the character size, which is the cell
    // radius over 0.8; so the figure takes 0.8 of it, and one unit under a walker is one cell radius.
    const float FIGURE_SCALE = 0.8f;
    // Things are drawn for a board cell of 160 px, 0.5926 world units to their 100 px; a cell radius is about 0.87.
    const float THING_SCALE = 0.68f;
    // On the board itself, 100 px of a thing are 0.5926 world units.
    const float THINGS_TO_WORLD = 0.5926f;

    static readonly string[] AMBIENT =
    [
        "enemies/ambient_groan", "enemies/ambient_moan", "enemies/ambient_cackle", "enemies/ambient_bones",
        "enemies/ambient_pots", "enemies/ambient_mutter", "enemies/ambient_howl",
    ];

    const string UNTOUCHABLE = "fx/untouchable";
    const string WAVE = "fx/wave";

    public IReadOnlyList<string> Art =>
    [
        "things/status_slowed", "things/status_frozen", "things/status_poisoned", "things/burn_dissolve",
        "things/particles#snowflake", "things/particles#ice_shard", "things/particles#poison_bubble", "things/particles#ember",
        "things/particles#spark", "things/particles#smoke_puff", "things/particles#star",
        "things/wave_banner",
    ];

    /// <summary>The spawner's own; each kind's voices come with its figure.</summary>
    public IReadOnlyList<string> Sounds => [.. AMBIENT, UNTOUCHABLE, WAVE];

    public void Fill(Templates templates, BattleAssets assets)
    {
        if (templates._enemyTemplates.Length < SLOT_COUNT) Array.Resize(ref templates._enemyTemplates, SLOT_COUNT);
        var slots = templates._enemyTemplates;
        slots[(int)ENEMY_TYPE.INFANTRY] = Walker<Infantry>(assets, "infantry", "infantry");
        slots[(int)ENEMY_TYPE.HEAVY_INFANTRY] = Walker<HeavyInfantry>(assets, "heavy_infantry", "heavy");
        slots[(int)ENEMY_TYPE.KAMIKAZE] = Walker<Kamikaze>(assets, "kamikaze", "kamikaze", (root, k, a) => WireKamikaze(root, k, a));
        slots[(int)ENEMY_TYPE.GRAVEDIGGER] = Walker<Gravedigger>(assets, "gravedigger", "gravedigger", (root, g, a) => g.plate = Tombstone(root, a));
        slots[(int)ENEMY_TYPE.SENIOR_GRAVEDIGGER] = Walker<SeniorGravedigger>(assets, "senior_gravedigger", "senior", (root, g, a) => WireSenior(root, g, a));
        slots[(int)ENEMY_TYPE.PYROTECHNIST] = Walker<Pyrotechnist>(assets, "pyrotechnist", "pyro", (root, p, a) => WirePyrotechnist(root, p, a));
        slots[(int)ENEMY_TYPE.JACKSON] = Walker<Jackson>(assets, "jackson", "jackson", (root, j, a) => j.specSound = Sound(a, "enemies/jackson_special"));
        templates._burnShader = new Material { Name = "burn", Texture = assets.Art.Get("things/burn_dissolve") };
        templates._burnFX = new Template<ParticleEmitter>("burn_fx", () => BurnFlames(assets));
    }

    /// <summary>The spawner, with its ambient, power-up and wave sounds.</summary>
    public Entity? Build(BattleAssets assets)
    {
        // The spawner clears its own children at every level start, so the banner lives beside it.
        var root = new Entity("Enemy Forces");
        var spawner = root.Child("Enemies");
        spawner.Add(new AudioSource { Spatial = false });
        spawner.Add(new Enemies
        {
            sounds = [.. AMBIENT.Select(n => Sound(assets, n)), Sound(assets, UNTOUCHABLE), Sound(assets, WAVE)],
            attack = WaveBanner(root, assets),
        });
        return root;
    }

    /// <summary>The ribbon that announces a wave at the top of the board, hidden until its clip plays.</summary>
    static ClipPlayer WaveBanner(Entity parent, BattleAssets assets)
    {
        var holder = new Entity("wave_banner") { LocalPosition = new Vector3(0f, 2.1f, -8.05f) };
        var banner = holder.Child("banner");
        banner.LocalScale = new Vector3(THINGS_TO_WORLD, THINGS_TO_WORLD, 1f);
        banner.Child("ribbon").Add(new SpriteRenderer { Sprite = assets.Art.Get("things/wave_banner"), Visible = false });
        var word = banner.Child("word");
        word.LocalPosition = new Vector3(0f, 0.08f, -0.01f);
        word.LocalScale = new Vector3(0.8f, 0.8f, 1f);
        word.Add(new SpriteRenderer { Sprite = ComicLettering.Get(assets.Art, "attack"), Visible = false });
        parent.AddChild(holder);
        return holder.Add(new ClipPlayer { Build = "wave_banner" });
    }

    static SoundClip Sound(BattleAssets assets, string name) => assets.Sounds.Get(name);

    delegate void Wiring<T>(Entity root, T enemy, BattleAssets assets);

    static Template<BaseEnemy> Walker<T>(BattleAssets assets, string figure, string sounds, Wiring<T>? wire = null) where T : JumpEnemy, new()
    {
        // One set of builders for every walker of the kind: a spawn makes none of its marks.
        var marks = Marks(assets);
        return WalkerTemplate<T>(assets, figure, FIGURE_SCALE, $"enemies/{sounds}_death", $"enemies/{sounds}_attack", (root, enemy) =>
        {
            enemy.marks = marks;
            wire?.Invoke(root, enemy, assets);
        });
    }

    /// <summary>Every walking figure, the carrots and Dyson too: the rig with its clips and the two sounds, wired before the walker joins it.</summary>
    internal static Template<BaseEnemy> WalkerTemplate<T>(BattleAssets assets, string figure, float scale, string death, string attack, Action<Entity, T>? wire)
        where T : JumpEnemy, new() =>
        new(figure, () =>
        {
            // The figure is the root, so its clips are loaded before the walker reads their lengths.
            var root = RigBuilder.Build(assets.Art, figure);
            var enemy = new T
            {
                figureScale = scale,
                anim = root.Get<ClipPlayer>(),
                rig = root.Get<Rig>(),
                deathSound = Sound(assets, death),
                attackSound = Sound(assets, attack),
            };
            wire?.Invoke(root, enemy);
            root.Add(enemy);
            return root;
        });

    static SpriteRenderer? PartOf(Rig rig, string bone) => rig.Bone(bone)?.Get<SpriteRenderer>();
}
