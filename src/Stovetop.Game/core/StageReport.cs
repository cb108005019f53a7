using System.Globalization;
using Stovetop.Engine.Content;
using Stovetop.Engine.Core;

namespace Stovetop.Game.Core;

/// <summary>
/// One line per level for its author: how many stages it has and how many reports each needs
/// ("level 1: Levels/Level1.yaml: 6 stages, partsCount 1, 3, 1, 2, 1, 1").
/// </summary>
public sealed class StageReport : ILevelCheck
{
    public void Check(int logical, string file, GameObject level, ContentResources resources, ContentReport report)
    {
        var stages = level.GetComponent<LevelManager>()?.levelData is { Length: > 0 } data && data[0]?.stepTasks is { } list ? list : [];
        var counts = string.Join(", ", stages.Select(s => s?.partsCount.ToString(CultureInfo.InvariantCulture) ?? "?"));
        report.Note($"level {logical}: {file}: {stages.Count} {(stages.Count == 1 ? "stage" : "stages")}, partsCount {counts}");
    }
}
