namespace Stovetop.Game.Core;

/// <summary>The stages of a level, in play order.</summary>
[Serializable]
public sealed record LevelDataSet
{
    public List<StepTasks> stepTasks = new();
}
