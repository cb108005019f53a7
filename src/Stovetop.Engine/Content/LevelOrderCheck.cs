using System.Collections;
using System.Globalization;
using Stovetop.Engine.Core;

namespace Stovetop.Engine.Content;

/// <summary>
/// Checks that every level a scene's level-order array names exists and loads, and runs the game's own
/// rules (<paramref name="contract"/>) on each. The array is read from a field of a component of the
/// scene, as the game sets it; levels are found by formatting each entry into <paramref name="levelPath"/>
/// ("Levels/Level{0}"). A scene that does not exist yet names no levels and passes.
/// </summary>
public sealed class LevelOrderCheck(
    string scenePath, string componentClass, string field, string levelPath,
    Action<string, GameObject, ContentReport>? contract = null) : IContentCheck
{
    public void Check(ContentResources resources, ContentReport report)
    {
        var sceneFile = resources.FindFile(scenePath, resources.Registry.AssetTypeFor(typeof(ContentScene))!, out _);
        if (sceneFile == null) return;
        var scene = resources.TryLoad<ContentScene>(sceneFile, out _);
        if (scene == null) return; // the file pass reports why
        var holder = scene.Roots.SelectMany(r => r.GetComponentsInChildren<Component>(true))
            .FirstOrDefault(c => CallbackBinder.FindComponent(c.GameObject, componentClass) == c);
        if (holder == null)
        {
            report.Add(sceneFile, 0, componentClass, $"the scene has no {componentClass}, so it names no level order");
            return;
        }
        var line = resources.LineOf(holder)?.Line ?? 0;
        var label = $"{holder.GameObject.Transform.Path[(holder.GameObject.Transform.Path.IndexOf('/') + 1)..]} {componentClass}.{field}";
        if (SerializedFields.Find(holder.GetType(), field)?.GetValue(holder) is not IEnumerable entries)
        {
            report.Add(sceneFile, line, label, "is not set, so the scene names no levels");
            return;
        }
        var seen = new HashSet<string>();
        var i = 0;
        foreach (var entry in entries)
        {
            var path = string.Format(CultureInfo.InvariantCulture, levelPath, entry);
            var at = $"{label}[{i++}]";
            if (!seen.Add(path)) continue;
            if (resources.FindFile(path, resources.Registry.AssetTypeFor(typeof(GameObject))!, out _) == null)
            {
                report.Add(sceneFile, line, at, $"names level '{path}', which does not exist");
                continue;
            }
            var level = resources.TryLoad<GameObject>(path, out var levelReport);
            if (level == null) report.AddRange(levelReport);
            else contract?.Invoke(path, level, report);
        }
    }
}
