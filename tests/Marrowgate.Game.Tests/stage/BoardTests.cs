/*
 * Levels built from the "shelves" fixture are opened in a BattleWorld, and the finished board is
 * read back through the static PathClass._container, so each world is disposed before the next
 * test builds its own. The tests compare the shelves, textures and decorations on the board with
 * the rows of the level text, including rows that do not fit.
 */
using Marrowgate.Engine.Drawing;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.board;
using Marrowgate.Game.content.battle;

namespace Marrowgate.Game.Tests.stage;

[Collection(BattleRuns.COLLECTION)]
public sealed class BoardTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    [InlineData(-31)]
    public void The_level_shelves_stand_in_the_locations_texture_with_their_decorations(int index)
    {
        using var world = new BattleWorld(BattleWorld.Fixture("shelves"), index);

        var board = PathClass._container!;
        var shelves = board.Children.Where(c => c.Name == "Shelf").ToList();
        Assert.Equal(6, shelves.Count);
        // Thirty levels share a location, so index 0 gives 0 and 30 gives 1; the negative index
        // -31 takes location 3.
        int location = index < 0 ? 3 : index / 30;
        Assert.All(shelves, s => Assert.Equal(BoardArt.Shelf(location), s.Get<MeshRenderer>()!.SharedMaterial!.Texture!.Name));
        Assert.Equal(["pot", "fence", "scarecrow"], board.Children.Where(c => c.Name != "Shelf").Select(c => c.Name));
        // The fence is turned about; the others face the way they were drawn.
        Assert.True(board.FindChild("fence")!.LocalScale.X < 0f);
        Assert.True(board.FindChild("pot")!.LocalScale.X > 0f);
        Assert.Empty(world.Errors);
    }

    [Theory]
    [InlineData("5 1 2147483647")]
    [InlineData("-3 1 3")]
    [InlineData("5 -1 3")]
    [InlineData("5 8 3")]
    [InlineData("11 1 3")]
    [InlineData("5 1 0")]
    public void A_shelf_that_leaves_the_board_is_left_out_with_a_warning_and_the_level_plays_on(string row)
    {
        // The row replaces one of the fixture's six shelf rows, line break included, which is why
        // five shelves are expected below.
        var level = BattleWorld.Fixture("shelves").Replace("5 1 3\n", row + "\n", StringComparison.Ordinal);
        using var world = new BattleWorld(level);
        world.Step(10f);

        Assert.Equal(5, PathClass._container!.Children.Count(c => c.Name == "Shelf"));
        Assert.Contains(world.Warnings, w => w.Contains($"'{row}' leaves the board", StringComparison.Ordinal));
        Assert.True(GameLogic._this is { } battle && battle && !GameLogic.isEnd && battle._phase != GAME_PHASE.MENU, "the level did not start or did not go on");
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void A_decoration_at_scale_one_is_as_large_as_it_was_drawn_for_the_board()
    {
        using var world = new BattleWorld(BattleWorld.Fixture("shelves"));

        var pot = PathClass._container!.FindChild("pot")!;
        var sprite = pot.Get<SpriteRenderer>()!.Sprite!;
        // Drawn at 160 x 135 to the cell, so its height in cells is its drawn height over 135.
        float cells = sprite.Size.Y * 100f / BoardArt.CELL_PIXELS_Y;
        // M22 is the upright pot's vertical world scale. A sprite 1.35 units high makes 135 / 135
        // = 1 cell, so it must stand CELL_SIZE.Y high on the board, to three decimals.
        Assert.Equal(cells * CONST.CELL_SIZE.Y, sprite.Size.Y * pot.WorldMatrix.M22, 3);
    }
}
