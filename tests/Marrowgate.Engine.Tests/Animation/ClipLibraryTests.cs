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
            Assert.Equal([$"{Path.Combine(dir, "broken.clip")}:2: 'up' is not a number"], host.Log.Errors);
            Assert.Null(library.Get("plant", "broken"));
            Assert.Equal([$"{Path.Combine(dir, "broken.clip")}:2: 'up' is not a number"], ClipLibrary.Lint(root.FullName));
        }
        finally { root.Delete(recursive: true); }
    }
}
