using Marrowgate.Engine.Art;
using Marrowgate.Game.Tests.stage;

namespace Marrowgate.Game.Tests.content;

/// <summary>
/// A location's scenery is scaled by its drawn bounds to cover the screen, so anything drawn past the 2400 x 1080
/// frame (a round stroke cap at the edge, a cloud hanging over the top) shrinks the whole picture and lets the
/// camera's clear colour show along the edges.
/// </summary>
public class BackgroundArtTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Each_locations_scenery_keeps_inside_its_frame(int location)
    {
        BattleWorld.UseRepoAssets();
        using var art = new ArtLibrary();
        var size = art.Get($"locations/{location}/background#scenery").Size;
        Assert.Equal(2400f / 1080f, size.X / size.Y, 2);
    }
}
