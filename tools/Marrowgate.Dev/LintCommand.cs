/*
 * Runs the lint command: a fixed series of named checks over the game's assets, whose fault lines
 * are gathered into one list and turned into an exit code. Run sets the shared art root, then
 * takes each name and delegate from Checks, calls it and prints its count before moving on. The
 * full fault lines follow after the last check. Levels, Art and Settings do their work here with
 * the game's own rules and loaders, while the other checks hand over to lint methods elsewhere. A
 * check reports a fault by returning a string, so an exception that escapes one cuts the run
 * short.
 */
using System.CommandLine;
using System.Globalization;
using Marrowgate.Engine.Animation;
using Marrowgate.Engine.Art;
using Marrowgate.Engine.Audio;
using Marrowgate.Engine.Logging;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.level;
using Marrowgate.Game.progress;
using Marrowgate.Game.services;

namespace Marrowgate.Dev;

/// <summary>Loads every asset through the real loaders and names each fault by file and line.</summary>
static class LintCommand
{
    public static Command Create()
    {
        var command = new Command("lint", "Loads every level, template, clip, sound and text through the real loaders and names each fault by file and line.");
        command.SetAction(_ => Run());
        return command;
    }

    static int Run()
    {
        string assets = SheetsCommand.AssetsRoot();
        // Must be set before the loop, because Art reads this static root when it asks for the ui
        // families.
        ArtLibrary.AssetsRoot = assets;
        var faults = new List<string>();
        foreach (var (name, check) in Checks(assets))
        {
            int before = faults.Count;
            // Several checks are lazy iterators, so their work happens while AddRange enumerates
            // them, and the count below is right only after that.
            faults.AddRange(check());
            Console.WriteLine($"lint: {name}: {faults.Count - before} fault(s)");
        }
        foreach (var f in faults) Console.WriteLine(f);
        Console.WriteLine(faults.Count == 0 ? "lint: clean" : $"lint: {faults.Count} fault(s)");
        // The exit code tells a calling script the result: 0 with no faults, 1 with one or more.
        return faults.Count == 0 ? 0 : 1;
    }

    static IEnumerable<(string Name, Func<IEnumerable<string>> Check)> Checks(string assets)
    {
        yield return ("levels", () => Levels(Path.Combine(assets, "levels")));
        yield return ("art", Art);
        yield return ("figures", () => RigBuilder.Lint(assets));
        yield return ("clips", () => ClipLibrary.Lint(assets));
        yield return ("sounds", () => SoundLibrary.Lint(assets));
        yield return ("texts", () => Marrowgate.Game.texts.TextLint.Check());
        yield return ("briefings", () => Marrowgate.Game.texts.BriefingLint.Check());
        yield return ("glyphs", GlyphLint.Check);
        yield return ("settings", () => Settings(Path.Combine(assets, BuildSettings.FILE)));
    }

    // The stored achievement keys are made from the store identifiers, so a build's settings must name each once.
    static IEnumerable<string> Settings(string file)
    {
        BuildSettings settings;
        try
        {
            // A missing, unreadable or malformed file becomes a single fault, and the identifier
            // check is then skipped. Exceptions of other types pass up through Run.
            settings = BuildSettings.Parse(File.ReadAllText(file));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or System.Text.Json.JsonException)
        {
            return [$"{BuildSettings.FILE}: {e.Message}"];
        }
        return MGate_Achievement.IdentifierFaults(settings).Select(f => BuildSettings.FILE + ": " + f);
    }

    // Every picture through the real loader: a file that does not load says so on the error log.
    static IEnumerable<string> Art()
    {
        var log = new Log(null, null);
        var faults = new List<string>();
        // Warnings count as faults as well as errors, since everything above Debug or below it is
        // kept. The handler must be attached before the first Get, or early messages would be
        // lost.
        log.Line += (level, line) => { if (level != LogLevel.Debug) faults.Add(line); };
        using var art = new ArtLibrary { Log = log };
        // The returned picture is dropped; the call is made for what the loader logs.
        foreach (var name in art.AllNames()) art.Get(name);
        foreach (var (_, names) in UiKit.Families(ArtLibrary.AssetsRoot))
        {
            // AddRange runs the iterator to its end here, while the library is still undisposed.
            foreach (var name in names) faults.AddRange(UiPicture(art, name));
            faults.AddRange(UiStates(art, names));
        }
        faults.AddRange(UiKit.Twice(ArtLibrary.AssetsRoot));
        return faults;
    }

