using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Marrowgate.Engine.Storage;

/// <summary>
/// The save file's form: one flat object, keys sorted, integers as JSON integers and floats always with a point or an
/// exponent, so each value comes back as the type it went in as.
/// </summary>
static class PrefsJson
{
    static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        // Names and texts in any script stay readable in the file; it is never embedded in a page.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write(SortedDictionary<string, PrefValue> values)
    {
        var buffer = new ArrayBufferWriter<byte>(256 + values.Count * 32);
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                writer.WritePropertyName(key);
                switch (value.Kind)
                {
                    case PrefKind.Int: writer.WriteNumberValue(value.Int); break;
                    case PrefKind.Float: writer.WriteRawValue(FloatText(value.Float)); break;
                    default: writer.WriteStringValue(value.Text); break;
                }
            }
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.WrittenSpan) + "\n";
    }

    /// <summary>The shortest text that reads back as the same float, and never one that reads back as an integer.</summary>
    public static string FloatText(float value)
    {
        var text = value.ToString("R", CultureInfo.InvariantCulture);
        return text.AsSpan().IndexOfAny('.', 'E', 'e') < 0 ? text + ".0" : text;
    }

    /// <summary>
    /// Reads a whole file into <paramref name="into"/>. Answers why the file as a whole is unusable, or null; a single
    /// value that cannot be stored is left out and named in <paramref name="dropped"/> with its reason.
    /// </summary>
    public static string? Read(string text, SortedDictionary<string, PrefValue> into, List<(string Key, string Why)> dropped)
    {
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text), new JsonReaderOptions { MaxDepth = 64 });
        try
        {
            if (!reader.Read()) return "the file is empty";
            if (reader.TokenType != JsonTokenType.StartObject) return "it is not a JSON object";
            while (true)
            {
                if (!reader.Read()) return "the file ends early";
                if (reader.TokenType == JsonTokenType.EndObject) break;
                var key = reader.GetString() ?? "";
                if (!reader.Read()) return "the file ends early";
                if (ReadValue(ref reader, out var value, out var why)) into[key] = value;
                else dropped.Add((key, why));
            }
            // The reader itself refuses anything but white space after the object.
            if (reader.Read()) return "there is more after the object";
            return null;
        }
        catch (JsonException e)
        {
            return $"it is not valid JSON (line {e.LineNumber + 1}, byte {e.BytePositionInLine + 1})";
        }
    }

    static bool ReadValue(ref Utf8JsonReader reader, out PrefValue value, out string why)
    {
        value = default;
        why = "";
        switch (reader.TokenType)
        {
            case JsonTokenType.Number:
                return ReadNumber(reader.ValueSpan, out value, out why);
            case JsonTokenType.String:
                try
                {
                    value = PrefValue.Of(reader.GetString() ?? "");
                    return true;
                }
                catch (InvalidOperationException)
                {
                    why = "the text is not valid Unicode";
                    return false;
                }
            case JsonTokenType.StartObject or JsonTokenType.StartArray:
                why = reader.TokenType == JsonTokenType.StartObject ? "an object is not a preference" : "a list is not a preference";
                reader.Skip();
                return false;
            default:
                why = $"{reader.TokenType.ToString().ToLowerInvariant()} is not a preference";
                return false;
        }
    }

    static bool ReadNumber(ReadOnlySpan<byte> raw, out PrefValue value, out string why)
    {
        value = default;
        why = "";
        if (raw.IndexOfAny((byte)'.', (byte)'e', (byte)'E') < 0)
        {
            if (int.TryParse(raw, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int i))
            {
                value = PrefValue.Of(i);
                return true;
            }
            why = "the integer is out of range";
            return false;
        }
        if (float.TryParse(raw, NumberStyles.Float, CultureInfo.InvariantCulture, out float f) && float.IsFinite(f))
        {
            value = PrefValue.Of(f);
            return true;
        }
        why = "the number is out of range";
        return false;
    }
}
