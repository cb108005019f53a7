using System.Text.Json;

namespace Stovetop.Engine.Platform;

/// <summary>
/// The preferences file: one JSON object with a section per value type, so a value comes back with
/// the type it was saved with.
/// <code>
/// { "version": 1, "ints": { "Level": 5 }, "floats": { "Volume": 0.8 }, "strings": { "Lang": "en" } }
/// </code>
/// Floats that JSON cannot hold as numbers (NaN, infinities) are written as the strings "NaN",
/// "Infinity" and "-Infinity". Reading is strict: anything that is not this shape is an error, and
/// the caller sets the file aside rather than guess at half of it.
/// </summary>
internal static class PrefsFileFormat
{
    public const int Version = 1;

    public static byte[] Write(IEnumerable<KeyValuePair<string, PrefValue>> values)
    {
        var sorted = values.OrderBy(p => p.Key, StringComparer.Ordinal).ToArray();
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            w.WriteNumber("version", Version);
            w.WriteStartObject("ints");
            foreach (var (k, v) in sorted)
                if (v.Kind == PrefKind.Int) w.WriteNumber(k, v.Int);
            w.WriteEndObject();
            w.WriteStartObject("floats");
            foreach (var (k, v) in sorted)
            {
                if (v.Kind != PrefKind.Float) continue;
                if (float.IsFinite(v.Float)) w.WriteNumber(k, v.Float);
                else w.WriteString(k, float.IsNaN(v.Float) ? "NaN" : v.Float > 0 ? "Infinity" : "-Infinity");
            }
            w.WriteEndObject();
            w.WriteStartObject("strings");
            foreach (var (k, v) in sorted)
                if (v.Kind == PrefKind.String) w.WriteString(k, v.String);
            w.WriteEndObject();
            w.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }

    /// <exception cref="InvalidDataException">The bytes are not a preferences file.</exception>
    public static Dictionary<string, PrefValue> Read(ReadOnlyMemory<byte> bytes)
    {
        // A byte-order mark from a hand edit in a Windows editor is harmless; the JSON reader is not.
        if (bytes.Span.StartsWith("\uFEFF"u8)) bytes = bytes[3..];
        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(bytes);
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"not valid JSON: {e.Message}", e);
        }
        using (doc)
        {
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) throw Bad($"the top level is {root.ValueKind}, not an object");
            var values = new Dictionary<string, PrefValue>(StringComparer.Ordinal);
            foreach (var section in root.EnumerateObject())
            {
                switch (section.Name)
                {
                    case "version":
                        if (section.Value.ValueKind != JsonValueKind.Number) throw Bad("version is not a number");
                        break;
                    case "ints":
                        foreach (var p in Entries(section))
                            values[p.Name] = p.Value.ValueKind == JsonValueKind.Number && p.Value.TryGetInt32(out int i)
                                ? PrefValue.Of(i)
                                : throw Bad($"int '{p.Name}' is not a 32-bit integer");
                        break;
                    case "floats":
                        foreach (var p in Entries(section)) values[p.Name] = PrefValue.Of(ReadFloat(p));
                        break;
                    case "strings":
                        foreach (var p in Entries(section))
                            values[p.Name] = p.Value.ValueKind == JsonValueKind.String
                                ? PrefValue.Of(p.Value.GetString()!)
                                : throw Bad($"string '{p.Name}' is not a string");
                        break;
                    // Unknown sections come from a newer game version; leave them be.
                }
            }
            return values;
        }
    }

    private static JsonElement.ObjectEnumerator Entries(JsonProperty section) =>
        section.Value.ValueKind == JsonValueKind.Object
            ? section.Value.EnumerateObject()
            : throw Bad($"'{section.Name}' is not an object");

    private static float ReadFloat(JsonProperty p)
    {
        var v = p.Value;
        if (v.ValueKind == JsonValueKind.Number && v.TryGetSingle(out float f)) return f;
        if (v.ValueKind == JsonValueKind.String)
        {
            switch (v.GetString())
            {
                case "NaN": return float.NaN;
                case "Infinity": return float.PositiveInfinity;
                case "-Infinity": return float.NegativeInfinity;
            }
        }
        throw Bad($"float '{p.Name}' is not a number");
    }

    private static InvalidDataException Bad(string why) => new(why);
}
