using System.CommandLine;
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
        ArtLibrary.AssetsRoot = assets;
        var faults = new List<string>();
        foreach (var (name, check) in Checks(assets))
        {
            int before = faults.Count;
            faults.AddRange(check());
            Console.WriteLine($"lint: {name}: {faults.Count - before} fault(s)");
        }
        foreach (var f in faults) Console.WriteLine(f);
        Console.WriteLine(faults.Count == 0 ? "lint: clean" : $"lint: {faults.Count} fault(s)");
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
        yield return ("settings", () => Settings(Path.Combine(assets, BuildSettings.FILE)));
    }

    // The stored achievement keys are made from the store identifiers, so a build's settings must name each once.
    static IEnumerable<string> Settings(string file)
    {
        BuildSettings settings;
        try
        {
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
        log.Line += (level, line) => { if (level != LogLevel.Debug) faults.Add(line); };
        using var art = new ArtLibrary { Log = log };
        foreach (var name in art.AllNames()) art.Get(name);
        foreach (var (_, names) in UiKit.Families(ArtLibrary.AssetsRoot))
        {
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
                var plain = name.Remove(at, state.Length);
                if (!names.Contains(plain)) continue;
                var (a, b) = (art.Get(plain).Size * k, art.Get(name).Size * k);
                if (MathF.Abs(a.X - b.X) > 0.5f || MathF.Abs(a.Y - b.Y) > 0.5f)
                    yield return FormattableString.Invariant($"art: {name} is {b.X:0}x{b.Y:0} but {plain} is {a.X:0}x{a.Y:0}; the states of one picture share a size");
            }
    }

    static IEnumerable<string> Levels(string folder)
    {
        if (!Directory.Exists(folder)) yield break;
        foreach (var file in Directory.EnumerateFiles(folder, "*.txt", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            string? fault = null;
            var text = File.ReadAllText(file);
            GameLevel? level = null;
            try
            {
                level = GameLevel.Parse(text);
            }
            catch (LevelFormatException e)
            {
                fault = $"{Path.GetRelativePath(folder, file)}:{e.Line}: {e.Message}";
            }
            if (fault is not null) yield return fault;
            if (level is null) continue;
            foreach (var (line, what) in UnknownNames(text, level)) yield return $"{Path.GetRelativePath(folder, file)}:{line}: {what}";
        }
    }

    // A name that matches nothing reads as -1 or places nothing, silently; here it is a fault.
    static IEnumerable<(int Line, string What)> UnknownNames(string text, GameLevel level)
    {
        var lines = text.Replace("\r\n", "\n", StringComparison.Ordinal).Split('\n');
        int LineOf(string word)
        {
            for (int i = 0; i < lines.Length; i++)
                if (lines[i].Split('/')[0].Split(' ').Contains(word, StringComparer.Ordinal)) return i + 1;
            return 0;
        }
        var known = Marrowgate.Game.content.battle.BoardArt.DECORATIONS.SelectMany(d => d).ToHashSet(StringComparer.Ordinal);
        foreach (var row in level.shelfStuffs)
            if (!known.Contains(row.name)) yield return (LineOf(row.name), $"SHELF_STUFF: no decoration named '{row.name}'");
        if (level.plants.Contains((PLANT_TYPE)(-1)))
            yield return (LineOf("PLANTS") + 1, "PLANTS: a plant name matches no plant");
        foreach (var row in level.enemyAppearances.Concat(level.enemyLoopAppearances))
            if ((int)row.enemyType < 0) yield return (LineOf("ENEMY_APPEARANCE"), "an enemy name matches no enemy");
    }
}
