using System.Drawing;
using System.Numerics;
using Marrowgate.Engine.Drawing;

namespace Marrowgate.Engine.Ui;

public enum ImageMode { Simple, Sliced, Filled }
public enum FillShape { Horizontal, Vertical, Radial90, Radial180, Radial360 }

/// <summary>
/// A sprite in a rectangle: stretched, nine-sliced by the sprite's border, or filled part way (bars, timers,
/// circular reveals). Without a sprite it is a flat quad of its colour.
/// </summary>
public partial class Image : UiElement
{
    Sprite? _sprite;
    ImageMode _type;
    FillShape _fillMethod = FillShape.Radial360;
    int _fillOrigin;
    float _fillAmount = 1f;
    bool _fillClockwise = true, _preserveAspect, _fillCenter = true;

    public Sprite? Sprite { get => _sprite; set { if (!ReferenceEquals(_sprite, value)) { _sprite = value; MarkMeshDirty(); SetLayoutDirty(); } } }
    public ImageMode Type { get => _type; set { _type = value; MarkMeshDirty(); } }
    public FillShape FillShape { get => _fillMethod; set { _fillMethod = value; MarkMeshDirty(); } }
    /// <summary>Where the fill starts: 0 left/bottom, 1 right/top for bars; for radial fills the corner or edge, counted from the bottom (or lower left) round to the right.</summary>
    public int FillOrigin { get => _fillOrigin; set { _fillOrigin = value; MarkMeshDirty(); } }
    public float FillAmount { get => _fillAmount; set { value = Math.Clamp(value, 0f, 1f); if (value != _fillAmount) { _fillAmount = value; MarkMeshDirty(); } } }
    public bool FillClockwise { get => _fillClockwise; set { _fillClockwise = value; MarkMeshDirty(); } }
    public bool PreserveAspect { get => _preserveAspect; set { _preserveAspect = value; MarkMeshDirty(); } }
    public bool FillCenter { get => _fillCenter; set { _fillCenter = value; MarkMeshDirty(); } }

    /// <summary>Divides the sprite's pixels per unit: a smaller value draws the nine-slice borders larger.</summary>
    public virtual float PixelsPerUnitMultiplier => 1f;

    public override Texture? MainTexture => _sprite?.Texture;
    protected override bool CanDraw => _sprite is null || _sprite.Texture is not null;

    /// <summary>Canvas pixels per sprite unit: art is measured in units of 100 of its own pixels.</summary>
    protected float PixelsPerUnit => Canvas?.ReferencePixelsPerUnit ?? 100f;

    protected override void Build(UiMesh mesh)
    {
        var r = Rect.Rect;
        switch (_type)
        {
            case ImageMode.Sliced when _sprite is not null && _sprite.Border != Vector4.Zero: BuildSliced(mesh, r); break;
            case ImageMode.Filled: BuildFilled(mesh, Fit(r)); break;
            default: mesh.AddQuad(Fit(r).Min(), Fit(r).Max(), Uv(0, 0), Uv(1, 1), Drawing.Color.White); break;
        }
    }

    /// <summary>The rectangle the picture fills: shrunk to the sprite's aspect around the pivot when asked.</summary>
    protected RectangleF Fit(RectangleF r)
    {
        if (!_preserveAspect || _sprite is null || _sprite.Size.Y <= 0 || r.Height <= 0) return r;
        float want = _sprite.Size.X / _sprite.Size.Y, have = r.Width / r.Height;
        var pivot = Rect.Pivot;
        if (have > want)
        {
            float w = r.Height * want;
            return new RectangleF(r.X + (r.Width - w) * pivot.X, r.Y, w, r.Height);
        }
        float h = r.Width / want;
        return new RectangleF(r.X, r.Y + (r.Height - h) * pivot.Y, r.Width, h);
    }

    /// <summary>Texture coordinates of a point given as fractions of the sprite across and up.</summary>
    protected Vector2 Uv(float fx, float fy)
    {
        if (_sprite is null) return Vector2.Zero;
        var region = _sprite.Uv;
        return new(region.X + fx * region.Width, region.Y + (1 - fy) * region.Height);
    }

    public override bool IsHitValid(Vector2 screenPoint) => true;
}

static class RectExtensions
{
    public static Vector2 Min(this RectangleF r) => new(r.Left, r.Top);
    public static Vector2 Max(this RectangleF r) => new(r.Right, r.Bottom);
}
