/*
 * Finds and loads levels through the content resources; Exists only looks for a file, while Load
 * turns a failed load's report into the problem text.
 */
using Stovetop.Engine.Content;
using Stovetop.Engine.Core;

namespace Stovetop.Game.Core;

/// <summary>Level resources from the game's content folder ("Levels/Level5" is Levels/Level5.yaml).</summary>
public sealed class ContentLevelSource(ContentResources resources) : ILevelSource
{
    public bool Exists(string path)
    {
        // With no asset type registered for GameObject, the answer is false for every path.
        var objects = resources.Registry.AssetTypeFor(typeof(GameObject));
        return objects != null && resources.FindFile(path, objects, out _) != null;
    }

    public GameObject? Load(string path, out string problem)
    {
        var level = resources.TryLoad<GameObject>(path, out var report);
        problem = level == null ? report.ToString() : "";
        return level;
    }
}
