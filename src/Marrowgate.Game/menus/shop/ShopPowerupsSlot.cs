using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Ui;

namespace Marrowgate.Game.menus.shop;

/// <summary>A row that can be bought, locked or folded out to show all its lines.</summary>
public class ShopPowerupsSlot : ShopCoinsSlot
{
    public Image? back;
    /// <summary>Shown only while the row can be bought; the first is shown only while the row is folded out.</summary>
    public Entity?[] toDisable = [];
    public Image? foldout;
    /// <summary>The padlock where the price stands, shown while the row is locked, so a locked row does not end in blank paper.</summary>
    public Entity? lockMark;
    /// <summary>The row's number within its tab.</summary>
    public int index;
    public Action<int>? foldoutCallbak;
    /// <summary>The row's own control: touching the row folds it out.</summary>
    public Button? button;
    /// <summary>The control that buys or takes what the row offers.</summary>
    public Button? buyButton;

    public void Foldout() => foldoutCallbak?.Invoke(index);

    /// <summary>Open rows take the first back and show their parts; locked ones the second, with nothing to touch.</summary>
    public void SetOpen(bool open, Sprite?[] backSprites)
    {
        if (back && backSprites.Length > 1) back!.Sprite = backSprites[open ? 0 : 1];
        foreach (var part in toDisable)
            if (part) part!.SetActive(open);
        if (button) button!.Interactable = open;
        if (buyButton) buyButton!.Interactable = open;
        if (foldout) foldout!.Entity.SetActive(open);
        if (lockMark) lockMark!.SetActive(!open);
    }

    public void SetFoldoutShown(bool selected, Sprite?[] foldoutSprites)
    {
        if (foldout && foldoutSprites.Length > 1) foldout!.Sprite = foldoutSprites[selected ? 1 : 0];
    }

    public float Height
    {
        get => UiRect.Of(Entity).SizeDelta.Y;
        set
        {
            var r = UiRect.Of(Entity);
            r.SizeDelta = new System.Numerics.Vector2(r.SizeDelta.X, value);
        }
    }

    public float Top
    {
        get => UiRect.Of(Entity).AnchoredPosition.Y;
        set
        {
            var r = UiRect.Of(Entity);
            r.AnchoredPosition = new System.Numerics.Vector2(r.AnchoredPosition.X, value);
        }
    }
}
