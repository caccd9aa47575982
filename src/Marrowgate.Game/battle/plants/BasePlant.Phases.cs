using Marrowgate.Engine.Animation;
using Marrowgate.Engine.Drawing;
using Marrowgate.Game.battle.bonuses;

namespace Marrowgate.Game.battle.plants;

// The phase machine: each phase lasts as long as its clip, and its end decides the next.
public partial class BasePlant
{
    const float BLEND = 0.125f;

    protected override void LateStep()
    {
        ShowKit();
        if (_phase == PLANT_PHASE.VICTORY) return;
        if (!GameLogic.isPause || GameLogic.isStartingLevel)
        {
            RotateHead();
            if (_currentAnimPos >= 0f) Resume();
            UpdatePhase();
        }
        else
        {
            if (_currentAnimPos < 0f) Freeze();
            // The frozen clip still lays the head back at rest every frame; turning it again keeps a paused plant looking where it aimed.
            RotateHead();
        }
        ShowAim();
    }

    void Freeze()
    {
        _currentAnimPos = Clip(_phase)?.Time ?? 0f;
        if (anim is not null) anim.Speed = 0f;
    }

    void Resume()
    {
        if (anim is not null)
        {
            anim.Speed = 1f;
            if (Clip(_phase) is { } clip)
            {
                anim.Play(clip.Name);
                clip.Time = _currentAnimPos;
            }
        }
        _currentAnimPos = -1f;
    }

    // A clip puts the whole figure back to rest every frame, so the rank's kit and the skin are laid on again each time.
    // The kit's parts are gathered into one list kept for the plant's life, so showing them every frame allocates nothing.
    readonly List<SpriteRenderer> _kitParts = [];

    void ShowKit()
    {
        for (int i = 0; i < upgrade.Length && i < _upgradeHidden.Length; i++)
        {
            // A part taken away during a level stays away, even if the rank rises again before it ends.
            if (_upgradeValue <= i) _upgradeHidden[i] = true;
            bool shown = !_upgradeHidden[i];
            _kitParts.Clear();
            upgrade[i].GetAllInChildren(includeInactive: true, _kitParts);
            foreach (var part in _kitParts) part.Visible = shown;
        }
        if (fieldKit is not null)
        {
            // The rank's headgear takes the place of the field kit: a soldier never wears the two at once.
            bool plain = upgrade.Length == 0 || _upgradeHidden[0];
            _kitParts.Clear();
            fieldKit.GetAllInChildren(includeInactive: true, _kitParts);
            foreach (var part in _kitParts) part.Visible = plain;
        }
        if (Get<Rig>() is { } rig && rig.Model.SkinIndex(Skin) >= 0) rig.SetSkin(Skin);
        LateLook();
    }

    /// <summary>A kind's own touches to the posed figure.</summary>
    protected virtual void LateLook() { }

    /// <summary>The skin the figure wears: the top rank shows its gold.</summary>
    protected virtual string Skin => _upgradeValue >= 2 ? "super" : "intact";

    public virtual void RotateHead() { }

    public virtual void UpdatePhase()
    {
        _time += Time;
        float length = param.phaseLength[(int)_phase];
        if (_time >= length)
        {
            _time -= length;
            if (_phase == PLANT_PHASE.AIM_LOOP && !_mustShot) _phase = PLANT_PHASE.AIM_START;
            else if (_phase == PLANT_PHASE.IDLE) _phase = PLANT_PHASE.NO;
            NextPhase(false);
        }
        UpdateReload();
    }

    protected float Time => Runtime.Time.Delta;

    public virtual void NextPhase(bool blend)
    {
        EndPhase();
        Advance(blend);
    }

    /// <summary>What the end of the current phase does before the next begins.</summary>
    protected void EndPhase()
    {
        switch (_phase)
        {
            case PLANT_PHASE.ATTACK:
                if (param.attackLoopCount <= 0) _phase = PLANT_PHASE.ATTACK_LOOP;
                else _attackLoopCount = param.attackLoopCount;
                _ammoCount -= 1;
                ammoInfo?.SetInfo(_ammoCount, param.ammoCount);
                _mustShot = false;
                MakeShot(true);
                break;
            case PLANT_PHASE.ATTACK_LOOP:
                _attackLoopCount -= 1;
                if (_attackLoopCount > 0) _phase = PLANT_PHASE.ATTACK;
                MakeShot();
                break;
            case PLANT_PHASE.RELOAD_START:
                if (param.reloadLoopCount <= 0 || Bonuses.isReload) _phase = PLANT_PHASE.RELOAD_LOOP;
                else _reloadLoopCount = param.reloadLoopCount;
                break;
            case PLANT_PHASE.RELOAD_LOOP:
                _reloadLoopCount -= 1;
                if (_reloadLoopCount > 0 && !Bonuses.isReload) _phase = PLANT_PHASE.RELOAD_START;
                else HideBubble();
                break;
            case PLANT_PHASE.RELOAD_END:
                ammoInfo?.SetInfo(param.ammoCount, param.ammoCount);
                break;
        }
    }

