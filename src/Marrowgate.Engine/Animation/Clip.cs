namespace Marrowgate.Engine.Animation;

/// <summary>What a track moves: offsets from the rest pose, in figure pixels (y up) and degrees; scale multiplies.</summary>
public enum ClipChannel { X, Y, Angle, ScaleX, ScaleY, Visible, Cell }

public readonly record struct ClipKey(float Time, float Value, Ease Ease);

public readonly record struct ClipEvent(float Time, string Name, int Line);

/// <summary>The keys of one channel of one bone. Before the first key and after the last the value holds.</summary>
public sealed class ClipTrack(string bone, ClipChannel channel, ClipKey[] keys, int line)
{
    public string Bone { get; } = bone;
    public ClipChannel Channel { get; } = channel;
    public IReadOnlyList<ClipKey> Keys => keys;
    public int Line { get; } = line;

    public float Sample(float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time) continue;
            var a = keys[i - 1];
            var b = keys[i];
            float t = (time - a.Time) / (b.Time - a.Time);
            return a.Value + (b.Value - a.Value) * Easing.Apply(a.Ease, t);
        }
        return keys[^1].Value;
    }

    /// <summary>The value a channel has when nothing keys it.</summary>
    public static float Rest(ClipChannel channel) => channel is ClipChannel.ScaleX or ClipChannel.ScaleY or ClipChannel.Visible ? 1f : 0f;
}

/// <summary>A keyed clip: its length, whether it loops, its tracks and its named events.</summary>
public sealed class Clip
{
    public required string Name { get; init; }
    public string File { get; init; } = "";
    public required float Length { get; init; }
    public bool Loop { get; init; }
    public IReadOnlyList<ClipTrack> Tracks { get; init; } = [];
    public IReadOnlyList<ClipEvent> Events { get; init; } = [];

    public IEnumerable<string> Bones => Tracks.Select(t => t.Bone).Distinct(StringComparer.Ordinal);
}
