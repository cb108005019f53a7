using System.Text.Json;

namespace Stovetop.Game.Monetization.Desktop;

/// <summary>
/// The remote-config document: one JSON object from key to value. Text values are kept as they
/// are; numbers, switches, objects and arrays as their JSON text (so "AdsSettings" may be written
/// either as an object or as a string holding one).
/// </summary>
internal static class RemoteConfigDocument
{
    public static Dictionary<string, string> Parse(string text)
    {
        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(text, new JsonDocumentOptions { MaxDepth = 8 });
        }
        catch (JsonException e)
        {
            throw new RemoteConfigException("the document is not valid JSON: " + e.Message);
        }
        using (doc)
        {
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
                throw new RemoteConfigException($"the document is a JSON {doc.RootElement.ValueKind}, not an object");
            // Damaged text (a lone surrogate, invalid UTF-8) anywhere refuses the whole document here, so
            // that nothing downstream that reads the same text can trip over it later.
            if (FindDamagedText(doc.RootElement) is { } where)
                throw new RemoteConfigException($"the document holds damaged text {where}");
            var values = new Dictionary<string, string>();
            foreach (var p in doc.RootElement.EnumerateObject())
                values[p.Name] = p.Value.ValueKind == JsonValueKind.String ? p.Value.GetString()! : p.Value.GetRawText();
            return values;
        }
    }

    /// <summary>Where the first text that no string can hold is, or null when all of it is whole.</summary>
    private static string? FindDamagedText(JsonElement e, string path = "")
    {
        switch (e.ValueKind)
        {
            case JsonValueKind.String:
                return IsWhole(() => e.GetString()) ? null : $"at '{path}'";
            case JsonValueKind.Object:
                foreach (var p in e.EnumerateObject())
                {
                    if (!IsWhole(() => p.Name)) return $"in a name under '{path}'";
                    if (FindDamagedText(p.Value, path + "/" + p.Name) is { } found) return found;
                }
                return null;
            case JsonValueKind.Array:
                var i = 0;
                foreach (var item in e.EnumerateArray())
                    if (FindDamagedText(item, $"{path}[{i++}]") is { } found) return found;
                return null;
            default:
                return null;
        }
    }

    private static bool IsWhole(Func<string?> read)
    {
        try
        {
            read();
            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }
}
