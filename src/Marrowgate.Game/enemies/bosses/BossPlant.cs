using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Animation;
using Marrowgate.Engine.Audio;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.effects;
using Marrowgate.Game.battle.plants;
using Marrowgate.Game.battle.Virel;

namespace Marrowgate.Game.enemies.bosses;

/// <summary>A cage with a prisoner plant (or the frog) that cracks as it is hit; breaking it frees the prisoner and wins.</summary>
public partial class BossPlant : DefaultBoss
{
    /// <summary>The cage's looks, intact to shattered, one per crack.</summary>
    public static readonly string[] CAGE_SKINS = ["intact", "cracked", "shattered"];
    /// <summary>The flash of a crack rises out of the cage towards the camera.</summary>
    static readonly Vector3 FLASH_AT = new(0f, 0.62f, 0f);
    const float FLASH_TOWARD_CAMERA = 8.6f;
    /// <summary>
    /// A caged soldier sits just behind the whole cage, as the eggplant and the frog do, so every bar runs across
    /// it; at the cage's own depth its parts would sort in among the cage's and cover the bars.
    /// </summary>
    const float SEAT_DEPTH = 0.28f;

    /// <summary>The cage's figure, whose skin shows the cracks.</summary>
    public Rig? cageMat;
    public Template? effect;
    public Entity? cage;
    /// <summary>The frog to cage when the level has no frog of its own to clone.</summary>
    public Template? frogFigure;
    public SoundClip? crackSound;
    internal Behaviour? _plant;
    internal Entity? _prisoner;
    internal int _dmg;
    internal float[] _percent = [0.66f, 0.3f, 0f];
    internal int _dmgEffect;
    internal float[] _percentEffect = [1f, 0.8f, 0.6f, 0.4f, 0.2f, 0f];

    /// <summary>The caged one: a plant soldier, or the frog's figure.</summary>
    public Entity? prisoner => _prisoner;
    public int cageStage => _dmg;

    public override void Init()
    {
        animLength = [anim?.LengthOf("idle") ?? 0f];
        anim?.Play("idle");
    }

    public override string[] animName => ["idle"];

    protected override void FirstActivation()
    {
        base.FirstActivation();
        _health = _healthMax = GameLogic.GetBossHealth(GameLogic.bossType);
        var type = GameLogic.bossType;
        if (type == BOSS_TYPE.TOMATO) _percent = [0.99f, 0.5f, 0f];
        MakePrisoner(type);
        cageMat?.SetSkin(CAGE_SKINS[0]);
    }

    static PLANT_TYPE PrisonerOf(BOSS_TYPE type) => type switch
    {
        BOSS_TYPE.TOMATO => PLANT_TYPE.TOMATO,
        BOSS_TYPE.CORN => PLANT_TYPE.CORN,
        BOSS_TYPE.EGGPLANT => PLANT_TYPE.EGGPLANT,
        BOSS_TYPE.PUMPKIN => PLANT_TYPE.PUMPKIN,
        BOSS_TYPE.CUCUMBER => PLANT_TYPE.CUCUMBER,
        BOSS_TYPE.PEPPER => PLANT_TYPE.PEPPER,
        BOSS_TYPE.PEAS => PLANT_TYPE.PEAS,
        _ => PLANT_TYPE.NONE,
    };

