using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.menus.framework;

namespace Marrowgate.Game.menus.popups;

/// <summary>A tutorial hint card over the battle.</summary>
public partial class HintMenu : WaitMenu
{
    /// <summary>The sheet the cards' pictures come from.</summary>
    public const string ATLAS = "atlas_tutorial_2048x2048_good";

    /// <summary>The picture of each card by hint number; an empty name keeps the card's own picture.</summary>
    public static readonly string[] SPRITES =
    [
        "hint_sunflower", "hint_tomato", "hint_bombing", "hint_airfall", "hint_air_support", "hint_kamikaze",
        "hint_nosedive", "hint_frog", "hint_pyrotechnist", "", "hint_avalanche", "hint_pumpkin", "hint_carrot",
        "hint_plant_boss", "hint_sunflower_zero", "hint_tomato_zero",
    ];

    /// <summary>One card per hint number.</summary>
    public Entity?[] hintList = new Entity?[16];

    /// <summary>Finds a sprite of the cards' sheet by name, or none.</summary>
    public Func<string, Sprite?>? atlas;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (atlas is null) return;
        for (int i = 0; i < hintList.Length && i < SPRITES.Length; i++)
        {
            if (SPRITES[i].Length == 0 || hintList[i] is not { } card || !card) continue;
            if (atlas(SPRITES[i]) is { } sprite && (card.Get<Image>() ?? card.GetInChildren<Image>(includeInactive: true)) is { } image) image.Sprite = sprite;
        }
    }

    public void Show(int index, BaseMenu? backMenu, Action<bool>? callback)
    {
        Show("", "", false, false, true, backMenu, callback);
        for (int i = 0; i < hintList.Length; i++)
            if (hintList[i] is { } card && card) card.SetActive(i == index);
    }
}
