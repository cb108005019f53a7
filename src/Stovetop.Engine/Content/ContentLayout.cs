using System.Numerics;
using YamlDotNet.RepresentationModel;

namespace Stovetop.Engine.Content;

/// <summary>
/// The named anchors of one content file, kept beside it as <c>NAME.layout.yaml</c>
/// (<c>Levels/Level1.layout.yaml</c> for <c>Levels/Level1.yaml</c>). The level art's generator writes it
/// from the drawings, so a target follows its picture when the art is drawn again; the level names
/// anchors instead of typing numbers: <c>position: {anchor: Knife}</c>, <c>size: {anchor: KnifeGrip}</c>.
/// A layout is a flat mapping of names to <c>[x, y]</c> or <c>[x, y, z]</c>.
/// </summary>
public sealed class ContentLayout
{
    public const string Suffix = ".layout.yaml";

    private readonly Dictionary<string, Vector3> _anchors;

    public ContentLayout(string file, IReadOnlyDictionary<string, Vector3> anchors)
    {
        File = file;
        _anchors = new Dictionary<string, Vector3>(anchors, StringComparer.Ordinal);
    }

    /// <summary>The layout's content file, as problems name it.</summary>
    public string File { get; }

    public IReadOnlyCollection<string> Names => _anchors.Keys;

    public bool TryGet(string name, out Vector3 value) => _anchors.TryGetValue(name, out value);

    /// <summary>The layout file that belongs to a content file: same folder, same base name.</summary>
    public static string PathFor(string file)
    {
        var folder = Path.GetDirectoryName(file)?.Replace('\\', '/');
        var name = TreeLoad.BaseName(file) + Suffix;
        return string.IsNullOrEmpty(folder) ? name : $"{folder}/{name}";
    }

    /// <summary>The asset loader for <see cref="Suffix"/> files.</summary>
    internal static ContentLayout? Read(AssetRequest request)
    {
        var root = ContentYaml.Parse(request.File, System.IO.File.ReadAllText(request.FullPath), request.Report);
        if (root == null) return null;
        if (root is not YamlMappingNode map)
        {
            request.Problem(ContentYaml.Line(root), "", "a layout is a mapping of anchor names to [x, y] or [x, y, z]");
            return null;
        }
        var anchors = new Dictionary<string, Vector3>(StringComparer.Ordinal);
        foreach (var (key, value) in map.Children)
        {
            var name = ContentYaml.Text(key) ?? "";
            if (value is YamlSequenceNode { Children.Count: 2 or 3 } list && list.Children.All(n => ContentYaml.TryNumber(n, out _)))
            {
                var v = list.Children.Select(n => ContentYaml.TryNumber(n, out var d) ? (float)d : 0f).ToArray();
                anchors[name] = new Vector3(v[0], v[1], v.Length > 2 ? v[2] : 0f);
            }
            else
            {
                request.Problem(ContentYaml.Line(value), name, $"an anchor is [x, y] or [x, y, z], got {ContentYaml.Describe(value)}");
            }
        }
        return new ContentLayout(request.File, anchors);
    }
}
