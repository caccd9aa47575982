using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Particles;
using Marrowgate.Game.battle.bonuses;
using Marrowgate.Game.battle.effects;
using Marrowgate.Game.battle.plants;
using Marrowgate.Game.battle.sacks;
using Marrowgate.Game.enemies;
using Marrowgate.Game.enemies.allies;
using Marrowgate.Game.enemies.bosses;

namespace Marrowgate.Game.battle;

/// <summary>
/// The battle scene's templates, set by the content builder and never changed. Every static answers the
/// live registry's entry, or null outside a battle.
/// </summary>
public sealed class Templates : Behaviour
{
    sealed class Kept
    {
        public Templates? This;
    }

    static readonly RunLocal<Kept> _kept = new(() => new Kept());

    public static Templates? _this => _kept.Value.This is { } t && t ? t : null;

    /// <summary>Indexed by PLANT_TYPE.</summary>
    public Template<BasePlant>?[] _plantTemplates = [];
    public Template<Fertilizer>? _fertilizerTemplate;
    /// <summary>Indexed by the template slot of ENEMY_TYPE.</summary>
    public Template<BaseEnemy>?[] _enemyTemplates = [];
    /// <summary>The friendly plane, then the friendly baron.</summary>
    public Template<GoodPilotBase>?[] _goodPilotBase = [];
    public Template<DefaultBoss>?[] _bossTemplates = [];
    public Template<Parachute>?[] _aeroTemplates = [];
    /// <summary>The bonus let out by a crate, and by whoever else hands one out (the frog).</summary>
    public Template<Bonus>? _bonusTemplate;
    public Material? _mat;
    public Material? _matLine;
    public Material? _burnShader;
    public Texture? _burnTexture;
    public Template<ParticleEmitter>? _burnFX;
    public Template<Boom>?[] _boom = [];
    public Template? _freeze;
    public Template? _slow;
    /// <summary>Sack healed, sack hurt, landing, box burst, heavy impact, tombstone breaks, tombstone lands.</summary>
    public Template?[] _fertelizerEffect = [];
    public Template<Frog>? _frog;
    public Template<ComicsText>? _comicsTextTemplate;
    public Material? _bubleMaterial;
    public Material? _textMaterial;
    public Template<BubleText>?[] _bubleTexts = [];
    public Template<PointText>? _pointText;

    public static Template<BasePlant>?[]? plantTemplates => _this?._plantTemplates;
    public static Template<Fertilizer>? fertilizerTemplate => _this?._fertilizerTemplate;
    public static Template<BaseEnemy>?[]? enemyTemplates => _this?._enemyTemplates;
    public static Template<GoodPilotBase>?[]? goodPilotBase => _this?._goodPilotBase;
    public static Template<DefaultBoss>?[]? bossTemplates => _this?._bossTemplates;
    public static Template<Parachute>?[]? aeroTemplates => _this?._aeroTemplates;
    public static Template<Bonus>? bonusTemplate => _this?._bonusTemplate;
    public static Material? mat => _this?._mat;
    public static Material? matLine => _this?._matLine;
    public static Material? burnShader => _this?._burnShader;
    public static Texture? burnTexture => _this?._burnTexture;
    public static Template<ParticleEmitter>? burnFX => _this?._burnFX;
    public static Template<Boom>?[]? boom => _this?._boom;
    public static Template? freeze => _this?._freeze;
    public static Template? slow => _this?._slow;
    public static Template?[]? fertelizerEffect => _this?._fertelizerEffect;
    public static Template<Frog>? frog => _this?._frog;
    public static Template<ComicsText>? comicsTextTemplate => _this?._comicsTextTemplate;
    public static Material? bubleMaterial => _this?._bubleMaterial;
    public static Material? textMaterial => _this?._textMaterial;
    public static Template<BubleText>?[]? bubleTexts => _this?._bubleTexts;
    public static Template<PointText>? pointText => _this?._pointText;

    protected override void OnCreate() => _kept.Value.This = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_kept.Value.This, this)) _kept.Value.This = null;
    }
}
