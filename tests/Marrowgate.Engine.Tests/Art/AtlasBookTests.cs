using Marrowgate.Engine.Art;
using Marrowgate.Engine.Drawing;

namespace Marrowgate.Engine.Tests.Art;

public sealed class AtlasBookTests
{
    const int PAGE = AtlasBook.PAGE_SIZE;

    static PictureBuffer Picture(int w, int h, byte shade)
    {
        var picture = new PictureBuffer(w, h);
        picture.Span.Fill(shade);
        return picture;
    }

    [Fact]
    public void A_group_that_no_longer_fits_the_open_page_goes_whole_onto_a_fresh_one()
    {
        var book = new AtlasBook();
        // Leave a strip of 100 pixels at the foot of the first page.
        var first = book.Place([Picture(PAGE, PAGE - 100, 1)], "backdrop");
        // Two parts would fit the strip side by side, the third not: the figure is not split.
        var parts = book.Place([Picture(2000, 80, 2), Picture(2000, 80, 3), Picture(300, 120, 4)], "figures/walker");

        Assert.All(parts, p => Assert.Same(parts[0].Page, p.Page));
        Assert.NotSame(first[0].Page, parts[0].Page);
        // The page that takes the overflow is as tall as the figure needs, in whole steps of rows, not a full page.
        Assert.Equal((PAGE, 256), (parts[0].Page.Width, parts[0].Page.Height));
        // The strip is still there for a picture that fits it alone.
        Assert.Same(first[0].Page, book.Place([Picture(300, 80, 5)], "things/crate")[0].Page);
        // Every picture's pixels landed where its place says.
        var (page, x, y) = parts[2];
        Assert.Equal(4, page.Pixels![(y * page.Width + x) * 4]);
    }

    [Fact]
    public void A_group_larger_than_a_page_is_spread_over_pages_and_an_oversized_picture_gets_its_own()
    {
        var book = new AtlasBook();
        var places = book.Place([Picture(PAGE, PAGE / 2 + 1, 1), Picture(PAGE, PAGE / 2 + 1, 2), Picture(PAGE + 10, 20, 3)], "huge");

        Assert.NotSame(places[0].Page, places[1].Page);
        Assert.Equal((PAGE, PAGE), (places[0].Page.Width, places[0].Page.Height));
        Assert.Equal((PAGE, PAGE / 2 + 256), (places[1].Page.Width, places[1].Page.Height));
        Assert.Equal((PAGE + 10, 20), (places[2].Page.Width, places[2].Page.Height));
        Assert.Equal(3, book.Pages.Count);
    }

    [Fact]
    public void Pictures_of_another_family_never_share_a_page_though_it_has_room()
    {
        var book = new AtlasBook();
        var menu = book.Place([Picture(200, 200, 1)], "ui/buttons", "screens");
        var walker = book.Place([Picture(200, 200, 2)], "figures/walker", "world");
        var spark = book.Place([Picture(50, 50, 3)], "things/spark", "world");
        var icon = book.Place([Picture(50, 50, 4)], "ui/icons", "screens");

        Assert.NotSame(menu[0].Page, walker[0].Page);
        Assert.Same(walker[0].Page, spark[0].Page);
        Assert.Same(menu[0].Page, icon[0].Page);
        Assert.Equal(2, book.Pages.Count);
    }

    [Fact]
    public void A_family_that_says_its_rows_gets_a_first_page_that_tall_and_one_as_tall_as_a_batch_that_needs_more()
    {
        var book = new AtlasBook { FirstRows = family => family == "world" ? 1024 : 0 };
        var walker = book.Place([Picture(300, 300, 1)], "figures/walker", "world");
        var menu = book.Place([Picture(300, 300, 2)], "ui/buttons", "screens");
        // What fills the first page past its rows overflows onto a page as tall as it needs.
        var ground = book.Place([Picture(PAGE, 900, 3)], "locations/ground", "world");
        var sky = book.Place([Picture(PAGE, 2000, 4)], "locations/sky", "sky");

        Assert.Equal((PAGE, 1024), (walker[0].Page.Width, walker[0].Page.Height));
        Assert.Equal((PAGE, PAGE), (menu[0].Page.Width, menu[0].Page.Height));
        Assert.NotSame(walker[0].Page, ground[0].Page);
        Assert.Equal(1024, ground[0].Page.Height);
        // A family's first batch taller than its rows gets all the rows it needs, not a cut-off picture.
        Assert.Equal(2048, new AtlasBook { FirstRows = _ => 1024 }.Place([Picture(PAGE, 2000, 5)], "locations/sky", "sky")[0].Page.Height);
        Assert.Equal(PAGE, sky[0].Page.Height);
    }
}
