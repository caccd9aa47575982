/*
 * Walks from the battle's HUD to the pause panel, on to the shop and back by the Back key, reading
 * the static BaseMenu fields after each move to see which popup is on top and which menu lies
 * beneath.
 */
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.menus.hud;
using Marrowgate.Game.menus.shop;
using Marrowgate.Game.Tests.menus.hud;
using Marrowgate.Game.Tests.menus.widgets;

namespace Marrowgate.Game.Tests.menus.shop;

[Collection(MenuWorld.COLLECTION)]
public sealed class BattleShopTests
{
    [Fact]
    public void The_battles_shop_opens_over_the_pause_panel_and_Back_returns_to_it_with_the_battle_beneath()
    {
        var w = new HudWorld();
        w.Hud.Open();
        w.Frame();
        var shop = MenuController.GetMenu<ShopMenu>()!;
        Assert.NotNull(shop.hint);
        w.Click(w.Hud.Entity.FindChild("Pause")!);
        var pause = BaseMenu.activePopupMenu!;
        w.Frames(20);
        // The pause panel is handed over as the place to return to, which is why Back later leads
        // there and not straight to the battle.
        shop.OpenWithBack(pause);
        w.Frames(20);
        Assert.Same(shop, BaseMenu.activePopupMenu);
        Assert.Same(w.Hud, BaseMenu.activeMenu);
        // Not the fifth mission: no hint.
        Assert.False(shop.hint!.ActiveSelf);
        w.Run.Input.FeedKey(Engine.Input.Key.Back, true);
        w.Frame();
        w.Run.Input.FeedKey(Engine.Input.Key.Back, false);
        w.Frames(5);
        Assert.Same(pause, BaseMenu.activePopupMenu);
        Assert.IsType<GameMenu>(BaseMenu.activeMenu);
        Assert.False(HudWorld.Shown(shop.Entity));
    }
}
