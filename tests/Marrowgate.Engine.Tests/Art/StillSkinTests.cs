using Marrowgate.Engine.Art;

namespace Marrowgate.Engine.Tests.Art;

public sealed class StillSkinTests
{
    const string FIGURE = """
        <svg xmlns="http://www.w3.org/2000/svg" data-skins="intact damaged super">
          <g id="body"><circle id="always" r="5"/><path id="plain" data-skin="intact super"/><path id="torn" data-skin="damaged"/>
            <g id="rim" data-skin="super"><circle id="gold" r="9"/></g></g>
        </svg>
        """;

    [Theory]
    [InlineData(null, "body always plain")]
    [InlineData("super", "body always plain rim gold")]
    [InlineData("damaged", "body always torn")]
    [InlineData("golden", "body always plain")]
    public void A_figure_as_a_picture_wears_only_the_skin_asked_for_or_else_its_first(string? skin, string expected)
    {
        var kept = System.Xml.Linq.XDocument.Parse(StillSkin.Keep(FIGURE, skin));
        var ids = kept.Descendants().Select(e => (string?)e.Attribute("id")).Where(id => id is not null).ToList();
        Assert.Equal(expected.Split(' '), ids);
    }

    [Theory]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg"><g data-skin="super"/></svg>""")]
    [InlineData("""<svg data-skins="intact" <broken""")]
    public void Files_that_are_no_figure_or_do_not_parse_stay_as_they_are(string text) =>
        Assert.Same(text, StillSkin.Keep(text));
}
