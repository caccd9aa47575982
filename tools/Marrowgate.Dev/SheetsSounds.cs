using System.Globalization;
using Marrowgate.Engine.Art;
using Marrowgate.Engine.Audio;
using Marrowgate.Engine.Audio.Recipes;

namespace Marrowgate.Dev;

/// <summary>Every sound rendered to a WAV file under DIR/sounds, with a line of measurements for each.</summary>
static class SheetsSounds
{
    /// <summary>Answers how many sounds were written; a recipe that fails is named on standard error.</summary>
    public static int WriteWavs(string dir)
    {
        var soundsRoot = Path.Combine(ArtLibrary.AssetsRoot, "sounds");
        if (!Directory.Exists(soundsRoot) && FindAssets() is { } found) soundsRoot = Path.Combine(found, "sounds");
        int written = 0;
        var measured = new List<SoundMeasure>();
        foreach (var name in SoundLibrary.Names(soundsRoot))
        {
            try
            {
                var clip = SoundLibrary.Load(soundsRoot, name);
                var path = Path.Combine(dir, "sounds", name + ".wav");
                WavWriter.Write(clip, path);
                var m = SoundMeasure.Of(clip);
                measured.Add(m);
                Console.WriteLine(Summary(clip, m));
                written++;
            }
            catch (Exception e) when (e is RecipeException or IOException)
            {
                Console.Error.WriteLine($"sheets: {e.Message}");
            }
        }
        foreach (var line in GroupReport(measured)) Console.WriteLine(line);
        return written;
    }

    /// <summary>
    /// Each group's loudness, its middle and spread, the sounds that stand out of it, and every click or clip:
    /// the figures the sounds are kept to.
    /// </summary>
    static IEnumerable<string> GroupReport(List<SoundMeasure> all)
    {
        int faults = 0;
        foreach (var group in all.GroupBy(m => m.Group).OrderBy(g => g.Key, StringComparer.Ordinal))
        {
            var levels = group.Select(m => m.Loudness).Order().ToArray();
            double middle = levels[levels.Length / 2];
            yield return string.Create(CultureInfo.InvariantCulture,
                $"group {group.Key,-8} {levels.Length,3} sounds  loudness {levels[0],6:0.0} to {levels[^1],6:0.0} LUFS  middle {middle,6:0.0}");
            foreach (var m in group)
            {
                if (Math.Abs(m.Loudness - middle) > SoundMeasure.SPREAD)
                {
                    faults++;
                    yield return string.Create(CultureInfo.InvariantCulture, $"  {m.Name}: {m.Loudness - middle:+0.0;-0.0} LU from its group");
                }
                foreach (var fault in m.Faults())
                {
                    faults++;
                    yield return $"  {m.Name}: {fault}";
                }
            }
        }
        yield return faults == 0 ? "sounds: clean" : $"sounds: {faults} fault(s)";
    }

    static string Summary(SoundClip clip, SoundMeasure m)
    {
        float first = clip.Samples[0], last = clip.Samples[^1];
        double rmsDb = 20 * Math.Log10(Math.Max(clip.Rms, 1e-6f));
        return string.Create(CultureInfo.InvariantCulture,
            $"{clip.Name,-22} {clip.Length,6:0.000} s  {(clip.Channels == 2 ? "stereo" : "mono  ")}  peak {clip.Peak:0.000}  rms {rmsDb,6:0.0} dBFS  first {first,8:0.00000}  last {last,8:0.00000}  loudness {m.Loudness,6:0.0} LUFS{(clip.Loops ? "  loops" : "")}");
    }

    /// <summary>The assets folder of the source tree, for runs from a build folder without copied assets.</summary>
    static string? FindAssets()
    {
        for (var d = new DirectoryInfo(Directory.GetCurrentDirectory()); d is not null; d = d.Parent)
        {
            var candidate = Path.Combine(d.FullName, "assets");
            if (Directory.Exists(Path.Combine(candidate, "sounds"))) return candidate;
        }
        return null;
    }
}
