using Stovetop.Engine.Content;
using Stovetop.Engine.Core;

namespace Stovetop.Game.Core;

/// <summary>
/// How a step reports one unit of progress to the level. Levels chain their steps through
/// <see cref="OnComplete"/>: a step stays inert until something starts it, typically the report of
/// the step before.
/// </summary>
public sealed class TaskHendler : Component
{
    /// <summary>Runs after every report, once the level has counted it.</summary>
    public EventList OnComplete = new();

    public void CompleteTask()
    {
        GameManager.Instance?.levelManager?.CompleteTask();
        OnComplete.Invoke();
    }
}
