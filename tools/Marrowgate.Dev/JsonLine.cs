using System.Text.Json;

namespace Marrowgate.Dev;

/// <summary>The one-line JSON objects every command ends with.</summary>
static class JsonLine
{
    /// <summary>An object with what <paramref name="body"/> writes into it, on one line.</summary>
    public static string Of(Action<Utf8JsonWriter> body)
    {
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer))
        {
            w.WriteStartObject();
            body(w);
            w.WriteEndObject();
        }
        return System.Text.Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>A list of faults, each told once: the same fault met a thousand times is one line to read.</summary>
    public static void WriteOnce(this Utf8JsonWriter w, string name, IEnumerable<string> lines, int most)
    {
        w.WriteStartArray(name);
        foreach (var line in lines.Distinct(StringComparer.Ordinal).Take(most)) w.WriteStringValue(line);
        w.WriteEndArray();
    }
}
