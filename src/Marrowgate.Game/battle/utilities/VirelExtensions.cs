using System.Globalization;

namespace Marrowgate.Game.battle.utilities;

/// <summary>Small text helpers shared by the level reader, the difficulty keys and the enemy tables.</summary>
public static class VirelExtensions
{
    /// <summary>
    /// The digits of the value left-padded with zeros to the length of the format (only its length counts),
    /// with the minus sign in front of the padding.
    /// </summary>
    public static string ToStringMy(this int value, string format)
    {
        var digits = Math.Abs((long)value).ToString(CultureInfo.InvariantCulture).PadLeft(format.Length, '0');
        return value < 0 ? "-" + digits : digits;
    }

    public static class StringExt
    {
        const int HIGHEST_PARSED = 99;

        /// <summary>
        /// The value of the member of T named exactly so (letter case counts), looked for among 0 to 99 only;
        /// -1 when there is none, so a member with a negative value never parses.
        /// </summary>
        public static int EnumParse<T>(string value) where T : struct, Enum
        {
            // Names and values come in the same order, one pair per member, so aliases are seen too.
            var names = Enum.GetNames<T>();
            var values = Enum.GetValues<T>();
            int found = -1;
            for (int i = 0; i < names.Length; i++)
            {
                if (!string.Equals(names[i], value, StringComparison.Ordinal)) continue;
                long number = Convert.ToInt64(values[i], CultureInfo.InvariantCulture);
                if (number >= 0 && number <= HIGHEST_PARSED && (found < 0 || number < found)) found = (int)number;
            }
            return found;
        }

        /// <summary>The number of non-empty pieces of the text between blanks, full stops and question marks.</summary>
        public static int WordCount(string str) =>
            str.Split([' ', '.', '?'], StringSplitOptions.RemoveEmptyEntries).Length;
    }
}
