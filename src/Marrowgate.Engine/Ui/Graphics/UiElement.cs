using System.Numerics;
using Marrowgate.Engine.Drawing;

namespace Marrowgate.Engine.Ui;

/// <summary>
/// Base of everything the UI draws: a colour, whether it catches pointers, and geometry rebuilt when dirty.
/// A selectable above it may tint it; canvas groups fade it.
/// </summary>
public abstract class UiElement : Behaviour
{
    Color _color = Color.White;
    readonly UiMesh _mesh = new();
    bool _meshDirty = true;
    int _seenRectVersion = -1;

    public Color Color
    {
        get => _color;
        set { if (_color != value) { _color = value; MarkMeshDirty(); } }
    }

    /// <summary>Whether pointers stop here. Off lets touches fall through to what lies beneath.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>A tint over the colour set by a selectable's state, kept apart so the colour stays the author's.</summary>
    public Color StateTint { get; set; } = Color.White;

    public UiRect Rect => UiRect.Of(Entity);
    public Canvas? Canvas => Entity.GetInParent<Canvas>();

    /// <summary>The picture drawn; null draws flat colour.</summary>
    public virtual Texture? MainTexture => null;

    /// <summary>False while the picture has no pixels yet (headless runs): nothing is drawn, but layout and hits go on.</summary>
    protected virtual bool CanDraw => true;

    internal UiMesh Mesh => _mesh;

    public void MarkMeshDirty() => _meshDirty = true;

    public void SetLayoutDirty() => Entity?.GetInParent<Canvas>()?.MarkLayoutDirty();

    protected internal override void OnCreate() => UiRect.Of(Entity);

    protected internal override void OnEnable()
    {
        MarkMeshDirty();
        SetLayoutDirty();
    }

    protected internal override void OnDisable() => SetLayoutDirty();

    /// <summary>Fills the mesh in the rectangle's own space.</summary>
    protected abstract void Build(UiMesh mesh);

    /// <summary>The geometry as it stands now, rebuilt if anything it depends on changed.</summary>
    internal UiMesh CurrentMesh()
    {
        var rect = Rect;
        if (_meshDirty || rect.Version != _seenRectVersion)
        {
            _ = rect.LocalToCanvas;
            _seenRectVersion = rect.Version;
            _meshDirty = false;
            _mesh.Clear();
            Build(_mesh);
        }
        return _mesh;
    }

    internal virtual void Draw(DrawList list, UiDrawContext ctx)
    {
        if (!CanDraw) return;
        var tint = _color * StateTint;
        if (tint.A * ctx.Alpha <= 0f) return;
        var mesh = CurrentMesh();
        var toScreen = Rect.LocalToCanvas * ctx.CanvasToScreen;
        var behaviours = Entity.Behaviours;
        for (int i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i] is not UiEffect { Enabled: true } fx) continue;
            for (int pass = 0; pass < fx.Passes; pass++)
            {
                var shifted = Rect.LocalToCanvas * Matrix3x2.CreateTranslation(fx.Offset(pass)) * ctx.CanvasToScreen;
                var c = fx.EffectColor;
                if (fx.UseGraphicAlpha) c = c with { A = c.A * tint.A };
                mesh.Emit(list, shifted, c, ctx.Alpha, MainTexture, ctx.Clip, flatColor: MainTexture is null);
            }
        }
        mesh.Emit(list, toScreen, tint, ctx.Alpha, MainTexture, ctx.Clip);
    }

    /// <summary>Whether a point in screen pixels (y up) hits this element; subclasses narrow it further.</summary>
    public virtual bool IsHitValid(Vector2 screenPoint) => true;

    internal bool HitTest(Vector2 screenPoint) =>
        Rect.ScreenToLocal(screenPoint, out var local) && Rect.Rect.Contains(local.X, local.Y);
}
