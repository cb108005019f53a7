using System.Collections;
using System.Globalization;
using Stovetop.Engine.Core;

namespace Stovetop.Engine.Content;

/// <summary>
/// Loads every level a scene's level-order array names and runs the game's own rules on each: its
/// contract (<paramref name="contract"/>) and the per-level checks (<paramref name="levelChecks"/>). The
/// array is read from a field of a component of the scene, as the game sets it; levels are found by
/// formatting each entry into <paramref name="levelPath"/> ("Levels/Level{0}"). An entry whose file does
/// not exist is a level not built yet: counted apart, not a problem. A scene that does not exist names
/// no levels (whether it must exist is <see cref="RequiredScenesCheck"/>'s business).
/// </summary>
public sealed class LevelOrderCheck(
    string scenePath, string componentClass, string field, string levelPath,
    Action<string, GameObject, ContentReport>? contract = null, params ILevelCheck[] levelChecks) : IContentCheck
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
        var objects = resources.Registry.AssetTypeFor(typeof(GameObject))!;
        var seen = new HashSet<string>();
        var logical = 0;
        foreach (var entry in entries)
        {
            logical++;
            var path = string.Format(CultureInfo.InvariantCulture, levelPath, entry);
            if (!seen.Add(path)) continue;
            var file = resources.FindFile(path, objects, out _);
            if (file == null)
            {
                report.AddNotBuilt(new ContentProblem(sceneFile, line, label, path));
                continue;
            }
            var level = resources.TryLoad<GameObject>(path, out var levelReport);
            if (level == null)
            {
                report.AddRange(levelReport);
                continue;
            }
            contract?.Invoke(path, level, report);
            foreach (var check in levelChecks) check.Check(logical, file, level, resources, report);
        }
        foreach (var check in levelChecks) check.Done(resources, report);
    }
}
