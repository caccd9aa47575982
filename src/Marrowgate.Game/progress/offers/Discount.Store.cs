using System.Globalization;
using Marrowgate.Engine;
using Marrowgate.Game.services;

namespace Marrowgate.Game.progress.offers;

// The live offers, kept in the stored preferences so they outlast a restart. Every change is written and flushed.
public sealed partial class Discount
{
    public const string KEY = "Discount";
    const string WIN_COUNT_KEY = "DiscountWinCount";
    const string LOSE_TIME_KEY = "DiscountLoseTime";

    sealed class Store
    {
        public List<Discount> _list = [];
        public Action<Discount[]>? onChange;
        public bool isNew;
    }

    static readonly RunLocal<Store> _store = new(Build);

    static Store S => _store.Value;

    static Store Build()
    {
        var s = new Store();
        Load(s);
        RemoveUnavailable(s);
        return s;
    }

    /// <summary>The live offers, oldest first.</summary>
    public static IReadOnlyList<Discount> list => S._list;

    /// <summary>Raised with the live offers whenever one is added or dropped.</summary>
    public static event Action<Discount[]> onChange { add => S.onChange += value; remove => S.onChange -= value; }

    /// <summary>An offer's clock started since the map last opened the newest one.</summary>
    public static bool isNew { get => S.isNew; set => S.isNew = value; }

    public static void Load() => Load(S);

    public static void Save() => Save(S);

    /// <summary>
    /// An offer that does not read is dropped with a warning and the others are kept: one bad entry must not stop
    /// the game at every start.
    /// </summary>
    static void Load(Store s)
    {
        s._list = [];
        string text = Stored.HasKey(KEY) ? Stored.GetString(KEY) : "";
        if (string.IsNullOrEmpty(text)) return;
        foreach (var part in text.Split('|'))
        {
            if (TryParse(part, out string fault) is { } offer) s._list.Add(offer);
            else GameLog.Warning("Discount: dropped a stored offer, " + fault);
        }
    }

    static void Save(Store s)
    {
        if (s._list.Count > 0) Stored.SetString(KEY, string.Join("|", s._list));
        else Stored.DeleteKey(KEY);
        Stored.Save();
    }

    static void Changed(Store s) => s.onChange?.Invoke([.. s._list]);

    /// <summary>Starts the clock of every offer that has none yet.</summary>
    public static void StartNext()
    {
        var s = S;
        var now = GameClock.UtcNow;
        foreach (var offer in s._list)
        {
            if (offer._started) continue;
            offer._expired = now.AddTicks(offer._expired.Ticks);
            offer._started = true;
            s.isNew = true;
        }
        Save(s);
    }

    public static void RemoveUnavailable() => RemoveUnavailable(S);

    static void RemoveUnavailable(Store s)
    {
        var kept = s._list.Where(Keeps).ToList();
        bool dropped = kept.Count != s._list.Count;
        s._list = kept;
        if (kept.Count == 0) s.isNew = false;
        Save(s);
        if (dropped) Changed(s);
    }

    // An offer waiting for its clock is kept, unless it was taken already: a used one holds no time at all, and
    // starting it would put it back on the map with a fresh clock.
    static bool Keeps(Discount offer) => offer._started ? offer.IsAvailable() : offer._expired.Ticks > 0;

    /// <summary>First completions counted toward the next offer.</summary>
    public static int winCount
    {
        get => Stored.GetInt(WIN_COUNT_KEY, 0);
        set
        {
            Stored.SetInt(WIN_COUNT_KEY, value);
            Stored.Save();
        }
    }

    /// <summary>
    /// Until when a loss makes no offer. Missing, it starts now; a stored time that does not read counts as missing,
    /// so a damaged value cannot stop the end of a level.
    /// </summary>
    public static DateTime loseTime
    {
        get
        {
            if (Stored.HasKey(LOSE_TIME_KEY))
            {
                string text = Stored.GetString(LOSE_TIME_KEY);
                if (long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out long ticks) && ticks <= DateTime.MaxValue.Ticks)
                    return new DateTime(ticks, DateTimeKind.Utc);
                GameLog.Warning("Discount: the stored loss time \"" + text + "\" does not read; it starts now");
            }
            var now = GameClock.UtcNow;
            loseTime = now;
            return now;
        }
        set
        {
            Stored.SetString(LOSE_TIME_KEY, value.Ticks.ToString(CultureInfo.InvariantCulture));
            Stored.Save();
        }
    }
}
