using Stovetop.Engine.Content;
using Stovetop.Engine.Core;

namespace Stovetop.Game.Core;

/// <summary>
/// Which of the game's step classes (the components under tasks/) the levels place, at least once
/// each: "steps placed in a level: N of M; placed nowhere: A, B, ...". A step no level places has
/// never been played, so this is where a level author looks for what is still untried.
/// </summary>
public sealed class StepCoverage : ILevelCheck
{
    public const string StepNamespace = "Stovetop.Game.Tasks";

    private readonly HashSet<Type> _placed = new();

    /// <summary>The concrete step components of the game, by name.</summary>
    public static IReadOnlyList<Type> StepClasses() =>
        typeof(StepCoverage).Assembly.GetTypes()
            .Where(t => t is { IsAbstract: false, IsClass: true, Namespace: not null } && typeof(Component).IsAssignableFrom(t)
                        && (t.Namespace == StepNamespace || t.Namespace.StartsWith(StepNamespace + ".", StringComparison.Ordinal)))
            .OrderBy(t => t.Name, StringComparer.Ordinal)
            .ToList();

    public void Check(int logical, string file, GameObject level, ContentResources resources, ContentReport report)
    {
        foreach (var c in level.GetComponentsInChildren<Component>(true)) _placed.Add(c.GetType());
    }

    public void Done(ContentResources resources, ContentReport report)
    {
        var steps = StepClasses();
        var nowhere = steps.Where(t => !_placed.Contains(t)).Select(t => t.Name).ToList();
        report.Note($"steps placed in a level: {steps.Count - nowhere.Count} of {steps.Count}"
                    + (nowhere.Count > 0 ? "; placed nowhere: " + string.Join(", ", nowhere) : ""));
    }
}