    // A ui picture stretches by its borders: borders that meet or cross leave no middle to stretch.
    static IEnumerable<string> UiPicture(ArtLibrary art, string name)
    {
        var sprite = art.Get(name);
        var b = sprite.Border;
        float k = art.PixelsPerUnit;
        if (sprite.Size.X <= 0) yield break;
        // X and Z take from the width, Y and W from the height. Borders of 32 and 32 on a width of
        // 64 are a fault, as 64 >= 64; 31 and 32 leave one to stretch.
        if (b.X + b.Z >= sprite.Size.X || b.Y + b.W >= sprite.Size.Y)
            yield return FormattableString.Invariant($"art: {name}: data-border {b.X * k:0} {b.Y * k:0} {b.Z * k:0} {b.W * k:0} leaves nothing to stretch in {sprite.Size.X * k:0}x{sprite.Size.Y * k:0}");
    }

    // A button swaps its picture as it is pressed or disabled, in the same rectangle: a state of another size
    // would stretch, and the face would not sink.
    static IEnumerable<string> UiStates(ArtLibrary art, IReadOnlyList<string> names)
    {
        float k = art.PixelsPerUnit;
        foreach (var name in names)
            foreach (var state in (string[])["_pressed", "_disabled"])
            {
                int at = name.LastIndexOf(state, StringComparison.Ordinal);
                if (at < 0) continue;
                // Cuts out just the state word and keeps what follows it: "button_pressed_big" is
                // compared with "button_big". A state without a plain picture in its own family is
                // skipped.
                var plain = name.Remove(at, state.Length);
                if (!names.Contains(plain)) continue;
                var (a, b) = (art.Get(plain).Size * k, art.Get(name).Size * k);
                // Sizes are compared in pixels, and half a pixel of difference is let through so
                // that rounding is no fault.
                if (MathF.Abs(a.X - b.X) > 0.5f || MathF.Abs(a.Y - b.Y) > 0.5f)
                    yield return FormattableString.Invariant($"art: {name} is {b.X:0}x{b.Y:0} but {plain} is {a.X:0}x{a.Y:0}; the states of one picture share a size");
            }
    }

    static IEnumerable<string> Levels(string folder)
    {
        // Keyed by path relative to the levels folder, which must match what LevelRules.FileName
        // gives for the lookup below. A missing folder leaves the map empty.
        var texts = new Dictionary<string, string>();
        if (Directory.Exists(folder))
            foreach (var file in Directory.EnumerateFiles(folder, "*.txt", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
                texts[Path.GetRelativePath(folder, file)] = File.ReadAllText(file);
        foreach (var fault in LevelRules.CheckCampaign(texts)) yield return fault;
        // Each level is checked against the decorations of its location, thirty levels to a
        // folder: index 65 gives 65 / 30 = 2.
        foreach (var index in LevelRules.Indexes())
        {
            string name = LevelRules.FileName(index);
            if (!texts.TryGetValue(name, out var text)) continue;
            // The intro is fought in the King's court, with its decorations.
            var decorations = Decorations(Path.Combine(folder, "..", "art", "locations", (index < 0 ? 3 : index / 30).ToString(CultureInfo.InvariantCulture)));
            foreach (var fault in LevelRules.CheckLevel(index, text, decorations)) yield return $"{name}: {fault}";
        }
    }

    /// <summary>
    /// A file "deco_barrel.svg" yields the name "barrel"; a location without a folder yields an
    /// empty set.
    /// </summary>
    static HashSet<string> Decorations(string location) =>
        Directory.Exists(location)
            ? Directory.EnumerateFiles(location, "deco_*.svg").Select(f => Path.GetFileNameWithoutExtension(f)["deco_".Length..]).ToHashSet()
            : [];
}
