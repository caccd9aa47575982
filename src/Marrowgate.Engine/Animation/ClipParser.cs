using System.Globalization;

namespace Marrowgate.Engine.Animation;

// A clip is a small text file, assets/clips/BUILD/NAME.clip, one statement a line; '#' starts a comment.
//
//   length 1.2                 seconds; required
//   loop                       or "once" (the default): a once clip holds its last pose at the end
//   event 0.6 puff             a named event when play passes 0.6 s
//   body.sy  0 1 in-out | 0.6 1.04 in-out | 1.2 1
//
// A track is BONE.CHANNEL followed by keys split by '|'. A key is TIME VALUE [EASE], times rising within the
// length; its ease shapes the way to the next key. Channels are offsets from the rest pose: x and y in figure
// pixels (y up), angle in degrees (counter-clockwise), sx and sy as factors, visible (0 or 1) and cell (a skin
// cell shown on that part), the last two always stepping. Eases: linear (the default), step, in, out, in-out,
// back (overshoots, then settles) and back-in (pulls back first). The bone "." is the object playing the clip.
public static class ClipParser
{
    public static Clip Load(string path) => Parse(File.ReadAllText(path), path);

    public static Clip Parse(string text, string file)
    {
        float? length = null;
        bool loop = false;
        var tracks = new List<ClipTrack>();
        var events = new List<ClipEvent>();
        var lines = text.Split('\n');
        for (int n = 0; n < lines.Length; n++)
        {
            int lineNo = n + 1;
            string line = lines[n];
            int hash = line.IndexOf('#', StringComparison.Ordinal);
            if (hash >= 0) line = line[..hash];
            var words = line.Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0) continue;
            ClipFormatException Fault(string message) => new(file, lineNo, message);
            switch (words[0])
            {
                case "length" when words.Length == 2:
                    length = Number(words[1], Fault);
                    if (length <= 0) throw Fault("length must be above zero");
                    break;
                case "loop" when words.Length == 1: loop = true; break;
                case "once" when words.Length == 1: loop = false; break;
                case "event" when words.Length == 3: events.Add(new ClipEvent(Number(words[1], Fault), words[2], lineNo)); break;
                case "length" or "loop" or "once" or "event": throw Fault($"'{words[0]}' has the wrong number of words");
                default: tracks.Add(Track(words[0], line[(line.IndexOf(words[0], StringComparison.Ordinal) + words[0].Length)..], lineNo, Fault)); break;
            }
        }
        if (length is not { } len) throw new ClipFormatException(file, 1, "the clip has no length");
        var seen = new HashSet<(string, ClipChannel)>();
        foreach (var t in tracks)
        {
            if (!seen.Add((t.Bone, t.Channel))) throw new ClipFormatException(file, t.Line, $"{t.Bone}.{Name(t.Channel)} is keyed twice");
            if (t.Keys[^1].Time > len + 1e-4f) throw new ClipFormatException(file, t.Line, $"a key lies after the length {len.ToString(CultureInfo.InvariantCulture)}");
        }
        foreach (var e in events)
            if (e.Time < 0 || e.Time > len + 1e-4f) throw new ClipFormatException(file, e.Line, $"event '{e.Name}' lies outside the clip");
        return new Clip { Name = Path.GetFileNameWithoutExtension(file), File = file, Length = len, Loop = loop, Tracks = tracks, Events = events };
    }

    static ClipTrack Track(string head, string rest, int lineNo, Func<string, ClipFormatException> fault)
    {
        int dot = head.LastIndexOf('.');
        if (dot <= 0 || dot == head.Length - 1) throw fault($"'{head}' is not a statement nor BONE.CHANNEL");
        string bone = head[..dot];
        var channel = head[(dot + 1)..] switch
        {
            "x" => ClipChannel.X,
            "y" => ClipChannel.Y,
            "angle" => ClipChannel.Angle,
            "sx" => ClipChannel.ScaleX,
            "sy" => ClipChannel.ScaleY,
            "visible" => ClipChannel.Visible,
            "cell" => ClipChannel.Cell,
            var c => throw fault($"unknown channel '{c}' (x, y, angle, sx, sy, visible, cell)"),
        };
        bool stepping = channel is ClipChannel.Visible or ClipChannel.Cell;
        var keys = new List<ClipKey>();
        foreach (var part in rest.Split('|'))
        {
            var w = part.Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries);
            if (w.Length is < 2 or > 3) throw fault($"a key is TIME VALUE [EASE], not '{part.Trim()}'");
            var ease = Ease.Linear;
            if (w.Length == 3 && !Easing.TryParse(w[2], out ease)) throw fault($"unknown ease '{w[2]}'");
            var key = new ClipKey(Number(w[0], fault), Number(w[1], fault), stepping ? Ease.Step : ease);
            if (key.Time < 0) throw fault("a key time is below zero");
            if (keys.Count > 0 && key.Time <= keys[^1].Time) throw fault($"key times must rise ({key.Time.ToString(CultureInfo.InvariantCulture)} follows {keys[^1].Time.ToString(CultureInfo.InvariantCulture)})");
            keys.Add(key);
        }
        return new ClipTrack(bone, channel, [.. keys], lineNo);
    }

    static float Number(string word, Func<string, ClipFormatException> fault) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && float.IsFinite(v) ? v : throw fault($"'{word}' is not a number");

    public static string Name(ClipChannel c) => c switch
    {
        ClipChannel.X => "x",
        ClipChannel.Y => "y",
        ClipChannel.Angle => "angle",
        ClipChannel.ScaleX => "sx",
        ClipChannel.ScaleY => "sy",
        ClipChannel.Visible => "visible",
        _ => "cell",
    };
}

/// <summary>A clip file that cannot be read; the message names file and line.</summary>
public sealed class ClipFormatException(string file, int line, string message) : FormatException($"{file}:{line}: {message}")
{
    public string File { get; } = file;
    public int Line { get; } = line;
}
