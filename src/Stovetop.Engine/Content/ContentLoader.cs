namespace Stovetop.Engine.Content;

/// <summary>
/// Turns the text of one object or scene file into a detached template, by reflection over the
/// registered component classes. Nothing it builds is live: the engine's instantiation makes copies
/// live, so their lifecycle is the engine's. Most callers go through <see cref="ContentResources"/>,
/// which finds files by path, caches templates and supplies assets.
/// </summary>
public sealed class ContentLoader(ContentRegistry registry, IAssetResolver assets)
{
    /// <summary>
    /// Builds a <c>GameObject</c> (level, prefab) or a <see cref="ContentScene"/> from <paramref name="text"/>;
    /// null when the report gained any problem. <paramref name="file"/> is the content path problems name.
    /// </summary>
    public object? Load(string file, string text, ContentReport report, Action<object, int>? onLine = null)
    {
        var document = ContentYaml.Parse(file, text, report);
        if (document == null) return null;
        var before = report.Count;
        var result = new TreeLoad(registry, assets, file, report, onLine).Run(document);
        return report.Count == before ? result : null;
    }
}