    /// <summary>Moves on by one phase, skipping those without a clip.</summary>
    protected void Advance(bool blend)
    {
        switch (_phase)
        {
            case PLANT_PHASE.ATTACK_END when _ammoCount <= 0:
                _phase = PLANT_PHASE.RELOAD_START;
                PlaySound(relSound);
                if (RemindsEveryReload)
                {
                    ShowBubble(BUBBLE_LONG);
                    _canBuble = false;
                }
                ammoInfo?.Reload(1f);
                break;
            case PLANT_PHASE.ATTACK_END:
                _phase = PLANT_PHASE.IDLE;
                break;
            case PLANT_PHASE.RELOAD_END:
                _phase = PLANT_PHASE.IDLE;
                _canBuble = true;
                _ammoCount = param.ammoCount;
                break;
            default:
                _phase += 1;
                break;
        }
        if (_phase == PLANT_PHASE.AIM_LOOP && _mustShot)
        {
            _mustShot = false;
            NextPhase(false);
            return;
        }
        if (_phase >= PLANT_PHASE.ALL) _phase = PLANT_PHASE.IDLE;
        if (param.phaseLength[(int)_phase] <= 0f)
        {
            // A kind with nothing at all to play would turn here for ever.
            if (!HasAnyPhase()) return;
            NextPhase(blend);
            return;
        }
        PlayPhase(blend);
    }

    bool HasAnyPhase()
    {
        foreach (float length in param.phaseLength) if (length > 0f) return true;
        return false;
    }

    protected void PlayPhase(bool blend)
    {
        if (anim is null || Clip(_phase) is not { } clip) return;
        if (blend) anim.CrossFade(clip.Name, BLEND * clip.Speed * clip.Length);
        else
        {
            anim.Stop();
            anim.Play(clip.Name);
        }
        clip.Time = _time * clip.Speed;
    }

    public void UpdateReload()
    {
        var l = param.phaseLength;
        float current = l[(int)_phase];
        if (current <= 0f || ammoInfo is null) return;
        float f = (current - _time) / current;
        float total = l[(int)PLANT_PHASE.RELOAD_END] + l[(int)PLANT_PHASE.RELOAD_START] + l[(int)PLANT_PHASE.RELOAD_LOOP] * param.reloadLoopCount;
        if (total <= 0f) return;
        switch (_phase)
        {
            case PLANT_PHASE.RELOAD_START:
                ammoInfo.Reload(1f - (1f - f) * l[(int)PLANT_PHASE.RELOAD_START] / total);
                break;
            case PLANT_PHASE.RELOAD_LOOP:
                float fill = (l[(int)PLANT_PHASE.RELOAD_END] + l[(int)PLANT_PHASE.RELOAD_LOOP] * (f + _reloadLoopCount - 1)) / total;
                if (services.GameLog.DebugOn) services.GameLog.Debug("reload " + Entity.Name + " " + fill.ToString(System.Globalization.CultureInfo.InvariantCulture));
                ammoInfo.Reload(fill);
                break;
            case PLANT_PHASE.RELOAD_END:
                ammoInfo.Reload(f * l[(int)PLANT_PHASE.RELOAD_END] / total);
                break;
        }
    }

    public virtual void StartReload()
    {
        _phase = PLANT_PHASE.RELOAD_START;
        _time = 0f;
        PlayPhase(false);
        PlaySound(relSound);
    }

    public virtual void SetInfo() => ammoInfo?.SetInfo(param.ammoCount, param.ammoCount);

    public virtual void Victory()
    {
        _phase = PLANT_PHASE.VICTORY;
        if (anim is not null)
        {
            anim.Speed = 1f;
            anim.Stop();
            anim.Play(_animName[(int)PLANT_PHASE.VICTORY]);
        }
        _currentAnimPos = -1f;
        HideBubble();
        ammoInfo?.SetInfo(0, 0);
        ShowAim();
    }

    public virtual void InitParameters() { }
    public virtual void ShowTraectory() { }
}
