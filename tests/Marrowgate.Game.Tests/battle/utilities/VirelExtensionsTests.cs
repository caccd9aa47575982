/*
 * Pins down the string and number helpers: parsing enum names, padding numbers with zeros and
 * counting words. Each is a pure call checked against a table of inputs, with no run or scene
 * needed.
 */
using Marrowgate.Game.battle.utilities;

namespace Marrowgate.Game.Tests.battle.utilities;

public sealed class VirelExtensionsTests
{
    /// <summary>
    /// TOO_FAR and UNKNOWN lie just outside the accepted range of 0 to 99, so their names are
    /// refused although they exist. Refusal gives -1.
    /// </summary>
    enum Mode { NONE = 0, LINE = 3, BOX_POINTS = 14, LAST = 99, TOO_FAR = 100, UNKNOWN = -1 }

    [Theory]
    [InlineData("BOX_POINTS", 14)]
    [InlineData("box_points", -1)]
    [InlineData("NONE", 0)]
    [InlineData("LAST", 99)]
    [InlineData("TOO_FAR", -1)]
    [InlineData("UNKNOWN", -1)]
    [InlineData("14", -1)]
    [InlineData("", -1)]
    public void A_name_parses_to_its_value_only_when_it_matches_exactly_and_lies_in_0_to_99(string name, int expected) =>
        Assert.Equal(expected, VirelExtensions.StringExt.EnumParse<Mode>(name));

    /// <summary>
    /// Only the length of the format counts, so "xyzw" pads 3 to 0003. The sign is not counted in
    /// that length, longer numbers are not cut, and int.MinValue is included because it has no
    /// positive int counterpart.
    /// </summary>
    [Theory]
    [InlineData(7, "00", "07")]
    [InlineData(12, "00", "12")]
    [InlineData(123, "00", "123")]
    [InlineData(-7, "00", "-07")]
    [InlineData(0, "0", "0")]
    [InlineData(5, "", "5")]
    [InlineData(3, "xyzw", "0003")]
    [InlineData(int.MinValue, "0", "-2147483648")]
    public void Numbers_are_padded_with_zeros_to_the_length_of_the_format(int value, string format, string expected) =>
        Assert.Equal(expected, value.ToStringMy(format));

    [Theory]
    [InlineData("Seeds grow. Undead walk?", 4)]
    [InlineData("", 0)]
    [InlineData(" .. ? ", 0)]
    [InlineData("one", 1)]
    public void Words_are_the_pieces_between_blanks_stops_and_question_marks(string text, int expected) =>
        Assert.Equal(expected, VirelExtensions.StringExt.WordCount(text));
}
