/*
 * Checks which elements of an SVG figure StillSkin.Keep leaves for a given look, and which texts
 * it hands back unchanged. The look names a skin, then adds parts with plus and drops them with
 * minus; an absent or unknown skin falls back to the first in data-skins.
 */
using Marrowgate.Engine.Art;

namespace Marrowgate.Engine.Tests.Art;

public sealed class StillSkinTests
{
    /// <summary>
    /// The ids cover parts with no skin, one or two, a group whose child goes with it, and two
    /// parts hidden by data-visible.
    /// </summary>
    const string FIGURE = """
        <svg xmlns="http://www.w3.org/2000/svg" data-skins="intact damaged super">
          <g id="body"><circle id="always" r="5"/><path id="plain" data-skin="intact super"/><path id="torn" data-skin="damaged"/>
            <g id="rim" data-skin="super"><circle id="gold" r="9"/></g>
            <g id="band"/><g id="helmet" data-visible="0"><path id="plume"/></g><g id="dust" data-visible="0"/></g>
        </svg>
        """;

    [Theory]
    [InlineData(null, "body always plain band")]
    [InlineData("super", "body always plain rim gold band")]
    [InlineData("damaged", "body always torn band")]
    [InlineData("golden", "body always plain band")]
    [InlineData("super+helmet-band", "body always plain rim gold helmet plume")]
    [InlineData("+helmet+dust", "body always plain band helmet plume dust")]
    [InlineData("damaged-rim-always", "body torn band")]
    public void A_figure_as_a_picture_wears_the_skin_and_the_parts_asked_for_or_else_its_first_skin_at_rest(string? look, string expected)
    {
        var kept = System.Xml.Linq.XDocument.Parse(StillSkin.Keep(FIGURE, look));
        // Ids come in document order and the root has none, so a lost, extra or reordered part
        // fails the comparison.
        var ids = kept.Descendants().Select(e => (string?)e.Attribute("id")).Where(id => id is not null).ToList();
        Assert.Equal(expected.Split(' '), ids);
    }

    [Theory]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg"><g data-skin="super"/></svg>""")]
    // A hint card copies a figure's parts, its lit fuse among them, and shows them as drawn.
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg"><g id="wick"/><g id="fuse" data-visible="0"/></svg>""")]
    [InlineData("""<svg data-skins="intact" <broken""")]
    public void Files_that_are_no_figure_or_do_not_parse_stay_as_they_are(string text) =>
        Assert.Same(text, StillSkin.Keep(text));
}
