/*
 * Assembles the plant figures and the control object that serves them in the battle. Fill builds
 * one template for each kind it registers, indexed by PLANT_TYPE, and publishes the aim line
 * material they share; Build makes the "Plants" object with its arrow, marker, stones and rain
 * ammo. Every kind goes through Plant, whose factory builds the rig, gathers its bones under a
 * scaled body, hangs the aim line and ammo display beside it, runs an optional kit for that kind,
 * and only then adds the behaviour. Art and Sounds name what those factories look up later, so a
 * new lookup needs its id listed there.
 */
using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Animation;
using Marrowgate.Engine.Audio;
using Marrowgate.Engine.Drawing;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.ammo;
using Marrowgate.Game.battle.plants;
using Marrowgate.Game.menus.presentation;
using Marrowgate.Game.progress;

namespace Marrowgate.Game.content.battle;

/// <summary>The battle's content for the plant soldiers, the captive eggplant and their projectiles.</summary>
public sealed partial class PlantTemplates : IBattleArea
{
    /// <summary>Figures are drawn at their size on a 1920 x 1080 screen, where a plant's own scale is 0.874.</summary>
    const float DRAWN_SCALE = 0.5926f / (1.0926f * BasePlant.SIZE);
    /// <summary>A plant stands about a cell wide and a row and a half tall, so the three rows keep clear of each other.</summary>
    const float FIGURE_SCALE = 0.72f * DRAWN_SCALE;
    /// <summary>Projectiles are scaled by the character size, 1.0926 on that screen.</summary>
    const float SHOT_SCALE = 0.5926f / 1.0926f;
    /// <summary>A bomb is drawn at the largest size it grows to.</summary>
    const float BOMB_SCALE = 0.5926f / 0.4f;
    /// <summary>
    /// Ids read sheet#picture, so MARKS + "dot" gives "things/plant_marks#dot".
    /// </summary>
    const string MARKS = "things/plant_marks#";

    /// <summary>
    /// Picture names on the projectile sheet, which must match the ids passed to Shot. The cob is
    /// absent because it has a sheet of its own.
    /// </summary>
    static readonly string[] SHOTS = ["seed", "pea", "tomato", "cucumber", "pepper", "rock", "bomb", "heavy_bomb"];

    public IReadOnlyList<string> Art =>
    [
        .. SHOTS.Select(s => "things/projectiles#" + s),
        "things/corn_cob#cob", "things/corn_cob#cob_super", "things/fire",
        "things/gadget_glows#glow_1", "things/gadget_glows#glow_2", "things/gadget_glows#glow_3",
        .. new[] { "dot", "arrow", "no_shot", "stone", "target", "shell", "dial" }.Select(m => MARKS + m),
        "things/particles#spark", "things/particles#pea_bit", "things/particles#poison_bubble",
    ];

    /// <summary>
    /// The reload names are joined together in Plant, so a search for "plants/corn_reload" finds
    /// only this list. Renaming one means changing the kind's reload argument in Fill as well.
    /// </summary>
    public IReadOnlyList<string> Sounds =>
    [
        "plants/sunflower_shot", "plants/peas_volley", "plants/tomato_throw", "plants/cucumber_shot", "plants/corn_shot",
        "plants/pepper_throw", "plants/pumpkin_jump", "plants/pumpkin_land", "plants/sunflower_reload", "plants/peas_reload",
        "plants/tomato_reload", "plants/cucumber_reload", "plants/corn_reload", "plants/pepper_reload", "plants/pumpkin_reload",
        "plants/no_shot", "fx/seed_hit", "fx/pepper_fire", "fx/earthquake", "fx/sack_coins",
    ];

