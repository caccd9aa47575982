using Marrowgate.Engine.Audio.Recipes;

namespace Marrowgate.Engine.Audio;

public sealed partial class SoundLibrary
{
    /// <summary>Loudest a rendered sound may be; above it the limiter would be shaping the sound itself.</summary>
    const float LINT_PEAK = 0.98f;
    /// <summary>A battle lasts minutes; a tune shorter than this is heard going round.</summary>
    public const double SHORTEST_LOOP = 45.0;

    /// <summary>Parses and renders every recipe under the assets folder; one "file:line: message" per fault.</summary>
    public static IEnumerable<string> Lint(string assetsRoot)
    {
        var soundsRoot = Path.Combine(assetsRoot, "sounds");
        var faults = new List<string>();
        foreach (var name in Names(soundsRoot))
        {
            string file = "";
            try
            {
                file = File.Exists(Path.Combine(soundsRoot, name + SOUND_EXTENSION)) ? name + SOUND_EXTENSION : name + MUSIC_EXTENSION;
                var clip = Render(File.ReadAllText(Path.Combine(soundsRoot, file)), "sounds/" + file, name);
                faults.AddRange(Check(clip, "sounds/" + file));
            }
            catch (RecipeException e)
            {
                faults.Add(e.Message);
            }
            catch (IOException e)
            {
                faults.Add($"sounds/{file}:1: {e.Message}");
            }
        }
        return faults;
    }

    static IEnumerable<string> Check(SoundClip clip, string file)
    {
        if (clip.Frames == 0) { yield return $"{file}:1: renders no samples"; yield break; }
        if (!clip.Finite) { yield return $"{file}:1: renders samples that are not numbers"; yield break; }
        if (clip.Peak > LINT_PEAK)
            yield return string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{file}:1: peaks at {clip.Peak:0.000}, above {LINT_PEAK}");
        if (clip.Peak < 1e-3f) yield return $"{file}:1: is silent";
        if (clip.Loops && clip.Length < SHORTEST_LOOP)
            yield return string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{file}:1: loops after {clip.Length:0.0} s; a tune runs at least {SHORTEST_LOOP} s before it repeats");
    }
}
