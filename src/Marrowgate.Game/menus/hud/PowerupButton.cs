using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Ui;

namespace Marrowgate.Game.menus.hud;

/// <summary>One power-up button of the battle HUD, with its charges and its tutorial hint.</summary>
public partial class PowerupButton : Behaviour
{
    public const int ANNIHILATION = 0;
    public const int UNTOUCHABLE = 1;
    public const int FIRS_AID = 2;

    public int id = -1;
    public Label? count;
    public Button? button;
    public Entity? flash;
    public Entity? hint;
    /// <summary>The locked look, then the normal one.</summary>
    public Sprite[] backButtonSprite = [];
    internal int _count = -100;
    internal float _lockTime;
    internal float _time;
    internal int _extra;
    public bool canUse = true;

    public void Reset() { }
    public void WinLevel() { }
    public void AddExtra() { }
    public void SetLockTime() { }
    public bool UseExtra() => false;
}
