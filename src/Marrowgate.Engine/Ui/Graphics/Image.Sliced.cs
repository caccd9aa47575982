using System.Drawing;
using System.Numerics;
using Marrowgate.Engine.Drawing;

namespace Marrowgate.Engine.Ui;

public partial class Image
{
    void BuildSliced(UiMesh mesh, RectangleF r) => BuildSliced(mesh, r, stackalloc Vector2[4], stackalloc Vector2[4]);

    /// <summary>
    /// Nine-slice: corners keep their size, edges stretch one way, the centre both. Borders that would not fit
    /// shrink together, so a small button keeps its rounded ends. The scratch arrays hold the four lines of
    /// each axis; they are the caller's, so a subclass may keep its own.
    /// </summary>
    protected void BuildSliced(UiMesh mesh, RectangleF r, Span<Vector2> positions, Span<Vector2> uvs)
    {
        var s = Sprite!;
        var b = s.Border;
        float ppu = PixelsPerUnit / PixelsPerUnitMultiplier;
        float left = b.X * ppu, bottom = b.Y * ppu, right = b.Z * ppu, top = b.W * ppu;
        float sx = left + right > r.Width && left + right > 0 ? r.Width / (left + right) : 1f;
        float sy = bottom + top > r.Height && bottom + top > 0 ? r.Height / (bottom + top) : 1f;
        left *= sx; right *= sx; bottom *= sy; top *= sy;

        positions[0] = new(r.Left, r.Top);
        positions[1] = new(r.Left + left, r.Top + bottom);
        positions[2] = new(r.Right - right, r.Bottom - top);
        positions[3] = new(r.Right, r.Bottom);

        var size = s.Size;
        uvs[0] = Uv(0, 0);
        uvs[1] = Uv(size.X > 0 ? b.X / size.X : 0, size.Y > 0 ? b.Y / size.Y : 0);
        uvs[2] = Uv(size.X > 0 ? 1 - b.Z / size.X : 1, size.Y > 0 ? 1 - b.W / size.Y : 1);
        uvs[3] = Uv(1, 1);

        for (int x = 0; x < 3; x++)
            for (int y = 0; y < 3; y++)
            {
                if (!FillCenter && x == 1 && y == 1) continue;
                var min = new Vector2(positions[x].X, positions[y].Y);
                var max = new Vector2(positions[x + 1].X, positions[y + 1].Y);
                if (max.X - min.X <= 0 || max.Y - min.Y <= 0) continue;
                mesh.AddQuad(min, max, new(uvs[x].X, uvs[y].Y), new(uvs[x + 1].X, uvs[y + 1].Y), Drawing.Color.White);
            }
    }
}
