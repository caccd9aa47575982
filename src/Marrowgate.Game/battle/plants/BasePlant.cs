using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Animation;
using Marrowgate.Engine.Audio;
using Marrowgate.Engine.Drawing;
using Marrowgate.Game.battle.ammo;
using Marrowgate.Game.battle.effects;
using Marrowgate.Game.progress;

namespace Marrowgate.Game.battle.plants;

/// <summary>A plant soldier: aims, fires bursts, reloads, and celebrates a win.</summary>
public partial class BasePlant : Behaviour
{
    /// <summary>Body parts shown only at the higher ranks.</summary>
    public Entity[] upgrade = [];
    /// <summary>The plain field kit of the lowest rank, put away once the rank's own headgear is worn.</summary>
    public Entity? fieldKit;
    public static readonly string[] _animName =
        ["idle", "at_start", "aim_loop", "at", "at_loop", "at_end", "rel_start", "rel_loop", "rel_end", "victory"];
    public PlantParameter param = new();
    public ClipPlayer? anim;
    internal PLANT_PHASE _phase = PLANT_PHASE.NO;
    internal int _attackLoopCount, _reloadLoopCount;
    internal Vector4 _hitRect = new(-1.5f * CONST.CELL_RADIUS, -0.75f * CONST.CELL_RADIUS, 2.25f * CONST.CELL_RADIUS, 2f * CONST.CELL_RADIUS);
    internal Vector2 _aimPosition;
    internal bool _mustShot;
    internal bool _canBuble = true;
    internal BubleText? _buble;
    internal int _wave;
    internal List<int> _waves = [];
    internal float _time;
    internal float _currentAnimPos = -1f;
    public UPGRADE_ENTITY upgradeEntity = UPGRADE_ENTITY.FERTILIZER;
    internal int _upgradeValue;
    public SoundClip? relSound;
    public const float SIZE = 0.8f;
    public Entity? glow;
    internal int _gadgetLevel;
    public Template<BaseAmmo>? ammo;
    public AmmoInfo? ammoInfo;
    public Entity? mouth;
    public Entity? head_;
    internal int _ammoCount;
    internal AudioSource? _audio;
    /// <summary>One glow per gadget level.</summary>
    public Template?[] gadgets = [];
    /// <summary>Where the aim line is drawn; made with the plant.</summary>
    public MeshRenderer? aimLine;
    /// <summary>The sound of each projectile leaving; the peas sound once for the whole fan.</summary>
    public SoundClip? shotSound;

    const int RELOAD_BUBBLE = 4;
    /// <summary>
    /// Where a plant's reload shout points from, off its own position: beside the head rather than above it, so the
    /// top shelf's shout stays clear of the round counters along the top of the screen.
    /// </summary>
    public static readonly Vector3 BUBBLE_OFFSET = new(0.5f, -0.05f, 0f);
    protected const float BUBBLE_SHORT = 2.5f;
    const float BUBBLE_LONG = 15f;
    /// <summary>The early levels remind the player to wait for the reload every time.</summary>
    const int LAST_REMINDED_LEVEL = 4;

    readonly bool[] _upgradeHidden = new bool[2];

    public PLANT_PHASE phase => _phase;
    public Vector2 aimPosition => _aimPosition;
    public int ammoLeft => _ammoCount;

    protected override void OnCreate()
    {
        float s = CONST.CHARACTER_SIZE_MULTIPLIER * SIZE;
        Entity.LocalScale = new Vector3(s, s, s);
        anim ??= Get<ClipPlayer>();
        CameraDebug.onPostRenderCallback += ShowAim;
        Init();
        ammoInfo?.SetInfo(0, 0);
    }

    protected override void OnDestroy() => CameraDebug.onPostRenderCallback -= ShowAim;

    protected override void OnStart()
    {
        if (!Upgrade.IsAddDamage()) return;
        param.reloadLoopCount -= BonusReloadSaving;
        if (param.reloadLoopCount < 2) param.reloadLoopCount = 1;
    }

    /// <summary>Reload loops the bought damage bonus saves this kind.</summary>
    protected virtual int BonusReloadSaving => 0;

    /// <summary>The points a burst costs, and the name its charge and refund go by; nothing for a kind that fires nothing.</summary>
    protected virtual int ShotCost => 0;
    protected virtual string ShotName => "";

    // Worded once for each plant, since a plant fires all battle long.
    string? _shotReason, _hitReason;
    protected string ShotReason => _shotReason ??= ShotName + " SHOT";
    protected string HitReason => _hitReason ??= ShotName + " HIT";

