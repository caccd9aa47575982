using System.Numerics;
using Marrowgate.Engine.Drawing;

namespace Marrowgate.Engine.Ui;

/// <summary>
/// A cut-out figure drawn as part of the UI: the parts of <see cref="Figure"/> (a rig built under this object) in
/// its pose of the frame, far parts first, with the figure's foot point on the middle of the rectangle's lower edge.
/// The figure's own renderers stay out of the world cameras, so the figure sits in its popup like any picture.
/// </summary>
public sealed class RigImage : UiElement
{
    readonly List<SpriteRenderer> _parts = [];

    /// <summary>The figure's root object, with its bones below it.</summary>
    public Entity? Figure { get; set; }

    /// <summary>Canvas pixels per figure unit.</summary>
    public float Scale { get; set; } = 100f;

    protected internal override void OnCreate()
    {
        base.OnCreate();
        RaycastTarget = false;
        if (Figure is null) return;
        foreach (var part in Figure.GetAllInChildren<SpriteRenderer>(true))
        {
            // The UI draws the parts; a world camera drawing them too would show a second figure behind the menus.
            part.Enabled = false;
            _parts.Add(part);
        }
        _parts.Sort((a, b) => b.DepthBias.CompareTo(a.DepthBias));
    }

    protected override void Build(UiMesh mesh) { }

    internal override void Draw(DrawList list, UiDrawContext ctx)
    {
        if (Figure is null) return;
        var r = Rect.Rect;
        var foot = new Vector2(r.X + r.Width / 2f, r.Y);
        var toScreen = Rect.LocalToCanvas * ctx.CanvasToScreen;
        foreach (var part in _parts)
        {
            if (!part.Visible || part.Sprite is not { Texture: not null } sprite || sprite.Size.X <= 0f || sprite.Size.Y <= 0f) continue;
            var tint = Color * StateTint * part.Color;
            float a = tint.A * ctx.Alpha;
            if (a <= 0f) continue;
            var pose = InFigure(part);
            var material = part.SharedMaterial;
            var scale = material?.TextureScale ?? Vector2.One;
            var offset = material?.TextureOffset ?? Vector2.Zero;
            float left = -sprite.Pivot.X * sprite.Size.X, bottom = -sprite.Pivot.Y * sprite.Size.Y;
            var v = list.AddVertices(4, out int first);
            // Corners run top-left, top-right, bottom-right, bottom-left of the picture, as the world draws them.
            ReadOnlySpan<Vector2> corners = [new(0f, 1f), new(1f, 1f), new(1f, 0f), new(0f, 0f)];
            for (int k = 0; k < 4; k++)
            {
                var c = corners[k];
                var local = Vector3.Transform(new Vector3(left + c.X * sprite.Size.X, bottom + c.Y * sprite.Size.Y, 0f), pose);
                var p = Vector2.Transform(foot + new Vector2(local.X, local.Y) * Scale, toScreen);
                var uv = DrawContext.AtlasUv(sprite, c, scale, offset);
                v[k] = new Vertex { X = p.X, Y = p.Y, R = tint.R * a, G = tint.G * a, B = tint.B * a, A = a, U = uv.X, V = uv.Y };
            }
            var ix = list.AddIndices(6);
            ix[0] = first; ix[1] = first + 1; ix[2] = first + 2;
            ix[3] = first; ix[4] = first + 2; ix[5] = first + 3;
            list.EndBatch(sprite.Texture, BlendMode.Alpha, ctx.Clip.X, ctx.Clip.Y, ctx.Clip.W, ctx.Clip.H);
        }
    }

    // The part's place in the figure, from its bones alone: the menus above may stand at scale 0 while they pop in.
    Matrix4x4 InFigure(SpriteRenderer part)
    {
        var m = part is Animation.TipPart tip ? tip.LocalMatrix : Matrix4x4.Identity;
        for (var e = part.Entity; e is not null && !ReferenceEquals(e, Figure); e = e.Parent) m *= e.LocalMatrix;
        return m;
    }
}