    public void Fill(Templates templates, BattleAssets assets)
    {
        // A kind that gets no line below keeps a null slot, which is why the element type is
        // nullable.
        var plants = new Template<BasePlant>?[(int)PLANT_TYPE.TOTAL];
        // One material object serves the plants' aim lines and the registry's _matLine, so a
        // change to its colour or texture shows on all of them.
        var line = LineMaterial(assets);
        plants[(int)PLANT_TYPE.SUNFLOWER_AG] = Plant<SunflowerAG>(assets, line, "sunflower", UPGRADE_ENTITY.SUNFLOWER, Sunflower(assets), "sunflower", "plants/sunflower_shot");
        plants[(int)PLANT_TYPE.PEAS] = Plant<Peas>(assets, line, "peas", UPGRADE_ENTITY.PEAS, Pea(assets), "peas", "plants/peas_volley");
        // The kit hands the tomato the renderer on its "ammo" bone; if the figure has no such
        // bone, held is null.
        plants[(int)PLANT_TYPE.TOMATO] = Plant<Tomato>(assets, line, "tomato", UPGRADE_ENTITY.TOMATO, Tomato(assets), "tomato", "plants/tomato_throw",
            (t, rig) => t.held = rig.Bone("ammo")?.Get<SpriteRenderer>());
        plants[(int)PLANT_TYPE.CUCUMBER] = Plant<Cucumber>(assets, line, "cucumber", UPGRADE_ENTITY.CUCUMBER, Cucumber(assets), "cucumber", "plants/cucumber_shot");
        plants[(int)PLANT_TYPE.CORN] = Plant<Corn>(assets, line, "corn", UPGRADE_ENTITY.CORN, Cob(assets), "corn", "plants/corn_shot");
        plants[(int)PLANT_TYPE.PEPPER] = Plant<Pepper>(assets, line, "pepper", UPGRADE_ENTITY.PEPPER, Pepper(assets), "pepper", "plants/pepper_throw");
        // The pumpkin has no projectile and no shot sound; its kit supplies a landing target and
        // two jump sounds instead.
        plants[(int)PLANT_TYPE.PUMPKIN] = Plant<Pumpkin>(assets, line, "pumpkin", UPGRADE_ENTITY.PUMPKIN, null, "pumpkin", null,
            (p, rig) => PumpkinKit(assets, p, rig.Entity));
        // Ammo, reload and shot are all null here, so the eggplant gets neither a projectile nor
        // those two sounds.
        plants[(int)PLANT_TYPE.EGGPLANT] = Plant<Eggplant>(assets, line, "eggplant", UPGRADE_ENTITY.FERTILIZER, null, null);
        templates._plantTemplates = plants;
        templates._matLine = line;
    }