    public virtual void Init()
    {
        for (int i = 0; i < (int)PLANT_PHASE.ALL; i++)
        {
            if (Clip(i) is not { } clip) continue;
            var p = (PLANT_PHASE)i;
            if (p is PLANT_PHASE.ATTACK or PLANT_PHASE.ATTACK_LOOP && param.attackLoopPeriod > 0f)
            {
                param.phaseLength[i] = param.attackLoopPeriod;
                clip.Speed = clip.Length / param.attackLoopPeriod;
            }
            else param.phaseLength[i] = clip.Length;
        }
        _ammoCount = param.ammoCount;
        AfterUpgrade();
        NextPhase(false);
    }

    public virtual void AfterUpgrade() => _upgradeValue = Upgrade.GetValue(upgradeEntity);

    public virtual bool HitTest(Vector2 position) => _phase != PLANT_PHASE.VICTORY && InHitRect(position, Entity.Position);

    protected bool InHitRect(Vector2 position, Vector3 home)
    {
        var d = position - new Vector2(home.X, home.Y);
        return d.X >= _hitRect.X && d.X < _hitRect.X + _hitRect.Z && d.Y >= _hitRect.Y && d.Y < _hitRect.Y + _hitRect.W;
    }

    public virtual void Aim(Vector2 position)
    {
        if (_phase is not (PLANT_PHASE.IDLE or PLANT_PHASE.AIM_START or PLANT_PHASE.AIM_LOOP)) return;
        if (_phase == PLANT_PHASE.IDLE)
        {
            _time = 0f;
            NextPhase(true);
        }
        float r = CONST.CELL_RADIUS;
        var p = Entity.Position;
        // Too close, or behind the plant: the last good aim point stays.
        if (position.X - p.X < 1.2f * r) return;
        if (Vector2.DistanceSquared(position, new Vector2(p.X, p.Y + r)) < 4f * r * r) return;
        _aimPosition = position;
    }

    public virtual void Shot()
    {
        switch (_phase)
        {
            case PLANT_PHASE.VICTORY or PLANT_PHASE.NO or PLANT_PHASE.IDLE: return;
            case PLANT_PHASE.AIM_START: _mustShot = true; break;
            case PLANT_PHASE.AIM_LOOP:
                _time = 0f;
                NextPhase(true);
                break;
        }
        if (_phase is PLANT_PHASE.RELOAD_START or PLANT_PHASE.RELOAD_LOOP)
        {
            if (_canBuble)
            {
                ShowBubble(BUBBLE_SHORT);
                _canBuble = false;
            }
            GameLogic.IntroTutorial();
        }
    }

    public virtual void Shot(bool quake) => Shot();

    /// <summary>Charges the shot to the score when asked, then makes the projectile.</summary>
    public BaseAmmo? MakeShot(bool spendPoints)
    {
        if (spendPoints)
        {
            _wave += 1;
            if (ShotCost > 0) GameLogic.AddPoints(-ShotCost, ShotReason);
        }
        return MakeShot();
    }

    /// <summary>The projectile of one shot, at the mouth, not yet thrown.</summary>
    public virtual BaseAmmo? MakeShot()
    {
        if (ammo is null) return null;
        var at = mouth?.Position ?? Entity.Position;
        var shot = ammo.Spawn(Entity.Parent, at);
        if (this is not Peas) PlaySound(shotSound);
        if (this is not Peas) MGate_Progress.ResetParam(ACHIEVEMENT.PEAS_AMMO);
        if (_gadgetLevel > 0 && GadgetTables is { } tables) shot._damage += tables.AddDamage[_gadgetLevel - 1];
        shot.wave = _wave;
        shot.plant = this;
        return shot;
    }

    /// <summary>A burst's first hit gives its cost back; later hits of the same burst earn nothing.</summary>
    public void ImpactAmmo(int wave)
    {
        if (_waves.Contains(wave)) return;
        _waves.Add(wave);
        if (ShotCost > 0) GameLogic.AddPoints(ShotCost, HitReason);
    }

    public int GetGadgetLevel() => _gadgetLevel;

    public void PlaySound(SoundClip? clip)
    {
        if (_audio is null)
        {
            var holder = Entity.Child("Sound");
            holder.Add(new utilities.ZeroZed());
            _audio = holder.Add(new AudioSource { MaxDistance = 20f });
        }
        if (clip is not null) _audio.PlayOneShot(clip);
    }

    protected void ShowBubble(float seconds)
    {
        _buble?.Hide();
        _buble = BubleText.Create(Entity.Position + BUBBLE_OFFSET, RELOAD_BUBBLE, seconds);
    }

    protected void HideBubble()
    {
        if (_buble) _buble!.Hide();
        _buble = null;
    }

    protected ClipState? Clip(int phase) => anim is null || phase < 0 || phase >= _animName.Length ? null : anim[_animName[phase]];

    protected ClipState? Clip(PLANT_PHASE phase) => Clip((int)phase);

    protected static bool RemindsEveryReload => GameLogic.levelLocationNumber <= LAST_REMINDED_LEVEL;
}
