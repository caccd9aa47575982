using Marrowgate.Engine.Animation;

namespace Marrowgate.Engine.Tests.Animation;

/// <summary>The game's own figures and clips from the checkout, held against the tables of what its behaviours play.</summary>
static class GameFigures
{
    public static string AssetsRoot()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d is not null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "Marrowgate.slnx"))) return Path.Combine(d.FullName, "assets");
        throw new DirectoryNotFoundException("the source tree is not above the test binaries");
    }

    public static RigModel Figure(string name) => RigModel.Load(Path.Combine(AssetsRoot(), "art", "figures", name + ".svg"));

    public static Dictionary<string, Clip> ClipsOf(RigModel model) =>
        ClipLibrary.FilesOf(AssetsRoot(), model.Build)
            .Select(ClipParser.Load).ToDictionary(c => c.Name, StringComparer.Ordinal);

    /// <summary>The figure has every clip and bone named, exactly the skins named, and passes the rig's lint.</summary>
    public static Dictionary<string, Clip> AssertPlays(string figure, string clips, string bones, string skins)
    {
        var model = Figure(figure);
        var library = ClipsOf(model);
        var missingClips = clips.Split(' ').Where(c => !library.ContainsKey(c)).ToList();
        Assert.True(missingClips.Count == 0, $"{figure} lacks the clips {string.Join(", ", missingClips)}");
        var missingBones = bones.Split(' ').Where(b => model.IndexOf(b) < 0).ToList();
        Assert.True(missingBones.Count == 0, $"{figure} lacks the bones {string.Join(", ", missingBones)}");
        Assert.Equal(skins.Split(' '), model.Skins);
        Assert.Empty(RigBuilder.Lint(model, library.Values));
        return library;
    }
}
