using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Animation;
using Marrowgate.Engine.Audio;
using Marrowgate.Engine.Drawing;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.ammo;
using Marrowgate.Game.battle.bonuses;
using Marrowgate.Game.enemies;
using Marrowgate.Game.enemies.allies;
using Marrowgate.Game.enemies.birds;
using Marrowgate.Game.enemies.gorilla;
using Marrowgate.Game.enemies.planes;

namespace Marrowgate.Game.content.battle;

/// <summary>The battle's content for the birds, the planes, the parachuted plant boxes, the gorillas and their vines, and the allies.</summary>
public sealed partial class SkyTemplates : IBattleArea
{
    // Figures are drawn at 100 px to a cell radius; a character is scaled by the cell radius over 0.8.
    const float FIGURE_SCALE = 0.8f;
    // The enemy fliers spread wings, propellers and tails far past the hit boxes their rules give them: each stands at
    // the share of the figure size at which the body it is hit in fills its box, and its drawing marks that box.
    // The apes are fitted to the box they stand in off the vine.
    const float PLANE_FIT = 0.8f, INTELLIGENT_FIT = 0.75f, ELUSIVE_FIT = 0.8f, STURDY_FIT = 0.6f, GORILLA_FIT = 0.85f, BIG_GORILLA_FIT = 0.75f;
    // The big gorilla stands taller and broader than the small one over the same box, so the two never pass for each other.
    const float BIG_GORILLA_SCALE = 1.15f;
    // Things are drawn for a board cell of 160 px; see the walkers' content.
    const float THING_SCALE = 0.68f;
    const int BOX_SLOT = 21, CARROT_BOMBER_SLOT = 6;

    static readonly string[] BOXES = ["pepper", "cucumber", "tomato", "sunflower", "peas", "corn"];

    Template<Frog>? _frog;

    public IReadOnlyList<string> Art =>
    [
        .. BOXES.Select(b => "things/plant_boxes#box_" + b), "things/parachute#canopy",
        "things/bonuses",
        "things/status_slowed", "things/status_frozen", "things/status_poisoned",
    ];

    /// <summary>The plant box's, which any level may drop; each flier's voices come with its figure.</summary>
    public IReadOnlyList<string> Sounds => ["enemies/box_hit"];

    public void Fill(Templates templates, BattleAssets assets)
    {
        if (templates._enemyTemplates.Length < EnemyTemplates.SLOT_COUNT) Array.Resize(ref templates._enemyTemplates, EnemyTemplates.SLOT_COUNT);
        var slots = templates._enemyTemplates;
        // The fliers share one set of mark builders; a flier builds its marks only when a bonus first reaches it.
        var marks = Marks(assets);
        slots[(int)ENEMY_TYPE.PILOT] = Plane<Pilot>(assets, marks, "plane_pilot", "enemies/plane_death", PLANE_FIT);
        slots[(int)ENEMY_TYPE.RED_BARON] = Plane<RedBaron>(assets, marks, "plane_baron", "enemies/baron_death", PLANE_FIT);
        slots[CARROT_BOMBER_SLOT] = Plane<CarrotBomber>(assets, marks, "carrot_bomber", "", PLANE_FIT);
        slots[(int)ENEMY_TYPE.INTELLIGENT] = Bird<Intelligent>(assets, marks, "bird_intelligent", INTELLIGENT_FIT);
        slots[(int)ENEMY_TYPE.ELUSIVE] = Bird<Elusive>(assets, marks, "bird_elusive", ELUSIVE_FIT);
        slots[(int)ENEMY_TYPE.STURDY_FELLOW] = Bird<SturdyFellow>(assets, marks, "bird_sturdy", STURDY_FIT);
        // The apes stand taller than a flier: their stars wheel over their helmets, in each figure's own units.
        slots[(int)ENEMY_TYPE.GORILLA] = Gorilla(assets, Marks(assets, starsAt: 2.1f), "gorilla", false);
        slots[(int)ENEMY_TYPE.GORILLA_BIG] = Gorilla(assets, Marks(assets, starsAt: 2.4f), "gorilla_big", true);
        slots[BOX_SLOT] = PlantBox(assets, marks);
        templates._goodPilotBase =
        [
            Ally<PilotGood>(assets, "good_plane", PlantTemplates.PilotBomb(assets)),
            Ally<RedBaronGood>(assets, "good_baron", PlantTemplates.BaronBomb(assets)),
        ];
        templates._frog = _frog = FrogTemplate(assets);
    }

