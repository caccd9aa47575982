using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.enemies;
using Marrowgate.Game.menus.achievements;
using Marrowgate.Game.menus.end;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.menus.popups;
using Marrowgate.Game.menus.widgets;

namespace Marrowgate.Game.menus.hud;

/// <summary>The battle HUD: progress bar, carrot checks, power-up buttons, and the way to the battle's popups.</summary>
public partial class GameMenu : BaseMenu
{
    public PauseMenu pauseMenu = null!;
    public WinLoseMenu winLoseMenu = null!;
    public HintMenu hintMenu = null!;
    public BuyPowerupMenu buyPowerupMenu = null!;
    public AdditionalLifeMenu additionalLifeMenu = null!;
    public AchievementsNewWindow achievementsNewWindow = null!;
    public TempUpgradeMenu tempUpgradeMenu = null!;
    public Template? toolbarWave;
    /// <summary>The bar's track, where the wave markers are made.</summary>
    public Entity? wavesTrack;
    /// <summary>The progress, then one minus it.</summary>
    public Slider?[] sliders = new Slider?[2];
    public Image[] progressIcons = [];
    public Sprite[] progressIconSprites = [];
    internal List<Entity> _waves = [];
    internal float _progressTarget = 1f, _progressCurrent = 1f;
    /// <summary>The check laid out in the HUD; each carrot of the level gets a copy of its holder.</summary>
    public Image? carrotCheck;
    /// <summary>Builds a holder like the one of <see cref="carrotCheck"/>, its first child the check image.</summary>
    public Template? carrotCheckHolder;
    /// <summary>Carrot killed, carrot home.</summary>
    public Sprite[] carrotCheckSprites = [];
    internal List<Image> _carrotChecks = [];
    internal readonly List<Entity> _carrotHolders = [];
    internal int _killCarrotNumber;
    /// <summary>Indexed by power-up id.</summary>
    public PowerupButton[] powerupButton = [];
    public Entity? powerupHintBack;
    public Entity? earthQuakeButton;

    protected override void OnStart()
    {
        foreach (var catcher in Entity.GetAllInChildren<ImageInvisible>(includeInactive: true))
            catcher.Color = new Color(1, 1, 1, 0);
    }

    public override void SetActive(bool value)
    {
        base.SetActive(value);
        if (!value) return;
        // The buttons show the wallet as it stands the moment the HUD appears, not a frame later.
        foreach (var button in powerupButton)
            if (button) button.Refresh();
    }

    protected override void Step()
    {
        base.Step();
        float limit = 0.1f * Runtime.Time.Delta;
        float d = Math.Clamp(_progressCurrent - _progressTarget, -limit, limit);
        _progressCurrent -= d;
        ShowProgress();
    }

    void ShowProgress()
    {
        if (sliders.Length > 0 && sliders[0] is { } first && first) first.SetValueWithoutNotify(_progressCurrent);
        if (sliders.Length > 1 && sliders[1] is { } second && second) second.SetValueWithoutNotify(1f - _progressCurrent);
    }

    public void SetProgress(float value) => _progressTarget = 1f - Math.Clamp(value, 0f, 1f);

    public override void ClickBackButton()
    {
        if (IsTopMenu) Pause();
    }

    public void EarthQuake() => battle.GameLogic.Earthquake();
}
