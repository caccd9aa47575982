using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.progress;
using Marrowgate.Game.texts;

namespace Marrowgate.Game.menus.shop;

/// <summary>A tab of the shop: rows stacked from the top of a scroll content, refreshed each time the tab shows.</summary>
public abstract class ShopTab : Behaviour
{
    public const float ROW_HEIGHT = 188f, ROW_OPEN_HEIGHT = 332f, ROW_GAP = 8f;

    public UiRect? content;
    public Sprite?[] backSprites = [];
    /// <summary>[0] folded, [1] folded out.</summary>
    public Sprite?[] foldoutSprites = [];
    internal int _selectedSlot = -1;

    /// <summary>The row folded out, or -1.</summary>
    public int selectedSlot => _selectedSlot;

    protected abstract IEnumerable<ShopPowerupsSlot?> Rows { get; }

    protected override void OnCreate()
    {
        foreach (var row in Rows)
            if (row) row!.foldoutCallbak = Foldout;
    }

    protected override void OnEnable() => Refresh();

    public abstract void Refresh();

    public virtual void Foldout(int index)
    {
        _selectedSlot = index == _selectedSlot ? -1 : index;
        float sum = 0f;
        foreach (var row in Rows)
        {
            // Rows are hidden one by one, so a tab laid out while it is itself hidden still stacks what it will show.
            if (!row || !row!.Entity.ActiveSelf) continue;
            bool selected = row.index == _selectedSlot;
            row.Top = -sum;
            row.Height = selected ? ROW_OPEN_HEIGHT : ROW_HEIGHT;
            Fold(row, selected);
            row.SetFoldoutShown(selected, foldoutSprites);
            sum += row.Height + ROW_GAP;
        }
        SetContentHeight(sum + ROW_GAP);
    }

    /// <summary>Stacks the shown rows from the top, each at its own height.</summary>
    protected void StackRows()
    {
        float sum = 0f;
        foreach (var row in Rows)
        {
            if (!row || !row!.Entity.ActiveSelf) continue;
            row.Top = -sum;
            sum += row.Height + ROW_GAP;
        }
        SetContentHeight(sum + ROW_GAP);
    }

    /// <summary>What a row shows folded out beyond its folded lines.</summary>
    protected virtual void Fold(ShopPowerupsSlot row, bool selected) => row.SetDescriptionShown(1, selected);

    protected void SetContentHeight(float height)
    {
        if (!content) return;
        content!.SizeDelta = new Vector2(content.SizeDelta.X, height);
    }

    /// <summary>The text a locked row shows in place of its first line.</summary>
    protected static string AvailableFrom(string mission) => LocalizedTexts.GetValue(TEXT_ID.AVAILABLE_FROM).Replace("#", mission, StringComparison.Ordinal);

    protected static string RowText(SHOP_ITEM row) => ShopMenu.RowText((int)row);

    protected static Sprite? At(Sprite?[] sprites, int i) => i >= 0 && i < sprites.Length ? sprites[i] : null;
}
