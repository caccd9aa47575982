using System.Diagnostics;

namespace Marrowgate.Engine.Tests.Storage;

/// <summary>
/// The built developer tool of this checkout, in the same configuration as these tests. A full build of the solution
/// has made it already; a run of these tests alone builds it once, and again when its copy of the engine is older
/// than the one under test.
/// </summary>
static class DevTool
{
    static readonly Lazy<string> _dll = new(Find);

    public static string Dll => _dll.Value;

    /// <summary>The dotnet that runs these tests, so the child uses the same runtime.</summary>
    public static string Dotnet => Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";

    static string Find()
    {
        var here = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        string framework = here.Name, configuration = here.Parent!.Name;
        var root = here;
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "Marrowgate.slnx"))) root = root.Parent;
        Assert.True(root is not null, "these tests run outside the checkout: " + here.FullName);

        var project = Path.Combine(root.FullName, "tools", "Marrowgate.Dev");
        var output = Path.Combine(project, "bin", configuration, framework);
        var dll = Path.Combine(output, "Marrowgate.Dev.dll");
        if (!SameEngine(output, here.FullName)) Build(project, configuration);
        Assert.True(File.Exists(dll), "the developer tool was not built: " + dll);
        return dll;
    }

    static bool SameEngine(string devOutput, string testOutput)
    {
        var theirs = Path.Combine(devOutput, "Marrowgate.Engine.dll");
        var ours = Path.Combine(testOutput, "Marrowgate.Engine.dll");
        return File.Exists(Path.Combine(devOutput, "Marrowgate.Dev.dll")) && File.Exists(theirs)
            && File.ReadAllBytes(theirs).AsSpan().SequenceEqual(File.ReadAllBytes(ours));
    }

    static void Build(string project, string configuration)
    {
        var start = new ProcessStartInfo(Dotnet)
        {
            ArgumentList = { "build", project, "-c", configuration, "-nologo", "-v", "quiet" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var build = Process.Start(start)!;
        var errors = build.StandardError.ReadToEndAsync();
        var output = build.StandardOutput.ReadToEnd();
        build.WaitForExit();
        Assert.True(build.ExitCode == 0, $"building the developer tool failed:\n{output}\n{errors.Result}");
    }
}
