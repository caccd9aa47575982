using System.Xml.Linq;
using Marrowgate.Engine.Animation;
using Marrowgate.Engine.Art;
using Marrowgate.Game.texts;

namespace Marrowgate.Game.Tests.menus.briefing;

/// <summary>
/// The briefing's pictures against what the briefing screen and the map ask for: one icon per desk object, all in
/// the same box so the icon slot never jumps between levels, and a lecturer for every lecturer kind who waits
/// with a shut mouth and talks with a moving one.
/// </summary>
public class BriefingArtTests
{
    static readonly string Assets = FindAssets();

    static string FindAssets()
    {
        var root = AppContext.BaseDirectory;
        while (root is not null && !Directory.Exists(Path.Combine(root, "assets", "art"))) root = Path.GetDirectoryName(root);
        return Path.Combine(root ?? throw new DirectoryNotFoundException("assets"), "assets");
    }

    [Fact]
    public void Every_desk_object_has_its_own_icon_and_all_share_one_square_box()
    {
        var file = Path.Combine(Assets, "art", "briefing", "icons.svg");
        var pictures = XDocument.Load(file).Root!.Elements().Where(e => e.Name.LocalName == "g")
            .Select(e => (string?)e.Attribute("id")).ToList();
        Assert.Equal(Briefing.TEXTURE_NAMES, pictures);

        ArtLibrary.AssetsRoot = Assets;
        using var art = new ArtLibrary();
        var sizes = Briefing.TEXTURE_NAMES.Select(n => (Name: n, art.Get("briefing/icons#" + n).Size)).ToList();
        var box = sizes[0].Size;
        Assert.Equal(box.X, box.Y, 3);
        // A figure poking out of its icon's box would make the icon shrink next to the others.
        Assert.All(sizes, s => Assert.True(Math.Abs(s.Size.X - box.X) < 0.005f && Math.Abs(s.Size.Y - box.Y) < 0.005f,
            $"{s.Name} is {s.Size}, not {box}"));
    }

    [Theory]
    [InlineData(LECTURER.PEAS, "peas")]
    [InlineData(LECTURER.PEPPER, "pepper")]
    [InlineData(LECTURER.SUNLOWER, "sunflower")]
    [InlineData(LECTURER.FROG, "frog")]
    [InlineData(LECTURER.EGGPLANT, "eggplant")]
    [InlineData(LECTURER.CARROT, "carrot")]
    public void Each_lecturer_waits_with_a_shut_mouth_and_talks_with_a_moving_one(LECTURER who, string name)
    {
        Assert.True(who is >= 0 and < LECTURER.TOTAL);
        var model = RigModel.Parse(File.ReadAllText(Path.Combine(Assets, "art", "figures", "lecturer_" + name + ".svg")), name);
        // Each plays its own wait and talk, so the six are told apart by how they move as well as by their paint.
        Assert.Equal("lecturer/" + name, model.Build);
        var clips = ClipLibrary.FilesOf(Assets, model.Build).Select(ClipParser.Load)
            .ToDictionary(c => c.Name, StringComparer.Ordinal);
        Assert.Empty(RigBuilder.Lint(model, clips.Values));
        Assert.True(model.Bone("mouth")!.RestVisible);
        Assert.False(model.Bone("mouth_open")!.RestVisible);

        bool Opens(Clip clip) => clip.Tracks.Any(t => t.Bone == "mouth_open" && t.Channel == ClipChannel.Visible && t.Keys.Any(k => k.Value > 0.5f));
        Assert.True(clips["talk"].Loop && Opens(clips["talk"]));
        Assert.True(clips["idle"].Loop && !Opens(clips["idle"]));
        Assert.All(clips.Values, c => Assert.Equal(Path.Combine(Assets, "clips", "lecturer", name), Path.GetDirectoryName(c.File)));
    }
}
