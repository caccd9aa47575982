using System.Collections.ObjectModel;

namespace Marrowgate.Engine.Animation;

/// <summary>
/// The clips a player knows, in order: a build's own set is shared by every player of the build and never
/// changes. A player given a clip of its own makes a new set for itself with it.
/// </summary>
public sealed class ClipSet
{
    public static readonly ClipSet Empty = new([]);

    readonly Clip[] _clips;
    readonly string[] _names;

    public ClipSet(IEnumerable<Clip> clips)
    {
        _clips = [.. clips];
        _names = [.. _clips.Select(c => c.Name)];
        Names = new ReadOnlyCollection<string>(_names);
    }

    public int Count => _clips.Length;
    public IReadOnlyList<string> Names { get; }
    public Clip this[int index] => _clips[index];

    public int IndexOf(string name) => Array.IndexOf(_names, name);

    /// <summary>This set with the clip added at the end, or in the place of the one of its name.</summary>
    public ClipSet With(Clip clip)
    {
        int at = IndexOf(clip.Name);
        var clips = (Clip[])_clips.Clone();
        if (at >= 0) clips[at] = clip;
        else clips = [.. clips, clip];
        return new ClipSet(clips);
    }
}
