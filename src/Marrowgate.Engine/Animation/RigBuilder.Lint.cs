namespace Marrowgate.Engine.Animation;

public static partial class RigBuilder
{
    /// <summary>
    /// Every fault of every figure, as "file:line: message": files that do not read, figures without a hit box,
    /// and clips of a figure's build that key a bone or a skin cell the figure lacks.
    /// </summary>
    public static IEnumerable<string> Lint(string assetsRoot)
    {
        var dir = Path.Combine(assetsRoot, "art", "figures");
        if (!Directory.Exists(dir)) return [];
        var faults = new List<string>();
        foreach (var file in Directory.GetFiles(dir, "*.svg").Order(StringComparer.Ordinal))
        {
            RigModel model;
            try { model = RigModel.Parse(File.ReadAllText(file), file); }
            catch (RigFormatException e) { faults.Add(e.Message); continue; }
            faults.AddRange(Lint(model, ClipsOf(assetsRoot, model.Build)));
        }
        return faults;
    }

    /// <summary>The faults of one figure against the clips it plays.</summary>
    public static IEnumerable<string> Lint(RigModel model, IEnumerable<Clip> clips)
    {
        if (model.HitBox is null) yield return $"{model.File}:1: figure '{model.Name}' has no data-hitbox";
        if (model.Build.Length == 0) yield return $"{model.File}:1: figure '{model.Name}' names no data-build";
        foreach (var clip in clips)
            foreach (var t in clip.Tracks)
            {
                if (t.Bone != "." && model.IndexOf(t.Bone) < 0)
                    yield return $"{clip.File}:{t.Line}: bone '{t.Bone}' is not in figure '{model.Name}'";
                else if (t.Channel == ClipChannel.Cell)
                    foreach (var k in t.Keys)
                        if (k.Value < 0 || k.Value >= model.Skins.Count)
                            yield return $"{clip.File}:{t.Line}: cell {k.Value} is no skin of figure '{model.Name}'";
            }
    }

    static List<Clip> ClipsOf(string assetsRoot, string build)
    {
        var clips = new List<Clip>();
        // A clip that does not read is the clip lint's to report; here it simply keys nothing.
        foreach (var file in ClipLibrary.FilesOf(assetsRoot, build))
            try { clips.Add(ClipParser.Load(file)); }
            catch (ClipFormatException) { }
        return clips;
    }
}
