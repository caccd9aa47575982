/*
 * Sets the pumpkin up and turns touches into a jump. Init takes the phase lengths from the clips,
 * Aim picks the shelf cell nearest the finger and stores its node and target, and Shot sizes the
 * flight and steps the phase out of IDLE; the jump then reads those fields. Vector3.Zero in
 * _startPosition means home is not yet known, and in _targetPosition that there is no target, so
 * Shot does not jump without an Aim before it.
 */
using System.Numerics;
using Marrowgate.Engine.Audio;
using Marrowgate.Engine.Drawing;
using Marrowgate.Game.battle.board;

namespace Marrowgate.Game.battle.plants;

public enum PUMPKIN_SOUND
{
    JUMP_START = 0,
    JUMP_END = 1,
}

/// <summary>The pumpkin: jumps onto a route node and crushes what stands around it.</summary>
public partial class Pumpkin : BasePlant
{
    static readonly GadgetTables TABLES = new(CONST.PUMPKIN_SECRET_ADD_DAMAGE, CONST.PUMPKIN_SECRET_SAVING_CHARGE_COUNT, CONST.PUMPKIN_SECRET_ADD_AMMO);
    const float SLOW_RELOAD = 1.5f;
    const float TARGET_DROP = 0.15f;
    const float FLIGHT_DEPTH = -7f;
    const float ARC = 10f;
    const int FIRST_COLUMN = 2, LAST_COLUMN = 11;

    public Renderer? arrow;
    internal int _visibleCount = CONST.PUMPKIN_VISIBLE_COUNT;
    internal Vector3 _startPosition;
    internal Vector3 _targetPosition;
    internal Node? _node;
    /// <summary>
    /// The number of the coming jump, moved on by Crush; jump 0 is the one that can be super.
    /// </summary>
    internal int _ammoNumber = 1;
    internal bool _isSuper;
    public MeshRenderer? smr;
    /// <summary>The normal look, then the super one.</summary>
    public Mesh[] meshes = [];
    public SoundClip? jumpStart;
    public SoundClip? jumpEnd;

    public Vector3 targetPosition => _targetPosition;
    public bool superJump => _isSuper;

    protected override int ShotCost => CONST.PUMPKIN_SHOT_AMMO_POINTS;
    protected override string ShotName => "PUMPKIN";
    protected override int BonusReloadSaving => CONST.PUMPKIN_SAVING_CHARGE_COUNT;
    protected override GadgetTables GadgetTables => TABLES;
    protected override bool GadgetAddsAmmo => false;
    protected override Vector3 GlowPosition => new(0f, 0.2f, 0.2f);
    protected override float GlowScale => 1.25f;
    protected override string Skin => _isSuper ? "super" : "intact";

    public override void Init()
    {
        param = new PlantParameter(0, CONST.PUMPKIN_CHARGE_COUNT, 1, 0f, 0f);
        // A missing clip leaves its length at 0, which NextPhase skips, so the lengths must be
        // filled in before NextPhase is called below.
        for (int i = 0; i < (int)PLANT_PHASE.ALL; i++) if (Clip(i) is { } clip) param.phaseLength[i] = clip.Length;
        int reload = (int)PLANT_PHASE.RELOAD_LOOP;
        // Length and clip speed change together to stay in step: a 2 second clip is slowed by 1.5
        // and the phase lasts 3 seconds.
        param.phaseLength[reload] *= SLOW_RELOAD;
        if (Clip(reload) is { } slow) slow.Speed /= SLOW_RELOAD;
        _ammoCount = param.ammoCount;
        NextPhase(false);
        AfterUpgrade();
    }

    public override void AfterUpgrade()
    {
        base.AfterUpgrade();
        // A super jump needs an upgrade of at least 2, so one already earned is dropped below
        // that. The check reads _upgradeValue after the base call.
        if (_upgradeValue < 2) _isSuper = false;
    }

    public void PlaySound(PUMPKIN_SOUND sound) => PlaySound(sound == PUMPKIN_SOUND.JUMP_START ? jumpStart : jumpEnd);

    // The touch area stays on the home cell while the pumpkin is away.
    public override bool HitTest(Vector2 position) => InHitRect(position, _startPosition != Vector3.Zero ? _startPosition : Entity.Position);

