using System.Security.Cryptography;
using System.Text;
using Marrowgate.Engine;
using Marrowgate.Game.services;

namespace Marrowgate.Game.progress;

/// <summary>
/// Everything the player owns between levels. Built from the stored preferences on first touch; every change
/// writes all of it back with a digest of the whole and flushes.
/// </summary>
public static partial class Upgrade
{
    public const string GADGET_KEY = "gadget";

    sealed class Wallet
    {
        public UPGRADE_ENTITY tempUpgrade = UPGRADE_ENTITY.ALL;
        public readonly int[] _values = new int[8];
        public long _maxLifesTime;
        public int __coins, __medals;
        public string __coinsHash = "", __medalsHash = "";
        public Action<int>? onChangeCoins, onChangeMedals;
        public readonly int[] _specCount = new int[3];
        public bool _addDamage, _doubleCoins;
        public readonly bool[] _unlockedLocation = new bool[4];
        // Balances are kept masked in memory so a memory editor cannot find them by value.
        public readonly int Mask = Environment.TickCount | 0x5A5A0001;
    }

    static readonly RunLocal<Wallet> _wallet = new(Build);

    static Wallet W => _wallet.Value;

    public static UPGRADE_ENTITY tempUpgrade { get => W.tempUpgrade; set => W.tempUpgrade = value; }

    public static event Action<int> onChangeCoins { add => W.onChangeCoins += value; remove => W.onChangeCoins -= value; }
    public static event Action<int> onChangeMedals { add => W.onChangeMedals += value; remove => W.onChangeMedals -= value; }

    static string[] _upgradeKeys = [.. Enumerable.Range(0, 8).Select(i => "upgrade_" + (UPGRADE_ENTITY)i)];

    static Wallet Build()
    {
        var w = new Wallet();
        GameLog.Debug("constructor Upgrade");
        for (int n = 0; n < 3; n++) w._specCount[n] = Stored.GetInt("spec_" + n, -1);
        SetGuarded(w, coins: true, Stored.GetInt("coins", 0), announce: false);
        bool firstStart = !Stored.HasKey("medals");
        SetGuarded(w, coins: false, Stored.GetInt("medals", battle.CONST.MEDAL_INIT_COUNT), announce: false);
        w._maxLifesTime = LoadLivesInstant(Stored.GetString("maxLifesTime", "0"));
        for (int i = 0; i < 8; i++) w._values[i] = Math.Clamp(Stored.GetInt(_upgradeKeys[i], -1), -1, 2);
        w._addDamage = Stored.GetInt("add_damage", 0) > 0;
        w._doubleCoins = Stored.GetInt("double_coins", 0) > 0;
        for (int n = 0; n < 4; n++) w._unlockedLocation[n] = Stored.GetInt("location_unlocked_" + n, 0) > 0;

        if (firstStart) SaveValues(w);
        else if (Digest(StateText(w)) != Stored.GetString("hash", "XXXXX") && IsFreshState(w)) SaveValues(w);
        return w;
    }

    static long LoadLivesInstant(string text)
    {
        long now = GameClock.UtcTicks;
        // A number outside the clock's range is as good as no number: all lives are there.
        if (!long.TryParse(text, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out long ticks)) return now;
        return ticks < DateTime.MinValue.Ticks || ticks > DateTime.MaxValue.Ticks ? now : ticks;
    }

    static bool IsFreshState(Wallet w) =>
        w._specCount.All(c => c == -1) && Unmask(w, w.__coins) == 0 && Unmask(w, w.__medals) == battle.CONST.MEDAL_INIT_COUNT
        && w._maxLifesTime == 0 && w._values.All(v => v == -1) && !w._addDamage && !w._doubleCoins && !w._unlockedLocation.Any(u => u);

    /// <summary>Every stored wallet value in one fixed order; only its digest is stored.</summary>
    static string _TH(Wallet w) => StateText(w);

    static string StateText(Wallet w)
    {
        var inv = System.Globalization.CultureInfo.InvariantCulture;
        var sb = new StringBuilder();
        foreach (var c in w._specCount) sb.Append(c.ToString(inv)).Append('|');
        sb.Append(Unmask(w, w.__coins).ToString(inv)).Append('|').Append(Unmask(w, w.__medals).ToString(inv)).Append('|');
        sb.Append(w._maxLifesTime.ToString(inv)).Append('|');
        foreach (var v in w._values) sb.Append(v.ToString(inv)).Append('|');
        sb.Append(w._addDamage ? '1' : '0').Append('|');
        foreach (var u in w._unlockedLocation) sb.Append(u ? '1' : '0').Append('|');
        sb.Append(w._doubleCoins ? '1' : '0');
        return sb.ToString();
    }

    /// <summary>MD5 of the UTF-8 bytes as 32 lower-case hexadecimal digits.</summary>
    internal static string Digest(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    public static void SaveValues() => SaveValues(W);

    static void SaveValues(Wallet w)
    {
        for (int n = 0; n < 3; n++) Stored.SetInt("spec_" + n, w._specCount[n]);
        Stored.SetInt("coins", ReadGuarded(w, coins: true));
        Stored.SetInt("medals", ReadGuarded(w, coins: false));
        Stored.SetString("maxLifesTime", w._maxLifesTime.ToString(System.Globalization.CultureInfo.InvariantCulture));
        for (int i = 0; i < 8; i++) Stored.SetInt(_upgradeKeys[i], w._values[i]);
        Stored.SetInt("add_damage", w._addDamage ? 1 : 0);
        Stored.SetInt("double_coins", w._doubleCoins ? 1 : 0);
        for (int n = 0; n < 4; n++) Stored.SetInt("location_unlocked_" + n, w._unlockedLocation[n] ? 1 : 0);
        Stored.SetString("hash", Digest(StateText(w)));
        Stored.Save();
    }

    /// <summary>Does nothing: the shop's reset clears the stored keys, and the next save writes these back.</summary>
    public static void Reset() { }
}
