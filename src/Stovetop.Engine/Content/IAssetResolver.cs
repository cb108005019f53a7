namespace Stovetop.Engine.Content;

/// <summary>Where the loader gets the assets a file names by path (sprites, sounds, prefabs, clips, ...).</summary>
public interface IAssetResolver
{
    /// <summary>True when a field of this type takes an asset path.</summary>
    bool IsAsset(Type type);

    /// <summary>
    /// The asset at a content path for a field of <paramref name="type"/>; null, with a one-line
    /// <paramref name="problem"/>, when it is missing or unusable. The asset file's own problems are
    /// added to <paramref name="into"/>, so a level refused for a broken prefab shows why.
    /// </summary>
    object? Resolve(string path, Type type, ContentReport into, out string problem);
}