    public override void Aim(Vector2 position)
    {
        // Aiming works only at rest: the target must not shift under a running jump, and the
        // position noted as home below has to be the home cell.
        if (_phase != PLANT_PHASE.IDLE) return;
        float best = float.MaxValue;
        _node = null;
        foreach (var shelf in Shelf.all ?? [])
        {
            // Clips the shelf to the columns a jump may reach: a shelf over columns 0 to 4 offers
            // 2, 3 and 4.
            for (int x = Math.Max(shelf.x, FIRST_COLUMN); x <= Math.Min(shelf.x + shelf.width - 1, LAST_COLUMN); x++)
            {
                var c = PathClass.XYToCellCenter(x, shelf.y + 0.5f);
                float d = Vector2.DistanceSquared(position, new Vector2(c.X, c.Y));
                // On equal distance the cell found first stays.
                if (d >= best) continue;
                best = d;
                _node = new Node(x, shelf.y, shelf);
            }
        }
        if (_node is null)
        {
            _targetPosition = Vector3.Zero;
            ShowMarker(false);
            return;
        }
        // Noted once, on the first aim that finds a cell; Place, HitTest and Victory rely on it
        // afterwards.
        if (_startPosition == Vector3.Zero) _startPosition = Entity.Position;
        float drop = TARGET_DROP * CONST.CELL_SIZE.Y;
        _targetPosition = new Vector3(PathClass.XToCellCenterX(_node.x), PathClass.YToCellCenterY(_node.y) - drop, _startPosition.Z);
        ShowMarker(true);
        // Adding the drop back puts the marker on the cell centre, while the pumpkin lands 0.15 of
        // a cell lower.
        if (arrow is not null) arrow.Entity.Position = _targetPosition + new Vector3(0f, drop, 0f);
    }

    void ShowMarker(bool shown)
    {
        if (arrow is not null) arrow.Entity.SetActive(shown);
    }

    public override void Shot()
    {
        if (_phase == PLANT_PHASE.IDLE && _targetPosition != Vector3.Zero)
        {
            _time = 0f;
            // The farther the target, the longer and higher the flight.
            float length = 2f * (Clip(PLANT_PHASE.AIM_LOOP)?.Length ?? 0f) * Vector3.Distance(_targetPosition, _startPosition) / CONST.CELL_RADIUS;
            // Must be set before NextPhase, which skips a phase of length 0. A 0.1 second clip and
            // a target 4 cell radii away give 2 * 0.1 * 4 = 0.8 seconds, and the clip speed
            // becomes 0.125.
            param.phaseLength[(int)PLANT_PHASE.AIM_LOOP] = length;
            if (Clip(PLANT_PHASE.AIM_LOOP) is { } clip && length > 0f) clip.Speed = clip.Length / length;
            NextPhase(true);
            // Crush adds the same cost back, once, if the landing hits anything.
            GameLogic.AddPoints(-ShotCost, ShotReason);
        }
        ShowMarker(false);
        services.GameLog.Debug("Shot");
        // Trying to shoot during the reload brings up the bubble, then clears _canBuble so that
        // further tries stay quiet.
        if (_phase is PLANT_PHASE.RELOAD_START or PLANT_PHASE.RELOAD_LOOP && _canBuble)
        {
            ShowBubble(BUBBLE_SHORT);
            _canBuble = false;
        }
    }

    public override void Shot(bool quake)
    {
        services.GameLog.Debug("Shot quake");
        // A quake makes the pumpkin drop its marker but not jump; the target itself is kept.
        if (quake) ShowMarker(false);
        else Shot();
    }

    // Never during a jump: the pumpkin reloads only at home.
    public override void StartReload()
    {
        if (_phase is >= PLANT_PHASE.AIM_START and <= PLANT_PHASE.ATTACK_END) return;
        _phase = PLANT_PHASE.RELOAD_START;
        _time = 0f;
        PlayPhase(false);
    }

    public override void Victory()
    {
        // The win can come in the middle of a jump, so the pumpkin is put back home before the
        // base class takes over.
        if (_startPosition != Vector3.Zero) Entity.Position = _startPosition;
        base.Victory();
    }
}
