/*
 * Runs dotnet publish once for each chosen platform, then writes a notices file into that build's
 * folder. Run drives the loop and stops at the first platform that fails. Notices works from the
 * dependency file the publish leaves behind, so it can only run after it; it looks each package up
 * in the local NuGet folder and turns to Nuspec for the terms of one that ships no licence file.
 * The project path is relative, so the command has to be started from the repository root.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Marrowgate.Dev;

/// <summary>
/// Self-contained builds of the game for each desktop platform, each with the licence notices of everything it
/// carries: the .NET runtime, the packages, and the native libraries inside them.
/// </summary>
static class PublishCommand
{
    /// <summary>
    /// Serves as the default set and as the list of names allowed; each name is also the runtime
    /// identifier given to dotnet and the name of the output folder.
    /// </summary>
    public static readonly string[] Platforms = ["linux-x64", "win-x64", "osx-arm64"];

    public static Command Create()
    {
        var dir = new Argument<string>("dir") { Description = "Where the builds go, one folder per platform.", DefaultValueFactory = _ => "artifacts/publish" };
        var rid = new Option<string[]>("--rid") { Description = "Only these platforms (linux-x64, win-x64, osx-arm64).", AllowMultipleArgumentsPerToken = true };
        var command = new Command("publish", "Self-contained builds for Linux, Windows and macOS with licence notices.") { dir, rid };
        // With no --rid the option holds no values, and the whole list is built.
        command.SetAction(parse => Run(parse.GetValue(dir)!, parse.GetValue(rid) is { Length: > 0 } some ? some : Platforms));
        return command;
    }

    /// <summary>
    /// Returns 2 for an unknown platform, dotnet's own code when a publish fails, else 0. Names are
    /// checked as the loop reaches them, so builds made before an unknown one stay on disk.
    /// </summary>
    static int Run(string dir, string[] platforms)
    {
        foreach (var platform in platforms)
        {
            if (!Platforms.Contains(platform))
            {
                Console.Error.WriteLine($"publish: '{platform}' is not one of {string.Join(", ", Platforms)}");
                return 2;
            }
            var output = Path.GetFullPath(Path.Combine(dir, platform));
            // Publishing does not clear its target, and a leftover .deps.json under another name
            // would make the Single call in Notices.Write throw.
            if (Directory.Exists(output)) Directory.Delete(output, recursive: true);
            Console.WriteLine($"publish: {platform} -> {output}");
            int code = Dotnet("publish", "src/Marrowgate.Desktop", "-c", "Release", "-r", platform, "--self-contained",
                "-p:SatelliteResourceLanguages=en", "-p:DebugType=none", "-o", output, "-nologo", "-v", "quiet");
            if (code != 0) return code;
            var notices = Notices.Write(output);
            Console.WriteLine($"publish: {platform} carries {notices} licence notices");
        }
        return 0;
    }

    static int Dotnet(params string[] args)
    {
        // Output is not redirected, so dotnet's errors reach the console directly. ArgumentList
        // keeps a path with spaces as one argument.
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false };
        foreach (var a in args) start.ArgumentList.Add(a);
        using var process = Process.Start(start)!;
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Gathers the licence of every package and runtime pack a build's dependency file names.</summary>
    static class Notices
    {
        const string FILE = "THIRD-PARTY-NOTICES.txt";

        public static int Write(string output)
        {
            var deps = Directory.GetFiles(output, "*.deps.json").Single();
            var packages = PackagesFolder();
            using var json = JsonDocument.Parse(File.ReadAllText(deps));
            using var notices = new StreamWriter(Path.Combine(output, FILE));
            notices.WriteLine("Marrowgate is built with the following libraries. Their licences follow.");
            int count = 0;
            foreach (var library in json.RootElement.GetProperty("libraries").EnumerateObject())
            {
                var type = library.Value.GetProperty("type").GetString();
                // The build's own projects are listed here too, under another type, and need no
                // notice.
                if (type is not ("package" or "runtimepack")) continue;
                var (name, version) = Split(library.Name);
                // NuGet's global folder keeps packages under lower-case id, then version.
                var folder = Path.Combine(packages, name.ToLowerInvariant(), version);
                // A missing package stops the command, so a build is not reported as done with a
                // notice left out.
                if (!Directory.Exists(folder)) throw new InvalidOperationException($"{library.Name} is not in {packages}");
                notices.WriteLine();
                notices.WriteLine(new string('=', 78));
                notices.WriteLine($"{name} {version}");
                notices.WriteLine(new string('=', 78));
                WriteLicence(notices, folder, name);
                count++;
            }
            return count;
        }

        /// <summary>
        /// Takes "runtimepack.Some.Pack/1.2.3" to ("Some.Pack", "1.2.3"): the prefix exists only in
        /// the dependency file, not in the package's folder name.
        /// </summary>
        static (string, string) Split(string id)
        {
            var at = id.LastIndexOf('/');
            var name = id[..at];
            const string RUNTIME_PACK = "runtimepack.";
            if (name.StartsWith(RUNTIME_PACK, StringComparison.Ordinal)) name = name[RUNTIME_PACK.Length..];
            return (name, id[(at + 1)..]);
        }

        static void WriteLicence(StreamWriter notices, string folder, string name)
        {
            // GetFiles promises no order, so sorting keeps the notices the same from run to run.
            var files = Directory.GetFiles(folder)
                .Where(f => Path.GetFileName(f).StartsWith("LICENSE", StringComparison.OrdinalIgnoreCase)
                    || Path.GetFileName(f).StartsWith("THIRD-PARTY-NOTICES", StringComparison.OrdinalIgnoreCase))
                .Order(StringComparer.Ordinal).ToList();
            var nuspec = Nuspec.Read(folder);
            if (files.Count == 0)
            {
                // A package that ships no licence file gives its licence as an expression; write out that text.
                var text = LicenceText(nuspec.Licence) ?? throw new InvalidOperationException($"{name}: no licence text for '{nuspec.Licence}'");
                notices.WriteLine(text.Replace("{COPYRIGHT}", nuspec.Copyright, StringComparison.Ordinal).TrimEnd());
            }
            foreach (var file in files) notices.WriteLine(File.ReadAllText(file).TrimEnd());
            // The window and sound library carries the native SDL library inside it.
            if (name.Equals("ppy.SDL3-CS", StringComparison.OrdinalIgnoreCase))
            {
                notices.WriteLine();
                notices.WriteLine("It carries SDL 3:");
                notices.WriteLine(LicenceText("SDL3")!.TrimEnd());
            }
        }

        /// <summary>
        /// The whole expression is the file name: "MIT" reads licences/MIT.txt beside the tool, and
        /// a compound expression would need a file named exactly so. Null means there is no such
        /// text.
        /// </summary>
        static string? LicenceText(string licence)
        {
            var file = Path.Combine(AppContext.BaseDirectory, "licences", licence + ".txt");
            return File.Exists(file) ? File.ReadAllText(file) : null;
        }

        /// <summary>
        /// An empty NUGET_PACKAGES counts as unset and gives the default folder under the user's
        /// profile.
        /// </summary>
        static string PackagesFolder() =>
            Environment.GetEnvironmentVariable("NUGET_PACKAGES") is { Length: > 0 } set ? set
                : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".nuget", "packages");
    }

    sealed record Nuspec(string Licence, string Copyright)
    {
        public static Nuspec Read(string folder)
        {
            var file = Directory.GetFiles(folder, "*.nuspec").Single();
            var xml = System.Xml.Linq.XDocument.Load(file);
            // Matches on the local name because the XML namespace differs between nuspec files;
            // the first match in document order wins.
            string? Value(string element) => xml.Descendants().FirstOrDefault(e => e.Name.LocalName == element)?.Value.Trim();
            var copyright = Value("copyright") is { Length: > 0 } c ? c : "Copyright (c) " + Value("authors");
            return new Nuspec(Value("license") ?? "", copyright);
        }
    }
}
