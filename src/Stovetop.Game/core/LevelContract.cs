using Stovetop.Engine.Core;

namespace Stovetop.Game.Core;

/// <summary>
/// What the level runtime needs of a level resource: a <see cref="LevelManager"/> on its root with at
/// least one stage, each stage naming its object inside the level and needing at least one report.
/// A level that breaks it is refused before it reaches the screen.
/// </summary>
public static class LevelContract
{
    /// <summary>Why <paramref name="level"/> cannot be played, or null when it can.</summary>
    public static string? Problem(GameObject level)
    {
        var manager = level.GetComponent<LevelManager>();
        if (manager == null) return "its root has no LevelManager";
        if (manager.levelData == null || manager.levelData.Length == 0 || manager.levelData[0] == null)
            return "its LevelManager has no levelData";
        var stages = manager.levelData[0].stepTasks;
        if (stages == null || stages.Count == 0) return "its first levelData entry has no stages";
        for (var i = 0; i < stages.Count; i++)
        {
            var stage = stages[i];
            if (stage == null) return $"stage {i} is empty";
            if (stage.partsCount < 1) return $"stage {i} ('{stage.TaskName}') needs {stage.partsCount} reports; at least 1 is required";
            if (stage.LevelParts == null) return $"stage {i} ('{stage.TaskName}') has no LevelParts object";
            if (!IsInside(stage.LevelParts, level)) return $"stage {i} ('{stage.TaskName}') names '{stage.LevelParts.Name}', which is not part of the level";
        }
        return null;
    }

    private static bool IsInside(GameObject obj, GameObject root)
    {
        for (var t = obj.Transform; t != null; t = t.Parent)
            if (t == root.Transform) return true;
        return false;
    }
}
