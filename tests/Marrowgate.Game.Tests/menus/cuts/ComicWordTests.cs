using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;
using Marrowgate.Game.battle;
using Marrowgate.Game.content;
using Marrowgate.Game.Tests.menus.map;
using Marrowgate.Game.Tests.menus.widgets;

namespace Marrowgate.Game.Tests.menus.cuts;

[Collection(MenuWorld.COLLECTION)]
public sealed class ComicWordTests
{
    static List<Entity> ShownWords(Scene scene) =>
        [.. scene.Roots.SelectMany(r => r.GetAllInChildren<SpriteRenderer>()).Select(s => s.Entity).Where(e => e.Name.StartsWith("Word ", StringComparison.Ordinal))];

    // The King's stamp opens the final story with its rumble; in the intro, after the lock's clank, his war cry rings over the horde.
    [Theory]
    [InlineData("en-US", false, 1.6, "RUMBLE!")]
    [InlineData("de-DE", false, 1.6, "RUMPEL!")]
    [InlineData("ru-RU", false, 1.6, "ГРОХОТ!")]
    [InlineData("ja-JP", false, 1.6, "ゴゴゴゴ!")]
    [InlineData("zh-CN", false, 1.6, "轰隆隆!")]
    [InlineData("it-IT", true, 5.5, "ALLA CARICA!")]
    [InlineData("fr-FR", true, 5.5, "À L'ATTAQUE !")]
    public void A_cut_scene_shouts_its_comic_words_in_the_players_language(string locale, bool intro, double at, string word)
    {
        using var w = new MenuSceneWorld(locale: locale);
        GameLogic._levelLocationNumber = intro ? -1 : 119;
        var scene = w.Run.LoadSceneNow(intro ? SceneCatalog.INTRO_CUT : SceneCatalog.FINAL_CUT);
        w.Seconds(at);
        var shown = Assert.Single(ShownWords(scene), e => e.ActiveInHierarchy);
        Assert.Equal("Word " + word, shown.Name);
        // A long word is lettered smaller rather than on a burst that fills the screen.
        Assert.InRange(shown.Get<SpriteRenderer>()!.Sprite!.Size.X, 1.5f, 4.8f);
        Assert.Empty(w.Errors);
    }
}
