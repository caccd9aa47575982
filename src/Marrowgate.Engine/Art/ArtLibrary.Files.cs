using System.Collections.Concurrent;
using System.Numerics;
using Marrowgate.Engine.Drawing;

namespace Marrowgate.Engine.Art;

// Files are parsed once and kept: a figure's groups all come from the same document.
public sealed partial class ArtLibrary
{
    readonly ConcurrentDictionary<string, Lazy<SvgArt?>> _files = new(StringComparer.Ordinal);

    /// <summary>The size, pivot and border of a group in SVG pixels, as its file stood when it was read.</summary>
    readonly record struct Measured(Vector2 Size, Vector2 Pivot, Vector4 Border, DateTime Written, long Length);

    // What each group measures, for every library of the process. Measuring a picture means reading its whole file,
    // and a headless run does nothing else with it: kept here, the next level, the next attempt and the next test
    // read no file twice. A file rewritten since is read again; a group whose reading was faulty is never kept, so
    // each run still reports its faults.
    static readonly ConcurrentDictionary<(string File, string? Group), Measured> _measured = new();

    Sprite Measure(string name)
    {
        var (file, group) = Split(name);
        var path = FileOf(file);
        var info = new FileInfo(path);
        // One file drawn in two skins measures apart: the top rank's rim reaches further.
        var key = (path + SkinOf(file), group);
        if (!_measured.TryGetValue(key, out var known) || !info.Exists || known.Written != info.LastWriteTimeUtc || known.Length != info.Length)
        {
            var part = Part(file, group, out bool faulty);
            if (part is null) return new Sprite { Name = name, Size = Vector2.Zero };
            known = new Measured(new Vector2(part.Bounds.Width, part.Bounds.Height), part.Pivot, part.Border, info.Exists ? info.LastWriteTimeUtc : default, info.Exists ? info.Length : -1);
            if (!faulty && info.Exists) _measured[key] = known;
        }
        return new Sprite
        {
            Name = name,
            Size = known.Size / PixelsPerUnit,
            Pivot = known.Pivot,
            Border = known.Border / PixelsPerUnit,
        };
    }

    SvgArt.Part? Part(string file, string? group) => Part(file, group, out _);

    SvgArt.Part? Part(string file, string? group, out bool faulty)
    {
        faulty = true;
        var art = File(file);
        if (art is null) return null;
        var part = group is null ? art.Whole : art.Group(group);
        if (part is null) Report(Logging.LogLevel.Error, $"art: {FileOf(file)}: no group with id '{group}' that draws anything");
        faulty = part is null;
        while (art.TakeFault() is { } fault)
        {
            Report(Logging.LogLevel.Warning, $"art: {FileOf(file)}: {fault}");
            faulty = true;
        }
        return part;
    }

    // A file is parsed once even when several workers ask for its groups at the same moment.
    SvgArt? File(string file) =>
        _files.GetOrAdd(file, static (f, lib) => new Lazy<SvgArt?>(() => lib.Load(f)), this).Value;

    SvgArt? Load(string file)
    {
        var path = FileOf(file);
        string text;
        try
        {
            text = System.IO.File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Report(Logging.LogLevel.Error, $"art: {path}: cannot be read ({e.Message})");
            return null;
        }
        var skin = SkinOf(file);
        var art = SvgArt.Parse(StillSkin.Keep(text, skin.Length > 1 ? skin[1..] : null), out var error);
        if (art is null) Report(Logging.LogLevel.Error, $"art: {path}: not a usable SVG ({error})");
        return art;
    }

    // A parsed file keeps its whole document, its scene graph and a picture of every group asked for: many times the
    // pixels drawn from it. Once a scene's pictures are in the atlas nothing reads them, so they go when no picture
    // is being drawn; one asked for later parses its file again.
    void LetFilesGo()
    {
        var gone = new List<SvgArt>();
        lock (_life)
        {
            if (_closed || _drawing > 0) return;
            foreach (var file in _files.Values)
                if (file.IsValueCreated && file.Value is { } art) gone.Add(art);
            _files.Clear();
        }
        foreach (var art in gone) art.Dispose();
    }

    static string FileOf(string file)
    {
        file = file[..^ViewOf(file).Length];
        return Path.Combine(AssetsRoot, "art", file[..^SkinOf(file).Length] + ".svg");
    }

    /// <summary>The skin a file's name asks for, with its tilde ("~super"), or nothing.</summary>
    static string SkinOf(string file)
    {
        file = file[..^ViewOf(file).Length];
        int tilde = file.IndexOf('~', StringComparison.Ordinal);
        return tilde < 0 ? "" : file[tilde..];
    }

    /// <summary>
    /// The view a file's name asks for, with its at sign ("@cut"), or nothing: the same picture shown at another size
    /// on another screen is a sprite of its own, rasterised for that screen.
    /// </summary>
    static string ViewOf(string file)
    {
        int at = file.IndexOf('@', StringComparison.Ordinal);
        return at < 0 ? "" : file[at..];
    }

    static (string File, string? Group) Split(string name)
    {
        int hash = name.IndexOf('#', StringComparison.Ordinal);
        return hash < 0 ? (name, null) : (name[..hash], name[(hash + 1)..]);
    }
}
