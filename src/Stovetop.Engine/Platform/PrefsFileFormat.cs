using System.Text.Json;

namespace Stovetop.Engine.Platform;

/// <summary>
/// The preferences file: one JSON object with a section per value type, so a value comes back with
/// the type it was saved with.
/// <code>
/// { "version": 1, "ints": { "Level": 5 }, "floats": { "Volume": 0.8 }, "strings": { "Lang": "en" } }
/// </code>
/// Floats that JSON cannot hold as numbers (NaN, infinities) are written as the strings "NaN",
/// "Infinity" and "-Infinity". Reading keeps every entry that is whole and reports the rest, so one
/// damaged value never costs the player the progress stored beside it.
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

    /// <summary>
    /// Reads what can be read, key by key: an entry of the wrong type, damaged text in a name or a
    /// value, or a section of the wrong kind is left out and named in <paramref name="problems"/>, and
    /// every good entry beside it is kept. Bytes that are not a JSON object at all give no values.
    /// </summary>
    public static Dictionary<string, PrefValue> Read(ReadOnlyMemory<byte> bytes, List<string> problems)
    {
        ArgumentNullException.ThrowIfNull(problems);
        var values = new Dictionary<string, PrefValue>(StringComparer.Ordinal);
        // A byte-order mark from a hand edit in a Windows editor is harmless; the JSON reader is not.
        if (bytes.Span.StartsWith("\uFEFF"u8)) bytes = bytes[3..];
        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(bytes);
        }
        catch (JsonException e)
        {
            problems.Add($"not valid JSON: {e.Message}");
            return values;
        }
        using (doc)
        {
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                problems.Add($"the top level is {root.ValueKind}, not an object");
                return values;
            }
            foreach (var section in root.EnumerateObject())
            {
                if (!TryName(section, problems, out var name)) continue;
                switch (name)
                {
                    case "version":
                        if (section.Value.ValueKind != JsonValueKind.Number) problems.Add("version is not a number");
                        break;
                    case "ints":
                    case "floats":
                    case "strings":
                        if (section.Value.ValueKind != JsonValueKind.Object)
                        {
                            problems.Add($"'{name}' is not an object");
                            break;
                        }
                        foreach (var p in section.Value.EnumerateObject())
                        {
                            if (!TryName(p, problems, out var key)) continue;
                            if (TryValue(name, p.Value, out var value)) values[key] = value;
                            else problems.Add($"{name[..^1]} '{key}' is not {Expected(name)}");
                        }
                        break;
                    // Unknown sections come from a newer game version; leave them be.
                }
            }
            return values;
        }
    }

    private static bool TryName(JsonProperty p, List<string> problems, out string name)
    {
        try
        {
            name = p.Name;
            return true;
        }
        catch (InvalidOperationException)
        {
            // Invalid UTF-8 or a lone surrogate: no string can hold it.
            problems.Add("a name is damaged text");
            name = "";
            return false;
        }
    }

    private static bool TryValue(string section, JsonElement v, out PrefValue value)
    {
        value = default;
        switch (section)
        {
            case "ints" when v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out int i):
                value = PrefValue.Of(i);
                return true;
            case "floats" when TryFloat(v, out float f):
                value = PrefValue.Of(f);
                return true;
            case "strings" when v.ValueKind == JsonValueKind.String:
                try
                {
                    value = PrefValue.Of(v.GetString()!);
                    return true;
                }
                catch (InvalidOperationException)
                {
                    return false;
                }
            default:
                return false;
        }
    }

    private static string Expected(string section) => section switch
    {
        "ints" => "a 32-bit integer",
        "floats" => "a number",
        _ => "valid text",
    };

    private static bool TryFloat(JsonElement v, out float f)
    {
        f = 0f;
        if (v.ValueKind == JsonValueKind.Number) return v.TryGetSingle(out f);
        if (v.ValueKind != JsonValueKind.String) return false;
        if (v.ValueEquals("NaN")) f = float.NaN;
        else if (v.ValueEquals("Infinity")) f = float.PositiveInfinity;
        else if (v.ValueEquals("-Infinity")) f = float.NegativeInfinity;
        else return false;
        return true;
    }
}
