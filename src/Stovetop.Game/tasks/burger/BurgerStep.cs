using Stovetop.Game.Analytics;

namespace Stovetop.Game.Tasks.Burger;

/// <summary>
/// The shared words of the burger kitchen: the steps of this chain switch each other on directly
/// (<see cref="TaskStep.ReadyStep"/>), point the player on with their own indicator objects, and most of
/// them send the step's analytics event themselves at the moment they start working.
/// </summary>
public abstract class BurgerStep : TaskStep
{
    /// <summary>
    /// The step's game-data event, as its start would send it: the level, the stage on screen and the
    /// step's <c>EventName</c>, or <paramref name="name"/> in its place.
    /// </summary>
    protected void SendEvent(string? name = null)
    {
        var level = Interaction.LiveServices.Current?.GameEconomy.Level ?? 0;
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Level_" + level, CurrentStageName(gameManager), name ?? EventName ?? "");
    }
}