    void MakePrisoner(BOSS_TYPE type)
    {
        if (type == BOSS_TYPE.FROGGY)
        {
            var frog = Templates.frog;
            if (frog is not null)
            {
                var f = frog.Spawn(Entity);
                // The caged frog neither hunts nor takes touches.
                f.Enabled = false;
                _plant = f;
                _prisoner = f.Entity;
            }
            else if (frogFigure is not null)
            {
                _prisoner = Runtime.Spawn(frogFigure, Entity);
                _prisoner.GetInChildren<ClipPlayer>(true)?.Play("idle");
            }
        }
        else if (Templates.plantTemplates is { } plants && (int)PrisonerOf(type) is var i and > 0 && i < plants.Length && plants[i] is { } t)
        {
            var plant = t.Spawn(Entity);
            _plant = plant;
            _prisoner = plant.Entity;
        }
        if (_prisoner is null)
        {
            Runtime.Host.Log.Error("NO PRISONER: " + type);
            return;
        }
        (_prisoner.LocalPosition, _prisoner.LocalScale) = type switch
        {
            BOSS_TYPE.CORN => (new Vector3(0.05f, 0.45f, SEAT_DEPTH), new Vector3(-0.5f, 0.5f, 1f)),
            BOSS_TYPE.EGGPLANT => (new Vector3(0f, 0.2f, 0.28f), new Vector3(0.8f, 0.8f, 1f)),
            BOSS_TYPE.CUCUMBER => (new Vector3(0.12f, 0.52f, SEAT_DEPTH), new Vector3(-0.5f, 0.5f, 1f)),
            // The frog sits a little smaller than it fights, and right of the middle, where its plump haunch stays
            // inside the wires and its hat under the roof.
            BOSS_TYPE.FROGGY => (new Vector3(0.04f, 0.2f, 0.3f), new Vector3(0.62f, 0.62f, 1f)),
            _ => (new Vector3(-0.01f, 0.45f, SEAT_DEPTH), new Vector3(-0.5f, 0.5f, 1f)),
        };
        // A soldier's figure hangs under its cell's centre, down to the shelf, and the seats above allow for that.
        // The eggplant's seat, low behind the cage's base, and the spot it steps to once free are its feet
        // themselves: hung the same way it sank through the cage floor and, set free, into the shelf.
        if (type == BOSS_TYPE.EGGPLANT && _prisoner.FindChild("Body") is { } body) body.LocalPosition = Vector3.Zero;
        if (_plant is BasePlant { glow: { } glow } soldier)
        {
            Runtime.Destroy(glow);
            soldier.glow = null;
        }
    }

    public override Box _GetCollider() => FootBox(-0.65f, 0.65f, 0f, 1.5f);

    public override void ApplyDamage(float value, bool burn)
    {
        if (!Counts(value)) return;
        base.ApplyDamage(value, burn);
        float share = _health / _healthMax;
        bool flashed = false;
        if (_dmg < _percent.Length && _percent[_dmg] > share)
        {
            _dmg++;
            cageMat?.SetSkin(CAGE_SKINS[Math.Min(_dmg, CAGE_SKINS.Length - 1)]);
            Flash();
            ComicsText.Appearance(BoxCentre() - new Vector2(0.75f * CONST.CELL_SIZE.X, 0f), COMICS_TEXT.CLINK, 30f);
            flashed = true;
        }
        if (_dmgEffect < _percentEffect.Length && _percentEffect[_dmgEffect] > share)
        {
            _dmgEffect++;
            if (!flashed) Flash();
        }
        if (_health <= 0f) Free();
    }

    void Flash()
    {
        if (effect is not null) Burst(Runtime.Spawn(effect, Entity));
        CameraDebug.Shake();
        PlaySound(crackSound);
        anim?.Play("hit");
    }

    void Burst(Entity e)
    {
        e.LocalPosition = FLASH_AT;
        e.Position -= new Vector3(0f, 0f, FLASH_TOWARD_CAMERA);
    }

    /// <summary>The cage is gone: the prisoner steps out and celebrates.</summary>
    void Free()
    {
        cage?.SetActive(false);
        if (_prisoner is { } p)
        {
            if (GameLogic.bossType == BOSS_TYPE.EGGPLANT) p.LocalPosition = new Vector3(0.17f, 0f, 0.3f);
            else p.LocalScale = new Vector3(-0.8f, 0.8f, 1f);
            if (_plant is BasePlant soldier) soldier.Victory();
            else
            {
                p.LocalPosition = new Vector3(-0.01f, 0f, 0.3f);
                p.GetInChildren<ClipPlayer>(true)?.Play("victory");
            }
        }
        if (Templates.fertelizerEffect is { Length: > 2 } effects && effects[2] is { } burst) Burst(Runtime.Spawn(burst, Entity));
        CameraDebug.Shake();
    }
}
