using Marrowgate.Engine.Drawing;

namespace Marrowgate.Engine.Tests.Drawing;

public sealed class TextureUploadTests
{
    const int W = 16, H = 12;

    /// <summary>The host's side: its own copy of the pixels, and the area of every region it was sent.</summary>
    sealed class HostCopy
    {
        public readonly byte[] Pixels = new byte[W * H * 4];
        public int Version;
        public int AreaSent;

        public bool Take(Texture texture, bool whole)
        {
            Version = texture.TakeChanges(whole, (x, y, w, h, pixels, pitch) =>
            {
                AreaSent += w * h;
                for (int r = 0; r < h; r++) pixels.Slice(r * pitch, w * 4).CopyTo(Pixels.AsSpan(((y + r) * W + x) * 4));
            });
            return Version != 0;
        }
    }

    static PictureBuffer Block(int w, int h, byte value)
    {
        var picture = new PictureBuffer(w, h);
        picture.Span.Fill(value);
        return picture;
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(true, false)]
    public void The_host_copy_shows_every_picture_written_before_and_after_the_first_upload_and_only_changes_travel(bool handsOver, bool startsWithPixels)
    {
        var texture = new Texture(W, H, startsWithPixels ? new byte[W * H * 4] : null) { HandsOver = handsOver };
        var seen = new byte[W * H * 4];
        void Write(int x, int y, int w, int h, byte value)
        {
            texture.Write(x, y, Block(w, h, value));
            for (int r = 0; r < h; r++) Array.Fill(seen, value, ((y + r) * W + x) * 4, w * 4);
        }
        var host = new HostCopy();
        Write(1, 1, 4, 3, 10);
        Assert.True(host.Take(texture, whole: true));
        Assert.Equal(handsOver, texture.Pixels is null);

        host.AreaSent = 0;
        Write(8, 2, 3, 5, 20);
        Write(0, 9, 2, 2, 30);
        Assert.NotEqual(host.Version, texture.Version);
        Assert.True(host.Take(texture, whole: false));
        Assert.Equal(texture.Version, host.Version);
        Assert.Equal(seen, host.Pixels);
        // A page handed over sends its two pictures; one that keeps its pixels sends the rectangle around both.
        Assert.Equal(handsOver ? 3 * 5 + 2 * 2 : 11 * 9, host.AreaSent);

        host.AreaSent = 0;
        Assert.True(host.Take(texture, whole: false));
        Assert.Equal(0, host.AreaSent);
        // A copy lost after the hand-over cannot be made again; one with pixels can.
        Assert.Equal(!handsOver, host.Take(texture, whole: true));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_picture_is_let_go_as_soon_as_the_texture_or_the_host_has_copied_it(bool handsOver)
    {
        var texture = new Texture(W, H, null) { HandsOver = handsOver };
        var picture = Block(3, 2, 5);
        texture.Write(4, 4, picture);
        // A page that hands over keeps the picture until the host takes it; a texture with pixels copies it at once.
        Assert.Equal(!handsOver, picture.IsFreed);
        var host = new HostCopy();
        Assert.True(host.Take(texture, whole: true));
        Assert.True(picture.IsFreed);
        Assert.Equal(5, host.Pixels[(4 * W + 6) * 4]);
    }

    [Fact]
    public void A_page_no_host_took_reads_back_every_picture_written_to_it()
    {
        var page = new Texture(W, H, null) { HandsOver = true };
        var first = Block(2, 2, 7);
        page.Write(2, 3, first);
        page.Write(10, 0, Block(1, 4, 9));
        var pixels = page.Pixels!;
        Assert.True(first.IsFreed);
        Assert.Equal(7, pixels[(3 * W + 2) * 4]);
        Assert.Equal(9, pixels[(3 * W + 10) * 4 + 3]);
        Assert.Equal(0, pixels[(3 * W + 4) * 4]);
        Assert.Equal(2 * 2 * 4 * 7 + 4 * 4 * 9, pixels.Sum(b => (int)b));
    }
}