    /// <summary>The hand that gives the spawner its frog.</summary>
    public Entity? Build(BattleAssets assets)
    {
        var root = new Entity("Sky");
        root.Add(new SkyWiring { frog = _frog });
        return root;
    }

    static SoundClip? Sound(BattleAssets assets, string name) => name.Length == 0 ? null : assets.Sounds.Get(name);

    static Entity Picture(Entity parent, string name, Sprite sprite, Vector3 at, float scale)
    {
        var e = new Entity(name) { LocalPosition = at, LocalScale = new Vector3(scale, scale, 1f) };
        e.Add(new SpriteRenderer { Sprite = sprite });
        parent.AddChild(e);
        return e;
    }

    /// <summary>The marks of slowdown, freeze and poison; without them the bonuses would pass the flier by.</summary>
    static StatusMarks Marks(BattleAssets assets, float starsAt = 1.2f) => new()
    {
        slowdown = () => Mark(assets, "slowdown", "things/status_slowed", new Vector3(0f, starsAt, -0.02f)),
        freeze = () => Mark(assets, "freeze", "things/status_frozen", new Vector3(0f, 0f, -0.03f)),
        poison = () => Mark(assets, "poison", "things/status_poisoned", new Vector3(0f, 0.2f, -0.02f)),
    };

    static Entity Mark(BattleAssets assets, string name, string art, Vector3 at)
    {
        var mark = new Entity(name) { LocalPosition = at, LocalScale = new Vector3(THING_SCALE, THING_SCALE, 1f) };
        mark.Add(new SpriteRenderer { Sprite = assets.Art.Get(art), DepthBias = at.Z });
        return mark;
    }

    static Template<BaseEnemy> Bird<T>(BattleAssets assets, StatusMarks marks, string figure, float fit) where T : BirdEnemy, new() => new(figure, () =>
    {
        var root = RigBuilder.Build(assets.Art, figure);
        // A bird's size is all its template's: nothing scales it on the way in.
        float m = CONST.CHARACTER_SIZE_MULTIPLIER * FIGURE_SCALE * fit;
        root.LocalScale = new Vector3(m, m, m);
        var bird = new T
        {
            anim = root.Get<ClipPlayer>(),
            rig = root.Get<Rig>(),
            deathSound = Sound(assets, "enemies/bird_death"),
            attackSound = Sound(assets, "enemies/bird_dive"),
            specSound = Sound(assets, "enemies/bird_show"),
        };
        bird.marks = marks;
        root.Add(bird);
        if (root.Get<Rig>()?.Bone("tap_target") is { } target) target.Add(new SturdlyFellowClick { bird = bird });
        return root;
    });

    static Template<BaseEnemy> Plane<T>(BattleAssets assets, StatusMarks marks, string figure, string death, float fit) where T : BaseEnemy, new() => new(figure, () =>
    {
        var root = RigBuilder.Build(assets.Art, figure);
        float scale = FIGURE_SCALE * fit;
        root.LocalScale = new Vector3(scale, scale, scale);
        var plane = new T
        {
            anim = root.Get<ClipPlayer>(),
            rig = root.Get<Rig>(),
            deathSound = Sound(assets, death),
            attackSound = Sound(assets, typeof(T) == typeof(CarrotBomber) ? "enemies/carrot_box" : "enemies/paratrooper"),
        };
        plane.marks = marks;
        root.Add(plane);
        return root;
    });

