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
            Version = texture.TakeChanges(whole, (x, y, w, h, pixels, offset, pitch) =>
            {
                AreaSent += w * h;
                for (int r = 0; r < h; r++) Array.Copy(pixels, offset + r * pitch, Pixels, ((y + r) * W + x) * 4, w * 4);
            });
            return Version != 0;
        }
    }

    static byte[] Block(int w, int h, byte value) => Enumerable.Repeat(value, w * h * 4).ToArray();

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
            texture.Write(x, y, w, h, Block(w, h, value));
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

    [Fact]
    public void A_page_no_host_took_reads_back_every_picture_written_to_it()
    {
        var page = new Texture(W, H, null) { HandsOver = true };
        page.Write(2, 3, 2, 2, Block(2, 2, 7));
        page.Write(10, 0, 1, 4, Block(1, 4, 9));
        var pixels = page.Pixels!;
        Assert.Equal(7, pixels[(3 * W + 2) * 4]);
        Assert.Equal(9, pixels[(3 * W + 10) * 4 + 3]);
        Assert.Equal(0, pixels[(3 * W + 4) * 4]);
        Assert.Equal(2 * 2 * 4 * 7 + 4 * 4 * 9, pixels.Sum(b => (int)b));
    }
}
