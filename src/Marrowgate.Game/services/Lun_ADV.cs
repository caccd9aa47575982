using System.Security.Cryptography;
using System.Text;
using Marrowgate.Engine;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.progress;
using Marrowgate.Game.texts;

namespace Marrowgate.Game.services;

/// <summary>
/// The advert glue the reward handlers share: the dialog in which the screen that asked shows the result, and the
/// older video-reward entries that an outside notice may still reach.
/// </summary>
public static partial class Lun_ADV
{
    /// <summary>The occasions an advert was once asked for.</summary>
    public enum Adv_Type
    {
        None = 0,
        Start = 1,
        Restartlevel = 2,
        First_Start = 3,
        Restore = 4,
        FreeCoins_shop = 5,
        FreeCoins_Game = 6,
        Faillevel = 7,
        Fail_buy = 8,
    }

    /// <summary>What a free-coins video pays.</summary>
    public const int REWARD_COINS = 200;

    sealed class Kept
    {
        public WaitMenu? WaitMenu;
        public bool NeedReward;
        public int TypeOfAdv;
        // Kept for the video network's timing; nothing reads them.
        public string ZoneId = "mgVideo";
        public float TimerCB = -1000f, TimerCB_res = -1000f, TimerThrsold = 180f;
        public bool NoCBOnResume = false;
    }

    static readonly RunLocal<Kept> _kept = new(() => new Kept());

    /// <summary>The dialog of the screen that last asked for a rewarded advert; a dead one reads as none.</summary>
    public static WaitMenu? _waitmenu
    {
        get => _kept.Value.WaitMenu is { } w && w ? w : null;
        set => _kept.Value.WaitMenu = value;
    }

    /// <summary>A reward is due when the outside video-end notice arrives.</summary>
    public static bool NeeD_Reward
    {
        get => _kept.Value.NeedReward;
        set => _kept.Value.NeedReward = value;
    }

    /// <summary>How many free-coin adverts were asked for.</summary>
    public static int TypeOfAdv => _kept.Value.TypeOfAdv;

    public static string zoneId => _kept.Value.ZoneId;
    public static float TimerCB => _kept.Value.TimerCB;
    public static float TimerCB_res => _kept.Value.TimerCB_res;
    public static float TimerThrsold => _kept.Value.TimerThrsold;
    public static bool NoCBOnResume => _kept.Value.NoCBOnResume;

    /// <summary>Pays a free-coins video and says so in the waiting dialog, when there is one.</summary>
    public static void GetRewardCoins()
    {
        Upgrade.AddCoins(REWARD_COINS);
        GameLog.Debug("End Video");
        if (_waitmenu is not { } dialog)
        {
            GameLog.Debug("No wait menu");
            return;
        }
        dialog.Show(LocalizedTexts.GetValue(TEXT_ID.SUCCESS_HEADER), LocalizedTexts.GetValue(TEXT_ID.GOT_COINS), false, true, false, null,
            _ => { if (_waitmenu is { } shown) shown.SetActive(false); });
    }

    /// <summary>The outside notice that a video ended: it pays only when a free-coins video was asked for.</summary>
    public static void VungleEnd()
    {
        if (NeeD_Reward) GetRewardCoins();
    }

    /// <summary>Notes what an advert is asked for; only the free-coins ones earn a reward at their end.</summary>
    public static void ShowAdv(int advevent)
    {
        var kind = (Adv_Type)advevent;
        GameLog.Debug("Show adv " + (Enum.IsDefined(kind) ? kind.ToString() : advevent.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        NeeD_Reward = false;
        if (kind is Adv_Type.FreeCoins_shop or Adv_Type.FreeCoins_Game)
        {
            NeeD_Reward = true;
            _kept.Value.TypeOfAdv += 1;
        }
    }

    /// <summary>The MD5 digest of a text's bytes as 32 lower-case hexadecimal digits; the empty text for an empty one.</summary>
    public static string getMd5Hash(string input) =>
        string.IsNullOrEmpty(input) ? "" : Convert.ToHexStringLower(MD5.HashData(Encoding.Default.GetBytes(input)));
}
