using Stovetop.Engine.Core;
using Stovetop.Game.Analytics;
using Stovetop.Game.Core;

namespace Stovetop.Game.Interaction;

/// <summary>Reports that its object came up in the current stage, for the analytics of a level's flow.</summary>
public class Event : Component
{
    public string? EventName;

    protected override void Start()
    {
        var level = LiveServices.Current?.GameEconomy.Level ?? 0;
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Level_" + level,
            BaseInputHandler.CurrentStageName(GameManager.Instance), EventName ?? "");
    }
}