    /// <summary>The plant control with its arrow, no-shot marker, stones and the rocks and bombs of the rains.</summary>
    public Entity? Build(BattleAssets assets)
    {
        var art = assets.Art;
        var root = new Entity("Plants");
        var arrow = root.Child("Arrow");
        var pointer = arrow.Child("Picture");
        pointer.LocalScale = new Vector3(0.65f, 0.65f, 1f);
        pointer.Add(new SpriteRenderer { Sprite = art.Get(MARKS + "arrow") });
        // The arrow and the stones start switched off, and PlantControl is given direct references
        // to them below.
        arrow.SetActive(false);
        var marker = root.Child("NoShot");
        // Not spatial, so the sound does not depend on where the marker stands.
        marker.Add(new AudioSource { Clip = Sound(assets, "plants/no_shot"), Spatial = false });
        var cross = marker.Child("Picture");
        cross.LocalScale = new Vector3(0.6f, 0.6f, 1f);
        cross.Add(new SpriteRenderer { Sprite = art.Get(MARKS + "no_shot") });
        var stones = new Entity[3];
        for (int i = 0; i < stones.Length; i++)
        {
            var stone = stones[i] = root.Child("Stone " + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
            // A lower z is nearer the viewer, so the stones draw in front of things at depth zero.
            stone.LocalPosition = new Vector3(0f, 0f, -0.2f);
            stone.LocalScale = new Vector3(0.7f, 0.7f, 1f);
            stone.Add(new SpriteRenderer { Sprite = art.Get(MARKS + "stone") });
            stone.SetActive(false);
        }
        // This source carries no clip of its own; the clips are handed to PlantControl, which is
        // added after it and so finds it present.
        root.Add(new AudioSource { Spatial = false });
        // The clips go in as a bare array, so their order counts: 0 is the earthquake, 1 the sack
        // of coins.
        root.Add(new PlantControl
        {
            arrow = arrow,
            noCursor = marker,
            stones = stones,
            rockAmmo = Rock(assets),
            bombAmmo = AnnihilationBomb(assets),
            sounds = [Sound(assets, "fx/earthquake"), Sound(assets, "fx/sack_coins")],
        });
        return root;
    }

    /// <summary>
    /// Passes the name straight on; callers whose sound is optional must test for null first, as
    /// Plant does.
    /// </summary>
    static SoundClip Sound(BattleAssets assets, string name) => assets.Sounds.Get(name);

    static Material LineMaterial(BattleAssets assets) =>
        new() { Name = "aim line", Color = Color.White, Texture = assets.Art.Get(MARKS + "dot") };

    /// <summary>
    /// The two sound arguments differ in form: reload is a short name, so "peas" becomes
    /// "plants/peas_reload", while shot is a full id such as "plants/peas_volley". The ammo
    /// template and line material are shared by all plants of the template; the rig, behaviour and
    /// display are new in each build.
    /// </summary>
    static Template<BasePlant> Plant<T>(BattleAssets assets, Material line, string figure, UPGRADE_ENTITY entity, Template<BaseAmmo>? ammo,
        string? reload, string? shot = null, Action<T, Rig>? kit = null) where T : BasePlant, new() =>
        new(figure, () =>
        {
            var art = assets.Art;
            var root = RigBuilder.Build(art, figure);
            var rig = root.Get<Rig>()!;
            // The bones hang under one body, so the figure keeps its drawn size under the plant's own scale and
            // stands with its feet on the shelf below its cell's centre.
            var body = new Entity("Body");
            // ToArray takes a copy because SetParent changes the list being walked. The body joins
            // the root only afterwards, so it is never among the bones moved into it.
            foreach (var bone in root.Children.ToArray()) bone.SetParent(body);
            root.AddChild(body);
            // DRAWN_SCALE divides by the plant's own scale, which multiplies back in on screen.
            // With that scale at 0.874, FIGURE_SCALE is about 0.488, and 0.488 x 0.874 gives
            // 0.427, which is 0.72 x 0.5926.
            body.LocalScale = new Vector3(FIGURE_SCALE, FIGURE_SCALE, 1f);
            // The drop is divided by the plant's scale for the same reason: once the plant is
            // scaled, the body sits exactly half a cell height below its centre.
            body.LocalPosition = new Vector3(0f, -0.5f * CONST.CELL_SIZE.Y / (CONST.CHARACTER_SIZE_MULTIPLIER * BasePlant.SIZE), 0f);
            // OfType drops bones the figure lacks, so the upgrade array holds no nulls but its
            // indexes may shift: a figure with only "upgrade_2" has it at index 0. The aim line
            // and ammo display are made on the root, outside the body, so FIGURE_SCALE does not
            // shrink them.
            var plant = new T
            {
                upgradeEntity = entity,
                ammo = ammo,
                anim = root.Get<ClipPlayer>(),
                mouth = rig.Bone("mouth"),
                head_ = rig.Bone("head"),
                upgrade = new[] { rig.Bone("upgrade_1"), rig.Bone("upgrade_2") }.OfType<Entity>().ToArray(),
                fieldKit = rig.Bone("field_kit"),
                relSound = reload is null ? null : Sound(assets, "plants/" + reload + "_reload"),
                shotSound = shot is null ? null : Sound(assets, shot),
                gadgets = [Glow(assets, 1), Glow(assets, 2), Glow(assets, 3)],
                aimLine = AimLine(root, line),
                ammoInfo = Indicator(assets, root),
            };
            // The kit runs once the common fields are set but before the plant joins the root, so
            // its additions are in place by then.
            kit?.Invoke(plant, rig);
            root.Add(plant);
            return root;
        });

    /// <summary>
    /// The mesh is new for each plant, since each line has its own shape, while the material is
    /// shared.
    /// </summary>
    static MeshRenderer AimLine(Entity plant, Material line)
    {
        var holder = plant.Child("AimLine");
        return holder.Add(new MeshRenderer { SharedMaterial = line, Mesh = new Mesh { Name = "aim line" } });
    }

    // The shells and the reload ring float over the head; the plant's local unit is one cell radius.
    static AmmoInfo Indicator(BattleAssets assets, Entity plant)
    {
        var info = plant.Child("AmmoInfo");
        info.LocalPosition = new Vector3(-0.35f, 0.85f, -0.3f);
        var shell = info.Child("Shell");
        // The shell is sized in the plant's units through DRAWN_SCALE, about 0.31 when the plant's
        // scale is 0.874.
        shell.LocalScale = new Vector3(0.45f * DRAWN_SCALE, 0.45f * DRAWN_SCALE, 1f);
        shell.Add(new SpriteRenderer { Sprite = assets.Art.Get(MARKS + "shell") });
        var ring = info.Child("Reload");
        ring.LocalPosition = new Vector3(0.25f, 0f, 0f);
        ring.LocalScale = new Vector3(0.3f, 0.3f, 1f);
        // The sweep is a square of two colours; the dial's round face gives it its shape and rim.
        ring.Add(new MeshRenderer { SharedMaterial = new Material { Name = "reload dial", Texture = assets.Art.Get(MARKS + "dial") } });
        // Starts full: a fill of 1 is all active colour.
        ring.Add(new CircleFillMesh { fill = 1f, activeColor = Color.Hex("#ffd24a"), inactiveColor = new Color(0.2f, 0.13f, 0.11f, 0.55f) });
        // Just one shell is built here; AmmoInfo receives it with a sideways offset. The materials
        // are picked by position, so keep "spent" at 0 and "loaded" at 1.
        return info.Add(new AmmoInfo
        {
            offset = new Vector3(0.2f, 0f, 0f),
            firstBullet = shell,
            bulletMaterials = [new Material { Name = "spent", Color = new Color(0.35f, 0.3f, 0.28f, 0.6f) }, new Material { Name = "loaded", Color = Color.White }],
        });
    }

    /// <summary>
    /// The level must be 1 to 3, the glows listed in Art. The name serves both entity and picture:
    /// level 2 gives "glow_2" and "things/gadget_glows#glow_2".
    /// </summary>
    static Template Glow(BattleAssets assets, int level)
    {
        string name = "glow_" + level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return new Template(name, () =>
        {
            var glow = new Entity(name) { LocalScale = new Vector3(FIGURE_SCALE, FIGURE_SCALE, 1f) };
            glow.Add(new SpriteRenderer { Sprite = assets.Art.Get("things/gadget_glows#" + name) });
            return glow;
        });
    }

    /// <summary>
    /// The target hangs on the root rather than the body, so it needs FIGURE_SCALE itself to match
    /// the figure. It starts switched off, and the pumpkin keeps its renderer, not the entity.
    /// </summary>
    static void PumpkinKit(BattleAssets assets, Pumpkin pumpkin, Entity root)
    {
        var target = root.Child("Target");
        target.LocalScale = new Vector3(FIGURE_SCALE, FIGURE_SCALE, 1f);
        var look = target.Add(new SpriteRenderer { Sprite = assets.Art.Get(MARKS + "target") });
        target.SetActive(false);
        pumpkin.arrow = look;
        pumpkin.jumpStart = Sound(assets, "plants/pumpkin_jump");
        pumpkin.jumpEnd = Sound(assets, "plants/pumpkin_land");
    }
}
