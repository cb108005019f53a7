using System.Globalization;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Stovetop.Engine.Animation;

/// <summary>Reads the YAML of one animation file, turning every problem into an error with its line.</summary>
internal sealed class YamlSource(string file)
{
    public string File { get; } = file;

    public YamlMappingNode Root(string text)
    {
        if (Content.ContentYaml.CheckLimits(text) is { } limit)
            throw new AnimationFileException(File, Math.Max(limit.Line, 1), limit.Message);
        var stream = new YamlStream();
        try
        {
            stream.Load(new StringReader(text));
        }
        catch (YamlException e)
        {
            throw new AnimationFileException(File, (int)e.Start.Line, $"not valid YAML: {e.Message}", e);
        }
        if (stream.Documents.Count == 0) throw new AnimationFileException(File, 1, "the file is empty");
        return Mapping(stream.Documents[0].RootNode, "the file");
    }

    public AnimationFileException Error(YamlNode node, string problem, Exception? inner = null) =>
        new(File, (int)node.Start.Line, problem, inner);

    public YamlMappingNode Mapping(YamlNode node, string what) =>
        node as YamlMappingNode ?? throw Error(node, $"{what} should be a mapping of names to values");

    public YamlSequenceNode Sequence(YamlNode node, string what) =>
        node as YamlSequenceNode ?? throw Error(node, $"{what} should be a list");

    public YamlScalarNode Scalar(YamlNode node, string what) =>
        node as YamlScalarNode ?? throw Error(node, $"{what} should be a single value");

    public static bool IsNull(YamlNode node) =>
        node is YamlScalarNode { Style: ScalarStyle.Plain, Value: null or "" or "~" or "null" or "Null" or "NULL" };

    /// <summary>Rejects keys other than <paramref name="allowed"/>, so a misspelt field is an error rather than ignored.</summary>
    public void Only(YamlMappingNode map, string what, params string[] allowed)
    {
        foreach (var key in map.Children.Keys)
        {
            var name = Scalar(key, "a field name").Value ?? "";
            if (Array.IndexOf(allowed, name) < 0)
                throw Error(key, $"{what} has no field '{name}' (it has {string.Join(", ", allowed)})");
        }
    }

    public static YamlNode? Get(YamlMappingNode map, string key) =>
        map.Children.TryGetValue(new YamlScalarNode(key), out var v) ? v : null;

    public YamlNode Require(YamlMappingNode map, string key, string what) =>
        Get(map, key) ?? throw Error(map, $"{what} needs '{key}'");

    public float Float(YamlNode node, string what)
    {
        var s = Scalar(node, what);
        if (s.Style == ScalarStyle.Plain && float.TryParse(s.Value, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) && float.IsFinite(f))
            return f;
        throw Error(node, $"{what} should be a number, not '{s.Value}'");
    }

    public bool Bool(YamlNode node, string what)
    {
        var s = Scalar(node, what);
        if (s.Style == ScalarStyle.Plain && bool.TryParse(s.Value, out var b)) return b;
        throw Error(node, $"{what} should be true or false, not '{s.Value}'");
    }

    public string Text(YamlNode node, string what)
    {
        var s = Scalar(node, what);
        return s.Value ?? "";
    }

    /// <summary>
    /// Looks an asset up for the value at <paramref name="node"/>. Null from the lookup is
    /// <paramref name="missing"/>; a lookup may also throw to say why the asset is unusable, and
    /// that reason is reported on this line (a problem inside the asset's own file keeps its place).
    /// </summary>
    public T Asset<T>(YamlNode node, Func<T?> lookup, string missing) where T : class
    {
        T? asset;
        try
        {
            asset = lookup();
        }
        catch (Exception e) when (e is not (AnimationFileException or OutOfMemoryException))
        {
            throw Error(node, $"{missing}: {e.Message}", e);
        }
        return asset ?? throw Error(node, missing);
    }

    public float[] Floats(YamlNode node, string what) =>
        Sequence(node, what).Children.Select(n => Float(n, what)).ToArray();
}
