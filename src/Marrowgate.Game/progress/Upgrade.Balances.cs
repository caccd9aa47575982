/*
 * Holds coins and medals as value XOR mask, plus a digest of the plain value. The public methods
 * change a balance through SetGuarded, which renews both, and read it through ReadGuarded, which
 * resets a mismatching balance to 0. Adding and spending save last, so change handlers run before
 * the new balance is stored.
 */
using System.Globalization;

namespace Marrowgate.Game.progress;

// Coins and medals behind a guard: a digest of each balance is kept beside it, and a balance that no longer
// matches its digest has been tampered with in memory.
public static partial class Upgrade
{
    static int Unmask(Wallet w, int masked) => masked ^ w.Mask;

    static void SetGuarded(Wallet w, bool coins, int value, bool announce = true)
    {
        // An unchanged value raises no event. A balance with no digest yet is written even so, or
        // it would fail its first read.
        if (coins ? w.__coinsHash.Length > 0 && Unmask(w, w.__coins) == value : w.__medalsHash.Length > 0 && Unmask(w, w.__medals) == value) return;
        string hash = Digest(value.ToString(CultureInfo.InvariantCulture));
        if (coins) { w.__coins = value ^ w.Mask; w.__coinsHash = hash; }
        else { w.__medals = value ^ w.Mask; w.__medalsHash = hash; }
        if (announce) (coins ? w.onChangeCoins : w.onChangeMedals)?.Invoke(value);
    }

    static int ReadGuarded(Wallet w, bool coins)
    {
        int value = Unmask(w, coins ? w.__coins : w.__medals);
        string hash = coins ? w.__coinsHash : w.__medalsHash;
        if (string.Equals(hash, Digest(value.ToString(CultureInfo.InvariantCulture)), StringComparison.OrdinalIgnoreCase)) return value;
        string zero = Digest("0");
        // The masked zero (0 ^ Mask is Mask) and its digest must be in place before SaveValues,
        // which reads both balances through this method again and would otherwise recurse without
        // end.
        if (coins) { w.__coins = w.Mask; w.__coinsHash = zero; }
        else { w.__medals = w.Mask; w.__medalsHash = zero; }
        SaveValues(w);
        (coins ? w.onChangeCoins : w.onChangeMedals)?.Invoke(0);
        return 0;
    }

    static int _coins { get => ReadGuarded(W, coins: true); set => SetGuarded(W, coins: true, value); }
    static int _medals { get => ReadGuarded(W, coins: false); set => SetGuarded(W, coins: false, value); }

    public static int GetCoins() => _coins;
    public static int GetMedals() => _medals;

    public static void AddCoins(int value)
    {
        // The getter checks first, so a balance that fails its digest counts as 0 and only the
        // added value remains.
        _coins = _coins + value;
        SaveValues();
    }

    public static void AddMedals(int value)
    {
        _medals = _medals + value;
        SaveValues();
    }

    public static bool SpendCoins(int value)
    {
        // A price equal to the balance passes and leaves 0.
        if (_coins < value) return false;
        _coins = _coins - value;
        SaveValues();
        return true;
    }

    public static bool SpendMedals(int value)
    {
        if (_medals < value) return false;
        _medals = _medals - value;
        SaveValues();
        return true;
    }

    /// <summary>Puts a raw value into a balance without its digest, as memory tampering would.</summary>
    internal static void TamperForTest(bool coins, int value)
    {
        if (coins) W.__coins = value ^ W.Mask; else W.__medals = value ^ W.Mask;
    }
}
