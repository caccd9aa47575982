using System.Numerics;
using Marrowgate.Engine.Ui;

namespace Marrowgate.Game.menus.widgets;

/// <summary>
/// An image with its own pixels-per-unit multiplier: at 0.5 the nine-slice borders of its sprite draw twice
/// as large, so one frame sprite serves thick and thin panels.
/// </summary>
public sealed class ImagePPU : Image
{
    float m_PixelsPerUnitMul = 0.5f;

    // The sliced geometry is built through these, four lines per axis; one pair per thread, since tests
    // and tools may run several worlds side by side.
    [ThreadStatic] static Vector2[]? s_UVScratch;
    [ThreadStatic] static Vector2[]? s_VertScratch;

    public float pixelsPerUnitMul
    {
        get => m_PixelsPerUnitMul;
        set
        {
            if (value == m_PixelsPerUnitMul) return;
            m_PixelsPerUnitMul = value;
            MarkMeshDirty();
        }
    }

    public override float PixelsPerUnitMultiplier => m_PixelsPerUnitMul;

    protected override void Build(UiMesh mesh)
    {
        if (Type == ImageMode.Sliced && Sprite is { } s && s.Border != Vector4.Zero) BuildSliced(mesh, Rect.Rect, s_VertScratch ??= new Vector2[4], s_UVScratch ??= new Vector2[4]);
        else base.Build(mesh);
    }
}
