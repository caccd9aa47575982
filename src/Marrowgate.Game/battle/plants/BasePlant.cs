using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Animation;
using Marrowgate.Engine.Audio;
using Marrowgate.Game.battle.ammo;
using Marrowgate.Game.battle.effects;
using Marrowgate.Game.progress;

namespace Marrowgate.Game.battle.plants;

/// <summary>A plant soldier: aims, fires bursts, reloads, and celebrates a win.</summary>
public partial class BasePlant : Behaviour
{
    /// <summary>Body parts shown only at the higher ranks.</summary>
    public Entity[] upgrade = [];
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

    public PLANT_PHASE phase => _phase;

    public virtual void Init() { }
    public virtual void AfterUpgrade() { }
    public virtual bool HitTest(Vector2 position) => false;
    public virtual void Aim(Vector2 position) { }
    public virtual void Shot() { }
    public virtual void Shot(bool quake) { }
    public virtual BaseAmmo? MakeShot() => null;
    public virtual void RotateHead() { }
    public virtual void UpdatePhase() { }
    public virtual void NextPhase(bool blend) { }
    public virtual void StartReload() { }
    public virtual void ShowAim() { }
    public virtual void SetInfo() { }
    public virtual void InitParameters() { }
    public virtual void ShowTraectory() { }
    public virtual void Victory() { }

    /// <summary>Charges the shot to the score when asked, then makes the projectile.</summary>
    public BaseAmmo? MakeShot(bool spendPoints) => null;
    public void ImpactAmmo(int wave) { }
    public void TakeGadget() { }
    public int GetGadgetLevel() => _gadgetLevel;
    public void UpdateReload() { }
    public void PlaySound(SoundClip? clip) { }
}
