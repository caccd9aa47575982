using System.Drawing;
using System.Numerics;
using Marrowgate.Engine.Drawing;

namespace Marrowgate.Engine.Ui;

/// <summary>
/// A whole texture, or a window onto it, in a rectangle. <see cref="UvRect"/> is measured like a sprite's
/// region: x and y of its top-left corner, then width and height, as fractions of the texture.
/// Scrolling the window (x + 0.01 a frame) is how the map's clouds drift.
/// </summary>
public class RawImage : UiElement
{
    Texture? _texture;
    RectangleF _uvRect = new(0, 0, 1, 1);

    public Texture? Texture { get => _texture; set { if (!ReferenceEquals(_texture, value)) { _texture = value; MarkMeshDirty(); } } }
    public RectangleF UvRect { get => _uvRect; set { if (_uvRect != value) { _uvRect = value; MarkMeshDirty(); } } }

    public override Texture? MainTexture => _texture;

    protected override void Build(UiMesh mesh)
    {
        var r = Rect.Rect;
        var uv = _uvRect;
        // Canvas space is y up and texture space y down, so the quad's bottom samples the window's bottom row.
        mesh.AddQuad(r.Min(), r.Max(), new(uv.X, uv.Y + uv.Height), new(uv.X + uv.Width, uv.Y), Drawing.Color.White);
    }
}
