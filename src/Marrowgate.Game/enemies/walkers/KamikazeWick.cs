using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.effects;
using Marrowgate.Game.battle.plants;

namespace Marrowgate.Game.enemies.walkers;

/// <summary>
/// The kamikaze's fuse. It counts down hidden, lights up, burns and dies down again; while it has burned for a
/// moment a tap on it blows the kamikaze up where he stands.
/// </summary>
public partial class KamikazeWick : InputElementBase
{
    public Kamikaze? kamikaze;
    /// <summary>The tap point.</summary>
    public Entity? center;
    public Material? shader;
    public SpriteRenderer? mr;
    internal float _time;
    internal float _timeScalse = 1f;
    internal bool _neverStopFire;
    Color _baseColor = Color.White;

    public const float LIGHT_UP = 0.75f;
    const float BURN_OUT = 1.75f;
    const float RE_ARM = 2.5f;
    const float FIRST_FIRE_END = 3.25f;

    public override int priority => (int)PRIORITY.EMENY;

    /// <summary>Only a fuse that burns takes touches; an unlit one lets them through to the plants.</summary>
    public override bool CanProcess => base.CanProcess && _time < 0f && kamikaze is { } k && k.WickEnabled();

    /// <summary>Seconds until it lights; negative while it burns.</summary>
    public float time => _time;
    public bool isBurning => _time < 0f;

    protected override void OnStart() => Arm();

    void Arm()
    {
        float a = GameLogic.kamikazeParameter is { wickTimeMin: > 0f } k ? k.wickTimeMin : CONST.KAMIKAZE_WICK_TIME_MIN;
        float b = GameLogic.kamikazeParameter is { wickTimeMax: > 0f } q ? q.wickTimeMax : CONST.KAMIKAZE_WICK_TIME_MAX;
        _time = a + Runtime.Chance.Value * (b - a);
        if (mr is not null)
        {
            if (shader is not null) mr.SharedMaterial = shader;
            _baseColor = mr.Color;
            mr.Visible = false;
        }
    }

    protected override void LateStep()
    {
        if (mr is not null) mr.Visible = false;
        if (GameLogic.isPause || kamikaze is null || !kamikaze.WickEnabled()) { KeepShown(); return; }
        float old = _time;
        _time -= Runtime.Time.Delta * _timeScalse;
        if (old * _time <= 0f && old != _time) FireWick();
        if (_time < 0f) Glow(old);
        if (_time <= -RE_ARM && !_neverStopFire) Arm();
    }

    // A paused or idle fuse keeps the look it had; the pose resets the flame every frame.
    void KeepShown()
    {
        if (mr is not null && _time < 0f) mr.Visible = true;
    }

    void Glow(float old)
    {
        float t = _time, d, alpha;
        if (t > -LIGHT_UP && t < 0f)
        {
            d = 1f + 0.5f * (-t / LIGHT_UP);
            alpha = -t / LIGHT_UP;
        }
        else if (_neverStopFire)
        {
            (d, alpha) = (1.5f, 1f);
            if (old > -LIGHT_UP) GameLogic.SetHint(5);
            if (t <= -FIRST_FIRE_END)
            {
                _neverStopFire = false;
                _time = -BURN_OUT;
            }
        }
        else if (t >= -BURN_OUT) (d, alpha) = (1.5f, 1f);
        else
        {
            d = 1f + 0.5f * (t + RE_ARM) / LIGHT_UP;
            alpha = (t + RE_ARM) / LIGHT_UP;
        }
        Entity.LocalScale *= d;
        if (mr is null) return;
        mr.Visible = true;
        bool carrierLives = kamikaze is { health: > 0f };
        var rgb = carrierLives ? _baseColor : Color.White;
        mr.Color = new Color(rgb.R, rgb.G, rgb.B, carrierLives ? Math.Clamp(alpha, 0f, 1f) : rgb.A);
    }

    /// <summary>The fuse lights in 1.5 s, and this first fire burns long enough to show its hint.</summary>
    public void _MustFire()
    {
        if (_time >= 0f) _time = 1.5f;
        _neverStopFire = true;
    }

    /// <summary>Makes a burning fuse die down within the given seconds; one not burning never lights again.</summary>
    public void Disable(float time)
    {
        if (_time < 0f)
        {
            _time = _time > -LIGHT_UP ? -RE_ARM - _time : -BURN_OUT;
            _timeScalse = time > 0f ? LIGHT_UP / time : 0f;
        }
        else _timeScalse = 0f;
    }

    public void FireWick()
    {
        if (mr is not null)
        {
            if (shader is not null) mr.SharedMaterial = shader;
            mr.Visible = true;
        }
        kamikaze?.FireWick();
        GameLogic.KamikazeHint(false);
    }

    public bool HitTest(Vector2 point)
    {
        if (GameLogic.isPause) return false;
        var c = (center ?? Entity).Position;
        return Vector2.DistanceSquared(new Vector2(c.X, c.Y), point) <= CONST.KAMIKAZE_WICK_RADIUS * CONST.CELL_RADIUS;
    }

    public override InputElementBase? Press(Vector2 position)
    {
        if (kamikaze is null || !HitTest(position) || _time >= -LIGHT_UP || !kamikaze.WickEnabled()) return null;
        GameLogic.AddPoints(50, "KAMIKAZE CLICK");
        var at = (center ?? Entity).Position;
        // He is gone from this moment: his own blast must not report him a second time.
        kamikaze._health = 0f;
        Boom.Show(at, CONST.KAMIKAZE_WICK_DAMAGE_RADIUS * CONST.CELL_RADIUS, CONST.KAMIKAZE_WICK_DAMAGE, true, 0, true);
        Runtime.Destroy(kamikaze.Entity);
        GameLogic.DeathEnemy(typeof(Kamikaze), 1f);
        GameLogic.KamikazeHint(true);
        return this;
    }
}
