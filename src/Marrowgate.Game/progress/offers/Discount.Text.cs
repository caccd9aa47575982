using System.Globalization;
using System.Text;

namespace Marrowgate.Game.progress.offers;

// An offer as stored: TYPE;SLOT_TYPE,DESCRIPTION;...;ticks;started;fromWin.
public sealed partial class Discount
{
    /// <summary>Reads an offer in its stored form; a text that does not read is a <see cref="FormatException"/>.</summary>
    public Discount(string text) : this(ParseOrThrow(text))
    {
    }

    Discount(Discount read) : this(read._type, read._slots, read._expired, read._started, read._fromWin)
    {
    }

    static Discount ParseOrThrow(string text) =>
        TryParse(text, out var fault) ?? throw new FormatException("offer \"" + text + "\": " + fault);

    public override string ToString()
    {
        var sb = new StringBuilder(_type.ToString());
        foreach (var slot in _slots) sb.Append(';').Append(slot.ToString());
        sb.Append(';').Append(_expired.Ticks.ToString(CultureInfo.InvariantCulture));
        sb.Append(';').Append(_started ? "True" : "False");
        sb.Append(';').Append(_fromWin ? "True" : "False");
        return sb.ToString();
    }

    /// <summary>
    /// The offer a stored text describes, or null with the reason. Only what the game itself writes reads back:
    /// member names exactly (never NONE or ALL), the slots the type holds, ticks the clock can show, and the flags.
    /// </summary>
    internal static Discount? TryParse(string text, out string fault)
    {
        var fields = text.Split(';');
        if (!TryName(fields[0], out TYPE type)) return Fail("no offer type \"" + fields[0] + "\"", out fault);
        var layout = Layout(type);
        if (fields.Length < layout.Length + 3) return Fail("too few fields", out fault);

        var slots = new Slot[layout.Length];
        for (int i = 0; i < layout.Length; i++)
        {
            var pair = fields[1 + i].Split(',');
            if (pair.Length != 2 || !TryName(pair[0], out SLOT_TYPE slotType) || slotType != layout[i])
                return Fail("slot \"" + fields[1 + i] + "\" does not belong in a " + type + " offer", out fault);
            int description = slotType switch
            {
                SLOT_TYPE.PLANT_1 or SLOT_TYPE.PLANT_2 => TryName(pair[1], out SLOT_PLANT_DESCRIPTION p) ? (int)p : -1,
                SLOT_TYPE.POWER_UP => TryName(pair[1], out SLOT_POWER_UP_DESCRIPTION k) ? (int)k : -1,
                _ => TryName(pair[1], out SLOT_COINS_DESCRIPTION c) ? (int)c : -1,
            };
            if (description < 0) return Fail("slot \"" + fields[1 + i] + "\" names nothing", out fault);
            slots[i] = new Slot(slotType, description);
        }

        int at = 1 + layout.Length;
        if (!long.TryParse(fields[at], NumberStyles.None, CultureInfo.InvariantCulture, out long ticks) || ticks > DateTime.MaxValue.Ticks)
            return Fail("no time \"" + fields[at] + "\"", out fault);
        if (!bool.TryParse(fields[at + 1], out bool started)) return Fail("no start flag \"" + fields[at + 1] + "\"", out fault);
        // A waiting offer holds its duration, which the map adds to the clock when it shows: one longer than any the
        // game draws was never written by it, and a large enough one would fail that addition at every start.
        if (!started && ticks > LONGEST_DURATION.Ticks)
            return Fail("a waiting offer of " + fields[at] + " ticks, longer than any offer lasts", out fault);
        bool fromWin = false;
        if (fields.Length > at + 2 && !bool.TryParse(fields[at + 2], out fromWin))
            return Fail("no win flag \"" + fields[at + 2] + "\"", out fault);

        fault = "";
        return new Discount(type, slots, new DateTime(ticks, DateTimeKind.Utc), started, fromWin);
    }

    static Discount? Fail(string why, out string fault)
    {
        fault = why;
        return null;
    }

    /// <summary>A member by its exact name; the NONE and ALL bounds name no real thing.</summary>
    static bool TryName<T>(string text, out T value) where T : struct, Enum
    {
        foreach (var member in Enum.GetValues<T>())
        {
            string name = member.ToString();
            if (name is "NONE" or "ALL" || !string.Equals(name, text, StringComparison.Ordinal)) continue;
            value = member;
            return true;
        }
        value = default;
        return false;
    }
}
