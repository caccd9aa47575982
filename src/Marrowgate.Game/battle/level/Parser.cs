using System.Globalization;
using Marrowgate.Game.services;

namespace Marrowgate.Game.battle.level;

/// <summary>
/// The tolerant number parses of level rows: invariant format, blanks, a sign, thousands separators and an
/// exponent allowed. A failure gives 0 (false), never the field's default, and says so in the debug log.
/// "NaN", "Infinity" and a value too large for a float are no numbers here: a timer of NaN never runs out, and
/// a level holding one would never end.
/// </summary>
public static class Parser
{
    const NumberStyles STYLE = NumberStyles.Float | NumberStyles.AllowThousands;

    public static bool ParseValue(string value, out float result)
    {
        if (float.TryParse(value, STYLE, CultureInfo.InvariantCulture, out result) && float.IsFinite(result)) { Ok(result.ToString(CultureInfo.InvariantCulture)); return true; }
        result = 0f;
        return Fail(value);
    }

    public static float ParseValue(string value)
    {
        ParseValue(value, out float result);
        return result;
    }

    public static bool ParseValue(string value, out int result)
    {
        // A decimal point is allowed with a zero fraction only.
        if (decimal.TryParse(value, STYLE, CultureInfo.InvariantCulture, out var d) && decimal.Truncate(d) == d && d is >= int.MinValue and <= int.MaxValue)
        {
            result = (int)d;
            Ok(result.ToString(CultureInfo.InvariantCulture));
            return true;
        }
        result = 0;
        return Fail(value);
    }

    public static bool ParseValue(string value, out bool result)
    {
        if (bool.TryParse(value.Trim(), out result)) { Ok(result ? "True" : "False"); return true; }
        result = false;
        return Fail(value);
    }

    /// <summary>A plain number, surrounding blanks allowed; anything else fails the whole level.</summary>
    internal static int StrictInt(string value) =>
        int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var i) ? i : throw new FormatException($"'{value}' is not a whole number");

    internal static float StrictFloat(string value) =>
        float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) && float.IsFinite(f) ? f : throw new FormatException($"'{value}' is not a number");

    static void Ok(string text)
    {
        if (GameLog.DebugOn) GameLog.Debug("ok " + text);
    }

    static bool Fail(string text)
    {
        GameLog.Debug("false ParseValue " + text);
        return false;
    }
}
