using System.Globalization;
using System.Reflection;
using Stovetop.Engine.Content;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;
using Stovetop.Engine.Platform;

namespace Stovetop.Game.Monetization.Sim;

/// <summary>
/// Reads the simulated networks' settings: the shipped <c>ads.yaml</c> of the content (an object
/// whose <see cref="SimulatedAdNetworks"/> component holds them, so the content check reads its keys
/// too), then the same file in the data directory on top of it, key by key. The data-directory file may be a copy
/// of the content file or just the keys it changes:
/// <code>
/// Max:
///   FillRate: 0
/// Admob:
///   LoadSeconds: 4
/// </code>
/// A key or value that cannot be used is reported and the value before it stays.
/// </summary>
public static class SimAdsSettingsFile
{
    public const string FileName = "ads.yaml";
    public const string ContentPath = "ads";
    public const string ComponentName = nameof(SimulatedAdNetworks);

    private static readonly Dictionary<string, FieldInfo> Fields = typeof(SimNetworkSettings)
        .GetFields(BindingFlags.Public | BindingFlags.Instance)
        .ToDictionary(f => f.Name, StringComparer.Ordinal);

    /// <summary>The built-in settings, then the content folder's file, then the data directory's, each key by key.</summary>
    public static SimAdsSettings Load(string? contentDirectory, string? dataDirectory, Action<string> warn)
    {
        var settings = SimAdsSettings.Default;
        foreach (var dir in new[] { contentDirectory, dataDirectory })
        {
            if (string.IsNullOrEmpty(dir)) continue;
            var path = Path.Combine(dir, FileName);
            if (!File.Exists(path)) continue;
            try
            {
                settings = Apply(PlainFile.ReadAllText(path), settings, warn);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                warn($"{path} could not be read: {e.Message}");
            }
        }
        return settings;
    }

    /// <summary>Applies the keys of one file to a copy of <paramref name="settings"/>.</summary>
    public static SimAdsSettings Apply(string yaml, SimAdsSettings settings, Action<string> warn)
    {
        var result = settings with { Max = settings.Max with { }, Admob = settings.Admob with { } };
        if (ContentYaml.CheckLimits(yaml) is { } limit)
        {
            warn($"{FileName}:{limit.Line}: {limit.Message}; its settings are not used");
            return settings;
        }
        var stream = new YamlStream();
        try
        {
            stream.Load(new StringReader(yaml));
        }
        // The YAML scanner can also give up with an InvalidOperationException on some broken text.
        catch (Exception e) when (e is YamlException or InvalidOperationException)
        {
            warn($"{FileName}: not valid YAML ({e.Message}); its settings are not used");
            return settings;
        }
        if (stream.Documents.Count == 0) return result;
        if (stream.Documents[0].RootNode is not YamlMappingNode root)
        {
            warn($"{FileName}: expected a mapping of Seed, Max and Admob");
            return settings;
        }
        var body = FindBody(root) ?? root;
        foreach (var (keyNode, value) in body.Children)
        {
            var key = (keyNode as YamlScalarNode)?.Value ?? "";
            switch (key)
            {
                case "Seed":
                    if (value is YamlScalarNode s && int.TryParse(s.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var seed))
                        result = result with { Seed = seed };
                    else warn($"{FileName}:{Line(value)}: Seed is a whole number");
                    break;
                case "Max":
                    ApplyNetwork(value, result.Max, "Max", warn);
                    break;
                case "Admob":
                    ApplyNetwork(value, result.Admob, "Admob", warn);
                    break;
                case "name":
                    break;
                default:
                    warn($"{FileName}:{Line(keyNode)}: unknown key '{key}' (the keys are Seed, Max and Admob)");
                    break;
            }
        }
        return result;
    }

    // The content form: an object whose one component holds the settings.
    private static YamlMappingNode? FindBody(YamlMappingNode root)
    {
        if (!root.Children.TryGetValue(new YamlScalarNode("components"), out var components)) return null;
        if (components is not YamlSequenceNode list) return null;
        foreach (var item in list)
            if (item is YamlMappingNode m && m.Children.TryGetValue(new YamlScalarNode(ComponentName), out var body))
                return body as YamlMappingNode ?? new YamlMappingNode();
        return null;
    }

    private static void ApplyNetwork(YamlNode node, SimNetworkSettings target, string network, Action<string> warn)
    {
        if (node is not YamlMappingNode map)
        {
            warn($"{FileName}:{Line(node)}: {network} is a mapping of its settings");
            return;
        }
        foreach (var (keyNode, value) in map.Children)
        {
            var key = (keyNode as YamlScalarNode)?.Value ?? "";
            if (!Fields.TryGetValue(key, out var field))
            {
                warn($"{FileName}:{Line(keyNode)}: {network} has no setting '{key}'");
                continue;
            }
            var text = (value as YamlScalarNode)?.Value;
            if (text == null || !TryParse(text, field.FieldType, out var parsed))
            {
                warn($"{FileName}:{Line(value)}: {network}.{key} expects {Describe(field.FieldType)}");
                continue;
            }
            field.SetValue(target, parsed);
        }
    }

    private static bool TryParse(string text, Type type, out object? value)
    {
        var inv = CultureInfo.InvariantCulture;
        value = null;
        if (type == typeof(string)) value = text;
        else if (type == typeof(bool) && bool.TryParse(text, out var b)) value = b;
        else if (type == typeof(int) && int.TryParse(text, NumberStyles.Integer, inv, out var i)) value = i;
        else if (type == typeof(float) && float.TryParse(text, NumberStyles.Float, inv, out var f) && float.IsFinite(f)) value = f;
        else if (type == typeof(double) && double.TryParse(text, NumberStyles.Float, inv, out var d) && double.IsFinite(d)) value = d;
        return value != null;
    }

    private static string Describe(Type type) =>
        type == typeof(bool) ? "true or false" : type == typeof(int) ? "a whole number" : type == typeof(string) ? "a text" : "a number";

    private static long Line(YamlNode node) => node.Start.Line;
}
