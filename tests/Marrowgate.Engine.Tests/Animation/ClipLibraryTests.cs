/*
 * Checks how clips are found on disk and grouped by build. Each test writes .clip files under a
 * temporary clips folder, takes the ClipLibrary service from a fresh Fixtures world and points its
 * Root there before asking for a build, so that what it loads comes from that folder. The folder
 * is deleted in a finally block, even when an assertion fails.
 */
using Marrowgate.Engine.Animation;

namespace Marrowgate.Engine.Tests.Animation;

public sealed class ClipLibraryTests
{
    [Fact]
    public void A_build_loads_its_good_clips_and_reports_a_bad_one_once_by_file_and_line()
    {
        var root = Directory.CreateTempSubdirectory("clips");
        try
        {
            var dir = Directory.CreateDirectory(Path.Combine(root.FullName, "clips", "plant")).FullName;
            File.WriteAllText(Path.Combine(dir, "idle.clip"), "length 1\nloop\nbody.sy 0 1 | 0.5 1.1 | 1 1\n");
            File.WriteAllText(Path.Combine(dir, "broken.clip"), "length 1\nbody.y 0 0 | 0.5 up\n");
            var (host, run, _) = Fixtures.World();
            var library = run.Service<ClipLibrary>();
            library.Root = root.FullName;

            Assert.Equal(["idle"], library.Build("plant").Keys);
            Assert.Same(library.Get("plant", "idle"), library.Build("plant")["idle"]);
            // The build has been asked for three times by now, twice through Build and once
            // through Get, yet the log holds one entry.
            Assert.Equal([$"{Path.Combine(dir, "broken.clip")}:2: 'up' is not a number"], host.Log.Errors);
            Assert.Null(library.Get("plant", "broken"));
            Assert.Equal([$"{Path.Combine(dir, "broken.clip")}:2: 'up' is not a number"], ClipLibrary.Lint(root.FullName));
        }
        finally { root.Delete(recursive: true); }
    }

    [Fact]
    public void A_kind_plays_its_builds_clips_with_its_own_in_their_place()
    {
        var root = Directory.CreateTempSubdirectory("clips");
        try
        {
            var dir = Directory.CreateDirectory(Path.Combine(root.FullName, "clips", "gunner")).FullName;
            var kind = Directory.CreateDirectory(Path.Combine(dir, "corn")).FullName;
            File.WriteAllText(Path.Combine(dir, "idle.clip"), "length 1\nloop\nbody.sy 0 1 | 0.5 1.1 | 1 1\n");
            File.WriteAllText(Path.Combine(dir, "at.clip"), "length 0.4\nevent 0.2 shot\n");
            File.WriteAllText(Path.Combine(kind, "idle.clip"), "length 1\nloop\nhusk.angle 0 0 | 0.5 6 | 1 0\n");
            var (_, run, _) = Fixtures.World();
            var library = run.Service<ClipLibrary>();
            library.Root = root.FullName;

            // The corn folder holds only idle, so at has to come from gunner above it.
            Assert.Equal(["at", "idle"], library.Build("gunner/corn").Keys.Order(StringComparer.Ordinal));
            // The two idles key different bones, husk and body, so the first track's bone tells
            // which file won.
            Assert.Equal("husk", library.Get("gunner/corn", "idle")!.Tracks[0].Bone);
            Assert.Equal(library.Get("gunner", "at")!.File, library.Get("gunner/corn", "at")!.File);
            // The build itself, and a kind with no folder of its own, keep the shared idle.
            Assert.Equal("body", library.Get("gunner", "idle")!.Tracks[0].Bone);
            Assert.Equal("body", library.Get("gunner/peas", "idle")!.Tracks[0].Bone);
        }
        finally { root.Delete(recursive: true); }
    }
}
