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
        foreach (var name in SoundLibrary.Names(soundsRoot))
        {
            try
            {
                var clip = SoundLibrary.Load(soundsRoot, name);
                var path = Path.Combine(dir, "sounds", name + ".wav");
                WavWriter.Write(clip, path);
                Console.WriteLine(Summary(clip));
                written++;
            }
            catch (Exception e) when (e is RecipeException or IOException)
            {
                Console.Error.WriteLine($"sheets: {e.Message}");
            }
        }
        return written;
    }

    static string Summary(SoundClip clip)
    {
        float first = clip.Samples[0], last = clip.Samples[^1];
        double rmsDb = 20 * Math.Log10(Math.Max(clip.Rms, 1e-6f));
        return string.Create(CultureInfo.InvariantCulture,
            $"{clip.Name,-22} {clip.Length,6:0.000} s  {(clip.Channels == 2 ? "stereo" : "mono  ")}  peak {clip.Peak:0.000}  rms {rmsDb,6:0.0} dBFS  first {first,8:0.00000}  last {last,8:0.00000}{(clip.Loops ? "  loops" : "")}");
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
