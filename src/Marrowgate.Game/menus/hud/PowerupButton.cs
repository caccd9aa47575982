using System.Globalization;
using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.sacks;
using Marrowgate.Game.enemies;
using Marrowgate.Game.progress;

namespace Marrowgate.Game.menus.hud;

/// <summary>One power-up button of the battle HUD, with its charges and its tutorial hint.</summary>
public partial class PowerupButton : Behaviour
{
    public const int ANNIHILATION = 0;
    public const int UNTOUCHABLE = 1;
    public const int FIRS_AID = 2;

    const float LOCK_TIME = 3f;
    const float SUGGEST_AFTER = 12f;
    const float FLASH_TIME = 4f;
    const int CROWD = 7;
    static readonly Color GREYED = new(0.5f, 0.5f, 0.5f, 1f);

    public int id = -1;
    public Label? count;
    public Button? button;
    public Entity? flash;
    public Entity? hint;
    /// <summary>The sweep over the face while the use lock runs down; optional.</summary>
    public Image? running;
    /// <summary>The locked look, then the normal one.</summary>
    public Sprite[] backButtonSprite = [];
    internal int _count = -100;
    internal float _lockTime;
    internal float _time;
    internal int _extra;
    public bool canUse = true;

    /// <summary>The level of the first location whose pass opens each power-up, by id.</summary>
    static int UnlockLevel(int id) => id switch { ANNIHILATION => 23, UNTOUCHABLE => 12, FIRS_AID => 16, _ => -1 };

    public void Reset()
    {
        _extra = 0;
        // A restart in place keeps nothing of the last attempt: no lock still running, no glow half way through.
        _lockTime = 0f;
        _time = 0f;
        flash?.SetActive(false);
        running?.Entity.SetActive(false);
        int level = UnlockLevel(id);
        if (level >= 0 && MGate_Progress.GetLevelPoints(0, level) <= 0) canUse = false;
        if (button) button!.Colors = button.Colors with { Disabled = Color.White };
    }

    public void WinLevel()
    {
        if (_extra <= 0) return;
        Upgrade.AddSpec(id, _extra);
        _extra = 0;
    }

    public void AddExtra()
    {
        _extra = 2;
        // A grant of charges to a power-up never met counts from nothing, so it is opened, not given one.
        Upgrade.OpenSpec(id);
        canUse = true;
    }

    public void SetLockTime() => _lockTime = LOCK_TIME;

    public bool UseExtra()
    {
        _extra--;
        return _extra >= 0;
    }

    protected override void Step() => Refresh();

    /// <summary>Brings the count, the look, the lock and the flash up to date.</summary>
    public void Refresh()
    {
        int shown = canUse ? Upgrade.GetSpec(id) + Math.Max(_extra, 0) : -1;
        if (shown != _count) ShowCount(shown);

        bool blocked = GameLogic.isEnd || GameLogic.isStartingLevel || _count < 0;
        int n = 0;
        foreach (var enemy in BaseEnemy.all)
            if (enemy) n++;
        bool disabled, suggested;
        switch (id)
        {
            case ANNIHILATION:
                disabled = blocked || !GameLogic.CanAnnihilation();
                suggested = n >= CROWD && Upgrade.GetSpec(0) >= Upgrade.GetSpec(1);
                break;
            case UNTOUCHABLE:
                if (!GameLogic.isPause && _lockTime > 0f) _lockTime -= Runtime.Time.Delta;
                disabled = blocked || _lockTime > 0f;
                suggested = n >= CROWD && Upgrade.GetSpec(0) < Upgrade.GetSpec(1);
                break;
            case FIRS_AID:
                bool helps = !blocked && Fertilizer.CanRestore();
                disabled = !helps;
                suggested = helps && Fertilizer.GetCount() < 3;
                break;
            default:
                disabled = blocked;
                suggested = n >= CROWD;
                break;
        }

        if (running)
        {
            running!.Entity.SetActive(_lockTime > 0f);
            running.FillAmount = _lockTime / LOCK_TIME;
        }

        if (button && button!.Interactable == disabled)
        {
            if (disabled) button.Colors = button.Colors with { Disabled = _count >= 0 ? GREYED : Color.White };
            button.Interactable = !disabled;
            if (!button.Interactable) _time = 0f;
        }

        if (GameLogic.isPause) return;
        _time += Runtime.Time.Delta;
        if (_time > SUGGEST_AFTER && suggested && button && button!.Interactable)
        {
            _time = -FLASH_TIME;
            flash?.SetActive(true);
        }
        if (_time >= 0f) flash?.SetActive(false);
    }

    void ShowCount(int shown)
    {
        _count = shown;
        if (count) count!.Text = Math.Min(shown, 99).ToString(CultureInfo.InvariantCulture);
        var holder = count ? count!.Entity.Parent : null;
        if (shown >= 0)
        {
            holder?.SetActive(true);
            if (button && backButtonSprite.Length > 1 && button!.TargetGraphic is Image face) face.Sprite = backButtonSprite[1];
            return;
        }
        holder?.SetActive(false);
        if (button) button!.Interactable = false;
        flash?.SetActive(false);
        if (button && backButtonSprite.Length > 0 && button!.TargetGraphic is Image locked) locked.Sprite = backButtonSprite[0];
    }
}
