namespace Stovetop.Engine.Content;

/// <summary>
/// A kind of asset file: the types it gives (what a field or <see cref="ContentResources.Load{T}"/> asks
/// for), the file suffixes that hold it (".svg", ".clip.yaml"; a path without one tries them in order),
/// and the loader that makes the asset. A loader adds its problems to the request's report and returns
/// null for a file it cannot use; any problem refuses the asset.
/// </summary>
public sealed class AssetType
{
    public AssetType(IReadOnlyList<Type> types, IReadOnlyList<string> extensions, Func<AssetRequest, object?> load)
    {
        if (types.Count == 0) throw new ArgumentException("an asset type gives at least one type", nameof(types));
        if (extensions.Count == 0 || extensions.Any(e => !e.StartsWith('.')))
            throw new ArgumentException("asset extensions start with '.'", nameof(extensions));
        Types = types;
        Extensions = extensions;
        Load = load;
    }

    public IReadOnlyList<Type> Types { get; }

    public IReadOnlyList<string> Extensions { get; }

    public Func<AssetRequest, object?> Load { get; }

    public override string ToString() => $"{string.Join("/", Types.Select(t => t.Name))} ({string.Join(", ", Extensions)})";
}
