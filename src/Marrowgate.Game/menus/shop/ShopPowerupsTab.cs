using Marrowgate.Game.battle;
using Marrowgate.Game.progress;

namespace Marrowgate.Game.menus.shop;

/// <summary>The power-ups tab: one and three charges of each power-up, and the pack of five of each.</summary>
public class ShopPowerupsTab : ShopTab
{
    /// <summary>The level of location 0 that opens each row, and the mission the row names until then.</summary>
    public static readonly int[] OPEN_LEVEL = [16, 16, 12, 12, 23, 23];
    public static readonly string[] MISSION = ["17", "17", "13", "13", "24", "24"];

    /// <summary>The order the rows stand in: untouchable first.</summary>
    public static readonly int[] ORDER = [2, 3, 0, 1, 4, 5, 6];

    public ShopPowerupsSlot?[] slots = new ShopPowerupsSlot?[7];

    protected override IEnumerable<ShopPowerupsSlot?> Rows => ORDER.Where(i => i < slots.Length).Select(i => slots[i]);

    /// <summary>A level counts once it is won, or while it is being played.</summary>
    public static bool PassedOrPlaying(int level) =>
        MGate_Progress.GetLevelPoints(0, level) > 0 || GameLogic._levelLocationNumber == level;

    public static bool IsOpen(int slot) => slot < OPEN_LEVEL.Length
        ? PassedOrPlaying(OPEN_LEVEL[slot])
        : PassedOrPlaying(16) && PassedOrPlaying(12) && PassedOrPlaying(23);

    public override void Refresh()
    {
        for (int v = 0; v < slots.Length; v++)
        {
            if (slots[v] is not { } row || !row) continue;
            var item = SHOP_ITEM.FIRS_AID + v;
            row.SetTexts(RowText(item));
            row.SetPrice(ShopDesc.list[(int)item]?.price ?? "");
            bool open = IsOpen(v);
            if (!open && v < MISSION.Length) row.SetDescription(0, AvailableFrom(MISSION[v]));
            row.SetOpen(open, backSprites);
        }
        _selectedSlot = -1;
        Foldout(-1);
    }
}
