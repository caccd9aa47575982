using System.Numerics;
using Marrowgate.Engine.Art;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Hosting.Headless;
using Marrowgate.Engine.Logging;

namespace Marrowgate.Engine.Tests.Art;

public sealed class ArtLibraryTests(ArtFolder folder) : IClassFixture<ArtFolder>
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so the list starts empty, but it
    /// gathers the lines of every World a single test makes.
    /// </summary>
    readonly List<(LogLevel Level, string Line)> _log = [];

    (HeadlessHost Host, Runtime Run, ArtLibrary Art) World()
    {
        // The root is static and shared by the whole process. If something else had moved it, the
        // tests would measure the wrong files, so this fails early instead.
        Assert.Equal(folder.Root, ArtLibrary.AssetsRoot);
        var log = Log.Quiet();
        log.Line += (level, line) => _log.Add((level, line));
        var host = new HeadlessHost(log: log);
        var run = new Runtime(host.Host, new SceneList().Add("Main", _ => { }));
        run.LoadSceneNow("Main");
        return (host, run, run.Service<ArtLibrary>());
    }

    [Fact]
    public void Files_and_groups_know_their_size_pivot_and_border_without_rasterising()
    {
        var (_, _, art) = World();
        var file = art.Get("figures/sack");
        // 200 by 100 file pixels make 2 by 1 world units. The pivot (200, 200) is the bottom
        // middle of the 400 by 200 view box, and y counts from the bottom. The border's numbers
        // are simply divided by 100, without the view box's halving.
        Assert.Equal(new Vector2(2f, 1f), file.Size);
        Assert.Equal(new Vector2(0.5f, 0f), file.Pivot);
        Assert.Equal(new Vector4(0.1f, 0.2f, 0.3f, 0.4f), file.Border);

        // The head: a 60x40 rectangle moved by its parent, with a stroke of 8, in a view box at half scale:
        // 34x24 file pixels from (58, 13). Its pivot (130, 70) in user units is file pixel (65, 35).
        var head = art.Get("figures/sack#head");
        Assert.Equal(0.34f, head.Size.X, 4);
        Assert.Equal(0.24f, head.Size.Y, 4);
        // The pivot lies 65 - 58 = 7 pixels in from the left of 34, and 13 + 24 - 35 = 2 pixels up
        // from the bottom of 24.
        Assert.Equal(7f / 34f, head.Pivot.X, 4);
        Assert.Equal(2f / 24f, head.Pivot.Y, 4);
        // Without a pivot of its own a group turns about its centre.
        Assert.Equal(new Vector2(0.5f, 0.5f), art.Get("figures/sack#block").Pivot);

        // Rasterises was not turned on, so the sprite is measured but has neither pixels nor a
        // page.
        Assert.Null(head.Texture);
        Assert.Same(head, art.Get("figures/sack#head"));
        Assert.Empty(art.Pages);
        // The list is exact and includes the file that does not parse. A test that leaves a file
        // behind in the shared folder would break it.
        Assert.Equal(["broken", "figures/dressed", "figures/framed", "figures/odd", "figures/sack", "figures/thicket", "tiles/flag"], art.AllNames());
        Assert.Empty(_log);
    }

    [Fact]
    public void A_group_cut_by_a_clip_path_is_the_size_of_its_clip()
    {
        var (_, _, art) = World();
        var portrait = art.Get("figures/framed#portrait");
        // The clip is 40 pixels square. The disc alone, 120 across with a stroke of 8, would have
        // measured 1.28.
        Assert.Equal(0.4f, portrait.Size.X, 4);
        Assert.Equal(0.4f, portrait.Size.Y, 4);
        Assert.Empty(_log);
    }

    [Fact]
    public void A_file_cropped_to_its_ink_is_the_size_of_what_its_skin_draws()
    {
        var (_, _, art) = World();
        // The sack's head with its stroke (58, 13 to 92, 37) and its block (150, 50 to 180, 70), in file pixels.
        var sack = art.Get("figures/sack#" + ArtLibrary.INK);
        // The box runs from the head's left to the block's right, 180 - 58 = 122 pixels, and from
        // the head's top to the block's bottom, 70 - 13 = 57.
        Assert.Equal(1.22f, sack.Size.X, 4);
        Assert.Equal(0.57f, sack.Size.Y, 4);
        // Cropping drops the file's own pivot and border, which were given for the whole canvas.
        Assert.Equal(new Vector2(0.5f, 0.5f), sack.Pivot);
        Assert.Equal(Vector4.Zero, sack.Border);
        // Uncropped, the file keeps its canvas of 300 pixels. Cropped, only one skin's ink counts:
        // the first skin, 40 by 100, when none is named, and 80 by 140 for gold.
        Assert.Equal(new Vector2(3f, 3f), art.Get("figures/dressed").Size);
        Assert.Equal(new Vector2(0.4f, 1f), art.Get("figures/dressed#" + ArtLibrary.INK).Size);
        Assert.Equal(new Vector2(0.8f, 1.4f), art.Get("figures/dressed~gold#" + ArtLibrary.INK).Size);
        Assert.Empty(_log);
    }

    /// <summary>
    /// A file that is not there, one that is cut off in the middle of a tag, a group the file
    /// lacks, and a group with nothing in it.
    /// </summary>
    [Theory]
    [InlineData("figures/missing", "missing.svg")]
    [InlineData("broken", "broken.svg")]
    [InlineData("figures/sack#nothing", "'nothing'")]
    [InlineData("figures/sack#ghost", "'ghost'")]
    public void Faulty_art_gives_one_error_naming_the_file_and_an_empty_sprite(string name, string named)
    {
        var (_, _, art) = World();
        art.Rasterises = true;
        var sprite = art.Get(name);
        // Asking again must not log again: the single line expected below covers both calls.
        art.Get(name);
        Assert.Equal(Vector2.Zero, sprite.Size);
        Assert.Null(sprite.Texture);
        var (level, line) = Assert.Single(_log);
        Assert.Equal(LogLevel.Error, level);
        Assert.Contains(named, line, StringComparison.Ordinal);
        // The file's path is the name up to the '#'. Backslashes are turned round so that the
        // check also holds on Windows.
        Assert.Contains(name.Split('#')[0] + ".svg", line.Replace('\\', '/'), StringComparison.Ordinal);
    }

    [Fact]
    public void A_later_run_takes_a_measure_without_reading_the_file_again_until_the_file_changes()
    {
        var path = Path.Combine(folder.Root, "art", "figures", "grow.svg");
        // The write time is set by hand, so the test decides whether the file looks changed on the
        // disk.
        var written = new DateTime(2026, 1, 2, 3, 4, 5, DateTimeKind.Utc);
        void Write(string svg)
        {
            File.WriteAllText(path, svg);
            File.SetLastWriteTimeUtc(path, written);
        }
        try
        {
            Write("<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"100\" height=\"100\"><rect width=\"100\" height=\"100\"/></svg>");
            Assert.Equal(Vector2.One, World().Art.Get("figures/grow").Size);

            // Spoilt without a trace on the disk, the file is not read again: the measure stands, and nothing is reported.
            var text = File.ReadAllText(path);
            // Blanks of the same length under the same time leave both length and time as they
            // were. They are no SVG, so reading them would log an error; the old size with an
            // empty log shows that the measure outlived the first runtime.
            Write(new string(' ', text.Length));
            Assert.Equal(Vector2.One, World().Art.Get("figures/grow").Size);
            Assert.Empty(_log);

            // The new time marks the file as changed, and the next runtime measures it afresh.
            written = written.AddMinutes(1);
            Write("<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"200\" height=\"100\"><rect width=\"200\" height=\"100\"/></svg>");
            Assert.Equal(new Vector2(2f, 1f), World().Art.Get("figures/grow").Size);
        }
        finally
        {
            // The folder is shared by the class, and another test lists every picture in it.
            File.Delete(path);
        }
    }

    [Fact]
    public void A_pivot_that_does_not_read_is_named_in_a_warning_and_the_centre_is_used()
    {
        var (_, _, art) = World();
        var odd = art.Get("figures/odd");
        // The two halves mean different things: 50 pixels are half a world unit, while the pivot
        // is the middle as a fraction of the picture.
        Assert.Equal((new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f)), (odd.Size, odd.Pivot));
        var (level, line) = Assert.Single(_log);
        Assert.Equal(LogLevel.Warning, level);
        Assert.Contains("odd.svg", line, StringComparison.Ordinal);
        Assert.Contains("data-pivot=\"left foot\"", line, StringComparison.Ordinal);
    }

    [Fact]
    public async Task A_group_asked_for_after_its_file_was_let_go_is_read_again_and_drawn_whole()
    {
        var (_, _, art) = World();
        art.Rasterises = true;
        await art.Prepare(["figures/sack#head"]);
        // A second, separate call: the file was read for the head alone and must be opened again
        // for the block.
        await art.Prepare(["figures/sack#block"]);
        var block = art.Get("figures/sack#block");
        var page = Assert.IsType<Texture>(block.Texture);
        Assert.Equal(new Vector2(0.3f, 0.2f), block.Size);
        // Uv is a fraction of the page, so the middle of the region times the page's size gives
        // the pixel to sample. The middle keeps clear of softened edges.
        int x = (int)MathF.Round((block.Uv.X + block.Uv.Width / 2) * page.Width), y = (int)MathF.Round((block.Uv.Y + block.Uv.Height / 2) * page.Height);
        // Pixels lie row by row, four bytes each, in the order red, green, blue, alpha: the
        // block's fill #2a8f3c, fully opaque.
        Assert.Equal(new byte[] { 0x2a, 0x8f, 0x3c, 255 }, page.Pixels.AsSpan((y * page.Width + x) * 4, 4).ToArray());
        Assert.NotNull(art.Get("figures/sack#head").Texture);
        Assert.Empty(_log);
    }

    [Fact]
    public async Task A_prepared_picture_goes_to_the_host_with_the_next_frame_before_anything_shows_it()
    {
        var (_, run, art) = World();
        art.Rasterises = true;
        await art.Prepare(["figures/sack#block"]);
        var page = Assert.IsType<Texture>(art.Get("figures/sack#block").Texture);
        run.Frame(1.0 / 60);
        var list = run.Service<DrawSystem>().List;
        // Nothing in the scene draws, so the page can only be in the list because it was prepared.
        Assert.Equal(0, list.IndexCount);
        Assert.Contains(page, list.Textures);
    }

    [Fact]
    public async Task A_family_let_go_frees_its_pages_and_its_file_pictures_come_back_when_asked_for()
    {
        var (_, _, art) = World();
        art.Rasterises = true;
        // The family decides which pictures share pages and are let go together. The block and
        // "figures/words" fall into "world", "menu words" does not.
        art.PageFamily = group => group.StartsWith("figures/", StringComparison.Ordinal) ? "world" : "";
        await art.Prepare(["figures/sack#block"]);
        var block = art.Get("figures/sack#block");
        var drawn = art.Add("figures/words", 8, 4, new Vector2(0.5f, 0.5f), new Vector2(0.08f, 0.04f), canvas => canvas.Clear(SkiaSharp.SKColors.Red));
        var other = art.Add("menu words", 8, 4, new Vector2(0.5f, 0.5f), new Vector2(0.08f, 0.04f), canvas => canvas.Clear(SkiaSharp.SKColors.Blue));
        // Kept now, because the block's own Texture will be another page once it has been prepared
        // again.
        var world = block.Texture!;
        Assert.NotSame(world, other.Texture);

        art.Release("world");
        Assert.True(world.Retired);
        Assert.DoesNotContain(world, art.Pages);
        Assert.False(ArtLibrary.HasPixels(block));
        // A picture drawn in code cannot be drawn again from a file: whoever drew it draws it anew.
        Assert.False(ArtLibrary.HasPixels(drawn));
        Assert.True(ArtLibrary.HasPixels(other));

        await art.Prepare(["figures/sack#block"]);
        // The same sprite object gets its pixels back, so whoever held on to it need not fetch it
        // again.
        Assert.Same(block, art.Get("figures/sack#block"));
        Assert.True(ArtLibrary.HasPixels(block));
        Assert.NotSame(world, block.Texture);
        int x = (int)MathF.Round((block.Uv.X + block.Uv.Width / 2) * block.Texture!.Width), y = (int)MathF.Round((block.Uv.Y + block.Uv.Height / 2) * block.Texture.Height);
        Assert.Equal(new byte[] { 0x2a, 0x8f, 0x3c, 255 }, block.Texture.Pixels.AsSpan((y * block.Texture.Width + x) * 4, 4).ToArray());
        Assert.Empty(_log);
    }

    /// <summary>
    /// The block is 30 by 20 file pixels, and a height other than 0 scales it by 720 over that
    /// height. 1440 halves it; 1080 gives 20 by 13.33, and the part pixel is rounded up to 14. With
    /// 0 it is drawn at its plain size.
    /// </summary>
    [Theory]
    [InlineData(0f, 30, 20)]
    [InlineData(720f, 30, 20)]
    [InlineData(1440f, 15, 10)]
    [InlineData(1080f, 20, 14)]
    public async Task Art_drawn_for_a_taller_screen_gets_the_pixels_it_is_shown_with_and_keeps_its_size(float drawnFor, int width, int height)
    {
        var (_, _, art) = World();
        art.Rasterises = true;
        art.DrawnForHeight = name => name.StartsWith("figures/sack#", StringComparison.Ordinal) ? drawnFor : 0f;
        await art.Prepare(["figures/sack#block"]);
        var block = art.Get("figures/sack#block");
        var page = Assert.IsType<Texture>(block.Texture);
        Assert.Equal((width, height), ((int)MathF.Round(block.Uv.Width * page.Width), (int)MathF.Round(block.Uv.Height * page.Height)));
        // Only the number of pixels depends on the screen it was drawn for; the size in the world
        // stays 30 by 20 pixels over 100.
        Assert.Equal(new Vector2(0.3f, 0.2f), block.Size);
    }


    [Fact]
    public async Task A_picture_in_another_view_is_a_sprite_of_its_own_rasterised_for_that_view()
    {
        var (_, _, art) = World();
        art.Rasterises = true;
        // The battle shows the block at half its drawn size; the close-up view keeps it whole.
        art.DrawnForHeight = name => name.StartsWith("figures/sack#", StringComparison.Ordinal) ? 1440f : 0f;
        await art.Prepare(["figures/sack#block", "figures/sack@close#block"]);
        var far = art.Get("figures/sack#block");
        var near = art.Get("figures/sack@close#block");
        Assert.NotSame(far, near);
        // This one page's size is used to measure both regions, which holds as long as the far
        // picture's page is equally large.
        var page = Assert.IsType<Texture>(near.Texture);
        Assert.Equal((15, 10), ((int)MathF.Round(far.Uv.Width * page.Width), (int)MathF.Round(far.Uv.Height * page.Height)));
        Assert.Equal((30, 20), ((int)MathF.Round(near.Uv.Width * page.Width), (int)MathF.Round(near.Uv.Height * page.Height)));
        Assert.Equal(far.Size, near.Size);
        int x = (int)MathF.Round((near.Uv.X + near.Uv.Width / 2) * page.Width), y = (int)MathF.Round((near.Uv.Y + near.Uv.Height / 2) * page.Height);
        Assert.Equal(new byte[] { 0x2a, 0x8f, 0x3c, 255 }, page.Pixels.AsSpan((y * page.Width + x) * 4, 4).ToArray());
        Assert.Empty(_log);
    }
    [Fact]
    public async Task Prepared_art_is_padded_with_its_own_edge_so_no_transparent_halo_surrounds_it()
    {
        var (_, _, art) = World();
        art.Rasterises = true;
        art.RasterScale = 2f;
        await art.Prepare(["figures/sack#block", "figures/sack#head", "figures/sack"]);
        var block = art.Get("figures/sack#block");
        var page = Assert.IsType<Texture>(block.Texture);
        Assert.Equal(AtlasBook.PAGE_SIZE, page.Width);

        // 30x20 file pixels at twice the screen's scale.
        int x0 = (int)MathF.Round(block.Uv.X * page.Width), y0 = (int)MathF.Round(block.Uv.Y * page.Height);
        Assert.Equal((60, 40), ((int)MathF.Round(block.Uv.Width * page.Width), (int)MathF.Round(block.Uv.Height * page.Height)));
        // The loops below start two pixels before the region and end two after it, 64 by 44 pixels
        // in all. Were the ring clear, smoothing at the picture's edge would blend in
        // transparency.
        var green = new byte[] { 0x2a, 0x8f, 0x3c, 255 };
        // Every pixel of the region and of the two-pixel ring around it is the solid green.
        for (int y = y0 - 2; y < y0 + 42; y++)
            for (int x = x0 - 2; x < x0 + 62; x++)
                Assert.Equal(green, page.Pixels.AsSpan((y * page.Width + x) * 4, 4).ToArray());

        // The three pictures share the page without overlapping, padding included.
        var head = art.Get("figures/sack#head");
        var whole = art.Get("figures/sack");
        Assert.Same(page, head.Texture);
        Assert.Same(page, whole.Texture);
        Assert.False(Padded(block).IntersectsWith(Padded(head)) || Padded(block).IntersectsWith(Padded(whole)) || Padded(head).IntersectsWith(Padded(whole)));
        Assert.Empty(_log);
    }

    [Fact]
    public async Task Closing_the_run_while_a_scene_is_still_being_prepared_waits_for_the_pictures_in_hand()
    {
        var (_, run, art) = World();
        art.Rasterises = true;
        // Sixteen times the pixels, to keep the workers busy when the run is closed.
        art.RasterScale = 4f;
        // Many large pictures of one file, drawn by several workers at once, as a scene's art loads.
        var names = Enumerable.Range(0, 64).Select(i => "figures/thicket#leaf" + (i % 8) + "-" + i).Prepend("figures/thicket").ToArray();
        // The names repeat the pattern the folder gives its 400 leaves, so all 64 groups exist and
        // none can log an error for being missing.
        var preparing = art.Prepare(names);
        // Close only once the workers are drawing: the first picture has reached its page.
        SpinWait.SpinUntil(() => art.Pages.Count > 0 || preparing.IsCompleted);
        // Closes the run with the preparation still unfinished. The await that follows would throw
        // if a worker had failed on the closed library.
        run.Dispose();
        await preparing;
        // Only errors count here; a warning would not fail the test.
        Assert.DoesNotContain(_log, l => l.Level == LogLevel.Error);

        // A closed library hands out no pixels and draws nothing more.
        Assert.Null(art.Get("tiles/flag").Texture);
    }

    /// <summary>
    /// Gives the sprite's region with its two-pixel ring, in page fractions. It is made a hair
    /// smaller so that rings which merely touch do not count as overlapping through rounding.
    /// RectangleF is a struct, so inflating the local copy leaves the sprite's Uv alone.
    /// </summary>
    static System.Drawing.RectangleF Padded(Sprite s)
    {
        var r = s.Uv;
        r.Inflate(2f / AtlasBook.PAGE_SIZE - 1e-6f, 2f / AtlasBook.PAGE_SIZE - 1e-6f);
        return r;
    }

    [Fact]
    public void Art_asked_for_during_play_is_drawn_at_once_with_a_warning()
    {
        var (host, run, art) = World();
        art.Rasterises = true;
        // One frame has to pass first: it is what makes the next request one made during play.
        host.Run(run, 1);
        var flag = art.Get("tiles/flag");
        // The pixels are there as soon as Get returns, drawn within the call because nobody
        // prepared them.
        Assert.NotNull(flag.Texture);
        var (level, line) = Assert.Single(_log);
        Assert.Equal(LogLevel.Warning, level);
        Assert.Contains("tiles/flag", line, StringComparison.Ordinal);
    }

    [Fact]
    public async Task A_scene_loaded_during_play_has_its_art_prepared_on_workers_before_it_is_built()
    {
        var log = Log.Quiet();
        log.Line += (level, line) => _log.Add((level, line));
        var h = new HeadlessHost(log: log);
        // World's host is not enough here: this one borrows the headless devices and adds a
        // RunArtPreparer, which prepares a scene's art ahead of building it.
        var host = new Hosting.Host { Screen = h.Screen, Speakers = h.Speakers, Storage = h.Storage, Device = h.Device, Clock = h.Clock, Log = h.Log, Preparer = new RunArtPreparer() };
        // Filled in by the Battle scene's build step, so it shows whether the texture existed at
        // that moment and not merely later.
        Texture? seen = null;
        // Battle's last argument lists the art to prepare, and it must name what the build step
        // asks for.
        var scenes = new SceneList()
            .Add("Menu", _ => { })
            .Add("Battle", s => seen = s.Runtime.Service<ArtLibrary>().Get("figures/sack#head").Texture, () => ["figures/sack#head"]);
        using var run = new Runtime(host, scenes);
        run.Service<ArtLibrary>().Rasterises = true;
        run.LoadSceneNow("Menu");
        h.Run(run, 2);

        var load = run.LoadScene("Battle");
        Assert.NotNull(load.Preparing);
        // Waits for the workers before the next frame, so that the single frame after it is enough
        // to build the scene.
        await load.Preparing;
        h.Run(run, 1);
        Assert.True(load.IsDone);
        Assert.NotNull(seen);
        // Built from prepared art: nothing had to be rasterised on the frame loop.
        Assert.Empty(_log);
    }
}