    static Template<BaseEnemy> Gorilla(BattleAssets assets, StatusMarks marks, string figure, bool big) => new(figure, () =>
    {
        var root = RigBuilder.Build(assets.Art, figure);
        float fit = big ? BIG_GORILLA_FIT : GORILLA_FIT;
        float scale = (big ? FIGURE_SCALE * BIG_GORILLA_SCALE : FIGURE_SCALE) * fit;
        root.LocalScale = new Vector3(scale, scale, scale);
        var rig = root.Get<Rig>()!;
        var vine = RigBuilder.Build(assets.Art, "liana");
        // The vine keeps its length from the top of the screen whatever the ape's fit.
        vine.LocalScale = new Vector3(1f / fit, 1f / fit, 1f);
        // Held at the fist; it only moves on its own once let go.
        var liana = vine.Add(new Liana { isBig = big });
        liana.Enabled = false;
        (rig.Bone("grip") ?? root).AddChild(vine);
        var ape = new GorillaEnemy
        {
            anim = root.Get<ClipPlayer>(),
            rig = rig,
            liana = liana,
            deathSound = Sound(assets, "enemies/gorilla_death"),
            attackSound = Sound(assets, "enemies/gorilla_attack"),
            jumpEndSound = Sound(assets, "enemies/gorilla_land"),
            specSound = Sound(assets, "enemies/gorilla_roar"),
        };
        ape.marks = marks;
        root.Add(ape);
        return root;
    });

    /// <summary>A plant box under a canopy; the box shows its plant once the spawner has said which.</summary>
    static Template<BaseEnemy> PlantBox(BattleAssets assets, StatusMarks marks) => new("Plant Box", () =>
    {
        var root = new Entity("Plant Box");
        var canopy = assets.Art.Get("things/parachute#canopy");
        // The canopy's lines meet at its foot, where the box hangs from them.
        Picture(root, "Canopy", canopy, new Vector3(0f, 0f, 0.01f), THING_SCALE);
        var looks = BOXES.Select(b => assets.Art.Get("things/plant_boxes#box_" + b)).ToArray();
        var box = Picture(root, "box", looks[0], new Vector3(0f, -0.5f * looks[0].Size.Y * THING_SCALE, 0f), THING_SCALE);
        var target = new AeroEnemy { box = box, boxLooks = looks, deathSound = Sound(assets, "enemies/box_hit") };
        target.marks = marks;
        root.Add(target);
        return root;
    });

    static Template<GoodPilotBase> Ally<T>(BattleAssets assets, string figure, Template<BaseAmmo> bomb) where T : GoodPilotBase, new() => new(figure, () =>
    {
        var root = RigBuilder.Build(assets.Art, figure);
        var rig = root.Get<Rig>()!;
        var plane = root.Add(new T { anim = root.Get<ClipPlayer>(), rig = rig, ammo = bomb, figureScale = FIGURE_SCALE });
        (rig.Bone("tap_target") ?? root).Add(new GoodPilotClick { owner = plane });
        return root;
    });

    Template<Frog> FrogTemplate(BattleAssets assets) => new("frog", () =>
    {
        var root = RigBuilder.Build(assets.Art, "frog");
        root.LocalScale = new Vector3(FIGURE_SCALE, FIGURE_SCALE, FIGURE_SCALE);
        var rig = root.Get<Rig>()!;
        root.Add(new Frog
        {
            anim = root.Get<ClipPlayer>(),
            mouth = rig.Bone("mouth"),
            tongue = rig.Bone("tongue"),
            bonusTemplate = Prize(assets),
            jumpSound = Sound(assets, "plants/frog_jump"),
            attackSound = Sound(assets, "plants/frog_tongue"),
            chewSound = Sound(assets, "plants/frog_chew"),
            splitSound = Sound(assets, "plants/frog_spit"),
        });
        return root;
    });

    /// <summary>The bonus the frog spits out: any kind the level's drops may give.</summary>
    static Template<Bonus> Prize(BattleAssets assets) => new("Frog Bonus", () =>
    {
        var root = new Entity("Frog Bonus");
        var sheet = assets.Art.Get("things/bonuses");
        // One cell of the 4 x 4 sheet fills a quad one unit square; the bonus sizes itself from there.
        var look = new Entity("Look") { LocalScale = new Vector3(4f / sheet.Size.X, 4f / sheet.Size.Y, 1f) };
        var sprite = look.Add(new SpriteRenderer { Sprite = sheet });
        root.AddChild(look);
        root.Add(new Bonus { look = sprite });
        return root;
    });
}

/// <summary>Gives the battle's spawner the frog it sends in; the spawner is made by the walkers' content.</summary>
public sealed class SkyWiring : Behaviour
{
    public Template<Frog>? frog;

    protected override void OnStart()
    {
        if (Enemies._this is { } spawner) spawner.frogTemplate ??= frog;
    }
}
