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

    [Fact]
    public void A_figure_as_a_picture_wears_only_its_first_skin()
    {
        var kept = System.Xml.Linq.XDocument.Parse(StillSkin.Keep(FIGURE));
        var ids = kept.Descendants().Select(e => (string?)e.Attribute("id")).Where(id => id is not null).ToList();
        Assert.Equal(["body", "always", "plain"], ids);
    }

    [Theory]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg"><g data-skin="super"/></svg>""")]
    [InlineData("""<svg data-skins="intact" <broken""")]
    public void Files_that_are_no_figure_or_do_not_parse_stay_as_they_are(string text) =>
        Assert.Same(text, StillSkin.Keep(text));
}
