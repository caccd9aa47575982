using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Ui;

namespace Marrowgate.Game.menus.popups;

/// <summary>A dialog's text that steps aside for its picture while the picture shows, and stands centred without it.</summary>
public sealed class MakeRoom : Behaviour
{
    public Entity? picture;
    /// <summary>The text's place beside the picture, and alone.</summary>
    public Vector2 beside, alone;
    public float besideWidth, aloneWidth;

    protected override void LateStep()
    {
        if (!picture) return;
        bool shown = picture!.ActiveSelf;
        var r = UiRect.Of(Entity);
        r.AnchoredPosition = shown ? beside : alone;
        r.SizeDelta = r.SizeDelta with { X = shown ? besideWidth : aloneWidth };
    }
}
