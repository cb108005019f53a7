using Stovetop.Engine.Core;

namespace Stovetop.Game.Core;

/// <summary>One stage of a level: its sub-tree of step objects and how many reports finish it.</summary>
[Serializable]
public sealed record StepTasks
{
    /// <summary>A label for level authors; nothing reads it.</summary>
    public string TaskName = "";

    /// <summary>The stage's sub-tree, active only while the stage is current; its name is the stage name in analytics.</summary>
    public GameObject? LevelParts;

    /// <summary>The number of progress reports that complete the stage (at least 1).</summary>
    public int partsCount = 1;
}
