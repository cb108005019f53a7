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
            var values = new Dictionary<string, string>();
            foreach (var p in doc.RootElement.EnumerateObject())
                values[p.Name] = p.Value.ValueKind == JsonValueKind.String ? p.Value.GetString()! : p.Value.GetRawText();
            return values;
        }
    }
}
